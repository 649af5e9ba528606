namespace SlotKiosk.Games.Drostavel;

/// <summary>The drop-down of the Drostavel developer pictures.</summary>
public sealed class DrostavelComboBox : ComboBox
{
}
