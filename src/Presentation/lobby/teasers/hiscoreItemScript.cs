using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>One row of a high-score list: rank, name, date and points, the last two digits of the points small.</summary>
public sealed class hiscoreItemScript : HiscoreRowScript
{
    /// <summary>The large part of the points ends this far left of the small part.</summary>
    public const float LargePointsGap = 20f;

    public override void setPoints(string pts)
    {
        string small = pts ?? "";
        if (small.Length > 2)
        {
            SetText(pointsSpL, small[..^2]);
            small = small[^2..];
        }
        SetText(pointsSpS, small);
        PlaceLeadingDigits(LargePointsGap);
    }
}
