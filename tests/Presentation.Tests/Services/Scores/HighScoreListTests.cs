/*
 * Checks the text form of the high-score list: ten entries of name, date and points, separated by
 * "@" within an entry and by commas between entries, best first. A fixed day makes the expected
 * strings exact, and no scene or host is needed.
 */
using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Presentation.Tests.Services.Scores;

public class HighScoreListTests
{
    static readonly DateTime Day = new(2026, 3, 7);

    /// <summary>
    /// Parsed anew on each access, because Insert changes the array it is given and tests must not
    /// share one.
    /// </summary>
    static string[] Defaults => HighScoreList.Parse(HighScoreList.DefaultList(Day))!;

    [Fact]
    public void TheDefaultListHasTenDatedEntriesBestFirstWithoutATrailingSeparator()
    {
        var stored = HighScoreList.DefaultList(Day);

        Assert.StartsWith("Quenor Vilta@07.03.2026@12000,Quenor Vilta@07.03.2026@11700,", stored);
        Assert.EndsWith("Quenor Vilta@07.03.2026@10200", stored);
        Assert.Equal(10, stored.Split(',').Length);
    }

    /// <summary>
    /// The rank is the index of the first entry whose points do not exceed the credits. 10200
    /// equals the last entry and takes index 9; 10199 reaches none and yields 10, one past the end.
    /// </summary>
    [Theory]
    [InlineData(12000, 0)]
    [InlineData(99999, 0)]
    [InlineData(10700, 5)]
    [InlineData(10600, 5)]
    [InlineData(10200, 9)]
    [InlineData(10199, 10)]
    public void CreditsTakeTheFirstPlaceTheyReachAndEqualPointsPushTheStoredEntryDown(long credits, int rank)
    {
        Assert.Equal(rank, HighScoreList.RankOf(Defaults, credits));
    }

    [Fact]
    public void PointsBeyondThe32BitRangeRoundTrip()
    {
        var entries = Defaults;
        const long big = 5_000_000_000L;

        HighScoreList.Insert(entries, HighScoreList.RankOf(entries, big), HighScoreList.Entry("Ada", Day, big));
        var back = HighScoreList.Parse(HighScoreList.Join(entries))!;

        Assert.Equal("Ada@07.03.2026@5000000000", back[0]);
        Assert.Equal(big, HighScoreList.PointsOf(back[0]));
        Assert.Equal(10400, HighScoreList.PointsOf(back[9]));
    }

    /// <summary>
    /// A list is refused as a whole: for a wrong number of entries, for one entry without points
    /// (the tenth, "j@x"), and for points that are not plain digits, such as -5 or 1e3.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("a@01.01.2026@5")]
    [InlineData("a@01.01.2026@5,b@01.01.2026@4,c@01.01.2026@3,d@01.01.2026@2,e@01.01.2026@1,f@x@1,g@x@1,h@x@1,i@x@1,j@x")]
    [InlineData("a@x@-5,b@x@4,c@x@3,d@x@2,e@x@1,f@x@1,g@x@1,h@x@1,i@x@1,j@x@1")]
    [InlineData("a@x@1e3,b@x@4,c@x@3,d@x@2,e@x@1,f@x@1,g@x@1,h@x@1,i@x@1,j@x@1")]
    public void IncompleteOrDamagedListsAreRefused(string? stored)
    {
        Assert.Null(HighScoreList.Parse(stored));
    }

    /// <summary>
    /// The first twelve characters of "abc@efghijklmn,pq" are "abc@efghijkl"; removing the "@" then
    /// leaves eleven, and the cut is not filled up from the rest.
    /// </summary>
    [Theory]
    [InlineData("abc@efghijklmn,pq", "abcefghijkl")]
    [InlineData("Anna", "Anna")]
    [InlineData("", "")]
    [InlineData("@@@@", "")]
    public void ATypedNameIsCutToTwelveCharactersBeforeTheSeparatorsAreRemoved(string typed, string name)
    {
        Assert.Equal(name, HighScoreList.CleanName(typed));
    }
}
