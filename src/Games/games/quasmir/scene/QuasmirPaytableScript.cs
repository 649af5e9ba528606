/*
 * Shows the towers' state by reading and writing the tower sprites, whose frame is the step index.
 * Multiplier fills the value tables from the pay table, and the climbs, direct wins and jackpot
 * total all read those tables, so it must run again when the stake changes. Climbs and descents
 * are routines on the single registered table, and the static entry points mostly do nothing while
 * none is registered. Frame 0 stands both for one step and for none: a disabled renderer is what
 * marks an empty tower.
 */
using SlotKiosk.Presentation.Services;
using zyq.server.Quasmir;

namespace SlotKiosk.Games.Quasmir;

/// <summary>
/// The tower display beside the reels: the value of every step for the current stake, the climbs step by step with
/// their sounds, direct wins counted and shown at the top, reached steps recoloured, the jackpot total, the towers
/// stepping down after a collect or dropping to zero, and the glow marker on the table of steps. It decides nothing:
/// every count and target comes from the reel game script.
/// </summary>
public sealed class QuasmirPaytableScript : Behaviour
{
    public const float StepSeconds = 0.25f;
    /// <summary>
    /// Values for a digit sprite's FrameOffset; OffsetOf picks one by the digit's place and colour.
    /// </summary>
    public const int PlainOffset = 0, YellowOffset = 10, PlainHighOffset = 20, YellowHighOffset = 30;

    /// <summary>Tower objects' names, melon, bell, seven, plum, lemon.</summary>
    public static readonly string[] TowerNames = ["MelonTower", "BellTower", "SevenTower", "PlumTower", "LemonTower"];

    /// <summary>Steps lit below each tower's top.</summary>
    public static readonly int[] TowerSteps = [7, 10, 14, 10, 7];

    /// <summary>
    /// These arrays and TowerNames share one order, melon to lemon, and are joined only by the
    /// index t. Reordering one of them alone would mix up values, displays and sounds between
    /// towers.
    /// </summary>
    private static readonly string[] StepPrefixes = ["MELON", "BELL", "SEVEN", "PLUM", "LEMON"];
    private static readonly string[] TopDigits = ["MelonDirDigits8x", "BellDirDigits11x", "SevenDirDigits15x", "PlumDirDigits11x", "LemonDirDigits8x"];
    private static readonly int[] TopFactors = [15, 40, 200, 50, 18];
    private static readonly int[] SoundNumbers = [1, 3, 5, 4, 2];
    private static readonly string[] PairNames = ["Melon", "Bell", "Seven", "Plum", "Lemon"];

    public static QuasmirPaytableScript? msSingleton;

    public GameObject? melonProStepsValueGO, bellProStepsValueGO, sevenProStepsValueGO, plumProStepsValueGO, lemonProStepsValueGO;
    public GameObject? tableGlow;
    public GameObject? tableSteps;
    public GameObject? tableGlowObjects;
    public int mMelonTowerDirectWinCounter, mBellTowerDirectWinCount, mSevenTowerDirectWinCount, mPlumTowerDirectWinCount, mLemonTowerDirectWinCount;

    private Transform[] mPaytableDigitsTransform = [];
    /// <summary>
    /// Lengths are TowerSteps + 1: one entry for each step and a last one for the top, so melon has
    /// 7 + 1 = 8.
    /// </summary>
    private readonly int[][] mTowerValues = [new int[8], new int[11], new int[15], new int[11], new int[8]];
    private SpriteDigitsScript? mJackpotWinScript;

    static QuasmirPaytableScript() => StaticResets.Register(() => msSingleton = null);

    public Transform[] PaytableDigitsTransform => mPaytableDigitsTransform;

    public int[] MelonTowerValues => mTowerValues[0];

    public int[] BellTowerValues => mTowerValues[1];

    public int[] SevenTowerValues => mTowerValues[2];

    public int[] PlumTowerValues => mTowerValues[3];

    public int[] LemonTowerValues => mTowerValues[4];

    /// <summary>The jackpot total display.</summary>
    public SpriteDigitsScript? JackpotDigits => mJackpotWinScript;

    /// <summary>The value table of tower 0 (melon) to 4: entry k - 1 is step k, the last the top.</summary>
    public int[] ValuesOf(int tower) => mTowerValues[tower];

    /// <summary>The name of tower t's display of step k, as in "MELONDigits3x".</summary>
    public static string StepDigitsName(int tower, int step) =>
        StepPrefixes[tower] + "Digits" + step.ToString(System.Globalization.CultureInfo.InvariantCulture) + "x";

    public static string TopDigitsName(int tower) => TopDigits[tower];

    public static int TowerIndex(string name) => Array.IndexOf(TowerNames, name);

    protected override void OnCreate()
    {
        if (msSingleton is not null && IsAlive(msSingleton) && msSingleton != this)
        {
            throw new InvalidOperationException("PaytableScript is a Singleton");
        }
        msSingleton = this;
        // Only transforms active at this moment are collected, with the table's own first. A
        // display hidden now gets no value from Multiplier later, and the flying digits cannot
        // find it in this list either.
        mPaytableDigitsTransform = [Transform, .. Descendants(Transform).Where(t => t.GameObject.ActiveInHierarchy)];
        mJackpotWinScript = SpriteDigitsScript.Find(Transform.Find("JackpotDigits")?.GameObject);
        // Needs msSingleton and the digit list set above; without the first it would return at
        // once, and without the second it would fill no step display.
        Multiplier();
    }

    protected override void OnDestroying()
    {
        // A rejected second table must not unregister the live one when it is destroyed.
        if (msSingleton == this)
        {
            msSingleton = null;
        }
    }

    /// <summary>Writes every value of the table for the current stake.</summary>
    public static void Multiplier()
    {
        if (msSingleton is not { } table)
        {
            return;
        }
        // Whole tens of the stake: 20 gives 2, and 25 also gives 2. Without a pay table the value
        // tables keep what they held, and the displays are written from that. The jackpot total is
        // not recomputed here; CalculateTotalTowersValue does that from the same tables.
        int c = Slotgame.GetWager() / 10;
        if (Slotgame.GetPayTable() is { } pt)
        {
            table.SetTowerValues(pt, c);
        }
        foreach (Transform digit in table.mPaytableDigitsTransform)
        {
            if (!IsAlive(digit) || !digit.Name.Contains("Digit", StringComparison.Ordinal))
            {
                continue;
            }
            int n = extractDigitFromString(digit.Name);
            for (int t = 0; t < TowerNames.Length; t++)
            {
                // The number in the name narrows the search before the full name is compared:
                // "BELLDigits4x" gives 4 and matches step 4 of the bell tower, which takes entry
                // 3. A name without digits gives -1 and matches nothing.
                if (n >= 1 && n <= TowerSteps[t] && digit.Name == StepDigitsName(t, n))
                {
                    SpriteDigitsScript.Find(digit.GameObject)?.SetValue(table.mTowerValues[t][n - 1], false);
                }
                else if (n == TowerSteps[t] + 1 && digit.Name == TopDigits[t])
                {
                    // The top's number is one above the steps, as in "MelonDirDigits8x" with 7 + 1
                    // = 8. The 50L makes the product a long before it is multiplied, so it cannot
                    // overflow an int.
                    SpriteDigitsScript.Find(digit.GameObject)?.SetValue(50L * table.mTowerValues[t][^1], false);
                }
            }
        }
        GameObject?[] perWin = [table.melonProStepsValueGO, table.bellProStepsValueGO, table.sevenProStepsValueGO,
            table.plumProStepsValueGO, table.lemonProStepsValueGO];
        for (int t = 0; t < perWin.Length; t++)
        {
            // At a stake of 20, c is 2 and the melon display shows 2 x 15 = 30.
            SpriteDigitsScript.Find(perWin[t])?.SetValue((long)c * TopFactors[t], false);
        }
    }

    /// <summary>Fills the five value tables from the pay table, each factor times <paramref name="f"/>.</summary>
    public void SetTowerValues(PayTable pt, int f)
    {
        foreach (ReelSymbol symbol in QuasmirConfiguration.SYMBOLS)
        {
            // A symbol belongs to the tower whose pair name occurs in its own name; symbols
            // matching none are skipped. Should two symbols match the same tower, the later one in
            // SYMBOLS overwrites the entries.
            int t = Array.FindIndex(PairNames, pair => symbol.Name.Contains(pair, StringComparison.Ordinal));
            if (t < 0)
            {
                continue;
            }
            // The bound is inclusive so that the top is filled too: for melon j runs from 0 to 7
            // and reads the factors for heights 1 to 8.
            for (int j = 0; j <= TowerSteps[t]; j++)
            {
                mTowerValues[t][j] = f * pt.getWinFactor(symbol, j + 1);
            }
        }
    }

    /// <summary>All decimal digits of <paramref name="str"/> read as one number; -1 without any.</summary>
    public static int extractDigitFromString(string str)
    {
        // Digits from separate places are joined, so "a1b2" would read as 12. The names parsed
        // here must therefore hold just one number. A number too large for an int makes the parse
        // throw.
        string digits = new(str.Where(char.IsAsciiDigit).ToArray());
        return digits.Length == 0 ? -1 : int.Parse(digits, System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Climbs one tower by <paramref name="WinStepsCount"/> steps for one line win, beside the caller.</summary>
    public static void setTowerSteps(GameObject TowerObject, int curTowerFrame, GameObject? IndicatorObject, int WinStepsCount,
        List<int> winStepsList, int winCounter)
    {
        if (msSingleton is not { } table)
        {
            return;
        }
        IndicatorObject?.SetActive(true);
        int t = TowerIndex(TowerObject.Name);
        int top = t >= 0 ? TowerSteps[t] : 7;
        // winCounter counts from 1, and its entry in the list is the frame the indicator runs to.
        // A counter outside the list gives 0, which leaves the indicator's frame unchanged.
        int target = winCounter >= 1 && winCounter - 1 < winStepsList.Count ? winStepsList[winCounter - 1] : 0;
        // Both routines start here and wait the same time per step, so tower and indicator move in
        // parallel while the caller carries on.
        table.StartRoutine(table.MoveTower(TowerObject, curTowerFrame, WinStepsCount, top, StepSeconds));
        if (IndicatorObject?.GetComponent<SpriteScript>() is { } indicator)
        {
            table.StartRoutine(RunIndicatorSprite(indicator, target, StepSeconds));
        }
    }

    /// <summary>
    /// Works from the height passed in, not from the sprite. Steps beyond the top become direct
    /// wins: a melon tower at 6 with 3 steps to climb reaches 7 on frame 6, then counts two direct
    /// wins on frame 7. One step is made per delay.
    /// </summary>
    private IEnumerator MoveTower(GameObject tower, int curTowerFrame, int winStepsCount, int top, float delay)
    {
        SpriteScript? sprite = tower.GetComponent<SpriteScript>();
        Transform? beipro = tower.Transform.Find("beipro");
        int steps = curTowerFrame;
        int endFrame = Math.Min(curTowerFrame + winStepsCount, top);
        for (int i = 0; i < winStepsCount; i++)
        {
            if (sprite is null)
            {
                yield break;
            }
            if (steps < top)
            {
                steps++;
                // The frame is one below the step count. The first step writes no frame, relying
                // on the sprite already standing at 0.
                if (steps >= 2)
                {
                    sprite.FrameNr = steps - 1;
                }
                // Has to follow the frame change, since the total is read from the sprites.
                CalculateTotalTowersValue();
                SoundTowersStepWin(tower, steps, false);
            }
            else
            {
                if (beipro is not null && beipro.GameObject.ActiveSelf)
                {
                    beipro.GameObject.SetActive(false);
                }
                steps = top;
                sprite.FrameNr = top;
                int counter = AddDirectWin(tower);
                SetDirectWinDigitValue(tower, counter);
                CalculateTotalTowersValue();
                SoundTowersStepWin(tower, steps, true);
                TowerWinDigitScale(tower, delay);
            }
            // While climbing, the step just reached turns plain. On a direct win the frame is the
            // top, so frame + 1 lies above endFrame and no step remains to recolour.
            ChangeDigitsColor(tower, sprite.FrameNr + 1, endFrame);
            yield return new WaitSeconds(delay);
        }
    }

    private static IEnumerator RunIndicatorSprite(SpriteScript indicator, int target, float delay)
    {
        // A negative frame counts as 0. The indicator only moves forward: from frame 2 to target 5
        // it shows 3, 4 and 5, and a target at or below its frame ends the routine at once.
        int from = Math.Max(indicator.FrameNr, 0);
        while (from < target)
        {
            indicator.GameObject.SetActive(true);
            from++;
            indicator.FrameNr = from;
            yield return new WaitSeconds(delay);
        }
    }

    /// <summary>Shows a tower's direct-win total in yellow: its top value times the count.</summary>
    public static void SetDirectWinDigitValue(GameObject go, int directWinCount)
    {
        int t = TowerIndex(go.Name);
        if (t < 0 || msSingleton is not { } table || QuasmirReelGameScript.Instance is not { } game)
        {
            return;
        }
        game.DirectWinYellowDigit(t)?.SetActive(true);
        game.DirectWinDigit(t)?.SetActive(false);
        // The last entry is the top's value at the current stake, so two direct wins show twice
        // that entry. The cast keeps the product from overflowing an int.
        SpriteDigitsScript.Find(game.DirectWinYellowDigit(t))?.SetValue((long)table.mTowerValues[t][^1] * directWinCount, false);
    }

    /// <summary>
    /// Recolours step displays: step <paramref name="frameNo"/> turns plain when it is not above
    /// <paramref name="endFrame"/>, otherwise every step above <paramref name="endFrame"/> turns yellow.
    /// </summary>
    public static void ChangeDigitsColor(GameObject go, int frameNo, int endFrame)
    {
        int t = TowerIndex(go.Name);
        if (msSingleton is not { } table || t < 0)
        {
            return;
        }
        // Reached steps are plain and unreached ones yellow. Climbing calls this with a step up to
        // endFrame and recolours that one alone; going down from 5 steps to 4 calls it with 5 and
        // 4, which turns step 5 and all above it yellow.
        if (frameNo <= endFrame)
        {
            if (frameNo >= 1 && table.StepDisplay(t, frameNo) is { } display)
            {
                SetDigitsColorOffset(display, false);
            }
            return;
        }
        for (int k = endFrame + 1; k <= TowerSteps[t]; k++)
        {
            if (table.StepDisplay(t, k) is { } display)
            {
                SetDigitsColorOffset(display, true);
            }
        }
    }

    /// <summary>Switches a display's digits to the yellow or the plain set and applies them; only active digits are reached.</summary>
    public static void SetDigitsColorOffset(GameObject display, bool isYellow)
    {
        foreach (SpriteScript sprite in DigitSprites(display, activeOnly: true))
        {
            sprite.FrameOffset = OffsetOf(sprite.GameObject.Name, isYellow);
            sprite.Apply();
        }
    }

    /// <summary>The yellow offsets without applying them: the digits pick them up when they are shown again.</summary>
    public static void SetDigitsYellowOffsetUnapplied(GameObject display)
    {
        foreach (SpriteScript sprite in DigitSprites(display, activeOnly: false))
        {
            sprite.FrameOffset = OffsetOf(sprite.GameObject.Name, true);
        }
    }

    /// <summary>The jackpot total: every lit tower at its reached step, a tower at its top at its highest step.</summary>
    public static void CalculateTotalTowersValue()
    {
        if (msSingleton is not { } table || QuasmirReelGameScript.Instance is not { } game)
        {
            return;
        }
        long total = 0;
        for (int t = 0; t < TowerNames.Length; t++)
        {
            GameObject? tower = game.TowerObject(t);
            if (tower?.GetComponent<SpriteScript>() is { } sprite && sprite.GetRenderer() is { Enabled: true })
            {
                // Frame 2 means three steps and reads entry 2. The cap holds a tower on its top
                // frame at the highest step: melon on frame 7 reads entry 6, not the top's entry
                // 7. Direct wins are therefore not part of this total.
                total += table.mTowerValues[t][Math.Min(sprite.FrameNr, TowerSteps[t] - 1)];
            }
        }
        table.mJackpotWinScript?.SetValue(total, false);
    }

    public static void ResetDirectWinCounter()
    {
        if (msSingleton is { } table)
        {
            // Clears the counts only; direct-win displays already shown keep their digits until
            // they are set again.
            table.mMelonTowerDirectWinCounter = table.mBellTowerDirectWinCount = table.mSevenTowerDirectWinCount = 0;
            table.mPlumTowerDirectWinCount = table.mLemonTowerDirectWinCount = 0;
        }
    }

    /// <summary>Drops every tower to zero; while the Quasmir is in the matrix the step colours are left to its flight.</summary>
    public static void SetTowersStepsToZero(GameObject?[] towerObjects, bool isQuasmirInMatrix)
    {
        foreach (GameObject? tower in towerObjects)
        {
            if (tower?.GetComponent<SpriteScript>() is not { } sprite)
            {
                continue;
            }
            if (!isQuasmirInMatrix)
            {
                // With an end of 0, each step of the tower turns yellow. This needs the old frame,
                // so it comes before the reset below.
                ChangeDigitsColor(tower, sprite.FrameNr + 1, 0);
            }
            sprite.FrameNr = 0;
            if (sprite.GetRenderer() is { } renderer)
            {
                // Frame 0 alone would still count as one step; hiding the renderer makes the tower
                // empty, and the total below then leaves it out.
                renderer.Enabled = false;
            }
        }
        CalculateTotalTowersValue();
    }

    /// <summary>Lets the towers step down, one tower after the other, to the given step counts.</summary>
    public static void SetPartialCollectTowerSteps(GameObject?[] towerObjects, int[] newFrameNo)
    {
        msSingleton?.StartRoutine(msSingleton.MoveCollectTowerSteps(towerObjects, newFrameNo));
    }

    private IEnumerator MoveCollectTowerSteps(GameObject?[] towerObjects, int[] newFrameNo)
    {
        for (int i = 0; i < towerObjects.Length && i < newFrameNo.Length; i++)
        {
            GameObject? tower = towerObjects[i];
            SpriteScript? sprite = tower?.GetComponent<SpriteScript>();
            MeshRenderer? renderer = sprite?.GetRenderer();
            // newFrameNo holds step counts, hence the + 1 on the frame. Towers that are empty or
            // already at or below their target are passed over, at the cost of one frame of
            // waiting.
            if (tower is null || sprite is null || renderer is null || !renderer.Enabled || sprite.FrameNr + 1 <= newFrameNo[i])
            {
                yield return null;
                continue;
            }
            // Takes one step per rendered frame. From frame 4 (five steps) to a target of 3, the
            // frame goes to 3 and then 2, where 2 + 1 = 3 ends the loop. For a target of 0 it
            // reaches frame 0, then hides the renderer, which ends it as well.
            while (true)
            {
                if (sprite.FrameNr >= 1)
                {
                    sprite.FrameNr--;
                    // The frame is already lowered, so + 2 is the step just left and + 1 the new
                    // height: the steps above that height turn yellow.
                    ChangeDigitsColor(tower, sprite.FrameNr + 2, sprite.FrameNr + 1);
                }
                else
                {
                    renderer.Enabled = false;
                    ChangeDigitsColor(tower, 1, 0);
                }
                if (sprite.FrameNr + 1 == newFrameNo[i] || !renderer.Enabled)
                {
                    break;
                }
                yield return null;
            }
            yield return null;
        }
        // The total is refreshed once, after the last tower has settled, so the display keeps the
        // old sum during the descent.
        CalculateTotalTowersValue();
    }

    /// <summary>Shows every step display again after the Quasmir hid the reached ones.</summary>
    public static void ActivateDigitsGameobject()
    {
        if (msSingleton is not { } table)
        {
            return;
        }
        for (int t = 0; t < TowerNames.Length; t++)
        {
            for (int k = 1; k <= TowerSteps[t]; k++)
            {
                // Restores the step displays only; the direct-win displays are switched elsewhere.
                table.Transform.Find(StepDigitsName(t, k))?.GameObject.SetActive(true);
            }
        }
    }

    /// <summary>Puts up the glow marker under the table of steps, when none stands there.</summary>
    public static void CreateTableObj(string symbolName, int winLevel)
    {
        // A marker still standing is kept, so repeated calls do not pile up copies.
        // ToggleTableGlow places it afterwards.
        if (msSingleton is not { } table || IsAlive(table.tableGlowObjects) || table.tableGlow is null || table.tableSteps is null)
        {
            return;
        }
        GameObject glow = GameObject.Instantiate(table.tableGlow);
        // The marker becomes a child of the table of steps because getTableGlowPosition gives
        // coordinates local to that table.
        glow.Transform.SetParent(table.tableSteps.Transform, keepWorldPose: false);
        table.tableGlowObjects = glow;
    }

    public static void ToggleTableGlow(string symbolName, int winLevel)
    {
        if (msSingleton is { } table && IsAlive(table.tableGlowObjects))
        {
            table.tableGlowObjects!.Transform.LocalPosition = getTableGlowPosition(symbolName, winLevel);
        }
    }

    /// <summary>The cell of a symbol's row and a run length in the table of steps; (0, 0, -1) for the Sun or an odd length.</summary>
    public static Vector3 getTableGlowPosition(string symbolName, int winLevel)
    {
        // The run length picks the column and the symbol the row: "Bell" with a run of 4 gives
        // (13.6, -17.8, 0.8). If either is unknown, the fallback position is returned.
        float? x = winLevel switch { 2 => -40.5f, 3 => -13.3f, 4 => 13.6f, 5 => 40.5f, _ => null };
        float? y = symbolName switch
        {
            "Cherry" or "Orange" or "Strawberry" or "Plum" or "Lemon" => -0.9f,
            "Melon" or "Bell" or "Seven" or "Star" or "Grape" => -17.8f,
            _ => null,
        };
        return x is float gx && y is float gy ? new Vector3(gx, gy, 0.8f) : new Vector3(0, 0, -1);
    }

    public static void RemoveTableGlowObj()
    {
        if (msSingleton is { } table && IsAlive(table.tableGlowObjects))
        {
            Destroy(table.tableGlowObjects!);
            table.tableGlowObjects = null;
        }
    }

    private static void SoundTowersStepWin(GameObject tower, int steps, bool isDirectWin)
    {
        int t = TowerIndex(tower.Name);
        if (t < 0)
        {
            return;
        }
        // SoundNumbers turns the tower's index into the number in the sound's name: step 4 of the
        // bell tower plays "QSMR_Leiter3_4", a direct win there "QSMR_Leiter3_Tarnex".
        string name = "QSMR_Leiter" + SoundNumbers[t] + "_" + (isDirectWin ? "Tarnex" : steps.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Consecutive direct wins on a tower share one name, so a sound still playing is stopped
        // and begun again.
        if (SoundsScript.IsPlaying(name))
        {
            SoundsScript.Stop(name);
        }
        SoundsScript.Play(name);
    }

    private static void TowerWinDigitScale(GameObject tower, float delay)
    {
        int t = TowerIndex(tower.Name);
        if (t >= 0 && msSingleton is { } table && QuasmirReelGameScript.Instance?.DirectWinYellowDigit(t) is { } digit)
        {
            // DigitScale waits twice, so half the delay each makes the pulse last one step: 0.125
            // + 0.125 = 0.25 s.
            table.StartRoutine(DigitScale(digit, delay * 0.5f));
        }
    }

    private static IEnumerator DigitScale(GameObject digit, float t)
    {
        digit.Transform.LocalScale = new Vector3(0.95f, 0.85f, 1);
        yield return new WaitSeconds(t);
        digit.Transform.LocalScale = new Vector3(1.05f, 1.15f, 1);
        yield return new WaitSeconds(t);
        digit.Transform.LocalScale = new Vector3(1, 1, 1);
    }

    /// <summary>
    /// Returns the count with the new win included, so the first direct win shows the top's value
    /// once.
    /// </summary>
    private int AddDirectWin(GameObject tower) => TowerIndex(tower.Name) switch
    {
        0 => ++mMelonTowerDirectWinCounter,
        1 => ++mBellTowerDirectWinCount,
        2 => ++mSevenTowerDirectWinCount,
        3 => ++mPlumTowerDirectWinCount,
        _ => ++mLemonTowerDirectWinCount,
    };

    private GameObject? StepDisplay(int tower, int step) => Transform.Find(StepDigitsName(tower, step))?.GameObject;

    /// <summary>
    /// The child's name is the digit's place: "0" and "1" use the lower pair of offsets, other
    /// names the high pair. A yellow digit at "2" gets 30.
    /// </summary>
    private static int OffsetOf(string place, bool isYellow) =>
        place is "0" or "1" ? (isYellow ? YellowOffset : PlainOffset) : (isYellow ? YellowHighOffset : PlainHighOffset);

    /// <summary>
    /// Looks at direct children only. With activeOnly unset it also yields hidden digits, which
    /// lets the yellow offsets be prepared on a display that is not showing.
    /// </summary>
    private static IEnumerable<SpriteScript> DigitSprites(GameObject display, bool activeOnly)
    {
        for (int i = 0; i < display.Transform.ChildCount; i++)
        {
            GameObject child = display.Transform.GetChild(i).GameObject;
            if ((!activeOnly || child.ActiveInHierarchy) && child.GetComponent<SpriteScript>() is { } sprite)
            {
                yield return sprite;
            }
        }
    }

    /// <summary>
    /// Walks depth first, a child before its own children, and leaves out the root, which OnCreate
    /// adds itself.
    /// </summary>
    private static IEnumerable<Transform> Descendants(Transform root)
    {
        for (int i = 0; i < root.ChildCount; i++)
        {
            Transform child = root.GetChild(i);
            yield return child;
            foreach (Transform below in Descendants(child))
            {
                yield return below;
            }
        }
    }
}
