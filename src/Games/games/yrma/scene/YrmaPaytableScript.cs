using SlotKiosk.Games.Yrma.Art;
using zyq.server.yrma;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Yrma;

/// <summary>
/// The Yrma pay table: every digit display under <see cref="Paytable"/> named symbol + "Digits" + count shows what
/// that run pays on a line at the current stake; in free games the board is fire-lit and the fire bowl burns.
/// </summary>
public sealed class YrmaPaytableScript : BasePaytableScript<YrmaPaytableScript>
{
    public const string DigitsMark = "Digits";

    public GameObject? Paytable;
    public GameObject? FireBowlAnim;

    private readonly List<Transform> mPaytableDigitsTransform = [];

    /// <summary>What the display of that name shows at the stake: the last symbol (in symbol order) whose name, past its first letter, the name holds.</summary>
    public static long ValueOf(string displayName, int stake, PayTable payTable) =>
        PaytableDisplayName.Read(displayName) is { Occurrence: >= 0 } display && display.LastNamedIn(YrmaConfiguration.SYMBOLS) is { } symbol
            ? (long)(stake / 10) * payTable.getWinFactor(symbol, display.Occurrence)
            : 0;

    public override void SetPaytableValues()
    {
        if (GetPayTable() is { } payTable)
        {
            foreach (Transform transform in mPaytableDigitsTransform)
            {
                if (transform.GameObject.Name.Contains("Digit", StringComparison.Ordinal) && transform.GameObject.GetComponent<SpriteDigitsScript>() is { } digits)
                {
                    digits.SetValue(ValueOf(transform.GameObject.Name, GetWager(), payTable), false);
                }
            }
        }
        bool free = GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME;
        if (Paytable?.GetComponent<SpriteScript>() is { } board)
        {
            string look = free ? YrmaTextures.FreePaytable : YrmaTextures.Paytable;
            if (board.TextureName != look)
            {
                board.TextureName = look;
                board.Apply();
            }
        }
        if (free)
        {
            SoundsScript.Play(YrmaSounds.PaytableFire, true);
            FireBowlAnim?.GetComponent<SpriteFrameAniScript>()?.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Paytable is not null)
        {
            mPaytableDigitsTransform.Add(Paytable.Transform);
            mPaytableDigitsTransform.AddRange(Descendants(Paytable.Transform));
        }
    }

    protected override void OnDestroying()
    {
        if (SoundsScript.IsPlaying(YrmaSounds.PaytableFire))
        {
            SoundsScript.Stop(YrmaSounds.PaytableFire);
        }
        base.OnDestroying();
    }
}
