/*
 * Tests what happens when a win could push the credits past long.MaxValue. The tests set the
 * game's lines and bet and the static Slotgame.Credits directly, then drive the scene through key
 * presses and frame steps. Paid spins are checked on both sides of the limit through the animation
 * state, the credits, the log and the notice object. The free-spin test must trigger the feature
 * and settle one quiet spin before it moves the credits to the top. The last test shows that a
 * refusal leaves the game able to play on at a lower stake.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using tazmet;
using static tazmet.TazmetSymbolTable;
using Game = tazmet.Tazmet;

namespace SlotKiosk.Games.Tests.Tazmet.Scene;

/// <summary>
/// Credits near the top of the 64-bit range: a paid spin whose largest win at its stake (its gamble included) could
/// pass it is refused before its stake, with a sign to the player and a warning, and a spin that fits is played and
/// its win booked in full, also after a refusal. A free spin takes no stake and is always played: its win is booked
/// up to the top, the rest named in a warning, and the player told.
/// </summary>
public sealed class TazmetSceneLimitTests
{
    /// <summary>
    /// The rows sit one credit apart on either side of the limit. At step 0 a spin needs 13,990
    /// credits of room below long.MaxValue, so 13,989 is refused and 13,990 plays. At the highest
    /// step the same edge lies at 109,800.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(13_989, 0, false)]
    [InlineData(13_990, 0, true)]
    [InlineData(109_799, TazmetBetTable.MaximumStep, false)]
    [InlineData(109_800, TazmetBetTable.MaximumStep, true)]
    public void ASpinWhoseLargestWinCouldPassTheCreditsIsRefusedBeforeItsStake(long belowTop, int bet, bool plays)
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        game.lines = TazmetLinie.eLines.Ten;
        game.bet = bet;
        long credits = long.MaxValue - belowTop;
        Slotgame.Credits = credits;

        host.Press(TazmetScene.StartKey);

        long stake = (long)TazmetBetTable.TotalBet(TazmetLinie.eLines.Ten, bet);
        // Start is judged right after the key press, with no frames stepped by the test, so the
        // credits differ from the starting amount by the stake alone and no win can blur the
        // comparison.
        Assert.Equal(plays ? Game.eAnimationState.Spin : Game.eAnimationState.None, game.animationState);
        Assert.Equal(plays ? credits - stake : credits, Slotgame.Credits);
        // Comparing with !plays checks both directions: a refusal must log the warning and raise
        // the notice, and a played spin must do neither.
        Assert.Equal(!plays, host.Host.Log.Entries.Any(e => e.Level == LogLevel.Warning && e.Message.Contains("Tazmet refused the spin before its stake", StringComparison.Ordinal)));
        Assert.Equal(!plays, host.Host.Find(CreditLimitNotice.ObjectName) is not null);
        Assert.Empty(host.Host.Errors);
    }

    /// <summary>
    /// Credits stand at long.MaxValue, so all three rows are refused and only the advice differs.
    /// Ten lines at step 0 still get the ordinary advice; five lines at step 0 are the one row
    /// treated as the lowest stake.
    /// </summary>
    [Theory]
    [InlineData(TazmetLinie.eLines.Ten, 0, CreditLimitNotice.Advice)]
    [InlineData(TazmetLinie.eLines.Five, TazmetBetTable.MaximumStep, CreditLimitNotice.Advice)]
    [InlineData(TazmetLinie.eLines.Five, 0, CreditLimitNotice.LowestStakeAdvice)]
    public void TheRefusalSignAdvisesALowerStakeOnlyWhereTheGameOffersOne(TazmetLinie.eLines lines, int bet, string advice)
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        game.lines = lines;
        game.bet = bet;
        Slotgame.Credits = long.MaxValue;

        host.Press(TazmetScene.StartKey);

        // A missing notice or text component yields null through the ?. chain, so it shows up as a
        // failed comparison with the advice instead of a null reference.
        Assert.Equal(advice, host.Host.Find(CreditLimitNotice.ObjectName + "/Advice")?.GetComponent<TextMesh>()?.Text);
    }

    [Fact]
    public void AFreeSpinAtTheTopIsPlayedItsWinBookedUpToTheTopAndTheSeriesPlaysToItsEnd()
    {
        using var host = new TazmetSceneHost();
        TazmetSceneFreeGameTests.Trigger(host);
        Game game = TazmetSceneHost.Game;
        host.StopAt(TazmetSceneFreeGameTests.QuietStops());
        host.Press(TazmetScene.StartKey);
        host.Host.StepUntil(() => game.RoundSettled, 3000, "the first free spin");
        // Set only once the quiet free spin has settled, leaving room for exactly one credit, so
        // the next line win has to be cut.
        Slotgame.Credits = long.MaxValue - 1;

        host.StopAt(TazmetSceneFreeGameTests.LineWinStops());
        host.Press(TazmetScene.StartKey);
        // RoundSettled already held after the first free spin. The free-game count of 2 ties the
        // wait to the second one, and the two credit conditions make sure that the win has been
        // booked.
        host.Host.StepUntil(() => game.RoundSettled && game.creditToWin == 0 && game.creditAddTime == 0 && game.currentFreeGame == 2,
            3000, "the winning free spin booked");

        Assert.Equal(long.MaxValue, Slotgame.Credits);
        // Assert.Single also proves that the triggering round and the quiet spin logged no
        // warning.
        string warning = Assert.Single(host.Host.Log.Entries, e => e.Level == LogLevel.Warning).Message;
        Assert.Matches(@"^Tazmet: a win of (\d+) was booked only up to 9223372036854775807, the largest amount the credits can hold: \d+ not booked$", warning);
        Assert.Equal(CreditLimitNotice.WinCutReason, host.Host.Find(CreditLimitNotice.ObjectName + "/Reason")!.GetComponent<TextMesh>()!.Text);
        // The free-game total takes in the one credit that was booked, from long.MaxValue - 1 to
        // long.MaxValue, not the full win.
        Assert.Equal(1, game.freeCredit);

        // Shortens the series so that the next spin leads to its end, which the wait for base mode
        // and its popup relies on.
        game.nFreeGames = 1;
        host.StopAt(TazmetSceneFreeGameTests.LineWinStops(seed: 2));
        host.Press(TazmetScene.StartKey);
        host.Host.StepUntil(() => game.gameMode == Game.eGameMode.Base && game.popupIsVisible && game.creditAddTime == 0, 3000, "the series' end");
        Assert.Equal(long.MaxValue, Slotgame.Credits);
        // The credits were already full, so nothing of the second win fits and it adds a second
        // warning. Neither free spin may be logged as refused.
        Assert.Equal(2, host.Host.Log.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("not booked", StringComparison.Ordinal)));
        Assert.DoesNotContain(host.Host.Log.Entries, e => e.Message.Contains("refused", StringComparison.Ordinal));
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void AfterARefusedSpinALowerStakePlaysAndItsWinIsBookedInFull()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        game.lines = TazmetLinie.eLines.Ten;
        game.bet = TazmetBetTable.MaximumStep;
        // A room of 20,000 lies between the two limits tested above: too little for the highest
        // step (109,800) but enough for step 0 (13,990).
        long credits = long.MaxValue - 20_000;
        Slotgame.Credits = credits;
        host.Press(TazmetScene.StartKey);
        Assert.Equal(Game.eAnimationState.None, game.animationState);

        // From the highest step there is no next one to go to, so the bet key wraps to step 0.
        host.Press(TazmetScene.LeftKey);
        Assert.Equal(0, game.bet);
        // Looks for a modest line win without distractions: at most two pyramids, since three lead
        // to free games, and no Tazmet symbol on the reels.
        int[] stops = TazmetSceneHost.FindStops(w =>
        {
            float win = TazmetSpinResult.Of(w, TazmetLinie.eLines.Ten, 10, new TazmetAnimTable.eTileState[5, 3]).Win;
            return win > 0 && win < 200 && TazmetSceneHost.Count(w, eSymbol.Pyramid) <= 2 && TazmetSceneHost.Count(w, eSymbol.Tazmet) == 0;
        });
        // Evaluates the same stops again for the expected amount, with ten lines and a stake of 10
        // as in the search, so the two must be changed together.
        long win = (long)TazmetSpinResult.Of(TazmetReelStrips.Window([.. stops.Select(s => (float)s)], Game.eMorphState.None),
            TazmetLinie.eLines.Ten, 10, new TazmetAnimTable.eTileState[5, 3]).Win;
        host.StopAt(stops);
        host.Spin();
        host.Press(TazmetScene.StartKey);
        // The stake of 10 is gone and the whole win is on the credits; a cut win would never reach
        // this sum.
        host.Host.StepUntil(() => Slotgame.Credits == credits - 10 + win, 300, "the win to be booked");

        Assert.Empty(host.Host.Errors);
    }
}
