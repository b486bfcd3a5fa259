using Brindel.Game.Platform;

namespace Brindel.Game.Tests.Shell;

/// <summary>Starts at values no rule sets, so an untouched setting shows.</summary>
internal sealed class FakeQuality : IQualitySettings
{
    public int QualityLevel { get; set; } = -7;
    public int TextureLimit { get; set; } = -7;
}
