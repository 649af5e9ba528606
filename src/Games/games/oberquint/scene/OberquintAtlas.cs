using SlotKiosk.Games.Oberquint.Art;
using zyq.server.oberquint;

namespace SlotKiosk.Games.Oberquint;

/// <summary>
/// The scene's object "OberquintAtlas": the texture atlas of the animated sprites and their frame animations,
/// symbol + "_0" for a symbol's win look and the sign and firework animations by their picture names.
/// </summary>
public static class OberquintAtlas
{
    public const string ObjectName = "OberquintAtlas";
    public const string AnimationSuffix = "_0";
    public const float SymbolSecondsPerFrame = 0.1f;
    public const float SignSecondsPerFrame = 0.08f;

    /// <summary>Each sign animation swells and shrinks twice, then rests on its first frame.</summary>
    public const int SignFramesToPlay = 4 * (OberquintAtlasArt.SignFrames - 1);

    public static GameObject Create()
    {
        var obj = new GameObject(ObjectName);
        obj.SetActive(false);
        TexAtlasScript atlas = obj.AddComponent<TexAtlasScript>();
        PaintedAtlasEntries.Fill(atlas, OberquintAtlasArt.Create());
        foreach (TexAtlasScript.TexProperties entry in atlas.Atlas)
        {
            int frames = entry.Name switch
            {
                OberquintAtlasArt.QuestionMark or OberquintAtlasArt.Stop => OberquintAtlasArt.SignFrames,
                OberquintAtlasArt.Firework => OberquintAtlasArt.FireworkFrames,
                _ => OberquintAtlasArt.SymbolFrames,
            };
            entry.FramesEnabledFlag = true;
            entry.Xframes = frames;
            entry.Yframes = 1;
            entry.NrOfFramesEnabledFlag = true;
            entry.NrOfFrames = frames;
        }
        atlas.Apply();
        FrameAniContainerScript animations = obj.AddComponent<FrameAniContainerScript>();
        foreach (ReelSymbol symbol in OberquintConfiguration.SYMBOLS)
        {
            animations.Animations.Add(animation(atlas, symbol.Name + AnimationSuffix, symbol.Name, OberquintAtlasArt.SymbolFrames, 0, SymbolSecondsPerFrame, true));
        }
        animations.Animations.Add(animation(atlas, OberquintAtlasArt.QuestionMark, OberquintAtlasArt.QuestionMark, OberquintAtlasArt.SignFrames, SignFramesToPlay, SignSecondsPerFrame, true));
        animations.Animations.Add(animation(atlas, OberquintAtlasArt.Stop, OberquintAtlasArt.Stop, OberquintAtlasArt.SignFrames, SignFramesToPlay, SignSecondsPerFrame, true));
        animations.Animations.Add(animation(atlas, OberquintAtlasArt.Firework, OberquintAtlasArt.Firework, OberquintAtlasArt.FireworkFrames, OberquintAtlasArt.FireworkFrames - 1, 0.07f, false));
        animations.Apply();
        obj.SetActive(true);
        return obj;
    }

    /// <summary>The running scene's atlas, or null before it is made.</summary>
    public static TexAtlasScript? Atlas => holder()?.GetComponent<TexAtlasScript>();

    public static FrameAniContainerScript? Animations => holder()?.GetComponent<FrameAniContainerScript>();

    /// <summary>A sprite of the atlas picture <paramref name="texture"/> on <paramref name="obj"/>, with its named frame animation when one is given.</summary>
    public static SpriteScript Sprite(GameObject obj, string texture, string? animationName = null)
    {
        SpriteScript sprite = obj.AddComponent<SpriteScript>();
        sprite.TextureAtlas = Atlas;
        sprite.TextureName = texture;
        if (animationName is not null)
        {
            SpriteFrameAniScript animation = obj.AddComponent<SpriteFrameAniScript>();
            animation.DestSpriteScript = sprite;
            animation.FrameAniContainer = Animations;
            animation.FrameAniName = animationName;
        }
        return sprite;
    }

    private static GameObject? holder()
    {
        GameObject? obj = GameObject.Find(ObjectName);
        return EngineObject.IsAlive(obj) ? obj : null;
    }

    private static FrameAniContainerScript.AniProperties animation(TexAtlasScript atlas, string name, string texture, int frames,
        int framesToPlay, float secondsPerFrame, bool pingPong) => new()
    {
        Name = name,
        AtlasTex = new SpriteFrameAniScript.AtlasTexture { TextureAtlas = atlas, TextureName = texture },
        NrOfFramesToPlay = framesToPlay,
        BeginFrameNr = 0,
        EndFrameNr = frames - 1,
        PingPongFrameAniModeFlag = pingPong,
        TimePerFrame = secondsPerFrame,
    };
}
