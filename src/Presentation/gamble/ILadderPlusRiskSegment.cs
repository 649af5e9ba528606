namespace SlotKiosk.Presentation.Gamble;

/// <summary>What the ladder-plus screen drives of one level, on the base or the plus ladder.</summary>
public interface ILadderPlusRiskSegment : ILadderLamp
{
    bool IsFlashing { get; }

    float Width { get; }

    float Height { get; }

    void LogoOnOff(bool onFlag);

    void Init(int level, int levelValue, bool playOffSegmentFlag, bool logoSegmentFlag);

    void Darken(float darkValue, float fadeTime);

    Transform Transf { get; }
}
