using zyq.server.skarneth;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Skarneth;

/// <summary>
/// The pay-table screen: one row of three displays per pay group ("Explorer_DigitsObj5X" and so on), each the wager
/// per line times the running pay table's factor for five, four and three symbols.
/// </summary>
public sealed class SkarnethPaytableScript : BasePaytableScript<SkarnethPaytableScript>
{
    public const int LinesPlayed = 10;
    public const string DigitsMark = "_DigitsObj";

    /// <summary>The rows top to bottom: display name prefix and the symbol whose factors it shows.</summary>
    public static readonly (string Prefix, ReelSymbol Symbol)[] Rows =
    [
        ("Explorer", SkarnethConfiguration.EXPLORER), ("Volcano", SkarnethConfiguration.VOLCANO), ("Temple", SkarnethConfiguration.TEMPLE),
        ("Amulet", SkarnethConfiguration.AMULET), ("Statue", SkarnethConfiguration.STATUE), ("_A_K", SkarnethConfiguration._A),
        ("_Q_J", SkarnethConfiguration._J),
    ];

    public GameObject? Paytable;

    public static string DisplayName(string prefix, int occurrence) => prefix + DigitsMark + occurrence + "X";

    public override void SetPaytableValues()
    {
        int wagerPerLine = GetWager() / LinesPlayed;
        if (GetPayTable() is not PayTable payTable || Paytable is null)
        {
            return;
        }
        foreach ((string prefix, ReelSymbol symbol) in Rows)
        {
            for (int occurrence = 5; occurrence >= 3; occurrence--)
            {
                if (find(Paytable.Transform, DisplayName(prefix, occurrence))?.GetComponent<SpriteDigitsScript>() is { } digits)
                {
                    digits.SetValue((long)wagerPerLine * payTable.getWinFactor(symbol, occurrence), false);
                }
            }
        }
    }

    private static GameObject? find(Transform parent, string name)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            Transform child = parent.GetChild(i);
            if (child.GameObject.Name == name)
            {
                return child.GameObject;
            }
            if (find(child, name) is { } deeper)
            {
                return deeper;
            }
        }
        return null;
    }
}
