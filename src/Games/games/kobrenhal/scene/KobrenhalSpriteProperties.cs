namespace SlotKiosk.Games.Kobrenhal;

/// <summary>One look a sprite can switch to: the atlas entry and the texture area it shows.</summary>
public sealed record KobrenhalSpriteProperties(string TextureName, int TexWidth, int TexHeight, int OffsetX = 0, int OffsetY = 0);
