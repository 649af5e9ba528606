namespace SlotKiosk.Games.Torvello;

/// <summary>The Torvello sound set, synthesised once per process under the names the game script plays.</summary>
public static class TorvelloSounds
{
    public const string Bell = "Glocke20sec";

    /// <summary>Length of the big-win bell, as its name says; the line show waits for it.</summary>
    public const double BellSeconds = 20;

    private const double StrikeSeconds = 0.3;

    private static readonly Lazy<SoundClip[]> Clips = new(() =>
    [
        StockSounds.Fanfare("TorvelloIntro", 2.0, "G4"),
        StockSounds.Click("Bet", 0.12),
        StockSounds.Fanfare("MaxBet", 0.5, "C5"),
        bigWinBell(),
        StockSounds.CountUp("Vorauswahl", 1.0, 4),
        StockSounds.ReelSpin("Walzenlauf1", 1.2),
        StockSounds.ReelSpin("Walzenlauf2", 1.2),
        StockSounds.ReelSpin("Walzenlauf3", 1.2),
        StockSounds.ReelSpin("Walzenlauf4", 1.2),
        StockSounds.ReelStop("NoXa_Walzenstop1"),
        StockSounds.Win("TRVB_Win5Part_1", 0.5, "C5"),
        StockSounds.Win("TRVB_Win5Part_2", 0.5, "D5"),
        StockSounds.Win("TRVB_Win5Part_3", 0.5, "E5"),
        StockSounds.Win("TRVB_Win5Part_4", 0.5, "F5"),
        StockSounds.Win("TRVB_Win5Part_5", 0.6, "G5"),
        StockSounds.Win("TRVB_WinTiny", 0.6, "C5"),
        StockSounds.Win("TRVB_WinVerySmall", 0.8, "D5"),
        StockSounds.Win("TRVB_WinSmall", 1.0, "E5"),
        StockSounds.Win("TRVB_WinMedium", 1.4, "F5"),
        StockSounds.Win("TRVB_WinBig", 1.8, "G5"),
        StockSounds.Fanfare("TRVB_WinHuge", 2.2, "C5"),
        StockSounds.Fanfare("TRVB_WinTop", 2.6, "E5"),
    ]);

    /// <summary>An alarm bell struck on two pitches in turn for the whole length.</summary>
    private static SoundClip bigWinBell()
    {
        var bell = new SoundBuilder(BellSeconds);
        for (int strike = 0; strike * StrikeSeconds < BellSeconds; strike++)
        {
            double start = strike * StrikeSeconds;
            double length = Math.Min(2 * StrikeSeconds, BellSeconds - start);
            double hz = strike % 2 == 0 ? 880 : 1046.5;
            Envelope ring = Envelope.Pluck with { Decay = length };
            bell.Tone(start, length, hz, Waveform.Sine, 0.3, ring)
                .Tone(start, length * 0.6, hz * 2.76, Waveform.Sine, 0.1, ring with { Decay = length * 0.6 });
        }
        return bell.Build(Bell);
    }

    /// <summary>Makes the scene's sound set on a new object "Sounds".</summary>
    public static SoundsScript Create() => ReelGameScene.Sounds(Clips.Value);
}
