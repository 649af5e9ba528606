namespace SlotKiosk.Games.Drostavel;

/// <summary>The Drostavel developer pictures by name; entry i is test mode i of <see cref="DrostavelTestMatrixSet"/>.</summary>
public sealed class DrostavelMatrixInjection() : MatrixInjection(new DrostavelComboBox())
{
    protected override IReadOnlyList<string> Entries => ["None", "K_WINS", "KNIGHT_1_WINS", "CASTLE_WINS", "ARMOR_WINS", "SWORD_WINS", "KNIGHT_2_WINS", "KNIGHT_3_WINS", "FreeGame"];
}
