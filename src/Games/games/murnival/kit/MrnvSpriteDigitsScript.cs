using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace murnival;

/// <summary>
/// A whole number in one sprite per decimal place (children named by their exponent: "0" units, "1" tens, ...),
/// shown at once or counted towards in steps, with a count sound and an end-of-count sound. Its places, sounds and
/// fitting are the shared digit display's; its count keeps the kit's own pace (a wait of a step's time after each
/// step, with no longest count) and it measures its width between its places' positions.
/// </summary>
public sealed class MrnvSpriteDigitsScript : DigitDisplayScript
{
    public readonly record struct AniCorParams(long mCurValue, long mNewValue);

    private const float DurationFigureFactor = 1.5f;

    private readonly SortedDictionary<long, MrnvSpriteScript> mDigitsMap = [];

    public static MrnvSpriteDigitsScript? Find(string name) => Find(GameObject.Find(name));

    public static MrnvSpriteDigitsScript? Find(GameObject? obj) =>
        IsAlive(obj) ? obj!.GetComponent<MrnvSpriteDigitsScript>() : null;

    public bool ActiveFlag
    {
        get => mActiveFlag;
        set
        {
            mActiveFlag = value;
            foreach (MrnvSpriteScript digit in mDigitsMap.Values)
                digit.GameObject.SetActive(value);
        }
    }

    /// <summary>Moves every digit's frame offset by the difference, so 10 lights a 20-frame sheet and 0 darkens it.</summary>
    public void SetFrameOffset(int offset)
    {
        if (offset == mFrameOffset)
            return;
        foreach (MrnvSpriteScript digit in mDigitsMap.Values)
            digit.FrameOffset = digit.FrameOffset - mFrameOffset + offset;
        mFrameOffset = offset;
    }

    protected override void OnCreate()
    {
        foreach ((long place, MrnvSpriteScript digit) in DigitPlaces.Collect<MrnvSpriteScript>(Transform, DigitPlaces.HighestExponent))
            mDigitsMap.Add(place, digit);
        mSounds = new DigitCountSounds(GameObject, AniSound, EndAniSound);
        SetFrameOffset(DefaultFrameOffset);
        SetValue(DefaultValue, false);
    }

    protected override void OnDisabled()
    {
        if (mIsAnimatingFlag)
            SetValue(mValue, false);
    }

    public override void SetValue(long v, bool animate)
    {
        if (mDigitsMap.Count == 0)
            return;
        if (v == mValue && (!mIsAnimatingFlag || animate))
            return;
        StopRoutine(nameof(AnimateCoR));
        mSounds?.Interrupt(AniSoundStopFlag, mIsAnimatingFlag && AniSoundEnabledFlag && PlayEndAniSoundFlag, AniSoundVolume);
        mIsAnimatingFlag = false;
        mAnimationDuration = 0;
        if (animate && GameObject.ActiveInHierarchy)
            StartRoutine(nameof(AnimateCoR), new AniCorParams(mValue, v));
        else
            ShowValue(v);
        mValue = v;
    }

    /// <summary>
    /// Counts one step every <see cref="TimePerFrame"/> seconds; a slow frame takes the steps it missed at once when
    /// <see cref="DropFrameFlag"/> is set. A <see cref="Step"/> below 1 counts as 1, so a count always ends.
    /// </summary>
    public IEnumerator AnimateCoR(AniCorParams p)
    {
        bool sound = AniSoundEnabledFlag;
        mIsAnimatingFlag = true;
        long cur = p.mCurValue, target = p.mNewValue;
        long distance = Math.Abs(target - cur);
        int step = Math.Max(1, Math.Abs(Step));
        float duration = distance / (float)step * TimePerFrame * DurationFigureFactor;
        if (MaxTime > 0 && duration > MaxTime)
        {
            step = Math.Max(1, (int)(distance * TimePerFrame / MaxTime) + 1);
            duration = MaxTime;
        }
        mAnimationDuration = duration;
        bool soundStarted = false;
        while (cur != target)
        {
            float w = TimePerFrame * (IgnoreTimeScaleFlag ? Time.TimeScale : 1);
            int n = 1;
            if (DropFrameFlag && w > 0)
            {
                float f = IgnoreTimeScaleFlag && Time.TimeScale > 0 ? Time.DeltaTime / Time.TimeScale : Time.DeltaTime;
                n = (int)(f / w) + 1;
            }
            long inc = (long)n * step;
            if (Math.Abs(target - cur) >= inc)
                cur += target > cur ? inc : -inc;
            else
                cur = target;
            ShowValue(cur);
            if (sound)
                soundStarted = mSounds!.PlayStep(SoundRules, cur != target, soundStarted);
            yield return new WaitSeconds(w);
        }
        if (sound)
            mSounds!.Finish(AniSoundStopFlag, PlayEndAniSoundFlag, AniSoundVolume);
        mIsAnimatingFlag = false;
    }

    /// <summary>
    /// Shows |v| and measures the shown places between their sprites' positions: the extent runs from the first
    /// shown digit's position to the farthest one's, so one digit alone measures 0 wide.
    /// </summary>
    private void ShowValue(long v)
    {
        if (mDigitsMap.Count == 0)
            return;
        long m = Math.Abs(v);
        mNrOfVisibleDigits = 0;
        mFit.Fit(Transform, DigitPlacesOf(mDigitsMap.Keys, m), FitPlaces);
        float? left = null, right = null, bottom = null, top = null;
        foreach ((long place, MrnvSpriteScript digit) in mDigitsMap)
        {
            MeshRenderer? renderer = digit.GetComponent<MeshRenderer>();
            bool blank = DigitPlaces.IsBlank(place, m, HideUnusedDigitsFlag, ShowMinDigits);
            if (blank && digit.NrOfFrames == 10)
            {
                if (renderer is not null)
                    renderer.Enabled = false;
                continue;
            }
            mNrOfVisibleDigits++;
            if (renderer is not null)
                renderer.Enabled = true;
            if (blank)
            {
                digit.FrameNr = DigitPlaces.BlankFrame(digit.NrOfFrames, UnusedDigitFirstFrameFlag);
            }
            else
            {
                digit.FrameNr = DigitPlaces.DigitFrame(m, place, DescendingOrderFlag, UnusedDigitFirstFrameFlag);
            }
            Vector3 at = digit.Transform.Position;
            left = Math.Min(left ?? at.X, at.X);
            right = Math.Max(right ?? at.X, at.X);
            bottom = Math.Min(bottom ?? at.Y, at.Y);
            top = Math.Max(top ?? at.Y, at.Y);
        }
        mVisibleWidth = (right - left) ?? 0;
        mVisibleHeight = (top - bottom) ?? 0;
    }
}
