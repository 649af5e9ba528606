using static SlotKiosk.Presentation.Frontend.Slotgame;

/// <summary>
/// The pay-table screen: every digit display below it named symbol + "Digits" + run length shows what that line
/// win pays at the current stake; the drop-down's "Reels" entry closes it.
/// </summary>
public sealed class PlumvexaPayTableScript : BasePaytableScript<PlumvexaPayTableScript>
{
    public const string DigitsMark = PaytableDisplayName.Mark;
    public const int LinesPlayed = 5;

    private readonly List<Transform> mPaytableDigitsTransform = [];

    public override void SetPaytableValues()
    {
        FillDigits();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mPaytableDigitsTransform.AddRange(Descendants(Transform));
    }

    /// <summary>Sets every display that names a symbol to the line stake times that symbol's factor for its run length.</summary>
    public void FillDigits()
    {
        int lineStake = GetWager() / LinesPlayed;
        PayTable? payTable = GetPayTable();
        foreach (Transform transform in mPaytableDigitsTransform)
        {
            if (PaytableDisplayName.Read(transform.GameObject.Name) is not { } display || SpriteDigitsScript.Find(transform.GameObject) is not { } digits)
            {
                continue;
            }
            foreach (ReelSymbol symbol in PlumvexaConfigration.SYMBOLS.Where(s => display.Symbols.Contains(s.Name, StringComparison.Ordinal)))
            {
                int factor = payTable is null || display.Occurrence < 0 ? 0 : payTable.getWinFactor(symbol, display.Occurrence);
                digits.SetValue((long)lineStake * factor, false);
            }
        }
    }
}
