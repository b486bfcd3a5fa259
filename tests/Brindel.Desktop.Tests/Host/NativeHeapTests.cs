using System.Runtime.InteropServices;
using Brindel.Desktop.Host;

namespace Brindel.Desktop.Tests.Host;

[Collection(ProcessMemoryCollection.Name)]
public class NativeHeapTests
{
    [Fact]
    public void A_large_block_gets_pages_of_its_own_even_after_a_larger_one_was_freed()
    {
        if (NativeHeap.Read() == null) return; // no glibc: nothing to configure
        NativeHeap.Configure();
        // Freeing a block of its own would otherwise move the bound up to its size (an atlas page going back).
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(20 * 1024 * 1024));

        const int size = 8 * 1024 * 1024;
        var before = NativeHeap.Read()!.Value;
        var block = Marshal.AllocHGlobal(size);
        try
        {
            // From a free run inside the heap would do too; growing the heap for it would not.
            var after = NativeHeap.Read()!.Value;
            Assert.True(after.InUse + after.Free - (before.InUse + before.Free) < size / 2, "the heap grew for the block");
        }
        finally
        {
            Marshal.FreeHGlobal(block);
        }
    }

    [Fact]
    public void Trimming_gives_back_the_pages_of_blocks_freed_between_ones_in_use()
    {
        if (NativeHeap.Read() == null) return; // no glibc
        const int count = 1000, size = 64 * 1024;
        var blocks = new IntPtr[count];
        for (var i = 0; i < count; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(size);
            unsafe { new Span<byte>((void*)blocks[i], size).Fill(1); }
        }
        // Every other one: the ones left in use keep the heap from joining the freed ones and giving them back itself.
        for (var i = 0; i < count; i += 2) Marshal.FreeHGlobal(blocks[i]);
        try
        {
            var before = ResidentAnonymousMb();
            NativeHeap.Trim();
            var after = ResidentAnonymousMb();

            Assert.True(before - after > 16, $"the freed pages stayed with the process ({before:0} MB, then {after:0} MB)");
        }
        finally
        {
            for (var i = 1; i < count; i += 2) Marshal.FreeHGlobal(blocks[i]);
        }
    }

    private static double ResidentAnonymousMb()
    {
        var line = File.ReadLines("/proc/self/status").First(l => l.StartsWith("RssAnon:", StringComparison.Ordinal));
        return long.Parse(line[8..].Trim().Split(' ')[0]) / 1024.0;
    }
}
