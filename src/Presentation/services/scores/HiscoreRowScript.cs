namespace SlotKiosk.Presentation.Services;

/// <summary>
/// One row of a high-score list: rank, name, date and points, the last two digits of the points in a label of their
/// own; a highlighted row is drawn white, the others black. How the points split is the row's own.
/// </summary>
public abstract class HiscoreRowScript : Behaviour
{
    public UILabel? nameSp;
    public UILabel? dateSp;
    public UILabel? pointsSpS;
    public UILabel? pointsSpL;
    public UILabel? pointsSpFix;
    public UILabel? rankSP;

    public void setName(string name) => SetText(nameSp, name);

    public void setDate(string date) => SetText(dateSp, date);

    public abstract void setPoints(string points);

    public void hilite(bool on)
    {
        Color colour = on ? Color.White : Color.Black;
        foreach (UILabel? label in new[] { rankSP, nameSp, dateSp, pointsSpS, pointsSpL, pointsSpFix })
        {
            if (IsAlive(label))
                label!.Color = colour;
        }
    }

    /// <summary>Ends the leading digits this far left of the last two.</summary>
    protected void PlaceLeadingDigits(float gap)
    {
        if (IsAlive(pointsSpL) && IsAlive(pointsSpS))
            pointsSpL!.Transform.LocalPosition = pointsSpL.Transform.LocalPosition with { X = pointsSpS!.Transform.LocalPosition.X - gap };
    }

    protected static void SetText(UILabel? label, string text)
    {
        if (IsAlive(label))
            label!.Text = text;
    }
}
