using System.Globalization;

namespace Brindel.Desktop.Tools;

/// <summary>The frame times of one phase of a bench: the update, the list build and the draw, each frame.</summary>
internal sealed class BenchPhase(string name)
{
    public readonly string Name = name;
    public readonly List<double> Update = new(), Build = new(), Draw = new(), Total = new();

    /// <summary>The most quads a frame of this phase drew.</summary>
    public int Quads;

    public void Add(double update, double build, double draw, int quads)
    {
        Update.Add(update);
        Build.Add(build);
        Draw.Add(draw);
        Total.Add(update + build + draw);
        Quads = Math.Max(Quads, quads);
    }

    /// <summary>"median / maximum" of <paramref name="xs"/>, in the benches' columns.</summary>
    public static string MedianMax(List<double> xs)
    {
        var s = xs.Order().ToList();
        return string.Create(CultureInfo.InvariantCulture, $"{s[s.Count / 2],5:0.00} /{s[^1],6:0.00}");
    }
}
