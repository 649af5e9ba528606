namespace murnival;

/// <summary>Turns a matrix into the paying line winnings of a model.</summary>
public sealed class Evaluator
{
    public readonly SlotModel model;
    public readonly Dictionary<int, Strategy[]> lineIdStrategiesRelations = [];

    public Evaluator(SlotModel model)
    {
        this.model = model;
    }

    public void BindStrategiesToLineId(int lineId, Strategy[] strategies) => lineIdStrategiesRelations.Add(lineId, strategies);

    /// <summary>Every bound strategy of every line, in line order; only winnings worth something are kept.</summary>
    public List<Winning> generateWinnings(Matrix matrix, int stakeValue)
    {
        var winnings = new List<Winning>();
        foreach (Line line in model.lines)
        {
            foreach (Strategy strategy in lineIdStrategiesRelations[line.id])
            {
                Winning winning = strategy.Run(line, matrix);
                winning.winAmount = stakeValue * GetWinningAmount(winning);
                if (winning.winAmount > 0)
                {
                    winnings.Add(winning);
                }
            }
        }

        return winnings;
    }

    /// <summary>The odds of the run; a winning without symbols has no price.</summary>
    public int GetWinningAmount(Winning winning) =>
        winning.symbols.Count == 0 ? 0 : model.payTable.GetOdds(winning.symbols[0], winning.GetOccurrence());
}
