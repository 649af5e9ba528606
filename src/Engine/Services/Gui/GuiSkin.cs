namespace SlotKiosk.Engine;

/// <summary>The styles a GUI hook draws with; each hook starts with a fresh default skin unless it sets its own.</summary>
public sealed class GuiSkin
{
    public GuiStyle Box { get; set; } = new("box");

    public GuiStyle Button { get; set; } = new("button") { Background = new Color(0.35f, 0.35f, 0.4f, 1f) };

    public GuiStyle Label { get; set; } = new("label") { Background = Color.Clear, WordWrap = true };

    public GuiStyle Toggle { get; set; } = new("toggle") { Background = Color.Clear };

    public GuiStyle TextField { get; set; } = new("textfield") { Background = new Color(0.1f, 0.1f, 0.1f, 1f) };

    public GuiStyle Window { get; set; } = new("window");

    /// <summary>A style by its name ("button", "box", ...), ignoring case.</summary>
    /// <exception cref="ArgumentException">No style of that name.</exception>
    public GuiStyle GetStyle(string name) =>
        new[] { Box, Button, Label, Toggle, TextField, Window }
            .FirstOrDefault(style => string.Equals(style.Name, name, StringComparison.OrdinalIgnoreCase))
        ?? throw new ArgumentException($"No GUI style '{name}'", nameof(name));
}
