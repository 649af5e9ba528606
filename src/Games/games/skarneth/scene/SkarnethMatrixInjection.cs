namespace SlotKiosk.Games.Skarneth;

/// <summary>The Skarneth developer pictures by name; entry i is test mode i of <see cref="SkarnethTestMatrixSet"/>.</summary>
public sealed class SkarnethMatrixInjection() : MatrixInjection(new SkarnethComboBox())
{
    protected override IReadOnlyList<string> Entries => ["None", "SingleWin", "MultipleWins", "FreeGame3X", "FreeGame4X", "FreeGame5X", "TavrinCase", "LongTeaser", "MidTeaser", "ShortTeaser"];
}
