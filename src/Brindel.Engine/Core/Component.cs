using System.Collections;

namespace Brindel.Engine;

/// <summary>
/// A piece of behaviour or data attached to a <see cref="GameObject"/>. Lifecycle, in this order:
/// <list type="number">
/// <item><see cref="Awake"/> once, when the object is first active in the hierarchy. Objects made by a scene
/// or prefab builder are awoken together after the whole tree is built, so Awake may look up other objects by name.</item>
/// <item><see cref="OnEnable"/> after Awake and whenever the component is enabled on an active object.</item>
/// <item><see cref="Start"/> once, at the start of the first frame in which it is enabled and active
/// (so a component made during a frame starts in the next one).</item>
/// <item>Every frame while enabled and active: <see cref="Update"/>, then, after the timed calls, routines and
/// animators of the frame, <see cref="LateUpdate"/>.</item>
/// <item><see cref="OnDisable"/> when disabled or deactivated; <see cref="OnDestroy"/> at the end of the frame in which it
/// (or its object) was destroyed.</item>
/// </list>
/// Within each step components run in the order they were awoken. The full frame order is written on <see cref="World.Frame"/>.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    public GameObject GameObject { get; private set; } = null!;
    public Transform Transform => GameObject.Transform;
    public World World => GameObject.World;
    public string Name => GameObject.Name;

    // Shortcuts to the world's services, for readable game code.
    protected Clock Time => World.Clock;
    protected Input.InputState Input => World.Input;
    protected GameRandom Random => World.Random;
    protected Log Log => World.Log;

    internal bool IsAwake { get; set; }
    internal bool IsStarted { get; set; }
    internal bool IsEnableCalled { get; set; }
    public bool IsDestroyed { get; internal set; }

    /// <summary>Whether the component runs (and, for renderers, draws). Changing it calls OnEnable/OnDisable.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (GameObject != null) World.OnEnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && GameObject != null && GameObject.ActiveInHierarchy && !IsDestroyed;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Calls the method named <paramref name="methodName"/> after <paramref name="delay"/> seconds.</summary>
    public void Invoke(string methodName, float delay) => World.Scheduler.Add(this, methodName, delay, -1);

    /// <summary>Calls the method after <paramref name="delay"/> seconds and then every <paramref name="period"/> seconds until cancelled.</summary>
    public void InvokeRepeating(string methodName, float delay, float period) =>
        World.Scheduler.Add(this, methodName, delay, Math.Max(period, 0f));

    /// <summary>Cancels every pending timed call of that name on this component.</summary>
    public void CancelInvoke(string methodName) => World.Scheduler.Cancel(this, methodName);

    /// <summary>Cancels every pending timed call of this component.</summary>
    public void CancelInvoke() => World.Scheduler.Cancel(this, null);

    public bool IsInvoking(string methodName) => World.Scheduler.IsPending(this, methodName);

    /// <summary>
    /// Runs a routine at once up to its first yield. Yield null to wait a frame, <see cref="WaitForSeconds"/>,
    /// <see cref="WaitForEndOfFrame"/>, <see cref="WaitUntil"/>, or another enumerator to run it to its end.
    /// The routine stops when the object is deactivated or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine) => World.Routines.Start(this, routine);

    public void StopRoutine(Routine routine) => World.Routines.Stop(routine);

    public void StopAllRoutines() => World.Routines.StopAll(this);

    internal void Attach(GameObject go) => GameObject = go;

    public override string ToString() => GameObject == null ? GetType().Name : $"{GetType().Name}({GameObject.Transform.PathName})";
}
