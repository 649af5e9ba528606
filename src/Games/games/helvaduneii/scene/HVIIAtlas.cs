using SlotKiosk.Games.HelvaduneII.Art;
using zyq.server.hvd2;

namespace SlotKiosk.Games.HelvaduneII;

/// <summary>
/// The scene's object "HVIIAtlas": the texture atlas of the symbols and their animations, symbol + "_main" (the
/// symbol swelling under a glow), symbol + "_fg" (the golden look of a pair symbol filling its reel) and
/// "DRAGON_LONG" (the dragon of a trigger breathing fire, over and over from its first frame).
/// </summary>
public sealed class HVIIAtlas() : SymbolSceneAtlas<HVIIAtlas>(new(HVIIAtlasArt.Create, PaintedAtlasEntries.FillFramed, HVIIAtlasArt.FramesOf,
    HVIIConfiguration.SYMBOLS, SecondsPerFrame: 0.12f)
{
    Looks = [new(MainLook), new(HVIIAtlasArt.FreeGameLook, HVIIAtlasArt.FreeGameLook)],
    Others = [new(HVIIAtlasArt.DragonLong, HVIIAtlasArt.DragonLong, PingPong: false)],
})
{
    public const string MainLook = "_main";
}
