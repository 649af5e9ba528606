using SlotKiosk.Engine;
using SlotKiosk.Presentation.Services;

namespace murnival;

/// <summary>One row of the high-score list: name, date and points, the last two digits in a label of their own.</summary>
public sealed class zyq_hiscoreItemScript : HiscoreRowScript
{
    private const float LargeDigitsOffset = 20f;

    public UISprite? medalSp;

    public override void setPoints(string points)
    {
        if (points.Length <= 2)
        {
            SetText(pointsSpS, points);
            return;
        }
        SetText(pointsSpL, points[..^2]);
        SetText(pointsSpS, points[^2..]);
        PlaceLeadingDigits(LargeDigitsOffset);
    }
}
