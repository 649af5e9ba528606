/*
 * Exercises the drop-down panel and its entries in a PanelScene: the slide, the tab colour, the
 * swapping of entries and the way out to the lobby. Each test builds its own scene, calls the
 * panel or clicks an entry, steps frames and then reads positions, widget states, sounds and the
 * messages the receiver noted. Reading messages with Take or sounds with TakeSounds also empties
 * them, so tests call these before the step they examine to drop what the set-up produced.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Tests.Frontend.Panel;
using SlotKiosk.Presentation.Tests.Widgets.Sprites;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Services.Menu;

/// <summary>
/// xUnit runs the classes of one collection one after another, so these tests do not overlap with
/// others in the same collection.
/// </summary>
[Collection(SpriteStaticsCollection.Name)]
public class DropDownMenuTests
{
    static float PanelY(PanelScene scene) => scene.DropDown.dropDownPanel!.Transform.LocalPosition.Y;

    /// <summary>
    /// The click goes by message name to the entry's game object, so the handler is reached through
    /// the engine's message path and not by a direct call.
    /// </summary>
    static void Click(UIWidget entry) => entry.GameObject.SendMessage("OnClick");

    [Fact]
    public void OpeningAndClosingNotifyOnceEachAndSlideThePanelInRealTime()
    {
        using var scene = new PanelScene();
        scene.TakeSounds();
        Assert.Equal(zyq_dropDownScript.ClosedPosition, PanelY(scene));
        // With the scale at zero, scaled time stands still; a slide that still finishes within 0.3
        // seconds must run on real time.
        scene.Host.TimeScale = 0;

        scene.DropDown.show();
        // The repeated call must have no effect: the lists at the end allow one message and one
        // sound for opening, and the same holds for hiding.
        scene.DropDown.show();
        scene.Host.StepSeconds(0.3);
        Assert.Equal(zyq_dropDownScript.OpenPosition, PanelY(scene), 2);
        Assert.Equal(0f, scene.DropDown.triangleBTN!.Transform.LocalEulerAngles.Z, 1);

        scene.DropDown.hide();
        scene.DropDown.hide();
        scene.Host.StepSeconds(0.3);
        Assert.Equal(zyq_dropDownScript.ClosedPosition, PanelY(scene), 2);
        Assert.Equal(180f, scene.DropDown.triangleBTN.Transform.LocalEulerAngles.Z, 1);

        Assert.Equal(["opened", "closed"], scene.Receiver.Take());
        Assert.Equal(["DdmOpenClose", "DdmOpenClose"], scene.TakeSounds());
    }

    [Fact]
    public void TheClosedTabRestsInItsOwnColourAndTurnsGreyOnlyWhileOpen()
    {
        using var scene = new PanelScene();
        var tab = scene.DropDown.triangleBTN!;
        // The resting colour is read from the scene, so the test holds for whatever colour the tab
        // is given there.
        var original = tab.Color;
        scene.Host.StepSeconds(1);
        Assert.Equal(original, tab.Color);

        // The second round would catch a tab that had taken the grey of the first opening for its
        // resting colour.
        for (int round = 0; round < 2; round++)
        {
            scene.DropDown.show();
            scene.Host.Step(5);
            Assert.Equal(new Color(0.3f, 0.3f, 0.3f, 1f), tab.Color);
            scene.DropDown.hide();
            // The colour is checked after each of the 120 frames, so a fade back or a single grey
            // frame would fail, as would a first frame that is still grey.
            for (int frame = 0; frame < 120; frame++)
            {
                scene.Host.Step();
                Assert.Equal(original, tab.Color);
            }
        }
    }

    [Fact]
    public void DisablingAnOpenPanelClosesItFirstAndEnablingBringsItBackClosed()
    {
        using var scene = new PanelScene();
        scene.DropDown.show();
        scene.Host.StepSeconds(0.3);
        // Opening left a message and a sound behind; both are dropped so that the asserts below
        // see only what disabling causes.
        scene.Receiver.Take();
        scene.TakeSounds();

        scene.DropDown.disable();
        scene.Host.StepSeconds(0.3);
        Assert.Equal(zyq_dropDownScript.DisabledPosition, PanelY(scene), 2);
        Assert.Equal(["closed"], scene.Receiver.Take());
        Assert.Equal(["DdmOpenClose"], scene.TakeSounds());
        Assert.False(scene.DropDown.triangleBTN!.TouchAreaEnabled);

        // The panel is already closed and disabled, so there is no closing left to announce.
        scene.DropDown.disable();
        Assert.Empty(scene.Receiver.Take());

        scene.DropDown.enable();
        scene.Host.StepSeconds(0.3);
        Assert.Equal(zyq_dropDownScript.ClosedPosition, PanelY(scene), 2);
        Assert.True(scene.DropDown.triangleBTN.TouchAreaEnabled);
        // Enabling does not bring back the open state the panel had before it was disabled.
        Assert.False(scene.DropDown.isOpen);
    }

    [Fact]
    public void ThePaytableEntryShowsTheReelsEntryAndGreysOutHighScoresUntilTheReelsEntryIsClicked()
    {
        using var scene = new PanelScene();
        var d = scene.DropDown;
        d.showPaytableBTN();

        Click(d.paytabelBTN!);
        scene.Host.Step();
        // With && in True both the drawing and the touch area must be on; with || in False both
        // must be off. An entry that is hidden but still takes touches would therefore fail.
        Assert.True(d.reelsBTN!.Enabled && d.reelsBTN.TouchAreaEnabled);
        Assert.False(d.paytabelBTN!.Enabled || d.paytabelBTN.TouchAreaEnabled);
        Assert.False(d.hiscoreBTN!.Enabled || d.hiscoreBTN.TouchAreaEnabled);
        // The greyed entry is a widget of its own, enabled just when the real high-score entry is
        // not.
        Assert.True(d.hiscoreBTNOFF!.Enabled);

        Click(d.reelsBTN);
        scene.Host.Step();
        Assert.False(d.reelsBTN.Enabled || d.reelsBTN.TouchAreaEnabled);
        Assert.True(d.paytabelBTN.Enabled && d.paytabelBTN.TouchAreaEnabled);
        Assert.True(d.hiscoreBTN.Enabled && d.hiscoreBTN.TouchAreaEnabled);
        Assert.False(d.hiscoreBTNOFF.Enabled);

        // Hiding takes away both halves of the reels and paytable pair, whichever was showing, and
        // leaves the high-score entry alone.
        DandBScript.HideReelsPaytableButton(true);
        Assert.False(d.reelsBTN.Enabled || d.paytabelBTN.Enabled);
        Assert.True(d.hiscoreBTN.Enabled);
    }

    [Theory]
    [InlineData("hiscoreBTN", "normal")]
    [InlineData("hiscoreBTN", "tournament")]
    [InlineData("shareBTN", "normal")]
    [InlineData("triangleBTN", "normal")]
    public void EntriesWithoutTheirMenusOnlyPlayTheClickSound(string entry, string gameMode)
    {
        using var scene = new PanelScene();
        scene.Entries.gameMode = gameMode;
        scene.TakeSounds();

        // The routine is started directly with the found object, so the entry's own touch state
        // plays no part.
        scene.Entries.StartRoutine(scene.Entries.buttonClicked(scene.Host.Find(entry)!));
        scene.Host.Step();

        Assert.Equal(["DdmButtonPressed"], scene.TakeSounds());
        Assert.Empty(scene.Host.Errors);
        // Finding the game object shows that the game scene is still loaded; a missing menu must
        // neither log an error nor leave the game.
        Assert.NotNull(scene.Host.Find(DandBScript.ObjectName));
    }

    [Fact]
    public void TheMenuEntryTellsEveryActiveObjectThenResetsTheTimeScaleAndLoadsTheLobbyInTheSameFrame()
    {
        PanelLog other = null!;
        // The builder adds a second listener on an unrelated object, which shows that the exit
        // message reaches more than the panel's own receiver.
        using var scene = new PanelScene(addToScene: () => other = new GameObject("Reels").AddComponent<PanelLog>());
        // Any scale other than 1 will do here; it makes the reset visible.
        scene.Host.TimeScale = 0.25f;
        DandBScript.OpenDropDownMenu(true);
        scene.Receiver.Take();

        Click(scene.DropDown.menuBTN!);

        // No frame has been stepped since the click, so the message, the reset of the time scale
        // and the locking of both touch areas all happen within the click itself.
        Assert.Equal(["exit"], scene.Receiver.Received);
        Assert.Equal(["exit"], other.Received);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(scene.DropDown.menuBTN!.TouchAreaEnabled);
        Assert.False(scene.DropDown.triangleBTN!.TouchAreaEnabled);
        scene.Host.Step();
        Assert.NotNull(scene.Host.Find("Lobby"));
    }

    [Fact]
    public void AReceiverHoldingTheExitDelaysTheLobbyFrameByFrame()
    {
        using var scene = new PanelScene();
        scene.Receiver.HoldExitFrames = 5;
        DandBScript.OpenDropDownMenu(true);

        Click(scene.DropDown.menuBTN!);
        scene.Host.Step(2);
        // The back key falls into the waiting time. Only one "exit" may be counted afterwards, so
        // the key must not start a second exit.
        scene.Host.TapKey(Input.BackKey);
        scene.Host.Step();
        Assert.Null(scene.Host.Find("Lobby"));
        Assert.Equal(1, scene.Receiver.Received.Count(m => m == "exit"));
        Assert.NotNull(scene.Host.Find(DandBScript.ObjectName));

        // Three frames have passed and the hold is five, so the lobby was rightly absent; four
        // more make seven, which is past the hold.
        scene.Host.Step(4);
        Assert.NotNull(scene.Host.Find("Lobby"));
    }

    [Fact]
    public void WithoutALobbySceneTheExitIsLoggedAndTheGameStays()
    {
        using var scene = new PanelScene(withLobby: false);
        scene.Host.TimeScale = 0.5f;

        // The button reports success although there is no lobby to go to; the failure shows up
        // only in the log.
        Assert.True(DandBScript.ClickDdmMenuBtn());
        scene.Host.Step(2);

        Assert.Equal(1f, Time.TimeScale);
        Assert.NotNull(scene.Host.Find(DandBScript.ObjectName));
        Assert.Contains(scene.Host.Log.Entries, e => e.Message.Contains("'KIOSK' is not registered"));
        // The missing scene is written as an ordinary log entry and does not count as an error.
        Assert.Empty(scene.Host.Errors);
    }

    [Fact]
    public void AnEntryWithAPanelButtonReachesTheGameAsAPressWhileTouchesOnItDoNothing()
    {
        zyq_buttonScript maxBet = null!;
        using var scene = new PanelScene(addToScene: () =>
        {
            var entry = new GameObject("maxBetBTN");
            maxBet = entry.AddComponent<zyq_buttonScript>();
            maxBet.ButtonName = "MaxBet";
        });
        GlobalGameState.CurState = GlobalGameState.Type.GS_MAINGAME;

        // Touch events on the entry itself must produce no press; only the routine started below
        // may do so.
        maxBet.OnMouseDown();
        maxBet.OnMouseUp();
        Assert.Empty(scene.Receiver.Take());

        maxBet.StartRoutine(maxBet.buttonClicked(maxBet.GameObject));
        // The press arrives without a step in between, so the routine sends it before its first
        // wait.
        Assert.Equal(["MaxBet"], scene.Receiver.Take());
        Assert.True(maxBet.IsLocked);
    }
}
