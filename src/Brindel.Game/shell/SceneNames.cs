namespace Brindel.Game.Shell;

/// <summary>The names of the game's five scenes.</summary>
public static class SceneNames
{
    /// <summary>The start scene; no code loads it by name.</summary>
    public const string Splash = "Splash";

    public const string TitleScreen = "TitleScreen";
    public const string CreateAvatar = "CreateAvatar";
    public const string MyToys = "MyToys";
    public const string Config = "Config";

    /// <summary>Every scene, the start scene first.</summary>
    public static readonly IReadOnlyList<string> All = [Splash, TitleScreen, CreateAvatar, MyToys, Config];
}
