using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.cindravel;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Cindravel;

/// <summary>
/// The pay-table screen: every digit display under <see cref="Paytable"/> named symbol + "Digits" + occurrence
/// shows what that line win pays at the current stake.
/// </summary>
public sealed class CindravelPaytableScript : BasePaytableScript<CindravelPaytableScript>
{
    public const string DigitsMark = "Digits";
    public const int LinesPlayed = 40;

    public GameObject? Paytable;

    private readonly List<Transform> mPaytableDigitsTransform = [];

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

    /// <summary>Sets every display whose name names a symbol to the line stake times that symbol's factor.</summary>
    public void FillDigits()
    {
        int lineStake = GetWager() / LinesPlayed;
        PayTable? payTable = GetPayTable();
        if (payTable is null)
        {
            return;
        }
        foreach (Transform transform in mPaytableDigitsTransform)
        {
            string name = transform.GameObject.Name;
            int mark = name.IndexOf(DigitsMark, StringComparison.Ordinal);
            if (mark < 0 || transform.GameObject.GetComponent<SpriteDigitsScript>() is not { } digits)
            {
                continue;
            }
            string symbolPart = name[..mark];
            int at = mark + DigitsMark.Length;
            int occurrence = at < name.Length && char.IsDigit(name[at]) ? name[at] - '0' : -1;
            foreach (ReelSymbol symbol in CindravelConfiguration.SYMBOLS.Where(s => symbolPart.Contains(s.Name, StringComparison.Ordinal)))
            {
                digits.SetValue((long)lineStake * payTable.getWinFactor(symbol, occurrence), false);
            }
        }
    }
}
