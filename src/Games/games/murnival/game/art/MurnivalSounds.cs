/*
 * Builds the scene's sound clips in code and serves them by name. The first use of Get or Names
 * runs Make, which synthesises the whole set and indexes it by clip name; later calls only read
 * that dictionary. Fixed clips come first, followed by numbered families whose pitch or length
 * grows with the number, and last the win sounds, which take names and lengths from WinSounds.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace murnival;

/// <summary>
/// The scene's clips, synthesised once per process under the names the scene sets them by. The seven win sounds
/// grow longer with the win, and a win sound's length is how long the round waits before it offers the choice.
/// </summary>
public static class MurnivalSounds
{
    /// <summary>The win sounds from the smallest ratio up, with their lengths in seconds.</summary>
    public static readonly (string Name, double Seconds)[] WinSounds =
    [
        ("snd_win_tiny", 0.6), ("snd_win_very_small", 0.9), ("snd_win_small", 1.2), ("snd_win_medium", 1.6),
        ("snd_win_big", 2.0), ("snd_win_huge", 2.6), ("snd_win_top", 3.2),
    ];

    /// <summary>
    /// Lazy lets one thread run Make while others wait for the result. An exception thrown in Make
    /// is kept and thrown again on each later access.
    /// </summary>
    private static readonly Lazy<Dictionary<string, SoundClip>> Clips = new(Make);

    /// <summary>
    /// Names match by exact case, as in "snd_Bet"; an unknown name throws KeyNotFoundException.
    /// </summary>
    public static SoundClip Get(string name) => Clips.Value[name];

    /// <summary>
    /// Reading the names synthesises the clips too, if that has not happened yet.
    /// </summary>
    public static IEnumerable<string> Names => Clips.Value.Keys;

    private static Dictionary<string, SoundClip> Make()
    {
        var clips = new List<SoundClip>
        {
            Loop("snd_freegameLoop", ["A3", "C4", "E4", "A4", "G4", "E4", "C4", "B3"]),
            Loop("snd_chooseRisk", ["E4", "G4", "B4", "G4"]),
            Loop("snd_cardLoop", ["D4", "F4", "A4", "F4"]),
            Loop("snd_ladderLoop", ["C4", "E4", "G4", "C5"]),
            StockSounds.Click("snd_buttonClick", 0.06),
            StockSounds.Click("snd_Bet", 0.12),
            StockSounds.Fanfare("snd_maxBet", 0.5, "C5"),
            StockSounds.ReelStop("snd_reelStop"),
            StockSounds.ReelSpin("snd_reelTwist1", 0.8),
            StockSounds.ReelSpin("snd_reelTwist2", 0.9),
            StockSounds.ReelSpin("snd_reelTwist3", 1.0),
            new SoundBuilder(0.5).Noise(0, 0.5, 0.5, Envelope.Pluck, darkness: 0.6, seed: 3).Build("snd_blast"),
            new SoundBuilder(1.0).Sweep(0, 1.0, 660, 220, Waveform.Sine, 0.35, Envelope.Soft).Build("snd_ghost"),
            StockSounds.Fanfare("snd_bannerShow", 1.2, "D4"),
            StockSounds.Bell("snd_bannerShowCoins", 1.0, 1320),
            new SoundBuilder(0.4).Sweep(0, 0.4, 440, 180, Waveform.Triangle, 0.3, Envelope.Soft).Build("snd_bannerHide"),
            StockSounds.ReelStop("snd_stone", 0.25),
            new SoundBuilder(0.8).Noise(0, 0.8, 0.2, Envelope.Soft, darkness: 0.95, seed: 9).Build("snd_ivy"),
        };
        string[] rising = ["C4", "D4", "E4", "F4", "G4", "A4", "B4", "C5", "D5", "E5"];
        for (int line = 1; line <= 10; line++)
        {
            clips.Add(StockSounds.Win("snd_winLine" + line, 0.35, rising[line - 1]));
        }
        for (int slide = 1; slide <= 5; slide++)
        {
            // Each sweep falls, and higher numbers lie higher: slide 1 goes from 360 to 150, slide
            // 5 from 600 to 270.
            clips.Add(new SoundBuilder(0.45).Sweep(0, 0.45, 300 + 60 * slide, 120 + 30 * slide, Waveform.Triangle, 0.3, Envelope.Soft)
                .Build("snd_slide" + slide));
        }
        for (int buildUp = 1; buildUp <= 3; buildUp++)
        {
            // The three build-ups last 1.5, 2 and 2.5 seconds. Each rises to four times its
            // starting pitch, the first from 110 to 440 and the third from 330 to 1320.
            double seconds = 1.0 + 0.5 * buildUp;
            clips.Add(new SoundBuilder(seconds).Sweep(0, seconds, 110 * buildUp, 440 * buildUp, Waveform.Saw, 0.2, Envelope.Soft)
                .Build("snd_buildUp" + buildUp));
        }
        // Matched to WinSounds by index, so a win sound added there needs a root here or Make
        // fails.
        string[] roots = ["C5", "D5", "E5", "F5", "G5", "A5", "C6"];
        for (int i = 0; i < WinSounds.Length; i++)
        {
            (string name, double seconds) = WinSounds[i];
            // The four smallest wins use the plain win sound. The others become fanfares on the
            // same note letter in octave 4: "G5" turns into "G4" and "C6" into "C4".
            clips.Add(i < 4 ? StockSounds.Win(name, seconds, roots[i]) : StockSounds.Fanfare(name, seconds, roots[i][..1] + "4"));
        }
        // A name used twice makes ToDictionary throw, so clip names must stay unique across the
        // list and the loops.
        return clips.ToDictionary(clip => clip.Name, StringComparer.Ordinal);
    }

    /// <summary>
    /// The length follows from the notes at 0.3 seconds each: eight notes make 2.4 seconds, four
    /// make 1.2.
    /// </summary>
    private static SoundClip Loop(string name, string[] notes) =>
        new SoundBuilder(notes.Length * 0.3).Melody(0, notes.Select(note => Note.Of(note, 0.3)), Waveform.Triangle, 0.2).Build(name);
}
