namespace SlotKiosk.Engine;

/// <summary>Shows any texture (a web picture, a render target) over the widget's rectangle.</summary>
public sealed class UITexture : UIWidget
{
    private Texture? mTexture;
    private Rect mUvRect = new(0, 0, 1, 1);

    public Texture? Texture
    {
        get => IsAlive(mTexture) ? mTexture : null;
        set => Change(ref mTexture, value);
    }

    /// <summary>The part of the texture shown, in texture coordinates.</summary>
    public Rect UvRect
    {
        get => mUvRect;
        set => Change(ref mUvRect, value);
    }

    /// <summary>Sizes the widget to the texture's pixels.</summary>
    public void MakePixelPerfect()
    {
        if (Texture is not Texture texture)
            return;
        Width = texture.Width * mUvRect.Width;
        Height = texture.Height * mUvRect.Height;
    }

    protected override Texture? DrawTexture => Texture;

    protected override void FillGeometry(UIGeometry geometry)
    {
        if (Texture != null)
            geometry.Add(LocalRect, mUvRect, Color);
    }
}
