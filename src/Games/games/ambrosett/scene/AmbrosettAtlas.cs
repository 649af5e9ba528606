using SlotKiosk.Games.Ambrosett.Art;
using zyq.server.Ambrosett;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>The scene's object "AmbrosettAtlas": the atlas of the symbols and their animations, named symbol + "_0".</summary>
public sealed class AmbrosettAtlas() : SymbolSceneAtlas<AmbrosettAtlas>(new(AmbrosettAtlasArt.Create, PaintedAtlasEntries.FillFramed,
    _ => AmbrosettAtlasArt.Strips.Frames, AmbrosettConfiguration.SYMBOLS, SecondsPerFrame: 0.12f));
