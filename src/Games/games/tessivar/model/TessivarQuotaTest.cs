using zyq.server.gamingbase.statemachine;

namespace zyq.server.Tessivar;

/// <summary>
/// Payout test of Tessivar at the first stake (10) on the game's own machine, which credits a spin's last re-spin
/// and books its streak from the top down. It draws with the congruential generator, which a seed repeats.
/// </summary>
public class TessivarQuotaTest(int numOfGames)
    : GameQuotaTest<TessivarConfigration>("Tessivar", TheoreticalRtp, numOfGames,
        (machine, wager) => new TessivarSlotMachineWinTestEvaluator(machine, wager))
{
    /// <summary>
    /// What the rules return at stake 10, in percent, by a seeded run of 90 M main and 20 M free spins (± 0.073).
    /// The stated 99.00 % is a label: no machine pays it, and the double bet makes the rate depend on the stake.
    /// </summary>
    public const double TheoreticalRtp = 105.755;

    /// <summary>Uncertainty of <see cref="TheoreticalRtp"/> in percent.</summary>
    public const double TheoreticalRtpStandardError = 0.073;

    /// <summary>Standard deviation of a paid game in stakes; the tail is heavy.</summary>
    public const double StakesStandardDeviation = 36.9;

    protected override double ReferenceError => TheoreticalRtpStandardError;

    /// <summary>As the harness builds a machine for a run, but the game's own machine instead of the engine's.</summary>
    public override void setUp(SlotMachineConfiguration configuration)
    {
        var random = new CongruentialRandom();
        if (Seed is long seed)
        {
            random.init(seed);
        }
        var gameState = new BasicGameState();
        var slotMachine = new TessivarSlotMachine(random, configuration);
        slotMachine.build(gameState);
        slotMachine.init(new Dictionary<string, object>());
        wagerPerLine = slotMachine.WagerPositions.Values.First().WagerBounds.PossibleWagers[0];
        slotMachine.enablePadding(false);
        ((RandomMatrixGenerator)slotMachine.MatrixGenerator).ReuseMatrix = true;
        setUp(slotMachine, configuration.WinningsCalculator, gameState, buildWinTestEvaluator(slotMachine));
    }
}
