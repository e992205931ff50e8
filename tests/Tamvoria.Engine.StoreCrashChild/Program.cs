using System.Globalization;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Storage;

namespace Tamvoria.Engine.StoreCrashChild;

/// <summary>
/// Usage: <c>Tamvoria.Engine.StoreCrashChild &lt;preferences file&gt;</c>. Continues the counter
/// found in the file and saves each next value, printing it once its save has returned, so a
/// printed value is one the store reported as written. A payload text that names the counter
/// lets the reader tell a whole generation of the file from a mix of two.
/// With <c>keys &lt;prefix&gt; &lt;count&gt;</c> after the file it is instead one of several copies
/// sharing the file (see <see cref="KeySaver"/>).
/// </summary>
internal static class Program
{
    public const string CounterKey = "counter";
    public const string PayloadKey = "payload";

    public static string Payload(int counter) => counter.ToString(CultureInfo.InvariantCulture) + ":" + new string('ä', 4000);

    private static int Main(string[] args)
    {
        if (args.Length == 4 && args[1] == "keys" && int.TryParse(args[3], NumberStyles.None, CultureInfo.InvariantCulture, out int count))
        {
            return KeySaver.Run(args[0], args[2], count);
        }

        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: Tamvoria.Engine.StoreCrashChild <preferences file> [keys <prefix> <count>]");
            return 64;
        }

        var log = new GameLog();
        log.LineWritten += Console.Error.WriteLine;
        PreferenceStore store = PreferenceStore.Open(args[0], log);
        int counter = store.GetInt(CounterKey);
        while (true)
        {
            counter++;
            store.SetInt(CounterKey, counter);
            store.SetString(PayloadKey, Payload(counter));
            store.Save();
            if (store.IsDirty)
            {
                Console.Error.WriteLine("save did not complete");
                return 1;
            }

            Console.Out.WriteLine(counter.ToString(CultureInfo.InvariantCulture));
        }
    }
}
