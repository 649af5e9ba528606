namespace SlotKiosk.Engine;

/// <summary>Draws a widget's mesh with the widget's own material; added and removed by the widget.</summary>
internal sealed class UIWidgetRenderer : Renderer
{
    internal Mesh? WidgetMesh { get; set; }

    internal override Mesh? DrawnMesh => IsAlive(WidgetMesh) ? WidgetMesh : null;
}
