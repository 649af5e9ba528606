/*
 * Presses the stake buttons of one hosted scene and compares the bet in play with the saved bet
 * after each press. It is a single run, so each step starts from the stake the step before it
 * left.
 */
using murnival;

namespace SlotKiosk.Games.Tests.Murnival.Scene;

/// <summary>The stake ladder through the real scene's buttons, each change in the snapshot.</summary>
public class MurnivalSceneStakeTests
{
    [Fact]
    public void LeftStepsTheLadderRightSetsTheTopAndEveryChangeIsSaved()
    {
        using var scene = new MurnivalSceneHost();
        Assert.Equal(10, scene.Main.bet);
        var seen = new List<(int Bet, int Saved)>();
        // Ten presses go once round the ladder: nine climb from 20 to 200, the tenth wraps to 10.
        for (int step = 0; step < 10; step++)
        {
            scene.Press("Left");
            seen.Add((scene.Main.bet, MurnivalSavedGame.saveBet));
        }
        Assert.Equal([(20, 20), (30, 30), (40, 40), (50, 50), (60, 60), (80, 80), (100, 100), (150, 150), (200, 200), (10, 10)], seen);
        Assert.Equal(10, MrnvDandBScript.StakeDigits!.Value);

        int maxBetsBefore = scene.Played("snd_maxBet");
        scene.Press("Right");
        Assert.Equal((200, 200, maxBetsBefore + 1), (scene.Main.bet, MurnivalSavedGame.saveBet, scene.Played("snd_maxBet")));
        // Already at the top, so the bet stays and the sound's count does not rise.
        scene.Press("Right");
        Assert.Equal((200, maxBetsBefore + 1), (scene.Main.bet, scene.Played("snd_maxBet")));
        scene.Press("Left");
        Assert.Equal((10, 10), (scene.Main.bet, MurnivalSavedGame.saveBet));
    }
}
