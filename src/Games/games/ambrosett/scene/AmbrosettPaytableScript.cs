using zyq.server.Ambrosett;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>
/// The pay-table screen: every digit display under <see cref="Paytable"/> named symbol + "Digits" + occurrence
/// shows what that line win pays at the current stake, and one of the three lottery panels the stake's prizes.
/// </summary>
public sealed class AmbrosettPaytableScript : BasePaytableScript<AmbrosettPaytableScript>
{
    public const string DigitsMark = PaytableDisplayName.Mark;

    private static readonly int[] BasePrizes = [100000, 10000, 5000, 2000, 1000];
    private const int MaxPrize = 100000;

    public GameObject? Paytable;
    public GameObject? Lottery_5;
    public GameObject? Lottery_4;
    public GameObject? Lottery_3;

    private readonly List<Transform> mPaytableDigitsTransform = [];

    public override void SetPaytableValues()
    {
        FillDigits();
        FillLottery();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Paytable is not null)
        {
            Collect(Paytable.Transform);
        }
    }

    /// <summary>The lottery prizes of a total stake, largest first, none above 100000.</summary>
    public static int[] PrizesOf(int stake) => BasePrizes.Select(p => (stake / 10) * p <= MaxPrize ? (stake / 10) * p : MaxPrize).ToArray();

    /// <summary>Sets every display whose name names a symbol to a tenth of the stake times that symbol's factor.</summary>
    public void FillDigits()
    {
        int lineStake = GetWager() / 10;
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
            // a prefix naming two symbols ("CableCar" holds "Car") keeps the later one's value
            foreach (ReelSymbol symbol in AmbrosettConfiguration.SYMBOLS.Where(s => display.Symbols.Contains(s.Name, StringComparison.Ordinal)))
            {
                digits.SetValue((long)lineStake * payTable.getWinFactor(symbol, display.Occurrence), false);
            }
        }
    }

    /// <summary>Shows the panel for the stake's distinct prizes: three at 200, four at 100, else five.</summary>
    public void FillLottery()
    {
        int stake = GetWager();
        int[] p = PrizesOf(stake);
        (GameObject? panel, int[] values) = stake switch
        {
            200 => (Lottery_3, new[] { MaxPrize, p[3], p[4] }),
            100 => (Lottery_4, new[] { MaxPrize, p[2], p[3], p[4] }),
            _ => (Lottery_5, new[] { MaxPrize, p[1], p[2], p[3], p[4] }),
        };
        foreach (GameObject? each in new[] { Lottery_5, Lottery_4, Lottery_3 })
        {
            each?.SetActive(each == panel);
        }
        if (panel is null)
        {
            return;
        }
        List<SpriteDigitsScript> displays = [];
        for (int i = 0; i < panel.Transform.ChildCount; i++)
        {
            if (panel.Transform.GetChild(i).GameObject.GetComponent<SpriteDigitsScript>() is { } digits)
            {
                displays.Add(digits);
            }
        }
        for (int i = 0; i < displays.Count && i < values.Length; i++)
        {
            displays[i].SetValue(values[i], false);
        }
    }

    private void Collect(Transform parent)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            Transform child = parent.GetChild(i);
            mPaytableDigitsTransform.Add(child);
            Collect(child);
        }
    }
}
