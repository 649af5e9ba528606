using zyq.server.gamingbase.testing;

namespace murnival;

/// <summary>Names Murnival to <c>slotkiosk payout</c>, which counts its own rules exactly.</summary>
public sealed class MurnivalPayoutGames : PayoutGameSource
{
    public const string Title = "Murnival";

    /// <summary>The return of the rules as they stand, every free-game win paid.</summary>
    public const double TheoreticalRtp = 118.9735;

    public IEnumerable<PayoutGame> Games =>
    [
        new PayoutGame(Title, TheoreticalRtp, threads =>
        {
            MurnivalPayoutCount.Result count = MurnivalPayoutCount.Count(MurnivalStrips.Normal, threads);
            return new PayoutCount(count.Rtp, count.StandardDeviation, count.CombinationsPerMode,
            [
                new("spin before any cascade", count.FirstSpinRtp),
                new("main game", count.MainGameRtp),
                new("free games", count.FreeGameRtp),
            ]);
        }),
    ];
}
