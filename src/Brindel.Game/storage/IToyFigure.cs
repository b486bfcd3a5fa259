using Brindel.Engine;

namespace Brindel.Game.Storage;

/// <summary>
/// What <see cref="ToyRecord.ApplyTo"/> needs of a figure. Categories are named by their keys
/// (<see cref="Avatar.PartCategory.Key"/>). <see cref="ControlCharacterFigure"/> is the one for the avatar rig.
/// </summary>
public interface IToyFigure
{
    /// <summary>The colour palette that the stored colour ids index.</summary>
    IReadOnlyList<Color> ListOfColors { get; }

    /// <summary>Tints the skin with body colour <paramref name="colorIndex"/>.</summary>
    void DefineBodyColor(int colorIndex);

    /// <summary>Shows variant <paramref name="assetId"/> of <paramref name="category"/>, with that category's follow-up rules.</summary>
    void DefineAssets(string category, int assetId);

    /// <summary>Tints variant <paramref name="assetId"/> of <paramref name="category"/> (for "eyes": the variant's coloured part).</summary>
    void DefineAssetColor(string category, int assetId, float r, float g, float b);
}
