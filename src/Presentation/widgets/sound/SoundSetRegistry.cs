namespace SlotKiosk.Presentation.Widgets;

/// <summary>The app-wide registrations of sound sets (kept per engine, so test hosts never share them).</summary>
internal sealed class SoundSetRegistry
{
    public readonly SortedDictionary<string, SoundsScript> ByName = new(StringComparer.Ordinal);
    public readonly SortedDictionary<Engine.SystemLanguage, SoundsScript> ByLanguage = new();
    public readonly List<int> PausedSounds = [];
    public SoundsScript? Active;
}
