namespace SlotKiosk.Games.NocrathII.Art;

/// <summary>
/// The four texture names of one symbol: base game, free games, sticky wild and the turn into a wild (null for the
/// Vampire, which keeps its texture), each with the symbol atlas sheet that holds it.
/// </summary>
public sealed record NocrathIISymbolTextureSet(
    string Symbol,
    string BaseTexture, NocrathIIAtlasSheet BaseSheet,
    string FreeTexture, NocrathIIAtlasSheet FreeSheet,
    string WildTexture, NocrathIIAtlasSheet WildSheet,
    string? ChangeTexture, NocrathIIAtlasSheet? ChangeSheet);
