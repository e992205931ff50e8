using Tamvoria.Desktop.Native;
using Tamvoria.Desktop.Tests.Support;

namespace Tamvoria.Desktop.Tests.Rendering;

public class ElfSymbolsTests
{
    private static readonly string s_raylib = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

    [Fact]
    public void The_shipped_raylib_names_the_glfw_functions_it_keeps_to_itself()
    {
        var found = ElfSymbols.Find(s_raylib, ["glfwSetMouseButtonCallback", "glfwGetCurrentContext", "InitWindow", "noSuchFunction"]);

        Assert.Equal(["InitWindow", "glfwGetCurrentContext", "glfwSetMouseButtonCallback"], found.Keys.Order(StringComparer.Ordinal));
        Assert.All(found.Values, s => Assert.True(s.Size > 0));
        Assert.Equal(3, found.Values.Select(s => s.Value).Distinct().Count());
    }

    [Fact]
    public void A_file_that_is_not_elf_names_nothing()
    {
        using var dir = new TempDirectory();
        File.WriteAllText(dir.File("not-elf.so"), "#!/bin/sh\necho this is no library, but long enough to have a header's worth of bytes in it\n");

        Assert.Empty(ElfSymbols.Find(dir.File("not-elf.so"), ["InitWindow"]));
    }

    [Fact]
    public void A_cut_off_library_is_reported_as_bad_data()
    {
        using var dir = new TempDirectory();
        byte[] head = File.ReadAllBytes(s_raylib)[..4096];
        File.WriteAllBytes(dir.File("cut.so"), head);

        Assert.Throws<InvalidDataException>(() => ElfSymbols.Find(dir.File("cut.so"), ["InitWindow"]));
    }
}
