using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The teaser of one game in the games box. A tap on its collider while its box faces the viewer reports
/// "teaserClicked" to the lobby controller with (this object, group id, teaser id); a game that needs the larger
/// memory class shows its sign instead on a small device and ignores taps.
/// </summary>
public sealed class GUIteaserGamesScript : Behaviour
{
    public const int GamesGroupId = 2;
    public const int MinimumMemoryMb = 350;

    public string gameName = "";
    public int ID;
    public int groupId = GamesGroupId;
    public bool isActive;
    public TextMesh? headline;
    public GameObject? requires512MBPic;
    private string mSceneName = "";

    public void setSceneName(string val) => mSceneName = val;

    public string getSceneName() => mSceneName;

    public void activate(bool para) => isActive = para;

    public static readonly Color HiliteColor = new(0.96f, 0.88f, 0.49f, 1f);

    public void hilite()
    {
        SetColor(HiliteColor);
        CallLater(nameof(unHilite), 0.5f);
    }

    public void unHilite() => SetColor(Color.White);

    public bool IsHilited => GetComponent<MeshRenderer>()?.SharedMaterial?.Color == HiliteColor;

    private void SetColor(Color color)
    {
        if (GetComponent<MeshRenderer>()?.SharedMaterial is { } material)
            material.Color = color;
    }

    /// <summary>Shows the memory sign when the device is too small for the game.</summary>
    public void setRequires512MB()
    {
        if (IsAlive(requires512MBPic))
            requires512MBPic!.SetActive(ShowsMemorySign(SystemFacts.SystemMemoryMb));
    }

    /// <summary>A negative report is a size that overflowed: it counts 4096 MB more.</summary>
    public static bool ShowsMemorySign(int reportedMb) => (reportedMb < 0 ? reportedMb + 4096 : reportedMb) < MinimumMemoryMb;

    public bool IsBlocked => IsAlive(requires512MBPic) && requires512MBPic!.ActiveSelf;

    // The page mover's collider lies in front of the boxes, so the tap is found by a ray through all colliders.
    protected override void OnFrame()
    {
        if (!isActive || IsBlocked || !Input.GetMouseButtonUp(0) || Camera.Main is not { } camera)
            return;
        Ray ray = camera.ScreenPointToRay(new Vector3(Input.PointerPosition.X, Input.PointerPosition.Y, 0));
        if (!Physics.RaycastAll(ray, 100).Any(hit => hit.Collider.GameObject == GameObject))
            return;
        GameObject? main = GameObject.Find(mainControl.ObjectName);
        if (IsAlive(main))
            main!.SendMessage(nameof(mainControl.teaserClicked), new List<object> { GameObject, groupId, ID });
    }
}
