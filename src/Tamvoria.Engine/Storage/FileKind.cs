namespace Tamvoria.Engine.Storage;

/// <summary>What sort of thing a path names, as the file type bits of its mode say.</summary>
internal enum FileKind
{
    Regular,
    Directory,
    Fifo,
    CharacterDevice,
    BlockDevice,
    Socket,
    SymbolicLink,
    Unknown,
}
