using System.Numerics;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Art;

/// <summary>
/// The game's sprites, in world units, each under the name it is given (menus match sprites by
/// name). Every shape stays inside the sprite's size box, so a collider of that size covers it all.
/// </summary>
public static class Sprites
{
    private const float CardRadius = 0.32f;
    private const float PanelRadius = 0.3f;
    private const float ShadowDrop = 0.1f;
    private const float CardEdge = 0.04f;
    private const float PanelEdge = 0.05f;

    /// <summary>Average glyph width and line height, as fractions of the font size, for sizing labels.</summary>
    private const float LabelCharWidth = 0.55f;
    private const float LabelLineHeight = 1.3f;

    /// <summary>
    /// A pressable button: a rounded gradient face over a darker lip, a faint gloss on its upper half
    /// and an optional bold label, wrapped to the face.
    /// </summary>
    public static Sprite Button(string name, float width, float height, string? label = null, ButtonStyle style = ButtonStyle.Primary) =>
        Pressable(name, new Vector2(width, height), ButtonLook.For(style), label);

    /// <summary>An answer button: the answer style with no label, for a UI text to sit on.</summary>
    public static Sprite AnswerButton(string name, Vector2 size, ButtonStyle style = ButtonStyle.Answer) =>
        Pressable(name, size, ButtonLook.For(style), null);

    /// <summary>The ring shown around the answer the player picked, sized like its answer button.</summary>
    public static Sprite SelectionRing(string name, Vector2 size)
    {
        ButtonGeometry g = ButtonGeometry.For(size);
        float width = MathF.Max(0.08f, MathF.Min(size.X, size.Y) * 0.08f);
        return new Sprite(name, size,
        [
            new RectShape(Vector2.Zero, size - new Vector2(width, width), Palette.AnswerSelected.WithAlpha(0.08f))
            {
                CornerRadius = g.Radius,
                Outline = Palette.AnswerSelected,
                OutlineWidth = width,
            },
        ]);
    }

    /// <summary>A round button with an icon, in <paramref name="fill"/> (the secondary colour if none).</summary>
    public static Sprite RoundButton(string name, float diameter, Icon icon, Colour? fill = null)
    {
        ButtonLook look = fill is { } f ? ButtonLook.Of(f) : ButtonLook.For(ButtonStyle.Secondary);
        float lip = diameter * 0.07f;
        float face = diameter - lip;
        var faceCentre = new Vector2(0f, lip / 2f);
        var shapes = new List<Shape>
        {
            new RectShape(new Vector2(0f, -lip / 2f), new Vector2(face, face), look.Lip) { CornerRadius = face / 2f },
            new RectShape(faceCentre, new Vector2(face, face), look.Top) { CornerRadius = face / 2f, FillBottom = look.Bottom },
        };
        shapes.AddRange(Icons.Draw(icon, faceCentre, face * 0.58f, look.Text, look.Top));
        return new Sprite(name, new Vector2(diameter, diameter), shapes);
    }

    /// <summary>A round badge: a white rim around a coloured disc, with an optional icon.</summary>
    public static Sprite Badge(string name, float diameter, Colour colour, Icon icon = Icon.None)
    {
        float r = diameter / 2f;
        var shapes = new List<Shape>
        {
            new CircleShape(Vector2.Zero, r, Palette.TextLight),
            new CircleShape(Vector2.Zero, r * 0.84f, colour),
        };
        shapes.AddRange(Icons.Draw(icon, Vector2.Zero, diameter * 0.56f, Contrast.InkOn(colour), colour));
        return new Sprite(name, new Vector2(diameter, diameter), shapes);
    }

    /// <summary>An icon alone, in <paramref name="ink"/> (dark text colour if none).</summary>
    public static Sprite IconSprite(string name, Icon icon, float size, Colour? ink = null) =>
        new(name, new Vector2(size, size), Icons.Draw(icon, Vector2.Zero, size, ink ?? Palette.TextDark, Colour.Transparent));

    /// <summary>A fully rounded strip for a short value such as a subject or a score.</summary>
    public static Sprite Pill(string name, float width, float height, Colour colour)
    {
        float drop = height * 0.08f;
        var faceSize = new Vector2(width, height - drop);
        return new Sprite(name, new Vector2(width, height),
        [
            new RectShape(new Vector2(0f, -drop / 2f), faceSize, Palette.Shadow) { CornerRadius = faceSize.Y / 2f },
            new RectShape(new Vector2(0f, drop / 2f), faceSize, colour) { CornerRadius = faceSize.Y / 2f, FillBottom = Tints.Darken(colour, 0.05f) },
        ]);
    }

    /// <summary>A cream card for a question or a block of text, with a soft shadow.</summary>
    public static Sprite Card(string name, float width, float height)
    {
        var faceSize = new Vector2(width, height - ShadowDrop);
        var faceCentre = new Vector2(0f, ShadowDrop / 2f);
        return new Sprite(name, new Vector2(width, height),
        [
            new RectShape(new Vector2(0f, -ShadowDrop / 2f), faceSize, Palette.Shadow) { CornerRadius = CardRadius },
            new RectShape(faceCentre, faceSize - new Vector2(CardEdge, CardEdge), Palette.Card)
            {
                CornerRadius = CardRadius,
                FillBottom = Palette.CardBottom,
                Outline = Palette.CardEdge,
                OutlineWidth = CardEdge,
            },
        ]);
    }

    /// <summary>
    /// A dialog panel: a cream body with a header strip in <paramref name="accent"/> (the primary
    /// colour if none) across its top, and a soft shadow.
    /// </summary>
    /// <param name="dark">A dark face, for panels whose message is drawn in white.</param>
    public static Sprite Panel(string name, float width, float height, Colour? accent = null, bool dark = false)
    {
        Colour strip = accent ?? Palette.Primary;
        var bodySize = new Vector2(width, height - ShadowDrop);
        float top = height / 2f;
        float header = Math.Clamp(bodySize.Y * 0.2f, 0.6f, 1.1f);
        float radius = MathF.Min(PanelRadius, header / 2f);
        var bodyCentre = new Vector2(0f, ShadowDrop / 2f);
        Colour stripBottom = Tints.Darken(strip, 0.12f);
        return new Sprite(name, new Vector2(width, height),
        [
            new RectShape(new Vector2(0f, -ShadowDrop / 2f), bodySize, Palette.Shadow) { CornerRadius = radius },
            new RectShape(bodyCentre, bodySize, dark ? Palette.PanelDark : Palette.Panel) { CornerRadius = radius, FillBottom = dark ? Palette.PanelDarkBottom : Palette.PanelBottom },
            new RectShape(new Vector2(0f, top - (header / 2f)), new Vector2(width, header), strip)
            {
                CornerRadius = radius,
                FillBottom = stripBottom,
            },

            // Squares off the strip's lower corners so it meets the body in a straight line.
            new RectShape(new Vector2(0f, top - header + (radius / 2f)), new Vector2(width, radius), Tints.Mix(strip, stripBottom, 1f - (radius / 2f / header))),
            new RectShape(bodyCentre, bodySize - new Vector2(PanelEdge, PanelEdge), Colour.Transparent)
            {
                CornerRadius = radius,
                Outline = Tints.Darken(strip, 0.2f),
                OutlineWidth = PanelEdge,
            },
        ]);
    }

    /// <summary>The translucent dark layer laid over the screen behind an open panel.</summary>
    public static Sprite Overlay(string name, float width, float height) =>
        new(name, new Vector2(width, height), [new RectShape(Vector2.Zero, new Vector2(width, height), Palette.PanelOverlay)]);

    /// <summary>A five-pointed star: gold when filled, a pale empty star otherwise.</summary>
    public static Sprite Star(string name, float size, bool filled = true)
    {
        float outer = ShapeKit.StarRadiusForWidth(size);
        var centre = new Vector2(0f, -ShapeKit.StarDrop(outer));
        Colour edge = filled ? Palette.GoldDeep : Palette.StarEmptyEdge;
        Colour face = filled ? Palette.Gold : Palette.StarEmpty;
        var shapes = new List<Shape>();
        shapes.AddRange(ShapeKit.Star(centre, outer, outer * 0.5f, edge));
        float innerOuter = outer * 0.78f;
        shapes.AddRange(ShapeKit.Star(centre + new Vector2(0f, outer * 0.03f), innerOuter, innerOuter * 0.5f, face));
        return new Sprite(name, new Vector2(size, size), shapes);
    }

    /// <summary>
    /// Text as a sprite, centred. The box is an estimate of the text's extent (or the wrap width and
    /// the lines it needs), since the font's metrics are known only to the backend.
    /// </summary>
    public static Sprite Label(string name, string text, float size, Colour colour, bool bold = false, float wrapWidth = 0f)
    {
        ArgumentNullException.ThrowIfNull(text);
        string[] lines = text.Split('\n');
        float natural = lines.Max(l => l.Length) * size * LabelCharWidth;
        float width = wrapWidth > 0f ? wrapWidth : natural;
        int lineCount = wrapWidth > 0f ? lines.Sum(l => Math.Max(1, (int)MathF.Ceiling(l.Length * size * LabelCharWidth / wrapWidth))) : lines.Length;
        return new Sprite(name, new Vector2(width, lineCount * size * LabelLineHeight),
        [
            new TextShape(text, Vector2.Zero, size, colour) { Bold = bold, WrapWidth = wrapWidth },
        ]);
    }

    /// <summary>
    /// The warm sky: a vertical gradient over the box, a few soft circles, and flat bands of the end
    /// colours running past the box so a taller or wider window never shows an edge.
    /// </summary>
    public static Sprite Background(string name, float width, float height)
    {
        float bleed = MathF.Max(width, height);
        var shapes = new List<Shape>
        {
            new RectShape(Vector2.Zero, new Vector2(width + (2f * bleed), height), Palette.BackgroundTop) { FillBottom = Palette.BackgroundBottom },
            new RectShape(new Vector2(0f, (height + bleed) / 2f), new Vector2(width + (2f * bleed), bleed), Palette.BackgroundTop),
            new RectShape(new Vector2(0f, -(height + bleed) / 2f), new Vector2(width + (2f * bleed), bleed), Palette.BackgroundBottom),
        };
        (float X, float Y, float R, float Alpha)[] circles =
        [
            (-0.44f, 0.36f, 0.2f, 1f), (0.47f, -0.28f, 0.26f, 0.8f), (0.33f, 0.43f, 0.07f, 1f),
            (-0.28f, -0.44f, 0.12f, 0.7f), (-0.06f, 0.1f, 0.04f, 0.6f), (0.18f, -0.08f, 0.025f, 0.8f),
        ];
        foreach ((float x, float y, float r, float alpha) in circles)
        {
            shapes.Add(new CircleShape(new Vector2(x * width, y * height), r * height, Palette.BackgroundDecor.WithAlpha(Palette.BackgroundDecor.A * alpha)));
        }

        return new Sprite(name, new Vector2(width, height), shapes);
    }

    private static Sprite Pressable(string name, Vector2 size, ButtonLook look, string? label)
    {
        ButtonGeometry g = ButtonGeometry.For(size);
        var shapes = new List<Shape>
        {
            new RectShape(g.LipCentre, g.FaceSize, look.Lip) { CornerRadius = g.Radius },
            new RectShape(g.FaceCentre, g.FaceSize, look.Top) { CornerRadius = g.Radius, FillBottom = look.Bottom },
            new RectShape(g.GlossCentre, g.GlossSize, Palette.TextLight.WithAlpha(0.13f)) { CornerRadius = g.GlossRadius },
        };
        if (!string.IsNullOrEmpty(label))
        {
            float fontSize = MathF.Min(TypeScale.WorldOption, g.FaceSize.Y * 0.45f);
            shapes.Add(new TextShape(label, g.FaceCentre, fontSize, look.Text) { Bold = true, WrapWidth = g.FaceSize.X * 0.88f });
        }

        return new Sprite(name, size, shapes);
    }
}
