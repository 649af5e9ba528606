/*
 * Pairs a point with a symbol held twice, as a reference and as its id, of which only the id is
 * serialized.
 */
namespace zyq.server.gamingbase.slotmachine.line;

/// <summary>A cell of a win with the symbol found there.</summary>
[Serializable]
public sealed class Item
{
    private Point? point;
    /// <summary>
    /// Not restored by deserialization, after which only symbolAsInt tells which symbol stood here.
    /// </summary>
    [NonSerialized]
    private ReelSymbol? symbol;
    private int symbolAsInt;

    public Item()
    {
    }

    public Item(Point point)
    {
        this.point = point;
    }

    public override string ToString() => "Item{symbolAsInt=" + symbolAsInt + ", point=" + point + "}";

    public int SymbolAsInt => symbolAsInt;

    public Point Point
    {
        get => point!;
        internal set => point = value;
    }

    public ReelSymbol Symbol => symbol!;

    public void setSymbol(ReelSymbol symbol)
    {
        this.symbol = symbol;
        symbolAsInt = symbol.Id;
    }

    /// <summary>
    /// Sets the id alone: the symbol reference stays as it was, null on a new item.
    /// </summary>
    public void setSymbol(int symbolId)
    {
        symbolAsInt = symbolId;
    }

    public ReelSymbol getSymbol() => symbol!;
}
