namespace zyq.server.gamingbase.slotmachine.testing;

/// <summary>Triggers, rounds and wins of one add-on game of a payout run.</summary>
public class AddOnGameDetail
{
    public AddOnGameDetail(string name)
    {
        Name = name;
    }

    public string Name { get; }

    public long RoundsPlayed { get; set; }

    public long Triggered { get; set; }

    public long WinSum { get; set; }

    internal void merge(AddOnGameDetail other)
    {
        RoundsPlayed += other.RoundsPlayed;
        Triggered += other.Triggered;
        WinSum += other.WinSum;
    }
}
