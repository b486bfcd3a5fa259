using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.BeardArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Beard 7: a big curly beard: round puffs all along the jaw and under the chin, little curls drawn in them, two puffs for a moustache.</summary>
[ArtVariant("beard", 7)]
internal sealed class CurlyBeard : VariantPainter
{
    /// <summary>The puffs round the jaw: centre and radius.</summary>
    private static readonly (Vector2 At, float R)[] Puffs = BuildPuffs();

    private static (Vector2, float)[] BuildPuffs()
    {
        var list = new List<(Vector2, float)>();
        // Along an arc under the face, from one ear round the chin to the other.
        for (var i = 0; i <= 10; i++)
        {
            var a = (200 + i * 14) * MathF.PI / 180;
            var at = new Vector2(MathF.Cos(a) * 2.35f, 4.35f + MathF.Sin(a) * 1.45f);
            list.Add((at, 0.42f + (i is > 2 and < 8 ? 0.06f : 0)));
        }
        return [.. list];
    }

    public override ArtPiece Paint(ArtCategory category, int id) => Piece(category, id, Shape, Draw);

    private static SKPath Shape()
    {
        using var rawJaw = JawBelow(0.05f, Symmetric(new(0, 3.6f), new(0.55f, 3.72f), new(0.9f, 4.0f), new(1.5f, 4.1f), new(2.1f, 4.5f), new(2.5f, 5.05f), new(2.8f, 5.3f)));
        var jaw = Soft(rawJaw, 0.12f);
        SKPath[] puffs = [.. Puffs.Select(p => ArtPaths.Circle(p.At, p.R))];
        var moustache = Join(ArtPaths.Circle(new Vector2(-0.3f, 4.22f), 0.22f), ArtPaths.Circle(new Vector2(0.3f, 4.22f), 0.22f),
            ArtPaths.Circle(new Vector2(-0.62f, 4.1f), 0.16f), ArtPaths.Circle(new Vector2(0.62f, 4.1f), 0.16f));
        var whole = Join([jaw, moustache, .. puffs]);
        using var rounded = ArtPaths.Rounded(whole, 0.05f);
        whole.Dispose();
        using var hole = MouthHole(0.03f);
        return ArtPaths.Difference(rounded, hole);
    }

    private static void Draw(SKCanvas c, SKPath shape)
    {
        using var hole = MouthHole(0.03f);
        PaintBeard(c, shape, Strands, shade: 0.32f, hole: hole);
    }

    private static void Strands(SKCanvas c)
    {
        foreach (var (at, r) in Puffs)
            Curl(c, at + new Vector2(0.02f, 0.04f), r * 0.4f);
        foreach (var at in new Vector2[] { new(-1.3f, 3.75f), new(1.3f, 3.75f), new(-0.7f, 3.35f), new(0.7f, 3.35f), new(0, 3.3f), new(-1.9f, 4.25f), new(1.9f, 4.25f) })
            Curl(c, at, 0.14f);
        Curl(c, new Vector2(-0.3f, 4.22f), 0.09f);
        Curl(c, new Vector2(0.3f, 4.22f), 0.09f);
    }

    /// <summary>A little open curl: most of a turn.</summary>
    private static void Curl(SKCanvas c, Vector2 at, float r)
    {
        using var arc = ArtPaths.Arc(at, r, r, 110, 250);
        ArtStyle.Stroke(c, arc, ArtStyle.DetailWidth, StrandInk);
    }
}
