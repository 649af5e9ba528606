/*
 * Copies the figures of the last game result out of its parameter map into fields of the scene,
 * and draws ladders, pay tables, jackpot and autostart limit from them. The fields are shared with
 * the rest of the class, which uses them to hold the stake, end autostart and choose sounds, and
 * they keep their last value when a result lacks a key. GetBackendValues has to run before
 * GetLadderValues, because the big-win flags it reads decide how the ladders are drawn. Frame
 * setters such as SetLadderRedFrames then work on top of that drawing.
 */
using static SlotKiosk.Presentation.Frontend.Slotgame;

/// <summary>What the scene shows of the model's ladders, jackpot, big win and autostart limit.</summary>
public sealed partial class FerolindReelGameScript
{
    public const int JackpotActiveFrame = 0, JackpotPressedFrame = 1, JackpotOffFrame = 2;
    public const int LimitPressedFrame = 0, LimitRestingFrame = 1;
    /// <summary>
    /// Levels 0 to 4 use their own number as the frame; levels 5 and 6 share frame 7.
    /// </summary>
    public const int TopLadderFrame = 7, BigWinLadderFrame = 8;

    /// <summary>Ladder sprites by object name and pay tables by object name, in the order their levels are read.</summary>
    private static readonly string[] LadderNames = [FerolindWinLinesScript.LuckLadder, FerolindWinLinesScript.CoinLadder, FerolindWinLinesScript.LadyLadder];
    private static readonly string[] TableNames = ["TableLuck", "TableCoins", "TableBug"];

    public GameObject? Ladders;
    /// <summary>The on-screen pay tables; the base's Paytable is a pay-table screen, which this game has none of.</summary>
    public GameObject? PaytableTables;
    public SpriteDigitsScript? JackPotValue;
    public SpriteScript? JackpotButton;
    public SpriteDigitsScript? AutoRunLimit;
    public GameObject? TarnexSprite;
    public SpriteFrameAniScript? ReelFire;
    public GameObject? WarningBanner;

    public int _conWin;
    public bool BigWin;
    public bool BigWinAccepted;
    /// <summary>
    /// OnButton and PlayJackPotGameCoR go by this flag, not by the button's frame, so change it
    /// through ActivateJackpotButton to keep both in step.
    /// </summary>
    public bool isJcackButtonActive;

    private int _gluckLevel, _coinLevel, _ladybugLevel;
    /// <summary>
    /// In credits. Any value above 0 locks the stake, and autostart compares it with the limit.
    /// </summary>
    private int _jackpotVal;
    private bool _gluckDW, _coinDW, _ladybugDW;
    private bool devilforfirst;
    /// <summary>
    /// An index, not credits: at stake 10, index 3 means 600. It goes out with each spin as
    /// AutoRunValue and comes back as AutoRunVal.
    /// </summary>
    private int AutoRunLimitValue;

    /// <summary>The jackpot as the scene last read it.</summary>
    public int JackpotShown => _jackpotVal;

    /// <summary>The autostart limit's index into the stake's list, 0 for none.</summary>
    public int AutoRunLimitIndex => AutoRunLimitValue;

    /// <summary>Levels of the clover, coin and ladybug ladders as the scene last read them.</summary>
    public (int Gluck, int Coin, int Ladybug) LevelsShown => (_gluckLevel, _coinLevel, _ladybugLevel);

    /// <summary>The model's run of hits as the reel-run sound needs it, read from the last result.</summary>
    public static int ReadConWin()
    {
        if (Instance is not { } game)
        {
            return 0;
        }
        // Refreshes the fields first, so the sound follows the current result and not the one read
        // before it.
        game.GetBackendValues();
        return game._conWin;
    }

    public void GetBackendValues()
    {
        if (GetSlotGameResult()?.getParameters() is not { } p)
        {
            return;
        }
        Take(p, "ConWIN", ref _conWin);
        // Both big-win flags hang on BigWinBool: a result without that key leaves the pair as it
        // was, even if it carries BigWinAccepted.
        if (p.ContainsKey("BigWinBool"))
        {
            Take(p, "BigWinBool", ref BigWin);
            Take(p, "BigWinAccepted", ref BigWinAccepted);
        }
    }

    /// <summary>
    /// Kept apart from the reads made on every spin, so a result does not overwrite a limit the
    /// player has since changed; OnOpening calls it to restore the saved one.
    /// </summary>
    public void GetTarnexValueBackend()
    {
        if (GetSlotGameResult()?.getParameters() is { } p)
        {
            Take(p, "AutoRunVal", ref AutoRunLimitValue);
        }
    }

    public void GetLadderValues()
    {
        if (GetSlotGameResult()?.getParameters() is { } p)
        {
            Take(p, "GLUCK_LEVEL", ref _gluckLevel);
            Take(p, "COIN_LEVEL", ref _coinLevel);
            Take(p, "LADYBUG_LEVEL", ref _ladybugLevel);
            Take(p, "JackPotValue", ref _jackpotVal);
            Take(p, "GLUCK_DW", ref _gluckDW);
            Take(p, "COIN_DW", ref _coinDW);
            Take(p, "LADYBUG_DW", ref _ladybugDW);
            Take(p, "devilforfirst", ref devilforfirst);
        }
        // Same order as LadderNames and TableNames, since one index picks from all three.
        int[] levels = [_gluckLevel, _coinLevel, _ladybugLevel];
        // The spin that pays the big win still shows the real levels; the spins after it, with
        // BigWinAccepted set and BigWin clear, show the big-win frame.
        bool normal = BigWin || !BigWinAccepted;
        for (int i = 0; i < LadderNames.Length; i++)
        {
            foreach (SpriteScript ladder in Descendants(Ladders, LadderNames[i]))
            {
                ladder.FrameNr = normal ? (levels[i] >= 5 ? TopLadderFrame : levels[i]) : BigWinLadderFrame;
            }
        }
        foreach (GameObject table in TableObjects())
        {
            int i = Array.FindIndex(TableNames, n => table.Name.Contains(n, StringComparison.Ordinal));
            // TableObjects yields only names that match, so i is never -1. A value of 5 marks all
            // five rows as reached.
            ChangePaytableFontColor(table, normal ? levels[i] : 5);
        }
        JackPotValue?.SetValue(_jackpotVal, false);
    }

    /// <summary>Each row of a pay table (named with its level 1 to 5) shows its digits reached or not reached.</summary>
    public static void ChangePaytableFontColor(GameObject table, int value)
    {
        for (int r = 0; r < table.Transform.ChildCount; r++)
        {
            GameObject row = table.Transform.GetChild(r).GameObject;
            // FindIndex gives -1 for a name without a level digit, so k becomes 0 and the row is
            // skipped.
            int k = Array.FindIndex(["1", "2", "3", "4", "5"], d => row.Name.Contains(d, StringComparison.Ordinal)) + 1;
            if (k == 0)
            {
                continue;
            }
            for (int c = 0; c < row.Transform.ChildCount; c++)
            {
                GameObject digit = row.Transform.GetChild(c).GameObject;
                if (digit.GetComponent<SpriteScript>() is not { } sprite)
                {
                    continue;
                }
                bool low = digit.Name.Contains('0', StringComparison.Ordinal) || digit.Name.Contains('1', StringComparison.Ordinal);
                // Reached rows sit 10 frames above unreached ones, and names containing 0 or 1
                // start 20 higher. With value 3, rows 1 to 3 get 10 or 30, rows 4 and 5 get 0 or
                // 20.
                sprite.FrameOffset = value >= k ? (low ? 30 : 10) : (low ? 20 : 0);
            }
        }
    }

    public void SetLadderYellowFrames(string ladder)
    {
        if (!BigWin)
        {
            FerolindWinLinesScript.SetLadderFrame(ladder, BigWinAccepted ? FerolindWinLinesScript.YellowFrame : FerolindWinLinesScript.YellowOffset);
        }
    }

    public void SetLadderRedFrames(string ladder)
    {
        if (!BigWin)
        {
            // The same frames GetLadderValues picks for a top ladder, so this also turns a yellow
            // ladder back at the next spin request.
            FerolindWinLinesScript.SetLadderFrame(ladder, BigWinAccepted ? BigWinLadderFrame : TopLadderFrame);
        }
    }

    public void ActivateJackpotButton(bool flag)
    {
        if (JackpotButton is not null && IsAlive(JackpotButton))
        {
            JackpotButton.FrameNr = flag ? JackpotActiveFrame : JackpotOffFrame;
        }
        // Set even when the sprite is gone, because the collect logic depends on it.
        isJcackButtonActive = flag;
    }

    /// <summary>
    /// Takes the limit in credits, not the index; 0 swaps the digits for the no-limit sign.
    /// </summary>
    public void ToggleTarnexValue(int value)
    {
        if (AutoRunLimit is not null && IsAlive(AutoRunLimit))
        {
            AutoRunLimit.GameObject.SetActive(value != 0);
        }
        if (IsAlive(TarnexSprite))
        {
            TarnexSprite!.SetActive(value == 0);
        }
    }

    public void AnimateReelFire(bool flag, bool loop)
    {
        if (ReelFire is null || !IsAlive(ReelFire))
        {
            return;
        }
        ReelFire.PauseFrameNr = loop ? -1 : 0;
        if (flag)
        {
            // Stopping first makes a fire that is already burning start over from its first frame.
            ReelFire.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            ReelFire.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
        else
        {
            ReelFire.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
    }

    /// <summary>The limit display shows the limit at the index for the stake, or the no-limit sign.</summary>
    private void RefreshAutoRunLimit()
    {
        int limit = FerolindAutoStartTable.GetASLimit(GetWager(), AutoRunLimitValue)[0];
        AutoRunLimit?.SetValue(limit, false);
        ToggleTarnexValue(limit);
    }

    /// <summary>
    /// Looked up on each read, so it follows the stake: index 9 is 5000 at stake 20 but 0 at stake
    /// 10, whose list ends at index 8. PlayStakeSound drops the index on that 0.
    /// </summary>
    private int AutoRunLimitOfStake => FerolindAutoStartTable.GetASLimit(GetWager(), AutoRunLimitValue)[0];

    private void RedFramesForTopLadders()
    {
        (string Name, int Level)[] ladders = [(FerolindWinLinesScript.LadyLadder, _ladybugLevel), (FerolindWinLinesScript.CoinLadder, _coinLevel), (FerolindWinLinesScript.LuckLadder, _gluckLevel)];
        foreach ((string name, int level) in ladders)
        {
            if (level == zyq.server.Ferolind.FerolindMainMode.TopLevel)
            {
                SetLadderRedFrames(name);
            }
        }
    }

    private IEnumerable<GameObject> TableObjects() =>
        IsAlive(PaytableTables)
            ? PaytableTables!.GetComponentsInChildren<Transform>(true).Select(t => t.GameObject)
                .Where(o => TableNames.Any(n => o.Name.Contains(n, StringComparison.Ordinal)))
            : [];

    private static IEnumerable<SpriteScript> Descendants(GameObject? parent, string name) =>
        IsAlive(parent)
            ? parent!.GetComponentsInChildren<SpriteScript>(true).Where(s => s.GameObject.Name.Contains(name, StringComparison.Ordinal))
            : [];

    /// <summary>
    /// Leaves the field alone when the key is absent or null. Other values are converted, so a long
    /// 3 fits an int field; one that cannot be converted throws.
    /// </summary>
    private static void Take<TValue>(Dictionary<string, object> parameters, string key, ref TValue field)
    {
        if (parameters.TryGetValue(key, out object? value) && value is not null)
        {
            field = (TValue)Convert.ChangeType(value, typeof(TValue), System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
