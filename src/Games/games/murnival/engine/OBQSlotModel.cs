/*
 * Feeds fixed game data to the SlotModel constructor, which calls the builders here in the order
 * reels, lines, evaluator, pay table. A spin then cuts one column from each strip at a random
 * start and hands the matrix to the evaluator. BettableLines ties the parts together: it bounds
 * the strategy binding, divides the stake among the lines and sets how many winnings the re-win
 * trigger needs.
 */
using static murnival.OBQSymbols;

namespace murnival;

/// <summary>
/// The three-reel fruit slot: three visible rows under one hidden row, five lines that pay only three of a kind,
/// the strips and the pay table.
/// </summary>
public sealed class OBQSlotModel : SlotModel
{
    public const int BettableLines = 5;

    public OBQSlotModel() : base(3, 4)
    {
    }

    /// <summary>
    /// The run counts fix the chances, since a spin picks its start uniformly along the strip. The
    /// strips hold 48, 48 and 56 symbols with one, two and three QUENORSUN, so it fills a given row
    /// with chance 1/48 x 2/48 x 3/56.
    /// </summary>
    protected override List<Reel> BuildReels() =>
    [
        ReelOf(0, (QUENORSUN, 1), (CHERRY, 4), (SEVEN, 1), (LEMON, 4), (RHOMB, 2), (PLUM, 4), (RHOMB, 1), (SEVEN, 1),
            (RHOMB, 1), (ORANGE, 4), (BELL, 2), (CHERRY, 4), (SEVEN, 1), (LEMON, 4), (RHOMB, 2), (PLUM, 4), (RHOMB, 1),
            (BELL, 1), (RHOMB, 1), (ORANGE, 4), (BELL, 1)),
        ReelOf(1, (SEVEN, 1), (CHERRY, 3), (LEMON, 1), (QUENORSUN, 1), (LEMON, 3), (RHOMB, 2), (PLUM, 4), (RHOMB, 1),
            (SEVEN, 1), (RHOMB, 1), (ORANGE, 4), (BELL, 1), (CHERRY, 1), (BELL, 1), (CHERRY, 3), (LEMON, 1),
            (QUENORSUN, 1), (LEMON, 3), (RHOMB, 1), (PLUM, 1), (RHOMB, 1), (PLUM, 3), (SEVEN, 1), (RHOMB, 1),
            (ORANGE, 1), (RHOMB, 1), (ORANGE, 3), (BELL, 1), (CHERRY, 1)),
        ReelOf(2, (CHERRY, 4), (SEVEN, 1), (CHERRY, 1), (LEMON, 4), (RHOMB, 1), (LEMON, 1), (RHOMB, 1), (PLUM, 1),
            (QUENORSUN, 1), (PLUM, 4), (RHOMB, 1), (ORANGE, 4), (SEVEN, 1), (BELL, 1), (CHERRY, 4), (SEVEN, 1),
            (LEMON, 4), (RHOMB, 1), (QUENORSUN, 1), (RHOMB, 1), (PLUM, 3), (RHOMB, 1), (SEVEN, 1), (RHOMB, 1),
            (ORANGE, 4), (BELL, 1), (RHOMB, 1), (LEMON, 1), (RHOMB, 1), (PLUM, 1), (QUENORSUN, 1), (PLUM, 1), (BELL, 1)),
    ];

    protected override List<Line> BuildLines() =>
        LinesFactory.createLineSet(LinesFactory.LineSetType.Common3Reels5LinesWithoutScatter);

    protected override Evaluator BuildEvaluator()
    {
        // The model passed in is half built: reels and lines are set, but payTable stays null
        // until BuildPayTable has run.
        var evaluator = new Evaluator(this);
        var left = new LeftStrategy();
        for (int lineId = 1; lineId <= BettableLines; lineId++)
        {
            evaluator.BindStrategiesToLineId(lineId, [left]);
        }

        return evaluator;
    }

    /// <summary>
    /// PayTable throws for a symbol in no group, so the groups together must cover every symbol on
    /// the strips.
    /// </summary>
    protected override PayTable BuildPayTable() =>
        new([
            ThreeOfAKind(5, RHOMB),
            ThreeOfAKind(60, BELL),
            ThreeOfAKind(40, LEMON, CHERRY, ORANGE, PLUM),
            ThreeOfAKind(200, SEVEN),
            ThreeOfAKind(750, QUENORSUN),
        ]);

    public override int GetNumberOfBettableLines() => BettableLines;

    private static Reel ReelOf(int id, params (Symbol Symbol, int Count)[] runs)
    {
        var reel = new Reel(id);
        reel.SetSymbols(runs.SelectMany(r => Enumerable.Repeat(r.Symbol, r.Count)).ToArray());
        return reel;
    }

    private static PayGroup ThreeOfAKind(int odds, params Symbol[] symbols)
    {
        var group = new PayGroup(symbols);
        group.AddOdds(3, odds);
        return group;
    }
}
