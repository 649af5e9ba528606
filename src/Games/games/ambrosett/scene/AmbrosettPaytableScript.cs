using zyq.server.Ambrosett;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>
/// The pay-table screen: every digit display under <see cref="Paytable"/> named symbol + "Digits" + occurrence
/// shows what that line win pays at the current stake, and one of the three lottery panels the stake's prizes.
/// </summary>
// the wins are reckoned on a tenth of the stake; a prefix naming two symbols ("CableCar" holds "Car") keeps the later one's value
public sealed class AmbrosettPaytableScript() : SymbolDigitsPaytableScript<AmbrosettPaytableScript>(AmbrosettConfiguration.SYMBOLS, 10)
{
    private static readonly int[] BasePrizes = [100000, 10000, 5000, 2000, 1000];
    private const int MaxPrize = 100000;

    public GameObject? Lottery_5;
    public GameObject? Lottery_4;
    public GameObject? Lottery_3;

    public override void SetPaytableValues()
    {
        FillDigits();
        FillLottery();
    }

    /// <summary>The lottery prizes of a total stake, largest first, none above 100000.</summary>
    public static int[] PrizesOf(int stake) => BasePrizes.Select(p => (stake / 10) * p <= MaxPrize ? (stake / 10) * p : MaxPrize).ToArray();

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
}
