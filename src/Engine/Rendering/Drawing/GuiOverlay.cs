namespace SlotKiosk.Engine;

/// <summary>
/// Turns the GUI controls of a frame into overlay meshes: a panel in the style's background colour (a lighter one
/// for toggles that are on), the control's image, and its text in the style's font size and colour.
/// </summary>
public static class GuiOverlay
{

    public static OverlayDrawing Build(IReadOnlyList<GuiControl> controls, int screenWidth, int screenHeight)
    {
        var items = new List<OverlayItem>();
        foreach (GuiControl control in controls)
        {
            Rect r = control.Rect;
            if (control.Kind != GuiControlKind.Label && control.Kind != GuiControlKind.ScrollView)
            {
                Color background = control.On ? Color.Lerp(control.Style.Background, Color.White, 0.35f) : control.Style.Background;
                items.Add(OverlayQuads.Panel(r, OverlayQuads.White, background));
            }
            if (control.Image is Texture image && EngineObject.IsAlive(image))
                items.Add(OverlayQuads.Panel(r, image, Color.White));
            if (!string.IsNullOrEmpty(control.Text))
                items.Add(Label(control, r));
        }
        return new OverlayDrawing(items, screenWidth, screenHeight);
    }

    private static OverlayItem Label(GuiControl control, Rect r)
    {
        GuiStyle style = control.Style;
        bool centred = control.Kind is GuiControlKind.Button or GuiControlKind.Toggle or GuiControlKind.GridCell;
        var options = new TextLayoutOptions
        {
            FontSize = style.FontSize,
            CharacterSize = 10f, // one overlay pixel per unit: the font size is the em in pixels
            Anchor = centred ? TextAnchor.MiddleCenter : TextAnchor.UpperLeft,
            Alignment = centred ? TextAlignment.Center : TextAlignment.Left,
            Color = style.TextColor,
        };
        float wrap = style.WordWrap ? r.Width - 2 * style.Padding : 0f;
        TextLayout layout = TextLayouter.Layout(control.Text, options, wrap);
        var mesh = new Mesh { Name = "GUI text" };
        TextMeshBuilder.Fill(mesh, layout, Font.Default.Atlas);
        Vector3 at = centred ? new Vector3(r.Center.X, r.Center.Y, 0) : new Vector3(r.X + style.Padding, r.Y + style.Padding, 0);
        Matrix4x4 place = Matrix4x4.TRS(at, Quaternion.Identity, OverlayQuads.FlipY);
        return new OverlayItem(mesh, Font.Default.Material, place);
    }
}
