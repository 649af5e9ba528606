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
    public static long ValueOf(string displayName, int stake, PayTable payTable)
    {
        int mark = displayName.IndexOf(DigitsMark, StringComparison.Ordinal);
        int at = mark + DigitsMark.Length;
        if (mark < 0 || at >= displayName.Length || !char.IsDigit(displayName[at]))
        {
            return 0;
        }
        string symbolPart = displayName[..mark];
        int count = displayName[at] - '0';
        long value = 0;
        foreach (ReelSymbol symbol in YrmaConfiguration.SYMBOLS.Where(s => symbolPart.Contains(s.Name[1..], StringComparison.Ordinal)))
        {
            value = (long)(stake / 10) * payTable.getWinFactor(symbol, count);
        }
        return value;
    }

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
