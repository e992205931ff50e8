namespace Tamvoria.Engine.Platform;

/// <summary>
/// Which URLs may be handed to the system: http, https and mailto only, nothing that a handler could
/// read as an option, and no control characters, quotes, back-ticks or command substitutions. Blanks
/// are allowed: the URL goes to the handler as one argument, never through a shell, and the feedback
/// mail's subject is appended unencoded.
/// </summary>
public static class UrlGuard
{
    private static readonly string[] s_schemes = ["http://", "https://", "mailto:"];

    public static bool IsAllowed(string? url)
    {
        if (string.IsNullOrEmpty(url) || url[0] == '-' || url.Length > 4096)
        {
            return false;
        }

        foreach (char c in url)
        {
            if (char.IsControl(c) || (char.IsWhiteSpace(c) && c != ' ') || c is '"' or '\'' or '`' or '\\' or '<' or '>')
            {
                return false;
            }
        }

        if (url.Contains("$(", StringComparison.Ordinal))
        {
            return false;
        }

        bool schemeOk = false;
        foreach (string scheme in s_schemes)
        {
            if (url.StartsWith(scheme, StringComparison.OrdinalIgnoreCase) && url.Length > scheme.Length)
            {
                schemeOk = true;
            }
        }

        return schemeOk;
    }
}
