/*
 * Drives the visible parts of a single win line: its picture, its two number tags and its cell
 * frames. Init must run first, with NrOffset already set, because it finds the child objects by
 * name, dresses them from the atlas and places them over the reels. After that
 * BrunzelWinLinesScript switches the line through ShowLine and showLineTag for the choice of
 * lines, and through the two ShowWinning overloads for wins. The animate flag joins these paths:
 * showing a win sets it and starts the flicker routine, and clearing it lets that routine run out.
 */
using SlotKiosk.Games.Brunzel.Art;

namespace SlotKiosk.Games.Brunzel;

/// <summary>
/// One Brunzel win line, named by its index: the line picture, a number tag at either end and a frame per reel
/// over the line's cell there (lines 1 to 3 use the big frame of the line display instead).
/// </summary>
public sealed class BrunzelWinLineScript : Behaviour, IWinLine
{
    public const float TagDepth = -2;
    public const float TagLift = 1;

    /// <summary>
    /// Extra distance of the tags from the line's ends; read only in Init, so a later change moves
    /// nothing.
    /// </summary>
    public float NrOffset;
    public SpriteScript? mNrLeft;
    public SpriteScript? mNrRight;
    /// <summary>
    /// One slot per reel, null where the template has no such child.
    /// </summary>
    public GameObject?[] mFrames = new GameObject?[5];
    /// <summary>
    /// Points in the first line of the line set, taken in Init; it is 0 before that, so no frame is
    /// switched.
    /// </summary>
    public int mNrOfFrames;
    public bool animate;

    /// <summary>
    /// Kept so that a win shown again while the flicker still runs does not start a second one.
    /// </summary>
    private Routine? mFlicker;

    public SpriteScript LineSprite => GetComponent<SpriteScript>()!;

    /// <summary>Sets the line up: its picture, its tags at either end, its frames over the cells of its line.</summary>
    public void Init(float winTagLeftOffset, float winTagRightOffset, int texWidth, string lineMaterial, TexAtlasScript atlas)
    {
        // The object's name must be a plain number counted from 0, or the parse throws. Line ids
        // and tag pictures count from 1, so the object named "4" carries tag 5.
        int i = int.Parse(GameObject.Name, CultureInfo.InvariantCulture);
        mNrLeft = Transform.Find(WinLineTemplate.LeftTag)?.GameObject.GetComponent<SpriteScript>();
        mNrRight = Transform.Find(WinLineTemplate.RightTag)?.GameObject.GetComponent<SpriteScript>();
        SpriteScript line = LineSprite;
        line.TextureAtlas = atlas;
        line.TextureName = lineMaterial;
        line.TexWidth = -1;
        line.TexHeight = -1;
        line.Apply();
        int half = texWidth / 2;
        // With a width of 800 and an offset of 10 the left tag sits at x -409 and the right one at
        // 410.
        foreach ((SpriteScript? tag, float x, float y) in new[] { (mNrLeft, -(half + NrOffset - 1), winTagLeftOffset), (mNrRight, half + NrOffset, winTagRightOffset) })
        {
            if (!IsAlive(tag))
            {
                continue;
            }
            tag!.TextureAtlas = atlas;
            tag.TextureName = BrunzelEffectsArt.TagPrefix + (i + 1) + BrunzelEffectsArt.TagSuffix;
            tag.Apply();
            tag.Transform.LocalPosition = new Vector3(x, y, TagDepth);
            // An animation already on the tag is reused, so running Init again does not stack a
            // second one.
            SpriteFrameAniScript animation = tag.GameObject.GetComponent<SpriteFrameAniScript>() ?? tag.GameObject.AddComponent<SpriteFrameAniScript>();
            animation.DestSpriteScript = tag;
            animation.BeginFrameNr = 0;
            animation.EndFrameNr = BrunzelEffectsArt.TagFrames - 1;
            animation.NrOfFramesToPlay = 0;
            animation.PingPongFrameAniModeFlag = true;
            animation.TimePerFrame = 0.08f;
        }
        List<Line> lines = Slotgame.GetLineSet()!.GetLineSet().Lines;
        mNrOfFrames = lines[0].LineData.Points.Count;
        for (int k = 0; k < mFrames.Length; k++)
        {
            mFrames[k] = Transform.Find(WinLineTemplate.FramePrefix + k)?.GameObject;
            if (SpriteScript.Find(mFrames[k]) is { } frame)
            {
                frame.TextureAtlas = atlas;
                frame.TextureName = BrunzelEffectsArt.CellFrame;
                frame.Apply();
                SpriteFrameAniScript animation = frame.GameObject.GetComponent<SpriteFrameAniScript>() ?? frame.GameObject.AddComponent<SpriteFrameAniScript>();
                animation.DestSpriteScript = frame;
                animation.EndFrameNr = BrunzelEffectsArt.CellFrameFrames - 1;
                animation.NrOfFramesToPlay = 0;
                animation.PingPongFrameAniModeFlag = true;
                animation.TimePerFrame = 0.1f;
                frame.Visible = false;
            }
        }
        // An index beyond the line set leaves the frames where the template put them.
        if (i < lines.Count)
        {
            int[] xs = BrunzelReelsScript.GetXpositions();
            float reelsY = BrunzelReelsScript.GetYposition();
            Vector3 reelsOrigin = BrunzelReelsScript.Instance!.Transform.Position;
            foreach ((Point point, int k) in lines[i].LineData.Points.Select((p, k) => (p, k)))
            {
                if (k < mFrames.Length && IsAlive(mFrames[k]))
                {
                    // Rows count downwards from the top, so row 0 lies two symbol heights above
                    // the reels' base position and row 2 on it. Each further line moves 0.1 lower
                    // in z, which keeps overlapping frames of different lines at separate depths.
                    mFrames[k]!.Transform.Position = new Vector3(reelsOrigin.X + xs[point.X],
                        reelsOrigin.Y + reelsY + (2 - point.Y) * BrunzelSymbolScriptHeight, BrunzelScene.FrameZ - i * 0.1f);
                }
            }
        }
        // Switches off the line picture only; the tags keep their visibility until showLineTag is
        // called.
        ShowLine(false);
    }

    /// <summary>
    /// Showing the line steadily also ends a flicker: with animate cleared, the routine leaves at
    /// its next step without writing alpha again, so the full alpha set here stays. Hiding leaves
    /// animate as it is.
    /// </summary>
    public void ShowLine(bool showFlag)
    {
        LineSprite.Visible = showFlag;
        if (showFlag)
        {
            animate = false;
            SetAlpha(1);
        }
    }

    public void showLineTag(bool showFlag)
    {
        foreach (SpriteScript tag in Tags)
        {
            // Tag animations are stopped only once the win loop is broken, so switching tags
            // during the loop does not interrupt them.
            if (BrunzelWinLinesScript.breakLoopWinnings)
            {
                tag.GameObject.GetComponent<SpriteFrameAniScript>()?.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            }
            tag.Visible = showFlag;
        }
    }

    /// <summary>The line part of one win: the line flickering, its tags lifted and running, the frames of its cells (not on lines 1 to 3).</summary>
    public void ShowWinning(int lineId, List<Item> items, bool showFlag)
    {
        // A win without items changes nothing, not even when hiding.
        if (items.Count == 0)
        {
            return;
        }
        LineSprite.Visible = showFlag;
        if (!showFlag)
        {
            foreach (SpriteScript tag in Tags)
            {
                // Depth is set outright here rather than lowered by TagLift, so the tags return to
                // -2 however they were lifted.
                Vector3 p = tag.Transform.LocalPosition;
                tag.Transform.LocalPosition = new Vector3(p.X, p.Y, TagDepth);
                tag.GameObject.GetComponent<SpriteFrameAniScript>()?.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            }
        }
        else if (mNrLeft?.GameObject.GetComponent<SpriteFrameAniScript>() is not { IsPlaying: true })
        {
            // The lift is relative, -2 to -3, so it is done only while the left tag is not yet
            // playing; otherwise each repeated show would push the tags further.
            foreach (SpriteScript tag in Tags)
            {
                Vector3 p = tag.Transform.LocalPosition;
                tag.Transform.LocalPosition = new Vector3(p.X, p.Y, p.Z - TagLift);
                tag.GameObject.GetComponent<SpriteFrameAniScript>()?.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            }
        }
        animate = showFlag;
        // If animate is set again before the old routine has noticed the end, that routine simply
        // carries on.
        if (showFlag && mFlicker is not { IsRunning: true })
        {
            mFlicker = StartRoutine(AnimateLine());
        }
        // These ids use the big frame that BrunzelWinLinesScript places, so their cell frames are
        // left alone both on show and on hide.
        if (lineId is 1 or 2 or 3)
        {
            return;
        }
        List<List<BrunzelSymbolScript>> cells = BrunzelReelsScript.GetResultSymbols();
        foreach ((Item item, int k) in items.Select((item, k) => (item, k)))
        {
            // Items outside the symbols now on the reels, or beyond the frame slots, are passed
            // over.
            if (item.Point.X >= cells.Count || item.Point.Y >= cells[item.Point.X].Count || k >= mFrames.Length)
            {
                continue;
            }
            mFrames[k]?.GetComponent<SpriteFrameAniScript>()?.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            if (SpriteScript.Find(mFrames[item.Point.X]) is { } frame)
            {
                frame.Visible = showFlag;
            }
        }
    }

    /// <summary>The line sprite and every frame switched; hidden frames stop on their first frame.</summary>
    public void ShowWinning(bool showFlag)
    {
        LineSprite.Visible = showFlag;
        for (int k = 0; k < mNrOfFrames && k < mFrames.Length; k++)
        {
            if (SpriteScript.Find(mFrames[k]) is not { } frame)
            {
                continue;
            }
            frame.Visible = showFlag;
            if (!showFlag)
            {
                frame.GameObject.GetComponent<SpriteFrameAniScript>()?.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            }
        }
    }

    /// <summary>The flicker on game time: alpha 0.1 climbing to 0.2 and back every 0.2 s, until <see cref="animate"/> ends.</summary>
    public IEnumerator AnimateLine()
    {
        // Checked once per frame. The last flicker alpha stays on the material afterwards, until
        // ShowLine(true) restores 1.
        while (animate)
        {
            SetAlpha(0.1f + Maths.PingPong(Time.CurrentTime, 0.1f));
            yield return null;
        }
    }

    private static float BrunzelSymbolScriptHeight => BrunzelReelScript.Height;

    /// <summary>
    /// Filtered anew on each pass, so a missing or destroyed tag drops out without a check by the
    /// callers.
    /// </summary>
    private IEnumerable<SpriteScript> Tags => new[] { mNrLeft, mNrRight }.Where(tag => IsAlive(tag)).Select(tag => tag!);

    private void SetAlpha(float alpha)
    {
        if (LineSprite.GetRenderer()?.Material is { } material)
        {
            material.Color = new Color(1, 1, 1, alpha);
        }
    }
}
