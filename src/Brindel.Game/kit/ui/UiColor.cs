namespace Brindel.Game.Kit.Ui;

/// <summary>The colours a button or badge can come in; each has a fill, a shade and a light in <see cref="UiPalette"/>.</summary>
public enum UiColor
{
    Orange,
    Pink,
    Blue,
    Green,
    Yellow,
    Purple,
    Red,
    Teal,
}
