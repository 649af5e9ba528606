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

    public static GameObject Create() => SceneAtlasObject.Create(ObjectName,
        atlas => PaintedAtlasEntries.FillStrips(atlas, OberquintAtlasArt.Create(), name => name switch
        {
            OberquintAtlasArt.QuestionMark or OberquintAtlasArt.Stop => OberquintAtlasArt.SignFrames,
            OberquintAtlasArt.Firework => OberquintAtlasArt.FireworkFrames,
            _ => OberquintAtlasArt.SymbolFrames,
        }),
        atlas => OberquintConfiguration.SYMBOLS
            .Select(symbol => SceneAtlas.Animation(atlas, symbol.Name + AnimationSuffix, symbol.Name, OberquintAtlasArt.SymbolFrames, SymbolSecondsPerFrame))
            .Concat(
            [
                SceneAtlas.Animation(atlas, OberquintAtlasArt.QuestionMark, OberquintAtlasArt.QuestionMark, OberquintAtlasArt.SignFrames, SignSecondsPerFrame,
                    framesToPlay: SignFramesToPlay),
                SceneAtlas.Animation(atlas, OberquintAtlasArt.Stop, OberquintAtlasArt.Stop, OberquintAtlasArt.SignFrames, SignSecondsPerFrame,
                    framesToPlay: SignFramesToPlay),
                SceneAtlas.Animation(atlas, OberquintAtlasArt.Firework, OberquintAtlasArt.Firework, OberquintAtlasArt.FireworkFrames, 0.07f,
                    pingPong: false, framesToPlay: OberquintAtlasArt.FireworkFrames - 1),
            ]));

    /// <summary>The running scene's atlas, or null before it is made.</summary>
    public static TexAtlasScript? Atlas => SceneAtlas.AtlasOf(ObjectName);

    public static FrameAniContainerScript? Animations => SceneAtlas.AnimationsOf(ObjectName);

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
}
