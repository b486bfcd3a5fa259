/*
 * Gives the avatar tests a live world in which the rig can be given variants and the resulting
 * transforms read. The constructor registers one scene and starts it; the scene's callback builds
 * the tree, hands the rig its renderers and fills Root and Rig. After that a test calls Apply to
 * choose a variant and Find to reach a piece, and InkCentre tells where that piece's picture lies.
 * State carries over from one Apply to the next, so tests that need a clean figure create a new
 * instance.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar;
using Brindel.Game.Avatar.Art;

namespace Brindel.Game.Tests.Avatar.Art;

/// <summary>
/// The figure's piece tree built into game objects the way a scene builder does it, with the rig on its root: a piece
/// with a renderer gets a sprite renderer with its sorting, a mask piece a sprite mask.
/// </summary>
internal sealed class FigureWorld
{
    public World World { get; } = new(seed: 3);
    /// <summary>
    /// Null until the scene callback has run, which the constructor brings about through StartWith.
    /// </summary>
    public ControlCharacter Rig { get; private set; } = null!;
    public GameObject Root { get; private set; } = null!;

    public FigureWorld()
    {
        World.Scenes.Register("figure", w =>
        {
            Root = Build(w, FigureArt.Build("Char"), null);
            var body = Root.Transform.FindRequired("Body");
            // The renderers are set before AddComponent, so the rig already has them when it joins
            // the object.
            var rig = new ControlCharacter
            {
                bodySprite = body.GameObject.GetComponent<SpriteRenderer>(),
                limbsSpriteRenderer = FigureArt.LimbNames.Select(n => body.FindRequired(n).GameObject.GetComponent<SpriteRenderer>()!).ToList(),
            };
            Rig = Root.AddComponent(rig);
        });
        World.StartWith("figure");
    }

    private static GameObject Build(World w, ArtPiece piece, Transform? parent)
    {
        var go = w.Create(piece.Name, parent);
        go.Transform.LocalPosition = piece.LocalPosition;
        go.Transform.LocalScale = piece.LocalScale;
        go.Transform.LocalRotation = piece.RotationZ;
        // A mask piece gets no renderer even if it is marked as having one, and a piece with
        // neither remains a bare transform that only places its children.
        if (piece.IsMask) go.AddComponent(new SpriteMask { Sprite = piece.Sprite });
        else if (piece.HasRenderer)
            go.AddComponent(new SpriteRenderer
            {
                Sprite = piece.Sprite, SortingLayerName = piece.SortingLayer, SortingOrder = piece.SortingOrder,
                MaskInteraction = piece.MaskInteraction,
            });
        foreach (var child in piece.Children) Build(w, child, go.Transform);
        // Comes last, so components and children are in place before an inactive piece is switched
        // off.
        go.SetActive(piece.Active);
        return go;
    }

    public void Apply(string holder, int id)
    {
        // Only these holders can be applied; a test for another category has to add its pair of
        // reference and list here.
        var (h, list) = holder switch
        {
            "eyes" => (Rig.RefEyes, Rig.Eyes),
            "Hair" => (Rig.RefHairs, Rig.Hairs),
            "beard" => (Rig.RefBeards, Rig.Beards),
            "hats" => (Rig.RefHats, Rig.Hats),
            "pants_dresses" => (Rig.RefDressesPaints, Rig.DressesPaints),
            "Objects" => (Rig.RefObjects, Rig.Objects),
            _ => throw new ArgumentException(holder),
        };
        Rig.DefineAssets(id, h, list);
    }

    /// <summary>
    /// Paths start below the root, so "Body/head" looks up "Char/Body/head". A wrong path throws
    /// here with its name instead of failing later on a null.
    /// </summary>
    public Transform Find(string path) => World.FindPath("Char/" + path)?.Transform ?? throw new KeyNotFoundException(path);

    /// <summary>The alpha-weighted middle of what a sprite shows, where its object puts it (figure units).</summary>
    public static Vector2 InkCentre(Transform at, Sprite sprite)
    {
        var px = sprite.Texture.GetPixels();
        var (w, h) = (sprite.Texture.Width, sprite.Texture.Height);
        double sx = 0, sy = 0, sa = 0;
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var a = px[(y * w + x) * 4 + 3];
                // Clear texels would add nothing to the sums, so skipping them only saves work.
                if (a == 0) continue;
                sx += a * (x + 0.5);
                sy += a * (y + 0.5);
                sa += a;
            }
        var b = sprite.LocalBounds;
        var local = new Vector2(b.X + (float)(sx / sa) / sprite.PixelsPerUnit, b.YMax - (float)(sy / sa) / sprite.PixelsPerUnit);
        // The world matrix brings in the scale, flip and position of the object and its parents.
        return Vector2.Transform(local, at.WorldMatrix);
    }
}
