namespace SlotKiosk.Presentation.Lobby;

/// <summary>The detail view's link button: a tap sends "linkClicked" with its address to the lobby controller.</summary>
public sealed class detailLinkScript : Behaviour
{
    public mainControl? mainCon;
    public string targetUrl = "";
    public UISprite? boxBG;
    public UILabel? boxLabel;

    private GameObject? mMain;

    protected override void OnStart()
    {
        mMain = GameObject.Find(mainControl.ObjectName);
        mainCon = IsAlive(mMain) ? mMain!.GetComponent<mainControl>() : null;
    }

    /// <summary>Whether the button is shown and takes taps.</summary>
    public bool IsShown => IsAlive(boxBG) && boxBG!.Enabled;

    public void show() => Switch(true);

    public void hide() => Switch(false);

    public void setText(string tx)
    {
        if (IsAlive(boxLabel))
            boxLabel!.Text = tx;
    }

    public void setTarget(string url) => targetUrl = url;

    public string getTarget() => targetUrl;

    public void setSize(int val)
    {
        if (IsAlive(boxBG))
            boxBG!.Width = val;
        if (IsAlive(boxLabel))
            boxLabel!.LineWidth = val - 75;
    }

    /// <summary>A hidden button or one without an address sends nothing.</summary>
    public void callLink()
    {
        if (!IsShown || string.IsNullOrWhiteSpace(targetUrl) || !IsAlive(mMain))
            return;
        mMain!.SendMessage("linkClicked", targetUrl);
    }

    /// <summary>The view's page mover passes taps on the content on as this message.</summary>
    public void OnPmMouseUp() => callLink();

    private void Switch(bool on)
    {
        if (IsAlive(boxBG))
        {
            boxBG!.Enabled = on;
            // A hidden button must not catch the taps meant for the content under it.
            boxBG.TouchAreaEnabled = on;
        }
        if (IsAlive(boxLabel))
            boxLabel!.Enabled = on;
    }
}
