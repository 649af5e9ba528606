using System.Collections.Frozen;

namespace zyq.server.brunzel;

/// <summary>
/// The WILD_COUNT of a spin's result, kept until the result's parameters are read: a payout run reads none, and
/// writing the one entry would cost every spin a hash and an insert.
/// </summary>
public sealed class BrunzelWildCount : IDeferredResultParameters
{
    private static readonly FrozenSet<string> KeyNames = new[] { BrunzelMainMode.WILD_COUNT.Name }.ToFrozenSet(StringComparer.Ordinal);

    public IReadOnlySet<string> Names => KeyNames;

    public int Count { get; set; }

    public void writeTo(Dictionary<string, object> parameters) => parameters.Add(BrunzelMainMode.WILD_COUNT.Name, BoxedValues.Of(Count));

    /// <summary>
    /// Gives each spin of one mode its count: while a payout run refills its results by turns, two counts by the same
    /// turns; a game, which keeps its results, a new one each spin.
    /// </summary>
    public sealed class Turns
    {
        private readonly BrunzelWildCount[] refilled = [new(), new()];
        private int turn;

        public BrunzelWildCount Next(SlotMachine slotMachine)
        {
            if (!slotMachine.RefillsSpinObjects)
            {
                return new BrunzelWildCount();
            }
            turn ^= 1;
            return refilled[turn];
        }
    }
}
