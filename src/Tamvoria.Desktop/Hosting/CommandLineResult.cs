namespace Tamvoria.Desktop.Hosting;

/// <summary>Parsed options, a request for help, or what was wrong with the command line.</summary>
public sealed record CommandLineResult(HostOptions? Options, bool Help, string? Error);
