using SlotKiosk.Games.Nuvorim.Art;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>The scene's atlas object "NvrmAtlas", and the sprites and frame animations the scene's parts are made of.</summary>
public static class NvrmAtlas
{
    public const string ObjectName = "NvrmAtlas";
    public const float SymbolSecondsPerFrame = 0.12f;

    public static void Create()
    {
        TexAtlasScript atlas = ReelGameScene.PaintedAtlas(ObjectName, NvrmAtlasArt.Create());
        foreach (TexAtlasScript.TexProperties entry in atlas.Atlas)
        {
            (int columns, int rows, int frames) = NvrmAtlasArt.GridOf(entry.Name);
            if (frames > 1)
            {
                PaintedAtlasEntries.CutGrid(entry, columns, rows, frames);
            }
        }
        atlas.Apply();
    }

    public static TexAtlasScript? Atlas =>
        GameObject.Find(ObjectName) is { } obj && EngineObject.IsAlive(obj) ? obj.GetComponent<TexAtlasScript>() : null;

    /// <summary>A sprite of the named picture on <paramref name="obj"/>.</summary>
    public static SpriteScript Sprite(GameObject obj, string texture)
    {
        SpriteScript sprite = obj.AddComponent<SpriteScript>();
        sprite.TextureAtlas = Atlas;
        sprite.TextureName = texture;
        return sprite;
    }

    /// <summary>A sprite of the named strip with its frame animation over all its frames, ping-pong and endless.</summary>
    public static SpriteFrameAniScript Animated(GameObject obj, string texture)
    {
        SpriteScript sprite = Sprite(obj, texture);
        SpriteFrameAniScript animation = obj.AddComponent<SpriteFrameAniScript>();
        animation.DestSpriteScript = sprite;
        animation.BeginFrameNr = 0;
        animation.EndFrameNr = NvrmAtlasArt.FramesOf(texture) - 1;
        animation.NrOfFramesToPlay = 0;
        animation.TimePerFrame = SymbolSecondsPerFrame;
        animation.PingPongFrameAniModeFlag = true;
        return animation;
    }
}
