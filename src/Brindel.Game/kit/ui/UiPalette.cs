using Brindel.Engine;

namespace Brindel.Game.Kit.Ui;

/// <summary>The game's UI colours: warm, bright and soft, with one dark warm ink for every outline.</summary>
public static class UiPalette
{
    /// <summary>The outline of every drawing and text: the avatar art's deep warm brown-purple, never pure black.</summary>
    public static readonly Color Ink = Color.FromHex("#4a2b3a");

    /// <summary>Panels and cards.</summary>
    public static readonly Color Cream = Color.FromHex("#fff7e6");
    public static readonly Color CreamShade = Color.FromHex("#f3e2c4");

    /// <summary>Text on buttons and titles: white, outlined with <see cref="Ink"/>.</summary>
    public static readonly Color TextLight = Color.White;

    /// <summary>Text on cream panels.</summary>
    public static readonly Color TextDark = Ink;

    /// <summary>Laid over a screen behind a dialog.</summary>
    public static readonly Color Dimmer = Ink.WithAlpha(0.55f);

    /// <summary>Drop shadows, before their blur.</summary>
    public static readonly Color Shadow = Ink.WithAlpha(0.3f);

    /// <summary>Cheeks of the drawn faces.</summary>
    public static readonly Color Blush = Color.FromHex("#ff8fa3");

    private static readonly UiShades[] shades =
    [
        new(Color.FromHex("#ff9f43"), Color.FromHex("#e57a1f"), Color.FromHex("#ffc98f")), // Orange
        new(Color.FromHex("#ff7eb6"), Color.FromHex("#e0559a"), Color.FromHex("#ffb8d8")), // Pink
        new(Color.FromHex("#4fb3ff"), Color.FromHex("#2e8ee0"), Color.FromHex("#a3d8ff")), // Blue
        new(Color.FromHex("#6fd66b"), Color.FromHex("#43ad48"), Color.FromHex("#b2f0a4")), // Green
        new(Color.FromHex("#ffd23f"), Color.FromHex("#f0a92c"), Color.FromHex("#ffeb94")), // Yellow
        new(Color.FromHex("#a98bff"), Color.FromHex("#7d60e0"), Color.FromHex("#d3c4ff")), // Purple
        new(Color.FromHex("#ff6b6b"), Color.FromHex("#de4646"), Color.FromHex("#ffabab")), // Red
        new(Color.FromHex("#3fd6c6"), Color.FromHex("#20aa9c"), Color.FromHex("#94f0e6")), // Teal
    ];

    private static readonly (Color Top, Color Bottom, Color Bubble)[] backdrops =
    [
        (Color.FromHex("#dff4fd"), Color.FromHex("#a9dcf3"), Color.FromHex("#ffffff")), // Sky
        (Color.FromHex("#fff0de"), Color.FromHex("#ffcfa6"), Color.FromHex("#fff8ef")), // Peach
        (Color.FromHex("#e6fbef"), Color.FromHex("#ade8cd"), Color.FromHex("#f6fffa")), // Mint
        (Color.FromHex("#f3ecff"), Color.FromHex("#d1c0ff"), Color.FromHex("#fbf8ff")), // Lavender
        (Color.FromHex("#fff8d6"), Color.FromHex("#ffdc85"), Color.FromHex("#fffdf2")), // Sunny
    ];

    /// <summary>The fill, shade and light of a kit colour.</summary>
    public static UiShades Of(UiColor colour) => shades[(int)colour];

    /// <summary>The top and bottom of a backdrop's gradient and the colour of its bubbles.</summary>
    public static (Color Top, Color Bottom, Color Bubble) Of(UiBackdrop backdrop) => backdrops[(int)backdrop];
}
