using System.Globalization;

namespace SlotKiosk.App.Commands;

/// <summary>A window's size in pixels, written "WIDTHxHEIGHT" on the command line.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>Below this a window shows too little to tell anything apart.</summary>
    public const int Smallest = 64;

    /// <exception cref="UsageException">Not two whole numbers of at least <see cref="Smallest"/> joined by "x".</exception>
    public static WindowSize Parse(string text)
    {
        string[] parts = text.Split('x');
        if (parts.Length == 2 && Pixels(parts[0]) is int width && Pixels(parts[1]) is int height)
            return new WindowSize(width, height);
        throw new UsageException($"--window takes WIDTHxHEIGHT, each a whole number of at least {Smallest} pixels, not \"{text}\".");
    }

    private static int? Pixels(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= Smallest ? n : null;
}
