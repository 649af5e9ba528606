/*
 * Checks what the player hears and sees after a main game spin on forced windows: the win sound,
 * the step sounds and the teaser on the third reel. The win tests step until the gamble offer, by
 * which time the win show has played its sounds, and then examine the sounds taken. The teaser
 * test presses Start itself and watches the reels while they turn, because the host's Spin returns
 * only after they have stopped.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Miravunt;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Miravunt;

/// <summary>The main game's win show on the real scene: the win sound of the odds, the step sounds of several wins, the teaser.</summary>
public sealed class MiravuntWinShowTests : IDisposable
{
    private readonly MiravuntSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// The upper limits belong to the lower sound: 20 over 5 is exactly 4 and stays at the first,
    /// while 21 over 5 is 4.2 and takes the second. Likewise 1250 over 5 is 250 and 1251 just above
    /// it, so a whole-number division would fail these cases.
    /// </summary>
    [Theory]
    [InlineData(20, 5, "Mrv_Win1")]
    [InlineData(21, 5, "Mrv_Win2")]
    [InlineData(30, 5, "Mrv_Win2")]
    [InlineData(50, 5, "Mrv_Win3")]
    [InlineData(1250, 5, "Mrv_Win7")]
    [InlineData(1251, 5, "Mrv_Win8")]
    [InlineData(80_000, 200, "Mrv_Win8")]
    public void TheWinSoundIsChosenByTheWinOverTheStake(long win, int bet, string sound) =>
        Assert.Equal(sound, MiravuntReelGameScript.WinSoundOf(win, bet));

    [Fact]
    public void ALemonLineAtTheSmallestStakeWinsFourTimesItAndPlaysMrvWin1WithoutStepSoundOrBell()
    {
        // Only the top row pays; both diagonals are mixed. Four times the stake is the highest
        // ratio that still plays the first win sound.
        mGame.Force("LE LE LE/BA BE CH/PL SE ST");
        mGame.TakeSounds();
        mGame.Spin();
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 600, "the gamble offer");
        List<string> sounds = mGame.TakeSounds();

        Assert.Equal(4 * GetWager(), GetWinSum());
        Assert.Contains("Mrv_Win1", sounds);
        Assert.DoesNotContain(sounds, s => s.StartsWith(MiravuntSounds.WinStep, StringComparison.Ordinal) || s.StartsWith("Bell", StringComparison.Ordinal));
    }

    [Fact]
    public void TwoWinsAreEachHeldForTheirOwnStepSoundBeforeTheWinSound()
    {
        // The top and bottom rows pay and the diagonals do not, so exactly two step sounds are
        // due.
        mGame.Force("LE LE LE/BA BE CH/OR OR OR");
        mGame.TakeSounds();
        mGame.Spin();
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 900, "the gamble offer");
        List<SoundStart> sounds = mGame.TakeSoundStarts();

        SoundStart first = sounds.Single(s => s.ClipName == MiravuntSounds.WinStep + 1);
        SoundStart second = sounds.Single(s => s.ClipName == MiravuntSounds.WinStep + 2);
        // Step sounds are filtered out by their own prefix, so Single finds the one closing win
        // sound.
        SoundStart win = sounds.Single(s => s.ClipName.StartsWith(MiravuntSounds.Win, StringComparison.Ordinal) && !s.ClipName.StartsWith(MiravuntSounds.WinStep, StringComparison.Ordinal));
        Assert.Equal(MiravuntSounds.WinStepSeconds, (second.Frame - first.Frame) * GameSceneHost.FrameSeconds, 0.05);
        Assert.Equal(MiravuntSounds.WinStepSeconds, (win.Frame - second.Frame) * GameSceneHost.FrameSeconds, 0.05);
        // The sound follows the sum of both wins, not the larger one.
        Assert.Equal(MiravuntReelGameScript.WinSoundOf(GetWinSum(), GetWager()), win.ClipName);
        Assert.Equal(GetWinSum(), DandBScript.WinningDigits!.Value);
    }

    [Fact]
    public void ScattersOpeningTheFallingDiagonalTeaseTheThirdReelUntilItStops()
    {
        mGame.Force("SC BE LE/BA SC OR/ME PL ST");
        mGame.TakeSounds();
        // Press is used instead of Spin so that the teaser can be caught while the third reel
        // still turns.
        mGame.Press(MiravuntScene.StartKey);
        Dictionary<string, object> parameters = GetSlotGameResult()!.getParameters();
        Assert.True((bool)parameters["TEASER"]);
        var point = (zyq.server.gamingbase.slotmachine.line.Point)parameters["TEASER_POINT"];
        // X is the reel and Y the row, both from 0: scatters at (0,0) and (1,1) leave (2,2) as the
        // cell that would complete the diagonal.
        Assert.Equal((2, 2), (point.X, point.Y));
        // The third reel's strip has 22 rows here against 14 in a spin without a teaser, 8 more to
        // run while the others stop as usual.
        Assert.Equal([8, 11, 22], Enumerable.Range(0, 3).Select(x => GetReelMatrix()!.getRowDimension(x)));

        GameObject frame = MiravuntSceneHost.Game.TeaserFrame!;
        mGame.Host.StepUntil(() => frame.ActiveSelf, 600, "the teaser frame");
        IReadOnlyList<BaseReelScript> reels = MiravuntReelsScript.Reels;
        Assert.False(reels[2].HasStoppedFlag);
        Assert.Contains(MiravuntSounds.Teaser, mGame.TakeSounds());
        Assert.False(SoundsScript.IsPlaying(MiravuntSceneHost.Game.ReelSoundName));
        // The frame stands on the third reel, two cells below the top row, which is the teaser
        // point.
        Assert.Equal((236f, 160f - 2 * MiravuntScene.Cell), (frame.Transform.Position.X, frame.Transform.Position.Y));
        mGame.Host.StepUntil(() => !frame.ActiveSelf, 600, "the teaser frame to go");
        Assert.True(reels[2].HasStoppedFlag);
    }

    [Fact]
    public void ScattersOnTheFirstAndThirdReelOnlyWriteNoTeaser()
    {
        // The first and third reels hold scatters but the second has none, so no line is open when
        // the third reel is left turning.
        mGame.Force("SC BE SC/BA ME OR/PL LE ST");
        mGame.TakeSounds();
        mGame.Spin();

        // The keys are missing altogether, not set to false, so readers must test for them first.
        Assert.False(GetSlotGameResult()!.getParameters().ContainsKey("TEASER"));
        Assert.False(GetSlotGameResult()!.getParameters().ContainsKey("TEASER_POINT"));
        Assert.DoesNotContain(MiravuntSounds.Teaser, mGame.TakeSounds());
        Assert.Equal([8, 11, 14], Enumerable.Range(0, 3).Select(x => GetReelMatrix()!.getRowDimension(x)));
    }
}
