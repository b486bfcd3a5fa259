/*
 * Holds the shell's sprites in static Lazy fields, so a picture is drawn when it is first asked
 * for and the same sprite is returned afterwards. Make prepares one Lazy per index, and Sprite
 * runs the art class's Draw into a texture.
 */
using System.Numerics;
using Brindel.Engine.Rendering;
using Brindel.Game.Kit.Ui;
using Brindel.Skia;
using SkiaSharp;

namespace Brindel.Game.Shell.Art;

/// <summary>The shell's sprites (transition heads and eyes, its backdrop, the splash logos), each made once.</summary>
internal static class ShellSprites
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Lazy<Sprite>[] heads = Make(HeadArt.Count, i => Sprite($"head{i}", HeadArt.Size, HeadArt.Size, c => HeadArt.Draw(c, i)));
    private static readonly Lazy<Sprite>[] eyes = Make(HeadEyeArt.Count, i => Sprite($"eyes{i}", HeadEyeArt.Width, HeadEyeArt.Height, c => HeadEyeArt.Draw(c, i)));
    private static readonly Lazy<Sprite>[] logos = Make(LogoArt.Count, i => Sprite($"logo{i}", LogoArt.Size, LogoArt.Size, c => LogoArt.Draw(c, i)));
    private static readonly Lazy<Sprite> sunburst = new(() => Sprite("sunburst", 512, 512, DrawSunburst));

    public static Sprite Head(int i) => heads[i].Value;
    /// <summary>
    /// The array sets the limit here: 10 throws, although HeadEyeArt.Draw itself would accept it.
    /// </summary>
    public static Sprite Eyes(int i) => eyes[i].Value;
    public static Sprite Logo(int i) => logos[i].Value;

    /// <summary>Soft warm rays round a bright centre, behind the transition heads.</summary>
    public static Sprite Sunburst => sunburst.Value;

    /// <summary>
    /// Each Lazy captures its own index. If a drawing throws, its Lazy keeps the exception and
    /// throws it again on later reads.
    /// </summary>
    private static Lazy<Sprite>[] Make(int count, Func<int, Sprite> make) =>
        Enumerable.Range(0, count).Select(i => new Lazy<Sprite>(() => make(i))).ToArray();

    private static Sprite Sprite(string name, int w, int h, Action<SKCanvas> draw) =>
        new(name, SkiaTextures.FromDrawing("shell-" + name, w, h, draw), Centre, UiSprites.PixelsPerUnit);

    private static void DrawSunburst(SKCanvas c)
    {
        var centre = new SKPoint(256, 256);
        using var bg = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(centre, 256,
                [new SKColor(0xff, 0xf4, 0xc9), new SKColor(0xff, 0xd9, 0x80), new SKColor(0xff, 0xb8, 0x6b)],
                [0, 0.55f, 1], SKShaderTileMode.Clamp),
        };
        c.DrawRect(new SKRect(0, 0, 512, 512), bg);
        using var ray = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 60) };
        const int rays = 16;
        for (var i = 0; i < rays; i++)
        {
            // Rays and gaps are equally wide, 11.25 degrees: ray 0 covers 0 to 11.25 and ray 1
            // starts at 22.5. Their length of 400 passes the corners, about 362 from the centre.
            var a0 = (i * 2) * MathF.PI / rays;
            var a1 = (i * 2 + 1) * MathF.PI / rays;
            using var wedge = UiDraw.Poly(true, centre,
                new SKPoint(256 + 400 * MathF.Cos(a0), 256 + 400 * MathF.Sin(a0)),
                new SKPoint(256 + 400 * MathF.Cos(a1), 256 + 400 * MathF.Sin(a1)));
            c.DrawPath(wedge, ray);
        }
    }
}
