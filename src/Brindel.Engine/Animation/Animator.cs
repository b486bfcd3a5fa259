using System.Reflection;

namespace Brindel.Engine.Animation;

/// <summary>
/// Plays the states of a <see cref="Controller"/> on its object's tree. In the animator step of each frame every
/// layer runs the exit and entry hooks that are due, moves its time on (by frame time × state speed × <see cref="Speed"/>),
/// fires the clip events passed, follows a transition whose exit time was reached, and writes the animated properties;
/// properties the clip does not animate keep whatever game code set. A state entered by <see cref="Play"/> or as the
/// default is posed at its entry time in that step, and its time runs from the next frame. Disabling the component
/// pauses it where it is; enabling it again carries on from there.
/// </summary>
public sealed class Animator : Component
{
    private const int MaxSwitchesPerStep = 32;

    /// <summary>Clip seconds of slack, so frame times summed in floats do not miss an exit time or event by a hair.</summary>
    private const float Slack = 1e-4f;

    private readonly Dictionary<AnimationClip, ClipBinding> bindings = new();
    private LayerPlayback[] layers = [];
    private AnimatorController? controller;

    /// <summary>The states to play; setting another controller starts again from its default states.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (controller == value) return;
            controller = value;
            layers = [];
        }
    }

    /// <summary>Multiplies the speed of every state (0 holds the pose).</summary>
    public float Speed { get; set; } = 1f;

    protected internal override void OnEnable() => World.Animators.Add(this);

    protected internal override void OnDisable() => World.Animators.Remove(this);

    /// <summary>
    /// Enters <paramref name="stateName"/> on <paramref name="layer"/> at <paramref name="normalizedTime"/> (0 = its start),
    /// also when it is the current state. The state is current at once; its entry hooks run in the next animator step.
    /// </summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = 0f)
    {
        var c = controller ?? throw new EngineException($"{this} has no controller, so it cannot play \"{stateName}\"");
        var state = c.FindState(stateName, layer) ?? throw new EngineException($"{this} cannot play: {c.DescribeMissing(stateName, layer)}");
        EnsureLayers();
        Enter(layer, state, normalizedTime * state.Length, held: true);
    }

    /// <summary>Whether the current state of the layer has that name.</summary>
    public bool IsInState(string stateName, int layer = 0) => GetCurrentStateName(layer) == stateName;

    /// <summary>The name of the layer's current state ("" without a controller or states).</summary>
    public string GetCurrentStateName(int layer = 0) => Layer(layer).State?.Name ?? "";

    public StateInfo GetCurrentStateInfo(int layer = 0) => Info(Layer(layer));

    /// <summary>Finds the animated objects again (after the tree under the animator changed).</summary>
    public void Rebind()
    {
        bindings.Clear();
        foreach (var l in layers) l.Binding = null;
    }

    internal void Advance(float dt)
    {
        if (controller == null) return;
        EnsureLayers();
        for (var i = 0; i < layers.Length; i++)
            if (!AdvanceLayer(i, dt)) return;
    }

    private LayerPlayback Layer(int layer)
    {
        if (controller != null && (layer < 0 || layer >= controller.Layers.Count))
            throw new EngineException($"controller \"{controller.Name}\" has {controller.Layers.Count} layer(s); there is no layer {layer}");
        EnsureLayers();
        return layer >= 0 && layer < layers.Length ? layers[layer] : Empty;
    }

    private static readonly LayerPlayback Empty = new();

    /// <summary>Makes a playback for every layer of the controller; a layer without a state takes its default.</summary>
    private void EnsureLayers()
    {
        if (controller == null) return;
        var count = controller.Layers.Count;
        if (layers.Length != count)
        {
            var old = layers;
            layers = new LayerPlayback[count];
            for (var i = 0; i < count; i++) layers[i] = i < old.Length ? old[i] : new LayerPlayback();
        }
        for (var i = 0; i < count; i++)
            if (layers[i].State == null && controller.Layers[i].DefaultState is { } d)
                Enter(i, d, 0, held: true);
    }

    private void Enter(int layer, AnimatorState state, float time, bool held)
    {
        var l = layers[layer];
        if (l.State != null && !l.EntryPending && l.ExitPending == null)
        {
            l.ExitPending = l.State;
            l.ExitInfo = Info(l);
        }
        l.State = state;
        l.Binding = null;
        l.Time = time;
        l.EntryPending = true;
        l.HoldAtEntry = held;
        l.EventsFromStart = true;
        l.Generation++;
    }

    /// <summary>One layer's step; false when a hook or an event stopped this animator.</summary>
    private bool AdvanceLayer(int index, float dt)
    {
        var l = layers[index];
        if (!RunHooks(index)) return false;
        if (l.State == null) return true;
        if (!l.HoldAtEntry && !Step(index, dt)) return false;
        l.HoldAtEntry = false;
        var state = l.State!;
        if (state.Clip != null)
        {
            if (l.Binding == null || l.Binding.Version != state.Clip.Version) l.Binding = BindingFor(state.Clip);
            l.Binding.Apply(ClipTime(state.Clip, l.Time));
        }
        var behaviours = state.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            behaviours[i].OnStateUpdate(this, Info(l), index);
            if (!IsActiveAndEnabled) return false;
        }
        return true;
    }

    /// <summary>Moves the layer's time on, firing events and following transitions; false when the animator was stopped.</summary>
    private bool Step(int index, float dt)
    {
        var l = layers[index];
        var remaining = dt * l.State!.Speed * Speed;
        for (var guard = 0; guard < MaxSwitchesPerStep; guard++)
        {
            var state = l.State!;
            var from = l.Time;
            var to = from + remaining;
            AnimatorTransition? next = null;
            var exitAt = float.PositiveInfinity;
            var transitions = state.Transitions;
            for (var i = 0; i < transitions.Count; i++)
            {
                var t = transitions[i];
                var at = MathF.Max(t.ExitTime * state.Length, from);
                if (at <= to + Slack && at < exitAt)
                {
                    next = t;
                    exitAt = at;
                }
            }
            var until = next == null ? to : exitAt;
            var generation = l.Generation;
            if (!FireEvents(l, from, until)) return false;
            if (l.Generation != generation) return RunHooks(index); // an event switched the state
            l.Time = until;
            l.EventsFromStart = false;
            if (next == null) return true;
            // Carry the time beyond the exit point into the next state, scaled by its own speed.
            var left = MathF.Max(0, to - exitAt) / MathF.Max(MathF.Abs(state.Speed * Speed), 1e-6f);
            Enter(index, next.Destination, 0, held: false);
            if (!RunHooks(index)) return false;
            if (l.HoldAtEntry) return true; // a hook played a state
            remaining = left * l.State!.Speed * Speed;
        }
        return true;
    }

    /// <summary>Runs due exit hooks, then entry hooks; false when a hook stopped this animator.</summary>
    private bool RunHooks(int index)
    {
        var l = layers[index];
        for (var guard = 0; l.EntryPending || l.ExitPending != null; guard++)
        {
            if (guard >= MaxSwitchesPerStep)
                throw new EngineException($"the state hooks of {this} keep switching states (now \"{l.State?.Name}\" of controller \"{controller?.Name}\")");
            if (l.ExitPending is { } old)
            {
                l.ExitPending = null;
                for (var i = 0; i < old.Behaviours.Count; i++)
                {
                    old.Behaviours[i].OnStateExit(this, l.ExitInfo, index);
                    if (!IsActiveAndEnabled) return false;
                }
                continue;
            }
            l.EntryPending = false;
            var generation = l.Generation;
            var behaviours = l.State!.Behaviours;
            for (var i = 0; i < behaviours.Count; i++)
            {
                behaviours[i].OnStateEnter(this, Info(l), index);
                if (!IsActiveAndEnabled) return false;
                if (l.Generation != generation) break;
            }
        }
        return true;
    }

    /// <summary>Fires the events of the current clip in (from, to], or [from, to] right after an entry (each edge with the slack).</summary>
    private bool FireEvents(LayerPlayback l, float from, float to)
    {
        var clip = l.State!.Clip;
        if (clip == null || clip.Events.Count == 0 || to < from) return true;
        var generation = l.Generation;
        var inclusive = l.EventsFromStart;
        var len = clip.Length;
        var firstCycle = clip.Loop ? (int)MathF.Floor((from - Slack) / len) : 0;
        var lastCycle = clip.Loop ? (int)MathF.Floor((to + Slack) / len) : 0;
        for (var cycle = firstCycle; cycle <= lastCycle; cycle++)
        {
            var events = clip.Events;
            for (var i = 0; i < events.Count; i++)
            {
                var at = cycle * len + events[i].Time;
                if (at > to + Slack) break;
                if (inclusive ? at < from - Slack : at <= from + Slack) continue;
                Send(clip, events[i]);
                if (!IsActiveAndEnabled) return false;
                if (l.Generation != generation) return true;
            }
        }
        return true;
    }

    private void Send(AnimationClip clip, AnimationEvent e)
    {
        var received = false;
        var comps = GameObject.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsDestroyed) continue;
            try
            {
                received |= MessageDispatch.TryCall(c, e.MethodName, e.Argument);
            }
            catch (TargetInvocationException ex) when (ex.InnerException != null)
            {
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(ex.InnerException).Throw();
            }
        }
        if (!received)
            Log.Warning($"Animation event \"{e.MethodName}\" of clip \"{clip.Name}\" at {e.Time:0.###} s has no receiver on '{Transform.PathName}'");
    }

    private ClipBinding BindingFor(AnimationClip clip)
    {
        if (bindings.TryGetValue(clip, out var b) && b.Version == clip.Version) return b;
        b = ClipBinding.Bind(clip, Transform, Log);
        bindings[clip] = b;
        return b;
    }

    private static float ClipTime(AnimationClip clip, float time)
    {
        var len = clip.Length;
        if (!clip.Loop) return Math.Clamp(time, 0, len);
        var t = time % len;
        return t < 0 ? t + len : t;
    }

    private StateInfo Info(LayerPlayback l)
    {
        var s = l.State;
        if (s == null) return StateInfo.None;
        return new StateInfo(s.Name, l.Time / s.Length, s.Length, s.Speed * Speed, s.Clip?.Loop ?? true);
    }
}
