using Brindel.Engine;

namespace Brindel.Game.Avatar;

/// <summary>
/// The colours of hair, eyes, beards and glasses, in colour-id order. Everything else (the ring's swatches, their
/// spacing, the store's bounds, the figure texts) follows from this list: a colour added here is offered everywhere.
/// </summary>
public static class Palette
{
    /// <summary>The palette; the last entry is given as floats, the rest as 8-bit channels.</summary>
    public static readonly IReadOnlyList<Color> Colors =
    [
        B(19, 10, 15), B(95, 97, 96), B(226, 225, 223), B(223, 220, 215), B(200, 192, 189), B(201, 196, 200),
        B(149, 141, 154), B(120, 118, 131), B(50, 42, 53), B(121, 107, 106), B(106, 96, 97), B(90, 74, 74),
        B(40, 36, 37), B(157, 150, 122), B(129, 103, 86), B(90, 65, 34), B(71, 44, 37), B(138, 75, 60),
        B(100, 46, 25), B(55, 28, 10), B(211, 183, 118), B(222, 186, 174), B(204, 151, 147), B(220, 168, 128),
        B(194, 102, 127), B(228, 113, 190), B(229, 112, 203), B(216, 27, 111), B(168, 24, 28), B(155, 15, 16),
        B(136, 12, 12), B(88, 9, 38), B(231, 75, 0), B(175, 77, 14), B(195, 19, 40), B(174, 34, 21), B(176, 14, 3),
        B(226, 223, 30), B(225, 197, 0), B(206, 206, 18), B(230, 168, 5), B(229, 144, 61), B(213, 223, 136),
        B(173, 224, 61), B(69, 169, 8), B(8, 134, 34), B(1, 104, 31), B(12, 75, 44), B(24, 79, 47), B(107, 148, 23),
        B(96, 106, 82), B(1, 146, 129), B(2, 90, 78), B(40, 81, 77), B(23, 46, 39), B(23, 46, 39), B(172, 225, 209),
        B(89, 183, 157), B(121, 196, 202), B(54, 159, 164), B(174, 191, 207), B(131, 183, 222), B(92, 165, 220),
        B(77, 135, 185), B(43, 107, 160), B(32, 40, 86), B(31, 32, 62), B(20, 25, 47), B(50, 115, 113), B(2, 57, 64),
        B(52, 62, 98), B(218, 190, 212), B(145, 84, 161), B(108, 38, 134), new(0.2040684f, 0.0853062f, 0.254717f, 1),
    ];

    /// <summary>How many colours there are: colour ids run from 0 to Count - 1.</summary>
    public static int Count => Colors.Count;

    private static Color B(byte r, byte g, byte b) => Color.FromBytes(r, g, b);
}
