using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.statemachine;

/// <summary>
/// The Ambrosett main game: three CableCars replace the scatter's pay-table value by a prize drawn from five whose
/// weights are solved for the spin's stake, so that the mean prize is 180 times the total stake.
/// </summary>
public class AmbrosettMainMode : MainMode
{
    public static readonly GameParameter LOTTERY_VALUES = new GameParameter.Builder("LotteryValues").build();
    public static readonly GameParameter LOTTERY_WIN = new GameParameter.Builder("LotteryWin").build();

    private static readonly double[] BasePrizes = [100000, 10000, 5000, 2000, 1000];
    private const double MaxPrize = 100000;

    private RandomObjectContainer<int> ambrosettProbability = new();
    private readonly ZyqRandom randomGenerator;
    private int selectedLottery;

    public AmbrosettMainMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        randomGenerator = slotMachine.RandomGenerator;
    }

    /// <summary>The prize of the last lottery.</summary>
    public int SelectedLottery => selectedLottery;

    /// <summary>The prizes and weights of the last lottery set-up.</summary>
    public RandomObjectContainer<int> Probability => ambrosettProbability;

    public override SlotGameResult play(Dictionary<string, object> parameters) => base.play(parameters);

    public override List<Win> evaluateLines(Matrix matrix)
    {
        List<Win> wins = base.evaluateLines(matrix);
        if (wins.Count == 0)
        {
            return wins;
        }
        foreach (Win win in wins)
        {
            if (win is not SlotLineWin lineWin || !lineWin.Line.Scatter)
            {
                continue;
            }
            double[] prizes = buildProbability(slotMachine);
            slotMachine.GameResult!.addParameter(LOTTERY_VALUES, prizes.ToList());
            selectedLottery = ambrosettProbability.getRandomObject(randomGenerator);
            if (selectedLottery >= 1)
            {
                slotMachine.GameResult.addParameter(LOTTERY_WIN, selectedLottery);
                win.WinFactor = selectedLottery;
                win.WinSum = selectedLottery;
            }
        }
        return wins;
    }

    /// <summary>Refills the weighted prizes for the round's stake and returns the prizes, largest first.</summary>
    public double[] buildProbability(SlotMachine slotMachine)
    {
        ambrosettProbability = new RandomObjectContainer<int>();
        double stake = getGameState().Wagers.GetWagerSum();
        double c = stake / 10;
        double[] p = new double[BasePrizes.Length];
        for (int i = 0; i < p.Length; i++)
        {
            p[i] = c * BasePrizes[i] <= MaxPrize ? c * BasePrizes[i] : MaxPrize;
        }
        double t = c * 1800;
        double[] e = [t * 0.2, t * 0.1, t * 0.1, 0, 0];
        double[] q = new double[p.Length];
        for (int i = 0; i < 3; i++)
        {
            q[i] = e[i] / p[i] * 100;
        }
        double a = 100 - Sum(q);
        double b = t - Sum(e);
        q[3] = (b * 100 - a * p[4]) / (p[3] - p[4]);
        q[4] = 100 - Sum(q);
        for (int i = 0; i < p.Length; i++)
        {
            ambrosettProbability.addObjectWithFrequency((int)p[i], (int)(q[i] * 100));
        }
        return p;
    }

    private static double Sum(double[] values)
    {
        double sum = 0;
        for (int i = 0; i < values.Length; i++)
        {
            sum += values[i];
        }
        return sum;
    }
}
