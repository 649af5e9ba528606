using zyq.server.Tessivar;

/// <summary>
/// The scene's test pictures and the developer panel (development builds only): a 5 × 3 grid of symbol ids that
/// the next spin uses once in place of its draw, the scatter picture, and the buttons that set the two hooks the
/// model reads. The framework's "FreeGame" test case picks the scatter picture too.
/// </summary>
public partial class TessivarTestMatrixSet : TestMatrixSetForTarvik
{
    public const TestMode ScatterMode = TestMode.WINTEST_3;
    public const TestMode PanelMode = TestMode.WINTEST_11;

    /// <summary>The scatter picture, rows from the top: five Pearls in the right-hand columns.</summary>
    public static readonly int[,] ScatterMatrix =
    {
        { 0, 1, 2, 9, 9 },
        { 3, 4, 5, 9, 9 },
        { 6, 7, 0, 8, 9 },
    };

    public GuiSkin? skin;
    public int[,] indexArr = new int[3, 5];
    public bool isEnable;

    /// <summary>The picture of the mode, used once: the scene's test mode goes back to none.</summary>
    public override Matrix? GetMatrix(TestMode testMode)
    {
        Slotgame.SetTestMatrix(TestMode.NONE);
        return testMode switch
        {
            ScatterMode => _GetMatrix(ScatterMatrix),
            PanelMode => _GetMatrix(indexArr),
            _ => null,
        };
    }

    /// <summary>The 15 one-symbol cells (cell = column × 3 + row) of a grid of symbol ids, rows from the top.</summary>
    public static Matrix _GetMatrix(int[,] ids)
    {
        var matrix = new Matrix(TessivarConfigration.Cells);
        for (int column = 0; column < 5; column++)
        {
            for (int row = 0; row < TessivarConfigration.Rows; row++)
            {
                var extract = new ReelExtract(1);
                extract.setSymbolAt(0, TessivarConfigration.SYMBOLS[ids[row, column]]);
                matrix.setExtractAt(column * TessivarConfigration.Rows + row, extract);
            }
        }
        return matrix;
    }

    public void SetRandomMatrix()
    {
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 5; column++)
            {
                indexArr[row, column] = RandomNumbers.Range(0, TessivarConfigration.SYMBOLS.Length);
            }
        }
    }

    public void SetScatterMatrix() => indexArr = (int[,])ScatterMatrix.Clone();

    /// <summary>Reloads the scene after a reset has cleared the stored game.</summary>
    public IEnumerator WaitForReset()
    {
        yield return new WaitSeconds(1);
        SceneManager.LoadScene(SceneManager.ActiveScene.BuildIndex);
    }

    protected override void OnGui()
    {
        if (!EngineLog.IsDevelopmentBuild)
        {
            return;
        }
        if (skin is not null)
        {
            Gui.Skin = skin;
        }
        int w = Screen.Width, h = Screen.Height, u = w / 60, v = h / 30, bw = w / 13, bh = h / 8;
        Rect At(int x, int row) => new(x, v + h * 0.125f * row, bw, bh);
        // the framework's test-case menu holds the top left corner, so the switch stands at the bottom left
        if (Gui.Button(new Rect(u, h - bh - v, bw, bh), "Switch Mode"))
        {
            isEnable = !isEnable;
        }
        if (!isEnable)
        {
            return;
        }
        Gui.Box(new Rect(0, 0, w, h), "Test Matrix");
        if (Gui.Button(At(u, 1), "Reset Game"))
        {
            Slotgame.ResetGame(true);
            StartRoutine(WaitForReset());
        }
        if (Gui.Button(At(u, 2), "Random\nMatrix"))
        {
            SetRandomMatrix();
        }
        if (Gui.Button(At(u, 3), "Scatter\nfeature"))
        {
            SetScatterMatrix();
        }
        if (Gui.Button(At(u, 6), "Set Matrix"))
        {
            isEnable = false;
            Slotgame.SetTestMatrix(PanelMode);
        }
        foreach ((int x, string label, int value) in new[] { (12 * u, "Free Game", FREEGAME), (24 * u, "Multiplier", MULTIPLIER), (36 * u, "Punkte", PUNKTE), (48 * u, "Streak", STREAK) })
        {
            if (Gui.Button(At(x, 6), label))
            {
                isEnable = false;
                option = value;
            }
        }
        foreach ((int row, string label, int value) in new[] { (1, "Bronze", BRONZE), (2, "Silver", SILVER), (3, "Gold", GOLD), (4, "Pearl", PEARL) })
        {
            if (Gui.Button(At(55 * u, row), label))
            {
                isEnable = false;
                jackpot = value;
            }
        }
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 5; j++)
            {
                var cell = new Rect(w / 10 + j * (w / 6.23f), h * 0.125f + i * (h / 4.9f), (int)(w / 6.23f), h / 5);
                if (Gui.Button(cell, TessivarConfigration.SYMBOLS[indexArr[i, j]].Name))
                {
                    indexArr[i, j] = (indexArr[i, j] + 1) % TessivarConfigration.SYMBOLS.Length;
                }
            }
        }
    }
}
