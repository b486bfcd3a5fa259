/*
 * Collects the drawable components of the scene trees, sorts them and writes them as quads in
 * target pixels into the list given to Build. Build keeps the target, camera and sizes in fields,
 * lets Gather walk the trees, sorts the items and hands each to its emitter. A canvas counts as
 * one item, whose tree EmitUi walks later in its own order. The emitters read those fields, so one
 * builder can run just one Build at a time. Masks are gathered before sprites are emitted, so a
 * mask may stand after its sprite in the tree.
 */
using System.Numerics;
using Brindel.Engine.UI;

namespace Brindel.Engine.Rendering;

/// <summary>
/// Turns what the main camera sees into a <see cref="RenderList"/>: sprites, world text labels and canvases of the
/// active and persistent scenes, sorted by layer, order, depth and tree order, with everything outside the target
/// left out. It reads the world and changes nothing in it; it keeps only its own caches (text textures).
/// </summary>
public sealed class RenderBuilder
{
    private enum Kind { Sprite, Label, Canvas }

    /// <summary>
    /// Sort keys are read once during the walk. Scope is set for sprites; labels and canvases leave
    /// it at 0 and their emitters don't take it.
    /// </summary>
    private struct Item
    {
        public Kind Kind;
        public Component Component;
        public int Layer;
        public int Order;
        public float Z;
        public int Sequence;
        public int Scope;
    }

    /// <summary>
    /// May be null: labels, UI texts and carets are then skipped, while sprites and images still
    /// draw.
    /// </summary>
    private readonly ITextRenderer? text;
    private readonly List<Item> items = new();
    /// <summary>
    /// Indexed by scope number. The inner lists are emptied and reused, so a number means nothing
    /// after its Build.
    /// </summary>
    private readonly List<List<SpriteMask>> scopeMasks = new();
    /// <summary>
    /// A mask's position in the current list's Masks, or -1 for one without an inverse, so sprites
    /// under one mask share an entry and a flat mask is tried once.
    /// </summary>
    private readonly Dictionary<SpriteMask, int> maskIndex = new();
    private readonly TextCache textCache;
    private readonly Texture white = new("white", 1, 1, () => [255, 255, 255, 255]);
    private RenderList list = null!;
    private Camera? camera;
    private Screen screen = null!;
    /// <summary>
    /// The target's size in pixels, which can differ from the screen's when a picture is drawn.
    /// </summary>
    private int width;
    private bool forPicture;
    private int height;

    public RenderBuilder(ITextRenderer? text)
    {
        this.text = text;
        textCache = new TextCache(text);
    }

    /// <summary>A 1x1 white texture (carets, solid rectangles).</summary>
    public Texture White => white;

    /// <summary>Readies the text path on the calling thread (a worker), so a screen's first texts do not wait for it.</summary>
    public static void WarmUpText(ITextRenderer text) => TextCache.WarmUp(text);

    /// <summary>
    /// Fills <paramref name="target"/> with the world's frame for a target of the given pixel size; a picture leaves
    /// out the canvases that are <see cref="Canvas.OnScreenOnly"/>.
    /// </summary>
    public void Build(World world, RenderList target, int targetWidth, int targetHeight, bool picture = false)
    {
        forPicture = picture;
        list = target;
        width = targetWidth;
        height = targetHeight;
        screen = world.Screen;
        // May be null: the background is then black and WorldToTarget uses a fixed mapping.
        camera = Camera.Main(world);
        target.Reset(targetWidth, targetHeight);
        target.Background = camera?.BackgroundColor ?? Color.Black;
        items.Clear();
        // Has to come before the walk: NewScope hands out the same lists again from 0, and masks
        // left in them would act on this frame's sprites.
        foreach (var m in scopeMasks) m.Clear();
        maskIndex.Clear();

        // One counter runs through both scenes, so on equal layer, order and depth the persistent
        // objects, gathered second, are drawn over the active scene's.
        var seq = 0;
        var scopes = 0;
        if (world.Scenes.ActiveScene is { } active)
            foreach (var root in active.Roots) Gather(root, NewScope(ref scopes), ref seq, ref scopes);
        foreach (var root in world.Persistent.Roots) Gather(root, NewScope(ref scopes), ref seq, ref scopes);

        // List.Sort isn't stable, so the sequence number settles ties and keeps tree order. With
        // equal layer and order, Z 5 is drawn before Z 2 and lies beneath it.
        items.Sort(static (a, b) =>
        {
            var c = a.Layer.CompareTo(b.Layer);
            if (c != 0) return c;
            c = a.Order.CompareTo(b.Order);
            if (c != 0) return c;
            c = b.Z.CompareTo(a.Z); // farther first
            return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
        });

        foreach (var it in items)
        {
            switch (it.Kind)
            {
                case Kind.Sprite: EmitSprite((SpriteRenderer)it.Component, it.Scope); break;
                case Kind.Label: EmitLabel((TextLabel)it.Component); break;
                case Kind.Canvas: EmitCanvas((Canvas)it.Component); break;
            }
        }
        textCache.EndFrame();
    }

    private int NewScope(ref int scopes)
    {
        if (scopeMasks.Count <= scopes) scopeMasks.Add(new List<SpriteMask>());
        return scopes++;
    }

    /// <summary>
    /// Goes depth first, so seq grows in tree order. An inactive or destroyed object drops its
    /// whole branch, a disabled component just itself. scope is passed by value: a change reaches
    /// this object's later components and its children, but not its siblings.
    /// </summary>
    private void Gather(GameObject go, int scope, ref int seq, ref int scopes)
    {
        if (!go.ActiveSelf || go.IsDestroyed) return;
        foreach (var c in go.Components)
        {
            if (!c.Enabled) continue;
            switch (c)
            {
                case MaskScope:
                    scope = NewScope(ref scopes);
                    break;
                // Has to stand before the general canvas case, which would match too. Returning
                // leaves out the children as well.
                case Canvas { OnScreenOnly: true } when forPicture:
                    return;
                case Canvas canvas:
                    items.Add(new Item
                    {
                        Kind = Kind.Canvas, Component = canvas, Layer = SortingLayers.IndexOf(canvas.SortingLayerName),
                        Order = canvas.SortingOrder, Z = canvas.Transform.Position.Z, Sequence = seq++,
                    });
                    return; // the canvas draws its own tree
                case SpriteRenderer sr when sr.Sprite != null && sr.Color.A > 0.001f:
                    items.Add(new Item
                    {
                        Kind = Kind.Sprite, Component = sr, Layer = SortingLayers.IndexOf(sr.SortingLayerName),
                        Order = sr.SortingOrder, Z = sr.Transform.Position.Z, Sequence = seq++, Scope = scope,
                    });
                    break;
                case TextLabel tl when tl.Text.Length > 0 && tl.Color.A > 0.001f:
                    items.Add(new Item
                    {
                        Kind = Kind.Label, Component = tl, Layer = SortingLayers.IndexOf(tl.SortingLayerName),
                        Order = tl.SortingOrder, Z = tl.Transform.Position.Z, Sequence = seq++,
                    });
                    break;
                // Just recorded here; MaskFor works out the shape when a sprite on the target
                // first needs it.
                case SpriteMask sm when sm.Sprite != null:
                    scopeMasks[scope].Add(sm);
                    break;
            }
        }
        foreach (var child in go.Transform.Children) Gather(child.GameObject, scope, ref seq, ref scopes);
    }

    private Matrix3x2 WorldToTarget(float z)
    {
        // Under perspective the scale changes with z, so each item asks with its own depth.
        // Without a camera, world (10, 5) in a 200 x 100 target lands on (110, 45).
        if (camera != null) return camera.WorldToPixels(z, width, height);
        // No camera: one world unit is one pixel, origin at the centre.
        return Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(width / 2f, height / 2f);
    }

    private void EmitSprite(SpriteRenderer sr, int scope)
    {
        var sprite = sr.Sprite!;
        var m = sr.Transform.WorldMatrix * WorldToTarget(sr.Transform.Position.Z);
        var b = sprite.LocalBounds;
        var q = MakeQuad(sprite.Texture, ToF(sprite.Rect), b, m, sr.Color, -1);
        // Swapping corners while the source stays put mirrors the picture within the same bounds,
        // so a flip doesn't move a sprite whose pivot is off centre.
        if (sr.FlipX) (q.P0, q.P1, q.P2, q.P3) = (q.P1, q.P0, q.P3, q.P2);
        if (sr.FlipY) (q.P0, q.P1, q.P2, q.P3) = (q.P3, q.P2, q.P1, q.P0);
        // Tested before the masks are looked up, so a sprite off the target adds nothing to the
        // mask tables.
        if (!OnTarget(q, -1))
        {
            list.Culled++;
            return;
        }
        if (sr.MaskInteraction != MaskInteraction.None)
        {
            var masks = scopeMasks[scope];
            // A MaskSet describes one unbroken run of references, so nothing else may add to
            // MaskRefs until count is taken.
            var first = list.MaskRefs.Count;
            foreach (var mask in masks)
                if (mask.IsActiveAndEnabled && mask.Group == sr.MaskGroup && MaskFor(mask) is var index and >= 0) list.MaskRefs.Add(index);
            var count = list.MaskRefs.Count - first;
            // Inside mode keeps its set even with 0 masks, which tells it from an unmasked quad
            // (-1). Outside mode without masks has nothing to hide it and stays at -1.
            if (count > 0 || sr.MaskInteraction == MaskInteraction.VisibleInsideMask)
            {
                list.MaskSets.Add(new MaskSet(sr.MaskInteraction, first, count));
                q.MaskSet = list.MaskSets.Count - 1;
            }
        }
        list.Quads.Add(q);
    }

    /// <summary>The mask's index in the list, or -1 when it is squashed flat (it covers nothing).</summary>
    private int MaskFor(SpriteMask mask)
    {
        if (maskIndex.TryGetValue(mask, out var i)) return i;
        var s = mask.Sprite!;
        var b = s.LocalBounds;
        // Local y runs up while texture rows run down, so v gets a negative scale. At 100 pixels
        // per unit, with the source at (64, 0) and bounds starting at x -0.5 with their top at
        // 0.25, texel (64, 0) becomes (-0.5, 0.25).
        var ppu = s.PixelsPerUnit;
        // Texel (u, v) -> sprite local units -> world -> target pixels.
        var texelToLocal = new Matrix3x2(1 / ppu, 0, 0, -1 / ppu, b.X - s.Rect.X / ppu, b.YMax + s.Rect.Y / ppu);
        var toTarget = texelToLocal * mask.Transform.WorldMatrix * WorldToTarget(mask.Transform.Position.Z);
        // MaskShape maps target pixels back to texels, so the inverse is what gets stored.
        if (!Matrix3x2.Invert(toTarget, out var inv) || float.IsNaN(inv.M11))
        {
            maskIndex[mask] = -1;
            return -1;
        }
        list.Masks.Add(new MaskShape(s.Texture, ToF(s.Rect), inv, mask.AlphaCutoff));
        i = list.Masks.Count - 1;
        maskIndex[mask] = i;
        return i;
    }

    private void EmitLabel(TextLabel tl)
    {
        if (text == null) return;
        var m = tl.Transform.WorldMatrix * WorldToTarget(tl.Transform.Position.Z);
        var pxPerUnit = Scale(m);
        if (pxPerUnit <= 0) return;
        var entry = textCache.Get(tl.Text, Opaque(tl.Style), tl.FontSize * pxPerUnit, tl.MaxWidth * pxPerUnit, tl.Alignment);
        if (entry == null) return;
        var (layout, tex, rasterPx) = entry.Value;
        // Divides by the size the cache reports, not the one asked for, so the text keeps its
        // world size if the two differ. Font size 0.5 at 40 px gives 0.0125 units per texel, and a
        // 200-texel texture is 2.5 units wide.
        var unitsPerTexel = tl.FontSize / rasterPx;
        var w = tex.Width * unitsPerTexel;
        var h = tex.Height * unitsPerTexel;
        var box = new RectF(-w / 2, -h / 2, w, h);
        // The tint is white because the letters' colours are already in the texture; the label
        // adds its alpha.
        var q = MakeQuad(tex, new RectF(0, 0, tex.Width, tex.Height), box, m, new Color(1, 1, 1, tl.Color.A), -1);
        if (OnTarget(q, -1)) list.Quads.Add(q);
        else list.Culled++;
    }

    private void EmitCanvas(Canvas canvas)
    {
        // Overlay coordinates are screen pixels with y up, so they are stretched to the target and
        // turned over. From a 1000 x 500 screen to a 2000 x 1000 target, (0, 0) goes to (0, 1000)
        // and (1000, 500) to (2000, 0).
        var toTarget = canvas.Mode == CanvasMode.Overlay
            ? Matrix3x2.CreateScale(width / (float)screen.Width, -height / (float)screen.Height) * Matrix3x2.CreateTranslation(0, height)
            : WorldToTarget(canvas.Transform.Position.Z);
        EmitUi(canvas.GameObject, toTarget, Matrix3x2.Identity, false, -1, 1f);
    }

    /// <summary>
    /// Paints a parent before its children and siblings in order, so later ones cover earlier ones.
    /// visual, dim and clip are passed by value: they build up down a branch and don't reach
    /// siblings. visual works in target pixels, after toTarget. An object without a RectTransform
    /// ends its branch.
    /// </summary>
    private void EmitUi(GameObject go, Matrix3x2 toTarget, Matrix3x2 visual, bool dim, int clip, float alpha)
    {
        if (!go.ActiveSelf || go.IsDestroyed) return;
        var rt = go.Transform as RectTransform;
        if (rt == null) return;

        // Press feedback: a pressed control and its children are drawn a little smaller about the control's centre, a
        // hovered one a little larger.
        foreach (var c in go.Components)
        {
            // This pass comes before drawing, so an Image listed ahead of its Button is still
            // scaled and dimmed.
            if (c is Selectable { Enabled: true } sel)
            {
                if (sel is Button b && (sel.IsPressed || sel.HoverLift > 0))
                {
                    var centre = Vector2.Transform(rt.Rect.Center, rt.WorldMatrix * toTarget);
                    // The ancestors' scaling is applied to the centre too, so nested controls
                    // scale about the point where they are really drawn.
                    var centreV = Vector2.Transform(centre, visual);
                    // Pressed wins over hover. A HoverScale of 1.1 at HoverLift 0.5 gives 1.05.
                    var scale = sel.IsPressed ? b.PressedScale : 1 + (b.HoverScale - 1) * sel.HoverLift;
                    visual *= Matrix3x2.CreateScale(scale, centreV);
                }
                // Isn't cleared further down, so a control that can't be used greys its whole
                // branch.
                if (!sel.Interactable) dim = true;
            }
        }

        var m = rt.WorldMatrix * toTarget * visual;
        // Comes before the object's own components are drawn, so the mask clips those as well as
        // the children.
        if (go.GetComponent<RectMask>() is { Enabled: true })
            clip = PushClip(rt, m, clip);

        foreach (var c in go.Components)
        {
            if (!c.Enabled) continue;
            switch (c)
            {
                case Image img when img.Sprite != null || img.Color.A > 0:
                    EmitImage(img, rt, m, Tint(img.Color, dim, alpha), clip);
                    break;
                case UI.Text t when t.Value.Length > 0:
                    EmitText(t, rt, m, Tint(t.Color, dim, alpha), clip);
                    break;
                case InputField f when f.IsFocused && f.TextComponent != null:
                    EmitCaret(f, m, clip);
                    break;
            }
        }
        foreach (var child in go.Transform.Children)
            EmitUi(child.GameObject, toTarget, visual, dim, clip, alpha);
    }

    /// <summary>
    /// Dimmed opaque white becomes 0.78 grey at 0.55 alpha. EmitText uses just the alpha, so dimmed
    /// text fades without darkening.
    /// </summary>
    private static Color Tint(Color c, bool dim, float alpha) =>
        dim ? new Color(c.R * 0.78f, c.G * 0.78f, c.B * 0.78f, c.A * 0.55f * alpha) : c with { A = c.A * alpha };

    private int PushClip(RectTransform rt, Matrix3x2 m, int parentClip)
    {
        var r = rt.Rect;
        var a = Vector2.Transform(new Vector2(r.X, r.Y), m);
        var b = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        // Going to target pixels turns y over, so Min and Max are needed to put the corners back
        // in order.
        var rect = RectF.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
        if (parentClip >= 0)
        {
            var p = list.Clips[parentClip];
            var min = Vector2.Max(rect.Min, p.Min);
            // Kept from falling below min, so rectangles that don't meet give an empty clip, not a
            // negative one: 0..50 under a parent of 80..120 becomes 80..80.
            var max = Vector2.Max(min, Vector2.Min(rect.Max, p.Max));
            rect = RectF.FromMinMax(min, max);
        }
        // Added beside the parent's entry, which earlier quads and later siblings still point to.
        list.Clips.Add(rect);
        return list.Clips.Count - 1;
    }

    private void EmitImage(Image img, RectTransform rt, Matrix3x2 m, Color tint, int clip)
    {
        var r = rt.Rect;
        var s = img.Sprite;
        if (s == null)
        {
            AddQuad(MakeQuad(white, new RectF(0, 0, 1, 1), r, m, tint, clip), clip);
            return;
        }
        var src = ToF(s.Rect);
        switch (img.Type)
        {
            // A sliced image without borders falls through to the plain quad below, where
            // PreserveAspect can apply.
            case ImageType.Sliced when s.Border != Vector4.Zero:
                EmitSliced(img, s, r, m, tint, clip);
                return;
            case ImageType.FilledHorizontal:
                // Source and rectangle are cut by the same share from the left, so the picture is
                // revealed, not squeezed: 0.25 of a 200-wide rectangle and a 64-texel source gives
                // 50 and 16.
                var f = Math.Clamp(img.FillAmount, 0f, 1f);
                if (f <= 0) return;
                AddQuad(MakeQuad(s.Texture, src with { Width = src.Width * f }, r with { Width = r.Width * f }, m, tint, clip), clip);
                return;
        }
        if (img.PreserveAspect && s.Rect.Height > 0 && r.Height > 0)
        {
            // The whole picture fits inside, centred: aspect 2 in 300 x 100 becomes 200 x 100 with
            // 50 free on either side.
            var aspect = s.Rect.Width / (float)s.Rect.Height;
            var w = r.Width;
            var h = r.Height;
            if (w / h > aspect) w = h * aspect;
            else h = w / aspect;
            r = new RectF(r.Center.X - w / 2, r.Center.Y - h / 2, w, h);
        }
        AddQuad(MakeQuad(s.Texture, src, r, m, tint, clip), clip);
    }

    private void EmitSliced(Image img, Sprite s, RectF r, Matrix3x2 m, Color tint, int clip)
    {
        var bl = s.Border.X; var bb = s.Border.Y; var br = s.Border.Z; var bt = s.Border.W;
        var k = img.BorderScale;
        // Borders shrink together when the rectangle is smaller than they are.
        var fit = MathF.Min(1f, MathF.Min(r.Width / MathF.Max(1e-3f, (bl + br) * k), r.Height / MathF.Max(1e-3f, (bb + bt) * k)));
        // One factor for both axes keeps the corners' proportions. At scale 1, borders of 20 + 20
        // in a width of 30 give 0.75: each becomes 15 and the middle column, 0 wide, is skipped
        // below.
        k *= fit;
        float[] xs = [r.X, r.X + bl * k, r.XMax - br * k, r.XMax];
        float[] ys = [r.Y, r.Y + bb * k, r.YMax - bt * k, r.YMax];
        var sr = s.Rect;
        // Texture rows go down, local y goes up.
        float[] us = [sr.X, sr.X + bl, sr.Right - br, sr.Right];
        // Listed bottom to top to match ys, so a cell's top row is the entry at yi + 1.
        float[] vs = [sr.Bottom, sr.Bottom - bb, sr.Y + bt, sr.Y];
        for (var yi = 0; yi < 3; yi++)
            for (var xi = 0; xi < 3; xi++)
            {
                var cell = new RectF(xs[xi], ys[yi], xs[xi + 1] - xs[xi], ys[yi + 1] - ys[yi]);
                if (cell.Width <= 0 || cell.Height <= 0) continue;
                var src = new RectF(us[xi], vs[yi + 1], us[xi + 1] - us[xi], vs[yi] - vs[yi + 1]);
                AddQuad(MakeQuad(s.Texture, src, cell, m, tint, clip), clip);
            }
    }

    private void EmitText(UI.Text t, RectTransform rt, Matrix3x2 m, Color tint, int clip)
    {
        var pxPerUnit = Scale(m);
        if (FitText(t, rt.Rect, pxPerUnit) is not { } fit) return;
        var colour = new Color(1, 1, 1, tint.A);
        AddQuad(MakeQuad(fit.Texture, new RectF(0, 0, fit.Texture.Width, fit.Texture.Height), fit.Quad, m, colour, clip), clip);
    }

    /// <summary>A text's texture and where it stands in its rectangle, made smaller to fit where it is best-fit.</summary>
    private (Texture Texture, RectF Quad, float Size, float TexelUnits)? FitText(UI.Text t, RectF r, float pxPerUnit)
    {
        if (text == null || pxPerUnit <= 0) return null;
        // 0 means no width limit.
        var wrap = t.Wrap ? r.Width * pxPerUnit : 0;
        var style = Opaque(t.Style);
        // The order matters: the size is settled at the full width, the wrap width is then
        // balanced at that size, and the texture is fetched with both.
        var size = TextFit.Size(t, new Vector2(r.Width, r.Height), pxPerUnit,
            s => textCache.Get(t.Value, style with { Size = s }, s * pxPerUnit, wrap, t.Alignment)?.Layout);
        wrap = TextFit.Balanced(wrap, w => textCache.Get(t.Value, style with { Size = size }, size * pxPerUnit, w, t.Alignment)?.Layout);
        var entry = textCache.Get(t.Value, style with { Size = size }, size * pxPerUnit, wrap, t.Alignment);
        if (entry == null) return null;
        var (_, tex, rasterPx) = entry.Value;
        var unitsPerTexel = size / rasterPx;
        var w = tex.Width * unitsPerTexel;
        var h = tex.Height * unitsPerTexel;
        var (ax, ay) = AlignFactors(t.Alignment);
        // The factor shares out the free space: a 60-wide text in 100 at 0.5 starts 20 in. For
        // text wider than its box the space is negative, so centred text sticks out equally on
        // both sides.
        var x = r.X + (r.Width - w) * ax;
        var y = r.Y + (r.Height - h) * ay;
        return (tex, new RectF(x, y, w, h), size, unitsPerTexel);
    }

    /// <summary>
    /// The caret after the typed text (before it, for a line that runs right to left); in an empty field at its start,
    /// where the hint begins.
    /// </summary>
    private void EmitCaret(InputField f, Matrix3x2 m, int clip)
    {
        var t = f.TextComponent!;
        // Counted from the moment of focus, so the caret shows at once: on at 1.3 s, off at 1.7 s.
        var blinkOn = (f.World.Clock.Time - f.FocusTime) % 1.0 < 0.55;
        if (!blinkOn || text == null || t.GameObject.Transform is not RectTransform trt) return;
        // m starts from the field's local space, so the text's points are taken through the world
        // into that space first. The caret then follows any press or hover scaling held in m.
        var tm = trt.WorldMatrix * Inverse(f.Transform.WorldMatrix) * m;
        var pxPerUnit = Scale(tm);
        if (pxPerUnit <= 0) return;
        var r = trt.Rect;
        var size = t.FontSize;
        var gap = t.FontSize * 0.06f;
        // At least 2 target pixels wide: font size 20 gives 1.6 units, but 4 units at half a pixel
        // per unit. This local hides the field of the same name, which OnTarget still reads as the
        // target's width.
        var width = MathF.Max(t.FontSize * 0.08f, 2 / pxPerUnit);
        float x;
        if (t.Value.Length == 0 || FitText(t, r, pxPerUnit) is not { } fit) x = r.X;
        else
        {
            size = fit.Size;
            // The texture has a texel of margin and the outline round the letters.
            var edge = fit.TexelUnits + t.OutlineWidth * fit.Size / t.FontSize;
            // x is the caret's left edge, so before right-to-left text its own width is taken off
            // as well as the gap.
            x = Bidi.IsRightToLeft(t.Value) ? fit.Quad.X + edge - gap - width : fit.Quad.XMax - edge + gap;
        }
        var h = size * 1.1f;
        var caret = new RectF(x, r.Center.Y - h / 2, width, h);
        AddQuad(MakeQuad(white, new RectF(0, 0, 1, 1), caret, tm, t.Color, clip), clip);
    }

    /// <summary>Text is rasterized opaque and faded by the quad's tint, so an animated alpha reuses one texture.</summary>
    private static TextStyle Opaque(TextStyle s) => s with { Color = s.Color with { A = 1 }, OutlineColor = s.OutlineColor with { A = 1 } };

    private static Matrix3x2 Inverse(Matrix3x2 m) => Matrix3x2.Invert(m, out var inv) ? inv : Matrix3x2.Identity;

    /// <summary>
    /// Shares of the free space to leave at the left and below; y runs up, so upper is 1. Values
    /// not listed sit at the lower right.
    /// </summary>
    private static (float X, float Y) AlignFactors(TextAlign a) => a switch
    {
        TextAlign.UpperLeft => (0, 1), TextAlign.UpperCenter => (0.5f, 1), TextAlign.UpperRight => (1, 1),
        TextAlign.MiddleLeft => (0, 0.5f), TextAlign.MiddleCenter => (0.5f, 0.5f), TextAlign.MiddleRight => (1, 0.5f),
        TextAlign.LowerLeft => (0, 0), TextAlign.LowerCenter => (0.5f, 0), _ => (1, 0),
    };

    private void AddQuad(Quad q, int clip)
    {
        if (OnTarget(q, clip)) list.Quads.Add(q);
        else list.Culled++;
    }

    /// <summary>A quad for a local rectangle (y up) drawn with matrix m; the source's top edge maps to the rectangle's top.</summary>
    private static Quad MakeQuad(Texture tex, RectF source, RectF local, Matrix3x2 m, Color tint, int clip) => new()
    {
        Texture = tex,
        Source = source,
        P0 = Vector2.Transform(new Vector2(local.X, local.YMax), m),
        P1 = Vector2.Transform(new Vector2(local.XMax, local.YMax), m),
        P2 = Vector2.Transform(new Vector2(local.XMax, local.Y), m),
        P3 = Vector2.Transform(new Vector2(local.X, local.Y), m),
        Tint = tint,
        Clip = clip,
        MaskSet = -1,
    };

    /// <summary>
    /// Compares bounding boxes, so a rotated quad can be kept though it misses the target, and one
    /// that just touches an edge is kept. The quad isn't cut to the clip here.
    /// </summary>
    private bool OnTarget(Quad q, int clip)
    {
        var min = Vector2.Min(Vector2.Min(q.P0, q.P1), Vector2.Min(q.P2, q.P3));
        var max = Vector2.Max(Vector2.Max(q.P0, q.P1), Vector2.Max(q.P2, q.P3));
        if (max.X < 0 || max.Y < 0 || min.X > width || min.Y > height) return false;
        if (clip < 0) return true;
        var c = list.Clips[clip];
        return !(max.X < c.X || max.Y < c.Y || min.X > c.XMax || min.Y > c.YMax);
    }

    /// <summary>
    /// The square root of the area scale: 2 by 8 gives 4, and rotation changes nothing. Abs is
    /// needed because turning y over makes the determinant negative.
    /// </summary>
    private static float Scale(Matrix3x2 m) => MathF.Sqrt(MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21));

    private static RectF ToF(RectI r) => new(r.X, r.Y, r.Width, r.Height);
}
