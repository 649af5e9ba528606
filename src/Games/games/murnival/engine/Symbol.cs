/*
 * Compares symbols by exact, case-sensitive name, so separately created instances count as the
 * same symbol in pay group lookups and winning comparisons.
 */
namespace murnival;

/// <summary>A reel symbol, known by its name.</summary>
public sealed class Symbol
{
    public readonly string name;

    public Symbol(string name)
    {
        this.name = name;
    }

    public bool Matches(Symbol nextSymbol) => Equals(nextSymbol);

    public override bool Equals(object? obj) => obj is Symbol other && other.name == name;

    /// <summary>
    /// Must depend on the name alone, as Equals does.
    /// </summary>
    public override int GetHashCode() => name is null ? 0 : name.GetHashCode();

    public override string ToString() => name;
}
