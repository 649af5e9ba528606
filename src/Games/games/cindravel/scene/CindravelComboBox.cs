namespace SlotKiosk.Games.Cindravel;

/// <summary>The drop-down of the Cindravel developer pictures.</summary>
public sealed class CindravelComboBox : ComboBox
{
}
