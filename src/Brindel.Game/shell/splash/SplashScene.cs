using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Engine.Rendering;
using Brindel.Game.Kit.Sound;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell.Art;

namespace Brindel.Game.Shell.Splash;

/// <summary>The splash scene: a sunny backdrop, five logo images (hidden), the black cover over them, and the controller.</summary>
public static class SplashScene
{
    public static void Build(World world)
    {
        ShellScene.MainCamera(world);
        var canvas = ShellScene.NewCanvas(world, "SplashCanvas", ShellLayers.Background, 0);
        UiKit.Background(world, canvas, UiBackdrop.Sunny);
        // The logo cards are drawn while the cover fades, not each in the frame it first shows.
        canvas.GameObject.AddComponent(new PrewarmTextures());

        var logos = new GameObject[LogoArt.Count];
        for (var i = 0; i < logos.Length; i++)
        {
            var logo = UiKit.Picture(world, canvas, $"Logo{i}", ShellSprites.Logo(i), 900, 900);
            logo.AddComponent<LogoPop>();
            logo.SetActive(false);
            logos[i] = logo;
        }

        var fade = world.Create("Fade");
        // Far bigger than any view, so the cover hides the screen at every aspect.
        fade.Transform.LocalScale = new Vector3(400, 400, 1);
        fade.AddComponent(new SpriteRenderer
        {
            Sprite = UiSprites.White, Color = Color.Black, SortingLayerName = ShellLayers.Foreground,
        });

        var control = world.Create("SplashControl");
        var audio = control.AddComponent<AudioSource>();
        control.AddComponent(new ControlSplashScreen
        {
            fade = fade,
            hairs = logos,
            audio = audio,
            logoSounds = Enumerable.Range(0, LogoArt.Count).Select(i => (AudioClip?)GameSounds.Get(world, SoundNames.Logo(i))).ToArray(),
        });
    }
}
