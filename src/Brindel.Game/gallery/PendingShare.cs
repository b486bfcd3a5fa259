using Brindel.Engine;
using Brindel.Game.Platform;

namespace Brindel.Game.Gallery;

/// <summary>
/// A share waiting for its file: Share ends the shoot at once, and in the editor that leaves for the gallery, so the
/// wait lives on an object of its own that scene loads keep. It hands the file over once written, then goes.
/// </summary>
public sealed class PendingShare : Component
{
    public Task<string>? written;
    public string path = "";

    /// <summary>Shares <paramref name="path"/> now when its file is written (or was never asked for), else once it is.</summary>
    public static void Start(World world, Task<string>? written, string path)
    {
        if (written == null || written.IsCompleted)
        {
            Share(world, written, path);
            return;
        }
        var go = world.Create(nameof(PendingShare));
        world.DontDestroyOnLoad(go);
        go.AddComponent(new PendingShare { written = written, path = path });
    }

    protected override void Update()
    {
        if (written is { IsCompleted: false }) return;
        Share(World, written, path);
        World.Destroy(GameObject);
    }

    private static void Share(World world, Task<string>? written, string path)
    {
        if (written is { IsCompletedSuccessfully: false })
        {
            world.Log.Warning($"the share file {path} could not be written: nothing is shared");
            return;
        }
        var sheet = world.Services.TryGet<IShareSheet>();
        if (sheet == null) world.Log.Warning("this device has no share sheet");
        else sheet.Share(Photo.ShareCaption, written?.Result ?? path);
    }
}
