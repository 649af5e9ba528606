namespace SlotKiosk.Presentation.Services;

/// <summary>One row of the high-score menu: name, date and points (the last two digits in a label of their own).</summary>
public sealed class zyq_hiscoreItemScript : HiscoreRowScript
{
    public const float LargeDigitsOffset = 20f;

    public UISprite? medalSp;

    public override void setPoints(string pts)
    {
        pts ??= "";
        if (pts.Length > 2)
        {
            SetText(pointsSpL, pts[..^2]);
            SetText(pointsSpS, pts[^2..]);
        }
        else
            SetText(pointsSpS, pts);
        PlaceLeadingDigits(LargeDigitsOffset);
    }
}
