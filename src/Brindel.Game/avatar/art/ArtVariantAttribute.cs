namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Marks a <see cref="VariantPainter"/> as the painter of variant <see cref="Id"/> of the category whose holder is
/// <see cref="Holder"/> ("eyes", "Hair", "beard", "acessories", "hats", "glasses", "t_shirts", "jackets",
/// "pants_dresses", "extras", "Objects"). A painter may carry several.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class ArtVariantAttribute(string holder, int id) : Attribute
{
    public string Holder { get; } = holder;
    public int Id { get; } = id;
}
