using static SlotKiosk.Presentation.Frontend.Slotgame;

/// <summary>
/// The pay-table screen: every digit display below it named symbol + "Digits" + run length shows what that line
/// win pays at the current stake; the drop-down's "Reels" entry closes it.
/// </summary>
public sealed class PlumvexaPayTableScript : BasePaytableScript<PlumvexaPayTableScript>
{
    public const string DigitsMark = "Digits";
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
            string name = transform.GameObject.Name;
            int mark = name.IndexOf(DigitsMark, StringComparison.Ordinal);
            if (!name.Contains("Digit", StringComparison.Ordinal) || mark < 0 || SpriteDigitsScript.Find(transform.GameObject) is not { } digits)
            {
                continue;
            }
            string symbolPart = name[..mark];
            int at = mark + DigitsMark.Length;
            int run = at < name.Length && char.IsDigit(name[at]) ? name[at] - '0' : -1;
            foreach (ReelSymbol symbol in PlumvexaConfigration.SYMBOLS.Where(s => symbolPart.Contains(s.Name, StringComparison.Ordinal)))
            {
                int factor = payTable is null || run < 0 ? 0 : payTable.getWinFactor(symbol, run);
                digits.SetValue((long)lineStake * factor, false);
            }
        }
    }
}
