namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// What every lobby teaser shares: its controller, group and index, the half-second highlight and the tap, which
/// the page mover passes on as "OnPmMouseUp".
/// </summary>
public abstract class TeaserScript : Behaviour
{
    public const float HiliteSeconds = 0.5f;

    public mainControl? mainCon;
    public GUIgroupScript? parentScript;
    public int ID;
    public GameObject? parentGroup;

    public void setID(int val) => ID = val;

    public int getID() => ID;

    /// <summary>Finds the controller on "main" and the group on <see cref="parentGroup"/>.</summary>
    protected void FindHome()
    {
        mainCon = TeaserHome.Controller();
        parentScript = TeaserHome.GroupOf(parentGroup);
    }

    public void hilite()
    {
        SetColor(TeaserLook.HiliteColor);
        CallLater(nameof(unHilite), HiliteSeconds);
    }

    public void unHilite() => SetColor(Color.White);

    /// <summary>Colours the widgets the highlight covers; a teaser that is never highlighted colours none.</summary>
    protected virtual void SetColor(Color color)
    {
    }

    /// <summary>Colours each widget that is alive.</summary>
    protected static void Tint(Color color, params UIWidget?[] widgets)
    {
        foreach (UIWidget? widget in widgets)
        {
            if (IsAlive(widget))
                widget!.Color = color;
        }
    }

    public void OnPmMouseUp() => callHome();

    public abstract void callHome();

    /// <summary>Sends "teaserClicked" with (this object, the group's id, <see cref="ID"/>) and the kind's own values.</summary>
    protected void ReportTap(params object[] more) =>
        TeaserHome.ReportTap([GameObject, TeaserHome.GroupIdOf(parentScript), ID, .. more]);
}
