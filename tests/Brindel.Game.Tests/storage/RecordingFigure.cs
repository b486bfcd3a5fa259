/*
 * Turns the calls that ToyRecord.ApplyTo makes on a figure into text such as "show hat 6", so one
 * list comparison checks order, arguments and the absence of extra calls.
 */
using Brindel.Engine;
using Brindel.Game.Avatar;
using Brindel.Game.Storage;

namespace Brindel.Game.Tests.Storage;

/// <summary>A figure that writes down every call it gets, in order.</summary>
internal sealed class RecordingFigure : IToyFigure
{
    public List<string> Calls { get; } = new();

    public IReadOnlyList<Color> ListOfColors => Palette.Colors;

    public void DefineBodyColor(int colorIndex) => Calls.Add($"body {colorIndex}");

    public void DefineAssets(string category, int assetId) => Calls.Add($"show {category} {assetId}");

    /// <summary>
    /// Expected lines must use the same three decimals to match.
    /// </summary>
    public void DefineAssetColor(string category, int assetId, float r, float g, float b) =>
        Calls.Add($"tint {category} {assetId} {r:0.000} {g:0.000} {b:0.000}");
}
