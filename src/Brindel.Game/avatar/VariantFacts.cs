namespace Brindel.Game.Avatar;

/// <summary>
/// Facts about single variants that the rig, the art, the editor's menus and the tools all read, each written once.
/// A part id means something here only because the rig's rules address it by number; the art draws under each number
/// what these facts say it is.
/// </summary>
public static class VariantFacts
{
    // Eyes.

    /// <summary>The eyes that never blink: the rig keeps the blink overlay clear over them, so they need not fit the eyes' mask.</summary>
    public static readonly IReadOnlyList<int> EyesThatCannotBlink = [6, 11, 12, 13, 16, 17, 18, 19, 20, 21];

    /// <summary>The eyes whose blink is the overlay moved over them and mirrored vertically.</summary>
    public static readonly IReadOnlyList<int> EyesWithMirroredBlink = [9, 14];

    /// <summary>The eyes that bring their own blink sprite (their child 1).</summary>
    public static readonly IReadOnlyList<int> EyesWithOwnBlink = [5, 15];

    /// <summary>The eyes a random avatar always shows black, whatever eye colour it drew.</summary>
    public static readonly IReadOnlyList<int> EyesBlackWhenRandom = [11, 13, 16, 17, 18];

    /// <summary>The eye that lifts the glasses a little.</summary>
    public const int EyeThatLiftsGlasses = 19;

    public static bool CanBlink(int eyeId) => !EyesThatCannotBlink.Contains(eyeId);

    // Hair.

    /// <summary>The long hair: its child 0 is its back, tinted too, and the whole hair draws on the beard layer.</summary>
    public const int LongHair = 25;

    /// <summary>The hair the rig hides when two hairs show at once.</summary>
    public const int HairHiddenWhenTwoShow = 10;

    /// <summary>The hairs drawn in front of some hats rather than under their masks.</summary>
    public static readonly HairOverHats BangsOverBrims = new(1, [1, 3]);

    /// <inheritdoc cref="BangsOverBrims"/>
    public static readonly HairOverHats HairOverVisor = new(6, [Visor]);

    // Hats.

    /// <summary>The visor: it has its own fit per hair (<see cref="VisorFits"/>).</summary>
    public const int Visor = 11;

    /// <summary>The hat that sits on the crown, placed by its own rule rather than by a hat record.</summary>
    public const int CrownHat = 13;

    /// <summary>The hood: a back piece (child 1) and two side masks, "mask1" and "mask2".</summary>
    public const int Hood = 14;

    /// <summary>The hair whose braids fall from under the hood's sides, so the hood's side masks are hidden for it.</summary>
    public const int HairWithoutHoodSideMasks = 18;

    /// <summary>The accessories that re-place the worn hat when chosen.</summary>
    public static readonly IReadOnlyList<int> AccessoriesThatReplaceTheHat = [2, 3];

    /// <summary>The hats only the rig's rules show: the editor's hat menu has no button for them.</summary>
    public static readonly IReadOnlyList<int> HatsWithoutMenuButton = [17];

    // T-shirts.

    /// <summary>The T-shirts only the rig's rules show: the editor's T-shirt menu has no button for them.</summary>
    public static readonly IReadOnlyList<int> TShirtsWithoutMenuButton = [36];

    // Pants, dresses and costumes.

    /// <summary>The pants ids that are dresses or costumes; every other one is ordinary pants.</summary>
    public static readonly IReadOnlyList<int> Dresses = [10, 11, 12, 13, 14, 15, 17, 24, 25, 26, 27, 28, 29, 30, 31];

    /// <summary>The costume that replaces T-shirt and jacket but keeps the torso and limbs.</summary>
    public const int ShirtlessCostume = 17;

    /// <summary>The full-body costumes: they replace T-shirt, jacket, torso and limbs, and pose the held objects.</summary>
    public static readonly IReadOnlyList<int> FullBodyCostumes = [27, 28, 29, 30, 31];

    /// <summary>The astronaut, whose helmet is its child 1.</summary>
    public const int Astronaut = 27;

    /// <summary>The hairs too big for the astronaut's helmet: it is hidden over them.</summary>
    public static readonly IReadOnlyList<int> HairsTooBigForTheHelmet = [1, 6, 7, 8, 11, 12, 13, 17, 18, 21, 24, 28, 35, 37, 25];

    /// <summary>The extra too big for the astronaut's helmet.</summary>
    public const int ExtraTooBigForTheHelmet = 7;

    /// <summary>The pants ids the held objects have a pose for: ordinary clothes (0) and the full-body costumes.</summary>
    public static readonly IReadOnlyList<int> PoseKeys = [0, .. FullBodyCostumes];

    public static bool IsDress(int pantsId) => Dresses.Contains(pantsId);

    public static bool IsFullBodyCostume(int pantsId) => FullBodyCostumes.Contains(pantsId);

    // Beards and extras.

    /// <summary>The extra at the mouth: it starts on the beard layer and some beards bring it forward.</summary>
    public const int MouthExtra = 5;

    /// <summary>The beards that bring the mouth extra in front of them, a little lower.</summary>
    public static readonly IReadOnlyList<int> BeardsOverTheMouthExtra = [1, 6, 10, 13];

    /// <summary>The beard that moves accessory <see cref="AccessoryUnderTheBeard"/> behind it.</summary>
    public const int BeardOverTheAccessory = 11;

    /// <inheritdoc cref="BeardOverTheAccessory"/>
    public const int AccessoryUnderTheBeard = 6;

    /// <summary>The extra tinted with the skin (freckles).</summary>
    public const int SkinExtra = 3;

    // Held objects.

    /// <summary>The held objects the rig moves into the costumes' hands.</summary>
    public static readonly IReadOnlyList<int> PosedObjects = [1, 3, 8, 10, 12, ComicBook, Phone];

    /// <summary>The comic book: posed and also scaled per costume.</summary>
    public const int ComicBook = 13;

    public const int Phone = 15;

    /// <summary>The held objects that bring their own hand (child 0, tinted with the skin).</summary>
    public static readonly IReadOnlyList<int> ObjectsWithAHand = [ComicBook, Phone, 17, 18];

    // Menus.

    /// <summary>Whether the editor's part menu of <paramref name="key"/> offers a button for <paramref name="partId"/>.</summary>
    public static bool HasMenuButton(string key, int partId) => key switch
    {
        "tshirt" => !TShirtsWithoutMenuButton.Contains(partId),
        "hat" => !HatsWithoutMenuButton.Contains(partId),
        _ => true,
    };
}
