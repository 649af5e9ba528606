namespace zyq.server.gamingbase.slotmachine.testing;

/// <summary>How often a win that is not a line win came, and what it paid in all.</summary>
public class SpecialWinDetail
{
    private readonly string name;
    private long winSum;
    private long occurrence;

    public SpecialWinDetail(string name)
    {
        this.name = name;
    }

    public virtual string Name => name;

    public virtual long WinSum => winSum;

    public virtual long Occurrence => occurrence;

    public virtual void occurs(Win win)
    {
        occurrence++;
        winSum += win.WinSum;
    }

    internal void merge(SpecialWinDetail other)
    {
        occurrence += other.occurrence;
        winSum += other.winSum;
    }
}
