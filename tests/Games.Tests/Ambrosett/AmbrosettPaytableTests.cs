/*
 * Checks what the pay table displays and how it opens and closes, on a headless Ambrosett scene
 * that each test gets fresh and disposes afterwards. The value tests go through OpenPaytable,
 * which sets the stake and instantiates the screen's template directly, then read numbers back
 * with Shown for a symbol's pay and PanelValues for a lottery panel. The last test goes through
 * the drop-down menu instead, and finds the screen by its script with PaytableScreen.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Ambrosett;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Ambrosett;

/// <summary>The pay-table screen made from its template in the running scene: line wins and lottery prizes at the current stake.</summary>
public class AmbrosettPaytableTests : IDisposable
{
    private readonly AmbrosettSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// The stake is set before the screen is made, so it is already in force when the screen's
    /// scripts first run; the two steps give them time to fill the digits.
    /// </summary>
    private GameObject OpenPaytable(int stake)
    {
        mGame.SetStake(stake);
        GameObject screen = GameObject.Instantiate(SceneManager.Template(AmbrosettPaytableTemplate.Name));
        mGame.Host.Step(2);
        return screen;
    }

    /// <summary>The value of a pay display, named symbol + "Digits" + occurrence, on the open screen.</summary>
    private static long Shown(GameObject screen, string display)
    {
        // The name is cut at the digits mark and its last character is the occurrence, so
        // "FireTruckDigits5" is looked up at "Paytable/FireTruck 5/FireTruckDigits5". This works
        // only for one-digit occurrences.
        string symbol = display[..display.IndexOf(AmbrosettPaytableScript.DigitsMark, StringComparison.Ordinal)];
        return screen.Transform.Find($"Paytable/{symbol} {display[^1]}/{display}")!.GameObject.GetComponent<SpriteDigitsScript>()!.Value;
    }

    private static long[] PanelValues(GameObject screen, string panel)
    {
        // Children without a digits script are skipped and the rest keep their child order, so the
        // expected arrays also fix the order of the prizes, largest first.
        Transform root = screen.Transform.Find(panel)!;
        return Enumerable.Range(0, root.ChildCount).Select(i => root.GetChild(i).GameObject.GetComponent<SpriteDigitsScript>())
            .Where(d => d is not null).Select(d => d!.Value).ToArray();
    }

    [Fact]
    public void AtStakeFiftyTheDisplaysShowFiveTimesTheFactorsAndTheFivePrizePanel()
    {
        GameObject screen = OpenPaytable(50);

        Assert.Equal([5000, 1250, 250, 50, 150],
            new[] { "FireTruckDigits5", "FireTruckDigits4", "CarDigits3", "JackDigits3", "QueenDigits4" }
                .Select(name => Shown(screen, name)));
        Assert.Equal([100000, 50000, 25000, 10000, 5000], PanelValues(screen, AmbrosettPaytableTemplate.Lottery5));
        // ActiveSelf reads each panel's own flag; the hidden panels still exist in the screen and
        // can be found.
        Assert.Equal([true, false, false], new[] { AmbrosettPaytableTemplate.Lottery5, AmbrosettPaytableTemplate.Lottery4, AmbrosettPaytableTemplate.Lottery3 }
            .Select(panel => screen.Transform.Find(panel)!.GameObject.ActiveSelf));
        EngineObject.Destroy(screen);
        mGame.Host.Step();
        Assert.Empty(mGame.Host.Errors);
    }

    [Theory]
    [InlineData(200, AmbrosettPaytableTemplate.Lottery3, new long[] { 100000, 40000, 20000 })]
    [InlineData(100, AmbrosettPaytableTemplate.Lottery4, new long[] { 100000, 50000, 20000, 10000 })]
    public void TheHighStakesShowOnlyThePanelOfTheirDistinctPrizes(int stake, string panel, long[] prizes)
    {
        GameObject screen = OpenPaytable(stake);

        Assert.Equal(prizes, PanelValues(screen, panel));
        // Comparing the list of active panels with a single name fails both when a second panel is
        // left on and when none is shown.
        Assert.Equal([panel], new[] { AmbrosettPaytableTemplate.Lottery5, AmbrosettPaytableTemplate.Lottery4, AmbrosettPaytableTemplate.Lottery3 }
            .Where(each => screen.Transform.Find(each)!.GameObject.ActiveSelf));
    }

    [Fact]
    public void ThePaytableEntryOpensThePaytableOverTheGameAndTheReelsEntryReturns()
    {
        // Kept to prove at the end that button messages go back to the very same object.
        GameObject game = DandBScript.ButtonMsgReceivingObject!;
        Assert.True(DandBScript.ClickDdmOpenBtn());
        mGame.Host.Step(2);
        mGame.Host.Find("paytableBTN")!.SendMessage("OnClick");
        mGame.Host.StepUntil(() => PaytableScreen() is not null, 240, "the pay table");
        // The fade must be seen to start before its end is awaited; otherwise the next wait could
        // pass before the fade had begun.
        mGame.Host.StepUntil(() => CrossFadeScript.IsFadingFlag, 10, "the pay table's fade");
        mGame.Host.StepUntil(() => !CrossFadeScript.IsFadingFlag, 120, "the pay table to fade in");
        Assert.Same(PaytableScreen(), DandBScript.ButtonMsgReceivingObject);
        // Only layer 0 and the pay table's layer are drawn while it is open.
        Assert.Equal(1 << 0 | 1 << AmbrosettScene.PaytableLayer, Camera.Main!.CullingMask);
        // No stake was set here: the factor of 1000 shows unmultiplied at the opening stake of 10.
        Assert.Equal(1000, Shown(PaytableScreen()!, "FireTruckDigits5"));

        DandBScript.ClickDdmOpenBtn();
        mGame.Host.Step(2);
        mGame.Host.Find("reelsBTN")!.SendMessage("OnClick");
        mGame.Host.StepUntil(() => PaytableScreen() is null, 240, "the pay table to close");
        Assert.Same(game, DandBScript.ButtonMsgReceivingObject);
        Assert.Equal(Layers.All & ~(1 << SlotKiosk.Presentation.Frontend.PanelDropDown.Layer), Camera.Main!.CullingMask);
        Assert.Empty(mGame.Host.Errors);
    }

    private static GameObject? PaytableScreen() => GameObject.FindObjectOfType<AmbrosettPaytableScript>()?.GameObject;
}
