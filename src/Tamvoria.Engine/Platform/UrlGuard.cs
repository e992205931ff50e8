namespace Tamvoria.Engine.Platform;

/// <summary>
/// Which URLs may be handed to the system: http, https and mailto only, nothing that a handler could
/// read as an option, and no control characters, quotes, back-ticks or command substitutions. Blanks
/// are allowed: the URL goes to the handler as one argument, never through a shell, and the feedback
/// mail's subject is appended unencoded. A mail may not name an attachment: some mail clients attach
/// the local file that such a field names.
/// </summary>
public static class UrlGuard
{
    private const string MailScheme = "mailto:";

    private static readonly string[] s_schemes = ["http://", "https://", MailScheme];
    private static readonly string[] s_attachmentFields = ["attach", "attachment"];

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

        return schemeOk && !NamesAnAttachment(url);
    }

    private static bool NamesAnAttachment(string url)
    {
        int query = url.IndexOf('?', StringComparison.Ordinal);
        if (!url.StartsWith(MailScheme, StringComparison.OrdinalIgnoreCase) || query < 0)
        {
            return false;
        }

        // Mail clients differ in what they take to separate fields, so every one of these counts, and
        // a field name is compared as a client would read it once percent-decoded.
        foreach (string field in url[(query + 1)..].Split(['&', '?', ';']))
        {
            int equals = field.IndexOf('=', StringComparison.Ordinal);
            string name = Uri.UnescapeDataString(equals < 0 ? field : field[..equals]).Trim();
            if (s_attachmentFields.Contains(name, StringComparer.OrdinalIgnoreCase))
            {
                return true;
            }
        }

        return false;
    }
}
