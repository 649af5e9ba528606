/*
 * Checks the high-score menu when it hangs under the drop-down of a full panel scene, together
 * with the screenshot and share components. The constructor builds the scene with settings held in
 * memory and steps it once, so each test starts with the components in place. One test opens the
 * menu through a button in the scene, the other enters a name and follows the score into the
 * settings and on to the panel's receiver.
 */
using GameServer.Tests.Fixtures;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Tests.Frontend.Facade;
using SlotKiosk.Presentation.Tests.Frontend.Panel;

namespace SlotKiosk.Presentation.Tests.Services.Scores;

/// <summary>The high-score menu on the real drop-down and control panel of a game scene.</summary>
[Collection(FacadeStaticsCollection.Name)]
public sealed class HighScoreDropDownTests : IDisposable
{
    readonly MemorySettingsStore mSettings = new();
    readonly PanelScene mScene;
    zyq_highScoreMenuScript mScores = null!;

    public HighScoreDropDownTests()
    {
        mScene = new PanelScene(settings: mSettings, addToScene: AddFacade, addToDropDown: root =>
        {
            root.AddComponent<zyq_takeScreenShot>();
            root.AddComponent<zyq_facebookMenuScript>();
            // Assigned inside the callback, which PanelScene has to run while it is being
            // constructed, because the lines after the constructor call already use the field.
            mScores = root.AddComponent<zyq_highScoreMenuScript>();
            mScores.hiScoreGroup = new GameObject("hsMenu", root);
            mScores.coverGroup = new GameObject("hsCover", root);
            mScores.nameLabel = new GameObject("name", mScores.coverGroup).AddComponent<UILabel>();
        });
        mScores.OnNewScoreAddedObj = mScene.Panel.GameObject;
        mScene.Host.Step();
    }

    public void Dispose() => mScene.Dispose();

    static void AddFacade()
    {
        var game = new GameObject("Slotgame");
        // The object stays inactive until both names are set, so the facade never becomes active
        // without them.
        game.SetActive(false);
        var facade = game.AddComponent<Slotgame>();
        facade.GameName = "DropDownSlot";
        facade.GamblingMachineTypeName = typeof(TestSlotGamblingMachine).FullName!;
        game.SetActive(true);
    }

    [Fact]
    public void ASceneHighScoreButtonOpensTheMenuThroughTheDropDown()
    {
        var button = new GameObject("Highscore button").AddComponent<HighscoreButtonScript>();

        button.GameObject.SendMessage("OnMouseDown");
        mScene.Host.StepSeconds(0.5);

        Assert.True(mScores.isOnScreen);
        Assert.True(mScene.DropDown.isOpen);
        Assert.Equal(0f, mScores.hiScoreGroup!.Transform.LocalPosition.Y, 3);
        Assert.Equal(-290f, mScores.coverGroup!.Transform.LocalPosition.Y, 3);
        // Opening the menu is enough to store the default list, under a key made of the facade's
        // GameName and "_HIGHSCORE".
        Assert.StartsWith("Quenor Vilta@", mSettings.GetString("DropDownSlot_HIGHSCORE", ""));
    }

    [Fact]
    public void ATypedNameStoresTheScoreAndThePanelHandsItToTheGameScript()
    {
        Slotgame.Credits = 15000;
        DandBScript.ClickDdmHighscoreBtn();
        mScene.Host.StepSeconds(0.5);

        // The menu tells its buttons apart by object name, so fresh objects with the right names
        // stand for the clicks. The first opens the name entry, the second the keyboard.
        foreach (var name in new[] { "hsMenu_eintragenBTN", "hsMenu_fieldName" })
            mScores.hsButtonClicked(new GameObject(name));
        mScene.Host.KeyboardType("Zoe");
        mScene.Host.KeyboardDone();
        mScene.Host.Step();

        Assert.StartsWith("Zoe@" + HighScoreList.DateText(DateTime.Now) + "@15000,", mSettings.GetString("DropDownSlot_HIGHSCORE", ""));
        Assert.Contains("score 15000", mScene.Receiver.Received);
        // The new entry pushes the lowest default, 10200, off the list, which leaves 10400 as the
        // lowest score.
        Assert.Equal(10400, zyq_highScoreMenuScript.msLowestScore);
    }
}
