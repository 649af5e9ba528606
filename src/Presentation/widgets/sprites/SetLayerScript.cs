namespace SlotKiosk.Presentation.Widgets;

/// <summary>A layer choice kept with an object of the scene; nothing reads it while the app runs.</summary>
public sealed class SetLayerScript : Behaviour
{
    public int mCurLayerNamesIndex = -1;
    public bool mIncludeChildrenFlag;
    public bool mBlockChildrenFlag;
    public bool mActiveFlag;
}
