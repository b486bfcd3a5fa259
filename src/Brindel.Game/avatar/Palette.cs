/*
 * Turns a flat byte table into an array of colours once, when the type is initialised, so that a
 * colour id is simply an index into the result. Ids are saved and parsed as numbers, so reordering
 * entries would recolour existing figures.
 */
using Brindel.Engine;

namespace Brindel.Game.Avatar;

/// <summary>The 75 colours of hair, eyes, beards and glasses (colour ids 0 to 74).</summary>
public static class Palette
{
    /// <summary>
    /// Three bytes per colour in id order, 74 triples in all. It must stay declared above Colors:
    /// static initialisers run in textual order, and Build would otherwise find this null.
    /// </summary>
    private static readonly byte[] Rgb =
    [
        19, 10, 15, 95, 97, 96, 226, 225, 223, 223, 220, 215, 200, 192, 189, 201, 196, 200, 149, 141, 154, 120, 118, 131,
        50, 42, 53, 121, 107, 106, 106, 96, 97, 90, 74, 74, 40, 36, 37, 157, 150, 122, 129, 103, 86, 90, 65, 34,
        71, 44, 37, 138, 75, 60, 100, 46, 25, 55, 28, 10, 211, 183, 118, 222, 186, 174, 204, 151, 147, 220, 168, 128,
        194, 102, 127, 228, 113, 190, 229, 112, 203, 216, 27, 111, 168, 24, 28, 155, 15, 16, 136, 12, 12, 88, 9, 38,
        231, 75, 0, 175, 77, 14, 195, 19, 40, 174, 34, 21, 176, 14, 3, 226, 223, 30, 225, 197, 0, 206, 206, 18,
        230, 168, 5, 229, 144, 61, 213, 223, 136, 173, 224, 61, 69, 169, 8, 8, 134, 34, 1, 104, 31, 12, 75, 44,
        24, 79, 47, 107, 148, 23, 96, 106, 82, 1, 146, 129, 2, 90, 78, 40, 81, 77, 23, 46, 39, 23, 46, 39,
        172, 225, 209, 89, 183, 157, 121, 196, 202, 54, 159, 164, 174, 191, 207, 131, 183, 222, 92, 165, 220, 77, 135, 185,
        43, 107, 160, 32, 40, 86, 31, 32, 62, 20, 25, 47, 50, 115, 113, 2, 57, 64, 52, 62, 98, 218, 190, 212,
        145, 84, 161, 108, 38, 134,
    ];

    /// <summary>The palette; entry 74 is given as floats, the rest as 8-bit channels.</summary>
    public static readonly IReadOnlyList<Color> Colors = Build();

    /// <summary>
    /// Also the exclusive upper bound for the colour keys in FigureStateText. Raising it alone
    /// makes Build read past the end of Rgb.
    /// </summary>
    public const int Count = 75;

    private static Color[] Build()
    {
        var list = new Color[Count];
        // Id 2, for example, takes bytes 6 to 8: 226, 225, 223.
        for (var i = 0; i < Count - 1; i++) list[i] = Color.FromBytes(Rgb[i * 3], Rgb[i * 3 + 1], Rgb[i * 3 + 2]);
        // The green, 0.0853062 × 255 ≈ 21.75, has no exact byte value.
        list[74] = new Color(0.2040684f, 0.0853062f, 0.254717f, 1);
        return list;
    }
}
