/*
 * Tests the pay-table screen against a running Pexilon scene: the amounts on its displays, and
 * opening and closing it from the drop-down menu. While it is open it takes over the button
 * messages and the camera's layers, and both must go back to the game on closing. Display finds
 * one amount by symbol and count, and PaytableScreen tells whether the screen exists.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.Pexilon;

namespace SlotKiosk.Games.Tests.Pexilon;

/// <summary>The pay-table screen over the running game: what each paying count pays at the current stake.</summary>
public class PexilonPaytableTests : IDisposable
{
    private readonly PexilonSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>Stake, then the displays (symbol and count) and what they show: the line stake times the factor.</summary>
    [Theory]
    [InlineData(50, new[] { "Melon5", "Grape4", "Strawberry3", "Orange5", "Cherry2" }, new long[] { 50000, 5000, 300, 3000, 50 })]
    [InlineData(5, new[] { "Melon5", "Grape3", "Strawberry5", "Orange4", "Cherry4" }, new long[] { 5000, 50, 700, 100, 50 })]
    [InlineData(30, new[] { "Melon3", "Grape5", "Strawberry4", "Orange3", "Cherry5" }, new long[] { 600, 15000, 900, 120, 1200 })]
    public void TheDisplaysShowTheLineStakeTimesTheFactorOfTheirSymbolAndCount(int stake, string[] displays, long[] shown)
    {
        // A stake of 50 is 10 per line, so five melons show 5000 * 10 = 50000 and two cherries 5 *
        // 10 = 50.
        mGame.SetStake(stake);
        GameObject screen = GameObject.Instantiate(SceneManager.Template(PexilonPaytableTemplate.Name));
        mGame.Host.Step(2);

        Assert.Equal(shown, displays.Select(name => Display(screen, name).Value));
        EngineObject.Destroy(screen);
        // One more step after the destroy lets errors raised during teardown reach the list
        // checked next.
        mGame.Host.Step();
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void ThePaytableEntryOpensTheScreenWhereStartDoesNotSpinAndTheReelsEntryReturns()
    {
        mGame.PassIntro();
        // Kept to prove later that the same object receives the buttons again.
        GameObject game = DandBScript.ButtonMsgReceivingObject!;
        Assert.True(DandBScript.ClickDdmOpenBtn());
        mGame.Host.Step(2);
        mGame.Host.Find("paytableBTN")!.SendMessage("OnClick");
        mGame.Host.StepUntil(() => PaytableScreen() is not null, 240, "the pay table");
        // Waits for the fade to start before waiting for its end; the second wait alone could pass
        // before the fade has begun.
        mGame.Host.StepUntil(() => CrossFadeScript.IsFadingFlag, 10, "the pay table's fade");
        mGame.Host.StepUntil(() => !CrossFadeScript.IsFadingFlag, 240, "the pay table to fade in");
        Assert.Same(PaytableScreen(), DandBScript.ButtonMsgReceivingObject);
        // Only layer 0 and the pay table's layer are drawn, which hides the game behind it.
        Assert.Equal(1 << 0 | 1 << PexilonScene.PaytableLayer, Camera.Main!.CullingMask);
        long credits = Slotgame.Credits;

        mGame.Press(GamePanel.StartKey);
        mGame.Host.Step(30);
        Assert.False(PexilonSceneHost.ReelsRunning);
        Assert.Equal(credits, Slotgame.Credits);

        Assert.True(DandBScript.ClickDdmOpenBtn());
        mGame.Host.Step(2);
        mGame.Host.Find("reelsBTN")!.SendMessage("OnClick");
        mGame.Host.StepUntil(() => PaytableScreen() is null, 240, "the pay table to close");
        Assert.Same(game, DandBScript.ButtonMsgReceivingObject);
        Assert.Equal(Layers.All & ~(1 << SlotKiosk.Presentation.Frontend.PanelDropDown.Layer), Camera.Main!.CullingMask);
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>
    /// All digits of the name are joined, not just the first number, so "12 of 3" reads as 123. A
    /// name without digits gives -1.
    /// </summary>
    [Theory]
    [InlineData("MelonDigits5", 5)]
    [InlineData("Cherry 12 of 3", 123)]
    [InlineData("Grape", -1)]
    public void TheCountOfADisplayIsTheNumberInItsName(string name, int count) =>
        Assert.Equal(count, PexilonPaytableScript.extractDigitFromString(name));

    /// <summary>
    /// Splits off the last character as the count, so it works for single digits only: "Melon5"
    /// leads to "Melon 5/MelonDigits5".
    /// </summary>
    private static SpriteDigitsScript Display(GameObject screen, string symbolAndCount)
    {
        string symbol = symbolAndCount[..^1];
        return screen.Transform.Find($"{symbol} {symbolAndCount[^1]}/{symbol}Digits{symbolAndCount[^1]}")!.GameObject.GetComponent<SpriteDigitsScript>()!;
    }

    private static GameObject? PaytableScreen() => GameObject.FindObjectOfType<PexilonPaytableScript>()?.GameObject;
}
