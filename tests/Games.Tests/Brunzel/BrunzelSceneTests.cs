/*
 * Plays main-game rounds of Brunzel through panel keys in a headless host and checks stakes, wins,
 * credits, lamps of the line display and sounds. A test forces a window or picks a win picture,
 * presses a key, then steps frames until a display, reel or sound condition holds. Results come
 * from the static Slotgame facade, while sounds come from the host, whose take calls empty the
 * record. A test that counts sounds therefore takes the old ones before it acts.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Brunzel;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Brunzel;

/// <summary>The Brunzel scene end to end in the main game: panel keys in, the real game server behind the facade.</summary>
public class BrunzelSceneTests : IDisposable
{
    /// <summary>Line 6 shows three MAGICIANs; no line of the first five pays.</summary>
    public const string LineSixOnly = "MAGICIAN MAGICIAN _J _Q _K/_10 _A MAGICIAN _9 _J/_K _Q _10 _A _9";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts with its
    /// own host at stake 5 on five lines and disposes it afterwards.
    /// </summary>
    private readonly BrunzelSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>Line 1 (the middle row) between rows that pay nothing on lines 2 to 5, balls in the middle or not.</summary>
    public static string OnLineOne(string middle) => "_J _Q _K _9 _10/" + middle + "/_Q _9 _A _10 _K";

    [Fact]
    public void TenLinesAtStakeTenPayLineSixAndFiveLinesAtStakeFiveDoNot()
    {
        // The MAGICIANs stand top, top, middle on reels 1 to 3, a path that is only played with
        // ten lines, so this first spin costs 5 and wins nothing.
        mGame.Spin(LineSixOnly);
        mGame.FinishRound();
        Assert.Equal((5, 0L), (GetWager(), GetSlotGameResult()!.WinSum));
        Assert.Equal(LineSixOnly, BrunzelSceneHost.Shown());

        mGame.SwitchLines();
        mGame.Spin(LineSixOnly);
        // The win is checked while it stands on the display, before FinishRound collects it.
        mGame.Host.StepUntil(() => DandBScript.WinningDigits!.Value == 75, 4000, "the win of line 6");
        Assert.Equal((10, 75L), (GetWager(), GetSlotGameResult()!.WinSum));
        Assert.Equal(6, Assert.Single(GetSlotLineWin()).LineId);
        mGame.FinishRound();
        // The credits start at 10,000, lose both stakes and gain the one win: 10,060. The sum
        // holds only after FinishRound, which takes the win if a gamble is offered.
        Assert.Equal(10_000 - 5 - 10 + 75, Credits);
    }

    /// <summary>The developer menu's win pictures, picked by their entry, win as they are named on five and on ten lines.</summary>
    [Theory]
    [InlineData("SingleWin", false, 1)]
    [InlineData("SingleWin", true, 1)]
    [InlineData("MultipleWins", false, 2)]
    [InlineData("MultipleWins", true, 5)]
    public void TheMenusWinPicturesWinAsTheyAreNamed(string entry, bool tenLines, int lineWins)
    {
        if (tenLines)
        {
            mGame.SwitchLines();
        }
        // The position in this array is cast to TestMode, so the order must match the enum's
        // values: "SingleWin" becomes 1 and "MultipleWins" 2. A misspelt entry would give -1.
        string[] entries = ["None", "SingleWin", "MultipleWins"];
        SetTestMatrix((TestMatrixSetForTarvik.TestMode)Array.IndexOf(entries, entry));
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => !BrunzelSceneHost.ReelsRunning && GetSlotGameResult() is not null, 4000, "the picture's spin");
        Assert.True(GetSlotGameResult()!.WinSum > 0, $"{entry} paid nothing");
        // Only wins with a positive line number are counted. The same picture of several wins
        // gives 2 on five lines and 5 on ten, as more lines cross it.
        Assert.Equal(lineWins, GetSlotLineWin().Count(win => win.LineId > 0));
        mGame.FinishRound();
    }

    [Fact]
    public void LeftStepsTheFiveLineStakesAndTheSelectorSwitchesToTenLinesAndBack()
    {
        // The list opens with the stake before any press, so eight presses give nine stakes and
        // sounds[i] belongs to stakes[i + 1].
        var stakes = new List<int> { GetWager() };
        var sounds = new List<List<string>>();
        mGame.TakeSounds();
        for (int i = 0; i < 8; i++)
        {
            mGame.Press(GamePanel.LeftKey);
            stakes.Add(GetWager());
            sounds.Add(mGame.TakeSounds());
        }
        Assert.Equal([5, 10, 20, 30, 40, 50, 75, 100, 5], stakes);
        Assert.All(sounds, s => Assert.Contains(BrunzelSounds.Bet, s));
        // Index 6 is the seventh press, the one that reaches 100. The eighth wraps to 5 and must
        // not ring the maximum again.
        Assert.Equal([6], sounds.Select((s, i) => (s, i)).Where(p => p.s.Contains(BrunzelSounds.MaxBet)).Select(p => p.i));

        mGame.SwitchLines();
        // In this tuple lineToggle is false for ten lines and true for five, while the wager
        // position set and the selector's frame are 1 for ten and 0 for five.
        Assert.Equal((10, false, 1, 1), (GetWager(), BrunzelSceneHost.Game.lineToggle, GetWagerPositionSetNr(), BrunzelSceneHost.Game.LineSelector!.FrameNr));
        Assert.Contains(BrunzelSounds.TenLines, mGame.TakeSounds());
        Assert.Equal(10, BrunzelWinLinesScript.Lines.Count(line => line.LineSprite.Visible));
        mGame.SwitchLines();
        Assert.Equal((5, true, 0, 0), (GetWager(), BrunzelSceneHost.Game.lineToggle, GetWagerPositionSetNr(), BrunzelSceneHost.Game.LineSelector!.FrameNr));
        Assert.Contains(BrunzelSounds.FiveLines, mGame.TakeSounds());
        Assert.Equal(5, BrunzelWinLinesScript.Lines.Count(line => line.LineSprite.Visible));
    }

    /// <summary>At stake 5: a win of 1, 10, 25, 60 and 100 times the stake rings 0, 1, 2, 3 and 4 times before the line show.</summary>
    [Theory]
    [InlineData("_9 _9 _9 _K _Q", 5, 0)]
    [InlineData("_A _A _A _A _K", 50, 1)]
    [InlineData("_A _A _A _A _A", 125, 2)]
    [InlineData("BOOK BOOK BOOK BOOK BOOK", 300, 3)]
    [InlineData("BALL BALL BALL BALL BALL", 500, 4)]
    public void TheBellRingsByTheWinsSizeBeforeTheLineShow(string middle, long win, int rings)
    {
        // Drops what sounded before the spin, so the bell count below covers this round alone.
        mGame.TakeSounds();
        mGame.Spin(OnLineOne(middle));
        mGame.Host.StepUntil(() => DandBScript.WinningDigits!.Value == win, 4000, "the win on the winnings display");
        // Taken as soon as the display reaches the win: the bells have rung by then, but no
        // line-win sound may have started.
        List<string> sounds = mGame.TakeSounds();
        Assert.Equal(rings, sounds.Count(s => s == BrunzelSounds.Bell));
        Assert.DoesNotContain(sounds, s => s.StartsWith("BRZ_Win", StringComparison.Ordinal));
        mGame.Host.StepUntil(() => mGame.Sounds.Starts.Any(s => s.ClipName.StartsWith("BRZ_gewinn_", StringComparison.Ordinal)), 600, "the summary");
    }

    /// <summary>
    /// At stake 5 the steps lie at 50, 125, 250 and 500. Each is tested at its own value and one
    /// below, so 249 still rings twice and 250 three times; 505 and 506 show that nothing changes
    /// above the last step.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    [InlineData(124, 1)]
    [InlineData(125, 2)]
    [InlineData(249, 2)]
    [InlineData(250, 3)]
    [InlineData(499, 3)]
    [InlineData(500, 4)]
    [InlineData(505, 4)]
    [InlineData(506, 4)]
    public void TheRingsStartAtTenTwentyFiveFiftyAndAHundredStakesWithoutASilentBand(long win, int rings) =>
        Assert.Equal(rings, BrunzelReelGameScript.RingsFor(win, 5));

    /// <summary>Two line wins (lines 2 and 3) are each shown for its win sound; a lone line win plays none.</summary>
    [Fact]
    public void TwoLineWinsAreShownEachForItsWinSound()
    {
        mGame.TakeSounds();
        mGame.Spin("_K _K _K _9 _10/_A _9 _J _A _K/_Q _Q _Q _10 _A");
        // The summary sound comes after the line show, so waiting for it ensures that both line
        // sounds are in the record before it is taken.
        mGame.Host.StepUntil(() => mGame.Sounds.Starts.Any(s => s.ClipName.StartsWith("BRZ_gewinn_", StringComparison.Ordinal)), 4000, "the summary");
        Assert.Equal([2, 3], GetSlotLineWin().Select(w => w.LineId));
        List<SoundStart> starts = mGame.TakeSoundStarts();
        Assert.Equal(["BRZ_Win3x_AKQJ109", "BRZ_Win3x_AKQJ109"], starts.Where(s => s.ClipName.StartsWith("BRZ_Win", StringComparison.Ordinal)).Select(s => s.ClipName));
        Assert.Equal(35, DandBScript.WinningDigits!.Value);
    }
}
