using System.Runtime.InteropServices;

namespace zyq.server.gamingbase.testing;

/// <summary>
/// The wagers and parameters of a payout run's requests, made once and refilled for every request: the server reads
/// them while it handles the request and keeps none of them past the next one of the same run. Each part equals
/// what <see cref="TestUtil"/> builds anew, drawing the same numbers.
/// </summary>
internal sealed class ReusedRequestParts
{
    private readonly List<Wager> wagers = new();
    private readonly List<Wager> noWagers = new();
    private readonly Dictionary<string, object> gameParams = new();
    // The positions the wagers were last made for: a machine offers the same list for every spin of its main game.
    private SortedDictionary<int, WagerPosition>? wagersMadeFor;
    // The count of wager changes when the wagers last held the stake they were made with, and that stake.
    private long stakedAtChange = -1;
    private int stakedValue;

    private ReusedRequestParts(bool reusable) => Reusable = reusable;

    /// <summary>
    /// False for a test of a game that builds its requests otherwise than the class <paramref name="builder"/>
    /// does: its requests keep the parts its builders make anew.
    /// </summary>
    public bool Reusable { get; }

    public static ReusedRequestParts For(MainGameQuotaTest test, Type builder) =>
        new(declarer(test, nameof(MainGameQuotaTest.buildWagers), typeof(SortedDictionary<int, WagerPosition>)) == builder
            && declarer(test, nameof(MainGameQuotaTest.buildGameParams), typeof(ActionResponse)) == builder);

    private static Type? declarer(MainGameQuotaTest test, string method, Type parameter) =>
        test.GetType().GetMethod(method, [parameter])?.DeclaringType;

    /// <summary>One wager of <paramref name="wagerPerLine"/> per position, in the order of the position ids.</summary>
    public List<Wager> wagersFor(SortedDictionary<int, WagerPosition> positions, int wagerPerLine)
    {
        // A collect between two spins stakes nothing: it keeps the spin's wagers for the next spin.
        if (positions.Count == 0)
        {
            noWagers.Clear();
            return noWagers;
        }
        if (!samePositions(positions))
        {
            wagers.Clear();
            wagers.AddRange(TestUtil.buildWagers(positions, wagerPerLine));
            wagersMadeFor = positions;
            rememberStake(wagerPerLine);
            return wagers;
        }
        // The server numbers and names the wagers of a request before it reads either, so each one only gets back
        // the stake of a new wager (a later request of a round adds to the filed ones): needless while no wager
        // changed since they held it.
        if (Wager.Changes != stakedAtChange || wagerPerLine != stakedValue)
        {
            foreach (Wager wager in CollectionsMarshal.AsSpan(wagers))
            {
                wager.WagerValue = wagerPerLine;
            }
            rememberStake(wagerPerLine);
        }
        return wagers;
    }

    private void rememberStake(int wagerPerLine)
    {
        stakedAtChange = Wager.Changes;
        stakedValue = wagerPerLine;
    }

    public Dictionary<string, object> gameParamsFor(GameResult? result, ZyqRandom random)
    {
        gameParams.Clear();
        TestUtil.addGameParams(result, random, gameParams);
        return gameParams;
    }

    private bool samePositions(SortedDictionary<int, WagerPosition> positions)
    {
        if (positions.Count != wagers.Count)
        {
            return false;
        }
        if (ReferenceEquals(positions, wagersMadeFor))
        {
            return true;
        }
        foreach (Wager wager in wagers)
        {
            if (!positions.ContainsKey(wager.WagerPositionId))
            {
                return false;
            }
        }
        return true;
    }
}
