/*
 * Keeps a chance as two whole numbers and derives its quotient on demand. Equality and hash code
 * work on that quotient, so differently written fractions of the same value are equal.
 */
using System.Globalization;

namespace zyq.server.gamingbase.utils;

/// <summary>A chance of nominator out of a power-of-ten denominator (10000 unless given).</summary>
public class Probability
{
    private readonly int nominator;
    private readonly int denominator;

    public Probability(int nominator)
        : this(nominator, 10000)
    {
    }

    public Probability(int nominator, int denominator)
    {
        if (!isDenominatorPowOf10(denominator))
        {
            throw new ArgumentException("Denominator must be Power of 10, but is " + denominator);
        }
        this.nominator = nominator;
        this.denominator = denominator;
    }

    public virtual int Nominator => nominator;

    public virtual int Denominator => denominator;

    public virtual double Absolute => (double)nominator / denominator;

    /// <summary>
    /// 29/100 and 290/1000 both divide to the same double, so they are equal despite different
    /// fields.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj != null && obj.GetType() == GetType() && ((Probability)obj).Absolute == Absolute;

    // Rounded, not truncated: 29/100 gives 0.99999999999999989 here, and a truncation would
    // hash it apart from the equal 290/1000.
    public override int GetHashCode()
    {
        // The quotient multiplied back is about 1 for a non-zero nominator, so those hash to 372;
        // a zero nominator gives NaN and hashes to 371. Equal chances therefore agree, at the
        // price of many collisions.
        double ratio = Absolute * denominator / nominator;
        return 371 + (double.IsNaN(ratio) || double.IsInfinity(ratio) ? 0 : (int)Math.Round(ratio));
    }

    public override string ToString() =>
        "Probability{" + nominator + "/" + denominator + "=" + Absolute.ToString("G15", CultureInfo.InvariantCulture) + "}";

    private static bool isDenominatorPowOf10(int denominator)
    {
        // A power of ten has a whole logarithm: 10000 gives 4 and passes, 50 gives about 1.7 and
        // fails. Zero and negative values end in NaN, which is not equal to 0, so they are refused
        // too.
        double exponent = Math.Log10(denominator);
        return exponent - Math.Truncate(exponent) == 0;
    }
}
