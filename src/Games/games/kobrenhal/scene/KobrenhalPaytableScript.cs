using zyq.server.kobrenhal;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Kobrenhal;

/// <summary>
/// The pay-table screen: the displays "&lt;group&gt;_DigitsObj&lt;n&gt;X" show what n of a group's symbols pay on one
/// line at the current stake. Closing it during free games brings the free-game panels back.
/// </summary>
public sealed class KobrenhalPaytableScript : BasePaytableScript<KobrenhalPaytableScript>
{
    public const int LinesPlayed = 5;
    public const string DigitsMark = "_DigitsObj";

    /// <summary>Each group of the table with the symbol whose pay it shows.</summary>
    public static readonly (string Group, string Symbol)[] Groups =
    [
        ("Throne", "THRONE"), ("Quadriga", "QUADRIGA"), ("Horse", "HORSE"), ("Vase", "VASE"), ("_A_K", "_A"), ("_Q_J_10", "_J"),
    ];

    public GameObject? Paytable;

    public static string DigitsName(string group, int occurrence) => group + DigitsMark + occurrence + "X";

    public override void SetPaytableValues()
    {
        int lineStake = GetWager() / LinesPlayed;
        if (GetPayTable() is not PayTable payTable || Paytable is null)
        {
            return;
        }
        foreach ((string group, string symbol) in Groups)
        {
            for (int occurrence = 3; occurrence <= 5; occurrence++)
            {
                if (Paytable.Transform.Find(DigitsName(group, occurrence))?.GameObject.GetComponent<SpriteDigitsScript>() is { } digits)
                {
                    digits.SetValue((long)lineStake * payTable.getWinFactor(KobrenhalConfiguration.SymbolNamed(symbol), occurrence), false);
                }
            }
        }
    }

    protected override void OnDestroying()
    {
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && GameObject.Find(KobrenhalFreeGameHandler.ObjectName) is { } handler)
        {
            handler.SendMessage("ActivateContainers", true);
        }
        base.OnDestroying();
    }
}
