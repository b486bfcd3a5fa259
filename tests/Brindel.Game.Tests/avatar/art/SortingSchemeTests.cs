/*
 * Holds the drawing order of the figure's parts to a table of rules. Each row of Stacking names a
 * part that must be in front and one that must be behind, as layer and order pairs, and InFront
 * compares them through Rank. The remaining tests tie the layers to the names used for them and
 * check where categories start before the rig moves anything.
 */
using Brindel.Game.Avatar.Art;
using static Brindel.Game.Avatar.Art.SortingScheme;

namespace Brindel.Game.Tests.Avatar.Art;

public class SortingSchemeTests
{
    /// <summary>
    /// The layer's place in Layers decides first, and the order only counts within one layer. A
    /// name missing from Layers gets -1 and would rank behind the defined ones.
    /// </summary>
    private static (int, int) Rank(string layer, int order) => (Layers.ToList().IndexOf(layer), order);

    /// <summary>
    /// Strictly in front: two parts with the same layer and order fail the rule, since nothing
    /// would settle which covers the other. For example, (2, -5) is in front of (1, 100).
    /// </summary>
    private static bool InFront((string Layer, int Order) a, (string Layer, int Order) b) =>
        Rank(a.Layer, a.Order).CompareTo(Rank(b.Layer, b.Order)) > 0;

    /// <summary>
    /// Columns are the rule, the front part's layer and order, then the back part's. The row for
    /// beards over the default layer sets LayerBack against HeldHand, so it passes only if the
    /// layer outweighs the order. Rows about a moved part use the layer and order it has after the
    /// move.
    /// </summary>
    public static TheoryData<string, string, int, string, int> Stacking => new()
    {
        // What the rig's layer moves are for.
        { "hair 1 moved onto the hats is in front of hats 1 and 3", HatsLayer, LayerFront, HatsLayer, LayerBase },
        { "hair 6 moved onto the hats is in front of the visor", HatsLayer, LayerFront, HatsLayer, LayerBase },
        { "the long hair 25 moved onto the beards is behind every beard", BeardLayer, LayerBase, BeardLayer, LayerBack },
        { "the long hair 25 is still in front of the head", BeardLayer, LayerBack, DefaultLayer, Head },
        { "accessory 6 moved onto the beards is behind the long beard 11", BeardLayer, LayerBase, BeardLayer, LayerBack },
        { "accessory 6 in its place is in front of beards", AcessoriesLayer, LayerBase, BeardLayer, LayerBase },
        { "extra 5 is in front of beards 1, 6, 10 and 13", BeardLayer, LayerFront, BeardLayer, LayerBase },
        { "extra 5 is behind the other beards", BeardLayer, LayerBase, BeardLayer, LayerBack },
        // The usual stack.
        { "hats cover hair", HatsLayer, LayerBase, HairLayer, LayerBase },
        { "accessories sit over hair", AcessoriesLayer, LayerBase, HairLayer, LayerBase },
        { "hair falls over beards", HairLayer, LayerBase, BeardLayer, LayerBase },
        { "beards cover glasses and everything on the default layer", BeardLayer, LayerBack, DefaultLayer, HeldHand },
        { "glasses are over the blinking lids", DefaultLayer, Glasses, DefaultLayer, Blink },
        { "the lids are over the iris and its shine", DefaultLayer, Blink, DefaultLayer, EyeShine },
        { "the shine is over the iris", DefaultLayer, EyeShine, DefaultLayer, Iris },
        { "the iris is over the whites", DefaultLayer, Iris, DefaultLayer, Eyes },
        { "the face is over the head", DefaultLayer, Face, DefaultLayer, Head },
        { "the head is over a jacket's collar", DefaultLayer, Head, DefaultLayer, Jacket },
        { "a jacket is over the T-shirt", DefaultLayer, Jacket, DefaultLayer, TShirt },
        { "the T-shirt is over the pants' waist", DefaultLayer, TShirt, DefaultLayer, Pants },
        { "pants are over the torso", DefaultLayer, Pants, DefaultLayer, Torso },
        { "the torso covers the tops of the arms", DefaultLayer, Torso, DefaultLayer, Arms },
        { "arms are over legs", DefaultLayer, Arms, DefaultLayer, Legs },
        { "back pieces are behind the legs", DefaultLayer, Legs, DefaultLayer, BackPiece },
        { "held objects are in front of the clothes", DefaultLayer, HeldObject, DefaultLayer, Jacket },
        { "an object's own hand is over it", DefaultLayer, HeldHand, DefaultLayer, HeldObject },
    };

    /// <summary>
    /// The rule's text is the failure message, so a broken row says which relation was lost.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stacking))]
    public void PartsStackAsTheFigureNeeds(string rule, string frontLayer, int frontOrder, string backLayer, int backOrder) =>
        Assert.True(InFront((frontLayer, frontOrder), (backLayer, backOrder)), rule);

    [Fact]
    public void TheLayersTheRigMovesPartsBetweenAreAllDefined()
    {
        // The first entry ranks lowest, so parts on any other layer cover those on the default
        // one.
        Assert.Equal(DefaultLayer, Layers[0]);
        // Written as literal strings, not constants, so renaming a layer in the scheme fails here.
        // Further layers are allowed.
        Assert.Superset(new HashSet<string> { "hair", "hats", "beard", "acessories" }, Layers.ToHashSet());
    }

    /// <summary>
    /// Holder and layer names differ in case for "Hair" and "hair", so neither can be used for the
    /// other. Eyes and held objects share the default layer and are told apart by order alone.
    /// </summary>
    [Theory]
    [InlineData("Hair", "hair", 0)]
    [InlineData("hats", "hats", 0)]
    [InlineData("beard", "beard", 0)]
    [InlineData("acessories", "acessories", 0)]
    [InlineData("eyes", "Default", Eyes)]
    [InlineData("Objects", "Default", HeldObject)]
    public void EachCategoryStartsOnItsLayer(string holder, string layer, int order) =>
        Assert.Equal((layer, order), For(holder));

    /// <summary>
    /// From here the rig has to raise it to LayerFront for the beards it should cover, as the rows
    /// for extra 5 in Stacking require.
    /// </summary>
    [Fact]
    public void Extra5StartsOnTheBeardLayerBehindTheBeards() =>
        Assert.Equal((BeardLayer, LayerBack), ArtCategory.Extras.SortingOf(5));

    [Fact]
    public void AnUnknownHolderIsRefusedByName()
    {
        // One letter away from the layer "hair", so a near miss must be refused rather than given
        // a default.
        var ex = Assert.Throws<ArgumentException>(() => For("hairs"));
        Assert.Contains("\"hairs\"", ex.Message);
    }
}
