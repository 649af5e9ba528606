namespace SlotKiosk.Engine;

/// <summary>Toolkit drawing order: panel depth, then widget depth, then creation order.</summary>
internal static class UIDrawOrder
{
    public static (int PanelDepth, int Depth, int Created) KeyOf(UIWidget widget) =>
        (widget.Panel is UIPanel panel ? panel.Depth : 0, widget.Depth, widget.InstanceId);

    public static int Compare(UIWidget a, UIWidget b) => KeyOf(a).CompareTo(KeyOf(b));

    /// <summary>Compares the widgets on two objects; an object without one comes below any that has.</summary>
    public static int Compare(GameObject a, GameObject b)
    {
        UIWidget? wa = a.GetComponent<UIWidget>(), wb = b.GetComponent<UIWidget>();
        if (wa == null || wb == null)
            return (wa != null ? 1 : 0) - (wb != null ? 1 : 0);
        return Compare(wa, wb);
    }
}
