namespace zyq.server.backendadapter;

/// <summary>
/// A round refused before its stake: the most it could win would take the credits past the largest amount an
/// account can hold. Nothing of the request is played or booked.
/// </summary>
public sealed class RoundPastTheAccountsException : InvalidOperationException
{
    public RoundPastTheAccountsException(long credits, long stake, long largestWin)
        : base(FormattableString.Invariant(
            $"The round is refused before its stake: credits {credits}, stake {stake} and a win of up to {largestWin} could pass the largest amount an account can hold"))
    {
        Credits = credits;
        Stake = stake;
        LargestWin = largestWin;
    }

    public long Credits { get; }

    public long Stake { get; }

    public long LargestWin { get; }
}
