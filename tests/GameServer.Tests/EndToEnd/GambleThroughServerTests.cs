/*
 * Plays gambles from a won round to their end, with the random draws given as extra arguments to
 * Act so that each step's outcome is fixed. A gamble is entered by its choice action, moves on by
 * PLAY or a colour, can pay out a part by RISK_DIVIDE and is normally closed by FINISH_GAME. After
 * the steps the tests compare the accounting entry, the uncommitted win and the depots, which do
 * not always show the same amount. Further tests save a gamble, restore it into a new session and
 * continue there.
 */
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.game.risk.blackred;
using zyq.server.gamingbase.model.game.risk.ladder;
using zyq.server.gamingbase.model.game.risk.ladderplus;

namespace SlotKiosk.GameServer.Tests.EndToEnd;

/// <summary>Ladder, ladder-plus and black/red steps through the frontend core with scripted draws, and their booking.</summary>
public class GambleThroughServerTests
{
    /// <summary>
    /// The debit type must be RISK for every entry checked here, including divides and a collect
    /// that book no debit. The credit type tells a gamble's win (WIN) from a part paid out to the
    /// credits (PAYOUT).
    /// </summary>
    private static void AssertEntry(ActionResponse response, int debit, long credit, Accounting.CreditType creditType)
    {
        Assert.Equal((debit, credit), (response.Accounting.Debit, response.Accounting.Credit));
        Assert.Equal(Accounting.DebitType.RISK, response.Accounting.getDebitType());
        Assert.Equal(creditType, response.Accounting.getCreditType());
    }

    /// <summary>A session whose round has won 100 at 1 a line and waits at the gamble choice.</summary>
    private static SlotSession WonHundred()
    {
        // Five lines at 1 cost 5, so the callers start from 9995 credits with 100 ingame.
        var session = SlotSession.Started();
        var spin = session.Spin(1, Pictures.MiddleA5);
        Assert.Equal(("RISK_CHOICE", 100L), (spin.GameFlowName, spin.UncommittedWinSum));
        return session;
    }

    [Fact]
    public void LadderClimbsDividesAndFalls()
    {
        var session = WonHundred();

        var choice = session.Act("RISK_LADDER_CHOICE");
        var start = Assert.IsType<InitialLadderData>(choice.AddOnGameResult);
        // Level 4 is worth 120 and level 3 is worth 60, the two rungs around the 100 at stake.
        Assert.Equal(new[] { 4, 3 }, start.getInitialLadderItems().Select(item => item.Level));
        Assert.Equal(("RISK_GAME", 100L), (choice.GameFlowName, choice.UncommittedWinSum));
        // RISK_DIVIDE is missing until the entrance draw has put the win on a rung.
        Assert.Equal(new[] { "FINISH_GAME", "PLAY" }, SlotSession.Names(choice));
        Assert.Null(choice.MainGameResult);

        // 100 lies between 60 and 120: the entrance draw below 60 reaches 120 when it is below 40.
        var entrance = session.Act("PLAY", 39);
        Assert.Equal(60, session.Random.ScriptedBounds[^1]);
        Assert.Equal(4, Assert.IsType<LadderItem>(entrance.AddOnGameResult).Level);
        AssertEntry(entrance, 100, 120, Accounting.CreditType.WIN);
        Assert.Equal(120, entrance.UncommittedWinSum);
        Assert.Equal(new[] { "FINISH_GAME", "RISK_DIVIDE", "PLAY" }, SlotSession.Names(entrance));

        // From a rung the draw is out of 10000, and 4999 is the highest that climbs; the fall
        // below uses 5000, the lowest that loses.
        var climb = session.Act("PLAY", 4999);
        Assert.Equal(10000, session.Random.ScriptedBounds[^1]);
        Assert.Equal(5, ((LadderItem)climb.AddOnGameResult!).Level);
        AssertEntry(climb, 120, 240, Accounting.CreditType.WIN);

        // Dividing steps down from 240 to 120 and pays the difference to the credits at once,
        // giving 9995 + 120 = 10115, while 120 stays in play.
        var divide = session.Act("RISK_DIVIDE");
        Assert.Equal(4, ((LadderItem)divide.AddOnGameResult!).Level);
        AssertEntry(divide, 0, 120, Accounting.CreditType.PAYOUT);
        Assert.Equal(120, divide.UncommittedWinSum);
        Assert.Equal((9995L + 120L, 120L), (session.Credits, session.Ingame));

        var fall = session.Act("PLAY", 5000);
        Assert.Equal(0, ((LadderItem)fall.AddOnGameResult!).Level);
        AssertEntry(fall, 120, 0, Accounting.CreditType.WIN);
        // A lost gamble does not end the round by itself: the flow stays in RISK_GAME with nothing
        // to win until FINISH_GAME.
        Assert.Equal(("RISK_GAME", 0L), (fall.GameFlowName, fall.UncommittedWinSum));
        Assert.Equal(new[] { "FINISH_GAME" }, SlotSession.Names(fall));

        var collect = session.Act("FINISH_GAME");
        Assert.Equal("MAIN_GAME", collect.GameFlowName);
        AssertEntry(collect, 0, 0, Accounting.CreditType.WIN);
        Assert.Equal((10115L, 0L), (session.Credits, session.Ingame));
        // No scripted draw may be left over, otherwise some step drew fewer numbers than the test
        // assumes.
        Assert.Equal(0, session.Random.Pending);
    }

    [Fact]
    public void LadderPlayOffKeepsTheWinUntilItsDraw()
    {
        var session = SlotSession.Started();
        session.Spin(1, Pictures.MiddleW4);
        session.Act("RISK_LADDER_CHOICE");
        // 200 lies between 120 and 240: reach 240 (draw below 80 of 120), win into the play-off, then draw 9993.
        session.Act("PLAY", 0);

        // Entering the play-off debits the 240 without crediting anything, yet the uncommitted win
        // still shows 240. PLAY is the only way on, so the win can be neither collected nor
        // divided in between.
        var playOff = session.Act("PLAY", 0);
        Assert.Equal(6, ((LadderItem)playOff.AddOnGameResult!).Level);
        AssertEntry(playOff, 240, 0, Accounting.CreditType.WIN);
        Assert.Equal(240, playOff.UncommittedWinSum);
        Assert.Equal(new[] { "PLAY" }, SlotSession.Names(playOff));

        var top = session.Act("PLAY", 9993);
        Assert.Equal(13, ((LadderItem)top.AddOnGameResult!).Level);
        // The stake was debited on entering the play-off, so this entry has a debit of 0 and
        // credits the full 8400.
        AssertEntry(top, 0, 8400, Accounting.CreditType.WIN);
        Assert.Equal(8400, top.UncommittedWinSum);

        session.Act("FINISH_GAME");
        Assert.Equal((9995L + 8400L, 0L), (session.Credits, session.Ingame));
    }

    [Fact]
    public void LadderPlusClimbsPastFourteenThousandAndEndsOnTheFloor()
    {
        var session = SlotSession.Started(100000);
        // This round wins 14000, for which no gamble is offered, so it is collected before the
        // round that is gambled.
        session.Spin(10, Pictures.WildsBetweenAs);
        session.Act("FINISH_GAME");
        session.Spin(1, Pictures.MiddleA5);

        var choice = session.Act("RISK_LADDERPLUS_CHOICE");
        Assert.Equal("LADDERPLUS", Assert.IsType<InitialLadderPlusData>(choice.AddOnGameResult).CreatorName);
        // 100 to 120 (entrance), then 240, play-off to 14, to 17 and a lost step down to 16.
        session.Act("PLAY", 0);
        session.Act("PLAY", 0);
        session.Act("PLAY", 0);
        var fourteen = session.Act("PLAY", 9998);
        Assert.Equal(14, ((LadderPlusItem)fourteen.AddOnGameResult!).Level);
        Assert.Equal(new[] { "FINISH_GAME", "RISK_DIVIDE", "PLAY" }, SlotSession.Names(fourteen));

        var seventeen = session.Act("PLAY", 9998);
        Assert.Equal(17, ((LadderPlusItem)seventeen.AddOnGameResult!).Level);
        // The step from level 14 to level 17 stakes the whole 14000 and credits 18000, so the
        // gamble goes on above the amount at which a spin's win gets no offer.
        AssertEntry(seventeen, 14000, 18000, Accounting.CreditType.WIN);
        var sixteen = session.Act("PLAY", 5000);
        Assert.Equal(16, ((LadderPlusItem)sixteen.AddOnGameResult!).Level);

        // Reaching level 15 by a divide closes the round without a FINISH_GAME: the flow is back
        // in MAIN_GAME and the ingame depot is empty.
        var floor = session.Act("RISK_DIVIDE");
        Assert.Equal(15, ((LadderPlusItem)floor.AddOnGameResult!).Level);
        AssertEntry(floor, 0, 4000, Accounting.CreditType.PAYOUT);
        Assert.Equal("MAIN_GAME", floor.GameFlowName);
        Assert.Equal(0, floor.UncommittedWinSum);
        Assert.Equal(new[] { "PLAY" }, SlotSession.Names(floor));
        Assert.Equal(0, session.Ingame);
        // The gamble has brought 14000 in total although the divide's entry shows 4000, so the
        // other 10000 has reached the credits in the same round. The sum is 100000 - 50 + 14000 -
        // 5 + 14000 = 127945.
        Assert.Equal(100000L - 50 + 14000 - 5 + 14000, session.Credits);
    }

    [Fact]
    public void BlackRedDoublesDividesAndLoses()
    {
        var session = WonHundred();

        var choice = session.Act("RISK_BLACKRED_CHOICE");
        var start = Assert.IsType<BlackRedResult>(choice.AddOnGameResult);
        Assert.Equal(6, start.getDrawnCards().Count);
        // Black/red offers RISK_DIVIDE from its start, unlike the ladder, which needs its entrance
        // draw first.
        Assert.Equal(new[] { "FINISH_GAME", "RISK_DIVIDE", "RISK_BLACKRED_RED", "RISK_BLACKRED_BLACK" },
            SlotSession.Names(choice));

        var red = session.Act("RISK_BLACKRED_RED", 4999);
        var won = (BlackRedResult)red.AddOnGameResult!;
        Assert.True(won.Won);
        Assert.Equal(zyq.server.gamingbase.model.card.Card.Color.RED, won.Color);
        AssertEntry(red, 100, 200, Accounting.CreditType.WIN);
        Assert.Equal(200, red.UncommittedWinSum);

        // Each divide pays a part and leaves the rest in play: 200 splits into 100 and 100, then
        // 100 into 50 and 50. The third cannot halve 50 evenly in tens and pays 30, leaving 20.
        AssertEntry(session.Act("RISK_DIVIDE"), 0, 100, Accounting.CreditType.PAYOUT);
        AssertEntry(session.Act("RISK_DIVIDE"), 0, 50, Accounting.CreditType.PAYOUT);
        var third = session.Act("RISK_DIVIDE");
        AssertEntry(third, 0, 30, Accounting.CreditType.PAYOUT);
        // The uncommitted win after a divide shows the paid-out part; the stake left in play is 20.
        Assert.Equal(30, third.UncommittedWinSum);
        Assert.Equal(20, ((BlackRedResult)third.AddOnGameResult!).NextWagerStep);
        Assert.Equal(20, session.Ingame);

        var black = session.Act("RISK_BLACKRED_BLACK", 5000);
        Assert.False(((BlackRedResult)black.AddOnGameResult!).Won);
        // Only the 20 left in play is staked and lost; the 180 already paid out stays in the
        // credits.
        AssertEntry(black, 20, 0, Accounting.CreditType.WIN);
        Assert.Equal(0, black.UncommittedWinSum);
        Assert.Equal(new[] { "FINISH_GAME" }, SlotSession.Names(black));

        session.Act("FINISH_GAME");
        Assert.Equal((9995L + 100 + 50 + 30, 0L), (session.Credits, session.Ingame));
    }

    /// <summary>
    /// The two draws lie on either side of the rung's even chance: 4999 climbs to 240 and 5000
    /// falls to nothing.
    /// </summary>
    [Theory]
    [InlineData(4999, 5, 240)]
    [InlineData(5000, 0, 0)]
    public void LadderSavedOnARungClimbsWithTheRungsChanceAfterTheRestore(int draw, int level, int value)
    {
        var original = WonHundred();
        original.Act("RISK_LADDER_CHOICE");
        // The entrance draw takes the win to 120 on level 4 before the save, so the restored
        // session must continue from a rung and not ask for the entrance draw again.
        original.Act("PLAY", 39);
        var saved = Risk.SavedForm.RoundTrip(original.Core.GetPersistedGameState()!);

        var (session, reconstruction) = SlotSession.Restored(saved, original.Ingame, original.Credits);

        Assert.Equal("RISK_GAME", reconstruction.GameFlowName);
        Assert.Equal(new[] { "FINISH_GAME", "RISK_DIVIDE", "PLAY" }, SlotSession.Names(reconstruction));
        var step = session.Act("PLAY", draw);
        Assert.Equal(level, ((LadderItem)step.AddOnGameResult!).Level);
        AssertEntry(step, 120, value, Accounting.CreditType.WIN);
        Assert.Equal(value, session.Ingame);
    }

    /// <summary>
    /// The flow is RISK_GAME for each of the three gambles, so only the type of the result and the
    /// offered actions show which one was restored.
    /// </summary>
    [Theory]
    [InlineData("RISK_LADDER_CHOICE", typeof(InitialLadderData))]
    [InlineData("RISK_LADDERPLUS_CHOICE", typeof(InitialLadderPlusData))]
    [InlineData("RISK_BLACKRED_CHOICE", typeof(BlackRedResult))]
    public void EachGambleSavedAtItsStartComesBackAsThatGamble(string choice, Type started)
    {
        var original = WonHundred();
        var chosen = original.Act(choice);
        var saved = Risk.SavedForm.RoundTrip(original.Core.GetPersistedGameState()!);

        var (_, reconstruction) = SlotSession.Restored(saved, original.Ingame, original.Credits);

        Assert.Equal("RISK_GAME", reconstruction.GameFlowName);
        Assert.IsType(started, reconstruction.AddOnGameResult);
        Assert.Equal(SlotSession.Names(chosen), SlotSession.Names(reconstruction));
    }

    [Fact]
    public void CollectAtTheChoiceStartsNoGambleAndPaysTheWin()
    {
        var session = WonHundred();

        var collect = session.Act("FINISH_GAME");

        Assert.Equal("MAIN_GAME", collect.GameFlowName);
        Assert.Equal(0, collect.UncommittedWinSum);
        // The full 100 joins the 9995 credits, with no draw made and no gamble entered.
        Assert.Equal((10095L, 0L), (session.Credits, session.Ingame));
    }

    [Fact]
    public void SecondGambleOfAKindStartsAfreshWithTheNewWin()
    {
        var session = WonHundred();
        session.Act("RISK_LADDER_CHOICE");
        session.Act("PLAY", 39);
        // Collecting ends the first ladder at 120 on level 4, a position that must not carry over
        // into the next round.
        session.Act("FINISH_GAME");

        session.Spin(1, Pictures.MiddleB5);
        var again = session.Act("RISK_LADDER_CHOICE");

        var start = Assert.IsType<InitialLadderData>(again.AddOnGameResult);
        Assert.Equal(50, start.InitialWager);
        // The new win of 50 lies below the 60 of level 3, so the entrance now stands between
        // levels 3 and 2 rather than 4 and 3.
        Assert.Equal(new[] { 3, 2 }, start.getInitialLadderItems().Select(item => item.Level));
        Assert.Equal(new[] { "FINISH_GAME", "PLAY" }, SlotSession.Names(again));
    }
}
