using zyq.server.wimbrelo;
using static SlotKiosk.Presentation.Frontend.Slotgame;

/// <summary>
/// The pay-table page: every digit display under <see cref="Paytable"/> named key + "Digits" + occurrence shows
/// what that line win pays at the current stake.
/// </summary>
public sealed class WimbreloPaytableScript : BasePaytableScript<WimbreloPaytableScript>
{
    public const string DigitsMark = PaytableDisplayName.Mark;
    public const int LinesPlayed = 10;

    public GameObject? Paytable;
    public Transform[] mPaytableDigitsTransform = [];

    /// <summary>
    /// The value a display of that name shows at a stake: the line stake times the factor of the last symbol whose
    /// name without its first character the key holds ("Q" for "_Q", "orse" for "Horse").
    /// </summary>
    public static long ValueOf(string displayName, int stake, PayTable payTable) =>
        PaytableDisplayName.Read(displayName) is { } display && display.LastNamedIn(WimbreloConfiguration.SYMBOLS) is { } symbol
            ? (long)(stake / LinesPlayed) * payTable.getWinFactor(symbol, display.Occurrence)
            : 0;

    /// <summary>Every transform below <see cref="Paytable"/>, itself included, taken when the page is made.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        mPaytableDigitsTransform = Paytable is null ? [] : [.. Below(Paytable.Transform)];
    }

    public override void SetPaytableValues()
    {
        int stake = GetWager();
        if (GetPayTable() is not { } payTable)
        {
            return;
        }
        foreach (Transform transform in mPaytableDigitsTransform.Where(t => t.GameObject.Name.Contains("Digit", StringComparison.Ordinal)))
        {
            transform.GameObject.GetComponent<SpriteDigitsScript>()?.SetValue(ValueOf(transform.GameObject.Name, stake, payTable), false);
        }
    }

    private static IEnumerable<Transform> Below(Transform root) =>
        Enumerable.Range(0, root.ChildCount).SelectMany(i => Below(root.GetChild(i))).Prepend(root);
}
