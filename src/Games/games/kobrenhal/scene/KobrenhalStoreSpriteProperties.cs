namespace SlotKiosk.Games.Kobrenhal;

/// <summary>The frame layout a symbol sprite takes in one symbol mode.</summary>
public sealed record KobrenhalStoreSpriteProperties(KobrenhalSymbolMode mode, int NumberOfXFrames, int NumberOfYFrames, int NumberOfTotalFrames);
