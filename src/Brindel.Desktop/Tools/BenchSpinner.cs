using Brindel.Engine;

namespace Brindel.Desktop.Tools;

/// <summary>Turns its object a little every frame, so every benchmark sprite is rotated and moving.</summary>
internal sealed class BenchSpinner : Component
{
    private float speed;

    protected override void Awake() => speed = Random.Range(-90f, 90f);

    protected override void Update() => Transform.LocalRotation += speed * Time.DeltaTime;
}
