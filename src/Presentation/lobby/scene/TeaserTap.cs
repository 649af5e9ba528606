namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// A tap as the teasers report it with "teaserClicked": the list [teaser object, group id, teaser id, link,
/// external flag] read once into named parts. The kinds send only what they have: game, high-score and games-info
/// teasers the first three, video teasers also the link, news and information teasers all five, so a missing part
/// is none here.
/// </summary>
public sealed record TeaserTap(GameObject Teaser, int Group, object? Id, string? Link, bool? External)
{
    /// <summary>The tap of a list that starts with a teaser object and a group id; none for any other list (a settings item's [99, id]).</summary>
    public static TeaserTap? Read(List<object> arr)
    {
        if (arr.Count < 2 || arr[0] is not GameObject teaser || arr[1] is not int group)
            return null;
        object? id = arr.Count > 2 ? arr[2] : null;
        string? link = arr.Count > 3 ? arr[3] as string ?? "" : null;
        bool? external = arr.Count > 4 ? arr[4] is true : null;
        return new TeaserTap(teaser, group, id, link, external);
    }

    /// <summary>The teaser id as the information list counts it, from its text.</summary>
    public string IdText => Convert.ToString(Id, CultureInfo.InvariantCulture) ?? "";
}
