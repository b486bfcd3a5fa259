using System.Numerics;

namespace Brindel.Engine.Rendering;

/// <summary>
/// Looks along +z at the world. Orthographic: <see cref="OrthographicSize"/> is half the visible height in world
/// units. Perspective: <see cref="FieldOfView"/> is the vertical angle, and what lies at z = 0 is seen at the
/// camera's distance, so moving the camera's z towards 0 brings it closer. The aspect is the screen's.
/// </summary>
public sealed class Camera : Component
{
    public bool Orthographic { get; set; } = true;
    public float OrthographicSize { get; set; } = 5f;
    public float FieldOfView { get; set; } = 60f;
    public Color BackgroundColor { get; set; } = Color.FromBytes(250, 244, 232);

    /// <summary>The camera screens use; the first enabled main camera wins.</summary>
    public bool IsMain { get; set; } = true;

    /// <summary>Width over height of what it draws into.</summary>
    public float Aspect => World.Screen.Aspect;

    /// <summary>The first active, enabled camera marked main (in the order they were enabled), or null.</summary>
    public static Camera? Main(World world)
    {
        // Canvases and the renderer ask several times a frame: a registry, not a walk of the scene.
        foreach (var c in world.Cameras)
            if (c.IsMain) return c;
        return null;
    }

    protected internal override void OnEnable() => World.Cameras.Add(this);

    protected internal override void OnDisable() => World.Cameras.Remove(this);

    /// <summary>Half the visible height at depth z (world units).</summary>
    public float HalfHeightAt(float z)
    {
        if (Orthographic) return OrthographicSize;
        var d = MathF.Max(1e-3f, z - Transform.Position.Z);
        return d * MathF.Tan(FieldOfView * MathF.PI / 360f);
    }

    /// <summary>World to screen pixels (origin top-left, y down) for points at depth z, for a target of the given size.</summary>
    public Matrix3x2 WorldToPixels(float z, int width, int height)
    {
        var p = Transform.Position;
        var s = height / (2f * HalfHeightAt(z));
        return Matrix3x2.CreateTranslation(-p.X, -p.Y) * Matrix3x2.CreateScale(s, -s) * Matrix3x2.CreateTranslation(width / 2f, height / 2f);
    }

    /// <summary>A screen point (pixels, origin bottom-left) to the world at depth z (the z of the result is that depth).</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen, float z = 0)
    {
        var w = World.Screen.Width;
        var h = World.Screen.Height;
        var half = HalfHeightAt(z);
        var p = Transform.Position;
        var x = p.X + (screen.X / w - 0.5f) * 2f * half * (w / (float)h);
        var y = p.Y + (screen.Y / h - 0.5f) * 2f * half;
        return new Vector3(x, y, z);
    }

    /// <summary>A world point to screen pixels (origin bottom-left).</summary>
    public Vector2 WorldToScreenPoint(Vector3 world)
    {
        var w = World.Screen.Width;
        var h = World.Screen.Height;
        var half = HalfHeightAt(world.Z);
        var p = Transform.Position;
        return new Vector2(((world.X - p.X) / (2f * half * (w / (float)h)) + 0.5f) * w, ((world.Y - p.Y) / (2f * half) + 0.5f) * h);
    }

    /// <summary>The world rectangle visible at depth z.</summary>
    public RectF ViewRect(float z = 0)
    {
        var half = HalfHeightAt(z);
        var p = Transform.Position;
        var hw = half * Aspect;
        return new RectF(p.X - hw, p.Y - half, hw * 2, half * 2);
    }
}
