/*
 * Tests whether a number lies between two bounds, both included; the upper one stays open at
 * int.MaxValue when only from is called.
 */
namespace zyq.server.gamingbase.utils;

/// <summary>A closed interval of whole numbers, such as the symbol counts that make a win.</summary>
public sealed class Range
{
    private readonly int lowerBound;
    private int upperBound;

    private Range(int lowerBound, int upperBound)
    {
        this.lowerBound = lowerBound;
        this.upperBound = upperBound;
    }

    public int LowerBound => lowerBound;

    public int UpperBound => upperBound;

    public static Range from(int lowerBound) => new(lowerBound, int.MaxValue);

    public static Range exact(int exact) => new(exact, exact);

    /// <summary>
    /// Changes this instance and returns it for chaining: from(3).to(5) holds 3, 4 and 5. Equal
    /// bounds pass.
    /// </summary>
    public Range to(int upperBound)
    {
        if (upperBound < lowerBound)
        {
            throw new Exception("the 'upperBound'-value must not be smaller than the 'lowerBound'-value!");
        }
        this.upperBound = upperBound;
        return this;
    }

    public bool isInRange(int number) => lowerBound <= number && number <= upperBound;
}
