using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using Tamvoria.Desktop.Tests.Support;
using Tamvoria.Engine.Testing;

namespace Tamvoria.Desktop.Tests.Hosting;

/// <summary>What the executable's build puts beside it is the game alone: the test machinery stays with the tests.</summary>
public class ShippedFilesTests
{
    private const string TestingNamespace = "Tamvoria.Engine.Testing";

    private static readonly string s_shippedDirectory = Path.GetDirectoryName(Executable.Path)!;

    private static readonly string s_testSupport = typeof(GameHarness).Assembly.GetName().Name!;

    [Theory]
    [InlineData("Tamvoria")]
    [InlineData("Tamvoria.Engine")]
    [InlineData("Tamvoria.Game")]
    [InlineData("Tamvoria.Desktop")]
    public void A_shipped_assembly_defines_no_test_machinery_and_references_none(string assembly)
    {
        string path = Path.Combine(s_shippedDirectory, assembly + ".dll");
        Assert.True(File.Exists(path), $"{path} is not built");
        using var file = new PEReader(File.OpenRead(path));
        MetadataReader metadata = file.GetMetadataReader();
        var testSupportTypes = typeof(GameHarness).Assembly.GetTypes().Select(t => t.FullName).ToHashSet(StringComparer.Ordinal);

        string[] types = metadata.TypeDefinitions
            .Select(metadata.GetTypeDefinition)
            .Where(t => t.GetDeclaringType().IsNil)
            .Select(t => $"{metadata.GetString(t.Namespace)}.{metadata.GetString(t.Name)}")
            .ToArray();
        string[] references = metadata.AssemblyReferences
            .Select(r => metadata.GetString(metadata.GetAssemblyReference(r).Name))
            .ToArray();

        Assert.DoesNotContain(types, t => t.StartsWith(TestingNamespace + ".", StringComparison.Ordinal) || testSupportTypes.Contains(t));
        Assert.DoesNotContain(references, r => r == s_testSupport || r.StartsWith("xunit", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_test_support_is_not_copied_beside_the_executable()
    {
        Assert.True(File.Exists(Executable.Path), $"the game is not built at {Executable.Path}");
        Assert.False(File.Exists(Path.Combine(s_shippedDirectory, s_testSupport + ".dll")));
    }
}
