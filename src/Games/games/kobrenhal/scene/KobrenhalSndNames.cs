namespace SlotKiosk.Games.Kobrenhal;

/// <summary>The scene's single marker of its sound names.</summary>
public sealed class KobrenhalSndNames : SoundNumberTable<KobrenhalSndNames>
{
}
