namespace SlotKiosk.Presentation.Lobby;

/// <summary>One row of a high-score list: rank, name, date and points, the last two digits of the points small.</summary>
public sealed class hiscoreItemScript : Behaviour
{
    /// <summary>The large part of the points ends this far left of the small part.</summary>
    public const float LargePointsGap = 20f;

    public UILabel? nameSp;
    public UILabel? dateSp;
    public UILabel? pointsSpS;
    public UILabel? pointsSpL;
    public UILabel? pointsSpFix;
    public UILabel? rankSP;

    public void setName(string tx) => SetText(nameSp, tx);

    public void setDate(string tx) => SetText(dateSp, tx);

    public void setPoints(string pts)
    {
        string small = pts ?? "";
        if (small.Length > 2)
        {
            SetText(pointsSpL, small[..^2]);
            small = small[^2..];
        }
        SetText(pointsSpS, small);
        if (IsAlive(pointsSpL) && IsAlive(pointsSpS))
            pointsSpL!.Transform.LocalPosition = pointsSpL.Transform.LocalPosition with { X = pointsSpS!.Transform.LocalPosition.X - LargePointsGap };
    }

    public void hilite(bool para)
    {
        Color color = para ? Color.White : Color.Black;
        foreach (UILabel? label in new[] { rankSP, nameSp, dateSp, pointsSpS, pointsSpL, pointsSpFix })
        {
            if (IsAlive(label))
                label!.Color = color;
        }
    }

    private static void SetText(UILabel? label, string tx)
    {
        if (IsAlive(label))
            label!.Text = tx;
    }
}
