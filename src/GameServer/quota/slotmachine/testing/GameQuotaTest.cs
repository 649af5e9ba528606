using zyq.server.gamingbase.testing;

namespace zyq.server.gamingbase.slotmachine.testing;

/// <summary>
/// The payout test most games give: a new configuration of the game's class on the congruential generator, judged
/// against the game's rate under its name, its wins tallied by the game's own win-test evaluator where it names one
/// (made of the machine and the wager per line).
/// </summary>
public abstract class GameQuotaTest<TConfiguration>(string game, double theoreticalRtp, int numOfGames,
    Func<SlotMachine, int, WinTestEvaluator>? winTestEvaluator = null)
    : SlotMachineQuotaTest(numOfGames)
    where TConfiguration : SlotMachineConfiguration, new()
{
    /// <summary>The rate the run is judged against.</summary>
    public virtual double ReferenceRtp => theoreticalRtp;

    /// <summary>Uncertainty of the reference in percent: none where it is exact, else that of the run it comes from.</summary>
    protected virtual double ReferenceError => 0;

    public void setUp() => setUp(new TConfiguration());

    /// <summary>Sets the test up with that seed (none: a different run every time) for a payout run.</summary>
    public MainGameQuotaTest SetUpOn(long? seed)
    {
        Seed = seed;
        setUp();
        return this;
    }

    /// <summary>Fails unless the measured rate lies within the usual number of standard errors of the reference.</summary>
    public void test() => testWithinBound(game, ReferenceRtp, ReferenceError);

    protected override WinTestEvaluator buildWinTestEvaluator(SlotMachine slotMachine) =>
        winTestEvaluator?.Invoke(slotMachine, wagerPerLine) ?? base.buildWinTestEvaluator(slotMachine);
}
