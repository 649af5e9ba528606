namespace zyq.server.gamingbase.model.game.risk.ladder;

/// <summary>A rung as the result of a ladder step, with where the step came from and the rung the other outcome had reached.</summary>
[Serializable]
public abstract class LadderRungItem : GameResult
{
    private int value_Renamed;
    private int level;
    private int lossLevel;
    private int winLevel;
    private int lastRoundValue;
    private int lastRoundLevel;
    private int alternativeRoundValue;
    private int alternativeRoundLevel;

    // Not saved: a rung read back from a save takes it from its table again.
    [NonSerialized]
    private int winChance;

    protected LadderRungItem()
    {
    }

    protected LadderRungItem(int level, int value, int lossLevel, int winLevel, int winChance, string creatorName)
    {
        this.level = level;
        value_Renamed = value;
        this.lossLevel = lossLevel;
        this.winLevel = winLevel;
        this.winChance = winChance;
        alternativeRoundLevel = -1;
        CreatorName = creatorName;
    }

    public virtual LadderRungItem? AlternativeRoundItem
    {
        set
        {
            alternativeRoundLevel = value?.Level ?? -1;
            alternativeRoundValue = value?.Value ?? 0;
        }
    }

    public virtual LadderRungItem? LastRoundItem
    {
        set
        {
            lastRoundLevel = value?.Level ?? 0;
            lastRoundValue = value?.Value ?? 0;
        }
    }

    public virtual int LastRoundValue => lastRoundValue;

    public virtual int WinChance => winChance;

    public virtual int LossLevel => lossLevel;

    public virtual int WinLevel => winLevel;

    public virtual int Value => value_Renamed;

    public virtual int Level => level;

    public virtual int LastRoundLevel => lastRoundLevel;

    public virtual int AlternativeRoundLevel => alternativeRoundLevel;

    public virtual int AlternativeRoundValue => alternativeRoundValue;

    /// <summary>Records the staked win as where the first step came from.</summary>
    public virtual void initRoundValue(int lastRoundValue)
    {
        this.lastRoundValue = lastRoundValue;
        lastRoundLevel = 0;
    }

    internal void restoreWinChance(int chance) => winChance = chance;

    protected abstract string TextName { get; }

    public override string ToString() =>
        TextName + " level " + level + ", value: " + value_Renamed + ", lastRoundLevel: " + lastRoundLevel
        + ", lastRoundValue: " + lastRoundValue + ", altRoundLevel: " + alternativeRoundLevel + ", altRoundValue: "
        + alternativeRoundValue + ", winSum: " + value_Renamed;
}
