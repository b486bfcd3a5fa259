using Brindel.Engine;

namespace Brindel.Desktop.Host;

/// <summary>What the host needs of the game: how to set up a world, and where it starts.</summary>
public sealed record GameDefinition(Action<World> Configure, string StartScene);
