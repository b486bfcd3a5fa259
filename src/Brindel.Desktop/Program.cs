/*
 * Turns the command line into one run and its exit code. A first argument without a leading dash
 * picks a tool, which gets the arguments after it; otherwise all of them, or none, go through the
 * option parser to the game host. Help and version requests arrive as exceptions and end with 0,
 * argument errors with 2.
 */
using Brindel.Desktop.Host;
using Brindel.Desktop.Services;
using Brindel.Desktop.Tools;
using Brindel.Engine;
using Brindel.Game;

namespace Brindel.Desktop;

/// <summary>The executable: the game, or one of its tools (render, sheets, toys, bench).</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Host.StartupTrace.Mark("main");
        Host.NativeHeap.Configure();
        try
        {
            // So "bench --data-dir d" hands the bench two arguments, while "--data-dir d" starts
            // the game with both.
            return args.Length > 0 && !args[0].StartsWith('-') ? RunTool(args) : RunGame(args);
        }
        catch (HelpRequested)
        {
            Console.WriteLine(HostOptions.Usage);
            return 0;
        }
        catch (VersionRequested)
        {
            Console.WriteLine(HostOptions.VersionLine);
            return 0;
        }
        catch (ArgumentException e)
        {
            // Subclasses such as ArgumentNullException land here too.
            Console.Error.WriteLine($"brindel-toy: {e.Message}");
            Console.Error.WriteLine(HostOptions.Usage);
            return 2;
        }
    }

    private static GameDefinition Game => new(BrindelGame.Configure, BrindelGame.StartScene, BrindelGame.SkipSplash, BrindelGame.WarmUp);

    private static int RunGame(string[] args) => GameHost.Run(HostOptions.Parse(args), Game);

    private static int RunTool(string[] args)
    {
        var rest = args.Skip(1).ToArray();
        switch (args[0])
        {
            case "bench":
                // Bench receives RunGame itself, so a game started through it has its options
                // parsed as in a normal start.
                return BenchCommand.Run(rest, RunGame);
            case "toys":
                return Toys(rest);
            case "render":
                return RenderCommand.Run(rest);
            case "sheets":
                return SheetsCommand.Run(rest);
            case "desktop":
                return DesktopCommand.Run(rest, DesktopEnvironment.FromProcess(), Environment.ProcessPath ?? "brindel-toy", Console.Out, Console.Error);
            default:
                // Names match by exact case: "Bench" ends here.
                Console.Error.WriteLine($"brindel-toy: unknown command \"{args[0]}\"");
                Console.Error.WriteLine(HostOptions.Usage);
                return 2;
        }
    }

    private static int Toys(string[] args) => ToysCommand.RunInFolder(args, DesktopEnvironment.FromProcess(), Console.Out, Console.Error);
}
