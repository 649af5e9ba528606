/*
 * Decides which animation follows when one of the Man's animations ends. Anim finds the
 * SpriteFrameAniScript beside it and names this object as the receiver of its reports, so
 * OnFrameAni is called and picks the successor by the name that just finished. A Man turning to
 * ice goes from SLQ_MANS_0_5 through SLQ_FMAN_1_11 to the still pose; a frozen winner goes from
 * SLQ_FMANS_0_22 through SLQ_MANS_29_48 to the loop. IsFreez is a mark set from outside, and no
 * animation here changes it.
 */
using static SlotKiosk.Presentation.Widgets.SpriteFrameAniScript;

/// <summary>
/// Chains the Man's animations as each one ends ("OnFrameAni" from his frame animation): freezing ends in the frozen
/// pose, the frozen Man's wins run into his endless loop.
/// </summary>
public sealed class SaltamorManAnimScript : Behaviour
{
    public static readonly string SLQ_MAN = "SLQ_MAN";
    public static readonly string SLQ_MANS = "SLQ_MANS";
    public static readonly string SLQ_MANS_0_5 = "SLQ_MANS_0_5";
    public static readonly string SLQ_FMAN_1_11 = "SLQ_FMAN_1_11";
    public static readonly string SLQ_TFSMAN_0_2 = "SLQ_TFSMAN_0_2";
    public static readonly string SLQ_FMANS_0_22 = "SLQ_FMANS_0_22";
    public static readonly string SLQ_MANS_29_48 = "SLQ_MANS_29_48";
    /// <summary>
    /// The text differs from the field's name, so look the animation up through the field;
    /// SaltamorAtlas registers it that way too.
    /// </summary>
    public static readonly string SLQ_MANS_37_48_LOOP = "SLQ_MANS_LOOP";

    public SpriteFrameAniScript? mAnim;
    public bool mIsFreez;

    public bool IsFreez
    {
        get => mIsFreez;
        set => mIsFreez = value;
    }

    /// <summary>The frame animation of this Man, which reports its steps here.</summary>
    public SpriteFrameAniScript? Anim
    {
        get
        {
            // A missing or dead reference is looked up again, and each new find is hooked to this
            // object; without the hook the chains would stop after their first animation.
            if (!IsAlive(mAnim))
            {
                mAnim = GetComponent<SpriteFrameAniScript>();
                if (IsAlive(mAnim))
                {
                    mAnim!.OnFrameAni = GameObject;
                }
            }
            return IsAlive(mAnim) ? mAnim : null;
        }
    }

    protected override void OnStart() => _ = Anim;

    public void OnFrameAni(SpriteFrameAniScript anim)
    {
        // A report from a running animation is no ending, so only a stopped one moves the chain
        // on.
        if (anim.IsPlaying)
        {
            return;
        }
        string? finished = anim.FrameAniName;
        if (finished == SLQ_MANS_0_5)
        {
            OnFinishSlqManS0To5();
        }
        else if (finished == SLQ_FMAN_1_11)
        {
            OnFinishSlqFMan1To11();
        }
        else if (finished == SLQ_TFSMAN_0_2)
        {
            OnFinishSlqTFSMan0To2();
        }
        else if (finished == SLQ_FMANS_0_22)
        {
            OnFinishSlqFManS0To22();
        }
        else if (finished == SLQ_MANS_29_48)
        {
            OnFinishSlqManS29To48();
        }
    }

    /// <summary>The frozen pose: the last frame of the freezing.</summary>
    public void SetStaticLastFrame()
    {
        if (Anim is not { } anim)
        {
            return;
        }
        // Stopping at SF_END shows the last frame without running, which is the state
        // ShowsFrozenPose tests for.
        anim.Stop();
        anim.FrameAniName = SLQ_FMAN_1_11;
        anim.Apply();
        anim.Stop(EnumStartFrame.SF_END);
    }

    public void SetSLQMansLoopAnim() => play(SLQ_MANS_37_48_LOOP);

    public void OnFinishSlqManS0To5() => play(SLQ_FMAN_1_11);

    public void OnFinishSlqFMan1To11() => SetStaticLastFrame();

    public void OnFinishSlqTFSMan0To2() => SetSLQMansLoopAnim();

    public void OnFinishSlqFManS0To22() => play(SLQ_MANS_29_48);

    public void OnFinishSlqManS29To48() => SetSLQMansLoopAnim();

    /// <summary>Whether the Man stands in his frozen pose.</summary>
    public bool ShowsFrozenPose => Anim is { } anim && !anim.IsPlaying && anim.FrameAniName == SLQ_FMAN_1_11
        && anim.DestSpriteScript is { } sprite && sprite.FrameNr == anim.EndFrameNr;

    /// <summary>
    /// Does nothing when the Man has no frame animation.
    /// </summary>
    private void play(string name)
    {
        if (Anim is not { } anim)
        {
            return;
        }
        anim.Stop();
        anim.FrameAniName = name;
        anim.Apply();
        anim.Run(EnumStartFrame.SF_BEGIN);
    }
}
