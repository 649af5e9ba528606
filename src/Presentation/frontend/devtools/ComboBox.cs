namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// A drop-down list in the immediate-mode GUI: a button that opens a one-column list of entries under it; the next
/// release anywhere closes the list, after a release on an entry has made that entry the selection. Opening one box
/// closes any other box's list in its next pass.
/// </summary>
public class ComboBox
{
    /// <summary>Shared by every box of an engine: which box was pressed last, and whether the others must close.</summary>
    sealed class SharedState
    {
        public bool ForceToUnShow;
        public int UseControlId = -1;
    }

    static readonly PerEngineSlot<ComboBox, SharedState> msShared = new(() => new SharedState());

    public bool isClickedComboButton;
    public int selectedItemIndex;

    public static bool forceToUnShow
    {
        get => msShared.Value.ForceToUnShow;
        set => msShared.Value.ForceToUnShow = value;
    }

    public static int useControlID
    {
        get => msShared.Value.UseControlId;
        set => msShared.Value.UseControlId = value;
    }

    /// <summary>One GUI pass of the box with the skin's "button" and "box" styles; returns the selected index.</summary>
    public int List(Rect rect, GuiContent buttonContent, IReadOnlyList<GuiContent> listContent, GuiStyle listStyle) =>
        List(rect, buttonContent, listContent, Gui.Skin.GetStyle("button"), Gui.Skin.GetStyle("box"), listStyle);

    public int List(Rect rect, GuiContent buttonContent, IReadOnlyList<GuiContent> listContent, GuiStyle buttonStyle, GuiStyle boxStyle, GuiStyle listStyle)
    {
        if (forceToUnShow)
        {
            forceToUnShow = false;
            isClickedComboButton = false;
        }
        var controlId = Gui.GetControlId(0, GuiFocus.Passive);
        // the release that ends a choice: the grid below has taken it as a pick before the list closes
        var done = isClickedComboButton && GuiEvent.Current.TypeForControl(controlId) == GuiEventType.MouseUp;
        if (Gui.Button(rect, buttonContent, buttonStyle))
        {
            if (useControlID == -1)
            {
                useControlID = controlId;
                isClickedComboButton = false;
            }
            if (useControlID != controlId)
            {
                forceToUnShow = true;
                useControlID = controlId;
            }
            isClickedComboButton = true;
        }
        else if (!isClickedComboButton)
        {
            return selectedItemIndex;
        }
        if (listContent.Count > 0)
        {
            var itemHeight = listStyle.CalcHeight(listContent[0], 1f);
            var listRect = new Rect(rect.X, rect.Y + itemHeight, rect.Width, itemHeight * listContent.Count);
            Gui.Box(listRect, "", boxStyle);
            selectedItemIndex = Gui.SelectionGrid(listRect, selectedItemIndex, listContent, 1, listStyle);
        }
        if (done)
            isClickedComboButton = false;
        return selectedItemIndex;
    }
}
