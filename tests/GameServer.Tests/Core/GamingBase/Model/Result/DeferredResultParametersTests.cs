/*
 * Checks that a slot result can take a set of parameters and put off writing them until they are
 * needed. The Values helper names its entries up front and counts the calls to writeTo, so the
 * tests can tell deferral from writing. They cover order among ordinary adds, look-ups, a second
 * set, reuse of the result and saving.
 */
using SlotKiosk.GameServer.Tests.Risk;
using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.model.result;
using zyq.server.gamingbase.slotmachine.result;

namespace SlotKiosk.GameServer.Tests.Result;

public class DeferredResultParametersTests
{
    private static readonly GameParameter Before = new GameParameter.Builder("BEFORE").build();
    private static readonly GameParameter After = new GameParameter.Builder("AFTER").build();

    [Fact]
    public void DeferredParametersStandBetweenTheAddsMadeBeforeAndAfterThem()
    {
        var result = new SlotGameResult();
        result.addParameter(Before, 1);
        var values = new Values(("A", 2), ("B", 3));
        result.addParametersWhenRead(values);
        // Registering the set alone must not write it.
        Assert.Equal(0, values.Writes);

        result.addParameter(After, 4);

        Assert.Equal(["BEFORE", "A", "B", "AFTER"], result.getParameters().Keys);
        Assert.Equal([1, 2, 3, 4], result.getParameters().Values);
        // The parameters were read twice above but written once.
        Assert.Equal(1, values.Writes);
    }

    /// <summary>
    /// The declared names answer a look-up for a foreign name without a write; asking for B writes
    /// the whole set and yields 3.
    /// </summary>
    [Theory]
    [InlineData("CHOOSE_SYMBOL", 0, false)]
    [InlineData("B", 1, true)]
    public void ALookUpWritesTheDeferredParametersOnlyForANameAmongThem(string name, int writes, bool found)
    {
        var result = new SlotGameResult();
        var values = new Values(("A", 2), ("B", 3));
        result.addParametersWhenRead(values);

        Assert.Equal(found, result.tryGetParameter(name, out object? value));
        Assert.Equal(found ? 3 : null, value);
        Assert.Equal(writes, values.Writes);
    }

    /// <summary>
    /// A second set must not replace the first one while that is still pending.
    /// </summary>
    [Fact]
    public void ASecondSetIsDeferredAfterTheFirstIsWritten()
    {
        var result = new SlotGameResult();
        result.addParametersWhenRead(new Values(("A", 1)));
        result.addParametersWhenRead(new Values(("B", 2)));

        Assert.Equal(["A", "B"], result.getParameters().Keys);
    }

    [Fact]
    public void ARefilledResultDropsTheDeferredParametersOfItsLastSpin()
    {
        var result = new SlotGameResult();
        var values = new Values(("A", 1));
        result.addParametersWhenRead(values);

        result.resetForReuse();

        Assert.Empty(result.getParameters());
        // Zero writes after the read shows that the set was dropped, not written and then cleared.
        Assert.Equal(0, values.Writes);
    }

    [Fact]
    public void ASavedResultHoldsItsDeferredParameters()
    {
        var result = new SlotGameResult();
        result.addParametersWhenRead(new Values(("A", 7)));

        SlotGameResult read = SavedForm.RoundTrip(result);

        // Converted because a number held as object may come back from JSON as another integer
        // type.
        Assert.Equal(7, Convert.ToInt32(read.getParameters()["A"]));
    }

    private sealed class Values : IDeferredResultParameters
    {
        private readonly (string Name, int Value)[] _entries;

        public Values(params (string Name, int Value)[] entries)
        {
            _entries = entries;
            Names = entries.Select(e => e.Name).ToHashSet();
        }

        public int Writes { get; private set; }

        public IReadOnlySet<string> Names { get; }

        public void writeTo(Dictionary<string, object> parameters)
        {
            Writes++;
            foreach ((string name, int value) in _entries)
            {
                // Add throws on a key that is present, so writing the same set twice into one map
                // would fail loudly.
                parameters.Add(name, value);
            }
        }
    }
}
