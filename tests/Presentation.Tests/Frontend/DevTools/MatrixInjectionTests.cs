/*
 * Drives the drop-down that sets the facade's test mode by picture name, and the ComboBox under
 * it. Most tests open a game with a PictureMatrixInjection on the facade's object, press the
 * button at its fixed rectangle, pick a drawn entry and check the test mode, the button's text or
 * the picture of the next spin. The last test needs no game: it runs two boxes on a bare
 * GuiSystem, calling RunPasses itself where the others step the host.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Tests.Frontend.Facade;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Presentation.Tests.Frontend.DevTools;

/// <summary>The developer drop-down of named test pictures on the test game's facade.</summary>
[Collection(FacadeStaticsCollection.Name)]
public class MatrixInjectionTests
{
    /// <summary>
    /// The optional callback runs after the drop-down has been added, so further overlays join it
    /// on the same object.
    /// </summary>
    static GameSceneHost OpenGame(Action<GameObject>? more = null)
    {
        var game = new GameSceneHost(facade =>
        {
            facade.GameObject.AddComponent<PictureMatrixInjection>();
            more?.Invoke(facade.GameObject);
        });
        game.OpenGame();
        game.Host.Step(2);
        return game;
    }

    static GuiSystem GuiOf(GameSceneHost game) => game.Host.Engine.Services.Get<GuiSystem>();

    /// <summary>
    /// Queues press and release together and handles both in one step. Unlike a click by label it
    /// also works where nothing is drawn, which is how a test releases outside the open list.
    /// </summary>
    static void ClickAt(GameSceneHost game, Vector2 point)
    {
        GuiOf(game).Queue(new GuiEvent(GuiEventType.MouseDown, point));
        GuiOf(game).Queue(new GuiEvent(GuiEventType.MouseUp, point));
        game.Host.Step();
    }

    /// <summary>
    /// Goes by position because the button's text follows the current mode, and None can be the
    /// button and an entry at once.
    /// </summary>
    static void OpenList(GameSceneHost game) => ClickAt(game, MatrixInjection.ButtonRect.Center);

    /// <summary>
    /// The entries are the controls of kind GridCell; the button and the list box are of other
    /// kinds, so an empty result means that the list is closed.
    /// </summary>
    static List<GuiControl> Entries(GameSceneHost game) => GuiOf(game).Drawn.Where(control => control.Kind == GuiControlKind.GridCell).ToList();

    /// <summary>
    /// Finds the button by its rectangle, and fails if it isn't drawn or if another control has the
    /// very same rectangle.
    /// </summary>
    static string ButtonText(GameSceneHost game) =>
        Assert.Single(GuiOf(game).Drawn, control => control.Rect == MatrixInjection.ButtonRect).Text;

    [Theory]
    [InlineData("NoWin", PictureTestMatrixSet.NoWin)]
    [InlineData("LineWin", PictureTestMatrixSet.LineWin)]
    [InlineData("FreeGames", PictureTestMatrixSet.FreeGames)]
    public void APickedEntrySetsItsTestModeClosesTheListAndTheNextSpinShowsItsPicture(string entry, TestMode mode)
    {
        using var game = OpenGame();

        OpenList(game);
        Assert.Equal(["None", "NoWin", "LineWin", "FreeGames"], Entries(game).Select(control => control.Text));
        Assert.True(GuiOf(game).Click(entry));
        game.Host.Step();

        Assert.Equal(mode, game.Facade.TestMode);
        Assert.Empty(Entries(game));
        Assert.Equal(entry, ButtonText(game));
        // Playing a round shows that the picked mode reaches the spin and not just the facade's
        // property.
        Assert.True(GetNextResponse(GameActionId.PLAY));
        Assert.Equal(PictureTestMatrixSet.Pictures[mode], PictureTestMatrixSet.RowsOf(GetReelMatrix()!));
    }

    [Fact]
    public void NoneTurnsTheTestPicturesOff()
    {
        using var game = OpenGame();
        var pictures = game.Facade.GetComponent<PictureTestMatrixSet>()!;
        // A picture is in force first, and the step lets the drop-down take it over, so that
        // picking None is a real change.
        game.Facade.TestMode = PictureTestMatrixSet.LineWin;
        game.Host.Step();

        OpenList(game);
        Assert.True(GuiOf(game).Click("None"));
        game.Host.Step();
        // Counted after None was picked, so any request for a test picture during the following
        // spin would raise the number.
        var asked = pictures.Requests;
        Assert.True(GetNextResponse(GameActionId.PLAY));

        Assert.Equal(TestMode.NONE, game.Facade.TestMode);
        Assert.Equal(asked, pictures.Requests);
    }

    [Theory]
    [InlineData(PictureTestMatrixSet.LineWin, "LineWin")]
    [InlineData(TestMode.WINTEST_12, "WINTEST_12")] // a mode the list has no entry for
    public void APictureSetElsewhereStaysInForceAndTheButtonNamesIt(TestMode mode, string label)
    {
        using var game = OpenGame();
        game.Facade.TestMode = mode;
        // Thirty steps give the drop-down ample chance to overwrite the mode with its own
        // selection, which it must not do.
        game.Host.Step(30);
        Assert.Equal(label, ButtonText(game));

        // the list opened and closed by a release elsewhere picks nothing
        OpenList(game);
        Assert.NotEmpty(Entries(game));
        ClickAt(game, new Vector2(1500, 700));

        Assert.Empty(Entries(game));
        Assert.Equal(mode, game.Facade.TestMode);
    }

    [Fact]
    public void ItAndItsOpenListStandClearOfTheTestCaseMenuWhichStillSetsItsPictures()
    {
        using var game = OpenGame(root => root.AddComponent<TestCaseGUI>().hasFeatureGame = true);
        var overlay = game.Facade.GetComponent<PictureMatrixInjection>()!;
        // Off while the menu is measured, so the collected rectangles belong to the menu alone,
        // and whatever is drawn later at another rectangle counts as the drop-down's own.
        overlay.Enabled = false;
        Assert.True(GuiOf(game).Click("TestCase"));
        game.Host.Step();
        List<Rect> menu = [.. GuiOf(game).Drawn.Select(control => control.Rect)];
        Assert.Contains(GuiOf(game).Drawn, control => control.Text == "FeatureGame");

        overlay.Enabled = true;
        game.Host.Step();
        OpenList(game);
        List<GuiControl> own = [.. GuiOf(game).Drawn.Where(control => !menu.Contains(control.Rect))];
        Assert.Equal(["None", "", "None", "NoWin", "LineWin", "FreeGames"], own.Select(control => control.Text)); // button, list box, entries

        Assert.DoesNotContain(own, control => menu.Any(rect => rect.Overlaps(control.Rect)));
        // The menu is clicked while the drop-down's list is open, which an overlap would spoil.
        // Low Value sets WINTEST_2, the same mode that the drop-down calls LineWin.
        Assert.True(GuiOf(game).Click("Low Value"));
        game.Host.Step();
        Assert.Equal(TestMode.WINTEST_2, game.Facade.TestMode);
        Assert.Equal("LineWin", ButtonText(game));
    }

    [Fact]
    public void OpeningASecondBoxClosesTheFirstsList()
    {
        var gui = new GuiSystem();
        ComboBox first = new(), second = new();
        GuiContent[] entries = ["A", "B"];
        var style = new GuiStyle("list");
        void Hooks()
        {
            first.List(new Rect(0, 0, 200, 50), "first", entries, style);
            second.List(new Rect(400, 0, 200, 50), "second", entries, style);
        }

        // Clicks by label look among the drawn controls, so the boxes must have been drawn once
        // before the first click.
        gui.RunPasses(Hooks);
        Assert.True(gui.Click("first"));
        gui.RunPasses(Hooks);
        Assert.True(first.isClickedComboButton);
        Assert.True(gui.Click("second"));
        gui.RunPasses(Hooks);
        // The first box is handled before the second, so it may learn only on a later run that the
        // other has opened; the extra run lets it close.
        gui.RunPasses(Hooks);

        Assert.False(first.isClickedComboButton);
        Assert.True(second.isClickedComboButton);
        // Two cells are one list of A and B; four would mean that both lists are still open.
        Assert.Equal(2, gui.Drawn.Count(control => control.Kind == GuiControlKind.GridCell));
    }
}
