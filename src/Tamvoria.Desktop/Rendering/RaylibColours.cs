using Raylib_cs;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Desktop.Rendering;

internal static class RaylibColours
{
    public static Color ToRaylib(this Colour c) => new(Channel(c.R), Channel(c.G), Channel(c.B), Channel(c.A));

    private static byte Channel(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
