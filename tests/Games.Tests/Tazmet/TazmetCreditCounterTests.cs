/*
 * Checks how TazmetCreditCounter moves queued amounts into the stored credits, the free-game total
 * and the win on display. The counter reaches the credits through the two delegates given in the
 * constructor, so a test can set the field and read back what was booked. Amounts are queued
 * first; Book or Transfer then moves them on by the seconds passed.
 */
using tazmet;

namespace SlotKiosk.Games.Tests.Tazmet;

public class TazmetCreditCounterTests
{
    private long credits;
    private readonly TazmetCreditCounter counter;

    public TazmetCreditCounterTests() => counter = new TazmetCreditCounter(() => credits, c => credits = c);

    [Fact]
    public void CreditsQueuedForBookingAtOnceShowOnceNotTwice()
    {
        credits = 1000;
        counter.addCredit(250, true);
        Assert.Equal(1250, counter.GetCredit());
        counter.Book(1 / 30f, false);
        // The display showed 1250 before the booking too; if the queue were not emptied along with
        // it, it would now show 1500.
        Assert.Equal((1250L, 1250L, 0f), (credits, counter.GetCredit(), counter.targetCredit));
    }

    [Theory]
    [InlineData(0.25f, 1000 + 62)]
    [InlineData(0.9f, 1000 + 225)]
    public void CreditsBookedAfterASecondCountUpOnTheDisplay(float elapsed, long shown)
    {
        credits = 1000;
        counter.addCredit(250, false);
        counter.Book(elapsed, false);
        // After 0.25 s the display has gained 250 × 0.25 = 62.5, cut to 62, while the stored
        // credits have not moved.
        Assert.Equal((1000L, shown), (credits, counter.GetCredit()));
        counter.Book(1, false);
        Assert.Equal(1250L, credits);
    }

    [Fact]
    public void AWinBeingShownIsWhatTheDisplayCountsAndLabels()
    {
        credits = 1000;
        counter.creditToWin = 40.7f;
        Assert.Equal((40L, "win"), (counter.GetCredit(), counter.GetCreditText()));
        counter.addCreditToWin(60);
        counter.Transfer(0.5f);
        // Half a second moves half of the 60: 40.7 + 30 = 70.7, shown as 70.
        Assert.Equal(70L, counter.GetCredit());
        counter.Transfer(0.5f);
        Assert.Equal((100.7f, 0f), (counter.creditToWin, counter.targetCreditToWin));
    }

    [Fact]
    public void BookingInFreeGamesAddsToTheFreeGameTotalUpToItsCeiling()
    {
        counter.freeCredit = 99_990;
        counter.addCredit(40.5f, true);
        counter.Book(0.1f, true);
        // The credits gain the whole part of 40.5, while 99,990 + 40.5 is cut to the ceiling of
        // 100,000.
        Assert.Equal((40L, 100_000f), (credits, counter.freeCredit));
    }

    [Theory]
    [InlineData(9999L, false, false, 10000L)]
    [InlineData(3000L, false, false, 8000L)]
    [InlineData(10000L, false, false, 10000L)]
    [InlineData(3000L, true, false, 3000L)]
    [InlineData(3000L, false, true, 3000L)]
    public void FreeCreditsFillUpToTenThousandOnlyInAQuietBaseGame(long before, bool popup, bool freeGames, long after)
    {
        credits = before;
        counter.addTotalCredit(5000, popup, freeGames);
        counter.Book(0.1f, freeGames);
        // The gift is cut at the limit: 9999 gains 1 and 3000 the full 5000. An open popup or
        // running free games block it entirely.
        Assert.Equal(after, credits);
    }

    [Fact]
    public void NoFreeCreditsWhileAWinIsShown()
    {
        credits = 3000;
        counter.creditToWin = 10;
        Assert.False(counter.addTotalCredit(5000, false, false));
    }
}
