namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// Builds a touchable lit button from the art toolkit's painted button frames: its picture is a grid of the
/// unlit, lit and disabled frames (0, 1, 2), with a box collider over the picture and a frame animation that
/// flashes between unlit and lit.
/// </summary>
public static class LitButtonFactory
{
    public const string PictureEntry = "button";

    private static readonly string[] StateSuffixes = [ButtonFrames.Unlit, ButtonFrames.Lit, ButtonFrames.Disabled];

    public static T Create<T>(string name, GameObject? parent, ButtonStyle style, string buttonName,
        Action<T>? configure = null) where T : ButtonScript
    {
        PaintedAtlas art = ButtonFrames.Create(name, style);
        var obj = new GameObject(name, parent);
        obj.SetActive(false);
        TexAtlasScript atlas = new GameObject("ButtonAtlas", obj).AddComponent<TexAtlasScript>();
        atlas.AtlasMaterials.Add(new Material(Shader.Find(PaintedAtlasEntries.DefaultShader)!) { MainTexture = art.Texture, Name = art.Texture.Name });
        atlas.Atlas.Add(PictureGrid(art, name));
        SpriteScript picture = obj.AddComponent<SpriteScript>();
        picture.TextureAtlas = atlas;
        picture.TextureName = PictureEntry;
        obj.AddComponent<BoxCollider>();
        SpriteFrameAniScript flash = obj.AddComponent<SpriteFrameAniScript>();
        flash.DestSpriteScript = picture;
        flash.NrOfFramesToPlay = 0;
        flash.BeginFrameNr = 0;
        flash.EndFrameNr = 1;
        T button = obj.AddComponent<T>();
        button.ButtonName = buttonName;
        button.FrameAni = flash;
        configure?.Invoke(button);
        obj.SetActive(true);
        // the quad is built by now only if the sprite is applied: else the touch area stays the collider's default point
        picture.Apply();
        picture.SetBoxColliderBounds();
        return button;
    }

    /// <summary>
    /// The three state frames lie side by side on one shelf of the painted atlas, each followed by the packing
    /// gap, so cells one frame plus one gap wide start exactly at each frame.
    /// </summary>
    private static TexAtlasScript.TexProperties PictureGrid(PaintedAtlas art, string name)
    {
        AtlasFrame[] frames = StateSuffixes.Select(suffix => art[name + suffix]).ToArray();
        int cell = frames[0].Width + AtlasBuilder.Gap;
        bool inOneRow = frames.All(f => f.Y == frames[0].Y && f.Width == frames[0].Width && f.Height == frames[0].Height)
            && frames.Select((f, i) => f.X - frames[0].X == i * cell).All(at => at);
        if (!inOneRow)
            throw new InvalidOperationException($"The painted frames of button \"{name}\" do not lie side by side.");
        return new TexAtlasScript.TexProperties
        {
            Name = PictureEntry,
            OffsetX = frames[0].X,
            OffsetY = art.Texture.Height - frames[0].Y - frames[0].Height,
            Width = cell * frames.Length,
            Height = frames[0].Height,
            FramesEnabledFlag = true,
            Xframes = frames.Length,
            Yframes = 1,
            NrOfFramesEnabledFlag = true,
            NrOfFrames = frames.Length,
        };
    }
}
