/*
 * Switches a category to one variant, then repairs what that choice disturbs in the other
 * categories. DefineAssets recognises the category by its holder's name, so a renamed holder loses
 * its rules. It stores the new hair or hat id before calling the placement methods, because they
 * read the shared current ids. Tinting goes through DefineAssetColor, which also remembers the
 * colour, so the next variant of that category takes it over. Choosing a shirt or jacket can lead
 * back into DefineAssets for the pants.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar.Art;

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
        // Everything in the list is hidden first, so one variant is left showing whichever was on
        // before.
        foreach (var a in assetsList) a.SetActive(false);
        fatherRef.Transform.GetChild(assetId).GameObject.SetActive(true);

        if (n == "eyes") AjustEyeAnimation(assetId);
        if (n == "hats")
        {
            // Stored before the call because AjustHats compares currentHatId as well as its
            // parameter.
            currentHatId = assetId;
            AjustHats(assetId);
        }
        if (n == "pants_dresses") ApplyClothingRules(assetId);
        // A shirt cannot be worn with a dress, so the pants worn before it return. The nested call
        // carries the pants holder's name and so does not come back to this rule.
        if (n == "t_shirts" && isUsingDress) PutLastPantsBack();
        if (n == "jackets" && (isUsingSuperHero || isUsingGrokko)) PutLastPantsBack();
        if (n == "Hair")
        {
            // The id must be set before tinting: DefineAssetColor checks it to decide whether the
            // long hair's child is coloured too.
            currentHairId = assetId;
            DefineAssetColor(currentHairColor.R, currentHairColor.G, currentHairColor.B, hairs[assetId]);
            AjustHats(currentHatId);
            // Runs after AjustHats so that the visor's own fit for this hair is the one that
            // stays.
            if (currentHatId == VariantFacts.Visor) AjustVisor();
        }
        if (n == "eyes")
        {
            // The tint belongs on child 0 of the eye, not on the eye object itself.
            DefineAssetColor(currentEyeColor.R, currentEyeColor.G, currentEyeColor.B, eyes[assetId].Transform.GetChild(0).GameObject);
            refEyes.SetActive(true);
        }
        if (n == "beard")
        {
            DefineAssetColor(currentBeardColor.R, currentBeardColor.G, currentBeardColor.B, beards[assetId]);
            LayerBeard(assetId);
        }
        if (n == "glasses") DefineAssetColor(currentGlassColor.R, currentGlassColor.G, currentGlassColor.B, glasses[assetId]);
        if (n == "acessories" && VariantFacts.AccessoriesThatReplaceTheHat.Contains(assetId)) AjustHats(currentHatId);
        if (n is "Hair" or "hats")
        {
            // Both the helmet and hat 13 depend on hair and hat together, so a change of either
            // one re-evaluates them.
            AjustAstrounautCostume();
            PlaceHat13();
            var overVisor = VariantFacts.HairOverVisor;
            if (hairs.Count > overVisor.Hair)
                SetLayer(hairs[overVisor.Hair], overVisor.Applies(currentHairId, currentHatId) ? ("hats", 1) : ("hair", 0));
        }

        // Read after the swap above, so it reflects the eye now showing. The position is computed
        // from the stored default, so repeated calls do not add up the lift.
        var lift = eyes.Count > VariantFacts.EyeThatLiftsGlasses && eyes[VariantFacts.EyeThatLiftsGlasses].ActiveInHierarchy;
        refGlasses.Transform.LocalPosition = lift
            ? new Vector3(defautGlassesPos.X, defautGlassesPos.Y + FigureGeometry.GlassesLiftEye19, 0)
            : defautGlassesPos;

        const int longHair = VariantFacts.LongHair;
        if (n is "Hair" or "beard" && hairs.Count > longHair)
            SetLayer(hairs[longHair], currentHairId == longHair ? ("beard", -1) : ("hair", 0));
        // The pose depends on the pants and the held object, so either change recomputes it.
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
        if (extras.Count > VariantFacts.SkinExtra) SetColor(extras[VariantFacts.SkinExtra], c);
        // Objects missing from the list or without a child are passed over.
        foreach (var id in VariantFacts.ObjectsWithAHand)
            if (objects.Count > id && objects[id].Transform.ChildCount > 0) SetColor(objects[id].Transform.GetChild(0).GameObject, c);
    }

    /// <summary>Tints one variant (for eyes: its child 0) and remembers the colour for its category.</summary>
    public void DefineAssetColor(float r, float g, float b, GameObject asset)
    {
        // A variant without a renderer changes neither the picture nor the remembered colour.
        var sr = asset.GetComponent<SpriteRenderer>();
        if (sr == null) return;
        // Alpha is forced to 1, so a remembered colour of (0, 0, 0, 0) comes out as opaque black.
        var c = new Color(r, g, b, 1);
        sr.Color = c;
        var parent = asset.Transform.Parent;
        if (parent?.Name == "Hair")
        {
            const int longHair = VariantFacts.LongHair;
            if (currentHairId == longHair && hairs.Count > longHair && hairs[longHair].Transform.ChildCount > 0)
                SetColor(hairs[longHair].Transform.GetChild(0).GameObject, c);
            currentHairColor = c;
        }
        // An eye's tinted part sits one level deeper than other variants, hence the grandparent's
        // name.
        if (parent?.Parent?.Name == "eyes") currentEyeColor = c;
        if (parent?.Name == "beard") currentBeardColor = c;
        if (parent?.Name == "glasses") currentGlassColor = c;
    }

    /// <summary>
    /// Orders the mouth extra and one accessory against the beard. A height from Extra5YOver lifts
    /// the extra to that y with order 1; null gives it order -1.
    /// </summary>
    private void LayerBeard(int beardId)
    {
        if (extras.Count > VariantFacts.MouthExtra)
        {
            var extra5 = extras[VariantFacts.MouthExtra];
            var sr = extra5.GetComponent<SpriteRenderer>();
            var p = extra5.Transform.LocalPosition;
            if (FigureGeometry.Extra5YOver(beardId) is { } y)
            {
                extra5.Transform.LocalPosition = new Vector3(p.X, y, 0);
                if (sr != null) sr.SortingOrder = 1;
            }
            else if (sr != null) sr.SortingOrder = -1;
        }
        const int accessory = VariantFacts.AccessoryUnderTheBeard;
        if (acessories.Count > accessory)
            SetLayer(acessories[accessory], beardId == VariantFacts.BeardOverTheAccessory ? ("beard", -1) : ("acessories", 0));
    }

    /// <summary>
    /// Sets sorting layer and order together; objects without a renderer are ignored.
    /// </summary>
    private static void SetLayer(GameObject go, (string Layer, int Order) to)
    {
        var sr = go.GetComponent<SpriteRenderer>();
        if (sr == null) return;
        sr.SortingLayerName = to.Layer;
        sr.SortingOrder = to.Order;
    }

    /// <summary>
    /// Unlike DefineAssetColor, this keeps the given alpha and remembers nothing, which lets Update
    /// hide the blink overlay with alpha 0.
    /// </summary>
    private static void SetColor(GameObject go, Color c)
    {
        var sr = go.GetComponent<SpriteRenderer>();
        if (sr != null) sr.Color = c;
    }
}
