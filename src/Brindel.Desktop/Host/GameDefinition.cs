using Brindel.Engine;

namespace Brindel.Desktop.Host;

/// <summary>What the host needs of the game: how to set up a world, and where it starts.</summary>
/// <param name="SkipStart">Runs instead of the start scene's own set-up when the game starts in another scene.</param>
/// <param name="AfterFirstFrame">Runs once the first frame is done (background preparation that must not delay it).</param>
public sealed record GameDefinition(Action<World> Configure, string StartScene, Action<World>? SkipStart = null, Action<World>? AfterFirstFrame = null);
