using Brindel.Engine;
using Brindel.Engine.UI;

namespace Brindel.Game.Editor;

/// <summary>
/// In a landscape window, scales the canvas by the window's height alone, as the world is: the ring and the part row
/// then keep their place below the toy's feet there too. Portrait windows keep the canvas's own match.
/// </summary>
public sealed class HeightMatchedCanvas : Component
{
    private Canvas? canvas;
    private float portraitMatch;

    protected override void Awake()
    {
        canvas = GameObject.GetRequired<Canvas>();
        portraitMatch = canvas.MatchWidthOrHeight;
        Apply();
    }

    protected override void Update() => Apply();

    private void Apply()
    {
        if (canvas == null) return;
        var screen = World.Screen;
        var match = screen.Width > screen.Height ? 1f : portraitMatch;
        if (canvas.MatchWidthOrHeight == match) return;
        canvas.MatchWidthOrHeight = match;
        canvas.Sync();
    }
}
