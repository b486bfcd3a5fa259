using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Gallery;
using Brindel.Game.Shell;
using Brindel.Game.Storage;
using Brindel.Game.Tests.Shell;

namespace Brindel.Game.Tests.Gallery;

/// <summary>The whole game's world opened on "MyToys" with a given number of saved toys, all of them made.</summary>
internal sealed class GalleryWorld
{
    public GalleryWorld(int toys, int width = 540, int height = 960, Engine.Storage.IPreferenceStore? prefs = null)
    {
        Shell = ShellWorld.Game(prefs: prefs);
        World.Screen.Resize(width, height);
        if (toys > 0) Store.Append(Enumerable.Range(1, toys).Select(Toy).ToArray());
        Shell.Start(SceneNames.MyToys);
        Shell.Frame();
        Shell.Until(() => Gallery.IsLoaded, seconds: 2);
    }

    public ShellWorld Shell { get; }
    public World World => Shell.World;
    public ToyStore Store => new(World.Preferences, World.Log);

    public MyToys Gallery => World.FindPath("ControlMyToys")!.GetRequired<MyToys>();
    public Transform Camera => Engine.Rendering.Camera.Main(World)!.Transform;

    /// <summary>The toy of slot <paramref name="slot"/>, "Toys/slot".</summary>
    public GameObject Slot(int slot) => World.FindPath($"Toys/{slot}") ?? throw new InvalidOperationException($"no toy {slot}");

    public HandleToyPress Press(int slot) => Slot(slot).GetRequired<HandleToyPress>();

    public GameObject Canvas(string path) => World.FindPath("Canvas/" + path) ?? throw new InvalidOperationException($"no Canvas/{path}");

    /// <summary>A varied toy named "Toy" and its number.</summary>
    public static ToyRecord Toy(int i) => ToyRecord.FromValues("Toy" + i,
        [i % 7, i % 22, i % 38, i % 14, i % 8, i % 19, i % 10, i % 9, i % 40, i % 12, i % 32, i % 19, i % 75, (i * 3) % 75, (i * 5) % 75, (i * 7) % 75]);

    public void Frames(int n) => Shell.Frames(n);

    public void Until(Func<bool> condition, float seconds = 10) => Shell.Until(condition, seconds);

    /// <summary>Taps the toy and plays until its edit menu is open.</summary>
    public HandleToyPress Focus(int slot)
    {
        var press = Press(slot);
        press.OnTap();
        Until(() => Canvas(HandleToyPress.EditMenuName).ActiveSelf);
        return press;
    }

    /// <summary>Clicks a button of the canvas by its path.</summary>
    public void Click(string path) => Canvas(path).GetRequired<Engine.UI.Button>().OnClick.Invoke();
}
