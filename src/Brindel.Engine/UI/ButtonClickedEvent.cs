namespace Brindel.Engine.UI;

/// <summary>Listeners of a button, added and removed at run time; run in the order added.</summary>
public sealed class ButtonClickedEvent
{
    private readonly List<Action> listeners = new();

    public int Count => listeners.Count;

    public void AddListener(Action a) => listeners.Add(a);

    public void RemoveListener(Action a) => listeners.Remove(a);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (var a in listeners.ToArray()) a();
    }
}
