namespace Tamvoria.Desktop.Tests.Support;

/// <summary>Copies a test's screenshot to TAMVORIA_SCREENSHOTS, when it is set, to be looked at.</summary>
public static class KeptScreenshots
{
    public static void Keep(string shot, string name)
    {
        if (Environment.GetEnvironmentVariable("TAMVORIA_SCREENSHOTS") is { Length: > 0 } keep && File.Exists(shot))
        {
            Directory.CreateDirectory(keep);
            File.Copy(shot, Path.Combine(keep, name.Replace(' ', '_') + ".png"), overwrite: true);
        }
    }

    /// <summary>The share of pixels, 0 to 1, that differ between two pictures of one size.</summary>
    public static double Difference(Screenshot a, Screenshot b)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        long differing = 0;
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                Raylib_cs.Color p = a.At(x, y);
                Raylib_cs.Color q = b.At(x, y);
                if (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > 24)
                {
                    differing++;
                }
            }
        }

        return differing / (double)(a.Width * a.Height);
    }
}
