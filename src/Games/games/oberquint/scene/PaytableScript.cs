/*
 * Fills eight digit displays with the win for three of a symbol on one line. The objects assigned
 * to the public fields are resolved to digit scripts in OnCreate, which must precede any call that
 * is to show values. SetPaytableValues then recomputes every amount from the wager and pay table
 * of that moment.
 */
using zyq.server.oberquint;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Oberquint;

/// <summary>The pay table: what three of each symbol on one line pay at the current stake, until "Reels" is pressed.</summary>
public sealed class PaytableScript : BasePaytableScript<PaytableScript>
{
    public const int LinesPlayed = 5;

    public GameObject? SunDigitsObj, SevenDigitsObj, LemonDigitsObj, CherryDigitsObj, PlumDigitsObj, OrangeDigitsObj, BellDigitsObj, RhombDigitsObj;

    private SpriteDigitsScript? mSunDigits, mSevenDigits, mLemonDigits, mCherryDigits, mPlumDigits, mOrangeDigits, mBellDigits, mRhombDigits;

    public override void SetPaytableValues()
    {
        setValues();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mSunDigits = SpriteDigitsScript.Find(SunDigitsObj);
        mSevenDigits = SpriteDigitsScript.Find(SevenDigitsObj);
        mLemonDigits = SpriteDigitsScript.Find(LemonDigitsObj);
        mCherryDigits = SpriteDigitsScript.Find(CherryDigitsObj);
        mPlumDigits = SpriteDigitsScript.Find(PlumDigitsObj);
        mOrangeDigits = SpriteDigitsScript.Find(OrangeDigitsObj);
        mBellDigits = SpriteDigitsScript.Find(BellDigitsObj);
        mRhombDigits = SpriteDigitsScript.Find(RhombDigitsObj);
    }

    private void setValues()
    {
        // Without a pay table the displays keep whatever they showed before.
        if (GetPayTable() is not { } payTable)
        {
            return;
        }
        // The wager covers all five lines, while a win factor applies to one line's share.
        // Whole-number division drops a remainder: a wager of 100 gives 20, so a factor of 10
        // shows 200; a wager of 103 also gives 20.
        long lineWager = GetWager() / LinesPlayed;
        (SpriteDigitsScript? Digits, ReelSymbol Symbol)[] displays =
        [
            (mSunDigits, OberquintConfiguration.QUENORSUN), (mSevenDigits, OberquintConfiguration.SEVEN),
            (mLemonDigits, OberquintConfiguration.LEMON), (mCherryDigits, OberquintConfiguration.CHERRY),
            (mPlumDigits, OberquintConfiguration.PLUM), (mOrangeDigits, OberquintConfiguration.ORANGE),
            (mBellDigits, OberquintConfiguration.BELL), (mRhombDigits, OberquintConfiguration.RHOMB),
        ];
        foreach ((SpriteDigitsScript? digits, ReelSymbol symbol) in displays)
        {
            // A display that was not found is skipped, and the others are still filled.
            digits?.SetValue(lineWager * payTable.getWinFactor(symbol, (int)Occurrence.THREE), false);
        }
    }
}
