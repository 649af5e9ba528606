namespace SlotKiosk.Presentation.Lobby;

/// <summary>What all lobby teasers share in their look: the highlight colour and the fitting of a title.</summary>
public static class TeaserLook
{
    /// <summary>Printed width of a title, in multiples of its font size, above which it is shortened.</summary>
    public const float MaxRelativeTitleWidth = 19.3f;

    public const string Ellipsis = "...";

    public static readonly Color HiliteColor = new(0.96f, 0.88f, 0.49f, 1f);

    /// <summary>
    /// Shows <paramref name="tx"/> on the label, dropping last characters while it prints wider than the limit;
    /// a shortened title ends in "...".
    /// </summary>
    public static void SetShortenedText(UILabel label, string tx)
    {
        string text = tx ?? "";
        label.Text = text;
        bool shortened = false;
        while (text.Length > 0 && label.RelativeSize.X > MaxRelativeTitleWidth)
        {
            text = text[..^1];
            label.Text = text;
            shortened = true;
        }
        if (shortened)
            label.Text = text + Ellipsis;
    }
}
