using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Runtime;

namespace Tamvoria.Game.Presentation;

/// <summary>Stretches the immediate-mode GUI over a 1280 × 800 canvas, not uniformly off 16:10.</summary>
public sealed class GUIScale : Behaviour
{
    public const float CanvasWidth = 1280f;
    public const float CanvasHeight = 800f;

    public static void ResizeGUI()
    {
        GameRuntime runtime = GameRuntime.Current ?? throw new InvalidOperationException("No game is running.");
        (int width, int height) = runtime.ScreenSize;
        float sx = (float)width / CanvasWidth;
        float sy = (float)height / CanvasHeight;
        runtime.Gui.Matrix = Matrix4x4.CreateScale(sx, sy, 1f);
    }
}
