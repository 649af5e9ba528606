/*
 * Follows a round's win from its evaluation to the credits. Some tests play fixed start positions
 * through the hosted scene, wait for the button lock to go and then press buttons; others set the
 * win and stake directly, or ask the sound and count-up tables without playing a round. Credits
 * are compared with a value read before the round, so the stake must be counted off as well.
 */
using murnival;

namespace SlotKiosk.Games.Tests.Murnival.Scene;

/// <summary>A round's win through the real scene: its sound, the wait it sets, the choice and the collect.</summary>
public class MurnivalSceneWinTests
{
    [Fact]
    public void FiveSchlossAtTheTopStakePayOneHundredThousandAndOfferCollectOnly()
    {
        using var scene = new MurnivalSceneHost();
        scene.Press("Right");
        int firstPassWin = -1;
        // -1 stands for no pass seen yet, so later passes of the cascade leave the first pass's
        // value for pattern 1 in place.
        scene.Main.PassEvaluated += (pass, _) => firstPassWin = firstPassWin < 0 ? pass.PatternWins[1] : firstPassWin;
        // Read after Right has raised the stake to 200 and before the round takes it, hence the
        // subtraction.
        int creditsAfterStake = scene.Main.points - 200;
        scene.PlayRound(MurnivalStarts.FiveSchlossOnTop);

        Assert.Equal(100000, firstPassWin);
        // The division is of integers: 100000 / 200 gives 500, and wins of later passes can only
        // raise it.
        Assert.True(scene.Main.earnings / 200 >= 500);
        Assert.Equal("snd_win_top", scene.Main.LastWinSound!.Name);
        Assert.Equal(MurnivalSounds.Get("snd_win_top").Length, scene.Main.nextRoundWaitTime);
        scene.Host.StepUntil(() => !scene.Main.buttonLock && scene.Main.gameMode == "win", 600, "the choice");

        // Neither gamble may open on this win, so both presses leave mode and credits alone; the
        // win reaches the credits only with Start.
        scene.Press("Left");
        scene.Press("Right");
        Assert.Equal(("win", creditsAfterStake), (scene.Main.gameMode, scene.Main.points));
        int won = scene.Main.earnings;
        scene.Press("Start");
        scene.Host.StepUntil(() => scene.Main.gameMode == "normal", 60 * 30, "the collect");
        Assert.Equal(creditsAfterStake + won, scene.Main.points);
        Assert.Equal(scene.Main.points, MurnivalSavedGame.savePoints);
    }

    /// <summary>
    /// The choice lights what it takes: Start flashing against Left and Right, or, for a win of 14000 or more that
    /// the gambles do not take, Start alone.
    /// </summary>
    [Theory]
    [InlineData(false, "flash inv inv")]
    [InlineData(true, "flash off off")]
    public void TheChoiceLightsOnlyTheButtonsItTakes(bool collectOnly, string lit)
    {
        using var scene = new MurnivalSceneHost();
        // The higher stake lifts the win over the limit: at 200 the first pass alone pays 100000,
        // while the other case wins 3 stakes of 10, which is 30.
        if (collectOnly)
            scene.Press("Right");
        scene.PlayRound(collectOnly ? MurnivalStarts.FiveSchlossOnTop : MurnivalStarts.OneSlide);
        scene.Host.StepUntil(() => !scene.Main.buttonLock && scene.Main.gameMode == "win" && Slotgame.currentGameState == Slotgame.GameState.GS_COLLECTORBET,
            600, "the choice");
        Assert.Equal(collectOnly, scene.Main.earnings >= 14000);
        Assert.Equal(lit, MurnivalKit.KitPanelTests.Lit());
    }

    /// <summary>
    /// The ratio decides, not the amount: 39 at stake 10 is 3.9 and still tiny, 40 is 4 and the
    /// next sound; 4000 at stake 20 is 200, 5000 at stake 10 is 500.
    /// </summary>
    [Theory]
    [InlineData(39, 10, "snd_win_tiny")]
    [InlineData(40, 10, "snd_win_very_small")]
    [InlineData(120, 10, "snd_win_small")]
    [InlineData(400, 10, "snd_win_medium")]
    [InlineData(800, 10, "snd_win_big")]
    [InlineData(4000, 20, "snd_win_huge")]
    [InlineData(5000, 10, "snd_win_top")]
    public void TheWinSoundGoesByTheRatioOfWinToStakeAndItsLengthIsTheWait(int won, int stake, string sound)
    {
        using var scene = new MurnivalSceneHost();
        scene.Main.earnings = won;
        scene.Main.bet = stake;
        scene.Main.playWinSound();
        Assert.Equal((sound, MurnivalSounds.Get(sound).Length), (scene.Main.LastWinSound!.Name, scene.Main.nextRoundWaitTime));
    }

    [Fact]
    public void TheSevenWinSoundsGrowLongerWithTheWin()
    {
        double[] lengths = MurnivalSounds.WinSounds.Select(sound => MurnivalSounds.Get(sound.Name).LengthSeconds).ToArray();
        // Sorting lets equal neighbours pass, so the distinct count is needed to prove that each
        // sound is strictly longer.
        Assert.Equal(lengths.Order(), lengths);
        Assert.Equal(lengths.Length, lengths.Distinct().Count());
    }

    /// <summary>
    /// The pairs stand on both sides of a step: 10 still takes 0.2 seconds, 11 already takes 0.3.
    /// </summary>
    [Theory]
    [InlineData(10, 0.2f)]
    [InlineData(11, 0.3f)]
    [InlineData(100, 0.8f)]
    [InlineData(101, 0.9f)]
    [InlineData(200000, 5.1f)]
    [InlineData(200001, 5.4f)]
    public void TheCountUpTimeOfAWinGoesByItsTable(int amount, float seconds)
    {
        Assert.Equal(seconds, mrnv_mainControl.getDisplayPointsTime(amount));
    }

    [Fact]
    public void ALosingRoundTakesTheStakeAndTheNextStartIsTakenAtOnce()
    {
        using var scene = new MurnivalSceneHost();
        int before = scene.Main.points;
        scene.PlayRound(MurnivalStarts.Loses);
        scene.Host.Step();
        Assert.Equal((before - 10, "normal", false), (scene.Main.points, scene.Main.gameMode, scene.Main.buttonLock));
        scene.PlayRound(MurnivalStarts.Loses);
        Assert.Equal(before - 20, scene.Main.points);
    }

    [Fact]
    public void CreditsThatCannotPayTheStakeBecomeTenThousandFirst()
    {
        using var scene = new MurnivalSceneHost();
        // Credits equal to the stake of 10 are already replaced by 10000 before the stake comes
        // off, which leaves 9990.
        scene.Main.points = 10;
        scene.PlayRound(MurnivalStarts.Loses);
        Assert.Equal(10000 - 10, scene.Main.points);
    }
}
