using SlotKiosk.Games.LunescaII.Art;
using zyq.server.lnsd;

namespace SlotKiosk.Games.LunescaII;

/// <summary>
/// The scene's object "LunescaIIAtlas": the atlas of the symbols and their frame animations, named after the
/// symbol for its normal look, with "_grey" (a still picture) and "_fg" for the losing and the special look, and
/// "LQDXSca_0" for the MIRROR's scatter show; the others light up and back, endlessly.
/// </summary>
public sealed class LunescaIIAtlas() : SymbolSceneAtlas<LunescaIIAtlas>(new(LunescaIIAtlasArt.Create, PaintedAtlasEntries.FillStrips,
    name => name.EndsWith(LunescaIIAtlasArt.Grey, StringComparison.Ordinal) ? 1 : LunescaIIAtlasArt.Strips.Frames, LunescaIIConfiguration.SYMBOLS,
    SecondsPerFrame: 0.12f)
{
    Looks = [new(""), new(LunescaIIAtlasArt.Grey, LunescaIIAtlasArt.Grey), new(LunescaIIAtlasArt.Special, LunescaIIAtlasArt.Special)],
    Others = [new(ScatterAnimation, LunescaIIAtlasArt.ScatterTexture)],
})
{
    public const string ScatterAnimation = "LQDXSca_0";
}
