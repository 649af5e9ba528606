using static SlotKiosk.Presentation.Frontend.Slotgame;

using SaltamorFrontend;

namespace zyq.server.Saltamor;

/// <summary>
/// The pay-table screen: every digit display named prefix + "Digits" + occurrence shows what that line win pays at
/// the current stake. The prefix names a symbol, or a group by its first member: "HGR" the Hat's, "TJQ" the Ten's,
/// "AK" the Ace's.
/// </summary>
public sealed class SaltamorPaytableScript : BasePaytableScript<SaltamorPaytableScript>
{
    public const string DigitsMark = PaytableDisplayName.Mark;
    public const int Lines = 10;

    public GameObject? Paytable;

    private readonly List<Transform> mPaytableDigitsTransform = [];

    public override void SetPaytableValues() => FillDigits();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Paytable is not null)
        {
            mPaytableDigitsTransform.Add(Paytable.Transform);
            mPaytableDigitsTransform.AddRange(Descendants(Paytable.Transform));
        }
    }

    public void FillDigits()
    {
        int lineStake = GetWager() / Lines;
        if (GetPayTable() is not PayTable payTable)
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
            foreach (ReelSymbol symbol in SaltamorConfigration.ReelSymbols.Where(s => names(display.Symbols, s)))
            {
                digits.SetValue((long)lineStake * (display.Occurrence < 0 ? 0 : payTable.getWinFactor(symbol, display.Occurrence)), false);
            }
        }
    }

    private static bool names(string prefix, ReelSymbol symbol) =>
        prefix.Contains(symbol.Name, StringComparison.Ordinal)
        || (prefix.Contains("HGR", StringComparison.Ordinal) && symbol.Id == SaltamorConfigration.HAT)
        || (prefix.Contains("TJQ", StringComparison.Ordinal) && symbol.Id == SaltamorConfigration.TEN)
        || (prefix.Contains("AK", StringComparison.Ordinal) && symbol.Id == SaltamorConfigration.ACE);
}
