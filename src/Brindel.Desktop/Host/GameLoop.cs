using Brindel.Engine;
using Brindel.Engine.Hosting;

namespace Brindel.Desktop.Host;

/// <summary>Runs frames until the game quits, the window closes, the frame limit is reached or the script says quit.</summary>
internal sealed class GameLoop(World world, IFrameSurface surface, HostOptions options, ScriptRunner? script, Func<bool> quitRequested)
{
    public const float FixedStep = 1f / 60f;

    public long FramesRun { get; private set; }

    private void ReportFirstFrame()
    {
        var ms = Tools.BenchCommand.SinceStart();
        world.Log.Info($"first frame shown {ms:0} ms after start");
        if (Environment.GetEnvironmentVariable("BRINDEL_REPORT_FIRST_FRAME") == "1")
            Console.WriteLine(FormattableString.Invariant($"first frame {ms:0.0} ms"));
    }

    public void Run()
    {
        while (!surface.ShouldClose && !quitRequested() && (options.Frames is not { } max || FramesRun < max))
        {
            var dt = surface.BeginFrame(world, scripted: script is { Finished: false });
            if (options.FixedStep) dt = FixedStep;
            script?.BeforeFrame();
            var shot = script?.PendingShot;
            world.Frame(dt, w => surface.Draw(w, shot));
            if (shot != null) script!.PendingShot = null;
            surface.EndFrame();
            if (FramesRun == 0 && surface.CanCapture) ReportFirstFrame();
            FramesRun++;
            if (script is { QuitRequested: true }) break;
            if (script is { Finished: true } && surface is HeadlessSurface && options.Frames == null) break;
        }
    }
}
