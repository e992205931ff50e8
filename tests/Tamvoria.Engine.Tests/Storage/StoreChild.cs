using System.Diagnostics;
using CrashChild = Tamvoria.Engine.StoreCrashChild.Program;

namespace Tamvoria.Engine.Tests.Storage;

/// <summary>Starts the store's child process (built next to the tests) on the runtime that runs the tests.</summary>
internal static class StoreChild
{
    public static ProcessStartInfo StartInfo(params string[] args)
    {
        var start = new ProcessStartInfo(DotnetHost(), [ChildPath(), .. args])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        return start;
    }

    private static string ChildPath()
    {
        string dll = Path.Combine(AppContext.BaseDirectory, typeof(CrashChild).Assembly.GetName().Name + ".dll");
        Assert.True(File.Exists(dll), $"{dll} was not built next to the tests");
        return dll;
    }

    /// <summary>The dotnet host that runs these tests, so the child runs on the same runtime.</summary>
    private static string DotnetHost()
    {
        string? current = Environment.ProcessPath;
        if (current is not null && Path.GetFileNameWithoutExtension(current) == "dotnet")
        {
            return current;
        }

        return Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
    }
}
