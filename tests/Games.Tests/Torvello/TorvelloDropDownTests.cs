using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>The panel's drop-down menu in the Torvello scene: the pay table opens only from it and returns to the reels.</summary>
public class TorvelloDropDownTests : IDisposable
{
    private readonly TorvelloSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    private void ClickEntry(string entry)
    {
        mGame.Host.Find(entry)!.SendMessage("OnClick");
        mGame.Host.Step(2);
    }

    private GameObject? PaytableScreen() => GameObject.FindObjectOfType<TorvelloPaytableScript>()?.GameObject;

    [Fact]
    public void ThePaytableEntryOpensThePaytableWhichTakesThePanelAndTheReelsEntryReturnsToTheGame()
    {
        mGame.Press(TorvelloScene.LeftKey);
        GameObject game = DandBScript.ButtonMsgReceivingObject!;
        Assert.True(DandBScript.ClickDdmOpenBtn());
        mGame.Host.Step(2);
        Assert.True(DandBScript.IsDropDownMenuOpen);

        ClickEntry("paytableBTN");
        mGame.Host.StepUntil(() => PaytableScreen() is not null, 120, "the pay table");
        GameObject screen = PaytableScreen()!;
        mGame.Host.Step(2);
        Assert.Same(screen, DandBScript.ButtonMsgReceivingObject);
        Assert.Equal(10_000, mGame.Host.Get<SpriteDigitsScript>("SunDigits5").Value);

        long credits = Slotgame.Credits;
        mGame.Press(TorvelloScene.StartKey);
        Assert.Equal(credits, Slotgame.Credits);

        DandBScript.ClickDdmOpenBtn();
        mGame.Host.Step(2);
        ClickEntry("reelsBTN");
        mGame.Host.StepUntil(() => PaytableScreen() is null, 120, "the pay table to close");
        Assert.Same(game, DandBScript.ButtonMsgReceivingObject);
        mGame.Host.Step(5);
        mGame.Press(TorvelloScene.StartKey);
        Assert.True(Slotgame.Credits < credits);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void APaytablePressOutsideTheOpenMenuDoesNothing()
    {
        mGame.Host.Find("paytableBTN")!.GetComponent<TorvelloMenuEntry>()!.Clicked();
        mGame.Host.Step(30);

        Assert.Null(PaytableScreen());
        Assert.False(DandBScript.IsDropDownMenuOpen);
    }
}
