using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;

namespace Brindel.Game.Kit.Ui;

/// <summary>
/// Gives the labels of one panel's buttons one text size: the smallest that each of them fits at, so a long word
/// ("Quedarme") does not stand small beside a short one ("Salir"). Looked at again when a label's text or its
/// rectangle changes (a new language, a resized window) or a button shows or hides.
/// </summary>
public sealed class SharedTextSize : Component
{
    public Text[] texts = [];

    private float[] designSizes = [];
    private string[] seenValues = [];
    private float[] seenWidths = [];
    private float seenScale = -1;

    protected override void Awake() => designSizes = texts.Select(t => t.FontSize).ToArray();

    protected override void OnEnable() => seenScale = -1;

    protected override void LateUpdate()
    {
        if (World.Services.TryGet<ITextRenderer>() is not { } renderer || texts.Length == 0) return;
        var scale = GameObject.GetComponentInParent<Canvas>()?.ScaleFactor ?? 1;
        if (!Changed(scale)) return;
        var size = float.MaxValue;
        for (var i = 0; i < texts.Length; i++)
        {
            var t = texts[i];
            t.FontSize = designSizes[i];
            // A hidden button (no share on a white-only photo) leaves the others their own size.
            if (!t.GameObject.ActiveInHierarchy || t.GameObject.Transform is not RectTransform rt) continue;
            var rect = rt.Rect;
            var wrap = t.Wrap ? rect.Width * scale : 0;
            size = MathF.Min(size, TextFit.Size(t, new System.Numerics.Vector2(rect.Width, rect.Height), scale,
                s => t.Value.Length == 0 ? null : renderer.Layout(t.Value, t.Style with { Size = s }, s * scale, wrap)));
        }
        if (size == float.MaxValue) return;
        foreach (var t in texts) t.FontSize = MathF.Min(t.FontSize, size);
    }

    private bool Changed(float scale)
    {
        var changed = scale != seenScale || seenValues.Length != texts.Length;
        if (seenValues.Length != texts.Length)
        {
            seenValues = new string[texts.Length];
            seenWidths = new float[texts.Length];
        }
        for (var i = 0; i < texts.Length; i++)
        {
            var width = !texts[i].GameObject.ActiveInHierarchy ? -1 : texts[i].GameObject.Transform is RectTransform rt ? rt.Rect.Width : 0;
            if (ReferenceEquals(seenValues[i], texts[i].Value) && seenWidths[i] == width) continue;
            seenValues[i] = texts[i].Value;
            seenWidths[i] = width;
            changed = true;
        }
        seenScale = scale;
        return changed;
    }

    /// <summary>Puts one on <paramref name="panel"/> for the labels (children "Text") of these buttons.</summary>
    public static SharedTextSize For(GameObject panel, params GameObject[] buttons) =>
        panel.AddComponent(new SharedTextSize
        {
            texts = buttons.Select(b => b.Transform.FindRequired("Text").GameObject.GetRequired<Text>()).ToArray(),
        });
}
