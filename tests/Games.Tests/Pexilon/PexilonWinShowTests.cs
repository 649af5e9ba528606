using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.Pexilon;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Pexilon;

/// <summary>How a won spin is shown: the bell of a big win, each line win paced by its own sound, the tier sound.</summary>
public class PexilonWinShowTests : IDisposable
{
    private readonly PexilonSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>Pictures (rows top first) whose line wins add up to the named total at the stake.</summary>
    public static TheoryData<int, string[], long, string> BigWins() => new()
    {
        // three Melons on the top line (100) and four Plums on the bottom one (150), at 4 a line
        { 20, ["MMMGL", "SOCGP", "PPPPG"], 1000, "Glocke05sec" },
        // three Lemons on top (20), two Cherries in the middle (5) and four Plums below (150), at 40 a line
        { 200, ["LLLGO", "CCGOS", "PPPPG"], 7000, "Glocke20sec" },
    };

    [Theory]
    [MemberData(nameof(BigWins))]
    public void ABigWinRingsTheBellOfItsStakeBandBeforeTheLineShow(int stake, string[] picture, long total, string bell)
    {
        mGame.SetStake(stake);
        mGame.NextPicture(picture);
        mGame.TakeSounds();
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 4000, "the gamble offer");

        Assert.Equal(total, GetSlotGameResult()!.WinSum);
        List<string> sounds = mGame.TakeSounds();
        int rung = sounds.IndexOf(bell);
        Assert.True(rung >= 0, "the bell " + bell + " rings");
        Assert.True(rung < sounds.IndexOf(PexilonSounds.LineWinPrefix + 1), "the bell rings before the first line win is shown");
        Assert.Equal(total, DandBScript.WinningDigits!.Value);
    }

    /// <summary>Total win and stake, and the bell and tier sound that win is shown with.</summary>
    [Theory]
    [InlineData(1000, 20, "Glocke05sec", "PXLN_W_SOUND_5")]
    [InlineData(999, 20, null, "PXLN_W_SOUND_5")]
    [InlineData(1599, 40, null, "PXLN_W_SOUND_4")]
    [InlineData(1600, 40, "Glocke05sec", "PXLN_W_SOUND_4")]
    [InlineData(7000, 200, "Glocke20sec", "PXLN_W_SOUND_4")]
    [InlineData(6999, 200, null, "PXLN_W_SOUND_4")]
    [InlineData(1199, 30, null, "PXLN_W_SOUND_4")]
    [InlineData(9000, 300, "Glocke40sec", "PXLN_W_SOUND_4")]
    [InlineData(15, 5, null, "PXLN_W_SOUND_1")]
    [InlineData(16, 5, null, "PXLN_W_SOUND_2")]
    [InlineData(995, 5, "Glocke05sec", "PXLN_W_SOUND_6")]
    [InlineData(995.5f, 5, "Glocke05sec", null)]
    [InlineData(1000, 5, "Glocke05sec", "PXLN_W_SOUND_7")]
    public void TheBellAndTheTierSoundFollowTheWinAgainstTheStake(float win, int stake, string? bell, string? tier)
    {
        Assert.Equal(bell, PexilonReelGameScript.BellOf(win, stake));
        Assert.Equal(tier, PexilonReelGameScript.TierSoundOf(win, stake));
    }

    [Fact]
    public void EachLineWinIsShownForTheLengthOfItsOwnSoundAndTheWinsStayUpUntilTheStakeChanges()
    {
        mGame.SetStake(10);
        // two Cherries on the middle line and three Lemons on the bottom one
        mGame.NextPicture("GOSPM", "CCGOS", "LLLPG");
        mGame.TakeSounds();
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => mGame.TakeSounds().Contains(PexilonSounds.LineWinPrefix + 1), 1200, "the first line win");

        List<SlotLineWin> wins = GetSlotLineWin();
        Assert.Equal([1, 3], wins.Select(w => w.LineId));
        PexilonWinLineScript first = PexilonWinLinesScript.Lines[0];
        Assert.True(first.IsLineShown);
        Assert.Equal(2, first.FramesShown);
        Assert.Equal(PexilonSymbolScript.LosingColor, SymbolScript(4, 0).CurrentColor);
        Assert.Equal(PexilonSymbolScript.LiftedDepth, SymbolScript(0, 1).Transform.LocalPosition.Z);
        Assert.True(SymbolScript(0, 1).mIsWinningSymbol);
        Assert.Equal("pxln1_low_4_win", SymbolScript(0, 1).Sprite!.TextureName);

        int frames = mGame.Host.StepUntil(() => mGame.TakeSounds().Contains(PexilonSounds.LineWinPrefix + 2), 600, "the second line win");
        float length = SlotKiosk.Presentation.Widgets.SoundsScript.GetClipLength(PexilonSounds.LineWinPrefix + 1);
        Assert.InRange(frames * PexilonSceneHost.FrameSeconds, length - 0.1, length + 0.1);
        Assert.False(first.IsLineShown);
        Assert.True(PexilonWinLinesScript.Lines[2].IsLineShown);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 1200, "the gamble offer");
        mGame.Press(GamePanel.StartKey);
        mGame.StepUntilOffered();
        // the wins stay on show until the next spin or stake change
        Assert.True(SymbolScript(0, 1).mIsWinningSymbol);
        mGame.Press(GamePanel.LeftKey);
        Assert.All(PexilonReelsScript.GetResultSymbols().SelectMany(r => r), s => Assert.False(s.mIsWinningSymbol));
        Assert.Equal("pxln1_low_4_normal", SymbolScript(0, 1).Sprite!.TextureName);
    }

    [Fact]
    public void IdleSymbolsBreatheBetweenTheFirstAndTheFortySecondFrame()
    {
        mGame.PassIntro();
        PexilonSymbolScript symbol = SymbolScript(2, 1);
        var seen = new HashSet<int>();
        for (int i = 0; i < 300; i++)
        {
            mGame.Host.Step();
            seen.Add(symbol.GetIdleFrameNo());
        }
        Assert.Equal(0, seen.Min());
        Assert.Equal(PexilonSymbolScript.IdleEndFrame, seen.Max());
        Assert.StartsWith("pxln1_", symbol.Sprite!.TextureName);
        Assert.EndsWith("_normal", symbol.Sprite.TextureName);
    }

    private static PexilonSymbolScript SymbolScript(int reel, int row) => PexilonReelsScript.GetResultSymbols()[reel][row];
}
