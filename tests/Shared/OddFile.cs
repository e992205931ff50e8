namespace Tamvoria.Tests.Shared;

/// <summary>Things that may stand where the game expects a small file of its own.</summary>
public enum OddFile
{
    /// <summary>A named pipe: opening it for reading waits for a writer.</summary>
    Fifo,

    /// <summary>A symbolic link to /dev/zero, which reads without end.</summary>
    LinkToDevZero,

    /// <summary>A directory, with a file in it.</summary>
    Directory,

    /// <summary>A well-formed file one byte over the limit.</summary>
    OneByteTooLarge,

    /// <summary>A symbolic link to itself, which no one can open, root included.</summary>
    LoopingLink,

    /// <summary>A well-formed file of mode 0000, which anyone but root is refused.</summary>
    NoReadPermission,
}
