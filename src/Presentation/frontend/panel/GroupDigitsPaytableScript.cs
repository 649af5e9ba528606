using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.slotmachine.symbol;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// A pay-table screen in pay groups: under <see cref="Paytable"/> the displays "&lt;group&gt;_DigitsObj&lt;n&gt;X"
/// show what n of the group's symbol, for n from 3 to 5, pay on one line at the current stake.
/// </summary>
public abstract class GroupDigitsPaytableScript<T> : BasePaytableScript<T> where T : GroupDigitsPaytableScript<T>
{
    public const string DigitsMark = "_DigitsObj";

    public GameObject? Paytable;

    private readonly int mLinesPlayed;
    private readonly IReadOnlyList<(string Group, ReelSymbol Symbol)> mGroups;

    /// <summary>A screen of <paramref name="groups"/> (display name prefix, the symbol whose pay it shows), the stake shared by <paramref name="linesPlayed"/> lines.</summary>
    protected GroupDigitsPaytableScript(int linesPlayed, IReadOnlyList<(string Group, ReelSymbol Symbol)> groups)
    {
        mLinesPlayed = linesPlayed;
        mGroups = groups;
    }

    public static string DigitsName(string group, int occurrence) => group + DigitsMark + occurrence + "X";

    public override void SetPaytableValues()
    {
        int lineStake = GetWager() / mLinesPlayed;
        if (GetPayTable() is not PayTable payTable || Paytable is null)
        {
            return;
        }
        foreach ((string group, ReelSymbol symbol) in mGroups)
        {
            for (int occurrence = 3; occurrence <= 5; occurrence++)
            {
                string name = DigitsName(group, occurrence);
                if (Descendants(Paytable.Transform).FirstOrDefault(t => t.GameObject.Name == name)?.GameObject.GetComponent<SpriteDigitsScript>() is { } digits)
                {
                    digits.SetValue((long)lineStake * payTable.getWinFactor(symbol, occurrence), false);
                }
            }
        }
    }
}
