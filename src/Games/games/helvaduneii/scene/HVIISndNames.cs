namespace SlotKiosk.Games.HelvaduneII;

/// <summary>The scene's table of sound numbers, public so a scene can renumber them.</summary>
public sealed class HVIISndNames : KnightSetSoundNumbers<HVIISndNames>;
