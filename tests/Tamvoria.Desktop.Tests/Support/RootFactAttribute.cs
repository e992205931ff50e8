using Tamvoria.Tests.Shared;

namespace Tamvoria.Desktop.Tests.Support;

/// <summary>A test that must give a directory to another user, which only root can do; skipped with the reason otherwise.</summary>
public sealed class RootFactAttribute : FactAttribute
{
    public RootFactAttribute() =>
        Skip = OddFiles.IsRoot ? null : "needs root: only root can give a directory to another user (chown) for this test";
}
