using System.Globalization;
using System.Runtime.ExceptionServices;

namespace Tamvoria.Desktop.Hosting;

/// <summary>
/// The user's culture, made before anything else can ask for it. A locale that .NET cannot make a
/// culture of (one with an ICU keyword such as "@calendar=buddhist") ends the process the first time
/// an exception's message is looked up: the lookup needs the culture, and making the culture fails
/// with an exception whose message needs it. While the culture is first made, messages are looked up
/// in the invariant culture; if it could not be made, the invariant culture stays for good.
/// </summary>
internal static class StartupCulture
{
    /// <summary>Null when the user's culture works; otherwise the warning to log.</summary>
    public static string? FallBackWhereUnusable()
    {
        CultureNotFoundException? refused = null;
        void Watch(object? sender, FirstChanceExceptionEventArgs e) => refused ??= e.Exception as CultureNotFoundException;

        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        AppDomain.CurrentDomain.FirstChanceException += Watch;
        try
        {
            // .NET catches its own failure here and quietly makes the invariant culture instead.
            _ = CultureInfo.CurrentCulture;
        }
        finally
        {
            AppDomain.CurrentDomain.FirstChanceException -= Watch;
        }

        if (refused is null)
        {
            CultureInfo.DefaultThreadCurrentUICulture = null;
            return null;
        }

        // Making the user's interface culture would meet the same failure, so it is never asked for.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        return $"locale: the culture \"{refused.InvalidCultureName}\" cannot be used; dates and numbers follow the invariant culture";
    }
}
