namespace Brindel.Engine.Tests;

/// <summary>Writes "Name.Step" into a shared list for every lifecycle step it goes through.</summary>
internal class Recorder(List<string> calls) : Component
{
    public List<string> Calls { get; } = calls;

    /// <summary>Runs inside Awake, after the call is recorded.</summary>
    public Action<Recorder>? OnAwake { get; set; }

    /// <summary>Runs inside Update, after the call is recorded.</summary>
    public Action<Recorder>? OnUpdate { get; set; }

    protected internal override void Awake()
    {
        Calls.Add($"{Name}.Awake");
        OnAwake?.Invoke(this);
    }

    protected internal override void OnEnable() => Calls.Add($"{Name}.OnEnable");
    protected internal override void Start() => Calls.Add($"{Name}.Start");

    protected internal override void Update()
    {
        Calls.Add($"{Name}.Update");
        OnUpdate?.Invoke(this);
    }

    protected internal override void LateUpdate() => Calls.Add($"{Name}.LateUpdate");
    protected internal override void OnDisable() => Calls.Add($"{Name}.OnDisable");
    protected internal override void OnDestroy() => Calls.Add($"{Name}.OnDestroy");
}
