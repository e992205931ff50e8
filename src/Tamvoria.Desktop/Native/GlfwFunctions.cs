namespace Tamvoria.Desktop.Native;

/// <summary>Addresses of the GLFW functions inside the loaded raylib library, or why they are unknown.</summary>
internal readonly record struct GlfwFunctions(nint SetMouseButtonCallback, nint GetCurrentContext, string? Failure)
{
    public bool Found => Failure is null;

    public static GlfwFunctions Missing(string why) => new(0, 0, why);
}
