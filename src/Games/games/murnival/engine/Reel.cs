/*
 * Holds a strip as a circle from which spins cut their columns; SetSymbols must fill it before any
 * are read.
 */
namespace murnival;

/// <summary>A reel strip; reading past its end wraps to its start.</summary>
public sealed class Reel
{
    public readonly int id;
    private Symbol[] symbols = [];

    public Reel(int id)
    {
        this.id = id;
    }

    public void SetSymbols(Symbol[] symbols) => this.symbols = symbols;

    public int Length() => symbols.Length;

    /// <summary>
    /// On a strip of 48, index 47 with amount 3 reads positions 47, 0 and 1.
    /// </summary>
    public Symbol[] GetSymbolsAt(int index, int amount) =>
        amount <= 0 ? [] : Enumerable.Range(0, amount).Select(k => symbols[(index + k) % symbols.Length]).ToArray();

    public override string ToString() => $"[Reel: id={id}, symbols={string.Join(", ", symbols.Select(s => s.ToString()))}]";
}
