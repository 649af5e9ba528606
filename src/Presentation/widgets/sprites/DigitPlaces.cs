using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// The places of a digit display: child objects named by their decimal exponent ("0" the ones, "1" the tens, ...)
/// that carry a digit sprite, and the frame each place shows for a number.
/// </summary>
public static class DigitPlaces
{
    /// <summary>The highest exponent a place can have: 10^19 does not fit a signed 64-bit number, so it stands at the largest one.</summary>
    public const int HighestExponent = 19;

    /// <summary>
    /// The children named by an exponent up to <paramref name="highest"/> that carry a <typeparamref name="TSprite"/>,
    /// by place value; other children, and a second child of a name taken, are passed over.
    /// </summary>
    public static SortedDictionary<long, TSprite> Collect<TSprite>(Transform display, int highest) where TSprite : Component
    {
        var places = new SortedDictionary<long, TSprite>();
        foreach (Transform child in display)
        {
            if (int.TryParse(child.GameObject.Name, out int exponent) && exponent >= 0 && exponent <= Math.Min(highest, HighestExponent)
                && child.GetComponent<TSprite>() is { } sprite)
                places.TryAdd(PlaceValue(exponent), sprite);
        }
        return places;
    }

    public static long PlaceValue(int exponent)
    {
        if (exponent >= HighestExponent)
            return long.MaxValue;
        long value = 1;
        for (int i = 0; i < exponent; i++)
            value *= 10;
        return value;
    }

    /// <summary>A place above the number's highest digit and above the least shown, on a display that hides them.</summary>
    public static bool IsBlank(long place, long magnitude, bool hideUnused, int showMinDigits) =>
        hideUnused && place > magnitude && place > Math.Pow(10, showMinDigits - 1);

    /// <summary>The frame of the place's digit: sheets hold 0 to 9 (or 9 down to 0), after a blank frame where it comes first.</summary>
    public static int DigitFrame(long magnitude, long place, bool descending, bool blankFirst)
    {
        int digit = (int)(magnitude / place % 10);
        return (descending ? 9 - digit : digit) + (blankFirst ? 1 : 0);
    }

    public static int BlankFrame(int nrOfFrames, bool blankFirst) => blankFirst ? 0 : nrOfFrames - 1;
}
