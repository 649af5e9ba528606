namespace SlotKiosk.Games.Kobrenhal;

/// <summary>The Kobrenhal developer pictures by name; entry i is test mode i of <see cref="KobrenhalTestMatrixSet"/>.</summary>
public sealed class KobrenhalMatrixInjection() : MatrixInjection(new KobrenhalComboBox())
{
    protected override IReadOnlyList<string> Entries => ["None", "3Warrior", "5Warrior", "1Emperor_2warrior", "2Emperor", "2Teaser"];
}
