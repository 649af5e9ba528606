using SlotKiosk.Games.Cindravel.Art;
using zyq.server.cindravel;

namespace SlotKiosk.Games.Cindravel;

/// <summary>
/// The scene's object "CindravelAtlas": the texture atlas of the symbols and rockets, and their animations named
/// entry + "_0": the symbols swell to and fro and the fireworks burst, both endless (a rocket's stages are counted
/// by its sequence player instead).
/// </summary>
public sealed class CindravelAtlas() : SymbolSceneAtlas<CindravelAtlas>(new(CindravelAtlasArt.Create, PaintedAtlasEntries.FillStrips,
    CindravelAtlasArt.FramesOf, CindravelConfiguration.SYMBOLS.Where(s => s != CindravelConfiguration.ROCKET), SecondsPerFrame)
{
    Others = [new(CindravelAtlasArt.RocketFireworks + AnimationSuffix, CindravelAtlasArt.RocketFireworks, FireworksSecondsPerFrame, PingPong: false)],
})
{
    public const float SecondsPerFrame = 0.12f;
    public const float FireworksSecondsPerFrame = 0.05f;
}
