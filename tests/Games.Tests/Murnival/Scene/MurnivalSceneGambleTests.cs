using murnival;
using SlotKiosk.Engine;

namespace SlotKiosk.Games.Tests.Murnival.Scene;

/// <summary>
/// A round's win handed to the kit's black/red and ladder screens through the real scene and back: a lost gamble
/// adds nothing, a won one collected adds the gamble's amount, and the round's win is never added besides; a press
/// given right after the collecting Start, within the screen's same poll, neither undoes the collect nor is lost.
/// </summary>
public class MurnivalSceneGambleTests
{
    private static void PressPanel(MurnivalSceneHost scene, string button)
    {
        GameObject.Find(button + "Button")!.GetComponent<MrnvOnButtonScript>()!.PressButton();
        scene.Host.Step();
    }

    /// <summary>The black/red deck's next draw: 0 turns a red bet into a loss, 9999 a black bet into a win.</summary>
    [Theory]
    [InlineData(0, "Left", true)]
    [InlineData(9999, "Right", false)]
    public void ABlackRedGambleAddsOnlyItsOwnPayout(int draw, string bet, bool lost)
    {
        using var scene = new MurnivalSceneHost();
        scene.PlayRound(MurnivalStarts.OneSlide);
        scene.Host.StepUntil(() => !scene.Main.buttonLock && scene.Main.gameMode == "win", 600, "the choice");
        int credits = scene.Main.points, won = scene.Main.earnings;

        scene.Press("Right");
        scene.Host.StepUntil(() => scene.Main.RiskScreen?.GetComponent<MrnvBlackRedRiskScript>() is { CardTable: { } table }
            && table.Row.All(card => card.VisibleFlag) && !MrnvCrossFadeScript.IsFadingFlag, 600, "the dealt row");
        scene.Host.StepSeconds(1);
        Slotgame.blackRedRiskGame.random = new Murnival.EngineScene.ScriptedRandom(draw);
        PressPanel(scene, bet);
        scene.Host.StepSeconds(3);
        if (!lost)
        {
            Assert.Equal(2 * won, Slotgame.creditMeter.Winning);
            PressPanel(scene, "Start");
        }
        scene.Host.StepUntil(() => scene.Main.gameMode == "normal" && scene.Main.displayPointsDone, 60 * 30, "the main game");

        Assert.Equal(lost ? credits : credits + 2 * won, scene.Main.points);
        Assert.Equal(scene.Main.points, MurnivalSavedGame.savePoints);
        Assert.Null(scene.Main.RiskScreen);
    }

    /// <summary>
    /// The round's win of 30 stands on a rung of the ladder, whose steps have even odds: draw 0 falls to nothing,
    /// 9999 doubles it; the doubled amount is collected with Start.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(9999, false)]
    public void ALadderGambleAddsOnlyItsOwnPayout(int draw, bool lost)
    {
        using var scene = new MurnivalSceneHost();
        scene.PlayRound(MurnivalStarts.OneSlide);
        scene.Host.StepUntil(() => !scene.Main.buttonLock && scene.Main.gameMode == "win", 600, "the choice");
        int credits = scene.Main.points, won = scene.Main.earnings;

        scene.Press("Left");
        scene.Host.StepUntil(() => scene.Main.RiskScreen?.GetComponent<MrnvLadderRiskScript>() is not null, 600, "the ladder");
        Assert.Same(scene.Main.RiskScreen, MrnvDandBScript.ButtonMsgReceivingObject);
        Assert.Equal((0, won), (Slotgame.creditMeter.Credits, Slotgame.creditMeter.Winning));
        scene.Host.StepSeconds(2);
        Slotgame.rng = new Murnival.EngineScene.ScriptedRandom(draw);
        PressPanel(scene, "Left");
        scene.Host.StepSeconds(2);
        if (!lost)
        {
            Assert.Equal(2 * won, Slotgame.creditMeter.Winning);
            PressPanel(scene, "Start");
        }
        scene.Host.StepUntil(() => scene.Main.gameMode == "normal" && scene.Main.displayPointsDone, 60 * 30, "the main game");

        Assert.Equal(lost ? credits : credits + 2 * won, scene.Main.points);
        Assert.Equal(scene.Main.points, MurnivalSavedGame.savePoints);
        Assert.Null(scene.Main.RiskScreen);
        Assert.Same(GameObject.Find("main"), MrnvDandBScript.ButtonMsgReceivingObject);
    }

    /// <summary>The round's win of 30 offered, the gamble's screen open and waiting for the player's press.</summary>
    private static (int Credits, int Won) OpenTheScreen(MurnivalSceneHost scene, string screen)
    {
        scene.PlayRound(MurnivalStarts.OneSlide);
        scene.Host.StepUntil(() => !scene.Main.buttonLock && scene.Main.gameMode == "win", 600, "the choice");
        (int credits, int won) = (scene.Main.points, scene.Main.earnings);
        scene.Press(screen);
        scene.Host.StepUntil(() => scene.Main.RiskScreen?.GetComponent<MrnvGambleScreen>() is { IsWaitingForPress: true }, 600,
            "the screen waiting for a press");
        return (credits, won);
    }

    /// <summary>
    /// A touch on the collect and, in the same frame, a key: Space is the player's next round, started from the
    /// collected credits once the screen has closed; an arrow given after the collect bets nothing on the gamble.
    /// </summary>
    [Theory]
    [InlineData("Left", Key.Space, true)]
    [InlineData("Right", Key.Space, true)]
    [InlineData("Left", Key.LeftArrow, false)]
    [InlineData("Right", Key.RightArrow, false)]
    public void AKeyRightAfterTheCollectingTouchKeepsTheCollectAndASpaceStartsTheNextRound(string screen, Key key, bool startsARound)
    {
        using var scene = new MurnivalSceneHost();
        (int credits, int won) = OpenTheScreen(scene, screen);

        GameObject.Find("StartButton")!.GetComponent<MrnvOnButtonScript>()!.PressButton();
        scene.Host.KeyDown(key);
        scene.Host.Step();
        scene.Host.KeyUp(key);
        scene.Host.StepUntil(() => scene.Main.RiskScreen is null, 60 * 30, "the screen closed");
        if (startsARound)
            scene.Host.StepUntil(() => scene.Main.points == credits + won - scene.Main.bet, 60 * 30, "the next round's stake");
        else
            scene.WaitForStart();

        Assert.Equal(credits + won - (startsARound ? scene.Main.bet : 0), scene.Main.points);
        Assert.Equal(startsARound, scene.Main.buttonLock);
        Assert.Empty(scene.Host.Errors);
    }
}
