using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Tamvoria.Banks.Generator.Tests;

/// <summary>Runs the generator on one table beside a minimal question model and compiles the result.</summary>
internal static class GeneratorRun
{
    private const string Model = """
        namespace Tamvoria.Game.Quiz
        {
            public abstract class Soal
            {
                public DaftarSoal?[] daftarSemuaSoal = new DaftarSoal?[40];
                public abstract void setSoal();
                public sealed class SoalKuis { public string? isi_soal, jawaban, pilihanA, pilihanB, pilihanC, pilihanD; }
                public sealed class DaftarSoal { public SoalKuis[]? soal; }
            }
        }
        """;

    public static (ImmutableArray<Diagnostic> Diagnostics, Compilation Output) Run(string table, string path = "/src/Banks/Test.bank")
    {
        var compilation = CSharpCompilation.Create(
            "banks",
            [CSharpSyntaxTree.ParseText(Model)],
            ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator).Select(p => MetadataReference.CreateFromFile(p)),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        GeneratorDriver driver = CSharpGeneratorDriver.Create([new BankGenerator().AsSourceGenerator()], [new InMemoryText(path, table)]);
        driver = driver.RunGeneratorsAndUpdateCompilation(compilation, out Compilation output, out ImmutableArray<Diagnostic> diagnostics);
        return (diagnostics, output);
    }

    /// <summary>Compiles the generated bank and returns a new, filled instance of it.</summary>
    public static object BuildBank(Compilation output, string typeName)
    {
        using var stream = new MemoryStream();
        Microsoft.CodeAnalysis.Emit.EmitResult result = output.Emit(stream);
        if (!result.Success)
        {
            throw new InvalidOperationException(string.Join("\n", result.Diagnostics));
        }

        var assembly = System.Reflection.Assembly.Load(stream.ToArray());
        object bank = Activator.CreateInstance(assembly.GetType(typeName)!)!;
        bank.GetType().GetMethod("setSoal")!.Invoke(bank, null);
        return bank;
    }

    /// <summary>Reads a public instance field by name (the generated class is internal to its assembly).</summary>
    public static object? Get(object target, string field) =>
        target.GetType().GetField(field)!.GetValue(target);

    public static object Question(object bank, string level, int slot) => ((Array)Get(bank, level)!).GetValue(slot)!;

    public static string Text(object question, string field) => (string)Get(question, field)!;
}
