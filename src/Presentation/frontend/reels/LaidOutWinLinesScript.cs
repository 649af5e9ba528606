namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// The win lines of a game that lays one copy of its line template over the reels per line, named by its index,
/// and paces its win show by the length of the win sound it started last.
/// </summary>
public abstract class LaidOutWinLinesScript<T, TLine> : BaseWinLinesScript<T>
    where T : LaidOutWinLinesScript<T, TLine>
    where TLine : Behaviour, IWinLine
{
    public GameObject? WinLine;
    public float XposOffset;
    public float YposOffset = 37;
    public Vector2[] WinLinePos = [];
    public int WinLineTexWidth = 672;
    public TexAtlasScript? WinLineTexAtlas;

    public List<TLine> WinLinesList = [];

    protected float mCurrentSoundLength;
    protected string mCurrentSoundName = "";

    /// <summary>Lays out the lines; the game script calls it once when the scene starts.</summary>
    public static void InitWinLines() => Instance?.LayOutLines();

    /// <summary>Shows or hides every line graphic.</summary>
    public static void ShowWinLines(bool showFlag)
    {
        foreach (TLine line in Lines)
        {
            line.ShowLine(showFlag);
        }
    }

    /// <summary>The name of the last win sound started, to stop it when the player skips.</summary>
    public static string GetmCurrentSoundName() => Instance?.mCurrentSoundName ?? "";

    /// <summary>The place of line id <paramref name="lineId"/> in the scene's line set, or -1.</summary>
    public static int getLineNumber(int lineId)
    {
        foreach ((int id, int index) in Instance?.LineIdNumber ?? [])
        {
            if (id == lineId)
            {
                return index;
            }
        }
        return -1;
    }

    /// <summary>The line shown for line id <paramref name="lineId"/>, by its place in the scene's line set.</summary>
    public static TLine? LineOf(int lineId)
    {
        int index = getLineNumber(lineId);
        IReadOnlyList<TLine> lines = Lines;
        return index >= 0 && index < lines.Count ? lines[index] : null;
    }

    public static IReadOnlyList<TLine> Lines => Instance?.WinLinesList ?? [];

    /// <summary>The game script's pairs of line id and line index.</summary>
    protected abstract IReadOnlyList<(int LineId, int Index)> LineIdNumber { get; }

    /// <summary>Gives line <paramref name="index"/> its textures and tags from the atlas.</summary>
    protected abstract void InitLine(TLine line, int index, TexAtlasScript atlas);

    /// <summary>How far in front of the lines' parent line <paramref name="index"/> stands.</summary>
    protected virtual float LineDepth(int index) => -0.1f * index;

    /// <summary>Plays the named win sound and keeps its name and length; an empty name plays nothing and lasts nothing.</summary>
    protected void PlayWinSound(string name)
    {
        mCurrentSoundName = name;
        mCurrentSoundLength = 0;
        if (name.Length > 0)
        {
            SoundsScript.Play(name);
            mCurrentSoundLength = SoundsScript.GetClipLength(name);
        }
    }

    /// <summary>One copy of the line template per line position, the copy's name its index.</summary>
    protected virtual void LayOutLines()
    {
        if (WinLine is null)
        {
            return;
        }
        for (int i = 0; i < WinLinePos.Length; i++)
        {
            GameObject obj = GameObject.Instantiate(WinLine, Transform);
            obj.Name = i.ToString(CultureInfo.InvariantCulture);
            obj.Transform.LocalPosition = new Vector3(WinLinePos[i].X + XposOffset, WinLinePos[i].Y + YposOffset, LineDepth(i));
            TLine line = obj.GetComponent<TLine>()!;
            if (IsAlive(WinLineTexAtlas))
            {
                InitLine(line, i, WinLineTexAtlas!);
            }
            WinLinesList.Add(line);
        }
    }
}
