namespace Brindel.Game.Platform;

/// <summary>Where the banner service places a banner view.</summary>
public enum AdPosition { Top, Bottom }
