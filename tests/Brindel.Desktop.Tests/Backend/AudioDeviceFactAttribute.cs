namespace Brindel.Desktop.Tests.Backend;

/// <summary>A test on ALSA's null device; skipped, saying why, where that cannot be set up.</summary>
public sealed class AudioDeviceFactAttribute : FactAttribute
{
    public AudioDeviceFactAttribute()
    {
        if (AlsaNullDevice.Problem is { } why) Skip = "needs ALSA's null device: " + why;
    }
}
