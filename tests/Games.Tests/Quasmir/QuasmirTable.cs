using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.Quasmir;
using static zyq.server.Quasmir.QuasmirConfiguration;

namespace SlotKiosk.Games.Tests.Quasmir;

/// <summary>
/// The real Quasmir machine behind the real mediator, gamble off, spun on forced windows written as three rows of
/// letters, top first: B Bell, C Cherry, G Grape, L Lemon, M Melon, O Orange, P Plum, 7 Seven, S Star,
/// W Strawberry, U Sun.
/// </summary>
internal sealed class QuasmirTable(long seed = 1) : MachineTable(Seeded(seed), new QuasmirConfiguration())
{
    private static readonly Dictionary<char, ReelSymbol> Letters = new()
    {
        ['B'] = Bell,
        ['C'] = Cherry,
        ['G'] = Grape,
        ['L'] = Lemon,
        ['M'] = Melon,
        ['O'] = Orange,
        ['P'] = Plum,
        ['7'] = Seven,
        ['S'] = Star,
        ['W'] = Strawberry,
        ['U'] = Sun_Wild,
    };

    /// <summary>The response to the latest spin or collect, before any FINISH_GAME that followed it.</summary>
    public ActionResponse Played { get; private set; } = null!;

    public QuasmirMainMode MainMode => (QuasmirMainMode)Machine.MainMode;

    public Dictionary<string, object> Parameters => Played.RequestGameResult!.getParameters();

    public int[] Heights => [.. MainMode.Towers.Select(tower => tower.CurTowerFrame)];

    /// <summary>One spin at the total stake on the window, or on a drawn one when none is given.</summary>
    /// <param name="tarnex">The autostart limit the scene sends with every request; null sends none.</param>
    public SlotGameResult Spin(int stake, string? window = null, int? tarnex = 2)
    {
        if (window != null)
        {
            Machine.TestMatrix = WindowOf(window.Split('/'));
        }
        var wagers = new List<Wager> { new(0, 1, stake) };
        return Send(GameAction.Id.PLAY, wagers, tarnex);
    }

    /// <summary>A collect action, sent with its offered id as the facade sends it.</summary>
    public SlotGameResult Collect(GameAction.Id action) => Send(action, new List<Wager>(), 2);

    private SlotGameResult Send(GameAction.Id action, List<Wager> wagers, int? tarnex)
    {
        var request = new ActionRequest(action, wagers, tarnex is { } limit
            ? new Dictionary<string, object> { [QuasmirMainMode.TarnexCountKey] = limit }
            : new Dictionary<string, object>());
        Last = Mediator.dispatchRequest(request);
        Played = Last;
        var result = (SlotGameResult)Last.RequestGameResult!;
        if (Last.GameActions.All(a => !a.isOfId(GameAction.Id.PLAY)))
        {
            Last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.FINISH_GAME, new List<Wager>()));
        }
        return result;
    }

    public static Matrix WindowOf(string[] rows)
    {
        var matrix = new Matrix(5);
        for (int x = 0; x < 5; x++)
        {
            var column = new ReelExtract(3);
            for (int y = 0; y < 3; y++)
            {
                column.setSymbolAt(y, Letters[rows[y][x]]);
            }
            matrix.setExtractAt(x, column);
        }
        return matrix;
    }
}
