namespace SlotKiosk.Presentation.Lobby;

/// <summary>One menu box on the lobby's circle: headline, arrows, no-connection sign, and its place on the circle.</summary>
public sealed class menuBoxScript : Behaviour
{
    /// <summary>Local height of a hidden box: far above the circle, so it returns to its exact place when shown.</summary>
    public const float HiddenY = 50f;

    public TextMesh? headL;
    public TextMesh? headR;
    public GameObject? arrowTop;
    public GameObject? arrowBtm;
    public GameObject? centerPlane;

    /// <summary>The line under the no-connection sign: what happened, and that a press on the sign asks again.</summary>
    public TextMesh? notice;
    private int _id;
    public GameObject? guiGroup;
    public GameObject? scrollGroup;

    public const string ScrollGroupPath = "GUIgroup/clippingPanel/scrollGroup";

    public void setHeadLine(string tx)
    {
        if (IsAlive(headL))
            headL!.Text = tx;
        if (IsAlive(headR))
            headR!.Text = tx;
    }

    public void setGuiGroup(GameObject grp)
    {
        guiGroup = grp;
        Transform? content = Transform.Find(ScrollGroupPath);
        if (IsAlive(content))
            scrollGroup = content!.GameObject;
    }

    public void setID(int id) => _id = id;

    public int getID() => _id;

    public void setGroupID(int id) => ToGroup("setID", id);

    public void scrollContents(int para) => ToGroup("scrollContents", para);

    public void autoScrollEnd() => ToGroup("autoScrollEnd", null);

    public void activateTeasers(bool para) => ToGroup("activateTeasers", para);

    private void ToGroup(string message, object? argument)
    {
        if (IsAlive(guiGroup))
            guiGroup!.SendMessage(message, argument);
    }

    /// <summary>The sign, its line and its touch area (a press on it asks the feed again) on or off.</summary>
    public void showNoConnectSym(bool para)
    {
        SetRenderer(centerPlane, para);
        if (IsAlive(notice))
            SetRenderer(notice!.GameObject, para);
        Collider? touch = IsAlive(centerPlane) ? centerPlane!.GetComponent<Collider>() : null;
        if (IsAlive(touch))
            touch!.Enabled = para;
    }

    public void setNoConnectText(string tx)
    {
        if (IsAlive(notice))
            notice!.Text = tx;
    }

    public void show() => Transform.LocalPosition = Transform.LocalPosition with { Y = 0 };

    public void hide() => Transform.LocalPosition = Transform.LocalPosition with { Y = HiddenY };

    public void showTopArrow() => SetRenderer(arrowTop, true);

    public void hideTopArrow() => SetRenderer(arrowTop, false);

    public void showBtmArrow() => SetRenderer(arrowBtm, true);

    public void hideBtmArrow() => SetRenderer(arrowBtm, false);

    private static void SetRenderer(GameObject? obj, bool on)
    {
        if (!IsAlive(obj))
            return;
        Renderer? renderer = obj!.GetComponent<Renderer>();
        if (IsAlive(renderer) && renderer!.Enabled != on)
            renderer.Enabled = on;
    }
}
