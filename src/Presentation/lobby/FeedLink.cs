namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// A link text of the feed or the information list: a plain address, or "label@width@address" when its middle part
/// is a decimal number. Any other text with "@" (a mail address, say) stays a plain address.
/// </summary>
public sealed record FeedLink(string Target, string? Label, int? Width)
{
    public bool IsLabelled => Label is not null;

    public static FeedLink Parse(string link)
    {
        var parts = link.Split('@');
        if (parts.Length == 3 && int.TryParse(parts[1].Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var width))
            return new FeedLink(parts[2].Trim(), parts[0], width);
        return new FeedLink(link, null, null);
    }
}
