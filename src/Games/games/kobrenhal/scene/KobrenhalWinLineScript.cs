using SlotKiosk.Games.Kobrenhal.Art;

namespace SlotKiosk.Games.Kobrenhal;

/// <summary>
/// One Kobrenhal win line, named by its index: its picture, number tags at the window's sides and one frame per
/// reel, a one-cell frame on the line's point or, over a reel that stands expanded, a whole-reel frame.
/// </summary>
public sealed class KobrenhalWinLineScript : FramedWinLineScript
{
    public const int OneCell = 0, WholeReel = 1;

    /// <summary>How far beyond the reel window's side a number tag stands.</summary>
    public const float TagOutside = 8;

    public float NrOffset;
    public Vector3[] framesOriginalPosition = [];

    private int Index => int.Parse(GameObject.Name, CultureInfo.InvariantCulture);

    public void Init(TexAtlasScript atlas)
    {
        string n = KobrenhalWinLinesArt.Number(Index + 1);
        Use(LineSprite, atlas, n);
        mNrLeft = Transform.Find(WinLineTemplate.LeftTag)?.GameObject.GetComponent<SpriteScript>();
        mNrRight = Transform.Find(WinLineTemplate.RightTag)?.GameObject.GetComponent<SpriteScript>();
        List<Line> lines = Slotgame.GetLineSet()!.GetLineSet().Lines;
        mNrOfFrames = lines[0].LineData.Points.Count;
        mFrames = new GameObject?[WinLineTemplate.Frames];
        framesOriginalPosition = new Vector3[WinLineTemplate.Frames];
        for (int k = 0; k < WinLineTemplate.Frames; k++)
        {
            mFrames[k] = Transform.Find(WinLineTemplate.FramePrefix + k)?.GameObject;
            if (SpriteScript.Find(mFrames[k]) is { } frame)
            {
                Use(frame, atlas, KobrenhalWinLinesArt.FramePrefix + n);
                KobrenhalAlterMaterial alter = mFrames[k]!.AddComponent<KobrenhalAlterMaterial>();
                alter.spriteProperties =
                [
                    new(KobrenhalWinLinesArt.FramePrefix + n, (int)KobrenhalScene.SymbolWidth, (int)KobrenhalScene.Cell),
                    new(KobrenhalWinLinesArt.BigFramePrefix + n, (int)KobrenhalScene.SymbolWidth, (int)KobrenhalScene.Cell * 3),
                ];
                frame.Visible = false;
            }
        }
        if (Index >= lines.Count)
        {
            return;
        }
        List<Point> points = lines[Index].LineData.Points;
        int[] xs = KobrenhalReelsScript.GetXpositions();
        // a V line ends on the rows of the straight ones: its tags stand one tag further out
        bool straight = points.TrueForAll(point => point.Y == points[0].Y);
        float half = (xs[^1] - xs[0] + KobrenhalScene.SymbolWidth) / 2f + TagOutside + KobrenhalWinLinesArt.TagSize / 2f
            + (straight ? 0 : KobrenhalWinLinesArt.TagSize + TagOutside);
        PlaceTag(mNrLeft, atlas, n, -half, points[0].Y);
        PlaceTag(mNrRight, atlas, n, half, points[^1].Y);
        for (int k = 0; k < points.Count && k < mFrames.Length; k++)
        {
            if (mFrames[k] is { } frame)
            {
                frame.Transform.Position = new Vector3(xs[points[k].X], RowY(points[k].Y), -(Index + 50));
                framesOriginalPosition[k] = frame.Transform.LocalPosition;
            }
        }
    }

    /// <summary>The picture and the frames of the win's reels, each in the form the reel under it asks for.</summary>
    public void ShowWinning(List<Item> items, bool showFlag)
    {
        if (items.Count == 0)
        {
            return;
        }
        ShowLine(showFlag);
        for (int i = 0; i < items.Count && i < mFrames.Length; i++)
        {
            if (showFlag)
            {
                ChooseForm(i);
            }
            ShowFrame(items[i].Point.X, showFlag);
        }
    }

    /// <summary>The picture and frames 0 to <see cref="mNrOfFrames"/> - 1.</summary>
    public void ShowWinning(bool showFlag)
    {
        ShowLine(showFlag);
        for (int i = 0; i < mNrOfFrames && i < mFrames.Length; i++)
        {
            ShowFrame(i, showFlag);
        }
    }

    /// <summary>Over a reel that shows a wild the frame spans the whole reel; otherwise it is the one-cell frame.</summary>
    public void ChangeFrame(int i)
    {
        if (i < 0 || i >= mFrames.Length || mFrames[i] is not { } frame)
        {
            return;
        }
        List<List<KobrenhalSymbolScript>> shown = KobrenhalReelsScript.GetResultSymbols();
        if (i < shown.Count && shown[i].Any(symbol => symbol.IsWild))
        {
            Vector3 world = frame.Transform.Position;
            frame.Transform.Position = world with { Y = RowY(1) };
            frame.GetComponent<KobrenhalAlterMaterial>()?.changeMaterial(WholeReel);
        }
        else
        {
            OneCellForm(i);
        }
    }

    /// <summary>The form of frame <paramref name="i"/> (0 one cell, 1 whole reel).</summary>
    public int FrameForm(int i) => i >= 0 && i < mFrames.Length ? mFrames[i]?.GetComponent<KobrenhalAlterMaterial>()?.Current ?? OneCell : OneCell;

    public bool IsFrameShown(int i) => i >= 0 && i < mFrames.Length && SpriteScript.Find(mFrames[i]) is { Visible: true };

    private void ChooseForm(int i)
    {
        int wildReels = KobrenhalReelGameScript.wildTeaserCount;
        bool expanded = KobrenhalReelGameScript.wildExpandedFlag;
        switch (GlobalGameState.CurState)
        {
            case GlobalGameState.Type.GS_MAINGAME when wildReels > 2 || expanded:
            case GlobalGameState.Type.GS_FREEGAME when wildReels >= 2 && expanded:
                ChangeFrame(i);
                break;
            case GlobalGameState.Type.GS_MAINGAME:
            case GlobalGameState.Type.GS_FREEGAME:
                OneCellForm(i);
                break;
        }
    }

    private void OneCellForm(int i)
    {
        if (mFrames[i] is { } frame)
        {
            frame.GetComponent<KobrenhalAlterMaterial>()?.changeMaterial(OneCell);
            frame.Transform.LocalPosition = framesOriginalPosition[i];
        }
    }

    private static float RowY(int row) => KobrenhalReelsScript.GetYposition() + KobrenhalScene.Cell * (2 - row);

    private void PlaceTag(SpriteScript? tag, TexAtlasScript atlas, string n, float x, int row)
    {
        if (!IsAlive(tag))
        {
            return;
        }
        Use(tag!, atlas, KobrenhalWinLinesArt.TagPrefix + n);
        tag!.Transform.Position = new Vector3(x, RowY(row) + NrOffset, Transform.Position.Z - 1);
    }
}
