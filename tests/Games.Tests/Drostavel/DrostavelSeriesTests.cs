/*
 * Plays whole free series in the headless Drostavel scene, on forced windows so that wins and
 * series length are known beforehand. One test follows the state: the triggering win, the rounds
 * counted, the panel's texture, and a knight's look before and after the series ends. The other
 * looks only at the drawing: while it waits for the series to begin and later to end, it searches
 * the draw list for symbols that show outside the reel window. Both rely on the host's waits
 * between spins, as a spin needs the game to be ready for Start.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Drostavel;
using SlotKiosk.Games.Drostavel.Art;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.slotmachine.win.extension;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Drostavel;

/// <summary>A series of free games on the real scene: its start, its rounds with the knight indicators, its end.</summary>
public sealed class DrostavelSeriesTests
{
    [Fact]
    public void ThreeHorsesStartTenFreeGamesThatPlayToTheirEndAndReturnToTheMainGame()
    {
        using var game = new DrostavelSceneHost();
        game.SetStake(10);
        var events = new List<int>();
        Action<int> listener = events.Add;
        // The event is static and outlives this scene, so the finally block must take the listener
        // off again even when an assertion fails.
        DrostavelReelGameScript.FreeGameEvent += listener;
        try
        {
            game.Spin(DrostavelTable.Trigger);
            game.StepUntilStopped();
            SlotLineWin scatter = Assert.Single(GetSlotLineWin());
            Assert.Equal((0, 100L), (scatter.LineId, scatter.WinSum));
            game.StepUntilFreeGameIdle();
        }
        finally
        {
            DrostavelReelGameScript.FreeGameEvent -= listener;
        }
        Assert.Equal([10], events);
        Assert.Equal(10, DrostavelReelGameScript.TotalFreeGames);
        Assert.Equal(DrostavelFeatureArt.FreeGamePanel, DrostavelSceneHost.Game.DandB_BG!.TextureName);
        Assert.True(DandBScript.LeftButton!.IsLocked && DandBScript.RightButton!.IsLocked);

        // Stops after nine rounds, because after the tenth the game leaves the free games and the
        // wait for a free-game idle would run out of frames.
        for (int round = 1; round < 10; round++)
        {
            game.Spin(DrostavelTable.Blank);
            game.StepUntilFreeGameIdle();
            Assert.Equal(round, GetSlotGameResult()!.FreeGameRound);
        }
        // the last round makes the first knight wild on every reel: its wild look ends with the series
        game.Spin(DrostavelTable.AroundMiddle("Q SW HE J K1"));
        // Waits only for the reels, not for the idle game, so the knight is still seen wild; the
        // same symbol object is checked again after the series.
        game.StepUntilStopped();
        DrostavelSymbolScript knight = DrostavelReelsScript.GetVisibleSymbols()[4][1];
        Assert.True(knight.isWildNow);
        Assert.EndsWith(DrostavelAtlasArt.WildSuffix, knight.Sprite!.TextureName, StringComparison.Ordinal);
        game.StepUntilIdle();
        Assert.Equal(0, DrostavelReelGameScript.TotalFreeGames);
        Assert.Equal(DrostavelFeatureArt.MainPanel, DrostavelSceneHost.Game.DandB_BG!.TextureName);
        Assert.Equal(("KNIGHT_1", false), (knight.Sprite!.TextureName, knight.isWildNow));
    }

    [Fact]
    public void TheSymbolsAboveAndBelowTheWindowStayHiddenWhileTheLookFadesIntoTheSeriesAndBack()
    {
        using var game = new DrostavelSceneHost();
        var seen = new List<string>();
        // Returns false in every case, so it can be or-ed in front of a wait's condition to look
        // at the picture without ending the wait. Three findings are enough for the failure
        // message.
        bool Watch()
        {
            if (UncoveredSymbol(game) is { } shown && seen.Count < 3)
            {
                seen.Add($"frame {Time.FrameCount}: {shown}");
            }
            return false;
        }
        game.Spin(DrostavelTable.Trigger);
        game.Host.StepUntil(() => Watch() || GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && !DrostavelSceneHost.Game.IsPlaying
            && DandBScript.StartButton is { IsLocked: false }, 20000, "the series' first free game");
        for (int round = 1; round <= 10; round++)
        {
            game.Spin(DrostavelTable.Blank);
            // The tenth round is left to the watched wait below, which would otherwise miss the
            // fade back.
            if (round < 10)
            {
                game.StepUntilFreeGameIdle();
            }
        }
        game.Host.StepUntil(() => Watch() || Slotgame.GameState == GlobalGameState.Type.GS_MAINGAME && !DrostavelSceneHost.Game.IsPlaying
            && DandBScript.StartButton is { IsLocked: false }, 20000, "the main game after the series");
        Assert.True(seen.Count == 0, string.Join("\n", seen));
    }

    /// <summary>
    /// A symbol drawn wholly outside the reel window that what is drawn after it over its place covers less than
    /// opaquely (the masks' alphas taken together).
    /// </summary>
    private static string? UncoveredSymbol(DrostavelSceneHost game)
    {
        List<DrawItem> items = [.. game.Host.Engine.GetSystem<DrawSystem>()!.Last.ScreenItems];
        // The layout measures from the screen's centre, the draw items from its edge, so half the
        // screen height is added.
        float top = DrostavelScene.Layout.Reels.WindowTop + Screen.Height / 2f, bottom = DrostavelScene.Layout.Reels.WindowBottom + Screen.Height / 2f;
        for (int i = 0; i < items.Count; i++)
        {
            // what lies off the screen needs no cover
            Rect drawn = items[i].ScreenRect;
            Rect at = Rect.MinMax(Math.Max(drawn.XMin, 0), Math.Max(drawn.YMin, 0), Math.Min(drawn.XMax, Screen.Width), Math.Min(drawn.YMax, Screen.Height));
            // A symbol reaching even partly into the window is skipped, as is one with nothing
            // left after clipping to the screen.
            if (items[i].Object.GetComponent<DrostavelSymbolScript>() is null || items[i].Color.A <= 0 || at.YMin < top && at.YMax > bottom || at.Width <= 0 || at.Height <= 0)
            {
                continue;
            }
            // Only later items that hold the whole rectangle count. Two masks of alpha 0.9 let 0.1
            // * 0.1 = 0.01 through, which passes; one alone lets 0.1 through and is reported.
            float through = items.Skip(i + 1).Where(cover => string.IsNullOrEmpty(cover.Text) && Holds(cover.ScreenRect, at))
                .Aggregate(1f, (left, cover) => left * (1 - cover.Color.A));
            if (through > 0.02f)
            {
                return $"{items[i].Path} at {at} shows through at {through:P0}";
            }
        }
        return null;
    }

    /// <summary>
    /// Allows one unit on each side for rounding: an outer span of 11 to 19 still holds 10 to 20.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner) =>
        outer.XMin <= inner.XMin + 1 && outer.XMax >= inner.XMax - 1 && outer.YMin <= inner.YMin + 1 && outer.YMax >= inner.YMax - 1;
}
