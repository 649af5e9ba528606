using zyq.server.brunzel;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Brunzel;

/// <summary>
/// The pay-table screen: per pay group three displays "GROUP_DigitsObj3X" to "5X" show the win of 3, 4 and 5 at the
/// stake per line (the stake over the lines played); in free games the picture is the free-game one.
/// </summary>
public sealed class BrunzelPaytableScript : BasePaytableScript<BrunzelPaytableScript>
{
    public const string FreeGamePicture = "BRUNZEL_paytable_fg";
    public const string DigitsMark = "_DigitsObj";

    /// <summary>The pay groups as the displays name them, each with the symbol whose factor it shows.</summary>
    public static readonly (string Group, ReelSymbol Symbol)[] Groups =
    [
        ("MAGICIAN", BrunzelConfiguration.MAGICIAN), ("BOOK", BrunzelConfiguration.BOOK), ("BALL", BrunzelConfiguration.BALL),
        ("_A", BrunzelConfiguration._A), ("_K", BrunzelConfiguration._K), ("_Q", BrunzelConfiguration._Q),
        ("_J", BrunzelConfiguration._J), ("_9_10", BrunzelConfiguration._10),
    ];

    public SpriteScript? paytableSprite;
    public GameObject? SpecialSymbol_obj;

    /// <summary>The stake per line: the stake over the active lines, 0 when none is active.</summary>
    public static int StakePerLine => ActiveLinesCount > 0 ? GetWager() / ActiveLinesCount : 0;

    public override void SetPaytableValues()
    {
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && paytableSprite is { } picture)
        {
            picture.TextureName = FreeGamePicture;
            picture.Apply();
        }
        DandBScript.ShowHighscoreHint(false);
        if (GetPayTable() is not { } payTable)
        {
            return;
        }
        foreach ((string group, ReelSymbol symbol) in Groups)
        {
            for (int count = 3; count <= 5; count++)
            {
                if (Below(Transform).FirstOrDefault(node => node.GameObject.Name == group + DigitsMark + count + "X")
                    ?.GameObject.GetComponent<SpriteDigitsScript>() is { } digits)
                {
                    digits.SetValue((long)StakePerLine * payTable.getWinFactor(symbol, count), false);
                }
            }
        }
    }

    private static IEnumerable<Transform> Below(Transform node) => node.Cast<Transform>().SelectMany(child => Below(child).Prepend(child));

    protected override void OnDestroying()
    {
        base.OnDestroying();
        if (IsAlive(SpecialSymbol_obj))
        {
            Destroy(SpecialSymbol_obj);
        }
    }
}
