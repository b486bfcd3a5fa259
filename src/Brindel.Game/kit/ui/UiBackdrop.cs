namespace Brindel.Game.Kit.Ui;

/// <summary>The soft screen backgrounds: a gentle vertical gradient with floating bubbles.</summary>
public enum UiBackdrop
{
    Sky,
    Peach,
    Mint,
    Lavender,
    Sunny,
}
