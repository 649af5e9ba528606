namespace SlotKiosk.Engine;

/// <summary>
/// Controls placed automatically, one below the other, each as wide as its text (or the width asked for) and
/// one line high, inside the screen or the current area.
/// </summary>
public static class GuiLayout
{
    static GuiLayoutState State => GuiSystem.Active.Layout;

    public static void BeginArea(Rect area) => State.BeginArea(area);

    public static void EndArea() => State.EndArea();

    /// <summary>A vertical group; controls stack downwards anyway, so it only keeps the call shape.</summary>
    public static void BeginVertical()
    {
    }

    public static void EndVertical()
    {
    }

    public static void Label(GuiContent content) => Gui.Label(Place(content, Gui.Skin.Label, 0f), content);

    public static bool Button(GuiContent content) => Gui.Button(Place(content, Gui.Skin.Button, 0f), content);

    public static string TextField(string text, float minWidth = 0f) =>
        Gui.TextField(Place(new GuiContent(text), Gui.Skin.TextField, minWidth), text);

    static Rect Place(GuiContent content, GuiStyle style, float minWidth)
    {
        var width = Math.Max(minWidth, style.CalcWidth(content));
        return State.Next(width, style.LineHeight + 2 * style.Padding);
    }
}
