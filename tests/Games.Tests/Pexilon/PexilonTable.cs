using SlotKiosk.Games.Tests.Oberquint;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.statemachine;
using zyq.server.Pexilon;

namespace SlotKiosk.Games.Tests.Pexilon;

/// <summary>
/// The real Pexilon machine behind the real mediator, gamble off. Its generator replays the stops a test queues and
/// goes on with a seeded congruential generator, and records the bound of every draw.
/// </summary>
internal sealed class PexilonTable : MachineTable
{
    public const int PriceDraw = 10000;

    public PexilonTable(params int[] openingStops)
        : this(Scripted(openingStops))
    {
    }

    private PexilonTable(ScriptedServerRandom random, GameState? saved = null)
        : base(random, new PexilonConfiguration(), saved) => Random = random;

    /// <summary>The game as the app saves it now, type-named JSON of the state chain.</summary>
    public string SavedDocument() => new SavedGameDocument(typeof(PexilonGamblingMachine)).Write(Mediator.GameState!);

    /// <summary>A new machine restored from a saved document, the generator going on from the given stops.</summary>
    public static PexilonTable Restored(string document, params int[] stops) =>
        new(Scripted(stops), new SavedGameDocument(typeof(PexilonGamblingMachine)).Read(document));

    public ScriptedServerRandom Random { get; }

    public PexilonMainMode MainMode => (PexilonMainMode)Machine.MainMode;

    public float[] Factors => MainMode.StateInstance.RestartFeatureBets;

    public SlotGameResult LastResult => (SlotGameResult)Last.MainGameResult!;

    /// <summary>A spin of all reels at the total stake, stopping the reels at the given strip positions.</summary>
    public SlotGameResult Play(int stake, params int[] stops)
    {
        Random.Push(stops);
        if (stops.Length > 0)
        {
            Random.Push(0);
        }
        GameAction play = Last.GameActions.Single(a => a.getId().getName() == "PLAY");
        var wagers = play.WagerPositions.Keys.Select(line => new Wager(0, line, stake / 5)).ToList();
        return Send(GameAction.Id.PLAY, wagers, null);
    }

    /// <summary>A re-spin "REEL_r_c" at its offered price; the parameters are the scene's unless others are given.</summary>
    public SlotGameResult Respin(int reel, int coin, int? stop = null, Dictionary<string, object>? parameters = null)
    {
        if (stop is int s)
        {
            Random.Push(s, 0);
        }
        string name = "REEL_" + reel + "_" + coin;
        GameAction offered = Last.GameActions.Single(a => a.getId().getName() == name);
        var wagers = new List<Wager> { new(1, 1, offered.MaxTotalWager) };
        parameters ??= new Dictionary<string, object>
        {
            ["RESTART_ACTIVE"] = true,
            ["REEL_PRESSED_NO"] = reel,
            ["RESTART_GAME_BET"] = coin,
        };
        return Send(new GameAction.Id(name, GameAction.Id.PLAY), wagers, parameters);
    }

    /// <summary>The switch action, carrying no wager.</summary>
    public SlotGameResult Switch(bool active) =>
        Send(new GameAction.Id("FEATURE_ACTIVE_STATE", GameAction.Id.PLAY), new List<Wager>(),
            new Dictionary<string, object> { ["RESTART_ACTIVE"] = active });

    public SlotGameResult Send(GameAction.Id id, List<Wager> wagers, Dictionary<string, object>? parameters)
    {
        Last = Mediator.dispatchRequest(parameters == null ? new ActionRequest(id, wagers) : new ActionRequest(id, wagers, parameters));
        var result = (SlotGameResult)Last.RequestGameResult!;
        if (Last.GameActions.Any(a => a.isOfId(GameAction.Id.FINISH_GAME)) && Last.GameActions.Count == 1)
        {
            Last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.FINISH_GAME, new List<Wager>()));
        }
        return result;
    }

    /// <summary>Visible rows of a matrix as strip codes, top row first, reels left to right ("MMMMM/...").</summary>
    public static string Window(Matrix matrix) =>
        string.Join('/', Enumerable.Range(0, 3).Select(row => new string(Enumerable.Range(0, 5)
            .Select(reel => Symbol(matrix, reel, row)).ToArray())));

    /// <summary>The strip codes of reel r stopped at p, top row first: p, p - 1, p - 2.</summary>
    public static string Stop(int reel, int position)
    {
        string strip = PexilonConfiguration.STRIPS[reel];
        return new string(Enumerable.Range(0, 3).Select(row => strip[(position - row + strip.Length) % strip.Length]).ToArray());
    }

    private static char Symbol(Matrix matrix, int reel, int row)
    {
        ReelExtract column = matrix.getExtractAt(reel);
        return column.getSymbolAt(row + column.SwingOffSize).Name[0];
    }

    /// <summary>The opening stops, then a seeded congruential generator.</summary>
    private static ScriptedServerRandom Scripted(int[] openingStops)
    {
        var random = new ScriptedServerRandom(Seeded(7));
        random.Push(openingStops);
        if (openingStops.Length > 0)
        {
            random.Push(0);
        }
        return random;
    }
}
