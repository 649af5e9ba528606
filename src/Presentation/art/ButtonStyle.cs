namespace SlotKiosk.Presentation.Art;

/// <summary>How a painted button looks: its size, face colour, label and corner rounding.</summary>
public sealed record ButtonStyle(int Width, int Height, Color Face, string Label = "")
{
    public Color LabelColor { get; init; } = Color.White;
    public float CornerRadius { get; init; } = 0.25f;
    public bool BoldLabel { get; init; } = true;
}
