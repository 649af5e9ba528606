/*
 * Synthesises the game's sound clips and keeps them in one array for the life of the process. The
 * first read of Clips runs Make for each eSounds value, which picks a stock sound or one of the
 * two local builders, Rise and Background. Callers index the array with the enum's numeric value,
 * so the values have to run from 0 without gaps or duplicates.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using static tazmet.SoundPlayer;

namespace tazmet;

/// <summary>
/// The game's clips, synthesised once per process, one per sound in <see cref="eSounds"/> order. Their lengths are
/// the ones the game waits on: the morph steps wait for silence, the background comes back after it.
/// </summary>
public static class TazmetSounds
{
    /// <summary>
    /// Has to match the melody in Background, which plays one note per second and has eight notes.
    /// </summary>
    public const double BackgroundSeconds = 8;

    /// <summary>
    /// One root note for each of Win1 to Win10, found by the distance from Win1; a further win
    /// sound needs another entry.
    /// </summary>
    private static readonly string[] s_winRoots = ["C5", "D5", "E5", "F5", "G5", "A5", "B5", "C6", "D6", "E6"];

    private static readonly Lazy<SoundClip[]> s_clips = new(() =>
        [.. Enum.GetValues<eSounds>().Select(sound => Make(sound, "Tazmet" + sound))]);

    public static SoundClip[] Clips => s_clips.Value;

    /// <summary>
    /// The range arms compute with the distance from the first member, so each group must stay
    /// consecutive in the enum. Win1 lasts 0.4 s and Win10 lasts 0.4 + 0.9 = 1.3 s; Scatter1 to
    /// Scatter3 ring at 660, 770 and 880 Hz. A sound with no arm of its own gets the short win in
    /// the last line.
    /// </summary>
    private static SoundClip Make(eSounds sound, string name) => sound switch
    {
        >= eSounds.Win1 and <= eSounds.Win10 => StockSounds.Win(name, 0.4 + 0.1 * (sound - eSounds.Win1),
            s_winRoots[sound - eSounds.Win1]),
        >= eSounds.WinPrice1 and <= eSounds.WinPrice10 => StockSounds.CountUp(name, 0.5 + 0.15 * (sound - eSounds.WinPrice1),
            16 + 2 * (sound - eSounds.WinPrice1)),
        >= eSounds.Scatter1 and <= eSounds.Scatter3 => StockSounds.Bell(name, 0.8, 660 + 110 * (sound - eSounds.Scatter1)),
        >= eSounds.FirstScatter1 and <= eSounds.FirstScatter3 => StockSounds.Bell(name, 0.5,
            880 + 110 * (sound - eSounds.FirstScatter1)),
        eSounds.FeatureStart => StockSounds.Fanfare(name, 2.0, "D4"),
        eSounds.OneFreeGame => StockSounds.Fanfare(name, 1.0, "E4"),
        eSounds.ThreeFreeGame => StockSounds.Fanfare(name, 1.5, "F4"),
        eSounds.FiveFreeGame => StockSounds.Fanfare(name, 2.0, "G4"),
        eSounds.TazmetAppear => Rise(name, 1.0, 220, 660),
        eSounds.FTazmet => Rise(name, 3.5, 110, 880),
        eSounds.Morph1 => Rise(name, 2.0, 330, 990),
        eSounds.Morph2 => Rise(name, 4.0, 220, 1320),
        eSounds.FeatureBackground => Background(name),
        eSounds.FeatureWin1 => StockSounds.Fanfare(name, 3.0, "C4"),
        eSounds.FeatureWin2 => StockSounds.Fanfare(name, 2.0, "A4"),
        eSounds.Spin or eSounds.Spin1 or eSounds.Spin2 or eSounds.Spin3 => StockSounds.ReelSpin(name, 2.0),
        eSounds.Intro => StockSounds.Fanfare(name, 3.0, "A3"),
        eSounds.SpinStop => StockSounds.ReelStop(name),
        eSounds.AutoStart or eSounds.AutoStop or eSounds.Line5 or eSounds.Line10 => StockSounds.Click(name, 0.1),
        eSounds.BetRaise => StockSounds.Click(name, 0.12),
        eSounds.BetMaximum => StockSounds.Fanfare(name, 0.5, "C5"),
        eSounds.TakeCredit => StockSounds.CountUp(name, 1.0),
        eSounds.FullRow => StockSounds.Bell(name, 2.0),
        eSounds.FullRow2 => StockSounds.Bell(name, 3.0, 990),
        eSounds.FullRow3 => StockSounds.Bell(name, 4.0, 1175),
        eSounds.CollectOrBet => StockSounds.CountUp(name, 1.0, 4),
        _ => StockSounds.Win(name, 0.6, "G5"),
    };

    /// <summary>A glowing sweep upwards for the Tazmet's appearance and the morph steps.</summary>
    private static SoundClip Rise(string name, double seconds, double fromHz, double toHz) =>
        new SoundBuilder(seconds).Sweep(0, seconds, fromHz, toHz, Waveform.Triangle, 0.3).Build(name);

    /// <summary>A slow minor figure over a drone that loops without a seam.</summary>
    private static SoundClip Background(string name)
    {
        var music = new SoundBuilder(BackgroundSeconds);
        // 110 Hz over 8 seconds makes 880 whole periods, so the drone ends at the point of the
        // wave where it starts again.
        music.Tone(0, BackgroundSeconds, 110, Waveform.Triangle, 0.12);
        double[] melody = [220, 261.6, 293.7, 329.6, 293.7, 261.6, 246.9, 220];
        for (int note = 0; note < melody.Length; note++)
        {
            // The index is also the start time in seconds. The last note ends at 7.9 s, inside the
            // clip, so none is cut off at the loop.
            music.Tone(note, 0.9, melody[note], Waveform.Sine, 0.2);
        }
        return music.Build(name);
    }
}
