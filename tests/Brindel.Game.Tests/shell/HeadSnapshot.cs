using Brindel.Engine;

namespace Brindel.Game.Tests.Shell;

/// <summary>What one cell shows: which template, turned how far, with which eyes; null for an empty cell.</summary>
internal sealed record HeadSnapshot(string Template, float Rotation, int Eye)
{
    public static HeadSnapshot? Of(Transform cell)
    {
        var head = cell.Children.FirstOrDefault(h => !h.GameObject.IsDestroyed);
        if (head == null) return null;
        var eyes = head.FindRequired("Eyes").Children;
        var shown = eyes.Select((e, i) => (e, i)).Where(p => p.e.GameObject.ActiveSelf).Select(p => p.i).ToArray();
        if (shown.Length != 1) throw new Xunit.Sdk.XunitException($"{head.PathName} shows {shown.Length} eye variants");
        return new HeadSnapshot(head.Name, head.Rotation, shown[0]);
    }

    public static HeadSnapshot?[] OfAll(IEnumerable<Transform> cells) => cells.Select(Of).ToArray();
}
