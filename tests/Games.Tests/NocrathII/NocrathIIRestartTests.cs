using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.NocrathII;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.NocrathII;

/// <summary>
/// NocrathII across app restarts in the middle of a free series: each life a new headless host on one settings file,
/// ended through the engine's quit sequence, so the game is saved as the app saves it.
/// </summary>
public sealed class NocrathIIRestartTests : IDisposable
{
    private readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("nocrathii-restart");

    public NocrathIIRestartTests() => NocrathIIFixedStopsMachine.Stop = 1;

    public void Dispose() => mFolder.Delete(recursive: true);

    private string SettingsFile => Path.Combine(mFolder.FullName, FileSettingsStore.DefaultFileName);

    private NocrathIISceneHost StartApp() => new(new FileSettingsStore(SettingsFile), scene: NocrathIITestScenes.StickyWilds);

    private static void Quit(NocrathIISceneHost app)
    {
        app.Host.CloseWindow();
        app.Dispose();
    }

    /// <summary>
    /// The first free game turns the Queens of reels 1, 3 and 4 (the window's middle row, all reels stopped at 0)
    /// into sticky wilds on strip index 32. After a restart the free scenery, round 1 of 12, the three indicators
    /// (without their sound) and the three wilds come back; the next free spin stops every reel at 1, where index 32
    /// stands in the bottom row, and shows the three wilds there.
    /// </summary>
    [Fact]
    public void AFreeSeriesQuitAfterAConversionComesBackWithItsStickyWildsAndShowsThemWhereTheirStripsStand()
    {
        NocrathIISceneHost first = StartApp();
        first.Press(GamePanelKeys.Start);
        first.Host.StepUntil(() => NocrathIISceneHost.Game.ShowsFreeScenery && !NocrathIISceneHost.IsSpinning(), 3000, "the free games");
        first.Press(GamePanelKeys.Start);
        first.Host.StepUntil(() => !NocrathIISceneHost.IsSpinning(), 3000, "the first free game with its conversion");
        Point[] converted = [new(0, 1), new(2, 1), new(3, 1)];
        Assert.All(converted, cell => Assert.True(NocrathIISceneHost.SymbolAt(cell.X, cell.Y).SymbolConvertedToWild));
        long credits = Credits;
        long win = GetWinSum();
        Vector3 scenery = NocrathIISceneHost.Game.mFGContainerGO!.Transform.Position;
        // every free game is saved as it ends, not only when the app quits
        Assert.Contains("\"currentRound\":1,\"totalRounds\":12", new SavedGameStore(new FileSettingsStore(SettingsFile), NocrathIIScene.Name).ReadDocument());
        Quit(first);

        NocrathIISceneHost second = StartApp();
        try
        {
            NocrathIIReelGameScript game = NocrathIISceneHost.Game;
            Assert.True(IsGameRestored);
            Assert.Equal((GlobalGameState.Type.GS_FREEGAME, credits, win), (GameState, Credits, GetWinSum()));
            Assert.True(game.ShowsFreeScenery && game.mFreeGameStats!.ActiveSelf);
            // where the transition left it: at another depth its masks, rims and panel would draw in another order
            Assert.Equal(scenery, game.mFGContainerGO!.Transform.Position);
            Assert.Equal((1L, 12L), (game.mFGRoundDigit!.Value, game.mFGTotalDigit!.Value));
            var indicators = game.mWildIndicatorDict.Where(e => e.Value != null)
                .Select(e => (e.Key, e.Value!.Transform.Position.X, NocrathIIReelGameScript.DigitsOf(e.Value)!.Value));
            Assert.Equal([(0, -300f, 1L), (2, 0f, 1L), (3, 150f, 1L)], indicators);
            Assert.DoesNotContain("NXII_WildCount", second.TakeSounds());
            Assert.All(converted, cell => Assert.EndsWith("_fw", NocrathIISceneHost.SymbolAt(cell.X, cell.Y).TextureName));

            second.Press(GamePanelKeys.Start);
            second.Host.StepUntil(() => !NocrathIISceneHost.ReelsRunning && !NocrathIISceneHost.IsSpinning(), 3000, "the next free game");
            Point[] shown = [new(0, 2), new(2, 2), new(3, 2)];
            Assert.Equal(shown, (List<Point>)GetSlotGameResult()!.getParameters()["EXISTED_WILD_SYM_LIST"]);
            // the wilds in view may pay and convert more cells in this spin
            var turned = ((Dictionary<Point, Point>)GetSlotGameResult()!.getParameters()["NEW_WILD_SYM_DICT"]).Keys;
            for (int reel = 0; reel < 5; reel++)
            {
                for (int row = 0; row < 3; row++)
                {
                    NocrathIISymbolScript symbol = NocrathIISceneHost.SymbolAt(reel, row);
                    bool wild = shown.Contains(new Point(reel, row)) || turned.Contains(new Point(reel, row));
                    Assert.True(wild == symbol.TextureName.EndsWith("_fw", StringComparison.Ordinal) || symbol.IsVampire,
                        $"({reel}, {row}) {symbol.GameObject.Name} shows {symbol.TextureName}");
                }
            }
            Assert.Equal(2, game.mFGRoundDigit.Value);
            Assert.Empty(second.Host.Errors);
        }
        finally
        {
            Quit(second);
        }
    }

    /// <summary>The window's cells, top row first, by the texture each shows.</summary>
    private static string Looks() => string.Join("/", Enumerable.Range(0, 3).Select(row =>
        string.Join(" ", Enumerable.Range(0, 5).Select(reel => NocrathIISceneHost.SymbolAt(reel, row).TextureName))));

    /// <summary>The indicators standing, by reel and count.</summary>
    private static (int Reel, long Count)[] Indicators() =>
        [.. NocrathIISceneHost.Game.mWildIndicatorDict.Where(e => e.Value != null).Select(e => (e.Key, NocrathIIReelGameScript.DigitsOf(e.Value!)!.Value))];

    /// <summary>
    /// The app quit as the first free game's reels stood, before its bats turned the three Queens: the restored window
    /// shows the Queens as the player left them, with no wild and no indicator, then the bats fly and turn them.
    /// </summary>
    [Fact]
    public void AFreeGameQuitBeforeItsConversionComesBackAsLeftAndThenConverts()
    {
        NocrathIISceneHost first = StartApp();
        first.Press(GamePanelKeys.Start);
        first.Host.StepUntil(() => NocrathIISceneHost.Game.ShowsFreeScenery && !NocrathIISceneHost.IsSpinning(), 3000, "the free games");
        first.Press(GamePanelKeys.Start);
        first.Host.StepUntil(() => NocrathIISceneHost.IsSpinning(), 3000, "the first free game");
        first.Host.StepUntil(() => !NocrathIISceneHost.ReelsRunning, 3000, "the first free game's reels");
        string before = Looks();
        Assert.DoesNotContain("_fw", before.Replace("vampire_man_fw", "", StringComparison.Ordinal), StringComparison.Ordinal);
        Assert.Empty(Indicators());
        Quit(first);

        NocrathIISceneHost second = StartApp();
        try
        {
            Assert.Equal(before, Looks());
            Assert.Empty(Indicators());
            second.Host.StepUntil(() => GameObject.Find(NocrathIIWinLinesScript.BatPrefix + "0:1") is not null, 600, "the bats");
            second.Host.StepUntil(() => !NocrathIISceneHost.IsSpinning(), 3000, "the conversion");
            Assert.All(new Point[] { new(0, 1), new(2, 1), new(3, 1) }, cell => Assert.EndsWith("_fw", NocrathIISceneHost.SymbolAt(cell.X, cell.Y).TextureName));
            Assert.Equal([(0, 1L), (2, 1L), (3, 1L)], Indicators());
            Assert.Empty(second.Host.Errors);
        }
        finally
        {
            Quit(second);
        }
    }
}
