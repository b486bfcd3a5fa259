using System.Collections;
using System.Numerics;
using Brindel.Game.Avatar;
using Brindel.Game.Shell;

namespace Brindel.Game.Editor;

// The surprise button: a whole new outfit at random.
public sealed partial class CreateChar
{
    /// <summary>Share of the outfits that wear a part of an optional kind (a beard, a hat ...), as the rig's random avatar.</summary>
    public const float OptionalPartChance = 0.2f;

    /// <summary>The kinds every surprise outfit wears; the others it wears now and then.</summary>
    private static readonly string[] AlwaysWorn = ["eyes", "hair", "tshirt", "pants"];

    /// <summary>The sound of the surprise button's dice.</summary>
    public Engine.Audio.AudioSource? diceAudio;

    /// <summary>Dresses the avatar at random (parts and colours), highlights the choice in the menus and records it.</summary>
    public void OnPressSurprise()
    {
        if (!isSelectingCategory || refControlChar == null || isRevealing) return;
        if (diceAudio != null) diceAudio.Play();
        else Click();
        foreach (var (key, _) in PartMenus)
        {
            if (!categoriesAssets.TryGetValue(key, out var list) || list.Count == 0) continue;
            var always = AlwaysWorn.Contains(key);
            var worn = always || Random.Range(0f, 1f) < OptionalPartChance;
            categorieActiveId[key] = worn ? RandomOffered(key, list.Count, always ? 0 : 1) : 0;
        }
        var colours = Math.Max(1, listOfColors.Count);
        foreach (var key in ColourKeys) categoriesColor[key] = Random.Range(0, colours);
        currentBodyColor = Random.Range(0, Math.Max(1, refControlChar.colorsBody.Count));
        categorieActiveId["body"] = currentBodyColor;

        refControlChar.CreateChar("undo", TableState());
        DefineActiveButtons();
        DefineState();
        StartRoutine(Reveal(refControlChar.GameObject));
    }

    /// <summary>Seconds the toy takes to pop back once its new parts are drawn.</summary>
    public const float RevealSeconds = 0.25f;

    /// <summary>
    /// The new parts are drawn on workers while the toy is out of sight for a moment (the dice is rolling); then it
    /// pops back in. Drawing them in the frame would hold it up for tens of milliseconds.
    /// </summary>
    private IEnumerator Reveal(Engine.GameObject figure)
    {
        isRevealing = true;
        var warming = FigureWarmer.Warm(figure);
        var scale = figure.Transform.LocalScale;
        if (!warming.IsCompleted)
        {
            figure.SetActive(false);
            while (!warming.IsCompleted) yield return null;
            figure.SetActive(true);
        }
        for (var t = 0f; t < RevealSeconds; t += Time.DeltaTime)
        {
            var u = t / RevealSeconds;
            // A small overshoot, like a bubble settling.
            var k = 0.8f + 0.2f * u + 0.12f * MathF.Sin(u * MathF.PI);
            figure.Transform.LocalScale = new Vector3(scale.X * k, scale.Y * k, scale.Z);
            yield return null;
        }
        figure.Transform.LocalScale = scale;
        isRevealing = false;
    }

    private bool isRevealing;

    /// <summary>A part id from <paramref name="from"/> up that the key's menu offers a button for.</summary>
    private int RandomOffered(string key, int count, int from)
    {
        if (count <= from) return 0;
        for (var tries = 0; tries < 16; tries++)
        {
            var id = Random.Range(from, count);
            if (VariantFacts.HasMenuButton(key, id)) return id;
        }
        return from;
    }
}
