namespace SlotKiosk.Games.HelvaduneII;

/// <summary>The HelvaduneII developer pictures by name; entry i is test mode i of <see cref="HVIITestMatrixSet"/>.</summary>
public sealed class HVIIMatrixInjection() : MatrixInjection(new HVIIComboBox())
{
    protected override IReadOnlyList<string> Entries => ["None", "SingleWin", "MultipleWins", "FreeGame3X", "FreeGame4X", "FreeGame5X", "TavrinCase", "LongTeaser", "MidTeaser", "ShortTeaser"];
}
