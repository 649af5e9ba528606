using static tazmet.TazmetSymbolTable;

namespace tazmet;

/// <summary>
/// The five reel strips and how a reel position turns into the tiles a reel shows; the stop draw of a spin.
/// Positions hold whole strip steps as floats: a larger position moves the picture down.
/// </summary>
public static class TazmetReelStrips
{
    public static readonly eSymbol[] wheel0Symbols = strip(8, 8, 1, 8, 8, 6, 6, 7, 7, 7, 11, 7, 7, 5, 5, 10, 10, 4, 4, 8,
        8, 5, 5, 9, 9, 9, 6, 6, 10, 10, 11, 10, 3, 3, 3, 9, 9, 2, 2);

    public static readonly eSymbol[] wheel1Symbols = strip(7, 7, 1, 7, 7, 5, 5, 9, 9, 11, 9, 9, 9, 3, 3, 8, 8, 2, 2, 10,
        10, 10, 4, 4, 10, 10, 0, 8, 8, 6, 6, 7, 7, 4, 4, 10, 10, 5, 5, 7);

    public static readonly eSymbol[] wheel2Symbols = strip(9, 9, 0, 10, 10, 10, 4, 4, 7, 7, 11, 7, 7, 7, 5, 5, 10, 10, 6, 6,
        8, 8, 8, 1, 8, 8, 2, 2, 9, 9, 1, 9, 9, 3, 3, 8, 8, 6, 6, 9);

    public static readonly eSymbol[] wheel3Symbols = strip(7, 7, 0, 8, 8, 2, 2, 9, 9, 5, 5, 10, 10, 5, 5, 8, 8, 1, 8, 8,
        8, 3, 3, 7, 7, 7, 6, 6, 10, 10, 11, 10, 10, 6, 6, 9, 9, 9, 4, 4);

    public static readonly eSymbol[] wheel4Symbols = strip(9, 9, 1, 9, 9, 4, 4, 10, 10, 1, 10, 10, 5, 5, 7, 7, 11, 7, 7, 5,
        5, 10, 10, 2, 2, 8, 8, 1, 8, 8, 6, 6, 9, 9, 4, 4, 7, 7, 3, 3);

    public static readonly eSymbol[][] Strips = [wheel0Symbols, wheel1Symbols, wheel2Symbols, wheel3Symbols, wheel4Symbols];

    /// <summary>Strip steps each reel travels beyond its drawn advance.</summary>
    public static readonly int[] ExtraTravel = [8, 14, 20, 26, 32];

    /// <summary>Lowest advance of a spin; the highest is one strip length more minus one.</summary>
    public const int MinAdvance = 21;

    /// <summary>
    /// The strip symbol that tile <paramref name="tile"/> (0 bottom, 1 middle, 2 top, 3 above the window) of
    /// <paramref name="reel"/> shows at the positions <paramref name="wp"/>; <c>NumSymbols</c> off the reels.
    /// </summary>
    public static eSymbol getSymbol(float[] wp, int reel, int tile)
    {
        if (reel < 0 || reel > 4)
        {
            return eSymbol.NumSymbols;
        }
        eSymbol[] strip = Strips[reel];
        return strip[Wrap(2 - (long)wp[reel] - tile, strip.Length)];
    }

    /// <summary>The window [reel, row] (row 0 at the top) at the positions, as the rung shows it.</summary>
    public static eSymbol[,] Window(float[] positions, Tazmet.eMorphState rung)
    {
        var table = new eSymbol[5, 3];
        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                table[reel, row] = TazmetMorphLadder.translatedTable(rung, getSymbol(positions, reel, 2 - row));
            }
        }
        return table;
    }

    /// <summary>
    /// The stops of a spin: every reel advances by a whole number drawn over one strip length (so each stop is
    /// equally likely) and stops its extra travel later. <paramref name="draw"/> gives a whole number from its
    /// first bound up to, not including, its second.
    /// </summary>
    public static void DrawSpin(Func<int, int, int> draw, float[] positions, float[] targetPositions)
    {
        for (int reel = 0; reel < 5; reel++)
        {
            positions[reel] += draw(MinAdvance, MinAdvance + Strips[reel].Length);
            targetPositions[reel] = positions[reel] + ExtraTravel[reel];
        }
    }

    /// <summary>A start position per reel, each stop of its strip equally likely.</summary>
    public static void DrawStart(Func<int, int, int> draw, float[] positions)
    {
        for (int reel = 0; reel < 5; reel++)
        {
            positions[reel] = draw(0, Strips[reel].Length);
        }
    }

    /// <summary>Drops whole strip lengths from a position that has stopped: the reel shows the same picture.</summary>
    public static float Reduced(float position, int reel) =>
        position - (float)(Math.Floor(position / Strips[reel].Length) * Strips[reel].Length);

    private static int Wrap(long index, int length) => (int)(((index % length) + length) % length);

    private static eSymbol[] strip(params int[] ids) => ids.Select(id => (eSymbol)id).ToArray();
}
