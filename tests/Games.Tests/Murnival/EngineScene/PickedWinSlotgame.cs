using murnival;

namespace SlotKiosk.Games.Tests.Murnival.EngineScene;

/// <summary>
/// A one-reel facade whose spin pays exactly <see cref="Wins"/>[k] when the reel stops at k: each strip symbol pays
/// its own amount for a run of one on the single-point line, at a stake value of 1.
/// </summary>
public sealed class PickedWinSlotgame : Slotgame
{
    public static readonly int[] Wins = [0, 1, 13999, 14000, 250];

    public override bool HasTriggeredBonusgame(SlotResult result) => false;

    public override BonusGame? GetBonusGame() => null;

    protected override SlotModel BuildModel() => new PickedWinModel();

    protected override CreditMeter InstanciateCreditMeter() =>
        CreditMeter.getInstance(OBQSlotgame.StakeValues, unlimitedMoney, initialCredits);

    protected override int CalculatePayTableDependantStakeValue() => 1;

    /// <summary>The reel stop whose spin wins <paramref name="win"/>: the line reads the row below the hidden one.</summary>
    public static int StopFor(int win) => (Array.IndexOf(Wins, win) - 1 + Wins.Length) % Wins.Length;

    private sealed class PickedWinModel() : SlotModel(1, 2)
    {
        protected override List<Reel> BuildReels()
        {
            var reel = new Reel(0);
            reel.SetSymbols(Wins.Select(SymbolOf).ToArray());
            return [reel];
        }

        protected override List<Line> BuildLines() => LinesFactory.createLineSet(LinesFactory.LineSetType.Common5Reels5Lines);

        protected override Evaluator BuildEvaluator()
        {
            var evaluator = new Evaluator(this);
            evaluator.BindStrategiesToLineId(0, [new LeftStrategy()]);
            return evaluator;
        }

        protected override PayTable BuildPayTable() =>
            new(Wins.Select(win =>
            {
                var group = new PayGroup([SymbolOf(win)]);
                group.AddOdds(1, win);
                return group;
            }).ToArray());

        public override int GetNumberOfBettableLines() => 1;

        private static Symbol SymbolOf(int win) => new("WIN" + win);
    }
}
