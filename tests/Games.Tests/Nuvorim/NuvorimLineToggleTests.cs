using SlotKiosk.Engine;
using SlotKiosk.Games.Nuvorim;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Nuvorim;

/// <summary>The line toggle on the real scene: it keeps the line stake, shows the lines played and plays no stake sound.</summary>
public sealed class NuvorimLineToggleTests : IDisposable
{
    private readonly NuvorimSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void ANewGameStartsOnTenLinesAtTheirSmallestStake()
    {
        Assert.Equal(10, GetWager());
        Assert.True(NuvorimSceneHost.Game.IsTenLines);
        Assert.Equal(10, NvrmWinLinesScript.Lines.Count(line => line.IsTagShown));
    }

    [Theory]
    [InlineData(true, 10, 400, 5, 200)]
    [InlineData(false, 5, 5, 10, 10)]
    [InlineData(false, 10, 10, 5, 5)]
    public void TheToggleKeepsTheLineStakeAndPlaysNoStakeSound(bool maxFirst, int lines, int stake, int toggledLines, int toggledStake)
    {
        if (maxFirst)
        {
            mGame.Press(NuvorimScene.RightKey);
        }
        if (lines == 5)
        {
            toggle();
        }
        Assert.Equal(stake, GetWager());
        mGame.TakeSounds();

        toggle();

        Assert.Equal(toggledStake, GetWager());
        Assert.Equal(toggledLines == 10, NuvorimSceneHost.Game.IsTenLines);
        Assert.Equal(toggledLines, NvrmWinLinesScript.Lines.Count(line => line.IsTagShown));
        Assert.Equal(toggledLines, NvrmWinLinesScript.Lines.Count(line => line.IsLineShown));
        Assert.Equal(toggledStake, DandBScript.StakeDigits!.Value);
        List<string> sounds = mGame.TakeSounds();
        Assert.DoesNotContain("Bet", sounds);
        Assert.Contains(toggledLines == 10 ? NvrmSounds.HoldOn : NvrmSounds.HoldOff, sounds);
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>
    /// While the ladder is up the toggle stands 100 units further back, behind it and not drawn; a toggle press made then is dropped
    /// with the gamble's end, so the lines and the stake after the ladder are those before it.
    /// </summary>
    [Fact]
    public void TheToggleStandsBehindTheLadderAndAPressOnItThenChangesNoLines()
    {
        Vector3 at = NuvorimSceneHost.Game.LineToggleBtnSS!.Transform.LocalPosition;
        mGame.Force(ThreeAces);
        mGame.Spin();
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 1200, "the choice");
        mGame.Press(NuvorimScene.LeftKey);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_LADDERRISK && LadderRiskScript.Instance is not null, 600, "the ladder");
        Assert.Equal(at + new Vector3(0, 0, NvrmReelGameScript.ToggleGambleDepth), NuvorimSceneHost.Game.LineToggleBtnSS.Transform.LocalPosition);
        Assert.False(NuvorimSceneHost.Game.LineToggleBtnSS.GetRenderer()!.Enabled);

        mGame.Press(NuvorimScene.LineToggleKey);
        mGame.Host.Step(30);
        mGame.Press(NuvorimScene.StartKey);
        mGame.Host.StepUntil(() => GameState == GlobalGameState.Type.GS_MAINGAME && LadderRiskScript.Instance is null, 1200, "the ladder to collect");
        mGame.StepUntilWaiting();
        mGame.Host.Step(60);

        Assert.Equal(at, NuvorimSceneHost.Game.LineToggleBtnSS.Transform.LocalPosition);
        Assert.True(NuvorimSceneHost.Game.LineToggleBtnSS.GetRenderer()!.Enabled);
        Assert.True(NuvorimSceneHost.Game.IsTenLines);
        Assert.Equal(10, GetWager());
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>Three Aces on the middle row, line 1: a small win that offers the gamble.</summary>
    private const string ThreeAces = "TJQKP/AAAJQ/KTJQC";

    private void toggle()
    {
        mGame.Press(NuvorimScene.LineToggleKey);
        mGame.StepUntilWaiting();
    }
}
