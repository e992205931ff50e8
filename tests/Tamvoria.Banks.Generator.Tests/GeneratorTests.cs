using Microsoft.CodeAnalysis;

namespace Tamvoria.Banks.Generator.Tests;

public class GeneratorTests
{
    private const string Header = "bank Sample\nnamespace Demo.Banks\nfields level_\ninitialisers initiate_level_\n";

    private static string Table(string sizes, params string[] rows) => Header + "sizes " + sizes + "\n" + string.Join("\n", rows) + "\n";

    private static string Row(int level, int slot, string key = "A") => $"{level} | {slot} | \"Q{level}.{slot}\" | \"{key}\" | \"a\" | \"b\" | \"c\" | \"d\"";

    [Fact]
    public void AWellFormedTableBecomesABankWhoseTextsReadBackExactly()
    {
        string table = Header + "sizes 2,1\n# a comment\n\n"
            + "1 | 0 | \" lead and trail \" | \"B\" | \"tab\\tin\" | \"line\\nfeed\" | \"quote \\\" and \\\\ slash\" | \"\u2026 \u2013 \u03C0\"\n"
            + "1 | 1 | \"two  blanks\" | \"D\" | \"x\" | \"x\" | \"y\" | \"z \"\n"
            + "2 | 0 | \"last\" | \"C\" | \"1\" | \"2\" | \"3\" | \"4\"\n";
        (var diagnostics, Compilation output) = GeneratorRun.Run(table);
        Assert.Empty(diagnostics);

        object bank = GeneratorRun.BuildBank(output, "Demo.Banks.Sample");
        Assert.Equal(2, ((Array)GeneratorRun.Get(bank, "level_1")!).Length);
        Assert.Single((Array)GeneratorRun.Get(bank, "level_2")!);
        object first = GeneratorRun.Question(bank, "level_1", 0);
        string[] texts = ["isi_soal", "jawaban", "pilihanA", "pilihanB", "pilihanC", "pilihanD"];
        Assert.Equal(
            [" lead and trail ", "B", "tab\tin", "line\nfeed", "quote \" and \\ slash", "\u2026 \u2013 \u03C0"],
            texts.Select(t => GeneratorRun.Text(first, t)));
        object second = GeneratorRun.Question(bank, "level_1", 1);
        Assert.Equal("two  blanks", GeneratorRun.Text(second, "isi_soal"));
        Assert.Equal("z ", GeneratorRun.Text(second, "pilihanD"));
        var records = (Array)GeneratorRun.Get(bank, "daftarSemuaSoal")!;
        Assert.Same(GeneratorRun.Get(bank, "level_2"), GeneratorRun.Get(records.GetValue(1)!, "soal"));
        Assert.Null(GeneratorRun.Get(records.GetValue(2)!, "soal"));
    }

    public static TheoryData<string, string, int, string> Faults => new()
    {
        { "carriage return", Table("1*1", Row(1, 0) + "\r"), 6, "carriage return" },
        { "literal tab", Table("1*1", Row(1, 0).Replace("\"a\"", "\"a\ta\"", StringComparison.Ordinal)), 6, "TAB" },
        { "key outside A to D", Table("1*1", Row(1, 0, "E")), 6, "\"E\"" },
        { "empty key", Table("1*1", Row(1, 0, "")), 6, "key" },
        { "missing slot", Table("3*1", Row(1, 0), Row(1, 2)), 7, "expected level 1, slot 1" },
        { "repeated slot", Table("2*1", Row(1, 0), Row(1, 0)), 7, "expected level 1, slot 1" },
        { "extra slot", Table("1*1", Row(1, 0), Row(1, 1)), 7, "extra row" },
        { "table ends early", Table("2*2", Row(1, 0), Row(1, 1), Row(2, 0)), 8, "level 2, slot 1 is missing" },
        { "seven columns", Table("1*1", "1 | 0 | \"q\" | \"A\" | \"a\" | \"b\" | \"c\""), 6, "8 columns" },
        { "unclosed quote", Table("1*1", "1 | 0 | \"q\" | \"A\" | \"a\" | \"b\" | \"c\" | \"d"), 6, "not closed" },
        { "unknown escape", Table("1*1", Row(1, 0).Replace("\"a\"", "\"\\x\"", StringComparison.Ordinal)), 6, "escape" },
        { "unquoted text", Table("1*1", "1 | 0 | q | \"A\" | \"a\" | \"b\" | \"c\" | \"d\""), 6, "quoted" },
        { "bad sizes", Header + "sizes ten\n" + Row(1, 0) + "\n", 5, "sizes must" },
        { "row before header", Row(1, 0) + "\n" + Header + "sizes 1*1\n", 1, "header" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultFailsTheBuildNamingTheFileAndLine(string why, string table, int line, string message)
    {
        (var diagnostics, _) = GeneratorRun.Run(table, "/src/Banks/Broken.bank");
        Diagnostic fault = Assert.Single(diagnostics.Where(d => d.Id == "TQB001" && d.GetMessage(System.Globalization.CultureInfo.InvariantCulture).Contains(message, StringComparison.Ordinal)), d => true);
        Assert.Equal(DiagnosticSeverity.Error, fault.Severity);
        FileLinePositionSpan span = fault.Location.GetLineSpan();
        Assert.True(span.Path == "/src/Banks/Broken.bank", why);
        Assert.True(span.StartLinePosition.Line + 1 == line, $"{why}: reported line {span.StartLinePosition.Line + 1}, expected {line}");
    }

    [Fact]
    public void ABrokenTableGeneratesNoClass()
    {
        (_, Compilation output) = GeneratorRun.Run(Table("1*1", Row(1, 0, "E")));
        Assert.Null(output.GetTypeByMetadataName("Demo.Banks.Sample"));
    }
}
