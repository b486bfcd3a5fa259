using Brindel.Engine;
using Brindel.Engine.Rendering;

namespace Brindel.Game.Shell;

/// <summary>
/// Makes the pixels of a freshly dressed figure's parts on worker threads while it is still out of sight, so its
/// first frames on the screen only upload them instead of drawing them first. Only where something draws (a world
/// with a text renderer); headless worlds never need the pixels.
/// </summary>
internal static class FigureWarmer
{
    /// <summary>Starts drawing the figure's parts; the task ends when they are drawn (at once where nothing draws).</summary>
    public static Task Warm(GameObject figure) =>
        figure.World.Services.TryGet<ITextRenderer>() == null ? Task.CompletedTask : TextureWarmer.WarmAsync(figure);
}
