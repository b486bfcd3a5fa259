using Brindel.Engine;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>
/// Marks a <see cref="BackgroundScene"/> as photo background <see cref="Id"/> (counted from 0, the chooser's order),
/// named <see cref="Name"/>, whose arrows take <see cref="Tint"/>: the scene is painted around that tint.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PhotoBackgroundAttribute(int id, string name, float red, float green, float blue) : Attribute
{
    public int Id { get; } = id;
    public string Name { get; } = name;
    public Color Tint { get; } = new(red, green, blue, 1);
}
