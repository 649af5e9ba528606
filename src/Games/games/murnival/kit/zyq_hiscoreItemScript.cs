using SlotKiosk.Engine;

namespace murnival;

/// <summary>One row of the high-score list: name, date and points, the last two digits in a label of their own.</summary>
public sealed class zyq_hiscoreItemScript : Behaviour
{
    private const float LargeDigitsOffset = 20f;

    public UISprite? medalSp;
    public UILabel? nameSp;
    public UILabel? dateSp;
    public UILabel? pointsSpS;
    public UILabel? pointsSpL;
    public UILabel? pointsSpFix;
    public UILabel? rankSP;

    public void setName(string name) => SetText(nameSp, name);

    public void setDate(string date) => SetText(dateSp, date);

    public void setPoints(string points)
    {
        if (points.Length <= 2)
        {
            SetText(pointsSpS, points);
            return;
        }
        SetText(pointsSpL, points[..^2]);
        SetText(pointsSpS, points[^2..]);
        if (IsAlive(pointsSpL) && IsAlive(pointsSpS))
        {
            Vector3 at = pointsSpL!.Transform.LocalPosition;
            pointsSpL.Transform.LocalPosition = at with { X = pointsSpS!.Transform.LocalPosition.X - LargeDigitsOffset };
        }
    }

    public void hilite(bool on)
    {
        Color colour = on ? Color.White : Color.Black;
        foreach (UILabel? label in new[] { nameSp, dateSp, pointsSpS, pointsSpL, pointsSpFix, rankSP })
        {
            if (IsAlive(label))
                label!.Color = colour;
        }
    }

    private static void SetText(UILabel? label, string text)
    {
        if (IsAlive(label))
            label!.Text = text;
    }
}
