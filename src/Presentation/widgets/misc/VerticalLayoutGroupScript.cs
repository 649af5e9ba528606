namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// Sets up the vertical layout of a UI rectangle from scene fields and keeps the rectangle's minimum size at the
/// layout's preferred size, so a list grows with its entries.
/// </summary>
public sealed class VerticalLayoutGroupScript : Behaviour
{
    public bool AdjustWidthFlag;
    public bool AdjustHeightFlag;
    public int Left;
    public int Right;
    public int Top;
    public int Buttom;
    public float Spacing;
    public TextAnchor ChildAlignment = TextAnchor.UpperLeft;
    public bool ChildForceExpandWidth;
    public bool ChildForceExpandHeight;

    private UIVerticalLayoutGroup? mVlg;
    private UILayoutElement? mLec;

    public UIVerticalLayoutGroup? LayoutGroup => mVlg;

    /// <summary>Takes the layout's preferred size as the minimum, recomputing the layout when it changed.</summary>
    public void AdjustSize()
    {
        if (!IsAlive(mVlg) || !IsAlive(mLec))
            return;
        if (AdjustHeightFlag && mLec!.MinHeight != mVlg!.PreferredHeight)
        {
            mLec.MinHeight = mVlg.PreferredHeight;
            UILayout.RebuildAll();
        }
        if (AdjustWidthFlag && mLec!.MinWidth != mVlg!.PreferredWidth)
        {
            mLec.MinWidth = mVlg.PreferredWidth;
            UILayout.RebuildAll();
        }
    }

    protected override void OnCreate()
    {
        mVlg = GetComponent<UIVerticalLayoutGroup>() ?? GameObject.AddComponent<UIVerticalLayoutGroup>();
        mLec = GetComponent<UILayoutElement>() ?? GameObject.AddComponent<UILayoutElement>();
        mVlg.ChildForceExpandHeight = ChildForceExpandHeight;
        mVlg.ChildForceExpandWidth = ChildForceExpandWidth;
        mVlg.ChildAlignment = ChildAlignment;
        mVlg.Padding = new UIPadding(Left, Right, Top, Buttom);
        mVlg.Spacing = Spacing;
    }

    protected override void OnFrame() => AdjustSize();
}
