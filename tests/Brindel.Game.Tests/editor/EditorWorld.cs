using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Editor;
using Brindel.Game.Shell;
using Brindel.Game.Tests.Shell;

namespace Brindel.Game.Tests.Editor;

/// <summary>The game's world started in the editor, with helpers to touch the wheel and reach the editor's parts.</summary>
internal sealed class EditorWorld
{
    public EditorWorld(Action? before = null, int width = 540, int height = 960)
    {
        S = ShellWorld.Game();
        S.World.Screen.Resize(width, height);
        before?.Invoke();
        S.Start(SceneNames.CreateAvatar);
        S.Frames(2);
    }

    public ShellWorld S { get; }
    public World World => S.World;
    public CreateChar Editor => World.FindAll<CreateChar>().Single();
    public AnalogStick Stick => World.FindAll<AnalogStick>().Single();
    public ControlInputs Inputs => World.FindAll<ControlInputs>().Single();

    /// <summary>The wheel's and the menus' own steps are running (the colour ring's are its own).</summary>
    public bool Animating => Editor.canAnimateCategoryMenu || Editor.canAnimateMenu || Editor.canAnimateOptionsMenu
        || Editor.IsInvoking("FinishedSubCategoryMenuAnimation");

    /// <summary>Taps a category button and plays until the opening has ended.</summary>
    public void Open(string key)
    {
        S.Player.Tap(key + "Btn");
        Settle();
        Assert.False(Editor.isSelectingCategory, $"{key} did not open");
    }

    public void Close()
    {
        S.Player.Tap("BackBtn");
        Settle();
    }

    public void Settle() => S.Until(() => !Animating, 20);

    /// <summary>The content of a part menu.</summary>
    public Transform Content(string holder) => World.FindPath($"Canvas/{holder}/Scroll View/Viewport/Content")!.Transform;

    /// <summary>Window pixels (top-left origin) of a world point.</summary>
    public Vector2 Window(Vector2 world)
    {
        var p = Camera.Main(World)!.WorldToScreenPoint(new Vector3(world, 0));
        return new Vector2(p.X, World.Screen.Height - p.Y);
    }

    /// <summary>Holds the pointer at <paramref name="at"/> for <paramref name="frames"/> frames, then lifts it (one more frame).</summary>
    public void Hold(Vector2 at, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Input.SetPointer(true, at);
            S.Frame();
        }
        World.Input.SetPointer(false, at);
        S.Frame();
    }

    public bool Interactable(string name) => World.FindRequired(name).GetRequired<Button>().Interactable;
}
