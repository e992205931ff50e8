using System.Runtime.InteropServices;

namespace Tamvoria.Engine.Tests.Storage;

internal static class UserIdentity
{
    /// <summary>File permissions do not stop root, so tests that need an unwritable place build it another way.</summary>
    public static bool IsRoot { get; } = OperatingSystem.IsLinux() && GetEffectiveUserId() == 0;

    [DllImport("libc", EntryPoint = "geteuid")]
    private static extern uint GetEffectiveUserId();
}
