using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello.Art;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Torvello;

/// <summary>
/// The five numbered win lines over the reels: drawn paths with number tags on both sides, the highlight of one
/// win, and the summary sound chosen by how many stakes the spin won.
/// </summary>
public sealed class TorvelloWinLines : Behaviour
{
    public static readonly Color[] LineColors =
    [
        new(1, 0.85f, 0.1f), new(0.95f, 0.25f, 0.2f), new(0.25f, 0.6f, 1), new(0.3f, 0.9f, 0.35f), new(0.85f, 0.4f, 1),
    ];

    public static readonly IReadOnlyDictionary<string, Color> FrameColors = new Dictionary<string, Color>
    {
        ["Green"] = new(0.2f, 0.85f, 0.25f),
        ["Yellow"] = new(1, 0.85f, 0.1f),
        ["Red"] = new(0.95f, 0.15f, 0.15f),
        ["Orange"] = new(1, 0.55f, 0.1f),
    };

    /// <summary>The colour of the cell outlines of line number <paramref name="lineNumber"/> (1-based).</summary>
    public static string FrameColorOf(int lineNumber) => lineNumber switch
    {
        1 or 2 or 3 => "Green",
        4 or 8 or 10 => "Yellow",
        5 or 9 => "Red",
        _ => "Orange",
    };

    /// <summary>Lowest whole-stake factor of each summary sound.</summary>
    private static readonly (long From, string Sound)[] SummarySounds =
    [
        (201, "TRVB_WinTop"), (80, "TRVB_WinHuge"), (40, "TRVB_WinBig"), (16, "TRVB_WinMedium"),
        (8, "TRVB_WinSmall"), (4, "TRVB_WinVerySmall"), (1, "TRVB_WinTiny"),
    ];

    public const float FrameThickness = 8;
    public const int DimTagFrame = 0;
    public const int LitTagFrame = 1;

    private readonly Dictionary<int, GameObject> mPaths = [];
    private readonly Dictionary<int, GameObject[]> mFrames = [];
    private readonly Dictionary<int, SpriteScript[]> mTags = [];

    /// <summary>The summary sound of a spin that won <paramref name="winSum"/> at total stake <paramref name="wager"/>.</summary>
    public static string SummarySoundOf(long winSum, int wager)
    {
        long factor = wager > 0 ? winSum / wager : 0;
        return SummarySounds.FirstOrDefault(s => factor >= s.From).Sound ?? "";
    }

    public void Build(float cell, TexAtlasScript? atlas)
    {
        foreach (LineData line in TorvelloLineData5QVR.ALL)
        {
            Color color = LineColors[line.LineNumber - 1];
            var path = new GameObject("Line " + line.LineNumber, GameObject);
            Vector3 Centre(Point p) => new((p.X - 2) * cell, (1 - p.Y) * cell, -5);
            List<Point> points = line.Points;
            for (int i = 0; i + 1 < points.Count; i++)
            {
                Vector3 from = Centre(points[i]), to = Centre(points[i + 1]);
                Vector3 middle = (from + to) * 0.5f;
                float length = (to - from).Magnitude;
                MeshRenderer segment = TorvelloSceneParts.Quad($"Segment {i}", null, length + 6, 6, middle, path, color);
                segment.Transform.LocalRotation = Quaternion.Euler(0, 0, MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180 / MathF.PI);
            }
            mPaths[line.LineNumber] = path;
            Color frameColor = FrameColors[FrameColorOf(line.LineNumber)];
            mFrames[line.LineNumber] = [.. points.Select((p, i) => frame($"Frame {i}", Centre(p) with { Z = -(line.LineNumber - 1 + 50) }, cell, frameColor, path))];
            float y = (1 - points[0].Y) * cell + (line.LineNumber > 3 ? cell * 0.3f : 0);
            float yRight = (1 - points[^1].Y) * cell + (line.LineNumber > 3 ? cell * 0.3f : 0);
            mTags[line.LineNumber] =
            [
                tag(line.LineNumber, "left", new Vector3(-2.5f * cell - 30, y, -6), atlas),
                tag(line.LineNumber, "right", new Vector3(2.5f * cell + 30, yRight, -6), atlas),
            ];
        }
    }

    public void ShowWinLines(bool showFlag)
    {
        foreach (GameObject path in mPaths.Values)
        {
            path.SetActive(showFlag);
        }
        foreach (GameObject frame in mFrames.Values.SelectMany(f => f))
        {
            frame.SetActive(false);
        }
    }

    public const float SilentShowSeconds = 0.6f;

    private string mCurrentSoundName = "";

    /// <summary>The last part sound started, to stop it when the player skips.</summary>
    public string GetmCurrentSoundName() => mCurrentSoundName;

    /// <summary>
    /// Shows one win: its path and its symbols lit, the rest grey; hiding returns all to normal. Of several wins
    /// each plays a part sound, the last one part 5 and earlier ones counting down; returns the show time.
    /// </summary>
    public float ShowWinning(List<SlotLineWin> winnings, SlotLineWin win, bool showFlag, bool playSound)
    {
        mCurrentSoundName = "";
        showPathAndFrames(win, showFlag);
        TorvelloReelsScript.Highlight(showFlag ? cellsOf([win]) : []);
        // hiding too: the tags of the line shown last stay lit
        if (win.LineId > 0)
        {
            RestoreLineTags(false);
            SwitchLineTagFrame(win.LineId, true);
        }
        if (!showFlag)
        {
            return 0;
        }
        if (!playSound || winnings.Count < 2)
        {
            return SilentShowSeconds;
        }
        mCurrentSoundName = "TRVB_Win5Part_" + (winnings.IndexOf(win) - winnings.Count + 6);
        SoundsScript.Play(mCurrentSoundName);
        return SoundsScript.GetClipLength(mCurrentSoundName);
    }

    /// <summary>After the presentation: one win a second, round and round, until the win list is emptied.</summary>
    public IEnumerator ShowLoopWins(List<SlotLineWin> winnings)
    {
        for (int index = 0; winnings.Count > 0; index = (index + 1) % winnings.Count)
        {
            SlotLineWin win = winnings[index];
            ShowWinning(winnings, win, true, false);
            yield return new WaitSeconds(1);
            if (winnings.Count == 0)
            {
                yield break;
            }
            ShowWinning(winnings, win, false, false);
        }
    }

    /// <summary>Shows or hides all wins together; showing plays the summary sound and returns its length.</summary>
    public float ShowAllWinnings(List<SlotLineWin> winnings, bool showFlag)
    {
        foreach (SlotLineWin win in winnings)
        {
            showPathAndFrames(win, showFlag);
        }
        TorvelloReelsScript.Highlight(showFlag ? cellsOf(winnings) : []);
        if (!showFlag)
        {
            RestoreLineTags(true);
            return 0;
        }
        foreach (SlotLineWin win in winnings.Where(w => w.LineId >= 1))
        {
            SwitchLineTagFrame(win.LineId, true);
        }
        string sound = SummarySoundOf(GetSlotGameResult()?.WinSum ?? 0, GetWager());
        if (sound.Length == 0)
        {
            return 0;
        }
        SoundsScript.Play(sound);
        return SoundsScript.GetClipLength(sound);
    }

    /// <summary>Lights (frame 1) or dims (frame 0) the tags of every line.</summary>
    public void RestoreLineTags(bool bShowFlag)
    {
        foreach (int line in mTags.Keys)
        {
            SwitchLineTagFrame(line, bShowFlag);
        }
    }

    /// <summary>Lights or dims both tags of one line; an unknown line changes nothing.</summary>
    public void SwitchLineTagFrame(int lineNumber, bool showFlag)
    {
        if (mTags.TryGetValue(lineNumber, out SpriteScript[]? tags))
        {
            foreach (SpriteScript tag in tags)
            {
                tag.FrameNr = showFlag ? LitTagFrame : DimTagFrame;
            }
        }
    }

    public bool IsLineTagLit(int lineNumber) => mTags.TryGetValue(lineNumber, out SpriteScript[]? tags)
        && tags.All(t => t.FrameNr == LitTagFrame);

    /// <summary>
    /// Runs (or stops on their begin frame) the animations of the winning symbols; a win over a whole line first
    /// gives its symbols the five-of-a-kind look.
    /// </summary>
    public void AnimateWinningSymbols(List<SlotLineWin> winnings, bool showFlag)
    {
        List<List<TorvelloSymbolScript>> shown = TorvelloReelsScript.GetResultSymbols();
        int pointsPerLine = TorvelloLineData5QVR.ALL[0].Points.Count;
        foreach (SlotLineWin win in winnings)
        {
            foreach (var item in win.getItems())
            {
                if (symbolAt(shown, item.Point.X, item.Point.Y) is not { } symbol)
                {
                    continue;
                }
                if (showFlag && win.getItems().Count == pointsPerLine)
                {
                    symbol.ShowFiveOfAKindLook();
                }
                symbol.SymbolAnimation(showFlag);
            }
        }
    }

    /// <summary>Stops every visible symbol's animation on its end frame, or on its begin frame.</summary>
    public static void StopAnimationOnSymbols(bool bLastFrame)
    {
        foreach (TorvelloSymbolScript symbol in TorvelloReelsScript.GetResultSymbols().SelectMany(reel => reel))
        {
            symbol.SymbolAnimation(false, bLastFrame);
        }
    }

    private static TorvelloSymbolScript? symbolAt(List<List<TorvelloSymbolScript>> shown, int reel, int row) =>
        reel >= 0 && reel < shown.Count && row >= 0 && row < shown[reel].Count ? shown[reel][row] : null;

    /// <summary>The win's line and an outline on each reel the win covers.</summary>
    private void showPathAndFrames(SlotLineWin win, bool showFlag)
    {
        if (mPaths.TryGetValue(win.LineId, out GameObject? path))
        {
            path.SetActive(showFlag);
        }
        if (mFrames.TryGetValue(win.LineId, out GameObject[]? frames))
        {
            foreach (var item in win.getItems())
            {
                if (item.Point.X >= 0 && item.Point.X < frames.Length)
                {
                    frames[item.Point.X].SetActive(showFlag);
                }
            }
        }
    }

    private static GameObject frame(string name, Vector3 centre, float cell, Color color, GameObject parent)
    {
        var frame = new GameObject(name, parent);
        frame.Transform.LocalPosition = centre;
        float half = (cell - FrameThickness) / 2;
        TorvelloSceneParts.Quad("Top", null, cell, FrameThickness, new Vector3(0, half, 0), frame, color);
        TorvelloSceneParts.Quad("Bottom", null, cell, FrameThickness, new Vector3(0, -half, 0), frame, color);
        TorvelloSceneParts.Quad("Left", null, FrameThickness, cell, new Vector3(-half, 0, 0), frame, color);
        TorvelloSceneParts.Quad("Right", null, FrameThickness, cell, new Vector3(half, 0, 0), frame, color);
        frame.SetActive(false);
        return frame;
    }

    private static HashSet<(int, int)> cellsOf(IEnumerable<SlotLineWin> wins) =>
        wins.SelectMany(w => w.getItems()).Select(item => (item.Point.X, item.Point.Y)).ToHashSet();

    /// <summary>A numbered tag on the atlas: frame 0 dim, frame 1 lit (lit at first).</summary>
    private SpriteScript tag(int number, string side, Vector3 position, TexAtlasScript? atlas)
    {
        var obj = new GameObject($"Tag {number} {side}", GameObject);
        obj.Transform.LocalPosition = position;
        SpriteScript sprite = obj.AddComponent<SpriteScript>();
        sprite.TextureAtlas = atlas;
        sprite.TextureName = TorvelloAtlasArt.TagPrefix + number;
        sprite.Apply();
        sprite.FrameNr = LitTagFrame;
        return sprite;
    }
}
