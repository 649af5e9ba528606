namespace SlotKiosk.Engine;

/// <summary>
/// Immediate-mode controls for developer overlays, called from GUI hooks. Rects are pixels from the top left,
/// relative to the enclosing window or scroll view. Buttons and toggles take the hot control on press and act on
/// the release over them; grid cells act on a release over the cell they were pressed on without holding the hot
/// control, so a combo box's own passive control still sees that release.
/// </summary>
public static class Gui
{
    const float ScrollStep = 20f;

    static GuiSystem System => GuiSystem.Active;

    public static GuiSkin Skin
    {
        get => System.Skin;
        set => System.Skin = value ?? new GuiSkin();
    }

    public static int HotControl
    {
        get => System.HotControl;
        set => System.HotControl = value;
    }

    public static int GetControlId(int hint, GuiFocus focus) => System.NextControlId();

    public static void Label(Rect rect, GuiContent content, GuiStyle? style = null) =>
        System.Record(GuiControlKind.Label, System.ToScreen(rect), content.Text, false, 0, style ?? Skin.Label, content.Image);

    public static void Box(Rect rect, GuiContent content, GuiStyle? style = null) =>
        System.Record(GuiControlKind.Box, System.ToScreen(rect), content.Text, false, 0, style ?? Skin.Box, content.Image);

    /// <summary>True in the pass of a click: press and release over the button.</summary>
    public static bool Button(Rect rect, GuiContent content, GuiStyle? style = null) =>
        Pressable(GuiControlKind.Button, rect, content, false, style ?? Skin.Button);

    public static bool Toggle(Rect rect, bool value, GuiContent content, GuiStyle? style = null) =>
        Pressable(GuiControlKind.Toggle, rect, content, value, style ?? Skin.Toggle) ? !value : value;

    /// <summary>A one-line text field: a press gives it the keys; typed characters edit it, '\b' deletes.</summary>
    public static string TextField(Rect rect, string text, GuiStyle? style = null)
    {
        var id = GetControlId(0, GuiFocus.Keyboard);
        var screen = System.ToScreen(rect);
        var current = GuiEvent.Current;
        switch (current.TypeForControl(id))
        {
            case GuiEventType.MouseDown when System.IsUnderPointer(screen):
                System.KeyboardControl = id;
                current.Use();
                break;
            case GuiEventType.MouseDown:
                if (System.KeyboardControl == id)
                    System.KeyboardControl = 0;
                break;
            case GuiEventType.KeyDown when System.KeyboardControl == id:
                text = current.Character switch
                {
                    '\b' => text.Length > 0 ? text[..^1] : text,
                    '\n' or '\r' => text,
                    var typed => text + typed,
                };
                current.Use();
                break;
        }
        System.Record(GuiControlKind.TextField, screen, text, System.KeyboardControl == id, id, style ?? Skin.TextField);
        return text;
    }

    /// <summary>A window: its box and title, then its contents drawn relative to its top left and clipped to it.</summary>
    public static Rect Window(int id, Rect rect, Action<int> contents, GuiContent title, GuiStyle? style = null)
    {
        var screen = System.ToScreen(rect);
        System.Record(GuiControlKind.Window, screen, title.Text, false, id, style ?? Skin.Window);
        System.PushGroup(new Vector2(screen.X, screen.Y), screen);
        try
        {
            contents(id);
        }
        finally
        {
            System.PopGroup();
        }
        return rect;
    }

    /// <summary>
    /// Begins a scroll view over a content rect; the wheel and drags over it move the offset, kept within the
    /// content. Controls up to <see cref="EndScrollView"/> are placed in content coordinates and clipped.
    /// </summary>
    public static Vector2 BeginScrollView(Rect position, Vector2 scroll, Rect content)
    {
        GetControlId(0, GuiFocus.Passive);
        var screen = System.ToScreen(position);
        var current = GuiEvent.Current;
        if (System.IsUnderPointer(screen))
        {
            if (current.Type == GuiEventType.ScrollWheel)
            {
                scroll = new Vector2(scroll.X, scroll.Y + current.Delta.Y * ScrollStep);
                current.Use();
            }
            else if (current.Type == GuiEventType.MouseDrag && System.HotControl == 0)
            {
                scroll = new Vector2(scroll.X - current.Delta.X, scroll.Y - current.Delta.Y);
                current.Use();
            }
        }
        scroll = new Vector2(
            Math.Clamp(scroll.X, 0f, Math.Max(0f, content.Width - position.Width)),
            Math.Clamp(scroll.Y, 0f, Math.Max(0f, content.Height - position.Height)));
        System.Record(GuiControlKind.ScrollView, screen, "", false, 0, Skin.Box);
        System.PushGroup(new Vector2(screen.X - content.X - scroll.X, screen.Y - content.Y - scroll.Y), screen);
        return scroll;
    }

    public static void EndScrollView() => System.PopGroup();

    /// <summary>A grid of cells filled row by row; returns the index of a clicked cell, else <paramref name="selected"/>.</summary>
    public static int SelectionGrid(Rect rect, int selected, IReadOnlyList<GuiContent> contents, int columns, GuiStyle? style = null)
    {
        var id = GetControlId(0, GuiFocus.Passive);
        if (contents.Count == 0)
            return selected;
        columns = Math.Max(1, columns);
        var rows = (contents.Count + columns - 1) / columns;
        var cellWidth = rect.Width / columns;
        var cellHeight = rect.Height / rows;
        var current = GuiEvent.Current;
        var result = selected;
        for (var index = 0; index < contents.Count; index++)
        {
            var cell = System.ToScreen(new Rect(rect.X + index % columns * cellWidth, rect.Y + index / columns * cellHeight, cellWidth, cellHeight));
            var under = System.IsUnderPointer(cell);
            switch (current.TypeForControl(id))
            {
                case GuiEventType.MouseDown when under:
                    GridPress.Remember(System, id, index);
                    current.Use();
                    break;
                case GuiEventType.MouseUp when under && GridPress.Take(System, id) == index:
                    result = index;
                    current.Use();
                    break;
            }
            System.Record(GuiControlKind.GridCell, cell, contents[index].Text, index == selected, id, style ?? Skin.Button, contents[index].Image);
        }
        return result;
    }

    /// <summary>The cell a grid was pressed on, kept between the press pass and the release pass.</summary>
    static class GridPress
    {
        static readonly System.Runtime.CompilerServices.ConditionalWeakTable<GuiSystem, Dictionary<int, int>> s_pressed = new();

        public static void Remember(GuiSystem system, int id, int index) => s_pressed.GetOrCreateValue(system)[id] = index;

        public static int Take(GuiSystem system, int id) =>
            s_pressed.GetOrCreateValue(system).Remove(id, out var index) ? index : -1;
    }

    static bool Pressable(GuiControlKind kind, Rect rect, GuiContent content, bool on, GuiStyle style)
    {
        var id = GetControlId(0, GuiFocus.Native);
        var screen = System.ToScreen(rect);
        var current = GuiEvent.Current;
        var clicked = false;
        switch (current.TypeForControl(id))
        {
            case GuiEventType.MouseDown when System.IsUnderPointer(screen):
                System.HotControl = id;
                current.Use();
                break;
            case GuiEventType.MouseUp when System.HotControl == id:
                System.HotControl = 0;
                clicked = System.IsUnderPointer(screen);
                current.Use();
                break;
        }
        System.Record(kind, screen, content.Text, on, id, style, content.Image);
        return clicked;
    }
}
