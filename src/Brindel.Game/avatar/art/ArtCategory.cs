using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// One of the eleven part categories as the art sees it: its holder object, the frame its variants are placed in, and
/// what its pieces start with (sorting layer and order, tint, mask obedience). Its row in <see cref="PartCategories"/>
/// says the rest; how many variants it has is how many the catalogue finds painted (<see cref="CategoryPainter.Count"/>).
/// </summary>
public sealed record ArtCategory(string Holder, string Key)
{
    /// <summary>The categories in the order a whole avatar is applied.</summary>
    public static readonly IReadOnlyList<ArtCategory> All = [.. PartCategories.Parts.Select(p => new ArtCategory(p.Holder!, p.Key))];

    public static readonly ArtCategory Eyes = Of(PartCategories.Eyes);
    public static readonly ArtCategory Hair = Of(PartCategories.Hair);
    public static readonly ArtCategory Beard = Of(PartCategories.Beard);
    public static readonly ArtCategory Acessories = Of(PartCategories.Acessories);
    public static readonly ArtCategory Hats = Of(PartCategories.Hat);
    public static readonly ArtCategory Glasses = Of(PartCategories.Glasses);
    public static readonly ArtCategory TShirts = Of(PartCategories.TShirt);
    public static readonly ArtCategory Jackets = Of(PartCategories.Jacket);
    public static readonly ArtCategory PantsDresses = Of(PartCategories.Pants);
    public static readonly ArtCategory Extras = Of(PartCategories.Extra);
    public static readonly ArtCategory Objects = Of(PartCategories.Object);

    /// <summary>The art's view of a row of <see cref="PartCategories"/>.</summary>
    public static ArtCategory Of(PartCategory part) =>
        All.FirstOrDefault(c => c.Key == part.Key) ?? throw new ArgumentException($"\"{part.Key}\" has no variants to draw", nameof(part));

    /// <summary>How many variants the catalogue finds painted; part ids run from 0 to Count - 1.</summary>
    public int Count => ArtCatalogue.For(Holder).Count;

    /// <summary>This category's row.</summary>
    public PartCategory Part => PartCategories.Of(Key);

    /// <summary>The category whose holder object has this name.</summary>
    public static ArtCategory OfHolder(string holder) =>
        All.FirstOrDefault(c => c.Holder == holder) ?? throw new ArgumentException($"\"{holder}\" is not a part holder of the figure", nameof(holder));

    /// <summary>The holder's frame: where a variant at local (0, 0) sits.</summary>
    public ArtFrame Frame => FigureGeometry.HolderFrame(Holder);

    public string Layer => SortingScheme.For(Holder).Layer;
    public int Order => SortingScheme.For(Holder).Order;

    /// <summary>The layer and order variant <paramref name="id"/> starts with: the category's, but extra 5 lives on the beard layer.</summary>
    public (string Layer, int Order) SortingOf(int id) =>
        Holder == "extras" && id == VariantFacts.MouthExtra ? (SortingScheme.BeardLayer, SortingScheme.LayerBack) : (Layer, Order);

    /// <summary>
    /// Where variant <paramref name="id"/> rests in its holder until the rig moves it: the visor, hat 13 and the other
    /// hats where the rig expects them, extras at the mouth anchor, posed held objects at their plain place, anything
    /// else at the holder's origin.
    /// </summary>
    public Vector3 RestPosition(int id) => Holder switch
    {
        "hats" when id == VariantFacts.Visor => FigureGeometry.VisorPosition,
        "hats" when id == VariantFacts.CrownHat => new Vector3(FigureGeometry.HeadCentreX, FigureGeometry.Hat13Y, 0),
        "hats" => FigureGeometry.HatRestPosition,
        "extras" => new Vector3(FigureGeometry.HeadCentreX, FigureGeometry.Extra5Y, 0),
        "Objects" => HeldObjectGeometry.Placement(id).Position,
        _ => Vector3.Zero,
    };

    /// <summary>The scale variant <paramref name="id"/> rests at: 1, but the comic book (object 13) is held a little larger.</summary>
    public Vector3 RestScale(int id) => Holder == "Objects" ? HeldObjectGeometry.Placement(id).Scale : Vector3.One;

    /// <summary>
    /// Whether the rig tints variant <paramref name="id"/>'s own sprite: hair, beards and glasses with their colour,
    /// extra 3 with the skin. (Eyes tint their child 0 instead, objects 13, 15, 17 and 18 their child 0.)
    /// </summary>
    public bool RootTakesTint(int id) => Holder is "Hair" or "beard" or "glasses" || (Holder == "extras" && id == VariantFacts.SkinExtra);

    /// <summary>
    /// How variant <paramref name="id"/>'s pieces obey the figure's masks: hair hides under the hat masks; eyes show only
    /// inside "EyesMask", so a blink can close them, except those that cannot blink.
    /// </summary>
    public MaskInteraction MaskingOf(int id) => Holder switch
    {
        "Hair" => MaskInteraction.VisibleOutsideMask,
        "eyes" when VariantFacts.CanBlink(id) => MaskInteraction.VisibleInsideMask,
        _ => MaskInteraction.None,
    };

    /// <summary>The object name of variant <paramref name="id"/>.</summary>
    public string VariantName(int id) => $"{Holder}_{id}";

    /// <summary>
    /// Variant <paramref name="id"/> drawn by <paramref name="draw"/> inside <paramref name="area"/> (figure units, as it
    /// shows on the standing figure), placed at its <see cref="RestPosition"/> and <see cref="RestScale"/> in the holder
    /// (or at <paramref name="position"/> and <paramref name="scale"/>), with its layer, order, tint and masking.
    /// </summary>
    public ArtPiece Drawn(int id, RectF area, Action<SKCanvas> draw, Vector3? position = null, Vector3? scale = null)
    {
        var (layer, order) = SortingOf(id);
        return ArtSprites.Piece(VariantName(id), Frame, area, draw, position ?? RestPosition(id), scale ?? RestScale(id)) with
        {
            SortingLayer = layer, SortingOrder = order, TakesTint = RootTakesTint(id), MaskInteraction = MaskingOf(id),
        };
    }

    /// <summary>
    /// Variant <paramref name="id"/> with nothing to draw (no beard, no hat, bald). In a tinted category it still takes
    /// the tint, so the rig keeps the colour chosen while it is shown.
    /// </summary>
    public ArtPiece None(int id)
    {
        var (layer, order) = SortingOf(id);
        return ArtPiece.Empty(VariantName(id)) with
        {
            LocalPosition = RestPosition(id), LocalScale = RestScale(id), SortingLayer = layer, SortingOrder = order,
            TakesTint = RootTakesTint(id),
        };
    }

    /// <summary>
    /// A mask child of variant <paramref name="id"/> (a hat's child 0, hat 14's "mask1" and "mask2"): whatever
    /// <paramref name="draw"/> paints opaque inside <paramref name="area"/> hides the hair there.
    /// </summary>
    public ArtPiece Mask(int id, string name, RectF area, Action<SKCanvas> draw, Vector3? position = null) =>
        Child(id, name, area, draw, 0, position) with { IsMask = true, MaskInteraction = MaskInteraction.None };

    /// <summary>
    /// A child piece of variant <paramref name="id"/>, placed at <paramref name="position"/> in the variant, which sits at
    /// its <see cref="RestPosition"/> (or <paramref name="variantPosition"/> and <paramref name="variantScale"/>) in the
    /// holder; its layer and masking are the variant's.
    /// </summary>
    public ArtPiece Child(int id, string name, RectF area, Action<SKCanvas> draw, int order,
        Vector3? position = null, Vector3? variantPosition = null, Vector3? variantScale = null)
    {
        var variantFrame = Frame.Place(variantPosition ?? RestPosition(id), variantScale ?? RestScale(id));
        return ArtSprites.Piece(name, variantFrame, area, draw, position, spriteName: $"{VariantName(id)}/{name}") with
        {
            SortingLayer = SortingOf(id).Layer, SortingOrder = order, MaskInteraction = MaskingOf(id),
        };
    }
}
