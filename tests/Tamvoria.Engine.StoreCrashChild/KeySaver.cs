using System.Globalization;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Storage;

namespace Tamvoria.Engine.StoreCrashChild;

/// <summary>
/// One of several copies of the game sharing one preferences file. Prints "ready" once the store is
/// open and waits for a line on its standard input, so that the copies start saving together; then
/// sets the keys &lt;prefix&gt;1 to &lt;prefix&gt;&lt;count&gt; to 1 to count, one save each, as a frame
/// would (taking in the others' saves first), and prints "done". Anything the store logs, or a save
/// that does not go through, goes to standard error.
/// </summary>
internal static class KeySaver
{
    private static readonly TimeSpan s_lockPatience = TimeSpan.FromSeconds(60);

    public static int Run(string path, string prefix, int count)
    {
        var log = new GameLog();
        log.LineWritten += Console.Error.WriteLine;
        PreferenceStore store = PreferenceStore.Open(path, log);
        Console.Out.WriteLine("ready");
        if (Console.In.ReadLine() is null)
        {
            return 1;
        }

        for (int i = 1; i <= count; i++)
        {
            store.Refresh();
            store.SetInt(prefix + i.ToString(CultureInfo.InvariantCulture), i);
            store.Save(s_lockPatience);
            if (store.IsDirty)
            {
                Console.Error.WriteLine($"save {i} did not go through");
                return 1;
            }
        }

        Console.Out.WriteLine("done");
        return 0;
    }
}
