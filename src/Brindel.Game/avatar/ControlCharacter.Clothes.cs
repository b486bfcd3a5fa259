using System.Numerics;
using Brindel.Engine;

namespace Brindel.Game.Avatar;

public sealed partial class ControlCharacter
{
    /// <summary>Places hat <paramref name="assetid"/> (always the current hat) and its mask for the current hair.</summary>
    private void AjustHats(int assetid)
    {
        if (hats.Count > 14)
        {
            var hide = currentHairId == 18 && currentHatId == 14;
            foreach (var name in new[] { "mask1", "mask2" })
                hats[14].Transform.Find(name)?.GameObject.SetActive(!hide);
        }
        if (hairs.Count > 1)
            SetLayer(hairs[1], currentHairId == 1 && currentHatId is 1 or 3 ? ("hats", 1) : ("hair", 0));

        foreach (var record in hatsData)
        {
            foreach (var h in record.hatIds)
            {
                Log.Info(h.ToString(System.Globalization.CultureInfo.InvariantCulture));
                Log.Info("ai " + assetid.ToString(System.Globalization.CultureInfo.InvariantCulture));
                if (h != assetid) continue;
                var hat = hats[assetid].Transform;
                hat.LocalPosition = record.hatPosition[currentHairId];
                hat.LocalScale = record.hatScale[currentHairId];
                if (hat.ChildCount == 0) continue;
                var mask = hat.GetChild(0);
                mask.LocalScale = record.defautMaskScale;
                mask.LocalPosition = record.defautMaskPosition;
                if (assetid == 14 && record is BoneTras bone && hat.ChildCount > 1)
                {
                    var back = hat.GetChild(1);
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
                for (var k = 0; k < record.hatsToChangeMask.Count; k++)
                {
                    if (record.hatsToChangeMask[k] != currentHairId) continue;
                    mask.LocalPosition = record.newMaskPosition[k];
                    mask.LocalScale = record.newMaskScale[k];
                }
            }
        }
    }

    /// <summary>Fits the visor (hat 11) to the current hair.</summary>
    private void AjustVisor()
    {
        if (hats.Count <= 11) return;
        var visor = hats[11].Transform;
        var standard = new Vector3(1.69f, -2.9f, 0);
        (visor.LocalScale, visor.LocalPosition) = currentHairId switch
        {
            2 => (new Vector3(1.14f, 1.14f, 1.14f), standard),
            7 or 8 or 9 or 17 => (new Vector3(1.12f, 1.12f, 1.12f), standard),
            12 => (new Vector3(1.09f, 1.09f, 1), standard),
            16 => (new Vector3(1.13f, 1.13f, 1), new Vector3(1.61f, -2.9f, 0)),
            // These two hairs need their own fit; the standard place would leave a gap.
            21 => (new Vector3(1.049117f, 1.049117f, 1), new Vector3(1.671f, -2.9f, 0)),
            22 => (new Vector3(1.02f, 1.02f, 1), new Vector3(1.672f, -2.6f, 0)),
            37 => (new Vector3(1.113615f, 1, 1), new Vector3(1.67f, -2.9f, 1)),
            _ => (Vector3.One, standard),
        };
    }

    private void PlaceHat13()
    {
        if (hats.Count <= 13) return;
        var y = currentHatId != 13 ? -0.32f : currentHairId switch
        {
            11 => 1.79f,
            1 => -1.57f,
            35 => 2.54f,
            _ => -0.32f,
        };
        hats[13].Transform.LocalPosition = new Vector3(1.69f, y, 0);
    }

    private void ApplyClothingRules(int p)
    {
        isUsingGrokko = p == 17;
        if (DressIds.Contains(p))
        {
            isUsingDress = true;
            if (p == 17)
            {
                ControlVisibilityShirtAndJackets(false);
                PlainBody(p);
                return;
            }
            ControlVisibilityShirtAndJackets(true);
        }
        else
        {
            ControlVisibilityShirtAndJackets(true);
            lastPantId = p;
            isUsingDress = false;
            ControlVisibilityShirtAndJackets(true);
        }

        if (p == 27) AjustAstrounautCostume();
        if (p is >= 27 and <= 31)
        {
            ControlVisibilityShirtAndJackets(false);
            if (bodySprite != null) bodySprite.Enabled = false;
            isUsingSuperHero = true;
            SetLimbsActive(false);
            return;
        }
        PlainBody(p);
    }

    private void PlainBody(int p)
    {
        if (bodySprite != null) bodySprite.Enabled = true;
        if (p != 17) ControlVisibilityShirtAndJackets(true);
        isUsingSuperHero = false;
        SetLimbsActive(true);
    }

    private void PutLastPantsBack()
    {
        ControlVisibilityShirtAndJackets(true);
        DefineAssets(lastPantId, body.Transform.FindRequired("pants_dresses").GameObject, dressesPaints);
    }

    /// <summary>Shows or hides the astronaut's helmet (child 1 of costume 27) for the current hair, hat and extras.</summary>
    private void AjustAstrounautCostume()
    {
        if (dressesPaints.Count <= 27 || dressesPaints[27].Transform.ChildCount < 2) return;
        var tooBig = HelmetHairs.Contains(currentHairId) || currentHatId > 0 || extras.Count > 7 && extras[7].ActiveInHierarchy;
        dressesPaints[27].Transform.GetChild(1).GameObject.SetActive(!tooBig);
    }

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
