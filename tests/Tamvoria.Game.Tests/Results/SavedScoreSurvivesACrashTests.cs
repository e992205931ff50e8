using System.Diagnostics;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Storage;
using Tamvoria.Game.Tests.Support;

namespace Tamvoria.Game.Tests.Results;

public class SavedScoreSurvivesACrashTests : GameTest
{
    [Fact]
    public void ABestScoreSavedByTheResultsScreenIsThereAfterSigkillOnTheNextFrame()
    {
        string dir = Directory.CreateTempSubdirectory("tamvoria-crash-").FullName;
        try
        {
            string prefs = Path.Combine(dir, "prefs.json");
            string child = Path.Combine(AppContext.BaseDirectory, "Tamvoria.Game.CrashChild.dll");
            Assert.True(File.Exists(child), $"{child} was not built next to the tests");
            var start = new ProcessStartInfo(DotnetHost()) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add(child);
            start.ArgumentList.Add(prefs);
            using Process process = Process.Start(start)!;
            string? line;
            do
            {
                line = process.StandardOutput.ReadLine();
            }
            while (line is not null && line != "saved");

            Assert.Equal("saved", line);
            process.Kill();
            process.WaitForExit();

            var log = new GameLog();
            PreferenceStore reopened = PreferenceStore.Open(prefs, log);
            Assert.Equal(100, reopened.GetInt("Tebaktebakan_level_3"));
            Assert.Empty(log.Lines);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    private static string DotnetHost()
    {
        string? current = Environment.ProcessPath;
        return current is not null && Path.GetFileNameWithoutExtension(current) == "dotnet"
            ? current
            : Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
    }
}
