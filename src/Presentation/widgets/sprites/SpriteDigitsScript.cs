namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// A whole number shown with one digit sprite per place (children named "0" for the ones, "1" for the tens, ...),
/// counted step by step towards a new value within a time limit, with a counting and an end sound.
/// </summary>
public sealed partial class SpriteDigitsScript : DigitDisplayScript
{
    private const int HighestExponent = 18;
    private const float ExpectedTimeFactor = 1.5f;

    /// <summary>
    /// The longest a count may take, whatever its settings: a player waits a few seconds for a big win to arrive,
    /// not minutes.
    /// </summary>
    public const float LongestCountSeconds = 3;

    public float DigitOneWidth = 1;
    public Xalignments Xalign = Xalignments.ALIGN_NONE;
    public Yalignments Yalign = Yalignments.ALIGN_NONE;

    private readonly SortedDictionary<long, SpriteScript> mDigitsMap = [];
    private bool mInitFlag;
    private float mLastOffsetX;
    private float mLastOffsetY;

    public static SpriteDigitsScript? Find(string name)
    {
        GameObject? obj = GameObject.Find(name);
        return obj is null ? null : obj.GetComponent<SpriteDigitsScript>();
    }

    public static SpriteDigitsScript? Find(GameObject? obj) => IsAlive(obj) ? obj!.GetComponent<SpriteDigitsScript>() : null;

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

    public override void SetValue(long value, bool animateFlag)
    {
        Initialise();
        if (mDigitsMap.Count == 0)
            return;
        if (value == mValue && (!mIsAnimatingFlag || animateFlag))
            return;
        StopRoutine(nameof(AnimateCoR));
        mSounds?.Interrupt(AniSoundStopFlag, mIsAnimatingFlag && AniSoundEnabledFlag && PlayEndAniSoundFlag, AniSoundVolume);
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
        mDigitsMap.Clear();
        foreach ((long place, SpriteScript digit) in DigitPlaces.Collect<SpriteScript>(Transform, HighestExponent))
            mDigitsMap.Add(place, digit);
        mSounds = new DigitCountSounds(GameObject, AniSound, EndAniSound);
        SetFrameOffset(DefaultFrameOffset);
        SetValue(DefaultValue, false);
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
                    mSounds!.Finish(AniSoundStopFlag, PlayEndAniSoundFlag, AniSoundVolume);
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
                if (sound)
                    soundStarted = mSounds!.PlayStep(SoundRules, current != target, soundStarted);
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

    private void ShowValue(long value)
    {
        if (mDigitsMap.Count == 0)
            return;
        mNrOfVisibleDigits = 0;
        long m = Math.Abs(value);
        foreach ((long k, SpriteScript digit) in mDigitsMap)
        {
            if (!DigitPlaces.IsBlank(k, m, HideUnusedDigitsFlag, ShowMinDigits))
            {
                ShowDigitFrame(digit, DigitPlaces.DigitFrame(m, k, DescendingOrderFlag, UnusedDigitFirstFrameFlag));
            }
            else if (digit.NrOfFrames == 10)
            {
                digit.Visible = false;
            }
            else
            {
                ShowDigitFrame(digit, DigitPlaces.BlankFrame(digit.NrOfFrames, UnusedDigitFirstFrameFlag));
            }
        }
        mFit.Fit(Transform, DigitPlacesOf(mDigitsMap.Keys, m), FitPlaces);
        Align(MeasureBounds());
    }

    private void ShowDigitFrame(SpriteScript digit, int frame)
    {
        mNrOfVisibleDigits++;
        digit.Visible = true;
        digit.ShowFrame(frame);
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
        position.X += AlignShift(ax, ref mLastOffsetX);
        float? ay = Yalign switch
        {
            Yalignments.ALIGN_BOTTOM => local.Min.Y,
            Yalignments.ALIGN_TOP => local.Max.Y,
            Yalignments.ALIGN_CENTER => local.Center.Y,
            _ => null,
        };
        position.Y += AlignShift(ay, ref mLastOffsetY);
        Transform.LocalPosition = position;
    }

    /// <summary>
    /// The shift that puts <paramref name="anchor"/> where the last alignment put its anchor, noting it as the new
    /// offset; without an anchor, the shift back to where the display stood unaligned.
    /// </summary>
    private static float AlignShift(float? anchor, ref float lastOffset)
    {
        float shift = lastOffset - (anchor ?? 0);
        lastOffset = anchor ?? 0;
        return shift;
    }
}
