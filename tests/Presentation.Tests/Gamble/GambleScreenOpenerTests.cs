/*
 * Checks that GambleScreenOpener shows a gamble screen, waits for its end and removes it, for the
 * three gamble kinds. The test spins and chooses the gamble itself instead of using the host's
 * Open methods, because the opener has to create the screen. OpenerRunner runs the opener as a
 * routine, and its Done flag tells the test when the opener has returned.
 */
using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using static SlotKiosk.Presentation.Tests.Gamble.ReplayingGambleMachine;

namespace SlotKiosk.Presentation.Tests.Gamble;

public sealed class GambleScreenOpenerTests
{
    /// <summary>Stands in for a game script: runs the opener on its own routine and notes when it has ended.</summary>
    public sealed class OpenerRunner : Behaviour
    {
        public bool Done;

        public void Run(GameObject template, GlobalGameState.Type state) => StartRoutine(RunCoR(template, state));

        IEnumerator RunCoR(GameObject template, GlobalGameState.Type state)
        {
            // Yielding the opener's routine suspends this one until it has ended, so Done cannot
            // turn true while the screen is still running.
            yield return GambleScreenOpener.Open(template, state);
            Done = true;
        }
    }

    [Theory]
    [InlineData(LadderRiskTemplates.Screen, GlobalGameState.Type.GS_LADDERRISK)]
    [InlineData(BlackRedRiskTemplates.Screen, GlobalGameState.Type.GS_BLACKREDRISK)]
    [InlineData(LadderPlusRiskTemplates.Screen, GlobalGameState.Type.GS_LADDERPLUSRISK)]
    public void TheOpenerShowsTheScreenUntilItEndsAndThenRemovesIt(string template, GlobalGameState.Type state)
    {
        using var game = new GambleScreenHost(Win);
        // Raises the stake before the spin, which is why Win100 pays 1000 here.
        Assert.True(Slotgame.GetNextResponse(Slotgame.GameActionId.MAX_WAGER));
        Slotgame.SetTestMatrix(WinPictures.Win100);
        Assert.True(Slotgame.GetNextResponse(Slotgame.GameActionId.PLAY));
        // Read between the spin and the booking of its win, so the final difference is exactly the
        // collected win.
        long before = Slotgame.Credits;
        Slotgame.GameActionId choice = state switch
        {
            GlobalGameState.Type.GS_LADDERRISK => Slotgame.GameActionId.RISK_LADDER_CHOICE,
            GlobalGameState.Type.GS_BLACKREDRISK => Slotgame.GameActionId.RISK_BLACKRED_CHOICE,
            _ => Slotgame.GameActionId.RISK_LADDERPLUS_CHOICE,
        };
        Assert.True(Slotgame.GetNextResponse(choice));
        Assert.Equal(state, Slotgame.GameState);

        var runner = new GameObject("Game").AddComponent<OpenerRunner>();
        runner.Run(SceneManager.Template(template), state);
        game.Host.StepSeconds(1.5);
        // The host sets CurState only in its own Open methods, which are not used here.
        Assert.Equal(state, GlobalGameState.CurState);
        // Two of the screens are found through their Instance; when both are null the ladder-plus
        // screen is searched for by type.
        Behaviour screen = (Behaviour?)LadderRiskScript.Instance ?? (Behaviour?)BlackRedRiskScript.Instance
            ?? GameObject.FindObjectOfType<LadderPlusRiskScript>()!;
        game.Press(screen, "Start");
        // Waits on the runner and not on ScreenOpen, since the host's ScreenRoot was never set in
        // this test.
        game.Host.StepUntil(() => runner.Done, 600, "the opener's end");
        game.Host.Step();

        Assert.False(EngineObject.IsAlive(screen));
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, Slotgame.GameState);
        Assert.Equal(before + 1000, Slotgame.Credits);
    }
}
