using Brindel.Desktop.Services;
using Brindel.Desktop.Tools;

namespace Brindel.Desktop.Tests.Tools;

/// <summary>The toys tool from its command line, with <paramref name="home"/> as the home folder and what it printed.</summary>
internal static class ToysTool
{
    public static (int Code, string Out, string Err) Run(string home, params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var env = new DesktopEnvironment(new Dictionary<string, string>(), home);
        var code = ToysCommand.RunInFolder(args, env, output, error);
        return (code, output.ToString(), error.ToString());
    }
}
