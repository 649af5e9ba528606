namespace zyq.server.gamingbase.model;

/// <summary>
/// A request rule whose verdict depends on the request's wagers alone (their positions and credits): wagers found
/// valid once stay valid, so the validator asks it again only when they change.
/// </summary>
public interface WagersOnlyRule : RequestRule
{
}
