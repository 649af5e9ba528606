/*
 * Plays a free-game series to round seven, quits, starts a second host on the same settings file
 * and checks that the series resumes with its round, money, looks and wilds. The game state is
 * read through statics that belong to whichever app is running, so the first app's values are
 * taken into locals before it quits and compared once the second has loaded. MapOf and Merged work
 * out in advance which wild map game eight must show.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.nocrath;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Nocrath;

/// <summary>
/// Nocrath across app restarts in the middle of a series: each life a new headless host on one settings file,
/// ended through the engine's quit sequence, so the game is saved as the app saves it.
/// </summary>
public sealed class NocrathRestartTests : IDisposable
{
    /// <summary>
    /// A folder of its own for the test, deleted in Dispose; both app lives find the same settings
    /// file in it.
    /// </summary>
    private readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("nocrath-restart");

    /// <summary>
    /// The queue of stops is static, so leftovers from another test would steer the spins here;
    /// Dispose clears it again for the tests that follow.
    /// </summary>
    public NocrathRestartTests() => QueuedStops.Next.Clear();

    public void Dispose()
    {
        QueuedStops.Next.Clear();
        mFolder.Delete(recursive: true);
    }

    private NocrathSceneHost StartApp() => new(new FileSettingsStore(Path.Combine(mFolder.FullName, FileSettingsStore.DefaultFileName)));

    private static void Quit(NocrathSceneHost app)
    {
        // Closing the window comes before disposing, because the close runs the quit sequence that
        // writes the save the next life reads.
        app.Host.CloseWindow();
        app.Dispose();
    }

    private static void StepUntilSeriesWaits(NocrathSceneHost app) =>
        app.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && !NocrathSceneHost.ReelsRunning
            && !NocrathSceneHost.Game.IsShowing, 9000, "the free game to wait for Start");

    private static string Map(string key) => NocrathModelTests.MapText(GetSlotGameResult()!, key);

    [Fact]
    public void ASeriesQuitAfterRoundSevenComesBackAtSevenOfFifteenInItsFreeLooksAndGoesOnWithItsWilds()
    {
        NocrathSceneHost first = StartApp();
        first.Spin(NocrathTable.Trigger);
        StepUntilSeriesWaits(first);
        QueuedStops.Enqueue(NocrathTable.QueensWithAWild, NocrathTable.FemaleBetweenConvertedQueens);
        for (int round = 1; round <= 7; round++)
        {
            first.Press(GamePanel.StartKey);
            // Waits for the new round number before waiting for idle: just after the key press the
            // series can still look idle, and the loop would run ahead of the game.
            first.Host.StepUntil(() => GetSlotGameResult()?.FreeGameRound == round, 600, "free game " + round);
            StepUntilSeriesWaits(first);
        }
        string series = Map(NocrathFreeMode.WILD_POINTS);
        // A game's own conversions enter the series map with the next game, so the map of game
        // eight is the map of game seven plus what game seven converted. It must be computed now,
        // while the first app's result is still there.
        string expectedAfterEight = Merged(MapOf(NocrathFreeMode.WILD_POINTS), MapOf(NocrathFreeMode.CURRENT_WILD_POINTS));
        // Makes sure the map has content, so that the comparison after the restart cannot succeed
        // on two empty maps.
        Assert.Contains("8:0", series);
        long win = GetWinSum();
        Assert.Equal(win, DandBScript.WinningDigits!.Value);
        long credits = Credits;
        Quit(first);

        NocrathSceneHost second = StartApp();
        try
        {
            second.Host.Step(3);
            Assert.True(IsGameRestored);
            // The round, the credits and the win so far must all come back unchanged, with nothing
            // paid out or lost by quitting.
            Assert.Equal((7, credits, win), (GetSlotGameResult()!.FreeGameRound, Credits, GetWinSum()));
            NocrathFreeGameScript stage = NocrathSceneHost.Stage;
            Assert.Equal((7L, 15L), (stage.RoundDisplay!.Round, stage.RoundDisplay!.Total));
            Assert.Empty(stage.BurnOrder);
            Assert.Equal(325f, stage.Logo!.Transform.Position.Y);
            Assert.Equal(NocrathBackgroundArt.Free, stage.Background!.GetComponent<SpriteScript>()!.TextureName);
            Assert.All(NocrathReelsScript.GetVisibleSymbols().SelectMany(reel => reel),
                s => Assert.StartsWith("nxni_f", s.Sprite!.TextureName, StringComparison.Ordinal));
            Assert.All(new[] { DandBScript.LeftButton, DandBScript.RightButton },
                b => Assert.True(b!.GameObject.GetComponent<OnButtonScript>()!.IsLocked));
            // The panel comes back showing the win of the series, with the credits display
            // switched off.
            Assert.Equal(win, DandBScript.WinningDigits!.Value);
            Assert.False(DandBScript.IsCreditsDigitsActive);
            Assert.Equal(series, Map(NocrathFreeMode.WILD_POINTS));
            Assert.True(SoundsScript.IsPlaying(NocrathSounds.FreeGameLoop));

            second.Press(GamePanel.StartKey);
            // The result of game eight is enough here, as the map is compared as soon as that
            // result is in; the reels need not have stopped.
            second.Host.StepUntil(() => GetSlotGameResult()?.FreeGameRound == 8, 600, "free game 8");
            Assert.Equal(expectedAfterEight, Map(NocrathFreeMode.WILD_POINTS));
            Assert.Equal(8L, NocrathSceneHost.Stage.RoundDisplay!.Round);
            Assert.Empty(second.Host.Errors);
        }
        finally
        {
            // Runs even when a check above fails, so that the second app is closed before Dispose
            // deletes its folder.
            Quit(second);
        }
    }

    /// <summary>
    /// The keys are, from the outside in, the reel set, the reel and the index on its strip; the
    /// value is the former symbol at that index.
    /// </summary>
    private static SortedDictionary<int, SortedDictionary<int, SortedDictionary<int, int>>> MapOf(string key) =>
        (SortedDictionary<int, SortedDictionary<int, SortedDictionary<int, int>>>)GetSlotGameResult()!.getParameters()[key];

    /// <summary>The series map after a game: a copy of the earlier one with the last game's conversions merged in.</summary>
    private static string Merged(SortedDictionary<int, SortedDictionary<int, SortedDictionary<int, int>>> series,
        SortedDictionary<int, SortedDictionary<int, SortedDictionary<int, int>>> latest)
    {
        // Builds new dictionaries at all three levels, so merging leaves the maps inside the live
        // game result untouched.
        var merged = new SortedDictionary<int, SortedDictionary<int, SortedDictionary<int, int>>>();
        foreach (var map in new[] { series, latest })
        {
            foreach ((int set, var reels) in map)
            {
                if (!merged.TryGetValue(set, out var intoReels))
                {
                    merged[set] = intoReels = [];
                }
                foreach ((int reel, var strip) in reels)
                {
                    if (!intoReels.TryGetValue(reel, out var intoStrip))
                    {
                        intoReels[reel] = intoStrip = [];
                    }
                    foreach ((int index, int former) in strip)
                    {
                        // The series map is merged first and TryAdd keeps what is there, so an
                        // index converted twice keeps its earliest former symbol: with 8 to 0 in
                        // the series and 8 to 3 in the latest, 8 to 0 stays.
                        intoStrip.TryAdd(index, former);
                    }
                }
            }
        }
        return NocrathModelTests.Text(merged);
    }
}
