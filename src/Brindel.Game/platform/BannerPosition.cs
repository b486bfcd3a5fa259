namespace Brindel.Game.Platform;

/// <summary>Where the video-advertising service puts its own banner.</summary>
public enum BannerPosition { TopLeft, TopCenter, TopRight, BottomLeft, BottomCenter, BottomRight, Center }
