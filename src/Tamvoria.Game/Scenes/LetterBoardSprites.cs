using System.Numerics;
using Tamvoria.Engine.Rendering;
using Tamvoria.Game.Art;

namespace Tamvoria.Game.Scenes;

/// <summary>
/// The sprites of the letter boards that the rest of the game has no use for: letter tiles, letters
/// carrying a vowel mark, and key caps. Arabic text is drawn character by character without shaping,
/// so vowel marks are drawn as strokes rather than as combining characters, which would land beside
/// the letter instead of over it.
/// </summary>
internal static class LetterBoardSprites
{
    /// <summary>The font's baseline lies this many font sizes below the centre of a text line.</summary>
    private const float BaselineBelowCentre = 0.3f;

    /// <summary>A bold letter's width, as a fraction of the font size, where the table has none.</summary>
    private const float BoldCharWidth = 0.72f;

    private const float MarkedGlyphSize = 0.95f;

    /// <summary>
    /// The advance widths of "a" to "z" in the game's bold face (DejaVu Sans Bold), as fractions of
    /// the font size, so that a long name such as "hamzah" is made to fit its tile.
    /// </summary>
    private static readonly float[] s_boldLowerCaseWidths =
    [
        0.675f, 0.716f, 0.593f, 0.716f, 0.678f, 0.435f, 0.716f, 0.712f, 0.343f, 0.343f, 0.665f, 0.343f, 1.042f,
        0.712f, 0.687f, 0.716f, 0.716f, 0.493f, 0.595f, 0.478f, 0.712f, 0.652f, 0.924f, 0.645f, 0.652f, 0.582f,
    ];
    private const float TileRadius = 0.22f;
    private const float TileShadowDrop = 0.08f;

    /// <summary>
    /// A letter tile: the letter large in the middle, its name below it and its place in the corner.
    /// </summary>
    public static Sprite Tile(string name, Vector2 size, string glyph, string letterName, int place, Colour accent)
    {
        var faceSize = new Vector2(size.X, size.Y - TileShadowDrop);
        var faceCentre = new Vector2(0f, TileShadowDrop / 2f);
        float top = faceCentre.Y + (faceSize.Y / 2f);
        float bottom = faceCentre.Y - (faceSize.Y / 2f);
        float stripHeight = 0.5f;
        return new Sprite(name, size,
        [
            new RectShape(new Vector2(0f, -TileShadowDrop / 2f), faceSize, Palette.Shadow) { CornerRadius = TileRadius },
            new RectShape(faceCentre, faceSize, Palette.Card) { CornerRadius = TileRadius, FillBottom = Palette.CardBottom, Outline = Palette.CardEdge, OutlineWidth = 0.03f },

            // The name sits on a tinted strip along the bottom, which keeps it apart from the letter.
            new RectShape(new Vector2(0f, bottom + (stripHeight / 2f) + 0.05f), new Vector2(faceSize.X - 0.16f, stripHeight), accent.WithAlpha(0.16f)) { CornerRadius = 0.14f },
            new TextShape(glyph, new Vector2(0f, faceCentre.Y + 0.3f), size.X * 0.62f, accent),
            new TextShape(letterName, new Vector2(0f, bottom + (stripHeight / 2f) + 0.05f), NameSize(letterName, faceSize.X - 0.3f), Palette.TextDark) { Bold = true },
            new TextShape(place.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2((-faceSize.X / 2f) + 0.2f, top - 0.18f), TypeScale.WorldCaption * 0.85f, Palette.TextMuted),
        ]);
    }

    /// <summary>The small text size, or smaller for a name too long to fit the width at that size.</summary>
    private static float NameSize(string text, float width)
    {
        float ems = 0f;
        foreach (char c in text)
        {
            ems += c is >= 'a' and <= 'z' ? s_boldLowerCaseWidths[c - 'a'] : BoldCharWidth;
        }

        return ems <= 0f ? TypeScale.WorldSmall : MathF.Min(TypeScale.WorldSmall, width / ems);
    }

    /// <summary>A letter with a vowel mark over or under it, and how it is read below.</summary>
    public static Sprite MarkedLetter(string name, string glyph, VowelMark mark, string reading, Colour ink, Colour markInk)
    {
        var size = new Vector2(1.5f, 2.5f);
        var letterCentre = new Vector2(0f, 0.42f);
        var shapes = new List<Shape>
        {
            new RectShape(Vector2.Zero, size, Palette.Card.WithAlpha(0.6f)) { CornerRadius = 0.2f },
            new TextShape(glyph, letterCentre, MarkedGlyphSize, ink),
        };

        // Over the tallest letter and under the deepest, whatever the letter, as a row of the same
        // mark reads best when the marks line up.
        float baseline = letterCentre.Y - (BaselineBelowCentre * MarkedGlyphSize);
        switch (mark)
        {
            case VowelMark.Fathah:
                shapes.Add(ShapeKit.Segment(new Vector2(-0.15f, baseline + 0.78f), new Vector2(0.15f, baseline + 0.9f), 0.07f, markInk));
                break;
            case VowelMark.Kasrah:
                shapes.Add(ShapeKit.Segment(new Vector2(-0.15f, baseline - 0.6f), new Vector2(0.15f, baseline - 0.48f), 0.07f, markInk));
                break;
            case VowelMark.Dhammah:
                shapes.Add(new TextShape("\u0648", new Vector2(-0.02f, baseline + 0.93f), 0.42f, markInk) { Bold = true });
                break;
        }

        shapes.Add(new TextShape(reading, new Vector2(0f, -0.97f), TypeScale.WorldBody, Palette.TextDark) { Bold = true });
        return new Sprite(name, size, shapes);
    }

    /// <summary>
    /// A key cap whose face is centred on <paramref name="faceOffset"/> from the sprite's origin, so
    /// that a caption drawn from the origin rightwards and downwards lands in its middle; the key's
    /// Western digit stands small in the corner.
    /// </summary>
    public static Sprite KeyCap(string name, Vector2 faceSize, Vector2 faceOffset, string hint)
    {
        ButtonLook look = ButtonLook.Of(Palette.Card);
        float lip = 0.1f;
        var face = faceSize - new Vector2(0f, lip);
        var faceCentre = faceOffset + new Vector2(0f, lip / 2f);
        return new Sprite(name, faceSize,
        [
            new RectShape(faceOffset + new Vector2(0f, -lip / 2f), face, Palette.StarEmptyEdge) { CornerRadius = 0.26f },
            new RectShape(faceCentre, face, look.Top) { CornerRadius = 0.26f, FillBottom = Palette.CardBottom, Outline = Palette.CardEdge, OutlineWidth = 0.03f },
            new TextShape(hint, faceCentre + new Vector2((face.X / 2f) - 0.22f, (-face.Y / 2f) + 0.22f), TypeScale.WorldCaption, Palette.TextMuted) { Bold = true },
        ]);
    }

    /// <summary>A line of text as a sprite, centred on its object.</summary>
    public static Sprite Text(string name, string text, float size, Colour colour, bool bold = false) =>
        new(name, new Vector2(16f, size * 1.3f), [new TextShape(text, Vector2.Zero, size, colour) { Bold = bold }]);
}
