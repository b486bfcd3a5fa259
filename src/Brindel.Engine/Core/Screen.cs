namespace Brindel.Engine;

/// <summary>The size of what the game is drawn into, in pixels.</summary>
public sealed class Screen
{
    public int Width { get; private set; } = 540;
    public int Height { get; private set; } = 960;

    public float Aspect => Width / (float)Height;

    /// <summary>Sets the size; sizes below 1 pixel become 1, so a minimised window never divides by zero.</summary>
    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
