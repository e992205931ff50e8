namespace Tamvoria.Desktop.Tests.Support;

public sealed record RunResult(int ExitCode, string Output, string Errors, TimeSpan Elapsed)
{
    public string[] ErrorLines => Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
