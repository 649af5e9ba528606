namespace SlotKiosk.Presentation.Services;

/// <summary>One row of the high-score menu: name, date and points (the last two digits in a label of their own).</summary>
public sealed class zyq_hiscoreItemScript : Behaviour
{
    public const float LargeDigitsOffset = 20f;

    public UISprite? medalSp;
    public UILabel? nameSp;
    public UILabel? dateSp;
    public UILabel? pointsSpS;
    public UILabel? pointsSpL;
    public UILabel? pointsSpFix;
    public UILabel? rankSP;

    public void hilite(bool para)
    {
        var colour = para ? Color.White : Color.Black;
        foreach (var label in new[] { rankSP, nameSp, dateSp, pointsSpS, pointsSpL, pointsSpFix })
        {
            if (IsAlive(label))
                label!.Color = colour;
        }
    }

    public void setName(string nam) => SetText(nameSp, nam);

    public void setDate(string dat) => SetText(dateSp, dat);

    public void setPoints(string pts)
    {
        pts ??= "";
        if (pts.Length > 2)
        {
            SetText(pointsSpL, pts[..^2]);
            SetText(pointsSpS, pts[^2..]);
        }
        else
            SetText(pointsSpS, pts);
        if (IsAlive(pointsSpL) && IsAlive(pointsSpS))
        {
            var at = pointsSpL!.Transform.LocalPosition;
            pointsSpL.Transform.LocalPosition = new Vector3(pointsSpS!.Transform.LocalPosition.X - LargeDigitsOffset, at.Y, at.Z);
        }
    }

    static void SetText(UILabel? label, string text)
    {
        if (IsAlive(label))
            label!.Text = text;
    }
}
