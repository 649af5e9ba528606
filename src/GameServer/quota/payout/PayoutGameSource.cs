namespace zyq.server.gamingbase.testing;

/// <summary>
/// Names payout games to <see cref="PayoutGames"/>: a game assembly holds one public class with a parameterless
/// constructor that implements this, and <see cref="PayoutGames.Discover"/> finds it.
/// </summary>
public interface PayoutGameSource
{
    IEnumerable<PayoutGame> Games { get; }
}
