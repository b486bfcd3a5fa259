/*
 * Checks the HatFits records, which say where each hat sits and how large it is on each hair. Some
 * tests read the tables directly, through Listings, which pairs every hat id with the record
 * naming it. Others load the records into a RigFixture, put on a hair and then a hat, and look at
 * the hat's transform. The last test asks HatCoverage how much cut hair stays in sight for each
 * pair of hat and hair. Positions and scales are indexed by hair id, so a new hair needs an entry
 * in every record.
 */
using System.Numerics;
using Brindel.Game.Avatar;
using Brindel.Game.Avatar.Art;
using Brindel.Game.Tests.Avatar.Art;

namespace Brindel.Game.Tests.Avatar;

public sealed class HatFitsTests
{
    /// <summary>
    /// Counts hair 0, the bald head, so valid hair ids run from 0 to Hairs - 1.
    /// </summary>
    private static readonly int Hairs = ArtCategory.Hair.Count;

    /// <summary>
    /// The fixture calls configure before it attaches the rig to its object, so the records are
    /// already in hatsData at that moment.
    /// </summary>
    private static RigFixture WithTheFits() => new(configure: rig => rig.hatsData.AddRange(HatFits.Records));

    /// <summary>
    /// A hat named by two records yields two pairs, which lets the tests below notice duplicates.
    /// </summary>
    private static IEnumerable<(HatsData Record, int Hat)> Listings() =>
        HatFits.Records.SelectMany(r => r.hatIds.Select(h => (r, h)));

    // The visor has its own fits, even on the usual hair.
    public static TheoryData<int> HatsDrawnForTheUsualHair() => new(Listings().Select(l => l.Hat).Where(h => h != VariantFacts.Visor).Order());

    [Fact]
    public void EveryHatButHat13IsPlacedByExactlyOneRecord()
    {
        var listed = Listings().Select(l => l.Hat).ToList();
        // Both sides are sorted and compared with repeats kept, so 1, 2, 2, 3 fails against 1, 2,
        // 3 just as a missing hat does. Hat 0 must not be listed either, since the expected range
        // starts at 1.
        Assert.Equal(Enumerable.Range(1, ArtCategory.Hats.Count - 1).Where(h => h != VariantFacts.CrownHat), listed.Order());
    }

    public static TheoryData<int> EveryHat() => new(Enumerable.Range(1, ArtCategory.Hats.Count - 1));

    [Theory]
    [MemberData(nameof(EveryHat))]
    public void EveryHatSaysHowItSitsOnTheHairs(int hat) =>
        Assert.True(HatFitBuilder.FitOf(hat) != null, $"hat {hat} says not how it sits: mark its painter [HatFit(...)]");

    /// <summary>
    /// Pairs a fit marked on the painters with the hat ids that VariantFacts gives for the same
    /// behaviour. A hat marked with one of these fits but absent from the rules, or the reverse,
    /// fails the theory below.
    /// </summary>
    public static TheoryData<HatFit, int[]> FitsTheRigsRulesName => new()
    {
        { HatFit.Brimmed, [.. VariantFacts.BangsOverBrims.Hats] },
        { HatFit.Visor, [VariantFacts.Visor] },
        { HatFit.Hood, [VariantFacts.Hood] },
        { HatFit.OnTheCrown, [VariantFacts.CrownHat] },
    };

    [Theory]
    [MemberData(nameof(FitsTheRigsRulesName))]
    public void TheHatsThatSitAWayTheRigHasRulesForAreTheOnesItsRulesName(HatFit fit, int[] hats) =>
        Assert.Equal(hats.Order(), HatFitBuilder.HatsThatSit(fit));

    [Fact]
    public void EveryRecordHasAFitForEveryHairAndItsParallelListsMatch()
    {
        foreach (var r in HatFits.Records)
        {
            var name = $"record of hats {string.Join(", ", r.hatIds)}";
            Assert.True(r.hatPosition.Count == Hairs && r.hatScale.Count == Hairs, $"{name} does not fit all {Hairs} hairs");
            Assert.All(r.hatScale, s => Assert.True(s.X > 0 && s.Y > 0, $"{name} has a scale {s}"));
            Assert.Equal(r.hatsToChangeMask.Count, r.newMaskPosition.Count);
            Assert.Equal(r.hatsToChangeMask.Count, r.newMaskScale.Count);
            // Despite the list's name its entries are hair ids, which is why they are checked
            // against the number of hairs. Entry i goes with entry i of newMaskPosition and
            // newMaskScale.
            Assert.All(r.hatsToChangeMask, h => Assert.InRange(h, 0, Hairs - 1));
            // Only BoneTras records carry the extra lists that move a hat's back part, so other
            // records are finished here.
            if (r is not BoneTras b) continue;
            Assert.Equal(b.idsToChangeBack.Count, b.newBackPos.Count);
            Assert.Equal(b.idsToChangeBack.Count, b.newBackScale.Count);
            Assert.All(b.idsToChangeBack, h => Assert.InRange(h, 0, Hairs - 1));
        }
    }

    [Fact]
    public void Hat14IsPlacedByABoneTrasThatMovesItsBackForSomeHairs()
    {
        var record = Assert.IsType<BoneTras>(HatFits.Records.Single(r => r.hatIds.Contains(14)));
        Assert.NotEmpty(record.idsToChangeBack);
    }

    [Theory]
    [MemberData(nameof(HatsDrawnForTheUsualHair))]
    public void OnTheUsualShortHairAHatRestsWhereItIsDrawn(int hat)
    {
        var rig = WithTheFits().Rig;
        // The hair goes on first, so that hat is placed with hair 2, the usual short one, already
        // chosen.
        rig.DefineAssets(2, rig.RefHairs, rig.Hairs);
        rig.DefineAssets(hat, rig.RefHats, rig.Hats);
        var t = rig.Hats[hat].Transform;
        Assert.Equal(FigureGeometry.HatRestPosition, t.LocalPosition);
        Assert.Equal(new Vector3(1, 1, 1), t.LocalScale);
    }

    [Theory]
    [InlineData(35, 2.54f)]
    [InlineData(11, 1.79f)]
    [InlineData(1, -1.57f)]
    [InlineData(7, -0.32f)]
    public void NoRecordMovesHat13OffItsOwnRule(int hair, float y)
    {
        var rig = WithTheFits().Rig;
        rig.DefineAssets(hair, rig.RefHairs, rig.Hairs);
        rig.DefineAssets(13, rig.RefHats, rig.Hats);
        // All records are loaded, yet X stays at the head's centre and only Y follows the hair,
        // for example 2.54 on hair 35.
        Assert.Equal(new Vector3(FigureGeometry.HeadCentreX, y, 0), rig.Hats[13].Transform.LocalPosition);
    }

    [Fact]
    public void AHatRisesAndGrowsOnABigAfroAndSitsLowerOnTheBaldHead()
    {
        foreach (var (record, hat) in Listings().Where(l => l.Hat is not (11 or 14)))
        {
            // Hair 2 is the usual short hair, 7 the big afro and 0 the bald head. A hat at Y 2.0
            // on hair 2 must sit above 2.5 on the afro and below 2.0 on the bald head.
            var (usual, afro, bald) = (record.hatPosition[2], record.hatPosition[7], record.hatPosition[0]);
            Assert.True(afro.Y > usual.Y + 0.5f, $"hat {hat} on the afro sits at {afro.Y}, on short hair at {usual.Y}");
            Assert.True(record.hatScale[7].X >= 1, $"hat {hat} shrinks on the afro");
            Assert.True(bald.Y < usual.Y, $"hat {hat} on the bald head sits at {bald.Y}, on short hair at {usual.Y}");
        }
    }

    public static TheoryData<int, int> EveryListedHatOnEveryHair()
    {
        var data = new TheoryData<int, int>();
        // Hair starts at 1 because the bald head has no hair for a mask to cut.
        foreach (var (_, hat) in Listings())
            for (var hair = 1; hair < Hairs; hair++) data.Add(hat, hair);
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryListedHatOnEveryHair))]
    public void AHatCoversTheCutItsMaskMakesInTheHair(int hat, int hair)
    {
        var record = Listings().Single(l => l.Hat == hat).Record;
        // Hair 1 draws in front of hats 1 and 3, hair 6 in front of the visor: the hat hides nothing of them.
        var inFront = VariantFacts.BangsOverBrims.Applies(hair, hat) || VariantFacts.HairOverVisor.Applies(hair, hat);
        var exposed = HatCoverage.ExposedCut(record, hat, hair, inFront);
        // When the hair draws in front, no cut may show at all; otherwise up to 0.4, as measured
        // by ExposedCut, is accepted.
        Assert.True(exposed <= (inFront ? 0 : 0.4f), $"hat {hat} on hair {hair} leaves {exposed:0.00} of cut hair in sight");
    }
}
