using Tamvoria.Tests.Shared;

namespace Tamvoria.Desktop.Tests.Support;

/// <summary>A table of cases that must run the game as another user, which only root can do; skipped with the reason otherwise.</summary>
public sealed class RootTheoryAttribute : TheoryAttribute
{
    /// <summary>What runs a program as another user (Debian's util-linux).</summary>
    public const string SetPriv = "/usr/bin/setpriv";

    public RootTheoryAttribute() =>
        Skip = !OddFiles.IsRoot ? "needs root: only root can run the game as a user that has no entry in the user database"
            : !File.Exists(SetPriv) ? $"needs {SetPriv} (Debian's util-linux) to run the game as another user"
            : null;
}
