namespace SlotKiosk.Engine;

/// <summary>
/// Draws a widget's mesh with the widget's own material while the widget is enabled; added and removed by the
/// widget.
/// </summary>
internal sealed class UIWidgetRenderer : Renderer
{
    internal UIWidget? Widget { get; set; }

    internal Mesh? WidgetMesh { get; set; }

    internal override Mesh? DrawnMesh =>
        Widget != null && Widget.IsActiveAndEnabled && IsAlive(WidgetMesh) ? WidgetMesh : null;
}
