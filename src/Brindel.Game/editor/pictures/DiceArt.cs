using Brindel.Engine.Rendering;
using Brindel.Game.Kit.Ui;
using SkiaSharp;

namespace Brindel.Game.Editor.Pictures;

/// <summary>The surprise button's dice: a chunky tilted die with round pips and a little sparkle.</summary>
internal static class DiceArt
{
    private static readonly Lazy<Sprite> sprite = new(() => IconSprites.Make("editor-dice", Draw));

    public static Sprite Sprite => sprite.Value;

    public static void Draw(SKCanvas c)
    {
    }
}
