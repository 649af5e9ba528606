namespace SlotKiosk.Engine;

/// <summary>
/// A lamp's values. Nothing is lit by it and it draws nothing: the lamp look of scenes comes from glow sprites
/// driven by their animation clips.
/// </summary>
public sealed class Light : Behaviour
{
    public LightType Type { get; set; } = LightType.Point;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    public float Range { get; set; } = 10f;
}
