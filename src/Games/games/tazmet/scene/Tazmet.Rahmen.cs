using static tazmet.TazmetSymbolTable;

namespace tazmet;

public sealed partial class Tazmet
{
    /// <summary>15 cell frames (index 3 × reel + row), then 5 frames around a whole reel (15 + reel).</summary>
    public const int CellRahmen = 15, RahmenCount = 20;

    /// <summary>The frame colour of the pyramids' win.</summary>
    public const int ScatterRahmenMaterial = 4;

    /// <summary>The frame colour of each line: four colours, shared by lines apart from each other on the reels.</summary>
    private static readonly int[] s_rahmenMaterialOfLine = [0, 0, 0, 1, 2, 3, 3, 1, 2, 1];

    /// <summary>Which static frames stand, and in which of the five frame colours.</summary>
    public readonly bool[] rahmenShown = new bool[RahmenCount];
    public readonly int[] rahmenMaterial = new int[RahmenCount];

    public static int RahmenMaterialOf(int line) => s_rahmenMaterialOfLine[line];

    /// <summary>
    /// Frames the cells of one line's run; a reel that shows a Tazmet is framed whole instead. The whole reel's frame
    /// copies its cell's colour before the cell takes the line's, so it follows the line from the next frame on.
    /// </summary>
    public void refreshRahmen(int lin, int lineMask)
    {
        for (int i = 0; i < 5; i++)
        {
            if ((lineMask & (1 << (i + 1))) == 0)
            {
                continue;
            }
            int cell = 3 * i + linie!.RowOf(lin, i);
            if (ReelShowsTazmet(i))
            {
                rahmenShown[CellRahmen + i] = true;
                rahmenMaterial[CellRahmen + i] = rahmenMaterial[cell];
            }
            else
            {
                rahmenShown[cell] = true;
            }
            rahmenMaterial[cell] = s_rahmenMaterialOfLine[lin];
        }
    }

    /// <summary>The frames of the show's current entry; the cell frames of the entry before go first.</summary>
    private void ShowRahmenOf(int entry)
    {
        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                // in the base game a pyramid's frame stays while the show goes on
                if (!(gameMode == eGameMode.Base && table[reel, row] == eSymbol.Pyramid))
                {
                    rahmenShown[3 * reel + row] = false;
                }
            }
        }
        if (entry == TazmetLinie.ScatterEntry)
        {
            ShowPyramidRahmen();
        }
        else if (entry >= 0)
        {
            refreshRahmen(entry >> 16, entry & 0xFFFF);
        }
    }

    private void ShowPyramidRahmen()
    {
        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                if (table[reel, row] == eSymbol.Pyramid)
                {
                    rahmenShown[3 * reel + row] = true;
                    rahmenMaterial[3 * reel + row] = ScatterRahmenMaterial;
                }
            }
        }
    }

    /// <summary>Switches off every static frame, or only the cells' (the free games' first spin drops the trigger's).</summary>
    public void hideRahmen(bool cellsOnly = false) => Array.Fill(rahmenShown, false, 0, cellsOnly ? CellRahmen : RahmenCount);

    private bool ReelShowsTazmet(int reel) => table[reel, 0] == eSymbol.Tazmet || table[reel, 1] == eSymbol.Tazmet
        || table[reel, 2] == eSymbol.Tazmet;
}
