/*
 * Opens and closes the pay-table page through the drop-down menu of a running game and checks the
 * amounts it shows. While open, the page takes over both the button messages and the camera's
 * layers, and closing must hand both back to the game. Opening and closing run over several frames
 * with a cross-fade, so the tests step the host until a state is reached before they assert. The
 * amounts are also checked directly through ValueOf, without a scene.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Wimbrelo;

/// <summary>The pay-table page, opened from the real drop-down menu of the running scene.</summary>
public class WimbreloPaytableTests : IDisposable
{
    private readonly WimbreloSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void AtStakeFiftyThePageShowsFiveTimesTheFactorsAndItsReelsEntryReturns()
    {
        mGame.SetStake(50);
        // Kept from before the page opens, to prove later that the same object receives the
        // buttons again.
        GameObject game = DandBScript.ButtonMsgReceivingObject!;
        Assert.True(DandBScript.ClickDdmOpenBtn());
        mGame.Host.Step(2);
        mGame.Host.Find("paytableBTN")!.SendMessage("OnClick");
        mGame.Host.StepUntil(() => WimbreloPaytableScript.Instance is not null, 240, "the pay table");
        // The fade is first awaited as running, because waiting only for its end could succeed
        // before it had begun.
        mGame.Host.StepUntil(() => CrossFadeScript.IsFadingFlag, 10, "the pay table's fade");
        mGame.Host.StepUntil(() => !CrossFadeScript.IsFadingFlag, 240, "the pay table to fade in");

        GameObject page = WimbreloPaytableScript.Instance!.GameObject;
        Assert.Same(page, DandBScript.ButtonMsgReceivingObject);
        // With the page open the camera draws just layer 0 and the page's own layer, which keeps
        // the reels out of view.
        Assert.Equal(1 << 0 | 1 << WimbreloScene.PaytableLayer, Camera.Main!.CullingMask);
        // Stake 50 over ten lines is 5 a line, so five emperors show 1000 * 5 = 5000 and two
        // jokers 10 * 5 = 50.
        Assert.Equal([5000, 50, 1250, 1000, 25, 10000],
            new[] { "Emperor 5/EmperorDigits5", "Joker 2/JokerDigits2", "Horse 5/HorseDigits5", "K 5/KDigits5", "T 3/TDigits3", "Joker 5/JokerDigits5" }
                .Select(path => page.Transform.Find("Paytable/" + path)!.GameObject.GetComponent<SpriteDigitsScript>()!.Value));

        DandBScript.ClickDdmOpenBtn();
        mGame.Host.Step(2);
        mGame.Host.Find("reelsBTN")!.SendMessage("OnClick");
        mGame.Host.StepUntil(() => WimbreloPaytableScript.Instance is null && !CrossFadeScript.IsFadingFlag, 600, "the pay table to close");
        Assert.Same(game, DandBScript.ButtonMsgReceivingObject);
        // Back in the game the camera draws every layer except the one of the drop-down panel.
        Assert.Equal(Layers.All & ~(1 << SlotKiosk.Presentation.Frontend.PanelDropDown.Layer), Camera.Main!.CullingMask);
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>Keys hold "Digits" and the run length; each symbol matches by its name without the first character.</summary>
    [Theory]
    [InlineData("JokerDigits2", 50, 50)]
    [InlineData("JokerDigits5", 10, 2000)]
    [InlineData("JDigits5", 10, 100)]
    [InlineData("EmperorDigits5", 200, 20000)]
    [InlineData("ADigits4", 30, 150)]
    [InlineData("QDigits2", 10, 0)]
    [InlineData("CapDigits3", 10, 0)]
    [InlineData("HorseDigitsX", 10, 0)]
    [InlineData("Horse", 10, 0)]
    public void ADisplayShowsTheLineStakeTimesTheFactorOfTheSymbolItsKeyNames(string name, int stake, long shown) =>
        Assert.Equal(shown, WimbreloPaytableScript.ValueOf(name, stake, new WimbreloTable().Machine.PayTable));

    [Fact]
    public void PaytablePressedWhileTheMenuIsClosedDoesNothing()
    {
        Assert.False(DandBScript.IsDropDownMenuOpen);
        GameObject game = DandBScript.ButtonMsgReceivingObject!;
        // The request is made both ways, as a menu entry and as a pressed button, and neither may
        // open the page while the menu is closed.
        game.SendMessage("OnMenuEntry", "Paytable");
        OnButtonScript paytable = new GameObject("Paytable").AddComponent<OnButtonScript>();
        paytable.ButtonName = "Paytable";
        paytable.ButtonPressedFlag = true;
        game.SendMessage("OnButton", paytable);
        // Two seconds leave time for a delayed opening or fade to show itself before the checks.
        mGame.Host.StepSeconds(2);

        Assert.Null(WimbreloPaytableScript.Instance);
        Assert.False(CrossFadeScript.IsFadingFlag);
        Assert.Same(game, DandBScript.ButtonMsgReceivingObject);
        Assert.Equal(WimbreloReelGameScript.EnumPressedButtons.NONE, WimbreloSceneHost.Game.mPressedButton);
        Assert.Equal(10_000, Slotgame.Credits);
    }
}
