using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.slotmachine.symbol;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// A pay-table screen whose digit displays under <see cref="Paytable"/> are named symbol + "Digits" + occurrence:
/// each shows what that line win pays at the current stake, as the game reckons a factor into credits.
/// </summary>
public abstract class SymbolDigitsPaytableScript<T> : BasePaytableScript<T> where T : SymbolDigitsPaytableScript<T>
{
    public const string DigitsMark = PaytableDisplayName.Mark;

    public GameObject? Paytable;

    private readonly List<Transform> mPaytableDigitsTransform = [];

    /// <summary>The game's symbols, looked for in the displays' names.</summary>
    private readonly IReadOnlyList<ReelSymbol> mSymbols;

    private readonly int mLinesPlayed;

    /// <summary>A screen of <paramref name="symbols"/>' wins, by default reckoned on the stake shared by <paramref name="linesPlayed"/> lines.</summary>
    protected SymbolDigitsPaytableScript(IReadOnlyList<ReelSymbol> symbols, int linesPlayed)
    {
        mSymbols = symbols;
        mLinesPlayed = linesPlayed;
    }

    /// <summary>What a line win of this pay-table factor pays at the current stake: the line stake times the factor.</summary>
    protected virtual long CreditsOf(int factor) => (long)(GetWager() / mLinesPlayed) * factor;

    /// <summary>Whether the symbol part of a display's name names the symbol.</summary>
    protected virtual bool Names(string symbolPart, ReelSymbol symbol) => symbolPart.Contains(symbol.Name, StringComparison.Ordinal);

    public override void SetPaytableValues()
    {
        FillDigits();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Paytable is not null)
        {
            mPaytableDigitsTransform.AddRange(Descendants(Paytable.Transform));
        }
    }

    /// <summary>Sets every display whose name names a symbol to what that symbol's factor pays.</summary>
    public void FillDigits()
    {
        PayTable? payTable = GetPayTable();
        if (payTable is null)
        {
            return;
        }
        foreach (Transform transform in mPaytableDigitsTransform)
        {
            if (PaytableDisplayName.Read(transform.GameObject.Name) is not { } display
                || transform.GameObject.GetComponent<SpriteDigitsScript>() is not { } digits)
            {
                continue;
            }
            foreach (ReelSymbol symbol in mSymbols.Where(s => Names(display.Symbols, s)))
            {
                long credits = CreditsOf(payTable.getWinFactor(symbol, display.Occurrence));
                digits.SetValue(credits, false);
                PaytableCells.LabelWherePaid(digits, credits);
            }
        }
    }
}
