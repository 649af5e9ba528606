using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.utils;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.yrma;
using static zyq.server.yrma.YrmaConfiguration;

namespace SlotKiosk.Games.Tests.Yrma;

/// <summary>The four reel sets as the game builds them, and the free-game chance they give.</summary>
public class YrmaConfigurationTests
{
    private static ReelSymbol[] Strip(int set, int reel) => [.. ((ReelSet)ReelSetOf(set)).get(reel).getSymbols()];

    private static int[] Positions(ReelSymbol[] strip, ReelSymbol symbol) =>
        [.. Enumerable.Range(0, strip.Length).Where(i => ReferenceEquals(strip[i], symbol))];

    [Theory]
    [InlineData(YrmaConfiguration.MainReelSetId, new[] { 57, 57, 57, 57, 57 })]
    [InlineData(MainFeatureReelSetId, new[] { 3, 41, 41, 41, 41 })]
    [InlineData(FreeReelSetId, new[] { 47, 47, 47, 47, 47 })]
    [InlineData(FreeFeatureReelSetId, new[] { 3, 50, 50, 50, 50 })]
    public void EachReelSetHasItsStripLengths(int set, int[] lengths)
    {
        Assert.Equal(set, ReelSetOf(set).Id);
        Assert.Equal(lengths, Enumerable.Range(0, 5).Select(reel => Strip(set, reel).Length));
    }

    /// <summary>Where the Fire Bowls, Shields and Planks stand, strip position 0 first.</summary>
    [Theory]
    [InlineData(YrmaConfiguration.MainReelSetId, 0, new[] { 18, 38, 52 }, new int[0], new[] { 5, 6, 7, 8 })]
    [InlineData(YrmaConfiguration.MainReelSetId, 1, new[] { 12, 21, 44 }, new[] { 30 }, new[] { 5, 6, 7 })]
    [InlineData(YrmaConfiguration.MainReelSetId, 2, new[] { 22, 30, 37, 53 }, new[] { 12 }, new[] { 5, 6, 7 })]
    [InlineData(YrmaConfiguration.MainReelSetId, 3, new int[0], new[] { 30 }, new[] { 5, 6, 7 })]
    [InlineData(YrmaConfiguration.MainReelSetId, 4, new int[0], new[] { 12 }, new[] { 5, 6, 7 })]
    [InlineData(MainFeatureReelSetId, 0, new int[0], new int[0], new[] { 0, 1, 2 })]
    [InlineData(MainFeatureReelSetId, 1, new int[0], new[] { 22, 23 }, new[] { 6, 7, 8 })]
    [InlineData(FreeReelSetId, 0, new[] { 14 }, new int[0], new[] { 4, 5, 6, 26, 27, 28, 38, 39, 40 })]
    [InlineData(FreeReelSetId, 2, new[] { 16, 34 }, new[] { 21, 22, 44, 45 }, new[] { 4, 5, 6, 28, 29, 30, 38, 39, 40 })]
    [InlineData(FreeFeatureReelSetId, 0, new int[0], new int[0], new[] { 0, 1, 2 })]
    [InlineData(FreeFeatureReelSetId, 4, new int[0], new[] { 15, 16, 17, 36, 37 }, new[] { 5, 6, 7, 28, 29, 30, 42, 43, 44 })]
    public void TheStripsHoldTheirFireBowlsShieldsAndPlanksWhereTheyStand(int set, int reel, int[] fireBowls, int[] shields, int[] planks)
    {
        ReelSymbol[] strip = Strip(set, reel);
        Assert.Equal(fireBowls, Positions(strip, FireBowl));
        Assert.Equal(shields, Positions(strip, Shield));
        Assert.Equal(planks, Positions(strip, Planks));
    }

    /// <summary>
    /// Fire Bowls stand only on reels 1 to 3 of the base sets, never two within three strip positions (so a window
    /// shows at most one a reel), and reel 1 of a base set has no Shield.
    /// </summary>
    [Theory]
    [InlineData(YrmaConfiguration.MainReelSetId)]
    [InlineData(MainFeatureReelSetId)]
    [InlineData(FreeReelSetId)]
    [InlineData(FreeFeatureReelSetId)]
    public void FireBowlsStandApartOnTheFirstThreeReelsOfTheBaseSetsOnly(int set)
    {
        bool baseSet = set is YrmaConfiguration.MainReelSetId or YrmaConfiguration.FreeReelSetId;
        for (int reel = 0; reel < 5; reel++)
        {
            ReelSymbol[] strip = Strip(set, reel);
            int[] bowls = Positions(strip, FireBowl);
            Assert.Equal(baseSet && reel < 3, bowls.Length > 0);
            Assert.All(bowls, i => Assert.DoesNotContain(bowls, j => j != i && (j - i + strip.Length) % strip.Length <= 2));
        }
        Assert.Equal(!baseSet, Positions(Strip(set, 0), Planks).Length == 3 && Strip(set, 0).Length == 3);
        if (baseSet)
        {
            Assert.Empty(Positions(Strip(set, 0), Shield));
        }
    }

    /// <summary>
    /// Three Fire Bowls need one in each window of reels 1 to 3: of the 57 stops, 9, 9 and 12 show one, so a main
    /// spin starts the free games once in 57^3 / 972 = 190.53 spins.
    /// </summary>
    [Fact]
    public void AMainSpinStartsTheFreeGamesOnceIn190Point53()
    {
        ReelSet reels = ReelSetOf(YrmaConfiguration.MainReelSetId);
        int[] showing = [.. Enumerable.Range(0, 3).Select(x => Enumerable.Range(0, 57).Count(stop => reels.get(x).createExtract(stop).Symbols.Contains(FireBowl)))];
        Assert.Equal([9, 9, 12], showing);
        Assert.Equal(190.53, Math.Pow(57, 3) / showing.Aggregate(1, (product, n) => product * n), 2);
    }

    /// <summary>The stop shows on the top row, the strip read backwards below it.</summary>
    [Fact]
    public void AReelShowsItsStopOnTopAndTheStripBackwardsBelow()
    {
        ReelExtract window = ReelSetOf(MainFeatureReelSetId).get(1).createExtract(8);
        Assert.Equal([Planks, Planks, Planks], window.Symbols);
        Assert.Equal([_A, _T, Woman], ReelSetOf(MainFeatureReelSetId).get(1).createExtract(34).Symbols);
    }

    [Fact]
    public void TheSymbolsStandInIdOrderUnderTheirNames()
    {
        Assert.Equal("_T _J _Q _K _A Rune Axe Horn Helmet Woman Yrma FireBowl Shield Planks", string.Join(" ", SYMBOLS.Select(s => s.Name)));
        Assert.Equal(Enumerable.Range(0, 14), SYMBOLS.Select(s => s.Id));
    }

    /// <summary>Saved games and the operator layer name the game by these.</summary>
    [Fact]
    public void TheGameInfoNamesYrmaByZyqAtItsLabelledRate()
    {
        Assert.Equal(("Yrma", "yrma", "zyq", "0.1"), (GAME_INFO.HumanReadableName, GAME_INFO.GameKey, GAME_INFO.Vendor, GAME_INFO.Version));
        Assert.Equal(Quota.Q9900, GAME_INFO.DefaultQuota);
        Assert.Equal(0, GAME_INFO.DefaultSigma0);
    }

    [Fact]
    public void EveryCallGivesANewWinningsCalculator()
    {
        var configuration = new YrmaConfiguration();
        Assert.NotSame(configuration.WinningsCalculator, configuration.WinningsCalculator);
        Assert.IsType<YrmaWinningCalulator>(configuration.WinningsCalculator);
    }
}
