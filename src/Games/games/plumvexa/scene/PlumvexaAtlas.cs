using SlotKiosk.Games.Plumvexa.Art;

namespace SlotKiosk.Games.Plumvexa;

/// <summary>The scene's object "PlumvexaAtlas": the symbol atlas and one frame animation per symbol, named symbol + "_0".</summary>
public sealed class PlumvexaAtlas() : SymbolSceneAtlas<PlumvexaAtlas>(new(PlumvexaAtlasArt.Create, PaintedAtlasEntries.FillFramed,
    _ => PlumvexaAtlasArt.Strips.Frames, PlumvexaConfigration.SYMBOLS, SecondsPerFrame: 0.11f));
