using System.Numerics;
using System.Reflection;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Works out the hat records from the hats' shapes and the hairs' outlines (<see cref="HairOutlines"/>). Every hat is
/// drawn resting on a usual short hair; on another hair it rises as far as the hair's volume pushes it and grows until
/// its band or brim covers the hair where its mask cuts it, but never so far that it floats off the hair. Hats that fit
/// alike share one record: each hat's painter says which (<see cref="HatFitAttribute"/>). The visor takes its fits from
/// <see cref="VisorFits"/>; the hood's back is fitted here too.
/// </summary>
internal static class HatFitBuilder
{
    /// <summary>How far a hat's edge may fall short of the hair it rests on (the outline hides that much).</summary>
    private const float Tolerance = 0.1f;

    /// <summary>How far a hat's band or brim reaches past the hair where its mask cuts it, so the cut hides under it.</summary>
    private const float Overlap = 0.08f;

    /// <summary>Growth too small to see.</summary>
    private const float NoGrowth = 0.02f;

    /// <summary>How far the mask reaches to each side on hairs with side locks, and how far it is raised.</summary>
    private const float SideLocksMaskHalfWidth = 1.0f, SideLocksMaskRise = 0.4f;

    /// <summary>Hair 12, whose ponytail rises from the crown.</summary>
    private const int PonytailHair = 12;

    /// <summary>A mask position far above any hair: the mask then hides nothing.</summary>
    private static readonly Vector3 MaskOutOfTheWay = new(0, 8, 0);

    /// <summary>The hair every hat is drawn for.</summary>
    private const int UsualHair = 2;

    /// <summary>
    /// One way of sitting on the hair. <paramref name="Line"/> is the height (at the centre line, resting on the usual
    /// hair) where the hat's mask starts cutting the hair, <paramref name="Cover"/> the half-width of the hat there (its
    /// band or brim), <paramref name="Rest"/> the half-width that must lie on hair for the hat not to float (its crown),
    /// <paramref name="Lift"/> how much of a hair's extra height pushes the hat up, <paramref name="MaxScale"/> how much
    /// it may grow. <paramref name="SideDrop"/> is how much lower the line is at the hat's sides, where it meets the
    /// hair's edge (a band round the head dips there).
    /// </summary>
    internal sealed record Sitting(HatFit Fit, float Line, float Cover, float Rest, float Lift, float MaxScale, bool NarrowMaskForSideLocks, float SideDrop = 0)
    {
        /// <summary>The hats that declare this way of sitting.</summary>
        public IReadOnlyList<int> Hats => HatsThatSit(Fit);

        /// <summary>Hairs this sitting places by hand: the line's lift and the scale, and where the mask goes.</summary>
        public IReadOnlyDictionary<int, (float Lift, float Scale, Vector3 MaskPosition)> ByHand { get; init; } = new Dictionary<int, (float, float, Vector3)>();
    }

    /// <summary>Wide-brimmed hats; hair 1's bangs fall in front of them.</summary>
    internal static readonly Sitting Brimmed = new(HatFit.Brimmed, 7.45f, 3.7f, 2.3f, 0.8f, 1.2f, true)
    {
        // Worn pushed back: the brim behind the sleek top, which shows whole in front of it, so no mask cuts it.
        ByHand = new Dictionary<int, (float, float, Vector3)> { [VariantFacts.BangsOverBrims.Hair] = (0.45f, 1, MaskOutOfTheWay) },
    };

    /// <summary>Hats with a tall crown on a brim of middling width: the pirate's and the wizard's.</summary>
    internal static readonly Sitting WideCrowned = new(HatFit.WideCrowned, 7.4f, 3.35f, 2.4f, 0.8f, 1.25f, true);

    /// <summary>Hats no wider than the head: top hat, chef's hat, sailor's hat, beret.</summary>
    internal static readonly Sitting NarrowCrowned = new(HatFit.NarrowCrowned, 7.55f, 2.85f, 2.2f, 0.9f, 1.3f, true, 0.15f);

    /// <summary>Hats pulled down to the brows: cap, beanie, propeller cap, holiday hat, strawberry hat.</summary>
    internal static readonly Sitting PulledDown = new(HatFit.PulledDown, 7.05f, 3.0f, 2.6f, 0.85f, 1.3f, true, 0.25f);

    /// <summary>The bunny ears' band, which lies on the top of the hair however high that is; it has no mask.</summary>
    internal static readonly Sitting Headband = new(HatFit.Headband, 7.6f, 2.95f, 1.6f, 1.0f, 1.35f, false);

    /// <summary>The flower wreath round the forehead: it hardly rises with the hair, but widens with it; it has no mask.</summary>
    internal static readonly Sitting Wreath = new(HatFit.Wreath, 7.6f, 2.95f, 1.6f, 0.3f, 1.3f, false);

    internal static readonly IReadOnlyList<Sitting> Sittings = [Brimmed, WideCrowned, NarrowCrowned, PulledDown, Headband, Wreath];

    /// <summary>The long hairs whose falls the hood's back drapes wider and lower over.</summary>
    internal static readonly IReadOnlyList<int> LongHairs = [1, 8, 17, 18, 21, 25];

    /// <summary>How hat <paramref name="hat"/> sits, as its painter declares; null for "no hat" and hats not yet drawn.</summary>
    public static HatFit? FitOf(int hat) =>
        ArtCatalogue.For(ArtCategory.Hats.Holder).PainterOf(hat)?.GetType().GetCustomAttribute<HatFitAttribute>()?.Fit;

    /// <summary>The hats that declare <paramref name="fit"/>, in id order.</summary>
    public static IReadOnlyList<int> HatsThatSit(HatFit fit) =>
        [.. Enumerable.Range(1, ArtCategory.Hats.Count - 1).Where(h => FitOf(h) == fit)];

    public static IReadOnlyList<HatsData> Records()
    {
        // A hat that says nothing would float at its drawn place on every hair.
        for (var hat = 1; hat < ArtCategory.Hats.Count; hat++)
            if (FitOf(hat) == null)
                throw new InvalidOperationException(
                    $"hat {hat} ({ArtCatalogue.For(ArtCategory.Hats.Holder).PainterOf(hat)?.GetType().Name ?? "not drawn"}) says not how it sits on the hairs: mark its painter [HatFit(...)]");
        var records = Sittings.Select(Record).ToList<HatsData>();
        records.Add(VisorRecord());
        records.Add(HoodRecord());
        return records;
    }

    /// <summary>Where a hat of <paramref name="sitting"/> goes on hair <paramref name="hair"/>: its local position and scale in the hats holder.</summary>
    public static (Vector3 Position, Vector3 Scale) Place(Sitting sitting, int hair)
    {
        var (lift, scale) = Fit(sitting, hair);
        // The hat grows about its origin, the crown; move it so its line lands at the lifted height.
        var dy = sitting.Line + lift - CrownY - (sitting.Line - CrownY) * scale;
        return (new Vector3(HeadCentreX, Round(dy), 0), new Vector3(Round(scale), Round(scale), 1));
    }

    /// <summary>How far the hat rises (its line's lift) and how much it grows on hair <paramref name="hair"/>.</summary>
    public static (float Lift, float Scale) Fit(Sitting sitting, int hair)
    {
        if (sitting.ByHand.TryGetValue(hair, out var byHand)) return (byHand.Lift, byHand.Scale);
        var wanted = sitting.Lift * (HairOutlines.RestHeight(hair) - HairOutlines.RestHeight(UsualHair));
        (float Lift, float Scale, float Cost) best = (wanted, 1, float.MaxValue);
        for (var lift = MathF.Min(wanted, 0) - 0.6f; lift <= MathF.Max(wanted, 0) + 1.5f; lift += 0.02f)
        {
            var width = HairOutlines.HalfWidth(hair, sitting.Line + lift);
            var scale = MathF.Max(1, (width + Overlap) / sitting.Cover);
            // Where the line meets the hair's edge it is lower, and the hair there may be wider.
            var side = HairOutlines.HalfWidth(hair, sitting.Line + lift - sitting.SideDrop * scale);
            scale = MathF.Max(scale, (side + Overlap) / sitting.Cover);
            // Growing by a sliver shows nowhere; a hat keeps its drawn size then.
            if (scale < 1 + NoGrowth) scale = 1;
            if (scale > sitting.MaxScale) continue;
            // Resting on too little hair is floating; count it far worse than rising or growing too much.
            var floating = MathF.Max(0, sitting.Rest * scale - Tolerance - width);
            var cost = MathF.Abs(lift - wanted) + 3 * (scale - 1) + 20 * floating;
            if (cost < best.Cost) best = (lift, scale, cost);
        }
        return (best.Lift, best.Scale);
    }

    private static HatsData Record(Sitting sitting)
    {
        var record = new HatsData { hatIds = [.. sitting.Hats] };
        for (var hair = 0; hair < HairOutlines.Count; hair++)
        {
            var (position, scale) = Place(sitting, hair);
            record.hatPosition.Add(position);
            record.hatScale.Add(scale);
        }
        foreach (var (hair, byHand) in sitting.ByHand)
        {
            record.hatsToChangeMask.Add(hair);
            record.newMaskPosition.Add(byHand.MaskPosition);
            record.newMaskScale.Add(Vector3.One);
        }
        if (sitting.NarrowMaskForSideLocks)
            foreach (var hair in HairOutlines.SideLocks)
            {
                record.hatsToChangeMask.Add(hair);
                if (hair == PonytailHair)
                {
                    // The ponytail comes out through the top of the hat: no mask at all.
                    record.newMaskPosition.Add(MaskOutOfTheWay);
                    record.newMaskScale.Add(Vector3.One);
                    continue;
                }
                // The hat covers its own shape; a narrow mask, raised clear of the band's dip at its sides, only
                // hides the parting above the hat and keeps the locks beside it whole.
                record.newMaskPosition.Add(new Vector3(0, SideLocksMaskRise, 0));
                record.newMaskScale.Add(new Vector3(Round(SideLocksMaskHalfWidth / HatKit.MaskHalfWidth), 1, 1));
            }
        return record;
    }

    private static HatsData VisorRecord()
    {
        var record = new HatsData { hatIds = [.. HatsThatSit(HatFit.Visor)] };
        for (var hair = 0; hair < HairOutlines.Count; hair++)
        {
            record.hatPosition.Add(VisorFits.Position(hair));
            record.hatScale.Add(VisorFits.Scale(hair));
        }
        return record;
    }

    /// <summary>The hood grows with the hair's width and keeps the face in its opening.</summary>
    public static (Vector3 Position, Vector3 Scale) PlaceHood(int hair)
    {
        // Hair 18's braids fall from under the hood's sides, so it is as wide as they are.
        var widest = hair == BraidsHair ? BraidsHalfWidth : Enumerable.Range(0, 5).Max(i => HairOutlines.HalfWidths[hair][i]);
        var scale = Math.Clamp(widest / 3.45f, 1, 1.2f);
        // The opening's middle (about the eye line) stays where it is.
        var dy = (CrownY - BearHoodOpeningMiddle) * (scale - 1);
        return (new Vector3(HeadCentreX, Round(dy), 0), new Vector3(Round(scale), Round(scale), 1));
    }

    private const float BearHoodOpeningMiddle = 5.0f;

    private const int BraidsHair = VariantFacts.HairWithoutHoodSideMasks;
    private const float BraidsHalfWidth = 3.75f;

    private static BoneTras HoodRecord()
    {
        var record = new BoneTras { hatIds = [.. HatsThatSit(HatFit.Hood)], defautBackPos = Vector3.Zero };
        for (var hair = 0; hair < HairOutlines.Count; hair++)
        {
            var (position, scale) = PlaceHood(hair);
            record.hatPosition.Add(position);
            record.hatScale.Add(scale);
        }
        foreach (var hair in LongHairs)
        {
            record.idsToChangeBack.Add(hair);
            record.newBackPos.Add(new Vector3(0, -0.2f, 0));
            record.newBackScale.Add(new Vector3(1.15f, 1, 1));
        }
        return record;
    }

    private static float Round(float v) => MathF.Round(v, 3);
}
