namespace Brindel.Game.Platform;

/// <summary>The engine's graphics-quality settings on devices that have them.</summary>
public interface IQualitySettings
{
    /// <summary>Index into the project's quality presets; 0 serves the devices with the least memory.</summary>
    int QualityLevel { get; set; }

    /// <summary>Mipmap levels skipped for every texture: 1 draws textures at half resolution.</summary>
    int TextureLimit { get; set; }
}
