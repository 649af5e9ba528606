/// <summary>
/// The Wimbrelo sound set, synthesised once per process: the game script's and the reels' own sounds in the set
/// itself, the "Wbr_" group of the reels, win lines and cap morph as a resource folder that the set's
/// <see cref="WimbreloSoundArray"/> loads from index 50 on.
/// </summary>
public static class WimbreloSounds
{
    public const string Folder = "wimbrelo/sounds";
    public const string Intro = "WimbreloIntro";
    public const string QuickStop = "NoXa_Walzenstop";
    public const string Teaser = "Wbr_F_teaser";
    public const string PartPrefix = "Wbr_Win10Part_";
    public const string MorphNone = "Wbr_F_none";
    public const string CapPrefix = "Wbr_F_cap";

    /// <summary>The bells by their length in seconds, as their names tell.</summary>
    public static readonly (string Name, double Seconds)[] Bells =
    [
        ("Glocke10sec", 1.0), ("Glocke05sec", 0.5), ("Glocke15sec", 1.5), ("Glocke20sec", 2.0), ("Glocke30sec", 3.0),
        ("Glocke40sec", 4.0),
    ];

    private static readonly string[] PartNotes = ["C5", "D5", "E5", "F5", "G5", "A5", "B5", "C6", "D6", "E6"];

    private static readonly Lazy<SoundClip[]> OwnClips = new(() =>
    [
        // the 1 s bell comes first: a bell in sound slot 0 must ring like any other
        .. Bells.Select(bell => StockSounds.Bell(bell.Name, bell.Seconds)),
        StockSounds.Fanfare(Intro, 2.4, "G4"),
        StockSounds.Click("Bet", 0.12),
        StockSounds.Fanfare("MaxBet", 0.5, "C5"),
        StockSounds.CountUp("Vorauswahl", 1.0, 4),
        StockSounds.ReelSpin("Walzenlauf1", 1.2),
        StockSounds.ReelSpin("Walzenlauf2", 1.2),
        StockSounds.ReelSpin("Walzenlauf3", 1.2),
        StockSounds.ReelSpin("Walzenlauf4", 1.2),
        StockSounds.ReelStop(QuickStop),
    ]);

    private static readonly Lazy<SoundClip[]> GroupClips = new(() =>
    [
        StockSounds.Bell(Teaser, 0.8, 1320),
        .. PartNotes.Select((note, i) => StockSounds.Win(PartPrefix + (i + 1), 0.4, note)),
        StockSounds.Win("Wbr_WinVeryTiny", 0.5, "C5"),
        StockSounds.Win("Wbr_WinTiny", 0.7, "D5"),
        StockSounds.Win("Wbr_WinVerySmall", 0.9, "E5"),
        StockSounds.Win("Wbr_WinSmall", 1.1, "F5"),
        StockSounds.Win("Wbr_WinMediocre", 1.3, "G5"),
        StockSounds.Win("Wbr_WinMedium", 1.6, "A5"),
        StockSounds.Fanfare("Wbr_WinBig", 2.0, "C5"),
        StockSounds.Fanfare("Wbr_WinHuge", 2.5, "D5"),
        StockSounds.Fanfare("Wbr_WinTop", 3.0, "E5"),
        StockSounds.Lose(MorphNone, 0.8),
        StockSounds.Fanfare(CapPrefix + 1, 0.9, "E5"),
        StockSounds.Fanfare(CapPrefix + 2, 0.9, "A5"),
        StockSounds.CountUp("Wbr_F_morph_few", 0.6, 10),
        StockSounds.CountUp("Wbr_F_morph_many", 1.0, 16),
        StockSounds.CountUp("Wbr_F_morph2_few", 0.6, 12),
        StockSounds.CountUp("Wbr_F_morph2_many", 1.0, 20),
    ]);

    /// <summary>Every sound the scene plays by name.</summary>
    public static IEnumerable<string> Names => OwnClips.Value.Concat(GroupClips.Value).Select(clip => clip.Name);

    /// <summary>Makes the scene's sound set on a new object "Sounds", its "Wbr_" group loaded by the sound array.</summary>
    public static SoundsScript Create()
    {
        ResourceRegistry resources = ResourceRegistry.Current;
        foreach (SoundClip clip in GroupClips.Value)
        {
            SoundClip registered = clip;
            resources.Register(Folder + "/" + clip.Name, () => registered);
        }
        var obj = new GameObject("Sounds");
        obj.SetActive(false);
        // the array runs first, so the set takes the whole table when it is created
        obj.AddComponent<WimbreloSoundArray>().FolderName = Folder;
        SoundsScript set = obj.AddComponent<SoundsScript>();
        set.SndClips = [.. OwnClips.Value];
        set.SndClipNames = [.. OwnClips.Value.Select(clip => clip.Name)];
        obj.SetActive(true);
        return set;
    }
}
