namespace Tamvoria.Engine.Storage;

/// <summary>How reading a file of the game's own went.</summary>
public enum RegularFileOutcome
{
    /// <summary>Nothing stands at the path.</summary>
    Missing,

    /// <summary>A regular file within the limit; its bytes are in the content.</summary>
    Read,

    /// <summary>A directory stands at the path.</summary>
    Directory,

    /// <summary>Something that is not to be read: not a regular file, over the limit, or failing to read.</summary>
    Refused,
}
