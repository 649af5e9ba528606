namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// The control panel moved along the view by a gamble screen that came forward, so the panel's displays and buttons
/// keep their depth against the screen; <see cref="Restore"/> puts the panel back where it stood.
/// </summary>
public sealed class GamblePanelDepth
{
    readonly Transform mPanel;
    float mShift;

    public GamblePanelDepth(Transform panel, float shift)
    {
        mPanel = panel;
        mShift = shift;
        Move(shift);
    }

    /// <summary>The screen came forward by <paramref name="shift"/> more: the panel follows.</summary>
    public void Add(float shift)
    {
        mShift += shift;
        Move(shift);
    }

    public void Restore()
    {
        if (EngineObject.IsAlive(mPanel.GameObject))
            Move(-mShift);
    }

    void Move(float dz)
    {
        Vector3 p = mPanel.Position;
        mPanel.Position = new Vector3(p.X, p.Y, p.Z + dz);
    }
}
