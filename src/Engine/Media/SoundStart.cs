namespace SlotKiosk.Engine;

/// <summary>A clip that began to play: which clip, on which source (its object path) and in which frame.</summary>
public readonly record struct SoundStart(string ClipName, string SourcePath, long Frame, bool OneShot);
