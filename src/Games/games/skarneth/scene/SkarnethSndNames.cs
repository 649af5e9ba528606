namespace SlotKiosk.Games.Skarneth;

/// <summary>The scene's table of sound numbers, public so a scene can renumber them.</summary>
public sealed class SkarnethSndNames : KnightSetSoundNumbers<SkarnethSndNames>;
