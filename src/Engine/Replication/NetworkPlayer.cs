namespace SlotKiosk.Engine;

/// <summary>A connected peer: 0 is the server, clients count up from 1.</summary>
public readonly record struct NetworkPlayer(int Id, string Address, int Port)
{
    public override string ToString() => Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
