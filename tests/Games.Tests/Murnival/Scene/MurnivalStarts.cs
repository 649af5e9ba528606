namespace SlotKiosk.Games.Tests.Murnival.Scene;

/// <summary>Start positions found with the plain rules, by what the round they start does.</summary>
public static class MurnivalStarts
{
    /// <summary>No pattern wins, in the main game and in a free game.</summary>
    public static readonly int[] Loses = [13, 11, 9, 26, 19];

    /// <summary>One pass wins 3 stakes, in the main game and in a free game.</summary>
    public static readonly int[] OneSlide = [39, 14, 2, 3, 20];

    /// <summary>Five Schloss on the top row.</summary>
    public static readonly int[] FiveSchlossOnTop = [7, 38, 9, 38, 6];

    public static readonly int[] FourSlidesMain = [15, 5, 22, 28, 33];

    public static readonly int[] EightSlidesMain = [32, 3, 7, 16, 20];

    /// <summary>Three slides of two, two and four patterns.</summary>
    public static readonly int[] EightPatternsInThreeSlides = [36, 4, 15, 9, 1];

    /// <summary>Six slides, in the main game and in a free game.</summary>
    public static readonly int[] SixSlides = [16, 2, 8, 34, 26];
}
