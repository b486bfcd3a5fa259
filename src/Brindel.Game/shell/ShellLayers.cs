namespace Brindel.Game.Shell;

/// <summary>The sorting layers of the game, back to front.</summary>
public static class ShellLayers
{
    /// <summary>Screen backgrounds (a canvas of its own behind the world).</summary>
    public const string Background = "Background";

    public const string Default = "Default";
    public const string Hair = "hair";
    public const string Beard = "beard";
    public const string Acessories = "acessories";
    public const string Hats = "hats";

    /// <summary>World things in front of the avatars (the splash cover).</summary>
    public const string Foreground = "Foreground";

    /// <summary>Each scene's "Canvas", with the loading transition drawn last in it.</summary>
    public const string Ui = "UI";

    /// <summary>Above everything: what the ad services show.</summary>
    public const string Overlay = "Overlay";

    /// <summary>The figure's own layers keep the order its art is drawn for.</summary>
    public static readonly string[] All = [Background, .. Avatar.Art.SortingScheme.Layers, Foreground, Ui, Overlay];
}
