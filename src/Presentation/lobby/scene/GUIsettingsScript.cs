namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// An item of the settings screen: its tap reports "teaserClicked" with [99, ID] to the lobby controller, which
/// acts on no such tap while the settings screen holds the lobby stopped.
/// </summary>
public sealed class GUIsettingsScript : Behaviour
{
    /// <summary>The group id that marks a tap as coming from the settings screen.</summary>
    public const int SettingsGroupId = 99;

    public mainControl? mainCon;
    public int ID;

    protected override void OnStart()
    {
        GameObject? main = GameObject.Find(mainControl.ObjectName);
        mainCon = IsAlive(main) ? main!.GetComponent<mainControl>() : null;
    }

    public void setID(int id) => ID = id;

    public int getID() => ID;

    /// <summary>Nothing is sent while the scene has no lobby controller.</summary>
    public void callHome()
    {
        if (IsAlive(mainCon))
            mainCon!.GameObject.SendMessage(nameof(mainControl.teaserClicked), new List<object> { SettingsGroupId, ID });
    }
}
