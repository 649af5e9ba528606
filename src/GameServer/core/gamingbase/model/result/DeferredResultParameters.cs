namespace zyq.server.gamingbase.model.result;

/// <summary>
/// A result's parameters kept as the values a game set and written into the result's dictionary when it is first
/// read: a payout run reads few of them, and writing two dozen named values every spin takes a large share of its time.
/// </summary>
public interface IDeferredResultParameters
{
    /// <summary>The names <see cref="writeTo"/> adds: a look-up of any other name leaves them unwritten.</summary>
    IReadOnlySet<string> Names { get; }

    /// <summary>Adds the parameters in the order a game that adds them at once would.</summary>
    void writeTo(Dictionary<string, object> parameters);
}
