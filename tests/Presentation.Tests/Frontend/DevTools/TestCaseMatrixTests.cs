/*
 * Tests the TestCaseMatrix composer, where a developer sets up a reel picture cell by cell.
 * OpenComposer starts a game with a given grid size and feature text; the tests then press cells,
 * row buttons or labelled buttons and compare the letters on the cell buttons, or the matrix that
 * SetMatrix builds. The cells run row by row while the matrix is read reel by reel, so expected
 * strings for the two are transposed. The cell values and the isInjected flag are static, which is
 * why the class shares a collection with the other facade tests.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Tests.Frontend.Facade;

namespace SlotKiosk.Presentation.Tests.Frontend.DevTools;

[Collection(FacadeStaticsCollection.Name)]
public class TestCaseMatrixTests
{
    // The test slot's symbols, in order: A, B, C, W, S.
    static GameSceneHost OpenComposer(TestCaseMatrix.matrixEnum size, string feature = "", bool development = true, Action<GameObject>? more = null)
    {
        // The size and the feature text are set before the game opens, and the extra callback
        // comes last, so it can already fetch the finished composer from the object.
        var game = new GameSceneHost(facade =>
        {
            var composer = facade.GameObject.AddComponent<TestCaseMatrix>();
            composer.matrixSize = size;
            composer.testMatrix = feature;
            more?.Invoke(facade.GameObject);
        }, development: development);
        game.OpenGame();
        game.Host.Step(2);
        return game;
    }

    static TestCaseMatrix Composer(GameSceneHost game) => game.Facade.GetComponent<TestCaseMatrix>()!;

    static GuiSystem GuiOf(GameSceneHost game) => game.Host.Engine.Services.Get<GuiSystem>();

    /// <summary>The symbol names the cell buttons show, cell by cell.</summary>
    static string Cells(GameSceneHost game) => string.Concat(GuiOf(game).Drawn
        .Where(control => control.Kind == GuiControlKind.Button && control.Text.Length == 1)
        .Select(control => control.Text));

    /// <summary>
    /// Presses the centre of one given control, because cell and row buttons repeat their labels
    /// and a click by label couldn't tell them apart.
    /// </summary>
    static void Press(GameSceneHost game, GuiControl control)
    {
        GuiOf(game).Queue(new GuiEvent(GuiEventType.MouseDown, control.Rect.Center));
        GuiOf(game).Queue(new GuiEvent(GuiEventType.MouseUp, control.Rect.Center));
        game.Host.Step();
    }

    /// <summary>
    /// The index counts the drawn one-letter buttons, row by row from the top left. It relies on
    /// symbol names of a single letter and on a grid drawn by an earlier step.
    /// </summary>
    static void PressCell(GameSceneHost game, int cell) =>
        Press(game, GuiOf(game).Drawn.Where(control => control.Kind == GuiControlKind.Button && control.Text.Length == 1).ElementAt(cell));

    static void PressRow(GameSceneHost game, int row) =>
        Press(game, GuiOf(game).Drawn.Where(control => control.Text == "--").ElementAt(row));

    static void Click(GameSceneHost game, string label)
    {
        Assert.True(GuiOf(game).Click(label), $"no control labelled '{label}'");
        game.Host.Step();
    }

    [Fact]
    public void PressingACellOnceForEverySymbolBringsItBackToTheFirst()
    {
        using var game = OpenComposer(TestCaseMatrix.matrixEnum.kMatrix3x3);
        Assert.Equal("AAAAAAAAA", Cells(game));

        PressCell(game, 4);
        Assert.Equal("AAAABAAAA", Cells(game));
        // The first press gave B; four more go through C, W and S and back to A.
        for (var i = 1; i < 5; i++)
            PressCell(game, 4);

        Assert.Equal("AAAAAAAAA", Cells(game));
    }

    [Fact]
    public void ARowPressAfterRandomMatrixStartsTheRowAtTheFirstSymbol()
    {
        using var game = OpenComposer(TestCaseMatrix.matrixEnum.kMatrix5x3);
        Assert.Equal(15, Cells(game).Length);
        Assert.Equal(3, GuiOf(game).Drawn.Count(control => control.Text == "--"));

        Click(game, "Random Matrix");
        // Row 1 of a grid with five reels is cells 5 to 9, hence the substrings. The first press
        // gives A whatever the random fill left there, and the next one moves the whole row on to
        // B.
        PressRow(game, 1);
        Assert.Equal("AAAAA", Cells(game).Substring(5, 5));
        PressRow(game, 1);

        Assert.Equal("BBBBB", Cells(game).Substring(5, 5));
    }

    [Fact]
    public void SetMatrixHandsOverTheComposedPictureColumnByColumnAndHidesTheComposer()
    {
        using var game = OpenComposer(TestCaseMatrix.matrixEnum.kMatrix3x3);
        // A cell's index is row times 3 plus reel, so cell 8 is row 2, reel 2. The grid ends up as
        // ABA, ACA, AAW by rows, which reads AAA, BCA, AAW by reels.
        PressCell(game, 1); // B in row 0, reel 1
        PressCell(game, 4);
        PressCell(game, 4); // C in row 1, reel 1
        PressCell(game, 8);
        PressCell(game, 8);
        PressCell(game, 8); // W in row 2, reel 2

        Click(game, "Set Matrix");

        Assert.True(TestCaseMatrix.isInjected);
        Assert.False(Composer(game).Enabled);
        // The matrix can still be built after the composer has switched itself off.
        var matrix = Composer(game).SetMatrix();
        Assert.Equal(3, matrix.getReelExtracts().Count);
        string Column(int c) => string.Concat(matrix.getSymbolsAt(c).Select(symbol => symbol!.Name));
        Assert.Equal(["AAA", "BCA", "AAW"], Enumerable.Range(0, 3).Select(Column));
        Assert.Empty(GuiOf(game).Drawn);
    }

    /// <summary>
    /// The size names give reels first and rows second, so 5x4 means 20 cells; 1x1 is the smallest
    /// grid tried.
    /// </summary>
    [Theory]
    [InlineData(TestCaseMatrix.matrixEnum.kMatrix5x4, 5, 4)]
    [InlineData(TestCaseMatrix.matrixEnum.kMatrix1x1, 1, 1)]
    public void TheComposedMatrixHasTheShapeOfTheComposer(TestCaseMatrix.matrixEnum size, int reels, int rows)
    {
        using var game = OpenComposer(size);

        var matrix = Composer(game).SetMatrix();

        Assert.Equal(reels, matrix.getReelExtracts().Count);
        Assert.All(Enumerable.Range(0, reels), c => Assert.Equal(rows, matrix.getSymbolsAt(c).Count));
        Assert.Equal(reels * rows, Cells(game).Length);
    }

    [Fact]
    public void AFeatureNameWithoutSymbolIsLoggedAndTheSpinStillGetsAMatrix()
    {
        // Eleven names for nine cells, one of them unknown. Joker falls back to the first symbol,
        // A, and the last two names are dropped, which leaves WSA, CBA, SSS.
        using var game = OpenComposer(TestCaseMatrix.matrixEnum.kMatrix3x3, "W,S,Joker,C,B,A,S,S,S,A,B");

        Click(game, "Feature");

        Assert.Equal("WSACBASSS", Cells(game));
        var entries = game.Host.Log.Entries.Select(entry => entry.Message).ToList();
        Assert.Contains(entries, message => message.Contains("'Joker'"));
        Assert.Contains(entries, message => message.Contains("11 cells"));
        // Both problems are logged as messages, yet neither may count as an error of the host.
        Assert.Empty(game.Host.Errors);
        var matrix = Composer(game).SetMatrix();
        // Reel 0 consists of cells 0, 3 and 6: W, C and S.
        Assert.Equal("WCS", string.Concat(matrix.getSymbolsAt(0).Select(symbol => symbol!.Name)));
    }

    [Fact]
    public void ACellIndexLeftByAnotherGameShowsTheFirstSymbolInsteadOfFailing()
    {
        using var game = OpenComposer(TestCaseMatrix.matrixEnum.kMatrix3x3);
        // The cell values are static and can outlive a game with more symbols; 40 lies far beyond
        // the five symbols here. Cell 2 is the top row of reel 2.
        TestCaseMatrix.elements[2] = 40;

        var matrix = Composer(game).SetMatrix();

        Assert.Equal("A", matrix.getSymbolsAt(2)[0]!.Name);
        Assert.Contains(game.Host.Log.Entries, entry => entry.Message.Contains("cell 2"));
    }

    [Fact]
    public void TheComposedPictureWinsOneSpinOverTheTestModeWhichThenAppliesAgain()
    {
        // Linking the composer to the facade lets a play find the composed picture. The text holds
        // the rows BABBA, CBCCB and ACAAC, so the first reel reads BCA.
        using var game = OpenComposer(TestCaseMatrix.matrixEnum.kMatrix5x3, "B,A,B,B,A,C,B,C,C,B,A,C,A,A,C",
            more: root => root.GetComponent<Slotgame>()!.TestCaseObject = root.GetComponent<TestCaseMatrix>());
        game.Facade.TestMode = PictureTestMatrixSet.NoWin;
        // the no-win picture with its letters swapped round: still no win, so the next spin may follow
        Click(game, "Feature");
        Click(game, "Set Matrix");

        Assert.True(Slotgame.GetNextResponse("PLAY"), Slotgame.LastRequestError?.Message);
        Assert.False(TestCaseMatrix.isInjected);
        Assert.Equal(["BCA", "ABC", "BCA", "BCA", "ABC"], VisibleColumns());

        Assert.True(Slotgame.GetNextResponse("PLAY"), Slotgame.LastRequestError?.Message);
        Assert.Equal(["ABC", "BCA", "ABC", "ABC", "BCA"], VisibleColumns()); // the NoWin picture again
    }

    /// <summary>The visible rows of each column of the last spin, top first (below the one symbol above the window).</summary>
    static List<string> VisibleColumns()
    {
        var matrix = Slotgame.GetReelMatrix()!;
        return Enumerable.Range(0, matrix.getReelExtracts().Count)
            .Select(c => string.Concat(matrix.getSymbolsAt(c).Skip(1).Take(3).Select(symbol => symbol!.Name)))
            .ToList();
    }

    [Fact]
    public void OutsideDevelopmentBuildsTheComposerAndTheSwitchStayOff()
    {
        // The switch does get its composer, so it can't be off merely for want of a target.
        using var game = OpenComposer(TestCaseMatrix.matrixEnum.kMatrix3x3, development: false,
            more: root => root.AddComponent<SwitchTestMode>().test = root.GetComponent<TestCaseMatrix>());

        Assert.False(Composer(game).Enabled);
        Assert.False(game.Facade.GetComponent<SwitchTestMode>()!.Enabled);
        Assert.Empty(GuiOf(game).Drawn);
    }

    [Fact]
    public void TheSwitchShowsAndHidesTheComposerWithItsCamera()
    {
        using var game = OpenComposer(TestCaseMatrix.matrixEnum.kMatrix3x3, more: root =>
        {
            root.AddComponent<Camera>();
            root.AddComponent<SwitchTestMode>().test = root.GetComponent<TestCaseMatrix>();
        });
        // Without a switch the composer shows from the start, as the other tests rely on; with
        // one, the composer and the camera begin switched off.
        var camera = game.Facade.GetComponent<Camera>()!;
        Assert.False(Composer(game).Enabled);
        Assert.False(camera.Enabled);

        Click(game, "Switch Mode");
        Assert.True(Composer(game).Enabled);
        Assert.True(camera.Enabled);
        // The composer was switched on during the step of the click, so another step makes sure
        // that its nine cells are drawn.
        game.Host.Step();
        Assert.Equal(9, Cells(game).Length);

        Click(game, "Switch Mode");
        Assert.False(Composer(game).Enabled);
        Assert.False(camera.Enabled);
    }
}
