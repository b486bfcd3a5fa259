/*
 * Checks which file addresses WebPageSource agrees to read, using real files, devices, pipes and
 * links. Fetch hands a path to the shared source as a file address, and a refusal must come back
 * as an IOException whose message names the path or the limit. Files are made in a temporary
 * folder that belongs to one test case and is deleted in Dispose. The device, pipe and system file
 * cases return early when not on Linux.
 */
using System.Diagnostics;
using Brindel.Game.Shell.Web;

namespace Brindel.Game.Tests.Shell.Web;

public sealed class WebPageSourceTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brindel-pages-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    private static Task<string> Fetch(string path) =>
        WebPageSource.Shared.FetchAsync(new Uri(path), TimeSpan.FromSeconds(5), CancellationToken.None);

    private string Fifo()
    {
        var path = Path.Combine(folder, "pipe");
        using var mk = Process.Start("mkfifo", [path]);
        mk.WaitForExit();
        // Without this check a failed mkfifo would leave no file, and the exception for a missing
        // file could pass for the refusal under test.
        Assert.Equal(0, mk.ExitCode);
        return path;
    }

    [Theory]
    [InlineData("device")]
    [InlineData("pipe")]
    [InlineData("folder")]
    public async Task A_file_address_that_is_not_a_regular_file_is_refused_without_reading_it(string kind)
    {
        if (!OperatingSystem.IsLinux()) return;
        var path = kind switch { "device" => "/dev/zero", "pipe" => Fifo(), _ => folder };
        var allocated = GC.GetTotalAllocatedBytes();

        // The wait guards the run against hanging, it times nothing: a pipe with no writer blocks its open for ever.
        var e = await Assert.ThrowsAnyAsync<IOException>(() => Task.Run(() => Fetch(path)).WaitAsync(TimeSpan.FromSeconds(20)));
        Assert.Contains(path, e.Message);
        // /dev/zero never ends, so reading from it would show up as memory. The counter covers the
        // whole process, so the bound of 16 MiB must leave room for other work.
        Assert.InRange(GC.GetTotalAllocatedBytes() - allocated, 0, 16 << 20);
    }

    [Fact]
    public async Task A_file_bigger_than_a_page_is_refused()
    {
        var path = Path.Combine(folder, "big.html");
        // One byte over is the smallest size to refuse; with the next test it pins the limit from
        // both sides.
        File.WriteAllBytes(path, new byte[WebPageSource.MaxBytes + 1]);

        var e = await Assert.ThrowsAnyAsync<IOException>(() => Fetch(path));
        Assert.Contains("bigger than 1 MB", e.Message);
    }

    [Fact]
    public async Task A_file_of_exactly_the_limit_is_read_whole()
    {
        var path = Path.Combine(folder, "full.html");
        // WriteAllText writes UTF-8 without a byte order mark, and each a is one byte, so the file
        // size equals MaxBytes and so does the length read back.
        File.WriteAllText(path, new string('a', WebPageSource.MaxBytes));

        Assert.Equal(WebPageSource.MaxBytes, (await Fetch(path)).Length);
    }

    [Theory]
    [InlineData("/proc/self/environ", false)]
    [InlineData("/proc/self/status", false)]
    [InlineData("/sys/kernel/mm/transparent_hugepage/enabled", false)]
    [InlineData("/proc/self/environ", true)]
    [InlineData("/proc/self/status", true)]
    public async Task A_file_address_of_the_system_s_own_files_is_refused_also_through_a_link(string target, bool linked)
    {
        // A system may lack one of these files, and such a row ends here.
        if (!OperatingSystem.IsLinux() || !File.Exists(target)) return;
        var path = target;
        if (linked)
        {
            // A link to the folder as well as to the file: the real path is compared, not the name given.
            var proc = Path.Combine(folder, "news");
            // For /proc/self/environ, news points to /proc/self and the fetched path is
            // news/environ in the temporary folder, a name that shows nothing of /proc.
            Directory.CreateSymbolicLink(proc, Path.GetDirectoryName(target)!);
            path = Path.Combine(proc, Path.GetFileName(target));
        }

        var e = await Assert.ThrowsAnyAsync<IOException>(() => Fetch(path));
        // The message repeats the path as given, even when the refusal rests on where the link
        // leads.
        Assert.Contains(path, e.Message);
        Assert.Contains("system", e.Message);
    }

    [Fact]
    public async Task A_file_address_through_a_link_to_a_page_is_read()
    {
        var page = Path.Combine(folder, "page.html");
        File.WriteAllText(page, "<p>Hello</p>");
        var link = Path.Combine(folder, "news.html");
        // A link is no ground for refusal by itself; this one ends at an ordinary page.
        File.CreateSymbolicLink(link, page);

        Assert.Equal("<p>Hello</p>", await Fetch(link));
    }
}
