using zyq.server.kobrenhal;

namespace SlotKiosk.Games.Kobrenhal;

/// <summary>
/// The pay-table screen: the displays "&lt;group&gt;_DigitsObj&lt;n&gt;X" show what n of a group's symbols pay on one
/// line at the current stake. Closing it during free games brings the free-game panels back.
/// </summary>
public sealed class KobrenhalPaytableScript() : GroupDigitsPaytableScript<KobrenhalPaytableScript>(LinesPlayed,
    [.. Groups.Select(g => (g.Group, KobrenhalConfiguration.SymbolNamed(g.Symbol)))])
{
    public const int LinesPlayed = 5;

    /// <summary>Each group of the table with the symbol whose pay it shows.</summary>
    public static readonly (string Group, string Symbol)[] Groups =
    [
        ("Throne", "THRONE"), ("Quadriga", "QUADRIGA"), ("Horse", "HORSE"), ("Vase", "VASE"), ("_A_K", "_A"), ("_Q_J_10", "_J"),
    ];

    protected override void OnDestroying()
    {
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && GameObject.Find(KobrenhalFreeGameHandler.ObjectName) is { } handler)
        {
            handler.SendMessage("ActivateContainers", true);
        }
        base.OnDestroying();
    }
}
