using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Avatar;
using Brindel.Game.Editor.Art;
using Brindel.Game.Kit.Sound;
using Brindel.Game.Kit.Ui;

namespace Brindel.Game.Editor;

// The colour ring: "ColorSelectMenu" and the templates of its swatches and marker.
public static partial class CreateAvatarScene
{
    /// <summary>Side of a swatch in canvas units.</summary>
    public const float SwatchSize = 100;

    /// <summary>How far apart two neighbouring swatches' centres stand along the ring: a small gap between them.</summary>
    public const float SwatchPitch = 110.33f;

    /// <summary>
    /// Distance of a swatch from the ring's centre, in canvas units: the ring is as long as the palette's swatches
    /// laid side by side. The ring's centre stands on the bottom edge's middle plus its anchored y, so when shown
    /// (y −957) the swatches' arc crosses the window between the part row and the avatar's feet; the hidden ring's
    /// swatches are switched off, so where it sinks to is never seen.
    /// </summary>
    public static float RingRadius => Palette.Count * SwatchPitch / (2 * MathF.PI);

    /// <summary>How loud a swatch's tick is: many overlap in a fast spin.</summary>
    public const float SwatchTickVolume = 0.35f;

    static partial void BuildColorRing(World world, Transform canvas, CreateChar editor)
    {
        var ring = world.CreateUi(CreateChar.ColorRingName, canvas);
        var rt = ring.RectTransform;
        rt.Anchor = new Vector2(0.5f, 0);
        rt.SizeDelta = Vector2.One;
        rt.AnchoredPosition = new Vector2(0, CreateChar.RingHiddenY);

        var templates = world.CreateUi("RingTemplates", canvas);
        // The swatches copy these pictures; made as the scene loads, the first reveal draws nothing new.
        templates.AddComponent(new PrewarmTextures());
        templates.SetActive(false);

        var swatch = world.CreateUi("Swatch", templates.Transform);
        UiKit.Place(swatch, new Vector2(0.5f, 0.5f), new Vector2(0, RingRadius), new Vector2(SwatchSize, SwatchSize));
        swatch.AddComponent(new Image { Sprite = ColorRingArt.Swatch });
        swatch.AddComponent<Button>();
        var notes = RingTicks.Run.Select(n => GameSounds.Get(world, RingTicks.Name(n))).ToArray();
        swatch.AddComponent(new AudioSource { Clip = notes[0], Volume = SwatchTickVolume });
        swatch.AddComponent(new ColorBtnsSoundControl { notes = notes });
        var shine = world.CreateUi("Shine", swatch.Transform);
        shine.RectTransform.SizeDelta = ColorRingArt.ShineSize(RingRadius, Palette.Count);
        shine.AddComponent(new Image { Sprite = ColorRingArt.SwatchShine(RingRadius, Palette.Count), RaycastTarget = false });
        editor.colorBtnPrefab = swatch;

        var marker = world.CreateUi("activeBtn", templates.Transform);
        var markerSize = SwatchSize * ColorRingArt.MarkerScale;
        UiKit.Place(marker, new Vector2(0.5f, 0.5f), new Vector2(0, RingRadius), new Vector2(markerSize, markerSize));
        // The marker lies over its swatch; taps go through it to the swatch.
        marker.AddComponent(new Image { Sprite = ColorRingArt.Marker, RaycastTarget = false });
        editor.activedColorBtnPrefab = marker;
    }
}
