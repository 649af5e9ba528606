using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// What every digit display holds: the settings of its places, its count and its sounds, the value set last and
/// what the last display of a number showed. A display derives from it with its own sprites and its own count.
/// </summary>
public abstract class DigitDisplayScript : Behaviour
{
    public int DefaultValue;
    public int ShowMinDigits;
    public int DefaultFrameOffset;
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

    protected long mValue = -1;
    protected bool mIsAnimatingFlag;
    protected int mNrOfVisibleDigits;
    protected float mVisibleWidth;
    protected float mVisibleHeight;
    protected int mFrameOffset;
    protected bool mActiveFlag = true;
    protected float mAnimationDuration;
    protected DigitCountSounds? mSounds;
    protected readonly DigitFit mFit = new();

    /// <summary>The value set last: during a count its target, not the number on screen.</summary>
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

    /// <summary>Shows the value, counting to it when <paramref name="animateFlag"/> is set.</summary>
    public abstract void SetValue(long value, bool animateFlag);

    /// <summary>The count sound's settings for one step of the running count.</summary>
    protected DigitCountSounds.Rules SoundRules =>
        new(AniSoundVolume, mAnimationDuration, AniSoundMinTime, AniSoundPlayOnceOnlyFlag, AniSoundLoopFlag);

    /// <summary>The places the number takes: every place but the blank ones.</summary>
    protected int DigitPlacesOf(IEnumerable<long> places, long magnitude) =>
        places.Count(place => !DigitPlaces.IsBlank(place, magnitude, HideUnusedDigitsFlag, ShowMinDigits));
}
