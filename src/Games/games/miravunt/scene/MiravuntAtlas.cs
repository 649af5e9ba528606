using SlotKiosk.Games.Miravunt.Art;

namespace SlotKiosk.Games.Miravunt;

/// <summary>
/// The scene's atlas objects "MiravuntSymbolAtlas" and "MiravuntEffectsAtlas", and the sprites and frame
/// animations the scene's parts are made of.
/// </summary>
public static class MiravuntAtlas
{
    public const string SymbolsObject = "MiravuntSymbolAtlas", EffectsObject = "MiravuntEffectsAtlas";
    public const float SymbolSecondsPerFrame = 0.12f;

    public static void Create()
    {
        ReelGameScene.PaintedAtlas(SymbolsObject, MiravuntAtlasArt.Symbols());
        ReelGameScene.PaintedAtlas(EffectsObject, MiravuntAtlasArt.Effects());
        foreach (TexAtlasScript atlas in new[] { Symbols!, Effects! })
        {
            foreach (TexAtlasScript.TexProperties entry in atlas.Atlas)
            {
                int frames = MiravuntAtlasArt.FramesOf(entry.Name);
                if (frames > 1)
                {
                    PaintedAtlasEntries.CutStrip(entry, frames);
                }
            }
            atlas.Apply();
        }
    }

    public static TexAtlasScript? Symbols => atlasOn(SymbolsObject);

    public static TexAtlasScript? Effects => atlasOn(EffectsObject);

    /// <summary>The atlas of the two that holds a texture of that name, or null.</summary>
    public static TexAtlasScript? Holding(string textureName) =>
        new[] { Symbols, Effects }.FirstOrDefault(atlas => atlas?.GetPropertiesByName(textureName)?.Name == textureName);

    /// <summary>A sprite of the named picture on <paramref name="obj"/>, from whichever atlas holds it.</summary>
    public static SpriteScript Sprite(GameObject obj, string texture)
    {
        SpriteScript sprite = obj.AddComponent<SpriteScript>();
        sprite.TextureAtlas = Holding(texture);
        sprite.TextureName = texture;
        return sprite;
    }

    /// <summary>
    /// A sprite of the named strip with its frame animation over all its frames: <paramref name="framesToPlay"/>
    /// steps (0 plays endlessly), ping-pong or straight.
    /// </summary>
    public static SpriteFrameAniScript Animated(GameObject obj, string texture, float secondsPerFrame, int framesToPlay, bool pingPong)
    {
        SpriteScript sprite = Sprite(obj, texture);
        SpriteFrameAniScript animation = obj.AddComponent<SpriteFrameAniScript>();
        animation.DestSpriteScript = sprite;
        animation.BeginFrameNr = 0;
        animation.EndFrameNr = MiravuntAtlasArt.FramesOf(texture) - 1;
        animation.NrOfFramesToPlay = framesToPlay;
        animation.TimePerFrame = secondsPerFrame;
        animation.PingPongFrameAniModeFlag = pingPong;
        return animation;
    }

    private static TexAtlasScript? atlasOn(string objectName)
    {
        GameObject? obj = GameObject.Find(objectName);
        return EngineObject.IsAlive(obj) ? obj!.GetComponent<TexAtlasScript>() : null;
    }
}
