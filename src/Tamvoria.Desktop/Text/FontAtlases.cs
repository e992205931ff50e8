using System.Text;
using Raylib_cs;
using Tamvoria.Engine.Diagnostics;

namespace Tamvoria.Desktop.Text;

/// <summary>
/// Glyph atlases for the characters the game has actually shown, at the sizes it shows them. The
/// drawers gather a frame's texts before drawing them, so an atlas is built once for all of them; an
/// atlas asked to draw a character it lacks is rebuilt with every character seen so far. Atlases unused
/// for a while are dropped when there are many, so resizing the window does not pile them up.
/// </summary>
internal sealed class FontAtlases : IDisposable
{
    private const int KeepAtlases = 24;
    private const long IdleFrames = 300;

    private readonly byte[]? _regular;
    private readonly byte[]? _bold;
    private readonly HashSet<int> _codepoints = [' '];
    private readonly Dictionary<(bool Bold, int Size), GlyphAtlas> _atlases = new();
    private readonly GameLog _log;
    private long _frame;

    public FontAtlases(FontFaces faces, GameLog log)
    {
        ArgumentNullException.ThrowIfNull(faces);
        _log = log;
        _regular = faces.Regular;
        _bold = faces.Bold ?? faces.Regular;
        HeightPerEm = faces.HeightPerEm;
    }

    /// <summary>Line height over em size for the face in use.</summary>
    public float HeightPerEm { get; }

    public int AtlasCount => _atlases.Count;

    /// <summary>Atlases built since start, rebuilds included.</summary>
    public int Builds { get; private set; }

    /// <summary>Notes the characters of a text that is about to be drawn.</summary>
    public void Require(string text)
    {
        if (_regular is null)
        {
            return;
        }

        foreach (Rune rune in text.EnumerateRunes())
        {
            if (Drawable(rune.Value))
            {
                _codepoints.Add(rune.Value);
            }
        }
    }

    /// <summary>The atlas to draw a text at this em size in pixels; it has every character of the text.</summary>
    public GlyphAtlas Get(bool bold, float emPixels, string text)
    {
        int size = FontSizes.Bucket(emPixels * HeightPerEm);
        if (_regular is null)
        {
            if (!_atlases.TryGetValue((false, size), out GlyphAtlas? builtIn))
            {
                builtIn = new GlyphAtlas(Raylib.GetFontDefault(), size, [], owned: false);
                _atlases[(false, size)] = builtIn;
            }

            return Touch(builtIn);
        }

        if (_atlases.TryGetValue((bold, size), out GlyphAtlas? atlas) && Covers(atlas, text))
        {
            return Touch(atlas);
        }

        Require(text);
        if (atlas is not null)
        {
            Unload(atlas);
        }

        atlas = Build(bold ? _bold! : _regular, size);
        _atlases[(bold, size)] = atlas;
        return Touch(atlas);
    }

    public void EndFrame()
    {
        _frame++;
        if (_atlases.Count <= KeepAtlases)
        {
            return;
        }

        foreach (var entry in _atlases.Where(e => _frame - e.Value.LastUsedFrame > IdleFrames).ToList())
        {
            Unload(entry.Value);
            _atlases.Remove(entry.Key);
        }
    }

    public void Dispose()
    {
        foreach (GlyphAtlas atlas in _atlases.Values)
        {
            Unload(atlas);
        }

        _atlases.Clear();
    }

    private static bool Drawable(int codepoint) => codepoint >= ' ' && codepoint != 0x7F;

    private static bool Covers(GlyphAtlas atlas, string text)
    {
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (Drawable(rune.Value) && !atlas.Codepoints.Contains(rune.Value))
            {
                return false;
            }
        }

        return true;
    }

    private static void Unload(GlyphAtlas atlas)
    {
        if (atlas.Owned)
        {
            Raylib.UnloadFont(atlas.Font);
        }
    }

    private GlyphAtlas Touch(GlyphAtlas atlas)
    {
        atlas.LastUsedFrame = _frame;
        return atlas;
    }

    private GlyphAtlas Build(byte[] face, int size)
    {
        int[] codepoints = [.. _codepoints];
        Builds++;
        if (AtlasPacker.Build(face, size, codepoints) is not { } font)
        {
            _log.Warning($"fonts: could not build a {size} px atlas; using the built-in font");
            return new GlyphAtlas(Raylib.GetFontDefault(), size, [.. codepoints], owned: false);
        }

        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new GlyphAtlas(font, size, [.. codepoints], owned: true);
    }
}
