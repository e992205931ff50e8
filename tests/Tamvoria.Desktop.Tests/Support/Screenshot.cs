using Raylib_cs;

namespace Tamvoria.Desktop.Tests.Support;

/// <summary>A saved PNG's pixels, read with raylib's image loader, which needs no window.</summary>
public sealed unsafe class Screenshot
{
    private readonly Color[] _pixels;

    private Screenshot(int width, int height, Color[] pixels)
    {
        Width = width;
        Height = height;
        _pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public static Screenshot Load(string path)
    {
        Assert.True(File.Exists(path), $"no screenshot at {path}");
        Image image = Raylib.LoadImage(path);
        Assert.True(image.Width > 0, $"{path} is not a readable image");
        try
        {
            Color* colours = Raylib.LoadImageColors(image);
            var pixels = new Color[image.Width * image.Height];
            new ReadOnlySpan<Color>(colours, pixels.Length).CopyTo(pixels);
            Raylib.UnloadImageColors(colours);
            return new Screenshot(image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public Color At(int x, int y) => _pixels[(y * Width) + x];

    public int DistinctColours() => _pixels.Select(static c => c.R | (c.G << 8) | (c.B << 16)).Distinct().Count();
}
