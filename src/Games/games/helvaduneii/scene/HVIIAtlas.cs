using SlotKiosk.Games.HelvaduneII.Art;
using zyq.server.hvd2;

namespace SlotKiosk.Games.HelvaduneII;

/// <summary>
/// The scene's object "HVIIAtlas": the texture atlas of the symbols and their animations, symbol + "_main" (the
/// symbol swelling under a glow), symbol + "_fg" (the golden look of a pair symbol filling its reel) and
/// "DRAGON_LONG" (the dragon of a trigger breathing fire).
/// </summary>
public static class HVIIAtlas
{
    public const string ObjectName = "HVIIAtlas";
    public const string MainLook = "_main";
    public const float SecondsPerFrame = 0.12f;

    public static GameObject Create() => SceneAtlasObject.Create(ObjectName,
        atlas => PaintedAtlasEntries.FillFramed(atlas, HVIIAtlasArt.Create(), HVIIAtlasArt.FramesOf),
        atlas => HVIIConfiguration.SYMBOLS.SelectMany(symbol => new[]
        {
            swell(atlas, symbol.Name + MainLook, symbol.Name, HVIIAtlasArt.SymbolFrames),
            swell(atlas, symbol.Name + HVIIAtlasArt.FreeGameLook, symbol.Name + HVIIAtlasArt.FreeGameLook, HVIIAtlasArt.SymbolFrames),
        }).Append(SceneAtlas.Animation(atlas, HVIIAtlasArt.DragonLong, HVIIAtlasArt.DragonLong, HVIIAtlasArt.DragonLongFrames, SecondsPerFrame,
            pingPong: false)));

    public static TexAtlasScript? Atlas => SceneAtlas.AtlasOf(ObjectName);

    public static FrameAniContainerScript? Animations => SceneAtlas.AnimationsOf(ObjectName);

    /// <summary>Endless over the strip: the still picture, then the later frames.</summary>
    private static FrameAniContainerScript.AniProperties swell(TexAtlasScript atlas, string name, string texture, int frames) =>
        SceneAtlas.Animation(atlas, name, texture, frames, SecondsPerFrame);
}
