using SlotKiosk.Games.Tests.Murnival.Scene;

namespace SlotKiosk.Games.Tests.Murnival;

/// <summary>The app's Murnival gamble test scene, whose every round must bring the collect-or-gamble choice.</summary>
public class MurnivalTestScenesTests
{
    /// <summary>
    /// Round after round on uneven frames, as the screen tour plays it on a loaded machine, each round wins; a draw
    /// more before a round (of reel 1's range) does not hand the reels other positions.
    /// </summary>
    [Fact]
    public void EveryRoundOfTheGambleSceneWins()
    {
        var lengths = new Random(7);
        double Frame() => lengths.Next(2) == 0 ? 1 / 60.0 : lengths.NextDouble() / 3;
        using var scene = new MurnivalSceneHost(build: MurnivalTestScenes.BuildGamble);
        for (int round = 0; round < 6; round++)
        {
            if (round == 3)
            {
                scene.Main.random.Range(0, 39);
            }
            scene.Press("Start");
            Assert.False(scene.Main.startRoundPossible);
            scene.StepUnevenUntil(() => scene.Main.gameMode == "win" && !scene.Main.buttonLock || scene.Main.startRoundPossible && scene.Main.gameMode == "normal",
                Frame, "the round's end");
            Assert.Equal("win", scene.Main.gameMode);
            scene.Press("Start");
            scene.StepUnevenUntil(() => !scene.Main.buttonLock && scene.Main.displayPointsDone && scene.Main.gameMode == "normal", Frame, "the win collected");
        }
    }
}
