using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line.data;

namespace zyq.server.gamingbase.slotmachine.line;

/// <summary>A line pattern bound to its evaluators and to the wager position that pays it.</summary>
[Serializable]
public class Line : ICloneable
{
    private readonly int id;
    private readonly LineData lineData;
    private readonly List<Evaluator> evaluators;
    private readonly int wagerPositionId;
    private bool active;
    private static long activationChanges;

    public Line(LineData lineData, params Evaluator[] evaluators)
        : this(lineData.LineNumber, lineData.LineNumber, lineData, evaluators)
    {
    }

    public Line(LineData lineData, int wagerPositionId, params Evaluator[] evaluators)
        : this(lineData.LineNumber, wagerPositionId, lineData, evaluators)
    {
    }

    public Line(int id, int wagerPositionId, LineData lineData, params Evaluator[] evaluators)
    {
        this.id = id;
        this.wagerPositionId = wagerPositionId;
        this.lineData = lineData;
        this.evaluators = new List<Evaluator>(evaluators);
        active = true;
    }

    public int Id => id;

    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
            {
                active = value;
                Interlocked.Increment(ref activationChanges);
            }
        }
    }

    /// <summary>
    /// Grows whenever a line of any machine turns on or off: a line set that finds it as it was after its last
    /// activation knows its lines stand as it left them without looking at each.
    /// </summary>
    internal static long ActivationChanges => Volatile.Read(ref activationChanges);

    public bool Scatter => lineData.LineType == LineData.Type.SCATTER;

    public int WagerPositionId => wagerPositionId;

    public LineData LineData => lineData;

    public List<Evaluator> Evaluators => evaluators;

    public bool isPointInLine(Point point)
    {
        List<Point> points = lineData.Points;
        for (int i = 0; i < points.Count; i++)
        {
            if (points[i].Equals(point))
            {
                return true;
            }
        }
        return false;
    }

    public object Clone() => new Line(id, wagerPositionId, lineData, evaluators.ToArray());

    public List<Evaluator> getEvaluators() => evaluators;

    public List<Item> getItems()
    {
        List<Point> points = lineData.Points;
        var items = new List<Item>(points.Count);
        for (int i = 0; i < points.Count; i++)
        {
            items.Add(new Item(points[i]));
        }
        return items;
    }

    public bool isScatter() => Scatter;
}
