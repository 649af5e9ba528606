/*
 * Builds the line marks from one template object and presents wins by combining them with the
 * result symbols and a sound routine. InitWinLines fills WinLinesList, so it has to run before
 * marks can be shown. ShowWinning and ShowAllWinnings both stop the earlier sound, dim or restore
 * the result symbols and hand wins to showOne; ShowWinning alone then starts a sound. The static
 * methods work on Instance and do nothing without one.
 */
namespace SlotKiosk.Games.Oberquint;

/// <summary>
/// The five line marks over the reels: shown or hidden together, one line win presented with its sound (losing
/// symbols dimmed, frames round the winning cells, the winners animated), or all wins at once without sound.
/// </summary>
public sealed class WinLinesScript : BaseWinLinesScript<WinLinesScript>
{
    public GameObject? WinLine;
    public float XposOffset;
    public float YposOffset = 37;
    /// <summary>
    /// The length of this array sets the number of marks. The width, height, texture height and
    /// three material arrays are read with the same index, so they need at least as many entries.
    /// </summary>
    public Vector2[] WinLinePos = [];
    public float[] WinLineWidth = [];
    public float[] WinLineHeight = [];
    public int WinLineTexWidth = 672;
    public int[] WinLineTexHeight = [];
    public Material[] WinLineMaterial = [];
    public Material[] WinLineNrMaterial = [];
    public Material[] WinLineFrameMaterial = [];

    public List<WinLineScript> WinLinesList = [];

    /// <summary>
    /// Set by winSoundCoR ahead of its first wait and not cleared when a win is withdrawn, so
    /// ShowWinning with false returns the last length computed.
    /// </summary>
    private float mCurrentSoundLength;
    private int mCurrentSoundNr = -1;
    private Routine? mWinSoundRoutine;

    /// <summary>The number of the win sound sounding now, -1 for none.</summary>
    public int CurrentSoundNr => mCurrentSoundNr;

    public static void InitWinLines()
    {
        if (Instance is not { } lines || lines.WinLine is null)
        {
            return;
        }
        // Marks are appended to WinLinesList, so a second call would add another set behind the
        // first.
        for (int i = 0; i < lines.WinLinePos.Length; i++)
        {
            GameObject mark = GameObject.Instantiate(lines.WinLine, lines.Transform);
            // WinLineScript.Init parses this name to find its line, so it must be a plain index
            // and be set before Init runs.
            mark.Name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            mark.Transform.LocalPosition = new Vector3(lines.WinLinePos[i].X + lines.XposOffset, lines.WinLinePos[i].Y + lines.YposOffset, -i);
            WinLineScript line = mark.GetComponent<WinLineScript>()!;
            line.Init(lines.WinLineWidth[i], lines.WinLineHeight[i], lines.WinLineTexWidth, lines.WinLineTexHeight[i],
                lines.WinLineMaterial[i], lines.WinLineNrMaterial[i], lines.WinLineFrameMaterial[i]);
            lines.WinLinesList.Add(line);
        }
    }

    public static void ShowWinLines(bool showFlag)
    {
        foreach (WinLineScript line in Instance?.WinLinesList ?? [])
        {
            line.ShowLine(showFlag);
        }
    }

    /// <summary>Presents (or withdraws) one line win; returns how long its win sound lasts.</summary>
    public static float ShowWinning(SlotLineWin winning, bool showFlag)
    {
        if (Instance is not { } lines)
        {
            return 0;
        }
        lines.stopWinSound();
        // Dimming comes before showOne, which lifts it again for the winning cells; the other way
        // round the winners would end up dimmed too.
        showLosing(showFlag);
        lines.showOne(winning, showFlag);
        if (showFlag)
        {
            // The first item's symbol decides the sound. A win without items or without a symbol
            // gives an empty name and so the common win sound.
            string symbol = winning.getItems().Count > 0 ? winning.getItems()[0].Symbol?.Name ?? "" : "";
            lines.mWinSoundRoutine = lines.StartRoutine(lines.winSoundCoR(symbol));
        }
        return lines.mCurrentSoundLength;
    }

    /// <summary>Presents (or withdraws) every given line win at once, without sound.</summary>
    public static void ShowAllWinnings(List<SlotLineWin> winnings, bool showFlag)
    {
        if (Instance is not { } lines)
        {
            return;
        }
        lines.stopWinSound();
        // An empty list still silences the running sound, but leaves marks and symbols as they
        // are.
        if (winnings.Count == 0)
        {
            return;
        }
        showLosing(showFlag);
        foreach (SlotLineWin win in winnings)
        {
            lines.showOne(win, showFlag);
        }
    }

    private static void showLosing(bool showFlag)
    {
        foreach (SymbolScript symbol in ReelsScript.GetResultSymbols().SelectMany(reel => reel))
        {
            symbol.ShowLosing(showFlag);
        }
    }

    private void showOne(SlotLineWin win, bool showFlag)
    {
        int index = win.LineId - 1;
        if (index >= 0 && index < WinLinesList.Count)
        {
            WinLinesList[index].ShowWinning(showFlag);
        }
        List<List<SymbolScript>> shown = ReelsScript.GetResultSymbols();
        foreach (var item in win.getItems())
        {
            if (item.Point.X < shown.Count && item.Point.Y < shown[item.Point.X].Count)
            {
                shown[item.Point.X][item.Point.Y].ShowWinning(showFlag);
            }
        }
    }

    private void stopWinSound()
    {
        // The routine stops before the sound, or it could start the next bell or the sun
        // afterwards.
        StopRoutine(mWinSoundRoutine);
        mWinSoundRoutine = null;
        if (mCurrentSoundNr >= 0)
        {
            SoundsScript.Stop(mCurrentSoundNr, 0.5f);
        }
    }

    /// <summary>Bells twice and the sun for three suns, the seven's sound for sevens, else the common win sound.</summary>
    private IEnumerator winSoundCoR(string symbolName)
    {
        SndNames names = SndNames.This!;
        if (symbolName == "QUENORSUN")
        {
            float bell = SoundsScript.GetClipLength(names.DreimalSonneKlingel);
            // The length covers the whole sequence: a bell of 1 second and a sun of 3 seconds make
            // 2 * 1 + 3 = 5.
            mCurrentSoundLength = 2 * bell + SoundsScript.GetClipLength(names.DreimalSonne);
            for (int strike = 0; strike < 2; strike++)
            {
                mCurrentSoundNr = names.DreimalSonneKlingel;
                SoundsScript.Play(mCurrentSoundNr);
                // Waiting one bell length keeps the strikes, and then the sun, from overlapping.
                yield return new WaitSeconds(bell);
            }
            mCurrentSoundNr = names.DreimalSonne;
            SoundsScript.Play(mCurrentSoundNr);
            yield break;
        }
        mCurrentSoundNr = symbolName == "SEVEN" ? names.DreimalSieben : names.Winning;
        mCurrentSoundLength = SoundsScript.GetClipLength(mCurrentSoundNr);
        SoundsScript.Play(mCurrentSoundNr);
    }
}
