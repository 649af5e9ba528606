namespace murnival;

/// <summary>
/// A line slot: its reels, lines, evaluator and pay table, built in that order by the constructor through the
/// overridable builders, so a builder must not rely on the subclass's own fields.
/// </summary>
public abstract class SlotModel
{
    public int matrixWidth;
    public int matrixHeight;
    public List<Reel> reels;
    public List<Line> lines;
    public Evaluator evaluator;
    public PayTable payTable;

    protected SlotModel(int matrixWidth, int matrixHeight)
    {
        this.matrixWidth = matrixWidth;
        this.matrixHeight = matrixHeight;
        reels = BuildReels();
        lines = BuildLines();
        evaluator = BuildEvaluator();
        payTable = BuildPayTable();
    }

    protected abstract List<Reel> BuildReels();

    protected abstract List<Line> BuildLines();

    protected abstract Evaluator BuildEvaluator();

    protected abstract PayTable BuildPayTable();

    public abstract int GetNumberOfBettableLines();
}
