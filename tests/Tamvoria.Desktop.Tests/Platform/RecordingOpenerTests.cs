using System.Collections.Concurrent;
using System.Diagnostics;
using Tamvoria.Desktop.Platform;
using Tamvoria.Desktop.Tests.Support;
using Tamvoria.Engine.Diagnostics;

namespace Tamvoria.Desktop.Tests.Platform;

/// <summary>The stand-in URL handler must run the moment it is made, however many processes other tests start meanwhile.</summary>
public class RecordingOpenerTests
{
    private const int Openers = 200;
    private const int Starters = 4;

    [Fact]
    public async Task A_new_handler_runs_at_once_while_other_threads_keep_starting_processes()
    {
        using var stop = new CancellationTokenSource();
        Task[] starters = [.. Enumerable.Range(0, Starters).Select(_ => Task.Run(() => KeepStartingProcesses(stop.Token)))];
        var failures = new ConcurrentBag<string>();
        try
        {
            Parallel.For(0, Openers, new ParallelOptions { MaxDegreeOfParallelism = Starters }, _ =>
            {
                using var opener = new RecordingOpener();
                var log = new GameLog();
                var platform = new DesktopPlatform(log, opener.Path);
                if (!platform.OpenUrl("https://social.example.com/tamvoria") || opener.WaitForCalls(1).Count != 1)
                {
                    failures.Add(string.Join(" | ", log.Lines));
                }
            });
        }
        finally
        {
            await stop.CancelAsync();
            await Task.WhenAll(starters);
        }

        Assert.True(failures.IsEmpty, $"{failures.Count} of {Openers} handlers did not run: {failures.FirstOrDefault()}");
    }

    private static void KeepStartingProcesses(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            using Process process = Process.Start(new ProcessStartInfo("/bin/true") { UseShellExecute = false })!;
            process.WaitForExit();
        }
    }
}
