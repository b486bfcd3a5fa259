using Brindel.Engine;

namespace Brindel.Game.Tests.Ads;

/// <summary>Stands for a screen that asked for an ad: counts "ShowedAdd" and notes what had been shown by then.</summary>
public sealed class ShowedAddCounter : Component
{
    public int Received { get; private set; }
    public List<int> ShownAtEachMessage { get; } = new();
    internal FakeVideoAdService? Service { get; set; }

    public void ShowedAdd()
    {
        Received++;
        ShownAtEachMessage.Add(Service?.Shown.Count ?? -1);
    }
}
