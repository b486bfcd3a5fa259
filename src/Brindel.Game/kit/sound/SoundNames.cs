namespace Brindel.Game.Kit.Sound;

/// <summary>The names of the kit's sounds, for screens to ask <see cref="SoundKit"/> by.</summary>
public static class SoundNames
{
    public const string Click = "click";
    public const string Pop = "pop";
    public const string Whoosh = "whoosh";
    public const string Tick = "tick";
    public const string CharEnter = "charEnter";
    public const string CharExit = "charExit";
    public const string Shutter = "shutter";
    public const string Save = "save";
    public const string Delete = "delete";
    public const string Error = "error";
    public const string Sparkle = "sparkle";
    public const string PartPick = "partPick";
    public const string DiceRoll = "diceRoll";

    /// <summary>The splash card sounds, "logo0" to "logo4".</summary>
    public static string Logo(int index) => $"logo{index}";

    /// <summary>The peeking character's shouts, "toasty0" to "toasty2".</summary>
    public static string Toasty(int index) => $"toasty{index}";

    public const int LogoCount = 5;
    public const int ToastyCount = 3;
}
