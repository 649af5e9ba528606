using murnival;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.MurnivalKit;

namespace SlotKiosk.Games.Tests.Murnival.Scene;

/// <summary>
/// The pay table of the real scene: its cells for the stake (the big part and the last two digits apart), opened
/// and closed through the drop-down's entries in front of the reels, and filled again for a restored stake.
/// </summary>
public class MurnivalScenePaytableTests
{
    private const string DropDownPanel = "UI DropDown/top/dropDownPanel/";

    private static mrnv_paytableScript Table => GameObject.Find(mrnv_paytableScript.ObjectName)!.GetComponent<mrnv_paytableScript>()!;

    private static (string Big, string Small) Cell(int row, int count)
    {
        string name = mrnv_paytableScript.CellName(row, count);
        return (Table.labels[name].Text, Table.smallLabels[name].Text);
    }

    public static TheoryData<int, int, int, string, string> Cells => new()
    {
        { 0, 1, 5, "50", "00" },
        { 0, 1, 4, "5", "00" },
        { 0, 1, 3, "", "50" },
        { 0, 5, 3, "", "15" },
        { 0, 6, 3, "", "10" },
        { 8, 5, 3, "2", "25" },
        { 8, 1, 5, "750", "00" },
        { 8, 6, 4, "4", "50" },
    };

    /// <summary>Left presses from the first stake 10 (8 reach 150): the cells show one pattern's win at that stake.</summary>
    [Theory]
    [MemberData(nameof(Cells))]
    public void EachCellShowsOnePatternsWinAtTheStake(int lefts, int row, int count, string big, string small)
    {
        using var scene = new MurnivalSceneHost();
        for (int press = 0; press < lefts; press++)
            scene.Press("Left");
        Assert.Equal((big, small), Cell(row, count));
    }

    [Fact]
    public void ARestoredStakeFillsTheTable()
    {
        using var scene = new MurnivalSceneHost();
        for (int press = 0; press < 8; press++)
            scene.Press("Left");
        scene.Reenter();
        Assert.Equal(150, scene.Main.bet);
        Assert.Equal(("750", "00"), Cell(1, 5));
    }

    /// <summary>
    /// The drop-down's entry fades the table in front of the reels, Start does nothing there, and the reels entry
    /// brings the game back as it was, its camera mask too; from the win (where the drop-down stays closed, so the
    /// buttons are pressed as the scene button would) the choice stands again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDropDownOpensTheTableInFrontOfTheReelsAndTheReelsEntryClosesIt(bool fromWin)
    {
        using var scene = new MurnivalSceneHost();
        if (fromWin)
        {
            scene.PlayRound(MurnivalStarts.OneSlide);
            scene.Host.StepUntil(() => !scene.Main.buttonLock && scene.Main.gameMode == "win", 600, "the choice");
        }
        string mode = scene.Main.gameMode, lit = KitPanelTests.Lit();
        int mask = Camera.Main!.CullingMask;
        Camera reels = GameObject.Find("UI Root")!.Transform.Find("Camera")!.GameObject.GetComponent<Camera>()!;
        Assert.False(Table.IsShown);

        Open(scene, fromWin, "paytableBTN", "Paytable");
        scene.Host.StepUntil(() => Table.IsShown && !MrnvCrossFadeScript.IsFadingFlag, 600, "the pay table");
        Assert.Equal("paytable", scene.Main.gameMode);
        Assert.True(Table.cam!.Depth > reels.Depth && Table.cam.Depth < Camera.Main.Depth, "the table stands between the reels and the panel");
        Assert.Equal(MrnvLayerManagerScript.GetLayerValue("Default"), Camera.Main.CullingMask);
        // Start, Left and Right take nothing here, so none of them blinks, not after the drop-down closes either
        Assert.Equal("off off off", KitPanelTests.Lit());
        int credits = scene.Main.points;
        scene.Press("Start");
        scene.Host.StepSeconds(1);
        Assert.Equal(("paytable", credits), (scene.Main.gameMode, scene.Main.points));

        Open(scene, fromWin, "reelsBTN", "Reels");
        scene.Host.StepUntil(() => !Table.IsShown && !MrnvCrossFadeScript.IsFadingFlag && scene.Main.gameMode != "paytable", 600, "the reels");
        Assert.Equal((mode, mask, lit), (scene.Main.gameMode, Camera.Main.CullingMask, KitPanelTests.Lit()));
        if (fromWin)
        {
            scene.Press("Start");
            scene.Host.StepUntil(() => scene.Main.gameMode == "normal" && scene.Main.displayPointsDone, 600, "the win collected");
            Assert.Equal(credits + scene.Main.earnings, scene.Main.points);
        }
    }

    /// <summary>
    /// A tap anywhere on the standing table closes it as the reels entry does, and a second tap while it fades out
    /// starts no second close: the game stands as before, its menu offering the table again, and Start then plays a
    /// round.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.45f)]
    [InlineData(0.1f, 0.15f)]
    public void ATapOnTheTableClosesItOnceAndStartThenPlays(float x, float y)
    {
        using var scene = new MurnivalSceneHost();
        int mask = Camera.Main!.CullingMask;
        Open(scene, false, "paytableBTN", "Paytable");
        scene.Host.StepUntil(() => Table.IsShown && !MrnvCrossFadeScript.IsFadingFlag && !MrnvDandBScript.IsDropDownMenuOpen, 600, "the pay table");
        var point = new Vector2(Screen.Width * x, Screen.Height * y);

        scene.Host.Tap(point);
        scene.Host.StepUntil(() => MrnvCrossFadeScript.IsFadingFlag, 120, "the fade-out on the tap");
        // past the scene buttons' half-second block, the table still fading out
        scene.Host.StepSeconds(0.3);
        Assert.True(Table.IsShown);
        scene.Host.Tap(point);
        scene.Host.StepUntil(() => !Table.IsShown && !MrnvCrossFadeScript.IsFadingFlag && scene.Main.gameMode != "paytable", 600, "the reels");
        scene.Host.StepSeconds(2);

        Assert.Equal(("normal", mask, false), (scene.Main.gameMode, Camera.Main.CullingMask, MrnvCrossFadeScript.IsFadingFlag));
        UISprite Entry(string name) => scene.Host.Find(DropDownPanel + name)!.GetComponent<UISprite>()!;
        Assert.Equal((true, false), (Entry("paytableBTN").Enabled, Entry("reelsBTN").Enabled));
        int credits = scene.Main.points;
        scene.Press("Start");
        scene.Host.StepUntil(() => scene.Main.points < credits, 600, "a round after the pay table");
    }

    [Theory]
    [InlineData("ladder")]
    [InlineData("cards")]
    [InlineData("banner")]
    public void ThePayTableIsNotOpenedInTheGamblesOrUnderTheBanner(string mode)
    {
        using var scene = new MurnivalSceneHost();
        scene.Main.gameMode = mode;
        scene.Press("Paytable");
        scene.Host.StepSeconds(2);
        Assert.Equal(mode, scene.Main.gameMode);
        Assert.False(Table.IsShown);
    }

    /// <summary>
    /// With the drop-down open under the free-game start banner, the pay-table entry does nothing there, and the
    /// reels entry after it gives the camera back no mask it never saved (the panel stays drawn) and leaves the
    /// banner's mode.
    /// </summary>
    [Fact]
    public void UnderTheBannerTheReelsEntryKeepsTheCameraAndTheBanner()
    {
        using var scene = new MurnivalSceneHost();
        int mask = Camera.Main!.CullingMask;
        scene.PlayRound(MurnivalStarts.FourSlidesMain);
        scene.Host.StepUntil(() => scene.Main.banner!.isOnScreen && MrnvDandBScript.IsDropDownMenuEnabled, 60 * 30, "the start banner");

        Open(scene, false, "paytableBTN", "Paytable");
        scene.Host.StepSeconds(2);
        Open(scene, false, "reelsBTN", "Reels");
        scene.Host.StepSeconds(2);

        Assert.True(scene.Main.banner!.isOnScreen);
        Assert.Equal(("banner", mask), (scene.Main.gameMode, Camera.Main.CullingMask));
        Assert.True(Layers.Contains(Camera.Main.CullingMask, GameObject.Find(MrnvPanelFactory.PanelObjectName)!.Layer), "the panel is drawn");
    }

    private static void Open(MurnivalSceneHost scene, bool byButton, string entry, string button)
    {
        if (byButton)
        {
            scene.Press(button);
            return;
        }
        if (!MrnvDandBScript.IsDropDownMenuOpen)
        {
            Assert.True(MrnvDandBScript.ClickDdmOpenBtn());
            scene.Host.StepSeconds(0.5);
        }
        scene.Host.Tap(scene.Host.ScreenPointOf(DropDownPanel + entry));
        scene.Host.Step(2);
    }
}
