using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.NocrathII;

/// <summary>NocrathII's own steps around the shared gamble screens, opened from a real won spin.</summary>
public class NocrathIIGambleStepsTests : IDisposable
{
    private readonly NocrathIISceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    private void WinAndChoose(Key gamble)
    {
        mGame.Spin("J A T K Q/V V A A A/Q K K T J");
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 6000, "the gamble offer");
        mGame.Press(gamble);
    }

    [Fact]
    public void TheLadderBackdropStandsFourTimesAsHighAndTheWinningsShowTheWinAfterTheGamble()
    {
        WinAndChoose(GamePanelKeys.Left);
        mGame.Host.StepUntil(() => LadderRiskScript.Instance is { IsWaitingForPress: true }, 600, "the ladder waiting for a press");
        Transform backdrop = LadderRiskScript.Instance!.Transform.Find("LadderRiskBackground")!;
        Assert.Equal(4f, backdrop.LocalScale.Y);
        // it grows upwards: its lower edge stays above the panel's displays and the lamp row under them
        float lowerEdge = backdrop.TransformPoint(new Vector3(0, -SpriteScript.Find(backdrop.GameObject)!.Height / 2f, 0)).Y;
        Assert.True(lowerEdge >= DandBScript.DisplaysTop!.Value - 0.5f, $"the backdrop ends at {lowerEdge}, below the displays' top {DandBScript.DisplaysTop}");

        mGame.Press(GamePanelKeys.Start);
        mGame.Host.StepUntil(() => LadderRiskScript.Instance is null && GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME, 600, "the ladder closed");
        Assert.Equal(GetWinSum(), DandBScript.WinningDigits!.Value);
    }

    [Fact]
    public void BlackRedOpensAndClosesWithoutTheCrossFade()
    {
        WinAndChoose(GamePanelKeys.Right);
        mGame.Host.StepUntil(() => BlackRedRiskScript.Instance is not null, 600, "the black/red screen");
        Assert.False(CrossFadeScript.Enabled);
        Assert.False(CrossFadeScript.IsFadingFlag);
        // the screen stands on the game's scenery, not on black
        GameObject scenery = GameObject.Find("BGBackground")!;
        Assert.NotEqual(0, Camera.Main!.CullingMask & (1 << scenery.Layer));
        mGame.Host.StepSeconds(1.5);
        // the empty reel frame goes with the reels: its rim would stand under the table and through the captions
        Assert.DoesNotContain(mGame.MainCameraItems(), i => i.Path.Contains("/ReelBg", StringComparison.Ordinal));

        mGame.Press(GamePanelKeys.Start);
        mGame.Host.StepUntil(() => BlackRedRiskScript.Instance is null, 600, "the black/red screen closed");
        Assert.True(CrossFadeScript.Enabled);
        Assert.Equal(GetWinSum(), DandBScript.WinningDigits!.Value);
    }
}
