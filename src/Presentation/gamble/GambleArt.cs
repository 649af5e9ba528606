using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// Painted frame strips of the gamble screens: lamps (dark, flashing, lit), captions, logos, firework bursts and
/// the cards of each suit with their 13 ranks. A strip's frames lie side by side; frame n is the sprite's FrameNr n.
/// </summary>
public static class GambleArt
{
    public const string StripEntry = "strip";

    static readonly string[] msRanks = ["2", "3", "4", "5", "6", "7", "8", "9", "10", "B", "D", "K", "A"];
    static readonly Color msDark = new(0.18f, 0.12f, 0.08f);
    static readonly Color msFlash = new(0.95f, 0.6f, 0.1f);
    static readonly Color msLit = new(1f, 0.85f, 0.2f);
    static readonly Color msRed = new(0.8f, 0.05f, 0.1f);
    static readonly Color msBlack = new(0.08f, 0.08f, 0.1f);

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

    /// <summary>A ladder lamp: frame 0 dark, 1 lit while flashing, 2 lit.</summary>
    public static SpriteScript Lamp(GameObject obj, string name, int width, int height) =>
        Strip(obj, name, width, height, 3, (p, f, cell) =>
        {
            Color face = f switch { 0 => msDark, 1 => msFlash, _ => msLit };
            SKRect inner = Inset(cell, 3);
            p.GradientRoundRect(inner, height * 0.3f, ArtColors.Shade(face, 0.25f), face);
            p.OutlineRoundRect(inner, height * 0.3f, ArtColors.Shade(face, -0.4f), 2);
        });

    /// <summary>A two-frame caption: 0 dark, 1 lit.</summary>
    public static SpriteScript Caption(GameObject obj, string name, string text, int width, int height) =>
        Strip(obj, name, width, height, 2, (p, f, cell) =>
            p.Label(text, new SKPoint(cell.MidX, cell.MidY), height * 0.7f, f == 0 ? ArtColors.Shade(msLit, -0.6f) : msLit,
                true, width * 0.92f, msBlack, 2));

    /// <summary>A burst growing over its frames, for fireworks and the arrow's glitter.</summary>
    public static SpriteScript Burst(GameObject obj, string name, int size, int frames, Color color) =>
        Strip(obj, name, size, size, frames, (p, f, cell) =>
        {
            float grow = (f + 1) / (float)frames;
            var center = new SKPoint(cell.MidX, cell.MidY);
            float outer = size * 0.48f * grow;
            p.FillPolygon(Painter.Star(center, outer, outer * 0.4f, 8), ArtColors.WithAlpha(color, 1 - grow * 0.6f));
        });

    /// <summary>The 13 cards of one suit, "2" to "A", the suit sign in red or black.</summary>
    public static SpriteScript Suit(GameObject obj, string name, string sign, bool red, int width, int height) =>
        Strip(obj, name, width, height, msRanks.Length, (p, f, cell) =>
        {
            SKRect face = Inset(cell, 2);
            p.FillRoundRect(face, width * 0.1f, Color.White);
            p.OutlineRoundRect(face, width * 0.1f, msBlack, 2);
            Color ink = red ? msRed : msBlack;
            p.Label(msRanks[f], new SKPoint(cell.MidX, face.Top + height * 0.25f), height * 0.3f, ink, true, width * 0.8f);
            p.Label(sign, new SKPoint(cell.MidX, face.Top + height * 0.66f), height * 0.4f, ink, false, width * 0.8f);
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
        sprite.Width = width;
        sprite.Height = height;
        sprite.PixelPerfectFlag = false;
        if (sprite.TextureAtlas!.AtlasMaterials[0]?.MainTexture is Texture2D texture)
            texture.WrapMode = TextureWrapMode.Clamp;
        return sprite;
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

    static SKRect Inset(SKRect r, float by) => new(r.Left + by, r.Top + by, r.Right - by, r.Bottom - by);
}
