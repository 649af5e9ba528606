namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// Painted frame strips of the gamble screens: lamps (dark, flashing, lit), captions, logos and firework bursts.
/// A strip's frames lie side by side; frame n is the sprite's FrameNr n.
/// </summary>
public static class GambleArt
{
    public const string StripEntry = "strip";

    /// <summary>Lamp faces: dark, lit while flashing, lit.</summary>
    static readonly Color[] msLampFaces = [new(0.26f, 0.11f, 0.09f), new(1f, 0.72f, 0.16f), new(1f, 0.8f, 0.22f)];
    static readonly Color msLampRim = new(0.62f, 0.45f, 0.16f);

    /// <summary>Digits and captions on a dark lamp, and on a lit one.</summary>
    public static readonly Color DarkInk = new(0.96f, 0.84f, 0.52f);
    public static readonly Color LitInk = new(0.38f, 0.05f, 0.03f);

    /// <summary>Paints <paramref name="frames"/> cells with <paramref name="paint"/> and shows them on a sprite of <paramref name="obj"/>.</summary>
    public static SpriteScript Strip(GameObject obj, string name, int cellWidth, int cellHeight, int frames,
        Action<Painter, int, SKRect> paint)
    {
        Texture2D texture = PaintedTexture.Create(name, cellWidth * frames, cellHeight, p =>
        {
            for (int f = 0; f < frames; f++)
                paint(p, f, new SKRect(f * cellWidth, 0, (f + 1) * cellWidth, cellHeight));
        });
        TexAtlasScript atlas = new GameObject(name + "Atlas", obj).AddComponent<TexAtlasScript>();
        atlas.AtlasMaterials.Add(new Material(Shader.Find(PaintedAtlasEntries.DefaultShader)!) { MainTexture = texture, Name = name });
        atlas.Atlas.Add(new TexAtlasScript.TexProperties
        {
            Name = StripEntry,
            Width = texture.Width,
            Height = texture.Height,
            FramesEnabledFlag = true,
            Xframes = frames,
            Yframes = 1,
            NrOfFramesEnabledFlag = true,
            NrOfFrames = frames,
        });
        SpriteScript sprite = obj.AddComponent<SpriteScript>();
        sprite.TextureAtlas = atlas;
        sprite.TextureName = StripEntry;
        sprite.Width = cellWidth;
        sprite.Height = cellHeight;
        sprite.Xframes = frames;
        sprite.NrOfFrames = frames;
        return sprite;
    }

    /// <summary>
    /// A ladder lamp: frame 0 dark, 1 lit while flashing, 2 lit. The lamp keeps a clear band above and below, as
    /// the ladder stacks lamps a little closer than their height.
    /// </summary>
    public static SpriteScript Lamp(GameObject obj, string name, int width, int height) =>
        Strip(obj, name, width, height, 3, (p, f, cell) =>
        {
            Color face = msLampFaces[f];
            SKRect inner = LampRect(cell, height);
            float radius = inner.Height * 0.45f;
            if (f > 0)
                p.Glow(inner, radius, ArtColors.WithAlpha(face, 0.8f), height * 0.05f);
            p.GradientRoundRect(inner, radius, ArtColors.Shade(face, 0.3f), ArtColors.Shade(face, -0.3f));
            p.OutlineRoundRect(inner, radius, f > 0 ? ArtColors.Shade(face, -0.5f) : msLampRim, Math.Max(2, height * 0.05f));
        });

    /// <summary>A black lamp of the lamp's shape, to lay over one and dim it.</summary>
    public static SpriteScript LampShade(GameObject obj, string name, int width, int height) =>
        Strip(obj, name, width, height, 1, (p, _, cell) =>
        {
            SKRect inner = LampRect(cell, height);
            p.FillRoundRect(inner, inner.Height * 0.45f, new Color(0, 0, 0));
        });

    /// <summary>A two-frame caption: 0 for a dark lamp, 1 for a lit one.</summary>
    public static SpriteScript Caption(GameObject obj, string name, string text, int width, int height) =>
        Caption(obj, name, text, width, height, DarkInk, LitInk);

    /// <summary>A two-frame caption in <paramref name="dark"/> (frame 0) and <paramref name="lit"/> (frame 1).</summary>
    public static SpriteScript Caption(GameObject obj, string name, string text, int width, int height, Color dark, Color lit) =>
        Strip(obj, name, width, height, 2, (p, f, cell) =>
            p.Label(text, new SKPoint(cell.MidX, cell.MidY), height * 0.72f, f == 0 ? dark : lit, true, width * 0.94f,
                new Color(0.1f, 0.03f, 0.02f), height * 0.05f));

    /// <summary>A burst growing over its frames, for fireworks and the arrow's glitter.</summary>
    public static SpriteScript Burst(GameObject obj, string name, int size, int frames, Color color) =>
        Strip(obj, name, size, size, frames, (p, f, cell) =>
        {
            float grow = (f + 1) / (float)frames;
            var center = new SKPoint(cell.MidX, cell.MidY);
            float outer = size * 0.48f * grow;
            p.FillPolygon(Painter.Star(center, outer, outer * 0.4f, 8), ArtColors.WithAlpha(color, 1 - grow * 0.6f));
        });

    /// <summary>
    /// A black backdrop of <paramref name="width"/> x <paramref name="height"/> units drawn from a texture whose row r
    /// (0 = bottom) has the alpha <paramref name="alphaOfRow"/>(r); not pixel-perfect, so the texture stretches.
    /// </summary>
    public static SpriteScript Backdrop(GameObject obj, string name, int texSize, Func<int, float> alphaOfRow,
        float width, float height)
    {
        SpriteScript sprite = Strip(obj, name, texSize, texSize, 1, (p, _, cell) =>
        {
            for (int r = 0; r < texSize; r++)
            {
                float top = cell.Bottom - r - 1;
                p.FillRect(new SKRect(cell.Left, top, cell.Right, top + 1), new Color(0, 0, 0, Math.Clamp(alphaOfRow(r), 0, 1)));
            }
        });
        Resize(sprite, width, height);
        if (sprite.TextureAtlas!.AtlasMaterials[0]?.MainTexture is Texture2D texture)
            texture.WrapMode = TextureWrapMode.Clamp;
        return sprite;
    }

    static SKRect LampRect(SKRect cell, int height) =>
        new(cell.Left + 4, cell.Top + height * 0.09f, cell.Right - 4, cell.Bottom - height * 0.09f);

    /// <summary>Shows <paramref name="sprite"/> at a size of its own instead of its texture's, stretching the texture.</summary>
    public static void Resize(SpriteScript sprite, float width, float height)
    {
        sprite.LockWidthAndHeightFlag = true;
        sprite.PixelPerfectFlag = false;
        sprite.Width = width;
        sprite.Height = height;
        sprite.Apply();
    }

    /// <summary>Destroys the painted material and texture behind a backdrop or strip sprite.</summary>
    public static void Release(SpriteScript? sprite)
    {
        if (!EngineObject.IsAlive(sprite) || !EngineObject.IsAlive(sprite!.TextureAtlas))
            return;
        foreach (Material? material in sprite.TextureAtlas!.AtlasMaterials)
        {
            if (material is null)
                continue;
            EngineObject.Destroy(material.MainTexture);
            EngineObject.Destroy(material);
        }
    }

}
