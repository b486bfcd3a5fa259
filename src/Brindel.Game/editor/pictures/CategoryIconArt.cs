using Brindel.Engine.Rendering;
using Brindel.Game.Kit.Ui;
using SkiaSharp;

namespace Brindel.Game.Editor.Pictures;

/// <summary>The category buttons' icons, in the kit's sticker style, each one thing a child knows at a glance.</summary>
internal static class CategoryIconArt
{
    /// <summary>The icon of <paramref name="key"/>; null for a key that is no category.</summary>
    public static Sprite? Sprite(string key) =>
        ButtonPictures.CategoryKeys.Contains(key) ? IconSprites.Make($"editor-icon-{key}", c => Draw(c, key)) : null;

    public static void Draw(SKCanvas c, string key)
    {
    }
}
