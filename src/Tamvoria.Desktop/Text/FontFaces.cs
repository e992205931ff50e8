namespace Tamvoria.Desktop.Text;

/// <summary>The font files' contents, read while the window opens, and what went wrong finding them.</summary>
public sealed record FontFaces(byte[]? Regular, byte[]? Bold, float HeightPerEm, string Family, IReadOnlyList<string> Warnings)
{
    public static FontFaces Load(FontLocator locator)
    {
        ArgumentNullException.ThrowIfNull(locator);
        (FontFiles files, string? warning) = locator.Result();
        var warnings = new List<string>();
        if (warning is not null)
        {
            warnings.Add(warning);
        }

        byte[]? regular = Read(files.Regular, warnings);
        byte[]? bold = files.Bold == files.Regular ? regular : Read(files.Bold, warnings) ?? regular;
        if (regular is null && files.Regular is not null)
        {
            warnings.Add("fonts: using raylib's built-in font, which shows only ASCII");
        }

        return new FontFaces(regular, bold, regular is null ? 1f : TrueTypeMetrics.HeightPerEm(regular), regular is null ? FontFiles.None.Family : files.Family, warnings);
    }

    private static byte[]? Read(string? path, List<string> warnings)
    {
        if (path is null)
        {
            return null;
        }

        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warnings.Add($"fonts: cannot read {path} ({e.Message})");
            return null;
        }
    }
}
