using SlotKiosk.Games.Oberquint.Art;
using zyq.server.oberquint;

namespace SlotKiosk.Games.Oberquint;

/// <summary>
/// The scene's object "OberquintAtlas": the texture atlas of the animated sprites and their frame animations,
/// symbol + "_0" for a symbol's win look and the sign and firework animations by their picture names.
/// </summary>
public sealed class OberquintAtlas() : SymbolSceneAtlas<OberquintAtlas>(new(OberquintAtlasArt.Create, PaintedAtlasEntries.FillStrips, name => name switch
    {
        OberquintAtlasArt.QuestionMark or OberquintAtlasArt.Stop => OberquintAtlasArt.SignFrames,
        OberquintAtlasArt.Firework => OberquintAtlasArt.FireworkFrames,
        _ => OberquintAtlasArt.SymbolFrames,
    }, OberquintConfiguration.SYMBOLS, SecondsPerFrame: 0.1f)
{
    Others =
    [
        new(OberquintAtlasArt.QuestionMark, OberquintAtlasArt.QuestionMark, SignSecondsPerFrame, FramesToPlay: SignFramesToPlay),
        new(OberquintAtlasArt.Stop, OberquintAtlasArt.Stop, SignSecondsPerFrame, FramesToPlay: SignFramesToPlay),
        new(OberquintAtlasArt.Firework, OberquintAtlasArt.Firework, 0.07f, PingPong: false, FramesToPlay: OberquintAtlasArt.FireworkFrames - 1),
    ],
})
{
    public const float SignSecondsPerFrame = 0.08f;

    /// <summary>Each sign animation swells and shrinks twice, then rests on its first frame.</summary>
    public const int SignFramesToPlay = 4 * (OberquintAtlasArt.SignFrames - 1);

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
