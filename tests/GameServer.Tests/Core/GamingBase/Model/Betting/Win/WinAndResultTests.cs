/*
 * Pins down the basic rules for wins, extension keys, the winnings calculator and game results.
 * Wins and keys are checked alone first; then LineWinningsCalculator fills a win from its wager,
 * and results are linked through ChildGameResult to test sums and searches along the chain. The
 * small private classes supply a second type wherever a rule depends on the runtime class.
 */
using SlotKiosk.GameServer.Tests.Core.Fixtures;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.model.betting.win.extension;
using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.model.result;

namespace SlotKiosk.GameServer.Tests.Core;

public class WinAndResultTests
{
    /// <summary>
    /// Shares its name with a built-in key but has another class, so it can show that equal names
    /// are not enough for equality.
    /// </summary>
    private sealed class DerivedKey : WinExtensionKey
    {
        public DerivedKey(string name) : base(name)
        {
        }
    }

    /// <summary>
    /// A result class unlike MainGameResult, so that a search by type has something to tell apart
    /// in a chain.
    /// </summary>
    private sealed class OtherResult : GameResult
    {
    }

    /// <summary>
    /// Any one of a positive factor, a positive sum or an extension is enough. The extension counts
    /// even when its parameters are empty, and the row with -2 shows that the factor must be above
    /// zero, not merely different from it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(0, 0, true, true)]
    [InlineData(1, 0, false, true)]
    [InlineData(0, 3, false, true)]
    [InlineData(-2, 0, false, false)]
    public void WinCountsWhenItPaysOrCarriesAnExtension(int factor, long sum, bool extension, bool hasWin)
    {
        var win = new WinImpl("line", 1, factor) { WinSum = sum };
        if (extension)
        {
            win.addWinExtension(new SimpleWinExtension(WinExtensionKey.FREE_GAME, new Dictionary<string, object>()));
        }
        Assert.Equal(hasWin, win.hasWin());
    }

    [Fact]
    public void NegativePositionIsRefused() =>
        Assert.Equal("Wager position must not be negative: -1",
            Assert.Throws<ArgumentException>(() => new WinImpl("x", -1)).Message);

    [Fact]
    public void KeysCompareByClassAndName()
    {
        Assert.Equal(WinExtensionKey.FREE_GAME, WinExtensionKey.build("FREE_GAME"));
        Assert.Equal(WinExtensionKey.FREE_GAME.GetHashCode(), WinExtensionKey.build("FREE_GAME").GetHashCode());
        // The type argument makes both sides compare as the base class; otherwise the differing
        // static types would leave the choice of overload to inference.
        Assert.NotEqual<WinExtensionKey>(WinExtensionKey.FREE_GAME, new DerivedKey("FREE_GAME"));
        // Writing KeyAsString replaces the key, so the LINE_MULTIPLIER passed to the constructor
        // is gone afterwards.
        var extension = new SimpleWinExtension(WinExtensionKey.LINE_MULTIPLIER, new Dictionary<string, object>())
        {
            KeyAsString = "ADD_ON_GAME",
        };
        Assert.Equal(WinExtensionKey.ADD_ON_GAME, extension.Key);
    }

    /// <summary>
    /// The names are text that others read, so renaming a key changes output even if the code still
    /// compiles. Name and ToString must give the same text.
    /// </summary>
    [Fact]
    public void TheBuiltInKeysCarryTheNamesThePresentationReadsAndDiffer()
    {
        WinExtensionKey[] keys = { WinExtensionKey.FREE_GAME, WinExtensionKey.LINE_MULTIPLIER, WinExtensionKey.ADD_ON_GAME };
        Assert.Equal(new[] { "FREE_GAME", "LINE_MULTIPLIER", "ADD_ON_GAME" }, keys.Select(k => k.Name));
        Assert.Equal(new[] { "FREE_GAME", "LINE_MULTIPLIER", "ADD_ON_GAME" }, keys.Select(k => k.ToString()));
        Assert.Equal(3, keys.Distinct().Count());
        Assert.Equal("BONUS", WinExtensionKey.build("BONUS").Name);
        Assert.Equal("LINE_MULTIPLIER", new SimpleWinExtension(WinExtensionKey.LINE_MULTIPLIER, new Dictionary<string, object>()).KeyAsString);
    }

    /// <summary>
    /// WinSum is a long, but the product is formed as an int and wraps. 100,000 times 100,000 is
    /// 10,000,000,000; taking away 2 times 4,294,967,296 leaves 1,410,065,408.
    /// </summary>
    [Theory]
    [InlineData(5, 40, 200)]
    [InlineData(3, 10, 30)]
    [InlineData(3, 20, 60)]
    [InlineData(100_000, 100_000, 1_410_065_408)]
    public void HandleWinMultipliesInThirtyTwoBits(int wager, int factor, long sum)
    {
        var paying = new Wager(4, 2, wager) { Name = "line" };
        // The win has no name, so handleWin fills in the wager's name along with the wager id 4
        // and the sum.
        var win = new WinImpl(null, 2, factor);
        Assert.Equal(sum, new LineWinningsCalculator().handleWin(paying, win));
        Assert.Equal((sum, 4, "line"), (win.WinSum, win.WagerId, win.Name));
    }

    /// <summary>
    /// Counterpart to the unnamed win above: handleWin takes the wager's name only when the win has
    /// none of its own.
    /// </summary>
    [Fact]
    public void NamedWinKeepsItsName()
    {
        var win = new WinImpl("scatter", 2, 1);
        new LineWinningsCalculator().handleWin(new Wager(1, 2, 1) { Name = "line" }, win);
        Assert.Equal("scatter", win.Name);
    }

    [Fact]
    public void NewMainGameResultIsEmpty()
    {
        var result = new MainGameResult();
        Assert.Equal(("MAIN_GAME", 0, 0, 0, 0L), (result.CreatorName, result.FreeGameRound, result.FreeGamesTotal,
            result.Multiplier, result.WinSumTotal));
        Assert.Empty(result.getWinnings());
        Assert.Empty(result.getParameters());
        Assert.False(result.hasChildGameResult());
        // A missing child is printed as nothing between the equals sign and the brace.
        Assert.EndsWith(", childGameResult=}", result.ToString());
    }

    /// <summary>
    /// Links a to b to c with sums 10, 0 and 5. WinSumTotal covers a result and everything below
    /// it, so a gives 15 and b gives 5, while the children count leaves out the result itself.
    /// </summary>
    [Fact]
    public void ChainSumsAndFindsItsDeepestResults()
    {
        var a = resultWith(new MainGameResult(), 10);
        var b = resultWith(new OtherResult(), 0);
        var c = resultWith(new MainGameResult(), 5);
        a.ChildGameResult = b;
        b.ChildGameResult = c;
        Assert.Equal(15, a.WinSumTotal);
        Assert.Equal(5, b.WinSumTotal);
        Assert.Equal(2, a.ChildGameResultsCount);
        Assert.Same(c, a.LastLevelGameResult);
        // a is a MainGameResult too, yet c is returned, because the search prefers the deepest
        // match. A type found nowhere in the chain yields null.
        Assert.Same(c, a.getLastLevelGameResult(typeof(MainGameResult)));
        Assert.Same(b, a.getLastLevelGameResult(typeof(OtherResult)));
        Assert.Null(a.getLastLevelGameResult(typeof(string)));
        // Winnings are listed from the outermost result inwards, so the order matters in this
        // comparison.
        Assert.Equal(a.getWinnings().Concat(b.getWinnings()).Concat(c.getWinnings()), a.getWinningsInclusiveChildren());
    }

    [Fact]
    public void ParameterNamesAreUnique()
    {
        var result = new MainGameResult();
        result.addParameter(GameParameter.SELECTED_SYMBOL, 3);
        // A repeated name is refused rather than overwritten; the value 3 read back below shows
        // that the first entry stays.
        Assert.Throws<ArgumentException>(() => result.addParameter(GameParameter.SELECTED_SYMBOL, 4));
        // The key is a newly built object, so the lookup works by equality of the parameter, not
        // by reference.
        Assert.Equal(3, result.getParameter(new GameParameter.Builder("SELECTED_SYMBOL").build()));
        Assert.Throws<KeyNotFoundException>(() => result.getParameter(GameParameter.CHOOSE_SYMBOL));
    }

    /// <summary>
    /// Equal hash codes are needed as well as equality, since parameters serve as lookup keys.
    /// </summary>
    [Fact]
    public void ParametersBuiltSeparatelyAreEqual()
    {
        var built = new GameParameter.Builder("SELECTED_SYMBOL").build();
        Assert.Equal(GameParameter.SELECTED_SYMBOL, built);
        Assert.Equal(GameParameter.SELECTED_SYMBOL.GetHashCode(), built.GetHashCode());
    }

    [Fact]
    public void WinningsOfTypeIncludeSubclasses()
    {
        var result = new MainGameResult();
        result.addWin(new WinImpl("a", 1, 1));
        Assert.Single(result.getWinningsOfType(typeof(Win)));
        Assert.Empty(result.getWinningsOfType(typeof(OtherWin)));
    }

    /// <summary>
    /// Never instantiated; it is just a type to ask for that the stored WinImpl does not derive
    /// from.
    /// </summary>
    private sealed class OtherWin : Win
    {
    }

    /// <summary>
    /// A sum of 0 adds no win at all, so such a result contributes nothing to the joined list of
    /// winnings either.
    /// </summary>
    private static GameResult resultWith(GameResult result, long sum)
    {
        if (sum > 0)
        {
            result.addWin(new WinImpl("line", 1, 1) { WinSum = sum });
        }
        return result;
    }
}
