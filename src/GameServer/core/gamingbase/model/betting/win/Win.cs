using zyq.server.gamingbase.model.betting.win.extension;

namespace zyq.server.gamingbase.model.betting.win;

/// <summary>One payable outcome: the paying position, its factor and sum, the lit pay-table cell, side effects.</summary>
[Serializable]
public abstract class Win
{
    private string? name;
    private int wagerPositionId;
    private int winFactor;
    private long winSum;
    private int wagerId;
    private PayTableHighlight? payTableHighlight;
    private List<WinExtension> winExtensions;

    protected Win()
    {
        winExtensions = new List<WinExtension>();
    }

    protected Win(string? name, int wagerPositionId, int winFactor) : this()
    {
        if (wagerPositionId < 0)
        {
            throw new ArgumentException("Wager position must not be negative: " + wagerPositionId);
        }
        this.name = name;
        this.wagerPositionId = wagerPositionId;
        this.winFactor = winFactor;
    }

    /// <summary>Makes this win what a new one of the name and position is, keeping its list of extensions.</summary>
    protected void resetWin(string? name, int wagerPositionId)
    {
        this.name = name;
        this.wagerPositionId = wagerPositionId;
        winFactor = 0;
        winSum = 0;
        wagerId = 0;
        payTableHighlight = null;
        winExtensions.Clear();
    }

    public override string ToString() =>
        "Win{name=" + name + ", wagerPositionId=" + wagerPositionId + ", winSum=" + winSum
        + ", payTableHighlight=" + payTableHighlight + "}";

    public virtual int WagerPositionId => wagerPositionId;

    public virtual string? Name
    {
        get => name;
        set => name = value;
    }

    public virtual long WinSum
    {
        get => winSum;
        set => winSum = value;
    }

    public virtual int WagerId
    {
        get => wagerId;
        set => wagerId = value;
    }

    public virtual PayTableHighlight? PayTableHighlight
    {
        get => payTableHighlight;
        set => payTableHighlight = value;
    }

    public virtual int WinFactor
    {
        get => winFactor;
        set => winFactor = value;
    }

    /// <summary>A win is kept when it pays or carries an extension (a free-game trigger of factor 0 counts).</summary>
    public virtual bool hasWin() => winFactor > 0 || winSum > 0 || winExtensions.Count > 0;

    public virtual void addWinExtension(WinExtension winExtension) => winExtensions.Add(winExtension);

    public List<WinExtension> getWinExtensions() => winExtensions;
}
