using zyq.server.Tessivar;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tessivar;

/// <summary>
/// The Tessivar pay table: every display named symbol + "Digits" + count shows what that run pays on a line at the
/// current stake, the jackpot pictures show the stake's chance, the two fixed jackpots their amounts and the two
/// progressive jackpots their levels.
/// </summary>
public sealed class TessivarPaytableScript : BasePaytableScript<TessivarPaytableScript>
{
    public const string DigitsMark = "Digits";

    public SpriteScript[] jackpots = [];
    public SpriteDigitsScript? bronzeJackpot, silverJackpot, goldJackpot, pearlJackpot;

    private readonly List<Transform> mPaytableDigitsTransform = [];

    /// <summary>What the display of that name shows at the stake: the last symbol (in symbol order) whose name the name holds.</summary>
    public static long ValueOf(string displayName, int stake, PayTable payTable)
    {
        int mark = displayName.IndexOf(DigitsMark, StringComparison.Ordinal);
        int at = mark + DigitsMark.Length;
        if (mark < 0 || at >= displayName.Length)
        {
            return 0;
        }
        string prefix = displayName[..mark];
        int count = char.IsDigit(displayName[at]) ? displayName[at] - '0' : 0;
        long value = 0;
        foreach (ReelSymbol symbol in TessivarConfigration.SYMBOLS.Where(s => prefix.Contains(s.Name, StringComparison.Ordinal)))
        {
            value = (long)(stake / 10) * payTable.getWinFactor(symbol, count);
        }
        return value;
    }

    /// <summary>A level shown: the one last reported, or its start while none came.</summary>
    public static long LevelShown(long reported, long start) => reported != 0 ? reported : start;

    public override void SetPaytableValues()
    {
        int stake = GetWager();
        if (GetPayTable() is { } payTable)
        {
            foreach (Transform transform in mPaytableDigitsTransform)
            {
                if (transform.GameObject.Name.Contains("Digit", StringComparison.Ordinal) && transform.GameObject.GetComponent<SpriteDigitsScript>() is { } digits
                    && transform.GameObject.Name.Contains(DigitsMark, StringComparison.Ordinal))
                {
                    digits.SetValue(ValueOf(transform.GameObject.Name, stake, payTable), false);
                }
            }
        }
        foreach (SpriteScript sprite in jackpots)
        {
            sprite.FrameNr = stake / 10 - 1;
            sprite.Apply();
        }
        bronzeJackpot?.SetValue(TessivarGameResultGenrator.BronzeJackpot, false);
        silverJackpot?.SetValue(TessivarGameResultGenrator.SilverJackpot, false);
        goldJackpot?.SetValue(LevelShown(TessivarReelGameScript.goldJackpot, TessivarMainModeState.GoldJackpotStart), false);
        pearlJackpot?.SetValue(LevelShown(TessivarReelGameScript.pearlJackpot, TessivarMainModeState.PearlJackpotStart), false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mPaytableDigitsTransform.Add(Transform);
        mPaytableDigitsTransform.AddRange(Descendants(Transform));
    }
}
