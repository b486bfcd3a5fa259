using Brindel.Engine;

namespace Brindel.Game.Shell.Language;

/// <summary>Re-translates every <see cref="TranslateEngine"/> of a panel each time the panel opens, so it speaks the language chosen since it last closed.</summary>
public sealed class TranslateOnShow : Component
{
    protected override void OnEnable()
    {
        foreach (var t in GameObject.GetComponentsInChildren<TranslateEngine>(includeInactive: true)) t.Translate();
    }
}
