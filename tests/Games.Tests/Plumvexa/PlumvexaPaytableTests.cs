using SlotKiosk.Engine;
using SlotKiosk.Games.Plumvexa;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Plumvexa;

/// <summary>The pay table opened from the drop-down menu shows the line wins at the current stake and closes on "Reels".</summary>
public class PlumvexaPaytableTests : IDisposable
{
    private readonly PlumvexaSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    private GameObject? mScreen;

    /// <summary>The display of <paramref name="symbol"/> for <paramref name="run"/> on the open screen.</summary>
    private long ShownFor(string symbol, int run) =>
        SpriteDigitsScript.Find(mScreen!.Transform.Find($"{symbol} {run}/{symbol}Digits{run}")!.GameObject)!.Value;

    private UISprite Entry(string name) => mGame.Host.Find(name)!.GetComponent<UISprite>()!;

    private void OpenPaytable()
    {
        mGame.PressButton("DropDownMenu");
        mGame.Host.StepUntil(() => DandBScript.IsDropDownMenuOpen, 120, "the drop-down menu");
        DandBScript.ButtonMsgReceivingObject!.SendMessage("OnMenuEntry", "Paytable");
        mGame.Host.StepUntil(() => DandBScript.ButtonMsgReceivingObject?.GetComponent<PlumvexaPayTableScript>() is not null, 300, "the pay table");
        mScreen = DandBScript.ButtonMsgReceivingObject;
        mGame.Host.Step(2);
        mGame.Host.StepUntil(() => !CrossFadeScript.IsFadingFlag, 300, "the pay table to fade in");
        // the screen waits for "Reels" from the frame after its fade
        mGame.Host.Step(2);
    }

    [Theory]
    [InlineData(false, 200_000L, 200L, 100_000L)]
    [InlineData(true, 5_000L, 5L, 2_500L)]
    public void FiveSevensAndTwoCherriesPayByTheStake(bool lowest, long fiveSevens, long twoCherries, long fiveBells)
    {
        if (!lowest)
        {
            mGame.Press(GamePanel.RightKey);
        }
        int mask = Camera.Main!.CullingMask;
        OpenPaytable();

        Assert.NotEqual(mask, Camera.Main!.CullingMask);
        Assert.Equal(lowest ? 5 : 200, GetWager());
        Assert.Equal((fiveSevens, twoCherries, fiveBells), (ShownFor("Seven", 5), ShownFor("Cherry", 2), ShownFor("Bell", 5)));
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);

        DandBScript.ButtonMsgReceivingObject!.SendMessage("OnMenuEntry", "Reels");
        mGame.Host.StepUntil(() => !EngineObject.IsAlive(mScreen), 300, "the pay table to close");
        Assert.Equal(mask, Camera.Main!.CullingMask);
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>
    /// Zurück touched as the table appears, while it still fades in: that one touch closes it once it stands, the
    /// menu offers the table again (not the reels entry the table's opening showed), and Start given as the game fades
    /// back in spins.
    /// </summary>
    [Fact]
    public void ZurueckTouchedWhileTheTableFadesInClosesIt()
    {
        int mask = Camera.Main!.CullingMask;
        mGame.PressButton("DropDownMenu");
        mGame.Host.StepUntil(() => DandBScript.IsDropDownMenuOpen, 120, "the drop-down menu");
        mGame.Host.StepSeconds(0.5);
        mGame.Host.TapObject("paytableBTN");
        mGame.Host.StepUntil(() => DandBScript.ButtonMsgReceivingObject?.GetComponent<PlumvexaPayTableScript>() is not null, 300, "the pay table");
        mScreen = DandBScript.ButtonMsgReceivingObject;
        mGame.Host.Step(5);
        Assert.True(CrossFadeScript.IsFadingFlag, "the table still fades in");

        mGame.Host.TapObject("Reels button");
        mGame.Host.StepUntil(() => !EngineObject.IsAlive(mScreen), 300, "the pay table to close on the one touch");
        mGame.Host.StepUntil(() => CrossFadeScript.IsFadingFlag, 60, "the game to fade in");

        Assert.Equal(mask, Camera.Main!.CullingMask);
        Assert.Equal((true, false), (Entry("paytableBTN").Enabled, Entry("reelsBTN").Enabled));
        mGame.PressButton("Start");
        mGame.Host.StepUntil(() => BaseReelsScript<PlumvexaReelsScript>.IsRunning, 300, "a spin after the pay table");
        Assert.Empty(mGame.Host.Errors);
    }
}
