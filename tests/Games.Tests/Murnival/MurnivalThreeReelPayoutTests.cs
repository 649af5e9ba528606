/*
 * Measures what the three-reel game pays back by playing complete rounds through commands and
 * adding them up in a Tally. One test feeds each combination of reel starts once and compares
 * exact rates, while the other spins at random from fixed seeds and allows a statistical margin.
 * PlayRound leaves the machine ready for the next PLAY, and both tests finally check the tally
 * against the credits.
 */
using murnival;
using SlotKiosk.Games.Tests.Murnival.EngineScene;
using static SlotKiosk.Games.Tests.Murnival.EngineScene.MurnivalEngineScene<murnival.OBQSlotgame>;

namespace SlotKiosk.Games.Tests.Murnival;

/// <summary>
/// The three-reel configuration's return, played through the commands as a player who never gambles: PLAY, the
/// re-win rounds, COLLECT. Stated: 103.8088 % of the stake, of which the lines 86.3870 % and the re-win feature
/// 17.4218 % (3.797 extra rounds on average); standard deviation 8.0145 stakes per spin.
/// </summary>
public class MurnivalThreeReelPayoutTests
{
    /// <summary>
    /// Sum of the two parts checked below: 0.863870 from the lines and 0.174218 from the re-win.
    /// </summary>
    private const double StatedRate = 1.038088;
    private const double StatedDeviation = 8.0145;
    /// <summary>
    /// Chance times rounds for 2 to 6 extra rounds: 0.572 + 0.612 + 0.580 + 0.785 + 1.248 = 3.797.
    /// The chances add up to 1.
    /// </summary>
    private const double MeanExtraRounds = 0.286 * 2 + 0.204 * 3 + 0.145 * 4 + 0.157 * 5 + 0.208 * 6;
    /// <summary>
    /// Must equal the stake the meter starts with, because no command here changes it.
    /// </summary>
    private const int Stake = 5;
    /// <summary>
    /// Large enough that the stake is never cut for lack of credits: 150,000 spins cost 750,000
    /// even if they all lose.
    /// </summary>
    private const int InitialCredits = 100_000_000;

    /// <summary>
    /// TriggerWins is the part of LineWins that started a re-win, so adding the two would count it
    /// twice; BonusWins holds what the extra rounds paid.
    /// </summary>
    private sealed class Tally
    {
        public long Spins;
        public long LineWins;
        public long BonusWins;
        public long Hits;
        public long Triggers;
        public long TriggerWins;
    }

    /// <summary>
    /// The same amount goes to the facade and to Init, because Init checks the stake against the
    /// facade's credits before it restores the given ones.
    /// </summary>
    private static MurnivalEngineScene<OBQSlotgame> Scene()
    {
        var scene = new MurnivalEngineScene<OBQSlotgame>(f => f.initialCredits = InitialCredits);
        Slotgame.Init(new Matrix("[A][B][C]"), InitialCredits);
        return scene;
    }

    private static void PlayRound(Tally tally)
    {
        var spin = (SlotResult)Send(Command.Type.PLAY)!;
        int win = spin.GetTotalWin();
        tally.Spins++;
        tally.LineWins += win;
        tally.Hits += win > 0 ? 1 : 0;
        // Looked at before the loop, since the loop runs until this state has been left.
        if (CurrentState == State.Type.PLAYING_BONUSGAME)
        {
            tally.Triggers++;
            tally.TriggerWins += win;
        }

        while (CurrentState == State.Type.PLAYING_BONUSGAME)
        {
            tally.BonusWins += ((GameResult)Send(Command.Type.PLAY)!).GetTotalWin();
        }

        // Without the collect the next PLAY would be refused with null and reading its win would
        // fail.
        if (CurrentState == State.Type.CHOOSING_RISKGAME)
        {
            Send(Command.Type.COLLECT);
        }
    }

    /// <summary>
    /// Gives three numbers per spin in reel order, the last reel moving fastest: 0,0,0, then 0,0,1.
    /// They are produced as they are read, so no list of 387,072 numbers is built.
    /// </summary>
    private static IEnumerable<int> EveryStart(int[] lengths)
    {
        for (int a = 0; a < lengths[0]; a++)
        {
            for (int b = 0; b < lengths[1]; b++)
            {
                for (int c = 0; c < lengths[2]; c++)
                {
                    yield return a;
                    yield return b;
                    yield return c;
                }
            }
        }
    }

    [Fact]
    public void EveryStartOfTheReelsReturnsTheStatedLineAndReWinRates()
    {
        using MurnivalEngineScene<OBQSlotgame> scene = Scene();
        int[] lengths = Slotgame.model!.reels.Select(r => r.Length()).ToArray();
        Slotgame.rng = new ScriptedRandom(EveryStart(lengths));
        // The re-win has its own generator; drawing from the script would shift the starts of
        // later spins.
        scene.Facade.rewinFeature.randomGenerator = new Random(52);
        var tally = new Tally();

        // 129,024 spins, one for each combination; the factors must match the strip lengths read
        // above.
        for (int i = 0; i < 48 * 48 * 56; i++)
        {
            PlayRound(tally);
        }

        double staked = (double)tally.Spins * Stake;
        Assert.Equal(0.863870, tally.LineWins / staked, 6);
        // Uses the mean number of rounds and not the drawn ones, so the seed has no influence on
        // this rate.
        Assert.Equal(0.174218, tally.TriggerWins * MeanExtraRounds / staked, 6);
        Assert.Equal(0.07862, (double)tally.Hits / tally.Spins, 5);
        Assert.Equal(0.001147, (double)tally.Triggers / tally.Spins, 6);
        Assert.Equal(InitialCredits - (long)staked + tally.LineWins + tally.BonusWins, Slotgame.Credits);
        Assert.Equal((0, State.Type.PLAYING_SLOTGAME), (Meter.Winning, CurrentState));
    }

    [Fact]
    public void AShortRunReturnsTheStatedRateWithinFourStandardErrors()
    {
        const int spins = 150_000;
        using MurnivalEngineScene<OBQSlotgame> scene = Scene();
        Slotgame.rng = new Random(2026);
        scene.Facade.rewinFeature.randomGenerator = new Random(34);
        var tally = new Tally();

        for (int i = 0; i < spins; i++)
        {
            PlayRound(tally);
        }

        double rate = (double)(tally.LineWins + tally.BonusWins) / ((double)spins * Stake);
        // 4 * 8.0145 / sqrt(150,000) is about 0.0828, so rates from about 0.955 to 1.121 pass.
        double bound = 4 * StatedDeviation / Math.Sqrt(spins);
        Assert.True(Math.Abs(rate - StatedRate) < bound, $"rate {rate:P4} is more than {bound:P4} off {StatedRate:P4}");
        Assert.Equal(InitialCredits - (long)spins * Stake + tally.LineWins + tally.BonusWins, Slotgame.Credits);
    }
}
