namespace SlotKiosk.Presentation.Art;

/// <summary>One note of a melody: a frequency in Hz (0 is a rest) held for a duration in seconds.</summary>
public readonly record struct Note(double Frequency, double Duration)
{
    private static readonly string[] NoteNames = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    public bool IsRest => Frequency <= 0;

    public static Note Rest(double duration) => new(0, duration);

    /// <summary>A note by name and octave, such as "A4" (440 Hz), "C#5" or "Bb3".</summary>
    public static Note Of(string name, double duration) => new(Pitch(name), duration);

    /// <summary>The frequency of a note name in equal temperament, A4 = 440 Hz.</summary>
    public static double Pitch(string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        int octaveStart = name.Length - 1;
        while (octaveStart > 0 && (char.IsDigit(name[octaveStart - 1]) || name[octaveStart - 1] == '-')) octaveStart--;
        if (octaveStart == 0 || octaveStart == name.Length || !int.TryParse(name[octaveStart..], out int octave))
            throw new FormatException($"Not a note name: '{name}'");
        string letter = name[..octaveStart];
        int semitone = letter.Length == 2 && letter[1] == 'b'
            ? Array.IndexOf(NoteNames, letter[..1].ToUpperInvariant()) - 1
            : Array.IndexOf(NoteNames, letter.ToUpperInvariant());
        if (semitone < -1 || (semitone == -1 && letter.Length != 2)) throw new FormatException($"Not a note name: '{name}'");
        int midi = (octave + 1) * 12 + semitone;
        return 440.0 * Math.Pow(2, (midi - 69) / 12.0);
    }
}
