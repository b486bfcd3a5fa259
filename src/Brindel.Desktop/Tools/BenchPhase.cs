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

    /// <summary>The heading of <see cref="Row"/>'s columns.</summary>
    public const string Header = "phase             frames  quads  update med/max  list med/max  draw med/max  total med/max (ms)";

    /// <summary>This phase's frames, most quads and times as one line under <see cref="Header"/>.</summary>
    public string Row() =>
        $"{Name,-16} {Total.Count,7}  {Quads,5}  {MedianMax(Update)}  {MedianMax(Build)}  {MedianMax(Draw)}  {MedianMax(Total)}";

    /// <summary>"median / maximum" of <paramref name="xs"/>, in the benches' columns.</summary>
    public static string MedianMax(List<double> xs)
    {
        var s = xs.Order().ToList();
        return string.Create(CultureInfo.InvariantCulture, $"{s[s.Count / 2],5:0.00} /{s[^1],6:0.00}");
    }
}
