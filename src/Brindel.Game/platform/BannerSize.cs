namespace Brindel.Game.Platform;

/// <summary>
/// The size of a banner in density-independent units. <see cref="FullWidth"/> as the width spans the screen;
/// <see cref="Adaptive"/> as the height lets the service pick a height that suits the device.
/// </summary>
public readonly record struct BannerSize(int Width, int Height)
{
    public const int FullWidth = -1;
    public const int Adaptive = -1;

    /// <summary>The full width of the screen, with a height that adapts to the device.</summary>
    public static BannerSize AdaptiveFullWidth { get; } = new(FullWidth, Adaptive);

    /// <summary>The classic small banner.</summary>
    public static BannerSize Standard { get; } = new(320, 50);

    public bool IsFullWidth => Width == FullWidth;
    public bool IsAdaptiveHeight => Height == Adaptive;
}
