/*
 * Checks the counters and number formats behind the payout report without playing a game. Line
 * wins are built by hand, passed to a WinGroup under a record type and read back from its maps of
 * occurrences and win sums, which are keyed by the number of symbols in the win. Other tests cover
 * the counter for special wins, the text forms of numbers and the rates before anything has been
 * staked.
 */
using System.Globalization;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.testing;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.testing;
using Range = zyq.server.gamingbase.utils.Range;
using RecordType = zyq.server.gamingbase.slotmachine.testing.Record.Type;
using SlotRecord = zyq.server.gamingbase.slotmachine.testing.Record;

namespace SlotKiosk.GameServer.Tests.Payout;

public class WinStatisticsTests
{
    private static readonly ReelSymbol Cherry = new("CHERRY", 0);
    private static readonly ReelSymbol Joker = new("JOKER", 1);

    /// <summary>
    /// Adds one item per symbol along row 1, so the size of the win, and with it the map key,
    /// equals the symbols argument. The count is not capped, which the test with nine symbols
    /// relies on. A null wild makes it a win without a wild.
    /// </summary>
    private static SlotLineWin lineWin(int symbols, long winSum, ReelSymbol? wild = null)
    {
        var evaluator = new LeftEvaluator(Range.from(3));
        var win = new SlotLineWin(new Line(LineData5.LINE1, evaluator), evaluator);
        for (int x = 0; x < symbols; x++)
        {
            win.addItem(new Item(new Point(x, 1)));
        }
        win.WinSum = winSum;
        win.WildSymbol = wild;
        return win;
    }

    /// <summary>
    /// Each row names the type recorded, whether a wild took part and the complete list of types
    /// that must count the win; the test expects zero in the types not listed.
    /// </summary>
    public static TheoryData<RecordType, bool, RecordType[]> Counted() => new()
    {
        { RecordType.BASE, false, [RecordType.TOTAL, RecordType.BASE, RecordType.BASE_ACCUMULATED] },
        { RecordType.BASE, true, [RecordType.TOTAL, RecordType.BASE_WILD, RecordType.BASE_ACCUMULATED, RecordType.WILD_ACCUMULATED] },
        { RecordType.FREE, false, [RecordType.TOTAL, RecordType.FREE, RecordType.FREE_ACCUMULATED] },
        { RecordType.FREE, true, [RecordType.TOTAL, RecordType.FREE_WILD, RecordType.FREE_ACCUMULATED, RecordType.WILD_ACCUMULATED] },
        // a kind without its own maps only shows in the totals
        { RecordType.TOTAL, false, [RecordType.TOTAL] },
    };

    [Theory]
    [MemberData(nameof(Counted))]
    public void LineWinIsCountedUnderItsRoundKindAndWildAndTheSumsThatHoldThem(RecordType recordAs, bool withWild,
        RecordType[] expected)
    {
        var group = new WinGroup(5);
        group.update(lineWin(3, 40, withWild ? Joker : null), recordAs);
        // UNDEFINED is left out because asking for its maps throws.
        foreach (RecordType type in Enum.GetValues<RecordType>().Where(t => t != RecordType.UNDEFINED))
        {
            bool counted = expected.Contains(type);
            Assert.Equal(counted ? 1 : 0, group.getOccurrences(type)[3]);
            Assert.Equal(counted ? 40 : 0, group.getWinSums(type)[3]);
        }
    }

    [Fact]
    public void SumsPastTheThirtyTwoBitRangeStayExact()
    {
        var group = new WinGroup(5);
        var special = new SpecialWinDetail("jackpot");
        var win = new WinImpl("jackpot", 0) { WinSum = 2_000_000_000 };
        for (int i = 0; i < 3; i++)
        {
            // One sum of 2,000,000,000 still fits into 32 bits, whose signed limit is
            // 2,147,483,647, but two no longer do. Three make 6,000,000,000, which only a 64-bit
            // total can hold.
            group.update(lineWin(5, 2_000_000_000), RecordType.BASE);
            special.occurs(win);
        }
        Assert.Equal(6_000_000_000, group.TotalWinSum);
        Assert.Equal(6_000_000_000, group.getWinSums(RecordType.BASE_ACCUMULATED)[5]);
        Assert.Equal((6_000_000_000, 3L), (special.WinSum, special.Occurrence));
    }

    [Fact]
    public void WinLongerThanTheReelsAddsItsCountToEveryMap()
    {
        var group = new WinGroup(3);
        group.update(lineWin(9, 10), RecordType.FREE);
        // A group for three reels has the keys 1 to 3 from the start. The win of nine symbols,
        // recorded as FREE, adds key 9 to the maps of the other types too, with zero there, so
        // reading [9] from them does not fail.
        Assert.Equal([1, 2, 3, 9], group.getOccurrences(RecordType.BASE).Keys);
        Assert.Equal(1, group.getOccurrences(RecordType.FREE)[9]);
        Assert.Equal(0, group.getWinSums(RecordType.BASE_WILD)[9]);
    }

    [Fact]
    public void UndefinedKindHasNoMaps()
    {
        var group = new WinGroup(3);
        var occurrences = Assert.Throws<ArgumentException>(() => group.getOccurrences(RecordType.UNDEFINED));
        // For win sums only the message is fixed, whereas getOccurrences must throw exactly
        // ArgumentException.
        var sums = Assert.ThrowsAny<Exception>(() => group.getWinSums(RecordType.UNDEFINED));
        Assert.Equal("Record type UNDEFINED not found!", occurrences.Message);
        Assert.Equal("Record type UNDEFINED not found!", sums.Message);
    }

    /// <summary>
    /// Only the two round kinds have a wild form. The others yield UNDEFINED, which has no maps, so
    /// the result cannot be used for a lookup unchecked.
    /// </summary>
    [Theory]
    [InlineData(RecordType.BASE, RecordType.BASE_WILD)]
    [InlineData(RecordType.FREE, RecordType.FREE_WILD)]
    [InlineData(RecordType.TOTAL, RecordType.UNDEFINED)]
    [InlineData(RecordType.BASE_WILD, RecordType.UNDEFINED)]
    public void WildFormOfARoundKind(RecordType kind, RecordType wild) => Assert.Equal(wild, SlotRecord.getWild(kind));

    [Theory]
    [InlineData(0, "0", "00")]
    [InlineData(7, "7", "07")]
    [InlineData(1234, "1,234", "1,234")]
    [InlineData(6_000_000_000, "6,000,000,000", "6,000,000,000")]
    public void ReportNumberForms(long value, string grouped, string twoDigits)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // Group and decimal separators follow the current culture; under a German one, 1,234 would
        // come out as 1.234.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        try
        {
            Assert.Equal((grouped, twoDigits), (ReportNumbers.Grouped(value), ReportNumbers.TwoDigitGrouped(value)));
            // The expected text has 15 significant digits, fewer than a double can print.
            Assert.Equal("85.8626676245211", ReportNumbers.Decimal(28685.0 / 33408.0 * 100));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void RateBeforeAnyStakeIsNotANumber()
    {
        var evaluator = new WinTestEvaluator();
        // With nothing staked the rate is NaN and no exception is thrown. Comparisons such as <
        // and > with NaN are false, so a range check on it cannot succeed.
        Assert.True(double.IsNaN(evaluator.TotalRtpQuota));
        Assert.True(double.IsNaN(evaluator.MeasuredStandardError));
    }
}
