/*
 * Records one win: the line and evaluator behind it, its cells in the order they were added, and
 * the symbols it is paid and highlighted for. Items go in before Highlight is set, because the
 * highlight takes the item count of that moment. reuseFor empties the win for another line but
 * keeps its highlight object for the next one. Serialization skips the line, evaluator and symbol
 * references, leaving lineId, evaluatorId and the items to describe the win.
 */
using System.Text;
using zyq.server.gamingbase.slotmachine.evaluator;

namespace zyq.server.gamingbase.slotmachine.win;

/// <summary>One run of symbols on one line, or the scatter cells of the window.</summary>
[Serializable]
public sealed class SlotLineWin : WinImpl, ICloneable
{
    private int lineId;
    [NonSerialized]
    private Line? line;
    private int evaluatorId;
    [NonSerialized]
    private Evaluator? evaluator;
    private List<Item> items;
    [NonSerialized]
    private ReelSymbol? highlightSymbol;
    [NonSerialized]
    private ReelSymbol? symbol;
    [NonSerialized]
    private ReelSymbol? wildSymbol;
    // The highlight of this win before it was last reused, lit again for its next symbol instead of a new one.
    [NonSerialized]
    private PayTableHighlight? spareHighlight;

    public SlotLineWin()
    {
        items = new List<Item>();
    }

    public SlotLineWin(Line line, Evaluator evaluator) : base(NameFor(line, evaluator), line.WagerPositionId, 0)
    {
        this.line = line;
        this.evaluator = evaluator;
        lineId = line.Id;
        evaluatorId = (int)evaluator.EvaluatorType;
        items = new List<Item>();
    }

    private SlotLineWin(Line line, Evaluator evaluator, List<Item> items, int winFactor,
        ReelSymbol? highlightSymbol, ReelSymbol? symbol, ReelSymbol? wildSymbol) : this(line, evaluator)
    {
        this.items.AddRange(items);
        WinFactor = winFactor;
        this.highlightSymbol = highlightSymbol;
        this.symbol = symbol;
        this.wildSymbol = wildSymbol;
        // The copy gets a highlight of its own, since the source's object is rewritten when the
        // source is reused and highlighted again.
        if (highlightSymbol != null)
        {
            PayTableHighlight = new PayTableHighlight(highlightSymbol.Id, this.items.Count);
        }
    }

    /// <summary>Makes this win what <c>new SlotLineWin(line, evaluator)</c> makes, for a pool that hands it out again.</summary>
    internal void reuseFor(Line line, Evaluator evaluator)
    {
        // Read before resetWin, while it still belongs to the old win. If that win had no
        // highlight, a spare from an earlier use is kept.
        spareHighlight = PayTableHighlight ?? spareHighlight;
        resetWin(NameFor(line, evaluator), line.WagerPositionId);
        this.line = line;
        this.evaluator = evaluator;
        lineId = line.Id;
        evaluatorId = (int)evaluator.EvaluatorType;
        items.Clear();
        highlightSymbol = null;
        symbol = null;
        wildSymbol = null;
    }

    /// <summary>
    /// A criss-cross evaluator settles the name before the line's scatter flag is looked at.
    /// </summary>
    private static string NameFor(Line line, Evaluator evaluator)
    {
        if (evaluator.EvaluatorType == Evaluator.Type.CRISS_CROSS)
        {
            return "crisscross";
        }
        return line.Scatter ? "scatter" : "line";
    }

    object ICloneable.Clone() => Clone();

    public Line Line => line!;

    public int LineId => lineId;

    public int EvaluatorId => evaluatorId;

    public ReelSymbol Highlight
    {
        // Updates the current highlight in place, else takes the spare, else makes a new one. Set
        // after three items, it gets Occurrence 3 and stays at 3 when a fourth is added, until it
        // is set again.
        set
        {
            highlightSymbol = value;
            PayTableHighlight? highlight = PayTableHighlight;
            if (highlight != null)
            {
                highlight.PayGroupMemberId = value.Id;
                highlight.Occurrence = items.Count;
            }
            else if (spareHighlight != null)
            {
                spareHighlight.PayGroupMemberId = value.Id;
                spareHighlight.Occurrence = items.Count;
                PayTableHighlight = spareHighlight;
                // Given up here so that one object is not both the current highlight and the
                // spare.
                spareHighlight = null;
            }
            else
            {
                PayTableHighlight = new PayTableHighlight(value.Id, items.Count);
            }
        }
    }

    public ReelSymbol? HighlightSymbol => highlightSymbol;

    /// <summary>
    /// Gives -1 while no highlight is set.
    /// </summary>
    public int HighlightAsInt => PayTableHighlight?.PayGroupMemberId ?? -1;

    public ReelSymbol? WildSymbol
    {
        get => wildSymbol;
        set => wildSymbol = value;
    }

    public ReelSymbol Symbol
    {
        get => symbol!;
        set => symbol = value;
    }

    public Evaluator Evaluator => evaluator!;

    public void addItem(Item item) => items.Add(item);

    public int size() => items.Count;

    /// <summary>
    /// Drops only the items; line, symbols and highlight stay, unlike in reuseFor.
    /// </summary>
    public void reset() => items.Clear();

    /// <summary>
    /// Counts leading wilds only, stopping at the first other symbol: wild, wild, other, wild gives
    /// 2. Without items it gives 0 and does not touch the evaluator.
    /// </summary>
    public int wildCount()
    {
        int count = 0;
        while (count < items.Count && evaluator!.isWild(items[count].Symbol))
        {
            count++;
        }
        return count;
    }

    /// <summary>
    /// Needs the line and evaluator to be set, as the constructor reads both. The copy has its own
    /// list but shares the Item objects in it.
    /// </summary>
    public SlotLineWin Clone()
    {
        return new SlotLineWin(line!, evaluator!, new List<Item>(items), WinFactor, highlightSymbol, symbol, wildSymbol);
    }

    /// <summary>
    /// This is the live list, which reuseFor and reset clear, so a caller that needs the items for
    /// longer must copy it.
    /// </summary>
    public List<Item> getItems() => items;

    public override string ToString()
    {
        var text = new StringBuilder("SlotLineWin (");
        // The line is null after the parameterless constructor or deserialization, and the line id
        // is then left out.
        if (line != null)
        {
            text.Append("lineId=").Append(lineId).Append(", ");
        }
        text.Append("evalId=").Append(evaluatorId).Append(", items=[").Append(string.Join(", ", items)).Append("])");
        return text.ToString();
    }
}
