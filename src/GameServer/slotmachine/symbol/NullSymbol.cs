namespace zyq.server.gamingbase.slotmachine.symbol;

/// <summary>Marks an emptied cell of a cascade; all null symbols are equal.</summary>
[Serializable]
public class NullSymbol : ReelSymbol
{
    public const string NAME = "NULL_SYMBOL";

    public NullSymbol() : base(NAME, -1)
    {
    }

    public override bool Equals(object? obj) => obj is NullSymbol;

    public override int GetHashCode() => 5;

    public override string ToString() => NAME;
}
