namespace Brindel.Game.Platform;

/// <summary>Why a banner could not load, in the service's words.</summary>
public sealed class BannerFailedEventArgs(string message) : EventArgs
{
    public string Message { get; } = message;
}
