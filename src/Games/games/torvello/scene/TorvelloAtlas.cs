using SlotKiosk.Games.Torvello.Art;
using zyq.server.Torvello;

namespace SlotKiosk.Games.Torvello;

/// <summary>
/// The scene's object "TorvelloAtlas": the texture atlas of the symbols, and the symbol animations named symbol +
/// "_0" (normal look) and symbol + "5x_0" (five-of-a-kind look), both swelling to and fro.
/// </summary>
public sealed class TorvelloAtlas() : SymbolSceneAtlas<TorvelloAtlas>(new(TorvelloAtlasArt.Create, PaintedAtlasEntries.FillStrips,
    _ => TorvelloAtlasArt.Strips.Frames, TorvelloConfiguration.SYMBOLS, SecondsPerFrame: 0.12f)
{
    Looks = [new(AnimationSuffix), new(TorvelloAtlasArt.FiveOfAKind + AnimationSuffix, TorvelloAtlasArt.FiveOfAKind)],
});
