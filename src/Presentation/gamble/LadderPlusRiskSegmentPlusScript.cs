/*
 * Sets up and sizes one level of the plus column and keeps the top level reachable through a
 * static slot. The ladder screen calls Init once per copy and then stacks the levels by the height
 * computed there. It also uses LogoSegment to place the logo and flash it during a show.
 */
namespace SlotKiosk.Presentation.Gamble;

/// <summary>A level of the plus ladder (levels 15 to 20); the top one carries the logo.</summary>
public sealed class LadderPlusRiskSegmentPlusScript : LadderPlusSegmentBase
{
    public const float OtherSegmentsShrink = 0.8f;

    static readonly PerEngineSlot<LadderPlusRiskSegmentPlusScript, LadderPlusRiskSegmentPlusScript?> msLogoSegment = new(() => null);

    public SpriteScript? Logo;

    public static LadderPlusRiskSegmentPlusScript? LogoSegment
    {
        // A destroyed segment reads as null, so callers need only a null check.
        get => IsAlive(msLogoSegment.Value) ? msLogoSegment.Value : null;
        private set => msLogoSegment.Value = value;
    }

    protected override int FlashLitFrame => LampLit;

    protected override void HideParts()
    {
        Draw(Segment, false);
        Activate(DarkenSprite, false);
    }

    protected override void OnDestroying()
    {
        // Clears the slot only if it still holds this segment, so a newer screen's entry survives.
        if (ReferenceEquals(msLogoSegment.Value, this))
            LogoSegment = null;
    }

    public override void Init(int level, int levelValue, bool playOffSegmentFlag, bool logoSegmentFlag)
    {
        if (logoSegmentFlag)
        {
            LogoSegment = this;
            if (IsAlive(Logo))
            {
                Logo!.GameObject.SetActive(true);
                Logo.FrameNr = 0;
            }
        }
        else
        {
            if (IsAlive(Logo))
                Logo!.GameObject.SetActive(false);
            // Multiplies the present scale, so a second Init would shrink the level again, to
            // 0.64.
            Transform.LocalScale = Transform.LocalScale * OtherSegmentsShrink;
        }
        Draw(Segment, true);
        if (IsAlive(Digits))
        {
            Digits!.Value = levelValue;
            Digits.ActiveFlag = true;
        }
        if (IsAlive(Segment))
        {
            // the segment's own scale times the lamp's, whatever the screen's object is scaled by
            Vector3 own = Transform.LocalScale, lamp = Segment!.Transform.LocalScale;
            // The factor 0.9 lets neighbours overlap slightly: a sprite 90 high with both scales
            // at 1 gives 81, or 64.8 after the shrink.
            mHeight = Segment.Height * own.Y * lamp.Y * 0.9f;
            mWidth = Segment.Width * own.X * lamp.X;
        }
    }

    public override void LogoOnOff(bool onFlag)
    {
        if (IsAlive(Logo))
            Logo!.FrameNr = onFlag ? 1 : 0;
    }
}
