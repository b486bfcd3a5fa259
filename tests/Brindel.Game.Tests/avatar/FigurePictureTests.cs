using Brindel.Game.Avatar;

namespace Brindel.Game.Tests.Avatar;

public sealed class FigurePictureTests
{
    /// <summary>The columns and rows the picture painted: (left, top, right, bottom), inclusive, rows from the top.</summary>
    private static (int X0, int Y0, int X1, int Y1) Painted(byte[] rgba, int width, int height)
    {
        var (x0, y0, x1, y1) = (width, height, -1, -1);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                if (rgba[(y * width + x) * 4 + 3] == 0) continue;
                (x0, x1, y0, y1) = (Math.Min(x0, x), Math.Max(x1, x), Math.Min(y0, y), Math.Max(y1, y));
            }
        return (x0, y0, x1, y1);
    }

    // Tall hats, raised arms, wide costumes and held objects reach far past the plain body.
    public static TheoryData<string, int, int> FiguresAndSizes()
    {
        string[] states =
        [
            "eyes=21,hair=37,beard=13,acessories=7,hat=18,glasses=9,extra=8,tshirt=39,jacket=11,pants=31,object=18,body=6",
            "hair=7,hat=15,pants=28,object=8",
            "hair=12,hat=4,pants=27,object=1",
            "",
        ];
        var data = new TheoryData<string, int, int>();
        foreach (var s in states)
            foreach (var (w, h) in new[] { (300, 500), (400, 160), (160, 400) })
                data.Add(s, w, h);
        return data;
    }

    [Theory]
    [MemberData(nameof(FiguresAndSizes))]
    public void AFigureIsDrawnWholeWithASmallMarginAtAnySize(string state, int width, int height)
    {
        using var picture = new FigurePicture();
        picture.NewFigure().CreateChar("undo", FigureStateText.Parse(state));
        var (x0, y0, x1, y1) = Painted(picture.Draw(width, height), width, height);
        // Clear all round, and close on the side that decides the scale.
        Assert.True(x0 > 0 && y0 > 0 && x1 < width - 1 && y1 < height - 1, $"painted {x0},{y0} to {x1},{y1} touches the edge");
        var side = Math.Max(x1 - x0, y1 - y0);
        var room = Math.Min(Math.Min(x0, width - 1 - x1), Math.Min(y0, height - 1 - y1));
        Assert.InRange(room, 1, 0.06 * side + 2);
    }

    [Fact]
    public void FiguresDrawnWithOneAreaShareOneScale()
    {
        using var picture = new FigurePicture();
        var rig = picture.NewFigure();
        rig.CreateChar("defaut", null);
        var area = picture.Bounds();
        var plain = Painted(picture.Draw(200, 300, area), 200, 300);
        rig.DefineAssets(4, rig.RefHats, rig.Hats);
        var hatted = Painted(picture.Draw(200, 300, area), 200, 300);
        // The hat reaches above the frame it was not measured for, the body stays where it was.
        Assert.Equal(plain.Y1, hatted.Y1);
        Assert.True(hatted.Y0 < plain.Y0);
    }
}
