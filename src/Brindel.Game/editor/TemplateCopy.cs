/*
 * Clones a UI template under a new parent by walking its tree depth first. Copy is the entry point
 * and Tree does the work: for each object it creates a twin, takes over the rect, rebuilds the
 * known components, then recurses into the children. Callers must attach their own click listeners
 * to the result.
 */
using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Engine.UI;

namespace Brindel.Game.Editor;

/// <summary>
/// Copies of the editor's button templates: the template's tree with its images, texts, buttons and audio sources
/// (settings, not listeners), active as the template's children are; the copy itself is active.
/// </summary>
public static class TemplateCopy
{
    public static GameObject Copy(GameObject template, Transform parent)
    {
        var copy = Tree(template, parent);
        // Tree carries over the template's own inactive flag, so this must come after it; a hidden
        // template still gives a visible copy.
        copy.SetActive(true);
        return copy;
    }

    private static GameObject Tree(GameObject source, Transform parent)
    {
        var world = source.World;
        var go = world.CreateUi(source.Name, parent);
        var from = source.RectTransform;
        var to = go.RectTransform;
        // Anchors and pivot give the size and position their meaning, so the whole set is taken
        // over together.
        to.AnchorMin = from.AnchorMin;
        to.AnchorMax = from.AnchorMax;
        to.Pivot = from.Pivot;
        to.SizeDelta = from.SizeDelta;
        to.AnchoredPosition = from.AnchoredPosition;
        to.LocalScale = from.LocalScale;
        foreach (var c in source.Components)
        {
            // A component of another kind is passed over silently, and only the properties listed
            // are carried; a template that gains a new kind or setting needs it added here.
            switch (c)
            {
                case Image i:
                    go.AddComponent(new Image
                    {
                        Sprite = i.Sprite, Color = i.Color, PreserveAspect = i.PreserveAspect, Type = i.Type,
                        BorderScale = i.BorderScale, RaycastTarget = i.RaycastTarget, FillAmount = i.FillAmount,
                    });
                    break;
                case Text t:
                    go.AddComponent(new Text
                    {
                        Value = t.Value, FontSize = t.FontSize, Bold = t.Bold, Color = t.Color, Alignment = t.Alignment,
                        OutlineWidth = t.OutlineWidth, OutlineColor = t.OutlineColor, BestFit = t.BestFit,
                        MinFontSize = t.MinFontSize, Wrap = t.Wrap,
                    });
                    break;
                case Button b:
                    go.AddComponent(new Button { PressedScale = b.PressedScale, Interactable = b.Interactable });
                    break;
                case AudioSource a:
                    go.AddComponent(new AudioSource { Clip = a.Clip, Volume = a.Volume, Loop = a.Loop });
                    break;
            }
        }
        foreach (var child in source.Transform.Children)
        {
            var c = Tree(child.GameObject, go.Transform);
            // Unlike the root, a child keeps its hidden state in the copy.
            if (!child.GameObject.ActiveSelf) c.SetActive(false);
        }
        if (!source.ActiveSelf) go.SetActive(false);
        return go;
    }
}
