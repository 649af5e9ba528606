/*
 * Follows single rounds from Init to the collect and checks each response against the two depots.
 * A stake leaves the credits at the spin, a win stays in the ingame depot, and FINISH_GAME moves
 * it to the credits. Refused requests are followed by a normal spin, which shows that the session
 * still works after them. The last theory varies the size of the win to find where the gamble is
 * offered.
 */
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.result;
using zyq.server.gamingbase.statemachine;

namespace SlotKiosk.GameServer.Tests.EndToEnd;

/// <summary>Rounds of the test slot game through the frontend core: start, spins, the money check and the gamble offer.</summary>
public class FrontendCoreRoundTests
{
    /// <summary>
    /// The order matters, because the tests compare it with the offered actions as a sequence.
    /// </summary>
    private static readonly string[] RiskChoice =
        { "RISK_BLACKRED_CHOICE", "RISK_LADDER_CHOICE", "FINISH_GAME", "RISK_LADDERPLUS_CHOICE" };

    [Fact]
    public void InitAnswersWithTheGamesBettingDataAndAnOpeningPicture()
    {
        // Open leaves Init to the test, whereas the sessions from Started have it behind them, as
        // the refused second Init below shows.
        var session = SlotSession.Open();

        var response = session.Core.Init();

        Assert.IsType<InitResponse>(response);
        Assert.Equal("MAIN_GAME", response.GameFlowName);
        var play = Assert.Single(response.GameActions);
        Assert.Equal("PLAY", play.Name);
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, play.WagerPositions.Keys);
        // Five lines at the smallest coin, 1, make 5; at the largest, 10, they make 50.
        Assert.Equal((5, 50), (play.MinTotalWager, play.MaxTotalWager));
        Assert.Equal(new[] { 1, 2, 5, 10 }, response.getCoins());
        Assert.NotNull(response.getPayTable());
        Assert.IsAssignableFrom<MainGameResult>(response.MainGameResult);
        Assert.Equal((10000L, 0L), (session.Credits, session.Ingame));
    }

    [Fact]
    public void LosingSpinBooksTheStake()
    {
        var session = SlotSession.Started();

        var response = session.Spin(2, Pictures.Lose);

        Assert.Equal("MAIN_GAME", response.GameFlowName);
        Assert.Equal(new[] { "PLAY" }, SlotSession.Names(response));
        Assert.Equal((10, 0L), (response.Accounting.Debit, response.Accounting.Credit));
        Assert.Equal(Accounting.DebitType.WAGER, response.Accounting.getDebitType());
        Assert.Equal(0, response.UncommittedWinSum);
        Assert.Equal(1, response.RoundId);
        Assert.Equal((9990L, 0L), (session.Credits, session.Ingame));
        // The response still carries number 1 for the round just played, while the persisted state
        // is back at 0 because a lost round needs no collect.
        Assert.Equal(0, session.Core.GetPersistedGameState()!.RoundId);
    }

    [Fact]
    public void WinWaitsInTheIngameDepotUntilTheCollect()
    {
        var session = SlotSession.Started();

        // A pays 100 per line wager, so 2 a line wins 200 for a stake of 2 x 5 = 10.
        var spin = session.Spin(2, Pictures.MiddleA5);

        Assert.Equal((10, 200L), (spin.Accounting.Debit, spin.Accounting.Credit));
        Assert.Equal(200, spin.UncommittedWinSum);
        Assert.Equal(RiskChoice, SlotSession.Names(spin));
        // The credits have lost only the stake here; 9990 becomes 10190 when the collect adds the
        // 200.
        Assert.Equal((9990L, 200L), (session.Credits, session.Ingame));

        var collect = session.Act("FINISH_GAME");

        Assert.Equal("MAIN_GAME", collect.GameFlowName);
        Assert.Equal(0, collect.UncommittedWinSum);
        Assert.Equal((10190L, 0L), (session.Credits, session.Ingame));
    }

    /// <summary>
    /// The stake is five times the line wager, so 5 and 50 credits just cover it and 4 and 49 fall
    /// one short.
    /// </summary>
    [Theory]
    [InlineData(5, 1, true)]
    [InlineData(4, 1, false)]
    [InlineData(50, 10, true)]
    [InlineData(49, 10, false)]
    public void MoneyCheckAtTheExactBoundary(long credits, int lineWager, bool passes)
    {
        var session = SlotSession.Started(credits);

        // Recording the exception lets one body serve both outcomes; a passing case must leave
        // exactly zero credits.
        var failure = Record.Exception(() => session.Spin(lineWager, Pictures.Lose));

        if (passes)
        {
            Assert.Null(failure);
            Assert.Equal(0, session.Credits);
            return;
        }
        Assert.IsType<InvalidOperationException>(failure);
        Assert.Equal("Not enough money for starting a new round!", failure.Message);
        Assert.Equal((credits, 0L), (session.Credits, session.Ingame));
        var state = session.Core.GetPersistedGameState();
        // A refused spin may leave no state at all or an idle one, but no started round and no
        // wagers.
        Assert.True(state == null || (state.RoundId == 0 && state.Wagers.Values.Count == 0));
        // The same session has to accept the same spin once the credits suffice, so the refusal
        // must not have left it stuck.
        session.Core.SetCredits(credits + 1000);
        Assert.Equal("MAIN_GAME", session.Spin(lineWager, Pictures.Lose).GameFlowName);
    }

    [Fact]
    public void SecondInitIsRefusedWithTheValidatorsText()
    {
        var session = SlotSession.Started();

        var failure = Assert.Throws<InvalidOperationException>(() => session.Core.Init());

        Assert.Equal("Game action not found: GameAction with id=INIT not found at game flow=MAIN_GAME", failure.Message);
        Assert.IsType<NoSuchGameActionException>(failure.InnerException);
        Assert.Equal(10000, session.Credits);
        Assert.Equal("MAIN_GAME", session.Spin(1, Pictures.Lose).GameFlowName);
    }

    /// <summary>
    /// The two inner cases, 5 and 13999, are the smallest and largest wins with an offer; 4 and
    /// 14000 lie one step outside.
    /// </summary>
    public static TheoryData<string, int, string[], string[][], long, bool> GambleOffers => new()
    {
        { "4 from C three times at 2 a line", 2, Pictures.MiddleC3, Array.Empty<string[]>(), 4, false },
        { "5 from C four times at 1 a line", 1, Pictures.MiddleC4, Array.Empty<string[]>(), 5, true },
        { "13999 over a free-game series", 1, Pictures.ThreeScatters, FreeGameSeries.To13999, 13999, true },
        { "14000 from wilds between As at 10 a line", 10, Pictures.WildsBetweenAs, Array.Empty<string[]>(), 14000, false },
    };

    [Theory]
    [MemberData(nameof(GambleOffers))]
    public void GambleIsOfferedForWinsFromFiveBelowTheTop(string round, int lineWager, string[] picture,
        string[][] freeGames, long win, bool offered)
    {
        var session = SlotSession.Started(100000);

        var response = session.Spin(lineWager, picture);
        foreach (var freeGame in freeGames)
        {
            response = session.FreeSpin(freeGame);
        }

        // Assert.True is used for its message, which names the failing round.
        Assert.True(win == response.UncommittedWinSum, round);
        Assert.Equal(win, session.Ingame);
        if (offered)
        {
            Assert.Equal("RISK_CHOICE", response.GameFlowName);
            Assert.Equal(RiskChoice, SlotSession.Names(response));
        }
        else
        {
            // Without an offer the flow is already MAIN_GAME, yet the win is still ingame and
            // FINISH_GAME is the only action until it is collected.
            Assert.Equal("MAIN_GAME", response.GameFlowName);
            Assert.Equal(new[] { "FINISH_GAME" }, SlotSession.Names(response));
        }
        long before = session.Credits;
        session.Act("FINISH_GAME");
        Assert.Equal((before + win, 0L), (session.Credits, session.Ingame));
    }
}
