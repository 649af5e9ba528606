/*
 * Builds short sound effects from code and hands them out by name. Each name maps to a recipe,
 * Clip turns a recipe into a finished clip through the shared cache, and CreateSet puts all the
 * clips into one sound component on a new object. Adding an entry to the table is enough for it to
 * appear in Names and in every set created afterwards.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace murnival;

/// <summary>The kit's synthesised sounds by the names the panel, the gamble screens and the menus play.</summary>
public static class MrnvKitSounds
{
    /// <summary>
    /// Recipes are functions, so filling the table synthesises nothing. The number given to
    /// SoundBuilder is the clip's length in seconds, and the parts are timed to fit it: the notes
    /// of LrAusspielung add up to 0.2 * 3 + 0.6 = 1.2. In Fanfare the melody lasts 2.7 s and the
    /// chord starts at 2.5 s, so its length must be above 2.5; the 4 used here leaves the chord 1.5
    /// s. Keys are case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, Func<SoundBuilder>> s_recipes = new(StringComparer.Ordinal)
    {
        ["AutostartOn"] = () => new SoundBuilder(0.25).Sweep(0, 0.25, 440, 880, Waveform.Square, 0.3, Envelope.Pluck),
        ["AutostartOff"] = () => new SoundBuilder(0.25).Sweep(0, 0.25, 880, 440, Waveform.Square, 0.3, Envelope.Pluck),
        ["DdmOpenClose"] = () => new SoundBuilder(0.15).Noise(0, 0.15, 0.3, Envelope.Pluck, 0.6),
        ["DdmButtonPressed"] = () => new SoundBuilder(0.1).Tone(0, 0.1, 1200, Waveform.Sine, 0.4, Envelope.Pluck),
        ["LrLoop"] = () => new SoundBuilder(2).Chord(0, 2, [110, 165, 220], Waveform.Triangle, 0.2, Envelope.Soft),
        ["LrPeakWin"] = () => Fanfare(4),
        ["LrLamp1"] = () => Tick(1320),
        ["LrLamp01"] = () => Tick(990),
        ["LrLamp2"] = () => Tick(1100),
        ["LrLamp02"] = () => Tick(880),
        ["LrAusspielung"] = () => new SoundBuilder(1.2).Melody(0, [Note.Of("C5", 0.2), Note.Of("E5", 0.2), Note.Of("G5", 0.2), Note.Of("C6", 0.6)]),
        ["LrWon"] = () => new SoundBuilder(0.8).Melody(0, [Note.Of("G4", 0.2), Note.Of("C5", 0.6)]),
        ["LrLost"] = () => new SoundBuilder(0.8).Sweep(0, 0.8, 300, 120, Waveform.Square, 0.3, Envelope.Soft),
        ["LrPositiv"] = () => new SoundBuilder(0.3).Sweep(0, 0.3, 660, 990, Waveform.Triangle, 0.35, Envelope.Pluck),
        ["LrNeg"] = () => new SoundBuilder(0.3).Sweep(0, 0.3, 440, 260, Waveform.Triangle, 0.35, Envelope.Pluck),
        ["LrDivide"] = () => new SoundBuilder(0.4).Sweep(0, 0.4, 900, 600, Waveform.Triangle, 0.35, Envelope.Pluck),
        ["BrRgLoop"] = () => new SoundBuilder(2).Chord(0, 2, [130.8, 196, 261.6], Waveform.Triangle, 0.2, Envelope.Soft),
        ["BrRgPeakWin"] = () => Fanfare(4),
        ["BrRgPos"] = () => new SoundBuilder(0.5).Melody(0, [Note.Of("E5", 0.15), Note.Of("A5", 0.35)]),
        ["BrRgNeg"] = () => new SoundBuilder(0.6).Sweep(0, 0.6, 400, 150, Waveform.Square, 0.3, Envelope.Soft),
        ["BrRgDivide"] = () => new SoundBuilder(0.4).Sweep(0, 0.4, 900, 600, Waveform.Triangle, 0.35, Envelope.Pluck),
        ["BrRgTable"] = () => new SoundBuilder(0.12).Noise(0, 0.12, 0.35, Envelope.Pluck, 0.3),
        ["BrRgMove"] = () => new SoundBuilder(0.25).Noise(0, 0.25, 0.3, Envelope.Soft, 0.6),
        ["BrRgLoopEnd"] = () => new SoundBuilder(0.8).Melody(0, [Note.Of("G4", 0.2), Note.Of("C5", 0.6)]),
    };

    public static IEnumerable<string> Names => s_recipes.Keys;

    /// <summary>
    /// The recipe is looked up inside the factory, so a name missing from the table throws
    /// KeyNotFoundException when the cache asks for the clip to be built.
    /// </summary>
    public static SoundClip Clip(string name) =>
        ArtCache.Shared.GetOrCreate("murnival/kit/sound/" + name, () => s_recipes[name]().Build(name));

    /// <summary>A sound set holding every kit sound, on a new object under <paramref name="parent"/>.</summary>
    public static MrnvSoundsScript CreateSet(string objectName, GameObject? parent, string setName = "")
    {
        var obj = new GameObject(objectName, parent);
        // The object stays inactive until the name and both arrays are filled, so the component is
        // not active with an empty set.
        obj.SetActive(false);
        MrnvSoundsScript set = obj.AddComponent<MrnvSoundsScript>();
        set.Name = setName;
        // One copy of the names feeds both arrays, which keeps the clip at index i matched to the
        // name at index i.
        string[] names = Names.ToArray();
        set.SndClipNames = names;
        set.SndClips = names.Select(Clip).ToArray();
        obj.SetActive(true);
        return set;
    }

    /// <summary>
    /// The tone fills the whole clip, so the lamp sounds built from it differ in pitch alone.
    /// </summary>
    private static SoundBuilder Tick(double hz) => new SoundBuilder(0.08).Tone(0, 0.08, hz, Waveform.Square, 0.25, Envelope.Pluck);

    /// <summary>A peak fanfare of a few seconds: the peak sequences run while it plays.</summary>
    private static SoundBuilder Fanfare(double seconds) =>
        new SoundBuilder(seconds)
            .Melody(0, [Note.Of("C5", 0.25), Note.Of("E5", 0.25), Note.Of("G5", 0.25), Note.Of("C6", 0.5),
                Note.Of("G5", 0.25), Note.Of("C6", 1.2)], Waveform.Square, 0.3)
            .Chord(2.5, seconds - 2.5, [523.3, 659.3, 784], Waveform.Triangle, 0.3, Envelope.Soft);
}
