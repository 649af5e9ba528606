using zyq.server.drostavel;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Drostavel;

/// <summary>
/// The pay-table screen: each row's displays show the base pay of its symbol at the current stake (the horses at the
/// whole stake), whatever a free round's multiplier; in free games the glows of the knights already wild light up.
/// </summary>
public sealed class DrostavelPaytableScript : BasePaytableScript<DrostavelPaytableScript>
{
    public const string DigitsMark = "_DigitsObj";
    public const int Lines = 5, SecondGlowRound = 6, ThirdGlowRound = 11;

    /// <summary>Per row of displays its name and the symbol it looks up, with the occurrences it shows and whether the horses' stake applies.</summary>
    public static readonly (string Row, ReelSymbol Symbol, int From, bool WholeStake)[] Rows =
    [
        ("Scatter_Horse", DrostavelConfiguration.SCATTER_HORSE, 2, true),
        ("Sun_Quener", DrostavelConfiguration.SUN_QUENOR, 2, false),
        ("Knight_3", DrostavelConfiguration.KNIGHT_3, 2, false),
        ("Knight_2", DrostavelConfiguration.KNIGHT_2, 2, false),
        ("Knight_1", DrostavelConfiguration.KNIGHT_1, 2, false),
        ("Castle_Armor", DrostavelConfiguration.CASTLE, 3, false),
        ("Helmet_Sword", DrostavelConfiguration.HELMET, 3, false),
        ("_A_K", DrostavelConfiguration._A, 3, false),
        ("_Q_J", DrostavelConfiguration._J, 3, false),
    ];

    public GameObject? Knight1_Glow, Knight2_Glow, Knight3_Glow;

    public override void SetPaytableValues()
    {
        int stakePerLine = GetWager() / Lines;
        if (GetPayTable() is { } payTable)
        {
            int multiplier = Math.Max(1, payTable.Multiplier);
            Dictionary<string, SpriteDigitsScript> displays = GetComponentsInChildren<SpriteDigitsScript>(true)
                .ToDictionary(d => d.GameObject.Name, StringComparer.Ordinal);
            foreach ((string row, ReelSymbol symbol, int from, bool wholeStake) in Rows)
            {
                long stake = wholeStake ? stakePerLine * Lines : stakePerLine;
                for (int count = from; count <= 5; count++)
                {
                    if (displays.TryGetValue(DigitsName(row, count), out SpriteDigitsScript? digits))
                    {
                        digits.SetValue(stake * payTable.getWinFactor(symbol, count) / multiplier, false);
                    }
                }
            }
        }
        lightGlows();
    }

    public static string DigitsName(string row, int count) => row + DigitsMark + count + "X";

    protected override void OnCreate()
    {
        if (Instance is { } other && other != this)
        {
            throw new InvalidOperationException("DrostavelPaytableScript is a Singleton");
        }
        base.OnCreate();
        GameObject.Find(DrostavelFreeGameHandler.ObjectName)?.SendMessage("ActivateContainers", false);
    }

    protected override void OnDestroying()
    {
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME)
        {
            GameObject.Find(DrostavelFreeGameHandler.ObjectName)?.SendMessage("ActivateContainers", true);
            DandBScript.EnableDropDownMenu(true);
        }
        base.OnDestroying();
    }

    /// <summary>In free games the glow of each knight group wild by now; elsewhere none.</summary>
    private void lightGlows()
    {
        bool free = GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME;
        int round = GetSlotGameResult()?.FreeGameRound ?? 0;
        glow(Knight1_Glow, free, free);
        glow(Knight2_Glow, free, free && round >= SecondGlowRound);
        glow(Knight3_Glow, free, free && round >= ThirdGlowRound);
    }

    /// <summary>A glow switched on in free games where due, and off outside them; a due-less glow in free games keeps its state.</summary>
    private static void glow(GameObject? obj, bool free, bool on)
    {
        if (obj?.GetComponent<Renderer>() is not { } renderer)
        {
            return;
        }
        if (!free)
        {
            renderer.Enabled = false;
        }
        else if (on)
        {
            renderer.Enabled = true;
        }
    }
}
