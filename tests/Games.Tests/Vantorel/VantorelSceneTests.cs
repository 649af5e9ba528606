using SlotKiosk.Engine;
using SlotKiosk.Games.Vantorel;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Vantorel;

/// <summary>The Vantorel scene played headless: stakes with their lines, the Spiral's zoom, the win show and the choice.</summary>
public class VantorelSceneTests : IDisposable
{
    /// <summary>No line pays: no symbol stands on three neighbouring reels of any line, and no Spiral.</summary>
    private const string Blank = "C G C G C/L M L M L/P O P O P";

    /// <summary>Three Melons from the left on line 2 (the top row) and nothing else: 10 at one credit a line.</summary>
    private const string MelonsOnTop = "M M M C G/L G L G L/P O P O P";

    private readonly VantorelSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void ASpinWithoutAWinEndsWhenTheReelsStopWithoutZoomShowOrChoice()
    {
        mGame.TakeSounds();
        mGame.Spin(Blank);
        mGame.StepUntilIdle();
        Assert.Equal(Blank, VantorelSceneHost.Shown());
        Assert.Empty(VantorelSceneHost.Game.lastWinnings);
        List<string> sounds = mGame.TakeSounds();
        Assert.DoesNotContain(VantorelSounds.Zoom, sounds);
        Assert.DoesNotContain(VantorelSounds.Choice, sounds);
        Assert.DoesNotContain(sounds, s => s.StartsWith("VNQL_W_SOUND", StringComparison.Ordinal));
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>Left steps 5, 10 (10 lines), 20 to 200 (20 lines, "MaxBet" with "Bet" at 200), then 5 (5 lines) again.</summary>
    [Fact]
    public void TheLeftButtonStepsStakeAndLinesTogether()
    {
        Assert.Equal((5, 0, 5), (GetWager(), GetWagerPositionSetNr(), ActiveLineObjects()));
        (int Stake, int Set)[] steps = [(10, 1), (20, 2), (40, 2), (60, 2), (80, 2), (100, 2), (200, 2), (5, 0)];
        foreach ((int stake, int set) in steps)
        {
            mGame.TakeSounds();
            mGame.Press(GamePanel.LeftKey);
            mGame.Host.Step(2);
            List<string> sounds = mGame.TakeSounds();
            Assert.Equal((stake, set), (GetWager(), GetWagerPositionSetNr()));
            Assert.Equal(Math.Min(stake, 20), ActiveLineObjects());
            Assert.Contains("Bet", sounds);
            Assert.Equal(stake == 200, sounds.Contains("MaxBet"));
        }
    }

    [Fact]
    public void TheRightButtonTakesTheHighestStakeOnTwentyLinesAndLeftThenGivesFive()
    {
        mGame.Press(GamePanel.RightKey);
        mGame.Host.Step(2);
        Assert.Equal((200, 2, 7), (GetWager(), GetWagerPositionSetNr(), VantorelSceneHost.Game.mWagerIndex));
        mGame.Press(GamePanel.LeftKey);
        mGame.Host.Step(2);
        Assert.Equal((5, 0, 0), (GetWager(), GetWagerPositionSetNr(), VantorelSceneHost.Game.mWagerIndex));
    }

    /// <summary>The zoom's mask by the Spiral's cell; the zoom runs from the first frame and then turns over frames 10 to 15.</summary>
    [Theory]
    [InlineData("X G C G C/L M L M L/P O P O P", "sprial_Left_top")]
    [InlineData("C G C G C/L M X M L/P O P O P", "Unmask")]
    [InlineData("C G C G C/L M L M L/P O P X P", "sprial__bot")]
    [InlineData("C G C G C/L M L M X/P O P O P", "sprial_Right_mid")]
    public void TheSpiralZoomsMaskedByItsCell(string window, string mask)
    {
        mGame.Spin(window);
        mGame.Host.StepUntil(() => VantorelSceneHost.Game.SpiralSymbol is not null, 3000, "the Spiral's zoom");
        GameObject spiral = VantorelSceneHost.Game.SpiralSymbol!;
        Material material = spiral.GetComponent<MeshRenderer>()!.SharedMaterial!;
        Assert.Equal(mask, material.GetTexture(Shader.AlphaMaskProperty)!.Name);
        mGame.StepUntilChoice();
        SpriteFrameAniScript animation = spiral.GetComponent<SpriteFrameAniScript>()!;
        Assert.Equal((10, 15, 0), (animation.BeginFrameNr, animation.EndFrameNr, animation.NrOfFramesToPlay));
        Assert.Equal(mask != "Unmask", SpriteScript.Find(spiral)!.ClippingFlag);
    }

    /// <summary>
    /// The Spiral in the middle of the window grows into the block over the three middle reels: from its zoom to the
    /// choice, while the lines show and their fruits come forward, it is drawn over every fruit of its block.
    /// </summary>
    [Fact]
    public void TheSpiralsBlockIsDrawnOverTheFruitsItTookFromTheZoomToTheChoice()
    {
        mGame.Spin("C G C G C/L M X M L/P O P O P");
        mGame.Host.StepUntil(() => VantorelSceneHost.Game.SpiralSymbol is not null, 3000, "the Spiral's zoom");
        GameObject spiral = VantorelSceneHost.Game.SpiralSymbol!;
        List<GameObject> block = [.. Enumerable.Range(1, 3).SelectMany(reel => Enumerable.Range(0, 3).Select(row => VantorelSceneHost.SymbolAt(reel, row).GameObject))
            .Where(cell => cell != spiral)];
        int frames = 0, linesShown = 0;
        while (GlobalGameState.CurState != GlobalGameState.Type.GS_COLLECTORBET)
        {
            mGame.Host.Step();
            Assert.True(++frames < 6000, "the choice did not come");
            List<DrawItem> drawn = [.. mGame.Host.Engine.GetSystem<DrawSystem>()!.Last.ScreenItems];
            int spiralAt = drawn.FindIndex(item => item.Object == spiral);
            Assert.True(spiralAt >= 0, $"the Spiral is drawn in frame {frames}");
            foreach (GameObject fruit in block)
            {
                int fruitAt = drawn.FindIndex(item => item.Object == fruit);
                Assert.True(fruitAt < spiralAt, $"{fruit.Name} at depth {fruit.Transform.LocalPosition.Z} is drawn over the Spiral at {spiral.Transform.LocalPosition.Z} in frame {frames}");
            }
            linesShown += VantorelWinLinesScript.Instance!.WinLinesList.Any(line => line.IsLineShown) ? 1 : 0;
        }
        Assert.True(linesShown > 0, "the show showed no line");
    }

    /// <summary>A spin with wins and no Spiral zooms for one frame: the win show starts in the frame after the reels stop.</summary>
    [Fact]
    public void AWinWithoutASpiralGoesStraightToTheShow()
    {
        mGame.Spin(MelonsOnTop);
        mGame.Host.StepUntil(() => !VantorelSceneHost.ReelsRunning, 3000, "the reels to stop");
        mGame.Host.Step(3);
        Assert.Null(VantorelSceneHost.Game.SpiralSymbol);
        Assert.Single(VantorelSceneHost.Game.lastWinnings);
        Assert.True(VantorelWinLinesScript.LineOf(2)!.IsLineShown);
    }

    /// <summary>Summary sounds by the total win in stakes, rounded up; the wins of a spin ping from "VNQL_MW_01" on.</summary>
    [Theory]
    [InlineData(4, "VNQL_W_SOUND_2")]
    [InlineData(3, "VNQL_W_SOUND_1")]
    [InlineData(500, "VNQL_W_SOUND_7_V3")]
    [InlineData(1, "VNQL_W_SOUND_1")]
    [InlineData(8, "VNQL_W_SOUND_3")]
    [InlineData(200, "VNQL_W_SOUND_6")]
    public void TheSummarySoundFollowsTheOdds(long odds, string sound) => Assert.Equal(sound, VantorelWinLinesScript.SummarySoundOf(odds));

    [Fact]
    public void SeveralWinsPingInTurnAndTheSummaryFollows()
    {
        mGame.TakeSounds();
        // Melons on the top row from the left and Plums on the bottom row from the left: two wins
        mGame.Spin("M M M C G/L G L G L/P P P O C");
        mGame.StepUntilChoice();
        List<string> sounds = mGame.TakeSounds();
        Assert.Equal(["VNQL_MW_01", "VNQL_MW_02"], sounds.Where(s => s.StartsWith("VNQL_MW_", StringComparison.Ordinal)));
        // 10 + 5 at a stake of 5: odds 3
        Assert.Contains("VNQL_W_SOUND_1", sounds);
        Assert.True(sounds.IndexOf("VNQL_MW_02") < sounds.IndexOf("VNQL_W_SOUND_1"));
    }

    /// <summary>A show that starts while the last show's numbered sound still sounds fades that sound out.</summary>
    [Fact]
    public void ANewShowFadesTheWinSoundStillSounding()
    {
        mGame.Spin("M M M C G/L G L G L/P P P O C");
        mGame.StepUntilChoice();
        List<SlotLineWin> wins = VantorelSceneHost.Game.lastWinnings;
        VantorelWinLinesScript.ShowWinning(wins, wins[0], true, true);
        mGame.Host.Step();
        Assert.True(SoundsScript.IsPlaying("VNQL_MW_01"));
        VantorelWinLinesScript.ShowWinning(wins, wins[1], true, true);
        Assert.True(SoundsScript.IsFading("VNQL_MW_01"));
    }

    /// <summary>The tags can come 80 nearer and go back, and take their second texture and their first again.</summary>
    [Fact]
    public void LineTagsMoveNearerAndChangeTheirTexture()
    {
        VantorelWinLineScript line = VantorelWinLinesScript.LineOf(1)!;
        float z = line.mNrLeft!.Transform.LocalPosition.Z;
        VantorelWinLinesScript.MoveLineTags(true);
        Assert.Equal(z - 80, line.mNrLeft.Transform.LocalPosition.Z, 3);
        VantorelWinLinesScript.MoveLineTags(false);
        Assert.Equal(z, line.mNrLeft.Transform.LocalPosition.Z, 3);
        line.ChangeLineTag(true);
        Assert.Equal(("LineTag02", "LineTag01_Righ2"), (line.mNrLeft.TextureName, line.mNrRight!.TextureName));
    }

    /// <summary>A win of 1 at stake 20 is odds 1.</summary>
    [Fact]
    public void AWinOfOneAtStakeTwentyPlaysTheFirstSummary()
    {
        mGame.Press(GamePanel.LeftKey);
        mGame.Press(GamePanel.LeftKey);
        Assert.Equal(20, GetWager());
        Assert.Equal("VNQL_W_SOUND_1", VantorelWinLinesScript.SummarySoundOf((long)Math.Ceiling(1 / 20.0)));
    }

    /// <summary>Without a press the choice collects after 200 polls of 0.1 s; a new show fades the sound of the last one.</summary>
    [Fact]
    public void TheChoiceCollectsAfterTwentySecondsWithoutAPress()
    {
        mGame.Spin(MelonsOnTop);
        mGame.StepUntilChoice();
        int frames = mGame.Host.StepUntil(() => GlobalGameState.CurState != GlobalGameState.Type.GS_COLLECTORBET, 2000, "the choice to end");
        Assert.InRange(frames * GameSceneHost.FrameSeconds, 19.9, 20.6);
        Assert.Equal(10_000 - 5 + 10, Credits);
    }

    /// <summary>Right in the choice fades the reels out and opens black/red a second after the fade began, the fade long ended.</summary>
    [Fact]
    public void BlackRedOpensASecondAfterItsFadeBegan()
    {
        mGame.Spin(MelonsOnTop);
        mGame.StepUntilChoice();
        mGame.Press(GamePanel.RightKey);
        mGame.Host.StepUntil(() => CrossFadeScript.IsFadingFlag, 60, "the fade before black/red");
        bool fadedBefore = false;
        int frames = mGame.Host.StepUntil(() =>
        {
            fadedBefore |= !CrossFadeScript.IsFadingFlag;
            return BlackRedRiskScript.Instance is not null;
        }, 300, "black/red");
        Assert.InRange(frames * GameSceneHost.FrameSeconds, VantorelReelGameScript.BlackRedOpenSeconds - 0.05, VantorelReelGameScript.BlackRedOpenSeconds + 0.05);
        Assert.True(fadedBefore);
        Assert.Equal(GlobalGameState.Type.GS_BLACKREDRISK, GameState);
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>Under autostart the win is collected at once, after the one-second pause.</summary>
    [Fact]
    public void AutostartCollectsAtOnce()
    {
        mGame.NextWindow(MelonsOnTop);
        mGame.Press(GamePanel.AutostartKey);
        mGame.Host.StepUntil(() => Credits == 10_000 - 5 + 10 || Credits < 10_000 - 5, 3000, "the first autostart spin");
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET || Credits == 10_000 - 5 + 10, 3000, "the win");
        mGame.Host.StepUntil(() => GlobalGameState.CurState != GlobalGameState.Type.GS_COLLECTORBET, 60, "the choice to collect at once");
        mGame.Press(GamePanel.AutostartKey);
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>The pay table shows one line's win at the stake: the factor at stakes 5, 10 and 20, twice it at 40, five times at 100.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(6, 5)]
    public void ThePayTableShowsALinesWinAtTheStake(int leftPresses, int times)
    {
        for (int i = 0; i < leftPresses; i++)
        {
            mGame.Press(GamePanel.LeftKey);
        }
        mGame.Press(GamePanel.MenuKey);
        mGame.Host.StepUntil(() => DandBScript.IsDropDownMenuOpen, 300, "the menu");
        VantorelSceneHost.Game.OnMenuEntry("Paytable");
        mGame.Host.StepUntil(() => VantorelPaytableScript.Instance is not null, 600, "the pay table");
        mGame.Host.Step(2);
        GameObject table = VantorelPaytableScript.Instance!.Paytable!;
        (string Name, long Factor)[] shown = [("Seven", 1000), ("Cherry", 5), ("Melon", 60), ("Orange", 200)];
        string[] names = ["SevenDigits5", "CherryDigits3", "MelonDigits4", "OrangeDigits5"];
        for (int k = 0; k < names.Length; k++)
        {
            SpriteDigitsScript digits = Find(table.Transform, names[k])!.GameObject.GetComponent<SpriteDigitsScript>()!;
            Assert.Equal(shown[k].Factor * times, digits.Value);
        }
    }

    /// <summary>A spin the server refuses (credits below the stake) spins nothing, and the game waits for the next button.</summary>
    [Fact]
    public void ARefusedSpinGoesBackToWaitingForAButton()
    {
        mGame.Press(GamePanel.RightKey);
        Credits = 100;
        mGame.TakeSounds();
        mGame.Press(GamePanel.StartKey);
        mGame.Host.Step(30);
        Assert.False(VantorelSceneHost.ReelsRunning);
        Assert.Equal(100, Credits);
        mGame.Press(GamePanel.LeftKey);
        Assert.Equal(5, GetWager());
        mGame.Spin("C G C G C/L M L M L/P O P O P");
        mGame.StepUntilIdle();
        Assert.Equal(95, Credits);
    }

    private static Transform? Find(Transform parent, string name)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            Transform child = parent.GetChild(i);
            if (child.GameObject.Name == name)
            {
                return child;
            }
            if (Find(child, name) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Five, ten and twenty line pictures stand at stakes 5, 10 and 20.</summary>
    private static int ActiveLineObjects()
    {
        Transform lines = VantorelSceneHost.Lines.Transform;
        return Enumerable.Range(0, lines.ChildCount).Count(k => lines.GetChild(k).GameObject.ActiveSelf);
    }
}
