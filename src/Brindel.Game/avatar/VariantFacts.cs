namespace Brindel.Game.Avatar;

/// <summary>
/// Facts about single variants that the rig, the art, the editor's menus and the tools all read, each written once.
/// </summary>
public static class VariantFacts
{
    /// <summary>Whether the editor's part menu of <paramref name="key"/> offers a button for <paramref name="partId"/>.</summary>
    /// <remarks>T-shirt 36 and hat 17 are only worn through the rig's own rules, never picked.</remarks>
    public static bool HasMenuButton(string key, int partId) =>
        !(key == "tshirt" && partId == 36) && !(key == "hat" && partId == 17);
}
