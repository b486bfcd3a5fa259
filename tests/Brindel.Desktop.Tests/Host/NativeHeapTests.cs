using System.Runtime.InteropServices;
using Brindel.Desktop.Host;

namespace Brindel.Desktop.Tests.Host;

public class NativeHeapTests
{
    [Fact]
    public void A_large_block_gets_pages_of_its_own_even_after_a_larger_one_was_freed()
    {
        if (NativeHeap.Read() == null) return; // no glibc: nothing to configure
        NativeHeap.Configure();
        // Freeing a block of its own would otherwise move the bound up to its size (an atlas page going back).
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(20 * 1024 * 1024));

        const int size = 2 * 1024 * 1024;
        var before = NativeHeap.Read()!.Value.Mapped;
        var block = Marshal.AllocHGlobal(size);
        try
        {
            // Other threads of the test run may allocate meanwhile, but not a whole 2 MB block of their own.
            Assert.True(NativeHeap.Read()!.Value.Mapped - before >= size, "the block came from the heap");
        }
        finally
        {
            Marshal.FreeHGlobal(block);
        }
    }
}
