namespace SlotKiosk.Engine;

/// <summary>
/// Shows a sprite of an atlas, stretched over the widget or sliced into nine parts whose corners keep their pixel
/// size (with the centre filled or left open). A missing atlas or sprite draws nothing.
/// </summary>
public sealed class UISprite : UIWidget
{
    private UIAtlas? _atlas;
    private string _spriteName = "";
    private UISpriteType _type;
    private bool _fillCenter = true;

    public UIAtlas? Atlas
    {
        get => _atlas;
        set => Change(ref _atlas, value);
    }

    public string SpriteName
    {
        get => _spriteName;
        set => Change(ref _spriteName, value ?? "");
    }

    public UISpriteType Type
    {
        get => _type;
        set => Change(ref _type, value);
    }

    /// <summary>Whether a sliced sprite draws its middle part.</summary>
    public bool FillCenter
    {
        get => _fillCenter;
        set => Change(ref _fillCenter, value);
    }

    public UIAtlasSprite? Sprite => _atlas?.GetSprite(_spriteName);

    /// <summary>Sizes the widget to the sprite's pixels.</summary>
    public void MakePixelPerfect()
    {
        if (Sprite is not UIAtlasSprite sprite)
            return;
        Width = sprite.Pixels.Width;
        Height = sprite.Pixels.Height;
    }

    protected override Texture? DrawTexture => _atlas?.Texture;

    protected override void FillGeometry(UIGeometry geometry)
    {
        if (_atlas == null || Sprite is not UIAtlasSprite sprite)
            return;
        Rect rect = LocalRect, uv = _atlas.UvOf(sprite);
        if (_type == UISpriteType.Simple || !sprite.HasBorder)
        {
            geometry.Add(rect, uv, Color);
            return;
        }
        float[] xs = Cuts(rect.X, rect.Width, sprite.BorderLeft, sprite.BorderRight);
        float[] ys = Cuts(rect.Y, rect.Height, sprite.BorderBottom, sprite.BorderTop);
        Rect p = sprite.Pixels;
        float[] us = Cuts(uv.X, uv.Width, sprite.BorderLeft / p.Width * uv.Width, sprite.BorderRight / p.Width * uv.Width);
        float[] vs = Cuts(uv.Y, uv.Height, sprite.BorderBottom / p.Height * uv.Height, sprite.BorderTop / p.Height * uv.Height);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if (row == 1 && column == 1 && !_fillCenter)
                    continue;
                geometry.Add(Rect.MinMax(xs[column], ys[row], xs[column + 1], ys[row + 1]),
                    Rect.MinMax(us[column], vs[row], us[column + 1], vs[row + 1]), Color);
            }
        }
    }

    /// <summary>Edges of the three parts along one axis; borders shrink together when they do not fit.</summary>
    private static float[] Cuts(float start, float length, float low, float high)
    {
        float sum = low + high;
        if (sum > length && sum > 0)
        {
            low = low / sum * length;
            high = high / sum * length;
        }
        return [start, start + low, start + length - high, start + length];
    }
}
