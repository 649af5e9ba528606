/*
 * Once a frame this switches the page mover on while the screen is wider than high; otherwise it
 * switches the mover off and puts the page back where OnStart found it. EnabledFlag false suspends
 * that check.
 */
namespace SlotKiosk.Presentation.Widgets;

/// <summary>Lets a page mover work only while the screen is wider than high; upright, the page goes home.</summary>
public sealed class EnableLandscapeScreenMoveScript : Behaviour
{
    public PageMoveScript? PageMoveObj;

    private Vector3 mOriginPagePos;
    private bool mEnabledFlag = true;

    public bool EnabledFlag
    {
        get => mEnabledFlag;
        set
        {
            mEnabledFlag = value;
            if (!value && IsAlive(PageMoveObj))
                PageMoveObj!.EnabledFlag = false;
        }
    }

    protected override void OnStart()
    {
        if (IsAlive(PageMoveObj))
            mOriginPagePos = PageMoveObj!.PageTransform.LocalPosition;
    }

    protected override void OnFrame()
    {
        if (!mEnabledFlag || !IsAlive(PageMoveObj))
            return;
        if (Screen.Height < Screen.Width)
        {
            PageMoveObj!.EnabledFlag = true;
            return;
        }
        // Switching off settles the page and may start a spring, so the home position is written
        // after it.
        PageMoveObj!.EnabledFlag = false;
        PageMoveObj.PageTransform.LocalPosition = mOriginPagePos;
    }
}
