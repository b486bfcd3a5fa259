using Brindel.Engine;
using Brindel.Game.Storage;

namespace Brindel.Game.Tests.Storage;

/// <summary>A toy store over a <see cref="CommittingStore"/>, with its log lines.</summary>
internal sealed class StoreFixture
{
    public CommittingStore Prefs { get; } = new();
    public ListLogSink LogLines { get; } = new();
    public ToyStore Toys { get; }

    public StoreFixture()
    {
        var log = new Log();
        log.AddSink(LogLines);
        Toys = new ToyStore(Prefs, log);
    }

    public IReadOnlyList<string> Warnings => LogLines.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Line).ToArray();

    /// <summary>A toy whose numbers are all in range and differ from one seed to the next.</summary>
    public static ToyRecord Toy(string name, int seed = 1)
    {
        var values = new int[16];
        for (var i = 0; i < 16; i++) values[i] = (seed * 7 + i * 3) % PartCounts.Default.CountOf(i);
        return ToyRecord.FromValues(name, values);
    }

    /// <summary>Saves new toys with these names, in order; each with its slot number as seed.</summary>
    public StoreFixture With(params string[] names)
    {
        for (var i = 0; i < names.Length; i++)
            Assert.True(Toys.Save(Toy(names[i], Prefs.GetInt(ToyKeys.Count) + 1), 0).Saved);
        return this;
    }

    /// <summary>The names of the slots 1 to N as the store holds them.</summary>
    public string[] NamesBySlot() =>
        Enumerable.Range(1, Prefs.GetInt(ToyKeys.Count)).Select(s => Prefs.GetString(ToyKeys.Of(ToyKeys.Name, s))).ToArray();
}
