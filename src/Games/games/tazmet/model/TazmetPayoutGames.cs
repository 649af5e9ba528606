using zyq.server.gamingbase.testing;

namespace tazmet;

/// <summary>Names Tazmet to <c>slotkiosk payout</c>: its own rules, played as paid games.</summary>
public sealed class TazmetPayoutGames : PayoutGameSource
{
    public const string Title = "Tazmet";

    public IEnumerable<PayoutGame> Games =>
    [
        new PayoutGame(Title, 100 * TazmetExactReturn.Total(TazmetLinie.eLines.Ten), TazmetPaidGame.Seeded),
    ];
}
