/*
 * Sets up one level of the base column, choosing between the wide lamp and the separate one of
 * level 0, and between digits and the play-off caption. Init makes these choices and computes the
 * size by which the ladder screen stacks the levels. The play-off level is kept in a static slot
 * that also affects the scale of later levels, so levels must be initialised from the bottom up.
 */
namespace SlotKiosk.Presentation.Gamble;

/// <summary>A level of the ladder-plus base ladder (levels 0 to 14): lamp, digits or play-off caption, overlay.</summary>
public sealed class LadderPlusRiskSegmentScript : LadderPlusSegmentBase
{
    static readonly PerEngineSlot<LadderPlusRiskSegmentScript, LadderPlusRiskSegmentScript?> msPlayoffSegment = new(() => null);

    public SpriteScript? NullSegment;
    public SpriteScript? PlayoffText;
    public SpriteScript? NullDarkenSprite;

    bool mNullFlag;

    public static LadderPlusRiskSegmentScript? PlayoffSegment
    {
        get => IsAlive(msPlayoffSegment.Value) ? msPlayoffSegment.Value : null;
        private set => msPlayoffSegment.Value = value;
    }

    /// <summary>
    /// Depends on mNullFlag, so Init sets that before it reads the lamp.
    /// </summary>
    public override SpriteScript? Lamp => mNullFlag ? NullSegment : Segment;

    protected override SpriteScript? Overlay => mNullFlag ? NullDarkenSprite : DarkenSprite;

    protected override int FlashLitFrame => 1;

    bool IsPlayoff => ReferenceEquals(PlayoffSegment, this);

    protected override void HideParts()
    {
        Draw(Segment, false);
        Draw(NullSegment, false);
        Activate(DarkenSprite, false);
        Activate(NullDarkenSprite, false);
    }

    protected override void OnDestroying()
    {
        // Another segment may have taken the slot since, and that entry is kept.
        if (ReferenceEquals(msPlayoffSegment.Value, this))
            PlayoffSegment = null;
    }

    public override void Init(int level, int levelValue, bool playOffSegmentFlag, bool logoSegmentFlag)
    {
        // Comes first because the scale and the choice of caption below both read the slot.
        if (playOffSegmentFlag)
            PlayoffSegment = this;
        mNullFlag = level == 0;
        SpriteScript? lamp = Lamp;
        Draw(lamp, true);
        if (IsAlive(Digits))
            Digits!.Value = levelValue;
        // Without a lamp the size is 0 and the level takes up no room in the stack.
        float spriteWidth = IsAlive(lamp) ? lamp!.Width : 0;
        float spriteHeight = IsAlive(lamp) ? lamp!.Height : 0;
        Vector3 old = IsAlive(lamp) ? lamp!.Transform.LocalScale : Vector3.One;
        Vector3 scale;
        if (level == 0)
        {
            scale = new Vector3(1.5f, 1.5f, old.Z);
            // The factor 1.2 leaves a gap above and below level 0: a sprite 52 high gives 93.6.
            mHeight = spriteHeight * 1.5f * 1.2f;
        }
        else
        {
            // Levels widen upwards, with a jump from the play-off level on. Level 4 below it gives
            // 0.1 + 0.48 = 0.58, so width scale 0.58 and height scale raised to 0.7; level 14
            // above it gives 0.35 + 0.6 = 0.95, with the height held at 0.9.
            float b = level / 40f + (PlayoffSegment is null ? 0.48f : 0.6f);
            scale = new Vector3(Math.Max(b, 0.48f), Math.Clamp(b, 0.7f, 0.9f), old.Z);
            mHeight = spriteHeight * scale.Y * 0.87f;
        }
        mWidth = spriteWidth * scale.X;
        if (IsAlive(lamp))
            lamp!.Transform.LocalScale = scale;
        if (IsAlive(Digits))
        {
            if (!IsPlayoff)
            {
                Vector3 p = Digits!.Transform.LocalPosition;
                Digits.Transform.LocalPosition = new Vector3(p.X, levelValue < 100 ? 7 : 4, p.Z);
            }
            Digits!.ActiveFlag = !IsPlayoff;
        }
        if (IsAlive(PlayoffText))
            PlayoffText!.GameObject.SetActive(IsPlayoff);
    }

    protected override void ShowFrame(int frame)
    {
        base.ShowFrame(frame);
        // The caption has its own two frames and must follow the lamp, or it would stay unlit
        // while the lamp flashes.
        if (IsPlayoff && IsAlive(PlayoffText))
            PlayoffText!.FrameNr = frame >= 1 ? 1 : 0;
    }
}
