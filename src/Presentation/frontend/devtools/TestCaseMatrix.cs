/*
 * Lets a developer build a picture out of symbol indices and turns it into a Matrix of reel
 * extracts. OnStart loads the game's symbols and sizes the shared cell array; the buttons drawn in
 * OnGui then change cells singly, by row, at random or from testMatrix. Set resolves the indices
 * to symbols and GetMatrix regroups them by reel. Symbols, cells and the injected flag sit in one
 * per-engine slot, so they outlive a single component and are reached through static properties.
 */
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// Developer overlay that composes a whole reel picture cell by cell. "Set Matrix" raises <see cref="isInjected"/>;
/// the facade then hands <see cref="SetMatrix"/> to the game server for the next spin.
/// </summary>
public sealed class TestCaseMatrix : Behaviour
{
    public enum matrixEnum
    {
        kMatrix5x3 = 0,
        kMatrix5x4 = 1,
        kMatrix3x3 = 2,
        kMatrix1x1 = 3,
    }

    /// <summary>Shared by the composer and the facade; kept per engine.</summary>
    sealed class SharedComposition
    {
        public ReelSymbol[] Symbols = [];
        /// <summary>
        /// One symbol index per cell, row by row: row r, reel c is element r * Reels + c, so with
        /// five reels row 1, reel 2 is element 7.
        /// </summary>
        public int[] Elements = new int[15];
        public bool Injected;
    }

    static readonly PerEngineSlot<TestCaseMatrix, SharedComposition> msShared = new(() => new SharedComposition());

    public GuiSkin? skin;
    public float width;
    public float height;
    public float x = 90;
    public int y = 80;
    public int j = 1;
    public int k = 1;
    public int[] rowArr = new int[4];
    public string testMatrix = "";
    public matrixEnum matrixSize = matrixEnum.kMatrix5x3;

    public static ReelSymbol[] symbols
    {
        get => msShared.Value.Symbols;
        set => msShared.Value.Symbols = value;
    }

    public static int[] elements
    {
        get => msShared.Value.Elements;
        set => msShared.Value.Elements = value;
    }

    public static bool isInjected
    {
        get => msShared.Value.Injected;
        set => msShared.Value.Injected = value;
    }

    int Rows => matrixSize switch
    {
        matrixEnum.kMatrix1x1 => 1,
        matrixEnum.kMatrix5x4 => 4,
        _ => 3,
    };

    int Reels => matrixSize switch
    {
        matrixEnum.kMatrix1x1 => 1,
        matrixEnum.kMatrix3x3 => 3,
        _ => 5,
    };

    int CellCount => Rows * Reels;

    public Matrix SetMatrix() => GetMatrix(Set());

    /// <summary>The composed picture [row, reel]; a cell whose index no longer names a symbol shows the first symbol.</summary>
    public ReelSymbol[,] Set()
    {
        var picture = new ReelSymbol[Rows, Reels];
        for (var r = 0; r < Rows; r++)
        {
            for (var c = 0; c < Reels; c++)
                picture[r, c] = SymbolOfCell(r * Reels + c);
        }
        return picture;
    }

    /// <summary>
    /// Turns [row, reel] into one extract per reel. Extracts are sized by Rows, not by the
    /// argument, so the array must have as many rows as matrixSize gives, as the result of Set
    /// does.
    /// </summary>
    public Matrix GetMatrix(ReelSymbol[,] symbolSet)
    {
        var matrix = new Matrix(symbolSet.GetLength(1));
        for (var c = 0; c < symbolSet.GetLength(1); c++)
        {
            var extract = new ReelExtract(Rows);
            for (var r = 0; r < symbolSet.GetLength(0); r++)
                extract.setSymbolAt(r, symbolSet[r, c]);
            matrix.setExtractAt(c, extract);
        }
        return matrix;
    }

    public void SetElement(int i) => elements[i] = NextSymbolIndex(elements[i]);

    public string symbolsList(int i) => symbols[i].Name;

    /// <summary>Sets the cells from the comma-separated symbol names of <see cref="testMatrix"/>, as the "Feature" button does.</summary>
    public void ApplyFeatureMatrix()
    {
        if (string.IsNullOrEmpty(testMatrix))
            return;
        var names = testMatrix.Split(',');
        // Names fill the cells in order from 0. A shorter list leaves the remaining cells as they
        // were; a longer one has already been applied up to the last cell when the warning ends
        // the loop.
        for (var i = 0; i < names.Length; i++)
        {
            if (i >= CellCount)
            {
                EngineLog.Warning($"Test matrix names {names.Length} cells but the composer has {CellCount}; the rest is ignored");
                return;
            }
            var name = names[i].Trim();
            var index = symbols.FindIndex(symbol => symbol.Name == name);
            if (index < 0)
            {
                EngineLog.Warning($"Test matrix cell {i}: no symbol named '{name}'; the cell keeps {symbolsList(elements[i])}");
                continue;
            }
            elements[i] = index;
        }
    }

    /// <summary>Fills the cells with random symbols, as the "Random Matrix" button does.</summary>
    public void RandomMatrix()
    {
        // Minus one makes the next AdvanceRow start its row at symbol 0, since random cells share
        // no last symbol. After OnStart the entries are 0, so there the first press moves on to
        // symbol 1.
        Array.Fill(rowArr, -1);
        for (var i = 0; i < CellCount; i++)
            elements[i] = RandomNumbers.Range(0, symbols.Length);
    }

    /// <summary>Moves every cell of row r to the symbol after the row's last one, as the row button "--" does.</summary>
    public void AdvanceRow(int r)
    {
        rowArr[r] = NextSymbolIndex(rowArr[r]);
        for (var c = 0; c < Reels; c++)
            elements[r * Reels + c] = rowArr[r];
    }

    protected override void OnCreate()
    {
        width = Screen.Width * 0.07f;
        height = Screen.Height * 0.09f;
    }

    protected override void OnStart()
    {
        if (!EngineLog.IsDevelopmentBuild)
        {
            Enabled = false;
            return;
        }
        if (Screen.Width <= 1024)
        {
            width = 70;
            height = 50;
        }
        symbols = IsAlive(Slotgame.Instance) ? Slotgame.GetSymbols() : [];
        if (symbols.Length == 0)
            EngineLog.Warning("Test case matrix: the game offers no symbols");
        // The 5x4 size needs 20 cells and goes back to symbol 0 on each start; the other sizes
        // need at most 15 and keep the shared array, with its earlier picks, while it is long
        // enough.
        if (matrixSize == matrixEnum.kMatrix5x4)
            elements = new int[20];
        else if (elements.Length < CellCount)
            elements = new int[15];
        rowArr = new int[4];
    }

    protected override void OnGui()
    {
        if (!EngineLog.IsDevelopmentBuild || symbols.Length == 0)
            return;
        if (skin is not null)
            Gui.Skin = skin;
        var halfWidth = Screen.Width / 2;
        var halfHeight = Screen.Height / 2;
        var boxWidth = halfWidth * 1.5f;
        var boxX = (Screen.Width - boxWidth) * 0.5f;
        Gui.Box(new Rect(boxX, 50, boxWidth, halfHeight * 1.4f), "Test Case");

        var pitch = boxWidth / 5;
        var first = boxX + 5;
        var rowPitch = Screen.Width > 1024 ? 100 : 85;
        var perRow = Reels;
        // j counts rows and k reels, both from 1, and they place the next cell. With five reels, i
        // = 7 is drawn at j = 2, k = 3: two pitches right of first and at twice rowPitch.
        for (var i = 0; i < CellCount; i++)
        {
            if (i == 0)
            {
                j = 1;
                k = 1;
                x = first;
                y = rowPitch;
            }
            if (Gui.Button(new Rect(x, y, width, height), SymbolOfCell(i).Name))
                SetElement(i);
            if (k % perRow == 0)
            {
                // y still holds this row's top, j * rowPitch, so the division gives the row index
                // back: 170 / 85 - 1 = 1. The button has to come before y moves on.
                if (matrixSize != matrixEnum.kMatrix1x1
                    && Gui.Button(new Rect(x + width, y, width * 0.5f, height * 0.5f), "--"))
                    AdvanceRow(y / rowPitch - 1);
                j += 1;
                k = 1;
            }
            else
            {
                k += 1;
            }
            x = first + pitch * (k - 1);
            y = j * rowPitch;
        }

        if (Gui.Button(new Rect(halfWidth * 0.45f, halfHeight * 1.41f, 150, 50), "Random Matrix"))
            RandomMatrix();
        if (Gui.Button(new Rect(halfWidth * 0.9f, halfHeight * 1.41f, 150, 50), "Set Matrix"))
        {
            isInjected = true;
            Enabled = false;
        }
        if (Gui.Button(new Rect(halfWidth * 1.35f, halfHeight * 1.41f, 100, 50), "Feature"))
            ApplyFeatureMatrix();
    }

    /// <summary>
    /// Steps to the next index and wraps to 0 after the last: with 8 symbols, 7 gives 0, and -1
    /// gives 0 too.
    /// </summary>
    int NextSymbolIndex(int index) => symbols.Length == 0 || index + 1 >= symbols.Length ? 0 : index + 1;

    /// <summary>
    /// Needs at least one symbol, as the fallback is symbols[0]; OnGui returns early without any.
    /// An index can be out of range when the cells were picked under a longer symbol list, and a
    /// cell past the array's end counts as index 0.
    /// </summary>
    ReelSymbol SymbolOfCell(int i)
    {
        var index = i < elements.Length ? elements[i] : 0;
        if (index >= 0 && index < symbols.Length)
            return symbols[index];
        EngineLog.Warning($"Test matrix cell {i} holds no symbol of this game; it shows {symbols[0].Name}");
        return symbols[0];
    }
}
