namespace zyq.server.gamingbase.testing;

/// <summary>
/// A game whose rules run outside the game server, as a payout run plays it: one paid game with everything it
/// brings (free games included, no gamble, every win collected).
/// </summary>
public interface OwnRulesRound
{
    /// <summary>Plays one paid game; its stake and its whole win in credits.</summary>
    (double Stake, double Win) PlayPaidGame();
}
