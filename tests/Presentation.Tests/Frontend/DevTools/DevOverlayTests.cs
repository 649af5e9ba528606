/*
 * Checks the developer overlays on a headless test game: whether they draw, and how clicks, taps
 * and drags on them change the facade's test mode, the credits and the scroll state. A test opens
 * its game through OpenGame with the overlays it needs, sends input by label or by screen
 * position, steps the host and then reads the facade, the component or the drawn controls. The
 * stepping matters, because queued input takes effect and controls are redrawn only while the host
 * runs.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Tests.Frontend.Facade;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Presentation.Tests.Frontend.DevTools;

/// <summary>
/// Credits and responses are static on Slotgame; xUnit runs the tests of one collection one after
/// another, so they don't disturb each other.
/// </summary>
[Collection(FacadeStaticsCollection.Name)]
public class DevOverlayTests
{
    /// <summary>
    /// The overlays go onto the facade's own object. The two steps let them start and draw, since
    /// callers click by label or read the drawn controls right away. The caller disposes the
    /// returned host.
    /// </summary>
    static GameSceneHost OpenGame(bool development, Action<GameObject> addOverlays)
    {
        var game = new GameSceneHost(facade => addOverlays(facade.GameObject), development: development);
        game.OpenGame();
        game.Host.Step(2);
        return game;
    }

    static GuiSystem GuiOf(GameSceneHost game) => game.Host.Engine.Services.Get<GuiSystem>();

    /// <summary>
    /// Fails at once when the label isn't drawn, so a missing overlay isn't mistaken for a click
    /// without effect; the step then lets the overlay handle the click.
    /// </summary>
    static void Click(GameSceneHost game, string label)
    {
        Assert.True(GuiOf(game).Click(label), $"no control labelled '{label}' is drawn");
        game.Host.Step();
    }

    /// <summary>
    /// The default 30 rows of height 100 make a list of 3000 units, far taller than the 1080
    /// screen, which leaves a drag room to scroll. The facade reference is null when the object
    /// carries no Slotgame.
    /// </summary>
    static void AddScrollList(GameObject facadeObject, int rows = 30)
    {
        var list = facadeObject.AddComponent<GUITouchScroll>();
        list.numRows = rows;
        list.rowSize = new Vector2(300, 100);
        list.slotGameRef = facadeObject.GetComponent<Slotgame>();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DeveloperOverlaysDrawOnlyInDevelopmentBuilds(bool development)
    {
        using var game = OpenGame(development, root =>
        {
            root.AddComponent<TestCaseGUI>();
            root.AddComponent<CreditsResetButtonScript>();
            root.AddComponent<EnableTestCases>();
            root.AddComponent<TestCaseMatrix>();
            root.AddComponent<PictureMatrixInjection>();
            AddScrollList(root);
        });

        var labels = GuiOf(game).Drawn.Select(control => control.Text).ToList();

        // The release case is the stricter one: it allows no drawn control at all, not merely none
        // of these labels.
        string[] expected = ["TestCase", "Reset", "Test", "Test Case", "Choose Test Case", "None"];
        if (development)
            Assert.All(expected, label => Assert.Contains(label, labels));
        else
            Assert.Empty(labels);
    }

    [Fact]
    public void OutsideDevelopmentBuildsTheListIgnoresTouches()
    {
        using var game = OpenGame(false, root => AddScrollList(root));

        // Touch positions count y from the bottom, so this is 250 below the top edge, a point that
        // picks WINTEST_2 on the three-row list of a development build.
        game.Host.Tap(new Vector2(100, 1080 - 250));
        game.Host.Step(2);

        Assert.Equal(TestMode.NONE, game.Facade.TestMode);
    }

    [Fact]
    public void TheResetButtonBringsTheCreditsBackToTheInitialCredits()
    {
        using var game = OpenGame(true, root => root.AddComponent<CreditsResetButtonScript>());
        Assert.True(game.Spin(PictureTestMatrixSet.NoWin));
        // Proves that the spin moved the credits; otherwise the reset below could pass without
        // doing anything.
        Assert.NotEqual(game.Facade.InitialCredits, Slotgame.Credits);

        Click(game, "Reset");

        Assert.Equal(game.Facade.InitialCredits, Slotgame.Credits);
        // A further play has to take its stake from the restored amount, so the reset must reach
        // the credits the game plays with.
        Slotgame.SetTestMatrix(PictureTestMatrixSet.NoWin);
        Assert.True(Slotgame.GetNextResponse("PLAY"));
        Assert.True(Slotgame.Credits < game.Facade.InitialCredits);
    }

    [Theory]
    [InlineData("None", TestMode.NONE)]
    [InlineData("High value", TestMode.WINTEST_1)]
    [InlineData("Low Value", TestMode.WINTEST_2)]
    [InlineData("FreeGame", TestMode.WINTEST_3)]
    public void TheModeMenuSetsTheFacadesTestModeAndCloses(string label, TestMode expected)
    {
        using var game = OpenGame(true, root => root.AddComponent<TestCaseGUI>());
        // Starts from a mode none of the cases expects, so that picking None has something to
        // change too.
        game.Facade.TestMode = TestMode.WINTEST_5;

        Click(game, "TestCase");
        Assert.DoesNotContain(GuiOf(game).Drawn, control => control.Text == "FeatureGame"); // not a scene of that game
        Click(game, label);

        Assert.Equal(expected, game.Facade.TestMode);
        Assert.False(game.Facade.GetComponent<TestCaseGUI>()!.showTestCase);
        Assert.DoesNotContain(GuiOf(game).Drawn, control => control.Text == "High value");
    }

    /// <summary>
    /// The row index is the number of the mode: index 2 gives WINTEST_2, and a tap far below the
    /// list is held at 3, giving WINTEST_3.
    /// </summary>
    [Theory]
    [InlineData(250f, TestMode.WINTEST_2)] // third row
    [InlineData(5000f, TestMode.WINTEST_3)] // below the last of three rows: the row count itself
    public void ATapOnTheListSetsTheTestModeOfTheRowUnderIt(float fromTop, TestMode expected)
    {
        using var game = OpenGame(true, root => AddScrollList(root, rows: 3));

        game.Host.Tap(new Vector2(100, 1080 - fromTop));
        game.Host.Step(2);

        Assert.Equal(expected, game.Facade.TestMode);
    }

    [Fact]
    public void ADragSetsNoModeAndItsInertiaStopsAQuarterSecondLater()
    {
        using var game = OpenGame(true, root => AddScrollList(root));
        var list = game.Facade.GetComponent<GUITouchScroll>()!;

        // The finger travels 60 units in two parts with steps between them, so the list sees
        // movement over several frames and treats the release as the end of a drag, not as a tap
        // on a row.
        game.Host.TouchDown(new Vector2(100, 500));
        game.Host.Step();
        game.Host.TouchMove(new Vector2(100, 530));
        game.Host.Step();
        game.Host.TouchUp(new Vector2(100, 560));
        game.Host.Step();

        Assert.Equal(TestMode.NONE, game.Facade.TestMode);
        Assert.True(list.scrollVelocity > 0, $"velocity {list.scrollVelocity}");
        Assert.True(float.IsFinite(list.scrollPosition.Y));
        // The two waits bracket the limit: the list still moves after 0.2 seconds and has stopped
        // after 0.3.
        game.Host.StepSeconds(0.2);
        Assert.NotEqual(0f, list.scrollVelocity);
        game.Host.StepSeconds(0.1);
        Assert.Equal(0f, list.scrollVelocity);
    }

    [Fact]
    public void TheTestButtonOpensAndClosesTheList()
    {
        GameObject listObject = null!;
        using var game = OpenGame(true, root =>
        {
            // This object has no Slotgame, so AddScrollList leaves the reference null; the check
            // after opening shows that the overlay code filled in the facade itself.
            listObject = new GameObject("TestList");
            AddScrollList(listObject);
            listObject.GetComponent<GUITouchScroll>()!.windowMargin = new Vector2(200, 100); // clear of the button
            var enabler = root.AddComponent<EnableTestCases>();
            enabler.ScrollList = listObject;
            listObject.SetActive(false);
        });
        Assert.Same(game.Facade, listObject.GetComponent<GUITouchScroll>()!.slotGameRef);

        Click(game, "Test");
        Assert.True(listObject.ActiveSelf);
        // The click switches the list on during its own step; one more step makes sure it has been
        // drawn.
        game.Host.Step();
        Assert.Contains(GuiOf(game).Drawn, control => control.Text == "Choose Test Case");

        Click(game, "Test");
        Assert.False(listObject.ActiveSelf);
    }
}
