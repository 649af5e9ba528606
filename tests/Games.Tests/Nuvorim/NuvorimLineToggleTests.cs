using SlotKiosk.Games.Nuvorim;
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

    private void toggle()
    {
        mGame.Press(NuvorimScene.LineToggleKey);
        mGame.StepUntilWaiting();
    }
}
