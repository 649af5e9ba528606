namespace SlotKiosk.Presentation.Lobby;

/// <summary>How a teaser reaches the lobby controller: the component on the scene object "main".</summary>
public static class TeaserHome
{
    /// <summary>The lobby controller, or none while the scene has no "main".</summary>
    public static mainControl? Controller()
    {
        GameObject? main = GameObject.Find(mainControl.ObjectName);
        return EngineObject.IsAlive(main) ? main!.GetComponent<mainControl>() : null;
    }

    /// <summary>Sends a tap as "teaserClicked" to "main"; nobody gets it while there is no such object.</summary>
    public static void ReportTap(List<object> arr)
    {
        GameObject? main = GameObject.Find(mainControl.ObjectName);
        if (EngineObject.IsAlive(main))
            main!.SendMessage(nameof(mainControl.teaserClicked), arr);
    }

    /// <summary>The group component on the group object a teaser points to.</summary>
    public static GUIgroupScript? GroupOf(GameObject? parentGroup) =>
        EngineObject.IsAlive(parentGroup) ? parentGroup!.GetComponent<GUIgroupScript>() : null;

    /// <summary>The group's id, or -1 for a teaser outside any group.</summary>
    public static int GroupIdOf(GUIgroupScript? group) => EngineObject.IsAlive(group) ? group!.getID() : -1;

    /// <summary>Where a teaser stands in its list's window: the scroll group's local y plus the teaser's own.</summary>
    public static float WindowY(GUIgroupScript? group, Transform teaser)
    {
        float scroll = EngineObject.IsAlive(group) && EngineObject.IsAlive(group!.scrollGroup) ? group.scrollGroup!.LocalPosition.Y : 0f;
        return scroll + teaser.LocalPosition.Y;
    }
}
