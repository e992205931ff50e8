using System.Numerics;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Art;

/// <summary>
/// Sprites of the splash screen and the menus: the emblem and the title, the level tiles, page dots,
/// the loading ring and the marked language button. Like every sprite, each stays inside its box.
/// </summary>
public static class MenuSprites
{
    /// <summary>The game's emblem: a white-rimmed disc in the primary colour with a gold question mark.</summary>
    public static Sprite Emblem(string name, float diameter)
    {
        float r = diameter / 2f;
        return new Sprite(name, new Vector2(diameter, diameter),
        [
            new CircleShape(Vector2.Zero, r, Palette.TextLight),
            new CircleShape(Vector2.Zero, r * 0.86f, Palette.Primary),
            new CircleShape(Vector2.Zero, r * 0.68f, Palette.PrimaryBottom),
            new TextShape("?", new Vector2(0f, r * 0.04f), diameter * 0.56f, Palette.Gold) { Bold = true },
        ]);
    }

    /// <summary>A title in the dark text colour over a soft light shadow, so it reads on the sky.</summary>
    public static Sprite Title(string name, string text, float size)
    {
        ArgumentNullException.ThrowIfNull(text);
        float drop = size * 0.05f;
        var box = new Vector2((text.Length * size * 0.6f) + drop, (size * 1.3f) + drop);
        return new Sprite(name, box,
        [
            new TextShape(text, new Vector2(drop / 2f, -drop / 2f), size, Palette.TextLight.WithAlpha(0.55f)) { Bold = true },
            new TextShape(text, new Vector2(-drop / 2f, drop / 2f), size, Palette.TextDark) { Bold = true },
        ]);
    }

    /// <summary>
    /// A level tile: a pressable face with the level number in its upper half and a cream strip across
    /// its lower part, where the level's best score is written.
    /// </summary>
    public static Sprite LevelTile(string name, float side, string number)
    {
        ArgumentNullException.ThrowIfNull(number);
        var size = new Vector2(side, side);
        ButtonGeometry g = ButtonGeometry.For(size);
        ButtonLook look = ButtonLook.For(ButtonStyle.Answer);
        Vector2 strip = ScoreStripSize(side);
        return new Sprite(name, size,
        [
            new RectShape(g.LipCentre, g.FaceSize, look.Lip) { CornerRadius = g.Radius },
            new RectShape(g.FaceCentre, g.FaceSize, look.Top) { CornerRadius = g.Radius, FillBottom = look.Bottom },
            new RectShape(g.GlossCentre, g.GlossSize, Palette.TextLight.WithAlpha(0.13f)) { CornerRadius = g.GlossRadius },
            new TextShape(number, g.FaceCentre + new Vector2(0f, side * 0.16f), side * 0.34f, look.Text) { Bold = true },
            new RectShape(g.FaceCentre + ScoreStripOffset(side), strip, Palette.Card) { CornerRadius = strip.Y / 2f, FillBottom = Palette.CardBottom },
        ]);
    }

    /// <summary>Where the score strip of a tile of this side sits, from the tile's centre.</summary>
    public static Vector2 ScoreStripOffset(float side) => new(0f, -side * 0.25f);

    public static Vector2 ScoreStripSize(float side) => new(side * 0.74f, side * 0.26f);

    /// <summary>One dot of a page indicator: the current page in the primary colour, the others pale.</summary>
    public static Sprite PageDot(string name, float diameter, bool current)
    {
        float r = diameter / 2f;
        return current
            ? new Sprite(name, new Vector2(diameter, diameter),
            [
                new CircleShape(Vector2.Zero, r, Palette.TextLight),
                new CircleShape(Vector2.Zero, r * 0.7f, Palette.Primary),
            ])
            : new Sprite(name, new Vector2(diameter, diameter),
            [
                new CircleShape(Vector2.Zero, r * 0.7f, Palette.TextLight.WithAlpha(0.7f)),
            ]);
    }

    /// <summary>A ring with a bright three-quarter arc on a faint full one; spun, it says "loading".</summary>
    public static Sprite Spinner(string name, float diameter)
    {
        float outer = diameter / 2f;
        float inner = outer * 0.72f;
        var shapes = new List<Shape>();
        shapes.AddRange(ShapeKit.Arc(Vector2.Zero, inner, outer, 0f, 2f * MathF.PI, Palette.TextLight.WithAlpha(0.3f)));
        shapes.AddRange(ShapeKit.Arc(Vector2.Zero, inner, outer, 0f, 1.5f * MathF.PI, Palette.TextLight));
        return new Sprite(name, new Vector2(diameter, diameter), shapes);
    }

    /// <summary>A round button with a gold ring around it, for the language that is in use.</summary>
    public static Sprite MarkedRoundButton(string name, float diameter, Icon icon, Colour fill)
    {
        float ring = diameter * 0.09f;
        float outer = (diameter / 2f) + ring;
        var shapes = new List<Shape>();
        shapes.AddRange(ShapeKit.Arc(Vector2.Zero, outer - ring, outer, 0f, 2f * MathF.PI, Palette.Gold));
        shapes.AddRange(Sprites.RoundButton(name, diameter, icon, fill).Shapes);
        return new Sprite(name, new Vector2(2f * outer, 2f * outer), shapes);
    }
}
