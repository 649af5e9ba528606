/*
 * Plays the scripted twenty-game series twice: once without a break, and once handing the state to
 * a second session after the tenth game. Both runs pass each response to the same helper, which
 * derives the expected round number, series length and win from the game's index. The scripted
 * pictures and the running wins are parallel arrays, so an index must mean the same game in both.
 */
using SlotKiosk.GameServer.Tests.Risk;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.result;

namespace SlotKiosk.GameServer.Tests.EndToEnd;

/// <summary>A free-game series with a retrigger, played straight and across a save and restore.</summary>
public class FreeGameSeriesTests
{
    /// <summary>
    /// One-based number of the free game that shows scatters again, and also the count of games
    /// played before the save.
    /// </summary>
    private const int Retrigger = 10;

    private static void AssertFreeGame(ActionResponse response, int index)
    {
        var result = Assert.IsAssignableFrom<MainGameResult>(response.MainGameResult);
        Assert.Equal(index + 1, result.FreeGameRound);
        // The retriggering game itself still reports 10; the total turns to 20 with the game after
        // it, so index 9 expects 10 and index 10 expects 20.
        Assert.Equal(index + 1 <= Retrigger ? 10 : 20, result.FreeGamesTotal);
        Assert.Equal(FreeGameSeries.RunningWin[index], response.UncommittedWinSum);
        Assert.Equal(0, response.Accounting.Debit);
        // The first free game builds on the 10 paid by the triggering scatters: 5010 - 10 gives a
        // credit of 5000.
        long before = index == 0 ? 10 : FreeGameSeries.RunningWin[index - 1];
        Assert.Equal(FreeGameSeries.RunningWin[index] - before, response.Accounting.Credit);
    }

    [Fact]
    public void ScattersStartTenFreeGamesAndARetriggerAddsTen()
    {
        var session = SlotSession.Started();

        var trigger = session.Spin(1, Pictures.ThreeScatters);

        Assert.Equal("FREE_GAME", trigger.GameFlowName);
        Assert.Equal(new[] { "PLAY" }, SlotSession.Names(trigger));
        Assert.Empty(trigger.GameActions[0].WagerPositions);
        Assert.Equal((5, 10L), (trigger.Accounting.Debit, trigger.Accounting.Credit));
        for (int i = 0; i < FreeGameSeries.To13999.Length; i++)
        {
            var response = session.FreeSpin(FreeGameSeries.To13999[i]);
            AssertFreeGame(response, i);
            bool last = i == FreeGameSeries.To13999.Length - 1;
            Assert.Equal(last ? "RISK_CHOICE" : "FREE_GAME", response.GameFlowName);
            // The paid spin is round 1 and free games count on from it, so index 0 is round 2 and
            // index 19 is round 21.
            Assert.Equal(i + 2, response.RoundId);
        }

        Assert.Equal((9995L, 13999L), (session.Credits, session.Ingame));
        session.Act("FINISH_GAME");
        Assert.Equal((9995L + 13999L, 0L), (session.Credits, session.Ingame));
        Assert.Equal(0, session.Core.GetPersistedGameState()!.RoundId);
    }

    [Fact]
    public void SeriesSavedAfterTheRetriggerContinuesWithTheRightRoundAndActions()
    {
        var original = SlotSession.Started();
        original.Spin(1, Pictures.ThreeScatters);
        for (int i = 0; i < Retrigger; i++)
        {
            original.FreeSpin(FreeGameSeries.To13999[i]);
        }
        var saved = SavedForm.RoundTrip(original.Core.GetPersistedGameState()!);

        // The depots are handed over beside the saved state, so the restored session begins with
        // 9995 credits and 13820 ingame.
        var (session, reconstruction) = SlotSession.Restored(saved, original.Ingame, original.Credits);

        var response = Assert.IsType<ReconstructionResponse>(reconstruction);
        Assert.Equal("FREE_GAME", response.GameFlowName);
        Assert.Equal(new[] { "PLAY" }, SlotSession.Names(response));
        Assert.Equal(13820, response.UncommittedWinSum);
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, response.getWagers().Values.Select(wager => wager.WagerPositionId));
        Assert.Equal((9995L, 13820L), (session.Credits, session.Ingame));
        // Continues at index 10, the eleventh game, so a series that lost its place or its ten
        // added games fails at once.
        for (int i = Retrigger; i < FreeGameSeries.To13999.Length; i++)
        {
            var next = session.FreeSpin(FreeGameSeries.To13999[i]);
            AssertFreeGame(next, i);
            Assert.Equal(i + 2, next.RoundId);
        }
        Assert.Equal("RISK_CHOICE", session.Core.GetPersistedGameState()!.CurrentGameFlowType.ToString());
        session.Act("FINISH_GAME");
        Assert.Equal((9995L + 13999L, 0L), (session.Credits, session.Ingame));
    }
}
