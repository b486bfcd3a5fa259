namespace Brindel.Game.Avatar.Art;

/// <summary>Says, on a hat's painter, how the hat sits on the hairs (<see cref="HatFit"/>). Every hat but "no hat" has one.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class HatFitAttribute(HatFit fit) : Attribute
{
    public HatFit Fit { get; } = fit;
}
