/*
 * Checks NativeSymbols.ReadSymbols, which finds the wanted names in the bytes of a library. One
 * test uses the real library beside the test assembly, the other text that is no library.
 */
using Brindel.Desktop.Backend;

namespace Brindel.Desktop.Tests.Backend;

public sealed class NativeSymbolsTests
{
    [Fact]
    public void The_shipped_window_library_still_names_the_windowing_functions_the_input_and_the_class_need()
    {
        var lib = Path.Combine(AppContext.BaseDirectory, "libraylib.so");
        // Off Linux, or without the library, the test passes without checking anything.
        if (!OperatingSystem.IsLinux() || !File.Exists(lib)) return;
        string[] names = ["InitWindow", "glfwGetCurrentContext", "glfwSetMouseButtonCallback", "glfwSetKeyCallback", "glfwGetX11Display", "glfwGetX11Window"];

        var found = NativeSymbols.ReadSymbols(File.ReadAllBytes(lib), names);

        Assert.Equal(names.Order(), found.Keys.Order());
        Assert.All(found.Values, v => Assert.NotEqual(0UL, v));
    }

    [Fact]
    public void A_file_that_is_no_elf_library_names_nothing()
    {
        // The text is 71 bytes, longer than the 64-byte header of a 64-bit ELF file, so its
        // content must rule it out, not its length.
        Assert.Empty(NativeSymbols.ReadSymbols("not a library at all, just some text of more than sixty-four bytes....."u8.ToArray(), ["InitWindow"]));
    }
}
