namespace SlotKiosk.Engine;

/// <summary>A network-wide object id; 0 means none assigned yet.</summary>
public readonly record struct NetworkViewId(int Value)
{
    public static NetworkViewId Unassigned => default;

    public bool IsAssigned => Value != 0;

    public override string ToString() => Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
