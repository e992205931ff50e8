namespace Tamvoria.Engine.Storage;

/// <summary>What <see cref="RegularFileReader.Read"/> found at a path.</summary>
public sealed class RegularFileRead
{
    private RegularFileRead(RegularFileOutcome outcome, byte[] content, string problem, FileIdentity identity)
    {
        Outcome = outcome;
        Content = content;
        Problem = problem;
        Identity = identity;
    }

    public RegularFileOutcome Outcome { get; }

    /// <summary>The file's bytes when it was read; empty otherwise.</summary>
    public byte[] Content { get; }

    /// <summary>Why the file was refused, in a few words that fit in a log line; empty otherwise.</summary>
    public string Problem { get; }

    /// <summary>The version of the file that was read, where the system can tell.</summary>
    internal FileIdentity Identity { get; }

    internal static RegularFileRead Missing { get; } = new(RegularFileOutcome.Missing, [], string.Empty, FileIdentity.None);

    internal static RegularFileRead Directory { get; } = new(RegularFileOutcome.Directory, [], "it is a directory, not a file", FileIdentity.None);

    internal static RegularFileRead Of(byte[] content, FileIdentity identity) => new(RegularFileOutcome.Read, content, string.Empty, identity);

    internal static RegularFileRead Refused(string problem) => new(RegularFileOutcome.Refused, [], problem, FileIdentity.None);
}
