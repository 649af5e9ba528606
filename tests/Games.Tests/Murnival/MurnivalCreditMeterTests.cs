/*
 * Checks how the credit meter holds credits, stake and winning, and how it refuses or books
 * changes to them. Each test opens an engine scene through Started and disposes it at the end,
 * because the meter, the slot game and the state machine are shared and reached through static
 * members. Stake changes go in as commands to the running game, while bookings call the meter
 * directly. The refusal tests read the meter again after the exception, to show that a failed
 * operation left no partial change.
 */
using murnival;
using SlotKiosk.Games.Tests.Murnival.EngineScene;
using static SlotKiosk.Games.Tests.Murnival.EngineScene.MurnivalEngineScene<SlotKiosk.Games.Tests.Murnival.EngineScene.MeterOnlySlotgame>;

namespace SlotKiosk.Games.Tests.Murnival;

/// <summary>The engine's credit meter, driven by the stake commands of the slot game where a player changes it.</summary>
public class MurnivalCreditMeterTests
{
    /// <summary>
    /// Init must run before a test sends commands, since it takes the state machine to
    /// PLAYING_SLOTGAME. The caller owns the returned scene and has to dispose it.
    /// </summary>
    private static MurnivalEngineScene<MeterOnlySlotgame> Started(bool unlimited = false, int initialCredits = 10000)
    {
        var scene = new MurnivalEngineScene<MeterOnlySlotgame>(f =>
        {
            f.unlimitedMoney = unlimited;
            // Init receives the same figure, so a test starts with the credits that a reset would
            // return to.
            f.initialCredits = initialCredits;
        });
        Slotgame.Init(new Matrix("[A][B]"), initialCredits);
        return scene;
    }

    /// <summary>Rich credits, then CHANGE_STAKE until the stake is reached.</summary>
    private static void StakeAt(int stake)
    {
        // CHANGE_STAKE wraps to 5 when the credits don't cover the next stake, so a million keeps
        // each stake within reach. It also overwrites the credits, and callers set their own
        // afterwards.
        Slotgame.Credits = 1_000_000;
        for (int i = 0; Meter.Stake != stake; i++)
        {
            // A stake that isn't in the cycle fails here after one pass instead of looping
            // forever.
            Assert.True(i < OBQSlotgame.StakeValues.Length, $"stake {stake} not reached");
            Send(Command.Type.CHANGE_STAKE);
        }
    }

    /// <summary>
    /// The columns are the stake before, the credits, the command and the stake after. Credits
    /// equal to a stake cover it: from 20, 50 credits reach 50 but 30 fall back to 5. MAX_STAKE
    /// takes the highest covered stake, 100 for 120 credits, and may lower it, from 200 to 10 for
    /// 19 credits. With 3 credits no stake is covered and the 50 stays.
    /// </summary>
    [Theory]
    [InlineData(200, 1000, Command.Type.CHANGE_STAKE, 5)]
    [InlineData(20, 30, Command.Type.CHANGE_STAKE, 5)]
    [InlineData(20, 50, Command.Type.CHANGE_STAKE, 50)]
    [InlineData(100, 200, Command.Type.CHANGE_STAKE, 200)]
    [InlineData(5, 9, Command.Type.CHANGE_STAKE, 5)]
    [InlineData(5, 120, Command.Type.MAX_STAKE, 100)]
    [InlineData(50, 3, Command.Type.MAX_STAKE, 50)]
    [InlineData(5, 200, Command.Type.MAX_STAKE, 200)]
    [InlineData(200, 19, Command.Type.MAX_STAKE, 10)]
    public void TheStakeCommandsStepThroughTheStakesTheCreditsCover(int stake, int credits, Command.Type command, int expected)
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Started();
        StakeAt(stake);
        // This has to follow StakeAt, which leaves a million credits behind.
        Slotgame.Credits = credits;

        Result? result = Send(command);

        Assert.Equal("Result", result!.type);
        Assert.Equal(expected, Meter.Stake);
        Assert.Equal(credits, Slotgame.Credits);
        Assert.Equal(State.Type.PLAYING_SLOTGAME, CurrentState);
    }

    [Fact]
    public void TheStakeCyclesFromFiveToTwoHundredAndBackToFive()
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Started();
        Slotgame.Credits = 1000;
        var seen = new List<int> { Meter.Stake };
        for (int i = 0; i < 6; i++)
        {
            Send(Command.Type.CHANGE_STAKE);
            seen.Add(Meter.Stake);
        }

        // Six presses give seven entries with the starting stake. The zero stake isn't part of the
        // cycle.
        Assert.Equal([5, 10, 20, 50, 100, 200, 5], seen);
    }

    [Theory]
    [InlineData(false, 0, 3, true)]
    [InlineData(true, 5, 10000, true)]
    public void CreditsBelowTheStakeRefillAnUnlimitedMeterAndDropALimitedOnesStake(bool unlimited, int stake, int credits,
        bool atZero)
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Started(unlimited);
        // Three credits are below the lowest stake of 5. The limited meter drops to stake 0 and
        // keeps its 3 credits; the unlimited one refills to 10000 and keeps its stake. The flag is
        // raised in both cases.
        Slotgame.Credits = 3;

        Meter.CheckStakeValue();

        Assert.Equal((stake, credits, atZero), (Meter.Stake, Meter.Credits, CreditMeter.creditsAtZero));
        // Five credits exactly cover the lowest stake, which is enough for the next check to clear
        // the flag.
        Slotgame.Credits = 5;
        Meter.CheckStakeValue();
        Assert.False(CreditMeter.creditsAtZero);
    }

    [Fact]
    public void FromTheZeroStakeTheNextStakeIsFive()
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Started();
        Slotgame.Credits = 3;
        Meter.CheckStakeValue();

        // The credits are still 3, so leaving the zero stake for 5 doesn't depend on covering it.
        Send(Command.Type.CHANGE_STAKE);

        Assert.Equal(5, Meter.Stake);
    }

    [Theory]
    [InlineData(30, 50, "Winning too small to book. winning= 30, bookingSum=50!")]
    [InlineData(0, 1, "Winning too small to book. winning= 0, bookingSum=1!")]
    public void BookingMoreThanTheWinningFailsAndChangesNothing(int winning, int bookingSum, string message)
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Started();
        // The second case has no winning, where booking even 1 is refused.
        Meter.SetWinning(winning);

        var error = Assert.Throws<ArgumentException>(() => Meter.BookWinning(bookingSum));

        Assert.Equal(message, error.Message);
        Assert.Equal((10000, winning), (Meter.Credits, Meter.Winning));
    }

    [Fact]
    public void BookingsMoveMoneyBetweenWinningAndCredits()
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Started();
        Meter.SetWinning(30);

        // Booking 30 gives 10030. The updates then add up to 40 - 15 = 25, which the call without
        // an amount books whole for 10055, and the stake of 5 leaves 10050.
        Meter.BookWinning(30);
        Assert.Equal((10030, 0), (Meter.Credits, Meter.Winning));
        Meter.UpdateWinnig(40);
        Meter.UpdateWinnig(-15);
        Meter.BookWinning();
        Assert.Equal((10055, 0), (Meter.Credits, Meter.Winning));
        Meter.BookStake();
        Assert.Equal(10050, Meter.Credits);
    }

    [Fact]
    public void RefusedMeterOperationsKeepTheirMessagesAndChangeNothing()
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Started();
        Meter.SetWinning(10);
        Slotgame.Credits = 40;

        // Each call is one past its limit: 10 - 11 would be -1, and 41 exceeds the 40 credits.
        Assert.Equal("Total Winning cannot be < 0", Assert.Throws<ArgumentException>(() => Meter.UpdateWinnig(-11)).Message);
        Assert.Equal("Not enough credits available!", Assert.Throws<ArgumentException>(() => Meter.SetStake(41)).Message);
        Assert.Equal((40, 10, 5), (Meter.Credits, Meter.Winning, Meter.Stake));
        // Setting a stake directly isn't bound to the cycle's values: 40 is accepted because the
        // credits cover it.
        Meter.SetStake(40);
        Assert.Equal(40, Meter.Stake);
    }

    [Fact]
    public void ResetCreditsGoesBackToTheInitialCreditsAndKeepsStakeAndWinning()
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Started(initialCredits: 700);
        StakeAt(20);
        Meter.SetWinning(12);

        // StakeAt left a million credits, so the 700 can only come from the reset.
        Slotgame.ResetCredits();

        Assert.Equal((700, 20, 12), (Slotgame.Credits, Meter.Stake, Meter.Winning));
        Assert.Equal(700, Slotgame.defaultCredits);
    }

    [Fact]
    public void AnotherSetUpOfTheMeterKeepsItsStakeIndexAndWinning()
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Started();
        StakeAt(50);
        Meter.SetWinning(7);

        // The meter keeps the position in its list, not the amount. A stake of 50 sits at index 4,
        // after 0, 5, 10 and 20, and index 4 of the new list holds 4. The credits are replaced by
        // 99.
        CreditMeter again = CreditMeter.getInstance([0, 1, 2, 3, 4, 5, 6], true, 99);

        Assert.Same(Meter, again);
        Assert.Equal((4, 7, 99), (again.Stake, again.Winning, again.Credits));
    }

    [Fact]
    public void WithoutAMeterItsSharedOperationsFail()
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Started();
        // Leaving the scene drops the shared meter, so the calls below find none.
        scene.Leave();

        var error = Assert.Throws<InvalidOperationException>(CreditMeter.getInstance);

        Assert.Equal("Instanciate CreditMeter with stakeValues!", error.Message);
        Assert.Throws<InvalidOperationException>(CreditMeter.SwitchNextStakeValue);
    }

    /// <summary>A booking past the 32-bit range throws and leaves the meter as it was; it never wraps.</summary>
    [Theory]
    [InlineData("winning", int.MaxValue, 190)]
    [InlineData("part of the winning", int.MaxValue - 10, 190)]
    [InlineData("stake", int.MinValue, 0)]
    [InlineData("update", 0, int.MaxValue)]
    public void ABookingPastTheMetersRangeThrowsAndBooksNothing(string booking, int credits, int winning)
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Started();
        Meter.Credits = credits;
        Meter.SetWinning(winning);

        Assert.Throws<OverflowException>(() =>
        {
            // Each case crosses the range in its own way: credits near the maximum plus 190, the
            // minimum less the stake of 5, or a winning at the maximum plus 1.
            switch (booking)
            {
                case "winning":
                    Meter.BookWinning();
                    break;
                case "part of the winning":
                    Meter.BookWinning(winning);
                    break;
                case "stake":
                    Meter.BookStake();
                    break;
                default:
                    Meter.UpdateWinnig(1);
                    break;
            }
        });
        // Both values are compared because booking a winning touches two fields, and a throw
        // between the two writes would show here.
        Assert.Equal((credits, winning), (Meter.Credits, Meter.Winning));
    }
}
