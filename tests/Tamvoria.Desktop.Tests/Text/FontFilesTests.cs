using Tamvoria.Desktop.Text;

namespace Tamvoria.Desktop.Tests.Text;

public class FontFilesTests
{
    private const string DejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    [Fact]
    public void The_machine_has_DejaVu_Sans_and_it_is_found_with_its_bold_face()
    {
        (FontFiles files, string? warning) = FontLocator.Start().Result();

        Assert.Null(warning);
        Assert.Equal("DejaVuSans.ttf", Path.GetFileName(files.Regular));
        Assert.Equal("DejaVuSans-Bold.ttf", Path.GetFileName(files.Bold));
    }

    [Fact]
    public void Em_sizes_convert_by_the_fonts_own_metrics()
    {
        // DejaVu Sans: ascender 1901, descender -483, 2048 units per em.
        Assert.Equal(2384f / 2048f, TrueTypeMetrics.HeightPerEm(File.ReadAllBytes(DejaVu)), 3);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    [InlineData(64)]
    public void A_file_whose_tables_cannot_be_read_gets_the_usual_ratio(int length) =>
        Assert.Equal(TrueTypeMetrics.DefaultHeightPerEm, TrueTypeMetrics.HeightPerEm(new byte[length]));

    [Theory]
    [InlineData("/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf", "DejaVuSans.ttf")]
    [InlineData("/nonexistent/DejaVuSans.ttf", "DejaVuSans.ttf")]
    [InlineData(null, "DejaVuSans.ttf")]
    public void A_fontconfig_answer_of_another_family_or_a_missing_file_is_not_taken(string? answer, string expected) =>
        Assert.Null(FontLocator.Accept(answer, expected));

    [Fact]
    public void Without_fontconfig_the_installed_place_is_searched_and_without_any_font_the_built_in_one_is_used_with_one_warning()
    {
        FontFaces found = FontFaces.Load(new FontLocator(null, [Path.GetDirectoryName(DejaVu)!]));
        Assert.NotNull(found.Regular);
        Assert.NotNull(found.Bold);
        Assert.Empty(found.Warnings);

        FontFaces none = FontFaces.Load(new FontLocator(null, ["/nonexistent"]));
        Assert.Null(none.Regular);
        string warning = Assert.Single(none.Warnings);
        Assert.Contains("built-in font", warning, StringComparison.Ordinal);
    }
}
