using System.Numerics;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Art;

/// <summary>
/// The full-window backgrounds of the scenes, each a sprite named "background" sized to the
/// 16 × 10 window (drawn past it, so wider or taller windows stay covered).
/// </summary>
public static class Backdrops
{
    public const string Name = "background";

    public static readonly Vector2 Size = new(16f, 10f);

    /// <summary>The play scene's: the plain sky, so nothing competes with the question.</summary>
    public static Sprite Play() => Sprites.Background(Name, Size.X, Size.Y);

    /// <summary>The menus' and the splash screen's: the sky with a few faint stars.</summary>
    public static Sprite Menu() => WithStars(Palette.TextLight.WithAlpha(0.35f));

    /// <summary>The results screen's: the sky with gold stars, for a round well played.</summary>
    public static Sprite Results() => WithStars(Palette.Gold.WithAlpha(0.55f));

    private static Sprite WithStars(Colour colour)
    {
        Sprite sky = Sprites.Background(Name, Size.X, Size.Y);
        var shapes = new List<Shape>(sky.Shapes);
        (float X, float Y, float Size)[] stars =
        [
            (-6.6f, 3.9f, 0.5f), (-4.9f, 2.6f, 0.3f), (5.9f, 3.6f, 0.45f),
            (6.8f, 1.4f, 0.28f), (-6.9f, -1.2f, 0.34f), (4.4f, -3.6f, 0.38f),
        ];
        foreach ((float x, float y, float size) in stars)
        {
            float r = ShapeKit.StarRadiusForWidth(size);
            shapes.AddRange(ShapeKit.Star(new Vector2(x, y), r, r * 0.5f, colour));
        }

        return new Sprite(Name, Size, shapes);
    }
}
