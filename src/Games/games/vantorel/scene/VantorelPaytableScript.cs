using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.Vantorel;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Vantorel;

/// <summary>
/// The pay-table screen: every digit display under <see cref="Paytable"/> named symbol + "Digits" + occurrence
/// shows what that line win pays at the current stake. From stake 20 on the 20 lines share the stake; stakes 5 and
/// 10 play a credit a line, as stake 20 does.
/// </summary>
public sealed class VantorelPaytableScript : BasePaytableScript<VantorelPaytableScript>
{
    public const string DigitsMark = "Digits";
    public const int LinesPlayed = 20;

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
        int stake = GetWager() is 5 or 10 ? LinesPlayed : GetWager();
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
            // the first letter's case does not matter: the rest of the name is looked for
            foreach (ReelSymbol symbol in VantorelConfiguration.SYMBOLS.Where(s => symbolPart.Contains(s.Name[1..], StringComparison.Ordinal)))
            {
                digits.SetValue(stake * payTable.getWinFactor(symbol, occurrence) / LinesPlayed, false);
            }
        }
    }
}
