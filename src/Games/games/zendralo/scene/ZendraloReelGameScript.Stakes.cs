using SlotKiosk.Games.Zendralo.Art;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Zendralo;

/// <summary>
/// The stake and the book: each book keeps to its own nine of the facade's twelve stakes (single 5 to 100, double
/// 10 to 200), so Left steps over the others, Right goes to the book's highest, and a book switch doubles or halves
/// the stake and writes the new book into the current result.
/// </summary>
public sealed partial class ZendraloReelGameScript
{
    public const int StepsToSingleMax = 9;

    /// <summary>A stake button or the book button in the main game: the book's own steps in place of the base's one.</summary>
    protected override IEnumerator? OwnButtonCoR()
    {
        if (mBookButtonPressed)
        {
            mBookButtonPressed = false;
            return mPressedButton == EnumPressedButtons.DROPDOWNMENU || IsAutostart ? null : BookSwitchCoR();
        }
        return mPressedButton switch
        {
            EnumPressedButtons.LEFT when GetGameActionIdByButton(Button.LEFT) == GameActionId.CHANGE_WAGER => StakeStepsCoR(GetloopCount()),
            EnumPressedButtons.RIGHT when GetGameActionIdByButton(Button.RIGHT) == GameActionId.MAX_WAGER => MaxStakeCoR(),
            _ => null,
        };
    }

    /// <summary>Left: that many stake steps, then "Bet" (and "MaxBet" at the book's highest stake).</summary>
    private IEnumerator StakeStepsCoR(int steps)
    {
        mLoopCount = steps;
        Step(mLoopCount);
        yield return resetWinningsDisplay();
        DandBScript.CreditsDigits?.SetValue(Credits, false);
        EndOfStakePass(GameActionId.CHANGE_WAGER, bookSwitch: false);
    }

    /// <summary>Right: the highest stake; single book then steps round to its own highest, 100.</summary>
    private IEnumerator MaxStakeCoR()
    {
        GetNextResponse(GameActionId.MAX_WAGER);
        GameActionId cmd = GameActionId.MAX_WAGER;
        if (NextBookMode == 0)
        {
            Step(StepsToSingleMax);
            cmd = GameActionId.CHANGE_WAGER;
        }
        SoundsScript.Play(MaxBetSound);
        yield return resetWinningsDisplay();
        DandBScript.CreditsDigits?.SetValue(Credits, false);
        EndOfStakePass(cmd, bookSwitch: false);
    }

    /// <summary>The book button: the stake into the other book's list, the other book, and the book into the current result.</summary>
    private IEnumerator BookSwitchCoR()
    {
        mLoopCount = GetloopCountforswitchingmode();
        Step(mLoopCount);
        StartRoutine(resetWinningsDisplay());
        ChangeBookTo(NextBookMode != 0 ? ZendraloAtlasArt.SingleBookTexture : ZendraloAtlasArt.DoubleBookTexture);
        if (GetSlotGameResult() is not null)
        {
            WriteParameter(BookButtonKey, NextBookMode);
        }
        EndOfStakePass(GameActionId.CHANGE_WAGER, bookSwitch: true);
        yield break;
    }

    private static void Step(int times)
    {
        for (int i = 0; i < times; i++)
        {
            GetNextResponse(GetGameActionIdByButton(Button.LEFT));
        }
    }

    private void EndOfStakePass(GameActionId cmd, bool bookSwitch)
    {
        ShowStake();
        if (cmd == GameActionId.CHANGE_WAGER)
        {
            SoundsScript.Play(BetSound);
            int stake = GetWager();
            if (!bookSwitch && ((NextBookMode == 0 && stake == 100) || stake == 200))
            {
                SoundsScript.Play(MaxBetSound, true, false, 0);
            }
        }
        ShowWinLines(true);
        mPressedButton = EnumPressedButtons.NONE;
    }

    /// <summary>How many stake steps a Left press takes from the shown stake to the book's next one.</summary>
    public int GetloopCount()
    {
        long stake = DandBScript.StakeDigits?.Value ?? GetWager();
        return NextBookMode == 0
            ? stake switch { 100 => 4, _ => 1 }
            : stake switch { 20 or 200 or 40 => 2, _ => 1 };
    }

    /// <summary>How many stake steps a book switch takes to double (single to double) or halve the shown stake.</summary>
    public int GetloopCountforswitchingmode()
    {
        long stake = DandBScript.StakeDigits?.Value ?? GetWager();
        return NextBookMode == 0
            ? stake switch { 100 => 3, 20 => 2, 30 or 40 or 50 or 60 or 80 => 3, _ => 1 }
            : stake switch { 20 => 11, 200 => 9, 40 => 10, 60 or 80 or 100 or 120 or 160 => 9, _ => 11 };
    }

    /// <summary>The Book's texture on its template, on every Book of the scene, and the book button's frame.</summary>
    public void ChangeBookTo(string name)
    {
        if (SpriteScript.Find(BookPrefab) is { } template)
        {
            template.TextureName = name;
        }
        if (BookButtonSS is not null)
        {
            BookButtonSS.FrameNr = name == ZendraloAtlasArt.SingleBookTexture ? 0 : 1;
            BookButtonSS.Apply();
        }
        foreach (ZendraloSymbolScript book in GameObject.FindObjectsOfType<ZendraloSymbolScript>().Where(s => s.GameObject.Name == "Book(Clone)"))
        {
            if (book.Sprite is { } sprite)
            {
                sprite.TextureName = name;
                sprite.Apply();
            }
        }
    }
}
