/*
 * Keeps hats fitted to the hair and clothes consistent with each other. Hat placement looks up the
 * hat's records in hatsData and indexes them by currentHairId, so both current ids must be up to
 * date before a call. ApplyClothingRules decides from the pants id whether shirts, jackets, torso
 * and limbs show, and sets the flags that DefineAssets later tests when a shirt or jacket is
 * chosen. PutLastPantsBack closes that loop by showing lastPantId again through DefineAssets.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Game.Avatar.Art;

namespace Brindel.Game.Avatar;

public sealed partial class ControlCharacter
{
    /// <summary>Places hat <paramref name="assetid"/> (always the current hat) and its mask for the current hair.</summary>
    private void AjustHats(int assetid)
    {
        if (hats.Count > VariantFacts.Hood)
        {
            // The side masks go off for this one pairing of hair and hood; any other pairing turns
            // them on again.
            var hide = currentHairId == VariantFacts.HairWithoutHoodSideMasks && currentHatId == VariantFacts.Hood;
            foreach (var name in new[] { "mask1", "mask2" })
                hats[VariantFacts.Hood].Transform.Find(name)?.GameObject.SetActive(!hide);
        }
        var bangs = VariantFacts.BangsOverBrims;
        if (hairs.Count > bangs.Hair)
            SetLayer(hairs[bangs.Hair], bangs.Applies(currentHairId, currentHatId) ? ("hats", 1) : ("hair", 0));

        // A hat that no record names keeps its present place.
        foreach (var record in hatsData)
        {
            foreach (var h in record.hatIds)
            {
                Log.Info(h.ToString(System.Globalization.CultureInfo.InvariantCulture));
                Log.Info("ai " + assetid.ToString(System.Globalization.CultureInfo.InvariantCulture));
                if (h != assetid) continue;
                var hat = hats[assetid].Transform;
                // Position and scale are indexed by hair id, so a record needs an entry for each
                // hair that can be worn with its hats.
                hat.LocalPosition = record.hatPosition[currentHairId];
                hat.LocalScale = record.hatScale[currentHairId];
                if (hat.ChildCount == 0) continue;
                var mask = hat.GetChild(0);
                // The mask starts from its defaults so that nothing fitted for the previous hair
                // lingers; the loop at the end then applies this hair's exception.
                mask.LocalScale = record.defautMaskScale;
                mask.LocalPosition = record.defautMaskPosition;
                if (assetid == VariantFacts.Hood && record is BoneTras bone && hat.ChildCount > 1)
                {
                    var back = hat.GetChild(1);
                    // The default is written on each miss and replaced on a match. With ids [3, 7]
                    // and hair 7, k = 0 writes the default and k = 1 writes entry 1 and stops. The
                    // position and scale lists run parallel to the ids.
                    for (var k = 0; k < bone.idsToChangeBack.Count; k++)
                    {
                        if (bone.idsToChangeBack[k] == currentHairId)
                        {
                            back.LocalPosition = bone.newBackPos[k];
                            back.LocalScale = bone.newBackScale[k];
                            break;
                        }
                        back.LocalPosition = bone.defautBackPos;
                        back.LocalScale = Vector3.One;
                    }
                }
                // The three mask lists are parallel too. There is no break, so if a hair is listed
                // twice the later entry wins.
                for (var k = 0; k < record.hatsToChangeMask.Count; k++)
                {
                    if (record.hatsToChangeMask[k] != currentHairId) continue;
                    mask.LocalPosition = record.newMaskPosition[k];
                    mask.LocalScale = record.newMaskScale[k];
                }
            }
        }
    }

    /// <summary>Fits the visor to the current hair.</summary>
    private void AjustVisor()
    {
        if (hats.Count <= VariantFacts.Visor) return;
        var visor = hats[VariantFacts.Visor].Transform;
        visor.LocalScale = VisorFits.Scale(currentHairId);
        visor.LocalPosition = VisorFits.Position(currentHairId);
    }

    /// <summary>
    /// Hat 13 gets a height that depends on the hair while it is worn, and its plain height
    /// otherwise.
    /// </summary>
    private void PlaceHat13()
    {
        if (hats.Count <= VariantFacts.CrownHat) return;
        var y = currentHatId == VariantFacts.CrownHat ? FigureGeometry.Hat13YOn(currentHairId) : FigureGeometry.Hat13Y;
        hats[VariantFacts.CrownHat].Transform.LocalPosition = new Vector3(FigureGeometry.HeadCentreX, y, 0);
    }

    /// <summary>
    /// Applies the effects of pants variant p on the rest of the outfit. Two branches return early,
    /// each after setting the body, limbs and upper clothes itself.
    /// </summary>
    private void ApplyClothingRules(int p)
    {
        isUsingGrokko = p == VariantFacts.ShirtlessCostume;
        if (VariantFacts.IsDress(p))
        {
            isUsingDress = true;
            if (p == VariantFacts.ShirtlessCostume)
            {
                // This costume hides shirt and jacket but keeps the torso and limbs, so it ends
                // here, ahead of the full-body rule.
                ControlVisibilityShirtAndJackets(false);
                PlainBody(p);
                return;
            }
            ControlVisibilityShirtAndJackets(true);
        }
        else
        {
            ControlVisibilityShirtAndJackets(true);
            // Ids that count as dresses are not stored, so this still holds the earlier pants when
            // a dress comes off.
            lastPantId = p;
            isUsingDress = false;
            ControlVisibilityShirtAndJackets(true);
        }

        if (p == VariantFacts.Astronaut) AjustAstrounautCostume();
        if (VariantFacts.IsFullBodyCostume(p))
        {
            // A full-body costume brings its own figure: torso and limbs are switched off along
            // with shirt and jacket, so they do not show around it.
            ControlVisibilityShirtAndJackets(false);
            if (bodySprite != null) bodySprite.Enabled = false;
            isUsingSuperHero = true;
            SetLimbsActive(false);
            return;
        }
        PlainBody(p);
    }

    /// <summary>
    /// Undoes a full-body costume. The shirtless costume is excepted, as its caller has just hidden
    /// the shirt and jacket.
    /// </summary>
    private void PlainBody(int p)
    {
        if (bodySprite != null) bodySprite.Enabled = true;
        if (p != VariantFacts.ShirtlessCostume) ControlVisibilityShirtAndJackets(true);
        isUsingSuperHero = false;
        SetLimbsActive(true);
    }

    /// <summary>
    /// Going through DefineAssets runs the clothing rules again, which brings the flags in line
    /// with the pants. If pants 2 were worn before a dress, lastPantId is 2 and variant 2 returns.
    /// </summary>
    private void PutLastPantsBack()
    {
        ControlVisibilityShirtAndJackets(true);
        DefineAssets(lastPantId, body.Transform.FindRequired("pants_dresses").GameObject, dressesPaints);
    }

    /// <summary>Shows or hides the astronaut's helmet (child 1 of costume 27) for the current hair, hat and extras.</summary>
    private void AjustAstrounautCostume()
    {
        const int astronaut = VariantFacts.Astronaut, extra = VariantFacts.ExtraTooBigForTheHelmet;
        // Without a second child there is no helmet to switch.
        if (dressesPaints.Count <= astronaut || dressesPaints[astronaut].Transform.ChildCount < 2) return;
        // Hat 0 counts as bare-headed; any higher hat id hides the helmet. The extra counts only
        // while it is showing.
        var tooBig = VariantFacts.HairsTooBigForTheHelmet.Contains(currentHairId) || currentHatId > 0
            || extras.Count > extra && extras[extra].ActiveInHierarchy;
        dressesPaints[astronaut].Transform.GetChild(1).GameObject.SetActive(!tooBig);
    }

    /// <summary>
    /// Works on the holders, so the chosen shirt and jacket stay selected while hidden and reappear
    /// unchanged.
    /// </summary>
    private void ControlVisibilityShirtAndJackets(bool v)
    {
        refTshirts.SetActive(v);
        refJackets.SetActive(v);
    }

    private void SetLimbsActive(bool value)
    {
        foreach (var r in limbsSpriteRenderer) r.Enabled = value;
    }
}
