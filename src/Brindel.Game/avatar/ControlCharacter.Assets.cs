using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;

namespace Brindel.Game.Avatar;

public sealed partial class ControlCharacter
{
    /// <summary>Shows variant <paramref name="assetId"/> of the holder's category and runs that category's follow-up rules.</summary>
    public void DefineAssets(int assetId, GameObject fatherRef, IReadOnlyList<GameObject> assetsList)
    {
        var n = fatherRef.Name;
        if (assetId < 0 || assetId >= fatherRef.Transform.ChildCount)
        {
            // A damaged record must not take the figure down: show the plain variant instead.
            Log.Warning($"{n} {assetId} is outside its list (0 to {fatherRef.Transform.ChildCount - 1}); showing {n} 0");
            assetId = 0;
        }
        foreach (var a in assetsList) a.SetActive(false);
        fatherRef.Transform.GetChild(assetId).GameObject.SetActive(true);

        if (n == "eyes") AjustEyeAnimation(assetId);
        if (n == "hats")
        {
            currentHatId = assetId;
            AjustHats(assetId);
        }
        if (n == "pants_dresses") ApplyClothingRules(assetId);
        if (n == "t_shirts" && isUsingDress) PutLastPantsBack();
        if (n == "jackets" && (isUsingSuperHero || isUsingGrokko)) PutLastPantsBack();
        if (n == "Hair")
        {
            currentHairId = assetId;
            DefineAssetColor(currentHairColor.R, currentHairColor.G, currentHairColor.B, hairs[assetId]);
            AjustHats(currentHatId);
            if (currentHatId == 11) AjustVisor();
        }
        if (n == "eyes")
        {
            DefineAssetColor(currentEyeColor.R, currentEyeColor.G, currentEyeColor.B, eyes[assetId].Transform.GetChild(0).GameObject);
            refEyes.SetActive(true);
        }
        if (n == "beard")
        {
            DefineAssetColor(currentBeardColor.R, currentBeardColor.G, currentBeardColor.B, beards[assetId]);
            LayerBeard(assetId);
        }
        if (n == "glasses") DefineAssetColor(currentGlassColor.R, currentGlassColor.G, currentGlassColor.B, glasses[assetId]);
        if (n == "acessories" && assetId is 2 or 3) AjustHats(currentHatId);
        if (n is "Hair" or "hats")
        {
            AjustAstrounautCostume();
            PlaceHat13();
            if (hairs.Count > 6) SetLayer(hairs[6], currentHairId == 6 && currentHatId == 11 ? ("hats", 1) : ("hair", 0));
        }

        var lift = eyes.Count > 19 && eyes[19].ActiveInHierarchy;
        refGlasses.Transform.LocalPosition = lift ? new Vector3(defautGlassesPos.X, defautGlassesPos.Y + 0.3f, 0) : defautGlassesPos;

        if (n is "Hair" or "beard" && hairs.Count > 25)
            SetLayer(hairs[25], currentHairId == 25 ? ("beard", -1) : ("hair", 0));
        if (n is "pants_dresses" or "Objects") AjustHand();
    }

    /// <summary>Tints the skin: torso, limbs, head, the freckles and the hands of the held objects that show one.</summary>
    public void DefineBodyColor(int colorIndex)
    {
        if (colorIndex < 0 || colorIndex >= colorsBody.Count)
        {
            Log.Warning($"body colour {colorIndex} is outside its list (0 to {colorsBody.Count - 1}); using 0");
            colorIndex = 0;
        }
        var c = colorsBody[colorIndex];
        SetColor(body, c);
        foreach (var name in new[] { "right_arm", "left_arm", "right_foot", "left_foot", "head" })
            SetColor(body.Transform.FindRequired(name).GameObject, c);
        if (extras.Count > 3) SetColor(extras[3], c);
        foreach (var id in new[] { 13, 15, 17, 18 })
            if (objects.Count > id && objects[id].Transform.ChildCount > 0) SetColor(objects[id].Transform.GetChild(0).GameObject, c);
    }

    /// <summary>Tints one variant (for eyes: its child 0) and remembers the colour for its category.</summary>
    public void DefineAssetColor(float r, float g, float b, GameObject asset)
    {
        var sr = asset.GetComponent<SpriteRenderer>();
        if (sr == null) return;
        var c = new Color(r, g, b, 1);
        sr.Color = c;
        var parent = asset.Transform.Parent;
        if (parent?.Name == "Hair")
        {
            if (currentHairId == 25 && hairs.Count > 25 && hairs[25].Transform.ChildCount > 0)
                SetColor(hairs[25].Transform.GetChild(0).GameObject, c);
            currentHairColor = c;
        }
        if (parent?.Parent?.Name == "eyes") currentEyeColor = c;
        if (parent?.Name == "beard") currentBeardColor = c;
        if (parent?.Name == "glasses") currentGlassColor = c;
    }

    private void LayerBeard(int beardId)
    {
        if (extras.Count > 5)
        {
            var extra5 = extras[5];
            var sr = extra5.GetComponent<SpriteRenderer>();
            var p = extra5.Transform.LocalPosition;
            switch (beardId)
            {
                case 1 or 6 or 13:
                    extra5.Transform.LocalPosition = new Vector3(p.X, -3.288f, 0);
                    if (sr != null) sr.SortingOrder = 1;
                    break;
                case 10:
                    extra5.Transform.LocalPosition = new Vector3(p.X, -3.48f, 0);
                    if (sr != null) sr.SortingOrder = 1;
                    break;
                default:
                    if (sr != null) sr.SortingOrder = -1;
                    break;
            }
        }
        if (acessories.Count > 6) SetLayer(acessories[6], beardId == 11 ? ("beard", -1) : ("acessories", 0));
    }

    private static void SetLayer(GameObject go, (string Layer, int Order) to)
    {
        var sr = go.GetComponent<SpriteRenderer>();
        if (sr == null) return;
        sr.SortingLayerName = to.Layer;
        sr.SortingOrder = to.Order;
    }

    private static void SetColor(GameObject go, Color c)
    {
        var sr = go.GetComponent<SpriteRenderer>();
        if (sr != null) sr.Color = c;
    }
}
