using SlotKiosk.Engine;
using SlotKiosk.Games.Skarneth;
using SlotKiosk.Games.Skarneth.Art;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.skarneth;
using static SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik;

namespace SlotKiosk.Games.Tests.Skarneth;

/// <summary>
/// The volcano chain on screen with the volcanoes placed where the test says (<see cref="SkarnethPlacedMachine"/>)
/// and the windows of the test pictures: lava levels, solidifying, the balls of many left volcanoes.
/// </summary>
public sealed class SkarnethChainTests : IDisposable
{
    /// <summary>Reels 1 and 2 share no symbol, so no line pays whatever stands on reels 3 to 5.</summary>
    public const string NoLineWin = "_10 _K _J _Q _A/_J _A _Q _10 _K/_Q STATUE _K _A _10";

    public const string AllTemples = "TEMPLE TEMPLE TEMPLE TEMPLE TEMPLE/TEMPLE TEMPLE TEMPLE TEMPLE TEMPLE/TEMPLE TEMPLE TEMPLE TEMPLE TEMPLE";

    /// <summary>
    /// Line 2 pays three Temples through a volcano placed on reel 3; reels 1 and 2 share no other symbol on a line, so
    /// the volcanoes on reels 3 to 5 elsewhere are left: six of them.
    /// </summary>
    public const string SixLeftOneSolidified = "TEMPLE TEMPLE _A _K VOLCANO/_J _A _Q VOLCANO VOLCANO/_Q STATUE VOLCANO VOLCANO VOLCANO";

    private readonly MemorySettingsStore mSettings = new();
    private SkarnethSceneHost mGame;

    public SkarnethChainTests()
    {
        SkarnethPlacedMachine.Cells.Clear();
        mGame = new SkarnethSceneHost(mSettings, source: new PlacedSource());
        mGame.SetStake(10);
    }

    public void Dispose() => mGame.Dispose();

    /// <summary>Leaves the scene (which saves the game) and opens it in a new host on the same stored settings.</summary>
    private void Reopen()
    {
        mGame.Leave();
        mGame.Dispose();
        mGame = new SkarnethSceneHost(mSettings, source: new PlacedSource());
        mGame.Host.Step(2);
    }

    [Fact]
    public void AGameSavedRightAfterTheTriggerComesBackWithBallsOnTheTriggerVolcanoesAndTheFirstLevel()
    {
        mGame.Spin(TestMode.WINTEST_5);
        mGame.StepUntilReelsStopped();
        Reopen();
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GlobalGameState.CurState);
        Assert.Equal("Vemmar Games_Title", SkarnethSceneHost.Game.LogoTitle);
        Point[] trigger = [new(0, 1), new(1, 1), new(2, 2), new(3, 2), new(4, 0)];
        // the balls stand on the trigger cells, where the switch's opening volcanoes leave them (the volcano symbols
        // under them are drawn lower in the main game)
        Assert.Equal(trigger.Select(p => (SkarnethReelGameScript.CellPosition(p).X, SkarnethReelGameScript.CellPosition(p).Y)).Order(),
            GameObject.FindAllWithTag("Volcano").Select(b => (b.Transform.Position.X, b.Transform.Position.Y)).Order());
        Assert.True(SoundsScript.IsPlaying("SKRN_FG_BACKGROUND_LEVEL1"));

        Slotgame.SetTestMatrix(TestMode.NONE);
        mGame.Press(GamePanel.StartKey);
        Assert.Equal(5, Assert.IsType<List<Point>>(Slotgame.GetSlotGameResult()!.getParameters()["VOLCANO_POINTS"]).Count);
        mGame.Host.StepUntil(() => GameObject.FindAllWithTag("VolcanoAppear").Length >= 1, 600, "the balls to open volcanoes");
    }

    [Fact]
    public void AGameSavedAfterARoundThatLeftSixComesBackWithSixBallsTheSolidifiedLavaAndTheThirdLevel()
    {
        Trigger(TestMode.WINTEST_3);
        FreeRound(SixLeftOneSolidified, 6, 10, 12);
        mGame.StepUntilFreeRoundWaits();
        Assert.Equal(6, Slotgame.GetSlotGameResult()!.getParameters()["VOLCANO_COUNT"]);
        Reopen();
        Assert.Equal(6, GameObject.FindAllWithTag("Volcano").Length);
        Assert.All(GameObject.FindAllWithTag("Volcano"), b => Assert.Equal(109, b.Transform.Position.Z));
        SkqSymbolScript solid = SkarnethReelGameScript.Instance!.resultSymbols[2][0];
        Assert.Equal((SkarnethTextures.Solidified, 40, true), (solid.TextureName, solid.Sprite!.FrameNr, solid.isSolidified));
        GameObject label = Assert.Single(GameObject.FindAllWithTag("wild"));
        Assert.Equal(solid.Transform.Position + new Vector3(0, 70, -175), label.Transform.Position);
        Assert.True(SoundsScript.IsPlaying("SKRN_FG_BACKGROUND_LEVEL3"));

        // the chain plays on: twice six volcanoes on the next round
        FreeRound(AllTemples, [.. Enumerable.Range(0, 12)]);
        Assert.Equal(12, Assert.IsType<List<Point>>(Slotgame.GetSlotGameResult()!.getParameters()["VOLCANO_POINTS"]).Count);
        mGame.Host.StepUntil(() => SkarnethSceneHost.Game.freeGame_EndBanner!.ActiveSelf, 6000, "the chain's end");
    }

    /// <summary>The next spins show this window (rows split by "/", top first).</summary>
    private static void Window(string window)
    {
        SkarnethTestMatrixSet pictures = GameObject.Find("Slotgame")!.GetComponent<SkarnethTestMatrixSet>()!;
        string[][] rows = [.. window.Split('/').Select(r => r.Split(' '))];
        var grid = new ReelSymbol[3, 5];
        for (int row = 0; row < 3; row++)
        {
            for (int reel = 0; reel < 5; reel++)
            {
                grid[row, reel] = SkarnethConfiguration.SYMBOLS.Single(s => s.Name == rows[row][reel]);
            }
        }
        pictures.mWinTest1 = grid;
        Slotgame.SetTestMatrix(TestMode.WINTEST_1);
    }

    private void Trigger(TestMode picture)
    {
        mGame.Spin(picture);
        mGame.StepUntilFreeRoundWaits();
    }

    private void FreeRound(string window, params int[] cells)
    {
        foreach (int cell in cells)
        {
            SkarnethPlacedMachine.Cells.Enqueue(cell);
        }
        Window(window);
        mGame.Press(GamePanel.StartKey);
    }

    [Fact]
    public void SixPlacedVolcanoesInALineWinBoilAtTheMiddleLevelAndSolidifyWhenTheShowIsStopped()
    {
        Trigger(TestMode.WINTEST_3);
        FreeRound(NoLineWin, 12, 13, 14);
        mGame.StepUntilFreeRoundWaits();
        Assert.Equal(3, Slotgame.GetSlotGameResult()!.getParameters()["VOLCANO_COUNT"]);

        FreeRound(AllTemples, 0, 1, 2, 3, 4, 5);
        mGame.Host.StepUntil(() => SkarnethSceneHost.SymbolAt(0, 0).TextureName.StartsWith("SKRN_LAVA ", StringComparison.Ordinal), 3000,
            "the placed volcano to melt");
        Assert.Equal(6, SkarnethReelGameScript.wildCount);
        SkqSymbolScript lava = SkarnethSceneHost.SymbolAt(0, 0);
        Assert.Equal(("SKRN_LAVA _Level2", 55, 0.06f, true), (lava.TextureName, lava.Animation!.EndFrameNr, lava.Animation.TimePerFrame, lava.IsAnimating));
        Assert.True(lava.Animation.NrOfFramesToPlay <= 0, "it boils endlessly");

        mGame.Host.StepUntil(() => SkarnethSceneHost.Game.freeGame_EndBanner!.ActiveSelf, 6000, "the chain's end");
        Assert.All(Enumerable.Range(0, 6), i => Assert.Equal(SkarnethTextures.Solidified, SkarnethSceneHost.SymbolAt(i / 3, i % 3).TextureName));
    }

    /// <summary>
    /// The end banner stands with the chain's lava and the number of its last free game, no wild label over it; the
    /// lava, the number and the free-game title stay with the banner, not into the main game.
    /// </summary>
    [Fact]
    public void TheFirstMainGameScreenAfterTheChainShowsTheOpaqueMainTitleAndNoLavaOrWildLabels()
    {
        Trigger(TestMode.WINTEST_3);
        FreeRound(NoLineWin, 12, 13, 14);
        mGame.StepUntilFreeRoundWaits();
        Assert.Equal(1, SkarnethSceneHost.Game.FreeGameNumber!.Round);
        FreeRound(AllTemples, 0, 1, 2, 3, 4, 5);
        mGame.Host.StepUntil(() => SkarnethSceneHost.Game.freeGame_EndBanner!.ActiveSelf, 6000, "the chain's end");
        mGame.Host.Step();
        Assert.Equal(SkarnethTextures.Solidified, SkarnethSceneHost.SymbolAt(0, 0).TextureName);
        List<DrawItem> withBanner = [.. mGame.Host.Engine.GetSystem<DrawSystem>()!.Last.ScreenItems];
        Assert.DoesNotContain(withBanner, i => i.Object?.Tag == SkarnethWinLinesScript.WildTag);
        Assert.Equal(2, SkarnethSceneHost.Game.FreeGameNumber.Round);
        Assert.Contains(withBanner, i => i.Path.Contains(SkarnethScene.FreeGameRoundName + "/", StringComparison.Ordinal));

        mGame.StepUntilIdle();
        mGame.Host.Step();

        List<DrawItem> drawn = [.. mGame.Host.Engine.GetSystem<DrawSystem>()!.Last.ScreenItems];
        Assert.DoesNotContain(drawn, i => i.Path.Contains(SkarnethScene.FreeGameRoundName + "/", StringComparison.Ordinal));
        Assert.Equal("SKRN1_Logo_Z19&22", SkarnethSceneHost.Game.LogoTitle);
        Assert.Equal(1f, Assert.Single(drawn, i => i.Object == SkarnethSceneHost.Game.Logo).Color.A);
        Assert.DoesNotContain(drawn, i => i.Object?.Tag == SkarnethWinLinesScript.WildTag);
        Assert.All(SkarnethReelsScript.GetResultSymbols().SelectMany(reel => reel), s =>
            Assert.DoesNotContain("LAVA", s.TextureName, StringComparison.Ordinal));
    }

    /// <summary>
    /// The volcanoes a round left show as volcanoes on their cells until the next round sends their balls off (a ball
    /// alone was a small dot on an empty cell); the balls in flight show the ball.
    /// </summary>
    [Fact]
    public void LeftVolcanoesShowAsVolcanoesUntilTheirBallsFlyOff()
    {
        Trigger(TestMode.WINTEST_3);
        string[] Pictures() => [.. GameObject.FindAllWithTag(VolcanoScript.BallTag).Where(b => b.GetComponent<Renderer>()!.Enabled)
            .Select(b => b.GetComponent<SpriteScript>()!.TextureName)];
        Assert.Equal(Enumerable.Repeat(SkarnethTextures.OpenedVolcano, 3), Pictures());

        FreeRound(SixLeftOneSolidified, 6, 10, 12);
        mGame.Host.Step(2);
        Assert.Equal(Enumerable.Repeat(SkarnethTextures.Ball, 3), Pictures());
        mGame.StepUntilFreeRoundWaits();
        Assert.Equal(Enumerable.Repeat(SkarnethTextures.OpenedVolcano, 6), Pictures());
        Assert.All(GameObject.FindAllWithTag(VolcanoScript.BallTag), ball => Assert.Equal(SkarnethSymbolArt.Width, ball.GetComponent<SpriteScript>()!.Width));
    }

    [Fact]
    public void BallsBeyondThePlacingPointsGoAndNoneStaysIntoTheMainGame()
    {
        Trigger(TestMode.WINTEST_5);
        FreeRound(NoLineWin.Replace("_J _Q _A/", "VOLCANO VOLCANO VOLCANO/").Replace("_Q _10 _K/", "VOLCANO VOLCANO VOLCANO/")
            .Replace("_K _A _10", "VOLCANO VOLCANO VOLCANO"), 6, 7, 8, 9, 10);
        mGame.StepUntilFreeRoundWaits();
        Assert.Equal(9, Slotgame.GetSlotGameResult()!.getParameters()["VOLCANO_COUNT"]);
        Assert.Equal(9, GameObject.FindAllWithTag("Volcano").Length);

        // nine left: each throws a second ball, eighteen in all, for fifteen cells
        FreeRound(AllTemples, [.. Enumerable.Range(0, 15)]);
        Assert.Equal(15, GameObject.FindAllWithTag("Volcano").Length);
        mGame.Host.StepUntil(() => SkarnethSceneHost.Game.freeGame_EndBanner!.ActiveSelf, 6000, "the chain's end");
        mGame.Host.StepUntil(() => !SkarnethSceneHost.Game.freeGame_EndBanner!.ActiveSelf, 1200, "the banner to go");
        Assert.Empty(GameObject.FindAllWithTag("Volcano"));
        Assert.Empty(GameObject.FindAllWithTag("VolcanoAppear"));
    }

    /// <summary>Quick-stopped reels stand before the balls have opened their volcanoes; the melting waits for them.</summary>
    [Fact]
    public void AQuickStoppedFreeRoundStillMeltsTheVolcanoesItsBallsOpen()
    {
        Trigger(TestMode.WINTEST_3);
        FreeRound(AllTemples, 0, 1, 2);
        mGame.Press(GamePanel.StartKey);
        mGame.StepUntilReelsStopped();
        mGame.Host.StepUntil(() => SkarnethSceneHost.Game.appearVolcanosToBeDestroyed.Count > 0, 600, "the melting");
        Assert.All(Enumerable.Range(0, 3), row => Assert.Equal("SKRN_LAVA _Level1", SkarnethSceneHost.SymbolAt(0, row).TextureName));
        Assert.All(SkarnethSceneHost.Game.appearVolcanosToBeDestroyed, opened => Assert.False(opened.GetComponent<Renderer>()!.Enabled));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 2)]
    [InlineData(6, 3)]
    [InlineData(7, 3)]
    [InlineData(8, 4)]
    [InlineData(15, 4)]
    public void TheBackgroundLevelFollowsTheVolcanoesLeft(int left, int level) =>
        Assert.Equal(level, SkarnethReelGameScript.BackgroundLevelFor(left));

    private sealed class PlacedSource : ISceneSource
    {
        public SceneDefinition? Find(string name) => name == SkarnethScene.Name
            ? new SceneDefinition(SkarnethScene.Name, SkarnethScene.Layout.BuildIndex, scene => SkarnethScene.Build(scene, typeof(SkarnethPlacedMachine).FullName!))
            : null;

        public IEnumerable<string> Names => [SkarnethScene.Name];
    }
}
