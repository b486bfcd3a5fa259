using System.Collections.Concurrent;
using System.Reflection;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Every category's painter, in category order, and the piece of each variant, made once and shared by every figure.
/// <para><b>Adding a variant.</b> Write a class deriving from <see cref="VariantPainter"/> with a parameterless
/// constructor, mark it <c>[ArtVariant("Hair", 7)]</c> (the holder's name and the part id; one attribute per variant it
/// draws) and put it in its own file under <c>avatar/art/&lt;holder&gt;/</c>. The catalogue finds it; a category has as
/// many variants as its highest id painted (so a variant past the end is offered by the menus, the surprise, the store
/// and the tools at once), and an id skipped below that shows a striped magenta placeholder. A hat also says how it sits
/// on the hairs, <c>[HatFit(HatFit.PulledDown)]</c>, and <see cref="HatFitBuilder"/> fits it with its group. The rig's rules give some ids a meaning, listed in
/// <see cref="VariantFacts"/> (the visor, the hat on the crown, the long hair, the extra at the mouth, the dresses and
/// costumes, the comic book, the phone...), so draw under each number what those facts say it is.</para>
/// <para><b>Coordinates.</b> Draw in figure units: the rig root at scale 1, x to the viewer's right, y up, origin on the
/// centre line just above the hands; the figure is <see cref="FigureGeometry.FigureHeight"/> tall and stands on
/// <see cref="FigureGeometry.GroundY"/>. Draw a part exactly where it shows on the plain standing figure, fitted to the
/// landmarks of <see cref="FigureGeometry"/> and the outlines of <see cref="FigureShapes"/> (a shirt is the torso grown by
/// about 0.08, a sleeve an <see cref="FigureShapes.ArmSpan"/>, a shoe <see cref="FigureShapes.Shoe"/>). Build the piece
/// with <see cref="ArtCategory.Drawn"/>, giving the area you paint in (<see cref="ArtPaths.Bounds"/> of your shapes): it
/// places the variant where the rig expects it to rest (<see cref="ArtCategory.RestPosition"/>: hats on the crown at
/// <see cref="FigureGeometry.HatRestPosition"/>, the visor and hat 13 at their own places, extras at the mouth anchor,
/// posed held objects at their plain place) and works out the pivot, so the rig's constants land your drawing where it
/// belongs. Never set pivots by hand; pass a position only for a variant the rig never moves.</para>
/// <para><b>Style.</b> Use <see cref="ArtStyle"/>: <see cref="ArtStyle.Shape"/> for every filled shape (outline, one soft
/// shade, one highlight), <see cref="ArtStyle.Detail"/> for inner lines, <see cref="ArtPaths"/> for round shapes, limbs and
/// smooth curves (<see cref="ArtPaths.Rounded"/> softens the joins of a union). Own colours go through
/// <see cref="ArtFill.Of(SkiaSharp.SKColor)"/>; keep them bright and soft, and the outline <see cref="ArtStyle.Outline"/>.</para>
/// <para><b>Tint.</b> The rig multiplies the variant's own sprite by the chosen colour for hair, beards and glasses, the
/// eye variant's child 0 by the eye colour, and the skin parts by the body colour (also <see cref="VariantFacts.SkinExtra"/> and child 0 of
/// <see cref="VariantFacts.ObjectsWithAHand"/>). Draw those sprites in greys only, with <see cref="ArtFill.Tinted"/> (its outline is a dark grey that
/// stays a dark shade of any tint), and mark them <see cref="ArtPiece.TakesTint"/>. Only the variant's root sprite is
/// tinted (and child 0 of <see cref="VariantFacts.LongHair"/>, its back): any other child keeps its own colours, so a bow on a hair, the shine of an
/// eye or the white shine of a hair (<see cref="HairShine"/>) is a child drawn in colour.</para>
/// <para><b>Masks.</b> A hat's child 0 is its hair mask (<see cref="ArtCategory.Mask"/>): what it paints opaque hides the
/// hair there (the hair inside the crown, under the brim). The hood (<see cref="VariantFacts.Hood"/>) has, in this order, its mask (child 0), a back piece
/// (child 1, on the default layer at <see cref="SortingScheme.BackPiece"/>), then masks named "mask1" and "mask2", which the
/// rig hides for <see cref="VariantFacts.HairWithoutHoodSideMasks"/>. The rig moves masks and the back piece per hair through its hat records. Eyes show only inside
/// "EyesMask", which a blink squashes: an eye that blinks must fit in <see cref="FigureGeometry.EyesMaskArea"/> (the eyes
/// that cannot blink, <see cref="VariantFacts.EyesThatCannotBlink"/>, ignore the mask; <see cref="ArtCategory.MaskingOf"/>
/// sets this). Masks act on the whole figure, so hair must stay out of that area too, or it is cut there.</para>
/// <para><b>Fixed children.</b> Eyes: child 0 is the iris (tinted); <see cref="VariantFacts.EyesWithOwnBlink"/> have child 1, an inactive piece whose
/// sprite is their blink, drawn for <see cref="FigureGeometry.Eye5BlinkPosition"/> or
/// <see cref="FigureGeometry.Eye15BlinkPosition"/> under the root (use <see cref="BlinkArt.Lid"/>). The long hair: child 0 is its
/// back, tinted too, at <see cref="SortingScheme.BackPiece"/>. <see cref="VariantFacts.Astronaut"/>: child 1 is the helmet, on the
/// "hats" layer. <see cref="VariantFacts.ObjectsWithAHand"/>: child 0 is a hand tinted with the skin, at
/// <see cref="SortingScheme.HeldHand"/>. Shoes belong to the pants, dress or costume art (<see cref="PlainShoes"/>; the bare
/// feet are skin); <see cref="VariantFacts.FullBodyCostumes"/> replace torso and limbs, with their hands at
/// <see cref="HeldObjectGeometry.CostumeHands"/>, where the rig brings the held objects.</para>
/// <para><b>Sorting.</b> Keep the category's layer and order (<see cref="SortingScheme"/>); a child that must sit elsewhere
/// takes an order from there (an iris <see cref="SortingScheme.Iris"/>, a shine <see cref="SortingScheme.EyeShine"/>). The
/// rig moves some hairs, an accessory and the mouth extra between layers (<see cref="VariantFacts.BangsOverBrims"/>,
/// <see cref="VariantFacts.HairOverVisor"/>, <see cref="VariantFacts.LongHair"/>, <see cref="VariantFacts.AccessoryUnderTheBeard"/>,
/// <see cref="VariantFacts.MouthExtra"/>) by their root sprite, so those keep their whole
/// picture on the root (no shine child).</para>
/// <para><b>Testing.</b> The art tests draw every sprite of every variant: the drawing must fit inside its sprite and
/// tinted sprites must be grey. Add a test where your variant meets a rule (a hat over the hairs it is fitted to, an
/// object in each costume). Look at what you draw: compose the figure with your variant over the range of skins and
/// tints and the rig's placements that move it, render it to PNG and open it.</para>
/// </summary>
public static class ArtCatalogue
{
    private static readonly Lazy<IReadOnlyList<CategoryPainter>> categories = new(() => Discover(typeof(VariantPainter).Assembly.GetTypes()));
    private static readonly ConcurrentDictionary<(string, int), Lazy<ArtPiece>> pieces = new();

    /// <summary>The eleven category painters, in category order.</summary>
    public static IReadOnlyList<CategoryPainter> Categories => categories.Value;

    /// <summary>The painter of the category whose holder is <paramref name="holder"/>.</summary>
    public static CategoryPainter For(string holder) =>
        Categories.FirstOrDefault(c => c.Category.Holder == holder)
        ?? throw new ArgumentException($"\"{holder}\" is not a part holder of the figure", nameof(holder));

    /// <summary>The piece tree of a variant, made on first use and shared.</summary>
    public static ArtPiece Variant(string holder, int id) =>
        pieces.GetOrAdd((holder, id), key => new Lazy<ArtPiece>(() => For(key.Item1).Paint(key.Item2))).Value;

    /// <summary>The category painters made from the <see cref="VariantPainter"/>s among <paramref name="types"/>; two claims on one variant are an error.</summary>
    internal static IReadOnlyList<CategoryPainter> Discover(IEnumerable<Type> types)
    {
        var claims = new Dictionary<(string Holder, int Id), VariantPainter>();
        var painters = types
            .Where(t => t.IsSubclassOf(typeof(VariantPainter)) && !t.IsAbstract)
            .OrderBy(t => t.FullName, StringComparer.Ordinal);
        foreach (var type in painters)
        {
            var marks = type.GetCustomAttributes<ArtVariantAttribute>().ToList();
            if (marks.Count == 0) throw new InvalidOperationException($"{type.Name} paints variants but says none: mark it [ArtVariant(holder, id)]");
            var painter = (VariantPainter)(Activator.CreateInstance(type)
                ?? throw new InvalidOperationException($"{type.Name} needs a parameterless constructor"));
            foreach (var mark in marks)
            {
                ArtCategory.OfHolder(mark.Holder);
                if (claims.TryGetValue((mark.Holder, mark.Id), out var other))
                    throw new InvalidOperationException($"{mark.Holder} {mark.Id} is claimed by both {other.GetType().Name} and {type.Name}");
                claims[(mark.Holder, mark.Id)] = painter;
            }
        }
        return ArtCategory.All
            .Select(c => new CategoryPainter(c, claims.Where(kv => kv.Key.Holder == c.Holder).ToDictionary(kv => kv.Key.Id, kv => kv.Value)))
            .ToList();
    }
}
