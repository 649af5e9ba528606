using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using tazmet;
using static tazmet.TazmetSymbolTable;
using Game = tazmet.Tazmet;

namespace SlotKiosk.Games.Tests.Tazmet.Scene;

/// <summary>
/// Credits near the top of the 64-bit range: a spin whose largest win at its stake (a paid spin's gamble included)
/// could pass it is refused before its stake, with a sign to the player and a warning, and a spin that fits is
/// played and its win booked in full, also after a refusal.
/// </summary>
public sealed class TazmetSceneLimitTests
{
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
        Assert.Equal(plays ? Game.eAnimationState.Spin : Game.eAnimationState.None, game.animationState);
        Assert.Equal(plays ? credits - stake : credits, Slotgame.Credits);
        Assert.Equal(!plays, host.Host.Log.Entries.Any(e => e.Level == LogLevel.Warning && e.Message.Contains("Tazmet refused the spin before its stake", StringComparison.Ordinal)));
        Assert.Equal(!plays, host.Host.Find(CreditLimitNotice.ObjectName) is not null);
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void AfterARefusedSpinALowerStakePlaysAndItsWinIsBookedInFull()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        game.lines = TazmetLinie.eLines.Ten;
        game.bet = TazmetBetTable.MaximumStep;
        long credits = long.MaxValue - 20_000;
        Slotgame.Credits = credits;
        host.Press(TazmetScene.StartKey);
        Assert.Equal(Game.eAnimationState.None, game.animationState);

        host.Press(TazmetScene.LeftKey);
        Assert.Equal(0, game.bet);
        int[] stops = TazmetSceneHost.FindStops(w =>
        {
            float win = TazmetSpinResult.Of(w, TazmetLinie.eLines.Ten, 10, new TazmetAnimTable.eTileState[5, 3]).Win;
            return win > 0 && win < 200 && TazmetSceneHost.Count(w, eSymbol.Pyramid) <= 2 && TazmetSceneHost.Count(w, eSymbol.Tazmet) == 0;
        });
        long win = (long)TazmetSpinResult.Of(TazmetReelStrips.Window([.. stops.Select(s => (float)s)], Game.eMorphState.None),
            TazmetLinie.eLines.Ten, 10, new TazmetAnimTable.eTileState[5, 3]).Win;
        host.StopAt(stops);
        host.Spin();
        host.Press(TazmetScene.StartKey);
        host.Host.StepUntil(() => Slotgame.Credits == credits - 10 + win, 300, "the win to be booked");

        Assert.Empty(host.Host.Errors);
    }
}
