namespace Brindel.Engine.Animation;

/// <summary>One curve of a clip: the path of its object from the animator's, the property, and its keys.</summary>
internal sealed class ClipCurve(string path, AnimatedProperty property, FloatCurve? floats, SpriteCurve? sprites)
{
    public string Path { get; } = path;
    public AnimatedProperty Property { get; } = property;
    public FloatCurve? Floats { get; } = floats;
    public SpriteCurve? Sprites { get; } = sprites;
}
