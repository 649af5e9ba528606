/*
 * Checks the main game on the model: the strip data directly, and the rest through SaltamorTable,
 * which plays a written window at a given stake. Played holds the evaluated window, whose points
 * count from its top row, while the result returned by Spin has a matrix padded for the display.
 * Line wins carry the ids 1 to 10, and the Bull scatter comes back as a line win with id 0, so
 * tests pick the line they mean by LineId.
 */
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.Saltamor;

namespace SlotKiosk.Games.Tests.Saltamor;

/// <summary>The main game of the real Saltamor machine: strips, stakes, the wild Man on the lines, the Bull trigger and padding.</summary>
public class SaltamorModelTests
{
    [Fact]
    public void EveryStripHoldsTwoMenFromItsStartAndBullsOnlyOnMainReelsOneThreeAndFiveNeverTwoInAWindow()
    {
        Assert.Equal([45, 45, 45, 45, 43], SaltamorConfigration.MainStrips.Select(s => s.Length));
        Assert.Equal([50, 54, 48, 47, 47], SaltamorConfigration.FreeStrips.Select(s => s.Length));
        int[][] strips = [.. SaltamorConfigration.MainStrips, .. SaltamorConfigration.FreeStrips];
        Assert.All(strips, strip =>
        {
            // Strips hold symbol ids, not symbols; stop 0 is a Man on all ten of them.
            Assert.Equal(SaltamorConfigration.MAN, strip[0]);
            Assert.Equal(2, strip.Count(s => s == SaltamorConfigration.MAN));
        });
        Assert.Equal([3, 0, 4, 0, 2], SaltamorConfigration.MainStrips.Select(s => s.Count(id => id == SaltamorConfigration.BULL)));
        Assert.All(SaltamorConfigration.FreeStrips, strip => Assert.DoesNotContain(SaltamorConfigration.BULL, strip));
        // A window is three neighbouring stops and wraps at the end of the strip: stop 44 of a
        // 45-symbol strip shows positions 44, 0 and 1. One Bull at most per window means three
        // Bulls need three reels.
        Assert.All(SaltamorConfigration.MainStrips, strip => Assert.All(Enumerable.Range(0, strip.Length), stop =>
            Assert.True(Enumerable.Range(0, 3).Count(k => strip[(stop + k) % strip.Length] == SaltamorConfigration.BULL) <= 1)));
        Assert.Equal(["Ten", "Jack", "Queen", "King", "Ace", "Hat", "Rose", "Guitar", "Fan", "Man", "Bull"],
            SaltamorConfigration.ReelSymbols.Select(symbol => symbol.Name));
        // Each id equals the symbol's index in ReelSymbols, from Ten at 0 to Bull at 10, so the
        // array's order must not change on its own.
        Assert.Equal(Enumerable.Range(0, 11), SaltamorConfigration.ReelSymbols.Select(symbol => symbol.Id));
    }

    [Fact]
    public void TheTenLinesArePlayedTogetherAtOneToTwentyALine()
    {
        var table = new SaltamorTable();
        GameAction play = table.Last.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
        Assert.Equal(Enumerable.Range(1, 10), play.WagerPositions.Keys);
        Assert.All(play.WagerPositions.Values,
            position => Assert.Equal([1, 2, 4, 6, 8, 10, 12, 16, 20], position.WagerBounds.PossibleWagers));
        // The total bounds are the line bounds times ten lines: 10 x 1 and 10 x 20.
        Assert.Equal((10, 200), (table.Machine.MinTotalWager, table.Machine.MaxTotalWager));
        Assert.Equal([10, 20, 30, 40, 50, 60, 80, 100, 200], table.Machine.Configuration.getCoins());
        SlotGameResult result = table.Spin(200, SaltamorTable.AroundMiddle("M M Q J K"));
        // At 20 credits a line the two Men pay 10 x 20 = 200, and no other line wins on this
        // window.
        Assert.Equal(200, Assert.Single(result.getWinnings()).WinSum);
    }

    /// <summary>The middle row (line 1) at one credit a line; the Man stands for all but the Bull, and leading Men pay alone only when that pays more.</summary>
    [Theory]
    [InlineData("M M Q J K", "Man", 10, 2)]
    [InlineData("M M M T J", "Man", 50, 3)]
    [InlineData("M M M H J", "Hat", 50, 4)]
    [InlineData("M M F F J", "Fan", 100, 4)]
    [InlineData("M M M M M", "Man", 1000, 5)]
    [InlineData("F F J Q K", "Fan", 2, 2)]
    [InlineData("G M G G T", "Guitar", 50, 4)]
    [InlineData("A M A A A", "Ace", 100, 5)]
    public void LineOneRunsPayTheirFactorWithTheWildMan(string middle, string symbol, int sum, int items)
    {
        var table = new SaltamorTable();
        table.Spin(10, SaltamorTable.AroundMiddle(middle));
        // M M M H J shows the tie: three Men and four Hats both pay 50, and the longer Hat run is
        // reported. With M M M T J the three Men win, as four Tens pay less than 50.
        SlotLineWin win = Assert.Single(table.Played.getWinnings().OfType<SlotLineWin>(), w => w.LineId == 1);
        Assert.Equal((symbol, sum, items), (win.Symbol.Name, (int)win.WinSum, win.size()));
        Assert.All(win.getItems(), item => Assert.Equal(1, item.Point.Y));
    }

    [Theory]
    [InlineData("M Q J K A")]
    [InlineData("B M M J K")]
    [InlineData("M B M M K")]
    [InlineData("Q Q J K A")]
    public void TheseLineOneRunsPayNothing(string middle)
    {
        var table = new SaltamorTable();
        table.Spin(10, SaltamorTable.AroundMiddle(middle));
        // A lone leading Man only makes two Queens, which pay nothing, unlike two Fans. A Bull on
        // reel one stops the line at once, since runs start there, and a Bull on reel two cuts M B
        // M M K down to a single Man.
        Assert.DoesNotContain(table.Played.getWinnings().OfType<SlotLineWin>(), w => w.LineId == 1);
    }

    [Fact]
    public void ThreeBullsPayNoCreditsButTenFreeGamesAndMarkTheTriggerResult()
    {
        var table = new SaltamorTable();
        SlotGameResult result = table.Spin(10, SaltamorTable.TriggerWindow);
        SlotLineWin scatter = Assert.Single(result.getWinnings().OfType<SlotLineWin>());
        Assert.Equal((0, "Bull", 0L, 3), (scatter.LineId, scatter.Symbol.Name, scatter.WinSum, scatter.size()));
        // The Bulls lie on a different row of each reel, so they count wherever they are in view
        // and need no common pay line.
        Assert.Equal([new Point(0, 0), new Point(2, 1), new Point(4, 2)], scatter.getItems().Select(i => i.Point));
        Assert.Equal(10, (int)Assert.Single(scatter.getWinExtensions()).getParameters()["FREEGAMES"]);
        Assert.True(table.Machine.FreeModeActive);
        Assert.Equal(10, table.Machine.FreeMode.getGameState().TotalRounds);
        // The trigger is still a main result, hence 1000 and 2000, yet it already names round 1.
        // The first free game names round 1 too, so only the mode and the marker tell the two
        // apart.
        Assert.Equal(1000, table.Parameters[SaltamorConstants.KEY_GAME_MODE]);
        Assert.Equal(2000, table.Parameters[SaltamorConstants.KEY_FREE_MODE_ROUND_ZERO]);
        Assert.Equal(1, table.Parameters[SaltamorConstants.KEY_CURNT_FREE_ROUND]);
        // the trigger's own Man is not frozen
        Assert.Empty(table.Frozen);
    }

    [Fact]
    public void TwoBullsTriggerNothingAndAMainResultCarriesOnlyItsMode()
    {
        var table = new SaltamorTable();
        // Bulls stand on reels one and three only; the Man between them cannot stand for the
        // missing third.
        SlotGameResult result = table.Spin(10, "B J T K Q/A M B J K/Q H R T J");
        Assert.Empty(result.getWinnings());
        Assert.False(table.Machine.FreeModeActive);
        Assert.Equal(SaltamorConstants.KEY_GAME_MODE, Assert.Single(table.Parameters).Key);
        Assert.Equal(1000, table.Parameters[SaltamorConstants.KEY_GAME_MODE]);
    }

    /// <summary>Reel lengths and teaser marks of the display; the fourth reel is not counted, as it never shows a Bull.</summary>
    [Theory]
    [InlineData("B J T K Q/A M B J K/Q H R T J", new[] { 8, 11, 14, 17, 35 }, new[] { true, false, true, false, false })]
    [InlineData("B J T K Q/A M Q J K/Q H R T B", new[] { 8, 11, 14, 17, 20 }, new[] { true, false, false, false, false })]
    [InlineData("A J T K Q/A M B J K/Q H R T J", new[] { 8, 11, 14, 17, 20 }, new[] { false, false, false, false, false })]
    [InlineData("A J T K Q/A M B J K/Q H R T B", new[] { 8, 11, 14, 17, 20 }, new[] { false, false, false, false, false })]
    public void BullsOnReelsOneAndThreeStretchReelFiveAndTeaseTheBullReelsThatCanStillMakeThree(string window,
        int[] lengths, bool[] teasers)
    {
        var table = new SaltamorTable();
        SlotGameResult result = table.Spin(10, window);
        // Each reel runs three symbols longer than the one before it, 8 to 20; Bulls on reels one
        // and three add 15 to the fifth, making 35.
        Assert.Equal(lengths, Enumerable.Range(0, 5).Select(x => result.Matrix.getRowDimension(x)));
        // A reel is marked only if it shows a Bull and the earlier Bull reels did too: with Bulls
        // on one and five, reel three has missed, so just reel one is marked.
        Assert.Equal(teasers, Enumerable.Range(0, 5).Select(x => result.Matrix.getExtractAt(x).Teaser != null));
    }

    [Fact]
    public void TheOpeningPictureAddsOnlyTheSwingOffSymbolAboveEachReel()
    {
        var opening = (SlotGameResult)new SaltamorTable().Last.MainGameResult!;
        // Three window rows and one symbol above make four; nothing has been spun yet, so the long
        // running strips of 8 to 35 symbols are absent.
        Assert.Equal([4, 4, 4, 4, 4], Enumerable.Range(0, 5).Select(x => opening.Matrix.getRowDimension(x)));
    }
}
