namespace zyq.server.gamingbase.model.betting.win;

/// <summary>A plain win for features that no line evaluation produces.</summary>
[Serializable]
public class WinImpl : Win
{
    public WinImpl()
    {
    }

    public WinImpl(string? name, int wagerPositionId, int winFactor) : base(name, wagerPositionId, winFactor)
    {
    }

    public WinImpl(string? name, int wagerPositionId) : base(name, wagerPositionId, 0)
    {
    }
}
