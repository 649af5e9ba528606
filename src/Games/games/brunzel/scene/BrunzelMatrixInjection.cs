namespace SlotKiosk.Games.Brunzel;

/// <summary>The Brunzel developer pictures by name; entry i is test mode i of <see cref="BrunzelTestMatrixSet"/>.</summary>
public sealed class BrunzelMatrixInjection() : MatrixInjection(new BrunzelComboBox())
{
    protected override IReadOnlyList<string> Entries => ["None", "SingleWin", "MultipleWins", "FreeGame3X", "FreeGame4X", "FreeGame5X", "TavrinCase", "LongTeaser", "MidTeaser", "ShortTeaser"];
}
