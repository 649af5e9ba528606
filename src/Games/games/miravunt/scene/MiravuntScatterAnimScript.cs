using SlotKiosk.Games.Miravunt.Art;
using zyq.server.Miravunt;

namespace SlotKiosk.Games.Miravunt;

/// <summary>
/// The scatter show of a trigger: the three scatters of the line leave the reels, swing (or tilt on a diagonal)
/// and slide together, a glow runs over them and they split into three flips that open into question marks on the
/// framework's pick screen; the picked place shows the clone symbol the model drew, the other two decoys. On a
/// retrigger a banner runs instead and the scatters return to their cells. The engine's random source picks only
/// the decoys (and the pick after the time-out), never a result.
/// </summary>
public sealed class MiravuntScatterAnimScript : SceneSingleton<MiravuntScatterAnimScript>
{
    public const float ZLift = 30, SwingSeconds = 0.5f, JoinSeconds = 0.2f, TiltDegrees = 25, GlowSecondsPerFrame = 0.08f;
    public const string PickHint = "Tippe auf ein Fragezeichen";
    public const float FlipSecondsPerFrame = 0.06f, QMarkSecondsPerFrame = 0.15f, PickSeconds = 20, PressSecondsPerFrame = 0.1f;
    public const float RetriggerSecondsPerFrame = 0.05f, RetriggerHoldSeconds = 1.5f;
    public const int PressFrames = 8;
    private const string EaseIn = "easeInQuad";

    public float backOffsetX = 40;
    public float joinOffsetX = 80;
    public float scatterFlipJoinPosFactorX = 181;
    public float scatterJoinOffsetLineId4_X = 79;
    public float scatterJoinOffsetLineId4_Y = 45;
    public float mFadeTime = 1.5f;

    public List<GameObject> mScatterGOList = new(3);
    public GameObject? SelectedSymbolG0;
    public Vector3[] OriginalSymbolPos = new Vector3[3];
    public int mLineId;
    public bool mIsFGRetriggered;
    public float mZPos;

    private bool mIsScatterAnimCompleted;
    private bool mIsJointScatter;

    public static MiravuntScatterAnimScript? Instance => Live;

    public bool IsScatterAnimCompleted => mIsScatterAnimCompleted;

    public bool IsJointScatter => mIsJointScatter;

    /// <summary>The pick screen of the running show, or null.</summary>
    public PickScreen? Picking { get; private set; }

    /// <summary>Starts the show on the three scatter objects of the line (left, middle, right) and returns at once.</summary>
    public void ScatterCombineAnimation(List<GameObject> scatterGOList, int lineID, bool isFreeGameRetriggered)
    {
        mScatterGOList.Clear();
        mIsJointScatter = false;
        mIsScatterAnimCompleted = false;
        mScatterGOList.AddRange(scatterGOList);
        mLineId = lineID;
        mIsFGRetriggered = isFreeGameRetriggered;
        for (int i = 0; i < mScatterGOList.Count; i++)
        {
            OriginalSymbolPos[i] = mScatterGOList[i].Transform.Position;
            Vector3 at = OriginalSymbolPos[i];
            mScatterGOList[i].Transform.Position = new Vector3(at.X, at.Y, at.Z - ZLift);
        }
        mZPos = mScatterGOList[0].Transform.Position.Z;
        if (mLineId is 4 or 5)
        {
            float angle = mLineId == 4 ? -TiltDegrees : TiltDegrees;
            for (int i = 0; i < mScatterGOList.Count; i++)
            {
                Tweens.RotateTo(mScatterGOList[i], new Vector3(0, 0, angle), tween(SwingSeconds, i == 0 ? nameof(ScatterRotateJoinTween) : null));
            }
            return;
        }
        move(0, -backOffsetX, 0, SwingSeconds, nameof(ScatterJoinTween));
        move(2, backOffsetX, 0, SwingSeconds, null);
    }

    /// <summary>The second move on a straight line: the outer scatters slide in.</summary>
    public void ScatterJoinTween()
    {
        move(0, joinOffsetX, 0, JoinSeconds, nameof(ScatterGlowAnimation));
        move(2, -joinOffsetX, 0, JoinSeconds, null);
    }

    /// <summary>The second move on a diagonal: the outer scatters slide in along it.</summary>
    public void ScatterRotateJoinTween()
    {
        if (mLineId is not (4 or 5))
        {
            return;
        }
        float x = scatterJoinOffsetLineId4_X, y = mLineId == 4 ? -scatterJoinOffsetLineId4_Y : scatterJoinOffsetLineId4_Y;
        Vector3 middle = mScatterGOList[1].Transform.Position;
        mScatterGOList[1].Transform.Position = new Vector3(middle.X, middle.Y, mZPos);
        move(0, x, y, JoinSeconds, nameof(ScatterGlowAnimation));
        move(2, -x, -y, JoinSeconds, null);
    }

    /// <summary>The tween's completion: the rest of the show runs as a routine.</summary>
    public void ScatterGlowAnimation() => StartRoutine(glowCoR());

    public void OnQMarkSelectedAction(int index)
    {
        for (int i = 0; i < mScatterGOList.Count; i++)
        {
            mScatterGOList[i].Transform.Position = OriginalSymbolPos[i];
        }
        SelectedSymbolG0 = mScatterGOList[index];
        mScatterGOList.RemoveAt(index);
        SetSymbolsInScatterPlace();
    }

    /// <summary>The clone symbol in the picked cell, two different decoys (never the clone symbol or the scatter) in the others.</summary>
    public void SetSymbolsInScatterPlace()
    {
        ReelSymbol clone = MiravuntReelGameScript.Instance!.CloneSymbol!;
        List<ReelSymbol> candidates = [.. MiravuntConfiguration.SYMBOLS.Where(s => s.Id != clone.Id && s.Id != MiravuntConfiguration.BONUS_SCATTER.Id)];
        ReelSymbol first = candidates[RandomNumbers.Range(0, candidates.Count)];
        candidates.Remove(first);
        ReelSymbol second = candidates[RandomNumbers.Range(0, candidates.Count)];
        SetTexture(SelectedSymbolG0!, clone.Name, true);
        SetTexture(mScatterGOList[0], first.Name, false);
        SetTexture(mScatterGOList[1], second.Name, false);
    }

    /// <summary>Shows the named symbol's reveal picture in the cell, with its clone mark when it is the selected symbol.</summary>
    public void SetTexture(GameObject symbolGO, string reelSymbolName, bool isSelectedSymbol)
    {
        string texture = MiravuntAtlasArt.Reveal + reelSymbolName;
        if (symbolGO.GetComponent<SpriteFrameAniScript>() is { } animation)
        {
            animation.Enabled = false;
        }
        if (symbolGO.GetComponent<SpriteScript>() is { } sprite)
        {
            sprite.TextureAtlas = GetTextureAtlas(texture);
            sprite.TextureName = texture;
            // a reveal picture is one frame, where the scatter's strip had several
            sprite.Xframes = sprite.Yframes = sprite.NrOfFrames = 1;
            sprite.FrameNr = 0;
            sprite.Apply();
        }
        symbolGO.GetComponent<MiravuntSymbolScript>()?.ShowMark(isSelectedSymbol);
        symbolGO.Name = reelSymbolName;
        if (mLineId is 4 or 5)
        {
            symbolGO.Transform.Rotation = Quaternion.Identity;
        }
        show(symbolGO, true);
    }

    public static TexAtlasScript? GetTextureAtlas(string SymbolTextureName) => MiravuntAtlas.Holding(SymbolTextureName);

    private IEnumerator glowCoR()
    {
        mIsJointScatter = true;
        foreach (GameObject scatter in mScatterGOList)
        {
            show(scatter, false);
        }
        Vector3 middle = mScatterGOList[1].Transform.Position;
        GameObject glow = part("ScatterGlow", MiravuntAtlasArt.Glow, new Vector3(0, middle.Y, mZPos), GlowSecondsPerFrame);
        glow.Transform.Rotation = Quaternion.Euler(0, 0, mLineId switch { 4 => -TiltDegrees, 5 => TiltDegrees, _ => 0 });
        yield return playedOut(glow);
        Destroy(glow);
        yield return mIsFGRetriggered ? retriggerBannerCoR() : flipsCoR();
    }

    private IEnumerator retriggerBannerCoR()
    {
        GameObject banner = part("RBonusAnim", MiravuntAtlasArt.Retrigger, new Vector3(0, OriginalSymbolPos[1].Y, -3), RetriggerSecondsPerFrame);
        var text = new GameObject("RBonusText", banner);
        text.Transform.LocalPosition = new Vector3(0, -20, -1);
        MiravuntAtlas.Sprite(text, MiravuntAtlasArt.RetriggerText);
        text.SetActive(false);
        SpriteScript sprite = banner.GetComponent<SpriteScript>()!;
        for (int counter = 0; counter + 1 != sprite.NrOfFrames && banner.GetComponent<SpriteFrameAniScript>()!.IsPlaying;)
        {
            counter = sprite.FrameNr;
            float angle = mLineId switch { 4 => Math.Min(0, 3 * counter - TiltDegrees), 5 => Math.Max(0, TiltDegrees - 3 * counter), _ => 0 };
            banner.Transform.Rotation = Quaternion.Euler(0, 0, angle);
            yield return null;
        }
        banner.Transform.Rotation = Quaternion.Identity;
        text.SetActive(true);
        for (float t = 0; t <= RetriggerHoldSeconds; t += Time.SmoothDeltaTime)
        {
            yield return null;
        }
        Destroy(banner);
        for (int i = 0; i < mScatterGOList.Count; i++)
        {
            mScatterGOList[i].Transform.Rotation = Quaternion.Identity;
            mScatterGOList[i].Transform.Position = OriginalSymbolPos[i];
            show(mScatterGOList[i], true);
        }
        mIsScatterAnimCompleted = true;
    }

    /// <summary>Three flips open outward to the outer reels, then the question marks wait for the pick.</summary>
    private IEnumerator flipsCoR()
    {
        float[] xs = [-scatterFlipJoinPosFactorX, OriginalSymbolPos[1].X, scatterFlipJoinPosFactorX];
        var flips = new List<GameObject>();
        for (int i = 0; i < 3; i++)
        {
            flips.Add(part("ScatterFlip" + i, MiravuntAtlasArt.Flips[i], new Vector3(xs[i], OriginalSymbolPos[i].Y, -1), FlipSecondsPerFrame));
        }
        int[] reelXs = MiravuntReelsScript.GetXpositions();
        SpriteScript a = flips[0].GetComponent<SpriteScript>()!;
        int step = (int)Math.Abs(reelXs[2] - scatterFlipJoinPosFactorX) / Math.Max(1, a.NrOfFrames);
        for (int counter = 0; counter + 1 != a.NrOfFrames && flips[0].GetComponent<SpriteFrameAniScript>()!.IsPlaying;)
        {
            counter = a.FrameNr;
            flips[0].Transform.Position = new Vector3(xs[0] - step * counter, OriginalSymbolPos[0].Y, -1);
            flips[2].Transform.Position = new Vector3(xs[2] + step * counter, OriginalSymbolPos[2].Y, -1);
            yield return null;
        }
        foreach (GameObject flip in flips)
        {
            Destroy(flip);
        }
        Picking = PickScreen.Open(GameObject, new PickScreenParts
        {
            Places = [.. Enumerable.Range(0, 3).Select(i => new Vector3(i == 1 ? OriginalSymbolPos[1].X : reelXs[i], OriginalSymbolPos[i].Y, -25))],
            MakeCover = (place, _) =>
            {
                MiravuntAtlas.Animated(place, MiravuntAtlasArt.QMark, QMarkSecondsPerFrame, 0, true).Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
                return place;
            },
            TouchSize = new Vector2(MiravuntAtlasArt.QMarkWidth, MiravuntAtlasArt.QMarkHeight),
            Reveal = OnQMarkSelectedAction,
            Pressed = pressed,
            TimeoutSeconds = PickSeconds,
            Hint = PickHint,
            HintAt = new Vector3(0, MiravuntScene.TopRowY + MiravuntScene.Cell / 2f + 70, MiravuntScene.FrontZ),
            PressSeconds = PressFrames * PressSecondsPerFrame,
            FadeSeconds = mFadeTime,
            WaitSound = MiravuntSounds.Wait,
            PickSound = MiravuntSounds.Reveal,
        });
        while (!Picking.IsDone)
        {
            yield return null;
        }
        Destroy(Picking.GameObject);
        Picking = null;
        mIsScatterAnimCompleted = true;
    }

    /// <summary>The picked question mark presses in: its press strip, eight frames of 0.1 s.</summary>
    private static void pressed(GameObject cover)
    {
        SpriteFrameAniScript animation = cover.GetComponent<SpriteFrameAniScript>()!;
        animation.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        SpriteScript sprite = cover.GetComponent<SpriteScript>()!;
        sprite.TextureName = MiravuntAtlasArt.QPress;
        sprite.Apply();
        animation.NrOfFramesToPlay = PressFrames;
        animation.BeginFrameNr = 0;
        animation.EndFrameNr = PressFrames;
        animation.TimePerFrame = PressSecondsPerFrame;
        animation.PingPongFrameAniModeFlag = false;
        animation.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
    }

    /// <summary>A one-shot animated part of the show under this object at a world position, running from its first frame.</summary>
    private GameObject part(string name, string texture, Vector3 position, float secondsPerFrame)
    {
        var obj = new GameObject(name, GameObject);
        obj.SetLayerRecursively(GameObject.Layer);
        obj.Transform.Position = position;
        SpriteFrameAniScript animation = MiravuntAtlas.Animated(obj, texture, secondsPerFrame, MiravuntAtlasArt.FramesOf(texture) - 1, false);
        animation.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        return obj;
    }

    private static IEnumerator playedOut(GameObject obj)
    {
        SpriteFrameAniScript animation = obj.GetComponent<SpriteFrameAniScript>()!;
        do
        {
            yield return null;
        }
        while (animation.IsPlaying);
    }

    private void move(int index, float dx, float dy, float seconds, string? onComplete)
    {
        Vector3 at = mScatterGOList[index].Transform.Position;
        Tweens.MoveTo(mScatterGOList[index], new Vector3(at.X + dx, at.Y + dy, mZPos), tween(seconds, onComplete));
    }

    private TweenOptions tween(float seconds, string? onComplete) =>
        new() { Duration = seconds, Ease = EaseIn, CallbackTarget = GameObject, OnComplete = onComplete };

    private static void show(GameObject obj, bool showFlag)
    {
        if (obj.GetComponent<Renderer>() is { } renderer)
        {
            renderer.Enabled = showFlag;
        }
    }
}
