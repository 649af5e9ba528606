namespace SlotKiosk.Engine;

/// <summary>
/// Shows any texture (a web picture, a render target) over the widget's rectangle: its own, or else the main
/// texture of the material it was given.
/// </summary>
public sealed class UITexture : UIWidget
{
    private Texture? _texture;
    private Rect _uvRect = new(0, 0, 1, 1);

    public Texture? Texture
    {
        get => IsAlive(_texture) ? _texture : null;
        set => Change(ref _texture, value);
    }

    /// <summary>The part of the texture shown, in texture coordinates.</summary>
    public Rect UvRect
    {
        get => _uvRect;
        set => Change(ref _uvRect, value);
    }

    /// <summary>Sizes the widget to the pixels of the texture it shows.</summary>
    public void MakePixelPerfect()
    {
        if (Shown is not Texture texture)
            return;
        Width = texture.Width * _uvRect.Width;
        Height = texture.Height * _uvRect.Height;
    }

    protected override Texture? DrawTexture => Texture;

    protected override void FillGeometry(UIGeometry geometry)
    {
        if (Shown != null)
            geometry.Add(LocalRect, _uvRect, Color);
    }

    /// <summary>The texture set here, else the main texture of the widget's material.</summary>
    private Texture? Shown => Texture ?? (Material is Material m && m != DrawnMaterial ? m.MainTexture : null);
}
