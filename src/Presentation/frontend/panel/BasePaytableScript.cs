namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// The pay-table screen every framework game opens from its drop-down menu: while it is open it takes the panel's
/// buttons and shows only its own layer and the default one; it fades in, waits for "Reels" (the menu entry, a
/// button of that name, or a tap anywhere on the screen, one made while it fades in too), fades out and deactivates
/// itself, giving buttons and camera back. A game fills its displays in <see cref="SetPaytableValues"/>, called when the screen starts.
/// </summary>
public abstract class BasePaytableScript<T> : Behaviour where T : BasePaytableScript<T>
{
    public const string TapAreaName = "TapToClose";
    private const float TapAreaSize = 4000, TapAreaDepth = 50;

    private static T? msSingleton;

    private bool mReelsButtonPressedFlag;
    private ScreenTakeover mTakeover;

    static BasePaytableScript() => StaticResets.Register(() => msSingleton = null);

    /// <summary>The open screen, or null.</summary>
    public static T? Instance => IsAlive(msSingleton) ? msSingleton : null;

    /// <summary>Fills the screen's displays for the current stake.</summary>
    public abstract void SetPaytableValues();

    public void OnButton(OnButtonScript button)
    {
        if (!button.ButtonPressedFlag)
        {
            return;
        }
        if (button.ButtonName == "DropDownMenu")
        {
            DandBScript.ToggleDropDownMenu();
        }
        else if (button.ButtonName == "Reels")
        {
            ReelsPressed();
        }
    }

    /// <summary>The reels entry of the drop-down returns to the game.</summary>
    public void OnMenuEntry(string buttonName)
    {
        if (buttonName == "Reels")
        {
            ReelsPressed();
        }
    }

    /// <summary>Every transform below <paramref name="root"/>, each before its children: where a page's digit displays stand.</summary>
    protected static IEnumerable<Transform> Descendants(Transform root)
    {
        for (int i = 0; i < root.ChildCount; i++)
        {
            Transform child = root.GetChild(i);
            yield return child;
            foreach (Transform below in Descendants(child))
            {
                yield return below;
            }
        }
    }

    protected override void OnCreate()
    {
        if (msSingleton is not null && IsAlive(msSingleton) && msSingleton != this)
        {
            throw new InvalidOperationException("PaytableScript is a Singleton");
        }
        msSingleton = (T)this;
        mTakeover.Take(GameObject, LayerManagerScript.GetLayerValue("Default") | LayerManagerScript.GetLayerValue(GameObject.Layer));
        TapToClose();
    }

    /// <summary>
    /// A touch area over the whole screen that presses "Reels": the player closes the table with a tap. It lies in
    /// front of the table, so the game's own full-screen button behind does not take the tap; the drop-down's tab
    /// takes its touches before any area does.
    /// </summary>
    private void TapToClose()
    {
        var area = new GameObject(TapAreaName, GameObject) { Layer = GameObject.Layer };
        area.Transform.LocalPosition = new Vector3(0, 0, -TapAreaDepth);
        // never behind a camera that stands close in front of the table, where no ray would reach it
        if (Camera.Main is { } camera && area.Transform.Position.Z < camera.Transform.Position.Z + camera.NearClip + 1)
        {
            Vector3 at = area.Transform.Position;
            area.Transform.Position = new Vector3(at.X, at.Y, camera.Transform.Position.Z + camera.NearClip + 1);
        }
        area.AddComponent<BoxCollider>().Size = new Vector3(TapAreaSize, TapAreaSize, 1);
        OnButtonScript button = area.AddComponent<OnButtonScript>();
        button.ButtonName = "Reels";
        button.OnButtonObj.Add(GameObject);
    }

    protected override void OnStart()
    {
        SetPaytableValues();
        StartRoutine(MainCoR());
    }

    protected override void OnDestroying()
    {
        // a screen removed while open still gives the panel and the camera back
        GiveBack();
        if (msSingleton == this)
        {
            msSingleton = null;
        }
    }

    private void ReelsPressed()
    {
        mReelsButtonPressedFlag = true;
        DandBScript.OpenDropDownMenu(false);
    }

    private IEnumerator MainCoR()
    {
        // the game faded out before making the screen; a tap while the table fades in is kept, since the player
        // already sees the table and will not tap again
        yield return CrossFadeScript.Fade(true);
        DebugScript.Log(Slotgame.GetGameName() + " pay table shown");
        if (!mReelsButtonPressedFlag)
        {
            DandBScript.EnableDropDownMenu(true);
        }
        while (!mReelsButtonPressedFlag)
        {
            yield return null;
        }
        DandBScript.EnableDropDownMenu(false);
        yield return new WaitSeconds(0.25f);
        yield return CrossFadeScript.Fade(false);
        GiveBack();
        GameObject.SetActive(false);
    }

    private void GiveBack() => mTakeover.GiveBack();
}
