using System.Collections.Generic;
using System.IO;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Tamvoria.Banks.Generator;

/// <summary>Turns every <c>*.bank</c> additional file into its bank class at build time.</summary>
[Generator(LanguageNames.CSharp)]
public sealed class BankGenerator : IIncrementalGenerator
{
    internal static readonly DiagnosticDescriptor TableFault = new(
        id: "TQB001",
        title: "Malformed question table",
        messageFormat: "{0}",
        category: "Tamvoria.Banks",
        defaultSeverity: DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        IncrementalValuesProvider<AdditionalText> tables = context.AdditionalTextsProvider
            .Where(static file => file.Path.EndsWith(".bank", System.StringComparison.OrdinalIgnoreCase));
        context.RegisterSourceOutput(tables, static (output, file) => Generate(output, file));
    }

    private static void Generate(SourceProductionContext output, AdditionalText file)
    {
        SourceText? source = file.GetText(output.CancellationToken);
        if (source is null)
        {
            output.ReportDiagnostic(Diagnostic.Create(TableFault, Location.None, $"{file.Path}: the table cannot be read"));
            return;
        }

        var errors = new List<TableError>();
        BankTable? table = BankTableParser.Parse(source.ToString(), errors);
        foreach (TableError error in errors)
        {
            var position = new LinePosition(error.Line - 1, 0);
            Location location = Location.Create(file.Path, default, new LinePositionSpan(position, position));
            output.ReportDiagnostic(Diagnostic.Create(TableFault, location, error.Message));
        }

        if (table is not null)
        {
            string hint = table.ClassName + "." + Path.GetFileNameWithoutExtension(file.Path).GetHashCode().ToString("x8", System.Globalization.CultureInfo.InvariantCulture) + ".g.cs";
            output.AddSource(hint, SourceText.From(BankSourceWriter.Write(table), Encoding.UTF8));
        }
    }
}
