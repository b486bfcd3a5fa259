namespace Brindel.Game.Avatar.Art;

/// <summary>
/// How the figure's parts stack. Renderers draw by sorting layer (back to front as in <see cref="Layers"/>), then by
/// order within the layer (higher in front). The body, its clothes, the face, eyes, extras, glasses and held objects
/// share the default layer in the orders below; hair, beards, accessories and hats have layers of their own above it,
/// because the rig moves a few variants between those layers:
/// <list type="bullet">
/// <item>hair 1 goes to "hats", order 1, in front of hats 1 and 3; hair 6 likewise in front of the visor (hat 11);</item>
/// <item>the long hair 25 goes to "beard", order −1: behind every beard, in front of the body;</item>
/// <item>accessory 6 goes to "beard", order −1, behind the long beard 11 (else "acessories", order 0);</item>
/// <item>extra 5 lives on "beard": order 1 in front of beards 1, 6, 10 and 13, order −1 behind the others.</item>
/// </list>
/// So beards sit over the face and under hair (sideburns and long hair fall over them), accessories sit over hair,
/// and hats over everything. Orders in the default layer leave gaps so a painter can slip a piece between two parts.
/// </summary>
public static class SortingScheme
{
    public const string DefaultLayer = "Default";
    public const string BeardLayer = "beard";
    public const string HairLayer = "hair";
    public const string AcessoriesLayer = "acessories";
    public const string HatsLayer = "hats";

    /// <summary>The figure's sorting layers, back to front.</summary>
    public static readonly IReadOnlyList<string> Layers = [DefaultLayer, BeardLayer, HairLayer, AcessoriesLayer, HatsLayer];

    // Orders within the default layer, back to front.

    /// <summary>Parts behind the whole figure: the back of long hair (hair 25's child 0), a hat's back piece, capes.</summary>
    public const int BackPiece = -10;

    /// <summary>"right_foot" and "left_foot": legs behind the torso, so the hips cover their tops.</summary>
    public const int Legs = 0;

    /// <summary>"right_arm" and "left_arm": behind the torso, so the shoulders cover their tops.</summary>
    public const int Arms = 10;

    /// <summary>"Body", the bare torso.</summary>
    public const int Torso = 20;

    /// <summary>Pants, dresses and costumes (with their shoes).</summary>
    public const int Pants = 30;

    /// <summary>T-shirts: over the pants' waist and, with their sleeves, over the arms.</summary>
    public const int TShirt = 40;

    public const int Jacket = 50;

    /// <summary>"head": over the clothes' necklines.</summary>
    public const int Head = 60;

    /// <summary>The face drawn in its own colours (mouth, nose, blush), a child of "head".</summary>
    public const int Face = 61;

    /// <summary>An eye variant (whites, lashes, brows).</summary>
    public const int Eyes = 70;

    /// <summary>The eye variant's child 0, tinted with the eye colour.</summary>
    public const int Iris = 71;

    /// <summary>Shines and pupils over the iris.</summary>
    public const int EyeShine = 72;

    /// <summary>"iris2_3", the closed lids shown during a blink.</summary>
    public const int Blink = 73;

    /// <summary>Extras on the face (freckles, a plaster, a mask); extra 5 is on the beard layer instead.</summary>
    public const int Extras = 80;

    public const int Glasses = 90;

    /// <summary>Held objects: in front of the body and clothes.</summary>
    public const int HeldObject = 100;

    /// <summary>A held object's own skin-tinted hand (child 0 of each of <see cref="VariantFacts.ObjectsWithAHand"/>), over the object.</summary>
    public const int HeldHand = 101;

    // Orders within the named layers.

    /// <summary>The usual order of a piece on its own layer (hair, beards, accessories, hats).</summary>
    public const int LayerBase = 0;

    /// <summary>In front of the layer's usual pieces (hair 1 and 6 on "hats", extra 5 over some beards).</summary>
    public const int LayerFront = 1;

    /// <summary>Behind the layer's usual pieces (hair 25, accessory 6, extra 5 on "beard").</summary>
    public const int LayerBack = -1;

    /// <summary>The layer and order a category's pieces start with, by the name of its holder.</summary>
    public static (string Layer, int Order) For(string holder) => holder switch
    {
        "eyes" => (DefaultLayer, Eyes),
        "Hair" => (HairLayer, LayerBase),
        "beard" => (BeardLayer, LayerBase),
        "acessories" => (AcessoriesLayer, LayerBase),
        "hats" => (HatsLayer, LayerBase),
        "glasses" => (DefaultLayer, Glasses),
        "extras" => (DefaultLayer, Extras),
        "t_shirts" => (DefaultLayer, TShirt),
        "jackets" => (DefaultLayer, Jacket),
        "pants_dresses" => (DefaultLayer, Pants),
        "Objects" => (DefaultLayer, HeldObject),
        _ => throw new ArgumentException($"\"{holder}\" is not a part holder of the figure", nameof(holder)),
    };
}
