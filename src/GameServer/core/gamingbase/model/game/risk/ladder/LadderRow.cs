namespace zyq.server.gamingbase.model.game.risk.ladder;

/// <summary>One row of a rung table: the rung's credits, where a won or lost step leads, and the chance to win.</summary>
public abstract class LadderRow
{
    private readonly int value;
    private readonly int winLevelId;
    private readonly int lossLevelId;
    private readonly int winChance;
    private readonly bool playOff;

    protected LadderRow(int value, int winLevelId, int lossLevelId, int winChance, bool playOff)
    {
        this.value = value;
        this.winLevelId = winLevelId;
        this.lossLevelId = lossLevelId;
        this.winChance = winChance;
        this.playOff = playOff;
    }

    public int Value => value;

    public int WinLevelIdx => winLevelId;

    public int LossLevelIdx => lossLevelId;

    public int WinChance => winChance;

    public bool IsPlayOff => playOff;
}
