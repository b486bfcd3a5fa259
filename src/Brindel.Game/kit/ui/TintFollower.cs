using Brindel.Engine;
using Brindel.Engine.UI;

namespace Brindel.Game.Kit.Ui;

/// <summary>
/// Keeps a graphic's opacity in step with another graphic (a button's label with the button's image), so a
/// button that fades or pops takes its label with it.
/// </summary>
public sealed class TintFollower : Component
{
    /// <summary>The graphic whose opacity is followed.</summary>
    public Graphic? source;

    private Graphic? own;
    private float ownAlpha = 1;

    protected override void Awake()
    {
        own = GameObject.GetRequired<Graphic>();
        ownAlpha = own.Color.A;
    }

    protected override void LateUpdate()
    {
        if (own == null || source == null || source.IsDestroyed) return;
        own.Color = own.Color.WithAlpha(ownAlpha * source.Color.A);
    }
}
