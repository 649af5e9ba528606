using System.Globalization;
using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The teaser of one game in the games box. A tap on its collider while its box faces the viewer reports
/// "teaserClicked" to the lobby controller with (this object, group id, teaser id, scene name, false).
/// </summary>
public sealed class GameTeaserScript : Behaviour
{
    public const int GamesGroupId = 2;

    public string gameName = "";
    public string sceneName = "";
    public int id;
    public bool isActive;
    public bool hilited;
    public TextMesh? title;

    public string getSceneName() => sceneName;

    public void activate(bool para) => isActive = para;

    public void hilite() => hilited = true;

    // The page mover's collider lies in front of the boxes, so the tap is found by a ray through all colliders.
    protected override void OnFrame()
    {
        if (!isActive || !Input.GetMouseButtonUp(0) || Camera.Main is not { } camera)
            return;
        Ray ray = camera.ScreenPointToRay(new Vector3(Input.PointerPosition.X, Input.PointerPosition.Y, 0));
        if (!Physics.RaycastAll(ray, 100).Any(hit => hit.Collider.GameObject == GameObject))
            return;
        GameObject? main = GameObject.Find(mainControl.ObjectName);
        if (IsAlive(main))
            main!.SendMessage(nameof(mainControl.teaserClicked),
                new List<object> { GameObject, GamesGroupId, id.ToString(CultureInfo.InvariantCulture), sceneName, false });
    }
}
