namespace Tamvoria.Desktop.Text;

/// <summary>
/// Rounds a pixel size to the size of an atlas to draw it with. Glyphs drawn at their atlas's own size
/// are sharp; whole pixels up to 32 and coarser steps above keep every size within half a pixel or
/// about three per cent of what was asked while a resized window or a pulsing button reuses a few atlases.
/// </summary>
public static class FontSizes
{
    public const int Smallest = 6;
    public const int Largest = 480;

    private static readonly int[] s_sizes = Sizes();

    public static int Bucket(float pixels)
    {
        if (float.IsNaN(pixels) || pixels <= Smallest)
        {
            return Smallest;
        }

        if (pixels >= Largest)
        {
            return Largest;
        }

        int index = Array.BinarySearch(s_sizes, (int)MathF.Ceiling(pixels));
        int above = index >= 0 ? index : ~index;
        int upper = s_sizes[above];
        int lower = s_sizes[Math.Max(above - 1, 0)];
        return pixels - lower < upper - pixels ? lower : upper;
    }

    private static int[] Sizes()
    {
        var sizes = new List<int>();
        for (int s = Smallest; s <= Largest; s += s < 32 ? 1 : s < 64 ? 2 : s < 128 ? 4 : 8)
        {
            sizes.Add(s);
        }

        return [.. sizes];
    }
}
