namespace SlotKiosk.Engine;

/// <summary>What a control shows: a text, a picture, or both.</summary>
public sealed class GuiContent(string text = "", Texture? image = null)
{
    public string Text { get; set; } = text;

    public Texture? Image { get; set; } = image;

    public static implicit operator GuiContent(string text) => new(text);
}
