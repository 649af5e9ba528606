namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// A whole number shown with one digit sprite per place (children named "0" for the ones, "1" for the tens, ...),
/// counted step by step towards a new value within a time limit, with a counting and an end sound.
/// </summary>
public sealed partial class SpriteDigitsScript : Behaviour
{
    private const int MaxPlaces = 19;
    private const float ExpectedTimeFactor = 1.5f;

    /// <summary>
    /// The longest a count may take, whatever its settings: a player waits a few seconds for a big win to arrive,
    /// not minutes.
    /// </summary>
    public const float LongestCountSeconds = 3;

    public int DefaultValue;
    public int ShowMinDigits;
    public int DefaultFrameOffset;
    public float DigitOneWidth = 1;
    public Xalignments Xalign = Xalignments.ALIGN_NONE;
    public Yalignments Yalign = Yalignments.ALIGN_NONE;
    public bool HideUnusedDigitsFlag;
    public bool UnusedDigitFirstFrameFlag;
    public bool DescendingOrderFlag;
    public bool AnimationFlag;
    public bool IgnoreTimeScaleFlag;
    public bool DropFrameFlag = true;
    public float TimePerFrame = 0.1f;
    public float MaxTime;
    public int Step = 1;

    /// <summary>
    /// Places shown at full size (0: every place). A value with more digits shrinks the display evenly about its
    /// origin to the width of this many, so a credit amount past the box's digits is still shown whole.
    /// </summary>
    public int FitPlaces;
    public SoundClip? AniSound;
    public SoundClip? EndAniSound;
    public bool AniSoundEnabledFlag;
    public bool PlayEndAniSoundFlag;
    public bool AniSoundLoopFlag;
    public bool AniSoundStopFlag;
    public bool AniSoundPlayOnceOnlyFlag;
    public float AniSoundMinTime;
    public float AniSoundVolume = 1;

    private readonly SortedDictionary<long, SpriteScript> mDigitsMap = [];
    private bool mInitFlag;
    private long mValue = -1;
    private bool mIsAnimatingFlag;
    private int mNrOfVisibleDigits;
    private float mVisibleWidth;
    private float mVisibleHeight;
    private int mFrameOffset;
    private bool mActiveFlag = true;
    private float mAnimationDuration;
    private SoundSource? mAniAudioSrc;
    private SoundSource? mEndAniAudioSrc;
    private float mLastOffsetX;
    private float mLastOffsetY;
    private float mFitScale = 1;

    public static SpriteDigitsScript? Find(string name)
    {
        GameObject? obj = GameObject.Find(name);
        return obj is null ? null : obj.GetComponent<SpriteDigitsScript>();
    }

    public static SpriteDigitsScript? Find(GameObject? obj) => IsAlive(obj) ? obj!.GetComponent<SpriteDigitsScript>() : null;

    /// <summary>The value set last: during a count the target, not the number on screen.</summary>
    public long Value
    {
        get => mValue;
        set => SetValue(value, AnimationFlag);
    }

    public bool IsAnimatingFlag => mIsAnimatingFlag;

    public float AnimationDuration => mAnimationDuration;

    public int NrOfVisibleDigits => mNrOfVisibleDigits;

    public float VisibleWidth => mVisibleWidth;

    public float VisibleHeight => mVisibleHeight;

    public bool ActiveFlag
    {
        get => mActiveFlag;
        set
        {
            Initialise();
            mActiveFlag = value;
            foreach (SpriteScript digit in mDigitsMap.Values)
                digit.GameObject.SetActive(value);
        }
    }

    /// <summary>Shows the value, counting to it when <paramref name="animateFlag"/> is set.</summary>
    public void SetValue(long value, bool animateFlag)
    {
        Initialise();
        if (mDigitsMap.Count == 0)
            return;
        if (value == mValue && (!mIsAnimatingFlag || animateFlag))
            return;
        StopRoutine(nameof(AnimateCoR));
        if (IsAlive(mAniAudioSrc))
        {
            mAniAudioSrc!.Loop = false;
            if (AniSoundStopFlag)
                mAniAudioSrc.Stop();
        }
        if (mIsAnimatingFlag && AniSoundEnabledFlag && PlayEndAniSoundFlag)
            PlayEndSound();
        mIsAnimatingFlag = false;
        mAnimationDuration = 0;
        long from = mValue;
        mValue = value;
        if (animateFlag && GameObject.ActiveInHierarchy)
            StartRoutine(nameof(AnimateCoR), new AniCorParams(from, value));
        else
            ShowValue(value);
    }

    public void SetFrameOffset(int offset)
    {
        if (offset == mFrameOffset)
            return;
        Initialise();
        foreach (SpriteScript digit in mDigitsMap.Values)
            digit.FrameOffset += offset - mFrameOffset;
        mFrameOffset = offset;
    }

    public void Apply() => ShowValue(mValue);

    protected override void OnCreate() => Initialise();

    protected override void OnStart()
    {
        // A count begun before the first frame shows its own steps; the target would flash up first.
        if (!mIsAnimatingFlag)
            ShowValue(mValue);
    }

    protected override void OnDisabled()
    {
        if (mIsAnimatingFlag)
            SetValue(mValue, false);
    }

    private void Initialise()
    {
        if (mInitFlag)
            return;
        mInitFlag = true;
        CollectDigits();
        if (AniSound is not null)
            mAniAudioSrc = AddSource(AniSound);
        if (EndAniSound is not null)
            mEndAniAudioSrc = AddSource(EndAniSound);
        SetFrameOffset(DefaultFrameOffset);
        SetValue(DefaultValue, false);
    }

    private void CollectDigits()
    {
        mDigitsMap.Clear();
        foreach (Transform child in Transform)
        {
            if (!int.TryParse(child.GameObject.Name, out int place) || place is < 0 or >= MaxPlaces
                || child.GetComponent<SpriteScript>() is not { } sprite)
                continue;
            mDigitsMap.TryAdd(PlaceValue(place), sprite);
        }
    }

    private static long PlaceValue(int place)
    {
        long k = 1;
        for (int i = 0; i < place; i++)
            k *= 10;
        return k;
    }

    private SoundSource AddSource(SoundClip clip)
    {
        SoundSource source = GameObject.AddComponent<SoundSource>();
        source.Clip = clip;
        source.Loop = false;
        return source;
    }

    private void PlayEndSound()
    {
        if (!IsAlive(mEndAniAudioSrc))
            return;
        mEndAniAudioSrc!.Volume = AniSoundVolume;
        mEndAniAudioSrc.Stop();
        mEndAniAudioSrc.Play();
    }

    /// <summary>
    /// Counts from the start to the target of <paramref name="p"/>: one <see cref="Step"/> every
    /// <see cref="TimePerFrame"/> seconds of game time (real time with <see cref="IgnoreTimeScaleFlag"/>), the steps
    /// due by the clock made at once when a frame took longer, so the pace holds at any frame rate, even below the
    /// engine's cap on a frame's game time.
    /// </summary>
    public IEnumerator AnimateCoR(AniCorParams p)
    {
        bool sound = AniSoundEnabledFlag;
        mIsAnimatingFlag = true;
        long current = p.mCurValue, target = p.mNewValue;
        long distance = Math.Abs(target - current);
        (long step, mAnimationDuration) = PaceOf(distance);
        bool soundStarted = false;
        double elapsed = 0;
        long stepsMade = 0;
        while (true)
        {
            if (current == target)
            {
                if (sound)
                {
                    if (AniSoundStopFlag && IsAlive(mAniAudioSrc))
                        mAniAudioSrc!.Stop();
                    if (PlayEndAniSoundFlag)
                        PlayEndSound();
                }
                mIsAnimatingFlag = false;
                yield break;
            }
            long due = TimePerFrame > 0 ? (long)(elapsed / TimePerFrame) + 1 : stepsMade + 1;
            long steps = DropFrameFlag ? due - stepsMade : Math.Min(1, due - stepsMade);
            if (steps > 0)
            {
                stepsMade += steps;
                long increment = steps > distance / step ? distance : steps * step;
                if (Math.Abs(target - current) > increment)
                    current += target > current ? increment : -increment;
                else
                    current = target;
                ShowValue(current);
                if (sound && IsAlive(mAniAudioSrc))
                    soundStarted = PlayCountSound(current != target, soundStarted);
            }
            yield return null;
            // the real length of the frame, not the engine's capped one: a starved frame still counts its full time
            elapsed += Time.UnscaledDeltaTime * (IgnoreTimeScaleFlag ? 1 : Time.TimeScale);
        }
    }

    /// <summary>
    /// The amount of one step and the expected length of a count over <paramref name="distance"/>. A count longer
    /// than <see cref="MaxTime"/>, and never longer than <see cref="LongestCountSeconds"/>, takes larger steps.
    /// </summary>
    private (long Step, float Duration) PaceOf(long distance)
    {
        long step = Math.Max(1, Math.Abs((long)Step));
        float duration = distance / (float)step * TimePerFrame * ExpectedTimeFactor;
        float longest = MaxTime > 0 ? Math.Min(MaxTime, LongestCountSeconds) : LongestCountSeconds;
        if (duration > longest && TimePerFrame > 0)
            return ((long)(distance * TimePerFrame / longest) + 1, longest);
        return (step, duration);
    }

    private bool PlayCountSound(bool countGoesOn, bool startedBefore)
    {
        SoundSource source = mAniAudioSrc!;
        source.Volume = AniSoundVolume;
        if (mAnimationDuration < AniSoundMinTime || (AniSoundPlayOnceOnlyFlag && startedBefore))
            return startedBefore;
        if (AniSoundLoopFlag && countGoesOn)
        {
            if (!source.Loop)
            {
                source.Loop = true;
                source.Play();
            }
        }
        else if (!source.Loop)
        {
            source.Stop();
            source.Play();
        }
        return true;
    }

    private void ShowValue(long value)
    {
        if (mDigitsMap.Count == 0)
            return;
        mNrOfVisibleDigits = 0;
        long m = Math.Abs(value);
        double minShown = Math.Pow(10, ShowMinDigits - 1);
        foreach ((long k, SpriteScript digit) in mDigitsMap)
        {
            bool unused = HideUnusedDigitsFlag && k > m && k > minShown;
            if (!unused)
            {
                int d = (int)(m / k % 10);
                ShowDigitFrame(digit, (DescendingOrderFlag ? 9 - d : d) + (UnusedDigitFirstFrameFlag ? 1 : 0));
            }
            else if (digit.NrOfFrames == 10)
            {
                digit.Visible = false;
            }
            else
            {
                ShowDigitFrame(digit, UnusedDigitFirstFrameFlag ? 0 : digit.NrOfFrames - 1);
            }
        }
        FitToPlaces();
        Align(MeasureBounds());
    }

    private void FitToPlaces()
    {
        if (FitPlaces <= 0)
            return;
        float fit = mNrOfVisibleDigits > FitPlaces ? FitPlaces / (float)mNrOfVisibleDigits : 1;
        if (fit == mFitScale)
            return;
        Vector3 scale = Transform.LocalScale;
        float change = fit / mFitScale;
        Transform.LocalScale = new Vector3(scale.X * change, scale.Y * change, scale.Z);
        mFitScale = fit;
    }

    private void ShowDigitFrame(SpriteScript digit, int frame)
    {
        mNrOfVisibleDigits++;
        digit.Visible = true;
        digit.FrameNr = frame;
    }

    private Bounds MeasureBounds()
    {
        var world = new Bounds(Vector3.Zero, Vector3.Zero);
        var local = new Bounds(Vector3.Zero, Vector3.Zero);
        int oneFrame = (DescendingOrderFlag ? 8 : 1) + (UnusedDigitFirstFrameFlag ? 1 : 0);
        foreach (SpriteScript digit in mDigitsMap.Values)
        {
            MeshRenderer? renderer = digit.GetRenderer();
            Mesh? mesh = digit.GetComponent<MeshFilter>()?.SharedMesh;
            if (renderer is null || !renderer.Enabled || mesh is null || mesh.VertexCount == 0)
                continue;
            world.Encapsulate(renderer.Bounds);
            Vector3 size = mesh.Bounds.Size;
            if (digit.FrameNr == oneFrame)
                size.X *= DigitOneWidth;
            size = Vector3.Scale(size, digit.Transform.LocalScale);
            local.Encapsulate(new Bounds(mesh.Bounds.Center + digit.Transform.LocalPosition, size));
        }
        Vector3 scale = Transform.LocalScale;
        local = new Bounds(Vector3.Scale(local.Center, scale), Vector3.Scale(local.Size, scale));
        mVisibleWidth = world.Size.X;
        mVisibleHeight = world.Size.Y;
        return local;
    }

    private void Align(Bounds local)
    {
        Vector3 position = Transform.LocalPosition;
        float? ax = Xalign switch
        {
            Xalignments.ALIGN_RIGHT => local.Max.X,
            Xalignments.ALIGN_LEFT => local.Min.X,
            Xalignments.ALIGN_CENTER => local.Center.X,
            _ => null,
        };
        if (ax is { } a)
        {
            position.X += mLastOffsetX - a;
            mLastOffsetX = a;
        }
        else if (mLastOffsetX != 0)
        {
            position.X += mLastOffsetX;
            mLastOffsetX = 0;
        }
        float? ay = Yalign switch
        {
            Yalignments.ALIGN_BOTTOM => local.Min.Y,
            Yalignments.ALIGN_TOP => local.Max.Y,
            Yalignments.ALIGN_CENTER => local.Center.Y,
            _ => null,
        };
        if (ay is { } b)
        {
            position.Y += mLastOffsetY - b;
            mLastOffsetY = b;
        }
        else if (mLastOffsetY != 0)
        {
            position.Y += mLastOffsetY;
            mLastOffsetY = 0;
        }
        Transform.LocalPosition = position;
    }
}
