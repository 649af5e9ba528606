/*
 * Drives the panel's drop-down menu and the pay table screen in a hosted scene, advanced step by
 * step so that the moments within a fade can be checked. A menu entry starts a fade, the pay table
 * appears during it, and the screen then takes over the panel's button receiver and the camera's
 * culling mask. Leaving the screen, by the menu or by destroying it, must restore both. One test
 * goes that whole way through entry clicks, another taps the drawn sprites, and the others bypass
 * the menu or click an entry while it is closed.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>The panel's drop-down menu in the Torvello scene: the pay table opens only from it and returns to the reels.</summary>
public class TorvelloDropDownTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test, so a menu or pay table left open ends with
    /// its own host in Dispose.
    /// </summary>
    private readonly TorvelloSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Sends the click straight to the entry's object, with no touch position involved; the entry
    /// must exist, or the lookup's result fails as null.
    /// </summary>
    private void ClickEntry(string entry)
    {
        mGame.Host.Find(entry)!.SendMessage("OnClick");
        mGame.Host.Step(2);
    }

    /// <summary>
    /// Searches by script type and yields null while no pay table is found, so the same call serves
    /// as wait condition and as getter.
    /// </summary>
    private GameObject? PaytableScreen() => GameObject.FindObjectOfType<TorvelloPaytableScript>()?.GameObject;

    [Fact]
    public void ThePaytableEntryOpensThePaytableWhichTakesThePanelAndTheReelsEntryReturnsToTheGame()
    {
        mGame.Press(GamePanel.LeftKey);
        // Kept from before the menu opens, to prove later that the very same object receives the
        // buttons again.
        GameObject game = DandBScript.ButtonMsgReceivingObject!;
        Assert.True(DandBScript.ClickDdmOpenBtn());
        mGame.Host.Step(2);
        Assert.True(DandBScript.IsDropDownMenuOpen);

        ClickEntry("paytableBTN");
        mGame.Host.StepUntil(() => CrossFadeScript.IsFadingFlag, 60, "the fade to black");
        // The fade has to begin first: the screen must not exist yet when fading is first seen.
        Assert.Null(PaytableScreen());
        mGame.Host.StepUntil(() => PaytableScreen() is not null, 120, "the pay table");
        GameObject screen = PaytableScreen()!;
        mGame.Host.Step(2);
        Assert.True(CrossFadeScript.IsFadingFlag);
        // the screen takes its buttons once it has faded in
        mGame.Host.StepUntil(() => !CrossFadeScript.IsFadingFlag, 120, "the pay table to fade in");
        Assert.Same(screen, DandBScript.ButtonMsgReceivingObject);
        // Exact equality: only bit 0 and the pay table's bit may be set, so one extra visible
        // layer fails.
        Assert.Equal(1 << 0 | 1 << TorvelloScene.PaytableLayer, Camera.Main!.CullingMask);
        Assert.Equal(TorvelloScene.PaytableLayer, mGame.Host.Find("SunDigits5")!.Layer);
        Assert.Equal(10_000, mGame.Host.Get<SpriteDigitsScript>("SunDigits5").Value);

        long credits = Slotgame.Credits;
        // Start must not cost a stake here; the same key lowers the credits at the end, which
        // shows that it was only redirected.
        mGame.Press(GamePanel.StartKey);
        Assert.Equal(credits, Slotgame.Credits);

        DandBScript.ClickDdmOpenBtn();
        mGame.Host.Step(2);
        ClickEntry("reelsBTN");
        mGame.Host.StepUntil(() => PaytableScreen() is null, 240, "the pay table to close");
        Assert.Same(game, DandBScript.ButtonMsgReceivingObject);
        Assert.Equal(Layers.All & ~(1 << SlotKiosk.Presentation.Frontend.PanelDropDown.Layer), Camera.Main!.CullingMask);
        // Wait for the fade's start before its end: "not fading" could already hold before the
        // fade begins, and the next wait would pass too early.
        mGame.Host.StepUntil(() => CrossFadeScript.IsFadingFlag, 10, "the fade back to the reels");
        mGame.Host.StepUntil(() => !CrossFadeScript.IsFadingFlag, 120, "the reels to fade in");
        mGame.Host.Step(3);
        mGame.Press(GamePanel.StartKey);
        Assert.True(Slotgame.Credits < credits);
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>
    /// The hand's road: the painted tab and entry are tapped where they are drawn. The tab lies over the game's
    /// full-screen button, which must not take the same touch (it would swallow the menu's opening).
    /// </summary>
    [Fact]
    public void TappingTheTabAndThePaytableEntryWhereTheyAreDrawnOpensThePaytable()
    {
        mGame.Host.Step(30);
        Assert.Equal(PanelDropDownArt.AtlasName, mGame.Host.Get<UISprite>("triangleBTN").Atlas?.Name);
        mGame.Host.TapObject("triangleBTN");
        mGame.Host.StepUntil(() => DandBScript.IsDropDownMenuOpen, 60, "the drop-down to open");
        mGame.Host.Step(30);
        // The reels entry is disabled while the reels are on show and enabled once the pay table
        // stands.
        Assert.False(mGame.Host.Get<UISprite>("reelsBTN").Enabled);
        mGame.Host.TapObject("paytableBTN");
        mGame.Host.StepUntil(() => PaytableScreen() is not null, 180, "the pay table");
        Assert.True(mGame.Host.Get<UISprite>("reelsBTN").Enabled);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void ThePaytableHidesTheReelsAndThePanelAndGivesTheCameraAndPanelBackWhenRemovedWhileOpen()
    {
        GameObject game = DandBScript.ButtonMsgReceivingObject!;
        // Created directly from its template, so no menu or closing routine can do the restoring
        // checked below.
        GameObject screen = GameObject.Instantiate(SceneManager.Template(TorvelloPaytableTemplate.Name));
        mGame.Host.Step(2);

        int mask = Camera.Main!.CullingMask;
        // Layers are read from live objects, so the table tests what the camera would draw rather
        // than repeating layer numbers.
        foreach ((string what, int layer, bool drawn) in new[]
        {
            ("a symbol", TorvelloReelsScript.GetResultSymbols()[0][0].GameObject.Layer, false),
            ("the start button", mGame.Host.Find("Start button")!.Layer, false),
            ("a win line", mGame.Host.FindAny("WinLines/0")!.Layer, false),
            ("the background", mGame.Host.Find("Background")!.Layer, true),
            ("the pay table", mGame.Host.Find("CherryDigits2")!.Layer, true),
        })
        {
            Assert.True(Layers.Contains(mask, layer) == drawn, $"{what} on layer {layer}, mask {mask:X}");
        }

        EngineObject.Destroy(screen);
        mGame.Host.Step();
        // Every layer's bit is back except the drop-down's own, the same mask as after a return
        // through the menu.
        Assert.Equal(Layers.All & ~(1 << SlotKiosk.Presentation.Frontend.PanelDropDown.Layer), Camera.Main!.CullingMask);
        Assert.Same(game, DandBScript.ButtonMsgReceivingObject);
    }

    [Fact]
    public void APaytablePressOutsideTheOpenMenuDoesNothing()
    {
        // Calls the entry's handler directly while the menu is closed, so a missed touch cannot be
        // what makes this pass.
        mGame.Host.Find("paytableBTN")!.GetComponent<PanelMenuEntry>()!.Clicked();
        mGame.Host.Step(30);

        Assert.Null(PaytableScreen());
        Assert.False(DandBScript.IsDropDownMenuOpen);
    }
}
