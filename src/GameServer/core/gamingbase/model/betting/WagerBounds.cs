/*
 * Decides whether a stake is acceptable on a wager position. A Builder gathers the values and the
 * private constructor checks the range; verifyWager then tests a wager against the range first and
 * the step type second, throwing on the first rule broken. For continuous steps the accepted
 * values derive from the listed ones through their greatest common divisor, worked out anew on
 * each read.
 */
using zyq.server.gamingbase.utils;

namespace zyq.server.gamingbase.model.betting;

/// <summary>The wagers a position accepts: a range and either the listed values or their steps.</summary>
[Serializable]
public class WagerBounds
{
    public enum WagerStepType
    {
        FIXED = 0,
        CONTINUOUS = 1,
    }

    private List<int> possibleWagers;
    private int minWager;
    private int maxWager;
    private WagerStepType wagerStepType;

    /// <summary>
    /// Leaves both bounds at 0 and the step type at FIXED, with no listed values.
    /// </summary>
    public WagerBounds()
    {
        possibleWagers = new List<int>();
    }

    private WagerBounds(List<int> possibleWagers, int minWager, int maxWager, WagerStepType wagerStepType)
    {
        if (minWager < 0)
        {
            throw new ArgumentException("Minimum wager must not be less than zero. Minimum wager: " + minWager);
        }
        // Applies to a maximum of 0 as well: a minimum of 5 with no maximum set in the builder
        // fails here.
        if (maxWager < minWager)
        {
            throw new ArgumentException("Maximum wager must not be less than minimum wager. Maximum wager: "
                + maxWager + ", minimum wager: " + minWager);
        }
        this.possibleWagers = possibleWagers;
        this.minWager = minWager;
        this.maxWager = maxWager;
        this.wagerStepType = wagerStepType;
    }

    public List<int> PossibleWagers => possibleWagers;

    public virtual int MinWager => minWager;

    public virtual int MaxWager => maxWager;

    public WagerStepType GetWagerStepType() => wagerStepType;

    public void verifyWager(Wager wager)
    {
        var value = wager.WagerValue;
        if (value < minWager)
        {
            throw new UnallowedWagerException("Minimum wager is " + minWager);
        }
        // A maximum of 0 means no upper limit, so it must not be compared with the value.
        if (maxWager >= 1 && value > maxWager)
        {
            throw new UnallowedWagerException("Maximum wager is " + maxWager);
        }
        bool allowed;
        switch (wagerStepType)
        {
            case WagerStepType.FIXED:
                allowed = ShortLists.contains(possibleWagers, value);
                break;
            case WagerStepType.CONTINUOUS:
                // Listed values 10 and 25 give a step of 5, so 35 passes although it is not
                // listed, while 12 is refused. The range was checked above and still limits both.
                allowed = ShortLists.contains(possibleWagers, value) || isStepMultiple(value);
                break;
            default:
                throw new NotSupportedException(
                    "Wager position with wager step type '" + wagerStepType + "' is not supported.");
        }
        if (!allowed)
        {
            throw new UnallowedWagerException(
                "Unallowed wager of " + value + " on wager position id=" + wager.WagerPositionId);
        }
    }

    /// <summary>
    /// The smallest member of the possible wagers closed under pairwise distances. For positive
    /// wagers that is their greatest common divisor, so it is computed as such instead of growing the set.
    /// A wager of 0 or below leaves no step.
    /// </summary>
    public int LeastWagerStep
    {
        get
        {
            // Starting from 0 makes the first wager the step, as the divisor of 0 and x is x. An
            // empty list therefore yields 0, meaning no step.
            var step = 0;
            foreach (var possible in possibleWagers)
            {
                if (possible <= 0)
                {
                    return 0;
                }
                step = greatestCommonDivisor(step, possible);
            }
            return step;
        }
    }

    public override string ToString() =>
        "WagerBounds{possibleWagers=[" + string.Join(", ", possibleWagers) + "], minWager=" + minWager
        + ", maxWager=" + maxWager + ", wagerStepType=" + wagerStepType + "}";

    private bool isStepMultiple(int value)
    {
        var step = LeastWagerStep;
        // The test for 0 comes first because a remainder by zero throws; without a step only
        // listed values are accepted.
        return step != 0 && value % step == 0;
    }

    private static int greatestCommonDivisor(int a, int b)
    {
        // For 10 and 25 the pair runs (25, 10), (10, 5), (5, 0) and gives 5.
        while (b != 0)
        {
            (a, b) = (b, a % b);
        }
        return a;
    }

    /// <summary>Collects the four values and checks them when the bounds are built.</summary>
    public class Builder
    {
        private readonly List<int> possibleWagersB;
        private int minWagerB;
        private int maxWagerB;
        private WagerStepType wagerStepTypeB = WagerStepType.FIXED;

        public Builder(List<int> possibleWagers)
        {
            possibleWagersB = possibleWagers;
        }

        /// <summary>
        /// The setters only store, so their order does not matter; the range is checked in build.
        /// </summary>
        public virtual Builder maxWager(int maxWager)
        {
            maxWagerB = maxWager;
            return this;
        }

        public virtual Builder minWager(int minWager)
        {
            minWagerB = minWager;
            return this;
        }

        /// <summary>
        /// Hands over the list given to the builder without copying it, so bounds built from one
        /// builder share it.
        /// </summary>
        public virtual WagerBounds build() => new(possibleWagersB, minWagerB, maxWagerB, wagerStepTypeB);

        public Builder wagerStepType(WagerStepType wagerStepType)
        {
            wagerStepTypeB = wagerStepType;
            return this;
        }
    }
}
