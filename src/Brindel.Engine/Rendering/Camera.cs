using System.Numerics;

namespace Brindel.Engine.Rendering;

/// <summary>
/// Looks along +z at the world. Orthographic: <see cref="OrthographicSize"/> is half the visible height in world
/// units. Perspective: <see cref="FieldOfView"/> is the vertical angle, and what lies at z = 0 is seen at the
/// camera's distance, so moving the camera's z towards 0 brings it closer. The aspect is the screen's.
/// The framed view (what the size or the angle spans) fills the target's height unless <see cref="ViewHeight"/> and
/// <see cref="ViewCentre"/> place it in a part of the target, as a shifted lens would: the camera's axis lands on
/// <see cref="ViewCentre"/>, and the rest of the target shows more of the world round the framed view.
/// </summary>
public sealed class Camera : Component
{
    public bool Orthographic { get; set; } = true;
    public float OrthographicSize { get; set; } = 5f;
    public float FieldOfView { get; set; } = 60f;
    public Color BackgroundColor { get; set; } = Color.FromBytes(250, 244, 232);

    /// <summary>The camera screens use; the first enabled main camera wins.</summary>
    public bool IsMain { get; set; } = true;

    /// <summary>Where the camera's axis lands on the target, as fractions of its width and height from the top left.</summary>
    public Vector2 ViewCentre { get; set; } = new(0.5f, 0.5f);

    /// <summary>The share of the target's height that the framed view spans.</summary>
    public float ViewHeight { get; set; } = 1f;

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
        var s = PixelsPerUnit(z, height);
        return Matrix3x2.CreateTranslation(-p.X, -p.Y) * Matrix3x2.CreateScale(s, -s)
               * Matrix3x2.CreateTranslation(width * ViewCentre.X, height * ViewCentre.Y);
    }

    /// <summary>A screen point (pixels, origin bottom-left) to the world at depth z (the z of the result is that depth).</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen, float z = 0)
    {
        var w = World.Screen.Width;
        var h = World.Screen.Height;
        var s = PixelsPerUnit(z, h);
        var p = Transform.Position;
        var x = p.X + (screen.X - w * ViewCentre.X) / s;
        var y = p.Y + (screen.Y - h * (1 - ViewCentre.Y)) / s;
        return new Vector3(x, y, z);
    }

    /// <summary>A world point to screen pixels (origin bottom-left).</summary>
    public Vector2 WorldToScreenPoint(Vector3 world)
    {
        var w = World.Screen.Width;
        var h = World.Screen.Height;
        var s = PixelsPerUnit(world.Z, h);
        var p = Transform.Position;
        return new Vector2(w * ViewCentre.X + (world.X - p.X) * s, h * (1 - ViewCentre.Y) + (world.Y - p.Y) * s);
    }

    /// <summary>The height in world units of the whole target at depth z (the framed view's, when it fills the height).</summary>
    public float TargetHeightAt(float z) => 2f * HalfHeightAt(z) / MathF.Max(1e-3f, ViewHeight);

    /// <summary>The world point at the middle of the target, at depth z: where a canvas on the camera centres.</summary>
    public Vector3 TargetCentreAt(float z)
    {
        var p = Transform.Position;
        var unit = TargetHeightAt(z);
        return new Vector3(p.X + (0.5f - ViewCentre.X) * unit * Aspect, p.Y + (ViewCentre.Y - 0.5f) * unit, z);
    }

    private float PixelsPerUnit(float z, float targetHeight) => targetHeight * ViewHeight / (2f * HalfHeightAt(z));

    /// <summary>The world rectangle visible at depth z.</summary>
    public RectF ViewRect(float z = 0)
    {
        var height = TargetHeightAt(z);
        var width = height * Aspect;
        var c = TargetCentreAt(z);
        return new RectF(c.X - width / 2, c.Y - height / 2, width, height);
    }
}
