using zyq.server.skarneth;

namespace SlotKiosk.Games.Skarneth;

/// <summary>
/// The pay-table screen: one row of three displays per pay group ("Explorer_DigitsObj5X" and so on), each the wager
/// per line times the running pay table's factor for five, four and three symbols.
/// </summary>
public sealed class SkarnethPaytableScript() : GroupDigitsPaytableScript<SkarnethPaytableScript>(LinesPlayed, Rows)
{
    public const int LinesPlayed = 10;

    /// <summary>The rows top to bottom: display name prefix and the symbol whose factors it shows.</summary>
    public static readonly (string Prefix, ReelSymbol Symbol)[] Rows =
    [
        ("Explorer", SkarnethConfiguration.EXPLORER), ("Volcano", SkarnethConfiguration.VOLCANO), ("Temple", SkarnethConfiguration.TEMPLE),
        ("Amulet", SkarnethConfiguration.AMULET), ("Statue", SkarnethConfiguration.STATUE), ("_A_K", SkarnethConfiguration._A),
        ("_Q_J", SkarnethConfiguration._J),
    ];
}
