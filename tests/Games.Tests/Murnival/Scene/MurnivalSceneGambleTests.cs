using murnival;
using SlotKiosk.Engine;

namespace SlotKiosk.Games.Tests.Murnival.Scene;

/// <summary>
/// A round's win handed to the kit's black/red and ladder screens through the real scene and back: a lost gamble
/// adds nothing, a won one collected adds the gamble's amount, and the round's win is never added besides.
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

    /// <summary>
    /// Black/red stands over the reels in their frame, which stay drawn behind its cards: nothing it draws lies over
    /// reel 0 (a black margin bar at the screen's left did).
    /// </summary>
    [Fact]
    public void BlackRedDrawsNothingOverReelZero()
    {
        using var scene = new MurnivalSceneHost();
        scene.PlayRound(MurnivalStarts.OneSlide);
        scene.Host.StepUntil(() => !scene.Main.buttonLock && scene.Main.gameMode == "win", 600, "the choice");
        scene.Press("Right");
        scene.Host.StepUntil(() => scene.Main.RiskScreen?.GetComponent<MrnvBlackRedRiskScript>() is { CardTable.IsShowingCards: false }
            && !MrnvCrossFadeScript.IsFadingFlag, 600, "black/red");

        Camera reels = GameObject.Find("UI Root")!.Transform.Find("Camera")!.GameObject.GetComponent<Camera>()!;
        Vector3 bottom = scene.Main.symbolList[0][0]!.Transform.Position, top = scene.Main.symbolList[0][2]!.Transform.Position;
        float halfPitch = (scene.Main.symbolList[1][0]!.Transform.Position.X - bottom.X) / 2;
        Vector3 low = reels.WorldToScreenPoint(new Vector3(bottom.X - halfPitch, bottom.Y, 0)), high = reels.WorldToScreenPoint(new Vector3(bottom.X + halfPitch, top.Y, 0));
        var reelZero = new Rect(low.X, Math.Min(low.Y, high.Y), high.X - low.X, Math.Abs(high.Y - low.Y));
        Assert.True(reelZero.Width > 0 && reelZero.Height > 0);

        foreach (Renderer drawn in scene.Main.RiskScreen!.GetComponentsInChildren<Renderer>().Where(r => r.IsActiveAndEnabled))
        {
            Vector3 a = Camera.Main!.WorldToScreenPoint(drawn.Bounds.Min), b = Camera.Main.WorldToScreenPoint(drawn.Bounds.Max);
            var area = new Rect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Abs(b.X - a.X), Math.Abs(b.Y - a.Y));
            Assert.False(area.Overlaps(reelZero), $"{drawn.GameObject.Name} at {area} covers reel 0 at {reelZero}");
        }
    }
}
