/*
 * Covers the credit accounts and the layer that moves credits between them. A Depot is a single
 * balance, limited or topped up when it runs short. ZyqMobileCasino holds two of them, the
 * player's and the ingame one: Book takes a stake and adds a win, Payout moves part of the ingame
 * credits to the player, and FinishGame moves the rest. The casino tests start from startedCasino,
 * so each has balances of its own.
 */
using SlotKiosk.GameServer.Tests.Core.Fixtures;
using zyq.server.frontendadapter;
using zyq.server.operatorlayer;

namespace SlotKiosk.GameServer.Tests.Core;

public class DepotTests
{
    [Theory]
    [InlineData(100, 30, 70)]
    [InlineData(100, 100, 0)]
    [InlineData(100, 0, 100)]
    public void LimitedDepotDebitsWhatItHolds(int initial, long debit, long left)
    {
        var depot = new Depot(initial);
        depot.Debit(debit);
        Assert.Equal(left, depot.Credits);
    }

    [Fact]
    public void LimitedDepotRefusesMoreThanItHoldsAndStaysUnchanged()
    {
        var depot = new Depot(40);
        Assert.Equal("Error! Not enough credits: Debit=41, Credits=40",
            Assert.Throws<InvalidOperationException>(() => depot.Debit(41)).Message);
        // The check comes before the subtraction, so a refused debit leaves the balance as it was.
        Assert.Equal(40, depot.Credits);
    }

    [Theory]
    [InlineData(10, 50, 9960)]
    [InlineData(10, 10, 0)]
    [InlineData(10, 30_000, -19_990)]
    public void UnlimitedDepotAddsItsInitialCreditsOnceWhenItRunsBelowZero(long credits, long debit, long left)
    {
        // The second argument makes the depot unlimited. 10 - 50 is below zero, so 10000 is added
        // once and 9960 remains. Reaching exactly 0 adds nothing, and a debit of 30000 still ends
        // at -19990 because the top-up is not repeated.
        var depot = new Depot(10000, true);
        depot.Set(credits);
        depot.Debit(debit);
        Assert.Equal(left, depot.Credits);
    }

    [Theory]
    [InlineData(true, "Debit value must be > 0!")]
    [InlineData(false, "Credit value must be > 0!")]
    public void NegativeValuesAreRefused(bool debit, string message)
    {
        // An unlimited depot is used to show that the sign check applies there too and that no
        // top-up happens.
        var depot = new Depot(100, true);
        var failure = Assert.Throws<ArgumentException>(() =>
        {
            if (debit)
            {
                depot.Debit(-1);
            }
            else
            {
                depot.Credit(-1);
            }
        });
        Assert.Equal(message, failure.Message);
        Assert.Equal(100, depot.Credits);
    }

    [Fact]
    public void ResetReturnsToTheInitialCredits()
    {
        var depot = new Depot(500);
        depot.Credit(20);
        depot.Set(3);
        depot.Reset();
        Assert.Equal(500, depot.Credits);
    }

    [Theory]
    [InlineData(30, 50, 0, 0, 9980)]
    [InlineData(0, 50, 0, 0, 9950)]
    [InlineData(120, 120, 240, 240, 10000)]
    [InlineData(60, 20, 5, 45, 10000)]
    public void BookTakesTheStakeFromTheIngameDepotFirst(long ingame, int debit, long credit, long ingameAfter, long playerAfter)
    {
        var casino = startedCasino();
        // A booking without a stake fills the ingame depot and leaves the player's balance at
        // 10000.
        casino.Book(0, ingame);
        // With 30 ingame and a stake of 50, the ingame depot gives its 30 and the player the other
        // 20, leaving 9980. The win always goes to the ingame depot: 60 - 20 + 5 = 45.
        casino.Book(debit, credit);
        Assert.Equal((ingameAfter, playerAfter), (casino.GetIngameDepotCredits(), casino.GetDepotCredits()));
    }

    [Fact]
    public void PayoutMovesCreditsFromTheIngameDepotUnlessItHoldsTooLittle()
    {
        var casino = startedCasino();
        casino.Book(0, 100);
        casino.Payout(60);
        Assert.Equal((40L, 10060L), (casino.GetIngameDepotCredits(), casino.GetDepotCredits()));
        // One credit more than the 40 left is refused and moves nothing, so FinishGame still finds
        // all 40 and brings the player to 10100.
        Assert.Equal("Not enough credits on ingame depot. Depot value=40, payout value=41",
            Assert.Throws<InvalidOperationException>(() => casino.Payout(41)).Message);
        casino.FinishGame();
        Assert.Equal((0L, 10100L), (casino.GetIngameDepotCredits(), casino.GetDepotCredits()));
    }

    [Fact]
    public void EveryLayerIsNewAndWithoutAMachineRefusesRequests()
    {
        var first = ZyqMobileCasino.getInstance();
        var second = ZyqMobileCasino.getInstance();
        // Despite its name, getInstance creates a new layer on each call, so setting credits on
        // one does not touch the other.
        Assert.NotSame(first, second);
        first.SetDepotCredits(5);
        Assert.Equal((5L, 10000L), (first.GetDepotCredits(), second.GetDepotCredits()));
        Assert.Equal("No running backend instance present!",
            Assert.Throws<InvalidOperationException>(() => first.forwardRequest(new zyq.server.gamingbase.model.ActionRequest())).Message);
    }

    [Fact]
    public void StartedLayerHoldsTheStartCreditsAndResetsToThem()
    {
        var core = new ZyqFrontendCore(ScriptedGamblingMachine.TypeName, 777, false);
        Assert.Equal((777L, 0L), (core.GetCredits(), core.GetIngameDepotCredits()));
        core.SetCredits(5);
        // Reset goes back to the 777 given at construction, not to the 5 set in between.
        core.ResetCredits();
        Assert.Equal((777L, 0L), (core.GetCredits(), core.GetIngameDepotCredits()));
    }

    /// <summary>
    /// The player amounts expected above count from the 10000 passed to startGame, so changing it
    /// breaks those tests.
    /// </summary>
    private static ZyqMobileCasino startedCasino() =>
        ZyqMobileCasino.getInstance().startGame(new ZyqFrontendCore(ScriptedGamblingMachine.TypeName, 1, false), 10000, false);
}
