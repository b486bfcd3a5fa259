using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;

namespace Brindel.Game.Ads;

/// <summary>Gives a house ad service its turn in every frame, so its timers run on the one clock and its callbacks arrive on the main thread.</summary>
internal sealed class HouseAdPump : Component
{
    public Action? Tick { get; set; }

    protected override void Update()
    {
        // The overlay stays on the front layer even if the game defines its layers later.
        if (GameObject.GetComponent<Canvas>() is { } canvas)
        {
            canvas.SortingLayerName = SortingLayers.Names[^1];
            HouseOverlay.Fit(canvas, World.Screen);
        }
        Tick?.Invoke();
    }
}
