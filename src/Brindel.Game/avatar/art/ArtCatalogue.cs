using System.Collections.Concurrent;
using System.Reflection;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Every category's painter, in category order, and the piece of each variant, made once and shared by every figure.
/// <para><b>Adding a variant.</b> Write a class deriving from <see cref="VariantPainter"/> with a parameterless
/// constructor, mark it <c>[ArtVariant("Hair", 7)]</c> (the holder's name and the part id; one attribute per variant it
/// draws), and put it in its own file under <c>avatar/art/&lt;holder&gt;/</c>. The catalogue finds it; until then the
/// variant shows a striped magenta placeholder. Part ids are fixed by the rig's rules (hat 11 is the visor, hair 25 the
/// long hair, pants 27 the astronaut...), so draw the variant the rules expect under that number.</para>
/// <para><b>Coordinates.</b> Draw in figure units: the rig root at scale 1, x to the viewer's right, y up, origin on the
/// centre line at the hands' height; the figure is <see cref="FigureGeometry.FigureHeight"/> tall and stands on
/// <see cref="FigureGeometry.GroundY"/>. Draw a part exactly where it shows on the plain standing figure, fitted to the
/// landmarks of <see cref="FigureGeometry"/> and the outlines of <see cref="FigureShapes"/> (a shirt is the torso grown
/// by about 0.07, a sleeve an <see cref="FigureShapes.ArmSpan"/>). Use <see cref="ArtCategory.Drawn"/>: give the area you
/// paint in and the variant's local position and scale in its holder when the rig sets them (the visor at
/// <see cref="FigureGeometry.VisorPosition"/>, hat 13 at (<see cref="FigureGeometry.HeadCentreX"/>,
/// <see cref="FigureGeometry.Hat13Y"/>), extra 5 at (<see cref="FigureGeometry.HeadCentreX"/>,
/// <see cref="FigureGeometry.Extra5Y"/>), posed held objects at <see cref="HeldObjectGeometry.Placement"/>; hats otherwise
/// rest at <see cref="FigureGeometry.HatRestPosition"/>, everything else at (0, 0)). Pivots follow from that placement,
/// so the rig's constants land the drawing where it belongs; never set pivots by hand.</para>
/// <para><b>Style.</b> Use <see cref="ArtStyle"/>: <see cref="ArtStyle.Shape"/> for every filled shape (outline, one shade,
/// one highlight), <see cref="ArtPaths"/> for round shapes and smooth curves, <see cref="ArtStyle.Detail"/> for inner
/// lines. Own colours go through <see cref="ArtFill.Of(SkiaSharp.SKColor)"/>; keep them bright and soft.</para>
/// <para><b>Tint.</b> The rig multiplies the variant's own sprite by the chosen colour for hair, beards and glasses, the
/// eye variant's child 0 by the eye colour, and the skin parts by the body colour. Draw those sprites in greys only, with
/// <see cref="ArtFill.Tinted"/> (its outline is a dark grey that stays dark under any tint) and mark them
/// <see cref="ArtPiece.TakesTint"/>. Only the variant's root sprite is tinted (and child 0 of hair 25, its back): any other
/// child keeps its own colours, so a bow on a hair or the shine on an eye is a child in colour. Untinted parts are drawn
/// in their own colours and outlined with <see cref="ArtStyle.Outline"/>.</para>
/// <para><b>Masks.</b> A hat's child 0 is its hair mask: a piece with <see cref="ArtPiece.IsMask"/> whose alpha covers the
/// hair the hat must hide (the hair inside the crown and under the brim); hair pieces obey masks
/// (<see cref="ArtCategory.Masking"/>). Hat 14 has, in this order, its mask (child 0), a back piece (child 1, on the
/// default layer at <see cref="SortingScheme.BackPiece"/>), then masks named "mask1" and "mask2", which the rig hides for
/// hair 18. The rig moves masks and the back piece per hair through its hat records.</para>
/// <para><b>Fixed children.</b> Eyes: child 0 is the iris (tinted); eyes 5 and 15 have child 1, an inactive piece whose
/// sprite is their blink (drawn for <see cref="FigureGeometry.Eye5BlinkPosition"/> and
/// <see cref="FigureGeometry.Eye15BlinkPosition"/> under the root, showing both eyes closed, since the eyes hide during a
/// blink). Hair 25: child 0 is its back, tinted too. Pants 27 (the astronaut): child 1 is the helmet, on the "hats"
/// layer. Held objects 13, 15, 17, 18: child 0 is a hand tinted with the skin. Shoes are part of the pants, dress or
/// costume art (the bare feet are skin); costumes 27 to 31 replace torso and limbs, with hands at
/// <see cref="HeldObjectGeometry.CostumeHands"/>.</para>
/// <para><b>Sorting.</b> Keep the category's layer and order (<see cref="SortingScheme"/>); a child that must sit
/// elsewhere takes an order from there (an iris <see cref="SortingScheme.Iris"/>, a shine <see cref="SortingScheme.EyeShine"/>).
/// The rig moves hair 1, 6 and 25, accessory 6 and extra 5 between layers by their root sprite, so those keep their
/// picture on the root.</para>
/// <para><b>Testing.</b> The catalogue tests draw every variant: each sprite must draw at its size, tinted sprites must be
/// grey. Look at what you draw: compose the figure with your variant over the range of skins and tints and open the
/// picture; check it with the rig's placements that move it (hats over hairs, objects in costumes).</para>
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
