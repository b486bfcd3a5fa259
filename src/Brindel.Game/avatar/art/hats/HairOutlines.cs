using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// How wide each hair is at each height, as the hat fits see it: per hair id, the half-width of the hair's main mass
/// (figure units) on rows from <see cref="FirstRow"/> up, <see cref="RowStep"/> apart. Locks that stand out to the sides
/// (pigtails, puffs, a ponytail, side braids) are left out of the main mass; those hairs are in <see cref="SideLocks"/>.
/// Measured from the drawn hairs; a test keeps the two in step.
/// </summary>
internal static class HairOutlines
{
    public const float FirstRow = 6.6f, RowStep = 0.4f;

    /// <summary>Hair 0 is bald: the skull, a circle.</summary>
    private static readonly float[] Bald = [.. Enumerable.Range(0, 13).Select(i => Skull(FirstRow + i * RowStep))];

    public static readonly IReadOnlyList<float[]> HalfWidths =
    [
        Bald, // 0: bald
        [3.11f, 3.01f, 2.88f, 2.31f, 1.86f, 1.07f, 0, 0, 0, 0, 0, 0, 0], // 1: long and sleek with blunt bangs
        [2.93f, 2.91f, 2.76f, 2.44f, 2.08f, 1.52f, 0.78f, 0, 0, 0, 0, 0, 0], // 2: short
        [2.92f, 3.10f, 3.13f, 3.06f, 2.76f, 2.36f, 1.78f, 0.22f, 0, 0, 0, 0, 0], // 3: curly crop
        [3.02f, 2.95f, 2.83f, 2.64f, 2.34f, 1.82f, 0, 0, 0, 0, 0, 0, 0], // 4: low bunches
        [3.08f, 2.96f, 2.77f, 2.54f, 2.22f, 1.71f, 0.45f, 0, 0, 0, 0, 0, 0], // 5: bob with a bow
        [2.94f, 2.83f, 2.65f, 2.40f, 2.27f, 2.15f, 2.06f, 1.70f, 1.69f, 0, 0, 0, 0], // 6: quiff
        [4.00f, 4.01f, 4.03f, 3.96f, 3.85f, 3.69f, 3.44f, 3.02f, 2.66f, 2.03f, 0.36f, 0, 0], // 7: big afro
        [3.71f, 3.59f, 3.65f, 3.66f, 3.53f, 3.32f, 2.77f, 1.94f, 0.70f, 0, 0, 0, 0], // 8: big long curls
        [3.32f, 3.34f, 3.27f, 3.06f, 2.76f, 2.35f, 1.77f, 0.50f, 0, 0, 0, 0, 0], // 9: coily
        [2.62f, 2.47f, 2.22f, 1.85f, 1.29f, 0, 0, 0, 0, 0, 0, 0, 0], // 10: buzz cut
        [2.62f, 2.46f, 2.22f, 1.85f, 1.28f, 1.51f, 1.72f, 1.89f, 1.97f, 1.22f, 1.14f, 0, 0], // 11: mohawk
        [2.99f, 2.91f, 2.79f, 2.60f, 2.31f, 1.83f, 0.67f, 0.14f, 0.00f, 0.00f, 0, 0, 0], // 12: high ponytail
        [2.98f, 2.87f, 2.70f, 2.45f, 2.05f, 1.45f, 0.5f, 0, 0, 0, 0, 0, 0], // 13: space buns (the buns left out: hats hide them)
        [3.01f, 2.92f, 2.79f, 2.60f, 2.30f, 1.80f, 0.45f, 0, 0, 0, 0, 0, 0], // 14: side part
        [2.87f, 2.74f, 2.53f, 2.23f, 1.80f, 1.06f, 0, 0, 0, 0, 0, 0, 0], // 15: cornrows
        [3.04f, 2.99f, 2.82f, 2.55f, 2.25f, 1.75f, 0.38f, 0, 0, 0, 0, 0, 0], // 16: pixie
        [3.76f, 3.69f, 3.55f, 3.40f, 3.24f, 2.69f, 1.87f, 0.67f, 0, 0, 0, 0, 0], // 17: locs
        [2.95f, 2.90f, 2.98f, 2.73f, 2.37f, 1.83f, 0.81f, 0, 0, 0, 0, 0, 0], // 18: box braids
        [3.02f, 2.95f, 2.82f, 2.63f, 2.35f, 1.99f, 1.41f, 0, 0, 0, 0, 0, 0], // 19: undercut
        [3.32f, 3.46f, 3.29f, 3.07f, 2.77f, 2.36f, 1.67f, 0, 0, 0, 0, 0, 0], // 20: curly bob
        [3.24f, 3.19f, 3.01f, 2.75f, 2.25f, 1.79f, 0.97f, 0, 0, 0, 0, 0, 0], // 21: long
        [2.85f, 2.71f, 2.75f, 2.89f, 2.61f, 1.90f, 1.71f, 0.20f, 0, 0, 0, 0, 0], // 22: Bantu knots
        [3.05f, 2.98f, 2.86f, 2.67f, 2.37f, 1.87f, 0.52f, 0, 0, 0, 0, 0, 0], // 23: bowl cut
        [2.98f, 3.26f, 3.65f, 3.54f, 2.84f, 3.02f, 2.81f, 1.92f, 1.51f, 0, 0, 0, 0], // 24: spiky
        [3.14f, 2.96f, 2.77f, 2.55f, 2.25f, 1.79f, 0.85f, 0, 0, 0, 0, 0, 0], // 25: long, falling behind
        [3.29f, 3.31f, 3.22f, 2.99f, 2.76f, 2.36f, 0, 0, 0, 0, 0, 0, 0], // 26: finger waves
        [3.31f, 3.17f, 2.98f, 2.91f, 2.55f, 2.08f, 1.52f, 0.18f, 0, 0, 0, 0, 0], // 27: two-strand twists
        [3.0f, 2.9f, 2.75f, 2.55f, 2.3f, 1.9f, 0, 0, 0, 0, 0, 0, 0], // 28: pigtails
        [3.10f, 2.93f, 2.73f, 2.50f, 2.17f, 1.66f, 0.36f, 0, 0, 0, 0, 0, 0], // 29: waves with a headband
        [2.99f, 2.91f, 2.79f, 2.59f, 2.30f, 1.80f, 0.51f, 0, 0, 0, 0, 0, 0], // 30: curtains
        [3.15f, 3.09f, 2.77f, 2.54f, 2.20f, 1.69f, 0.45f, 0, 0, 0, 0, 0, 0], // 31: blunt bob
        [3.11f, 2.96f, 3.07f, 3.06f, 2.48f, 1.75f, 1.74f, 0.33f, 0, 0, 0, 0, 0], // 32: messy
        [3.18f, 3.01f, 2.77f, 2.53f, 2.09f, 1.42f, 0, 0, 0, 0, 0, 0, 0], // 33: braided crown
        [3.18f, 3.11f, 2.98f, 2.78f, 2.45f, 1.90f, 0, 0, 0, 0, 0, 0, 0], // 34: side shave
        [2.98f, 2.90f, 2.75f, 2.52f, 2.17f, 1.59f, 0.73f, 0.90f, 1.16f, 1.24f, 1.21f, 1.07f, 0.59f], // 35: top bun
        [2.62f, 2.47f, 2.22f, 2.41f, 2.06f, 1.54f, 0, 0, 0, 0, 0, 0, 0], // 36: fade with a zigzag
        [2.91f, 2.85f, 2.70f, 2.45f, 2.20f, 1.80f, 1.00f, 0, 0, 0, 0, 0, 0], // 37: two afro puffs
    ];

    /// <summary>The hairs with locks standing out beside the head (pigtails, puffs, a ponytail, braids, spikes), which a hat leaves showing.</summary>
    public static readonly IReadOnlyList<int> SideLocks = [12, 18, 24, 28, 32, 37];

    /// <summary>The hairs whose rows leave something out (pigtails, puffs, the ponytail, the buns of hair 13): the drawn hair is wider there.</summary>
    public static readonly IReadOnlyList<int> MainMassOnly = [12, 13, 18, 28, 37];

    public static int Count => HalfWidths.Count;

    /// <summary>The half-width of hair <paramref name="hair"/>'s main mass at height <paramref name="y"/> (0 above it).</summary>
    public static float HalfWidth(int hair, float y)
    {
        var rows = HalfWidths[hair];
        var t = (y - FirstRow) / RowStep;
        if (t <= 0) return rows[0];
        var i = (int)MathF.Floor(t);
        if (i >= rows.Length - 1) return rows[^1];
        var f = t - i;
        return rows[i] + (rows[i + 1] - rows[i]) * f;
    }

    /// <summary>The highest height at which hair <paramref name="hair"/> is still <paramref name="halfWidth"/> wide: where a hat comes to rest on it.</summary>
    public static float RestHeight(int hair, float halfWidth = 1.6f)
    {
        for (var y = FirstRow + RowStep * (HalfWidths[hair].Length - 1); y > FirstRow; y -= 0.01f)
            if (HalfWidth(hair, y) >= halfWidth) return y;
        return FirstRow;
    }

    private static float Skull(float y)
    {
        var dy = y - FaceCentre.Y;
        return dy >= FaceRadius ? 0 : MathF.Sqrt(FaceRadius * FaceRadius - dy * dy);
    }
}
