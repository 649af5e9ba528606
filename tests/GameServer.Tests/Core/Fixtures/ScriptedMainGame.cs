using zyq.server.gamingbase.dummy;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.model.result;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;
using ServerGameState = zyq.server.gamingbase.statemachine.GameState;

namespace SlotKiosk.GameServer.Tests.Core.Fixtures;

/// <summary>
/// A small main game for driving the core without a slot machine: five lines taking 1, 2, 5 or 10
/// credits each; a PLAY wins on line 1 by the factor given in the request's "FACTOR" parameter, and
/// "FREE_GAMES" starts that many free spins, which take no wagers; "ADD_ON" queues a one-step bonus
/// game winning that factor.
/// </summary>
public class ScriptedMainGame : MainGame
{
    public const string FACTOR = "FACTOR";
    public const string FREE_GAMES = "FREE_GAMES";
    public const string ADD_ON = "ADD_ON";
    public const int LINES = 5;

    private MainGameState state;
    private readonly SortedDictionary<int, WagerPosition> positions = new();

    public ScriptedMainGame(BasicGameState basicState)
        : base(new GameInfo.Builder("Scripted", Type.SLOT, new DummyPackage("scripted", "test", "1"), Quota.Q9500, 1.0)
            .build(), new List<int> { 1, 2, 5, 10 }, new CongruentialRandom())
    {
        state = new MainGameState(basicState);
        PayTable = new PayTable();
        var lineIds = new List<int>();
        for (var line = 1; line <= LINES; line++)
        {
            positions[line] = new WagerPosition(line, "line", new[] { 1, 2, 5, 10 });
            lineIds.Add(line);
        }
        addRequestRule(new zyq.server.gamingbase.model.betting.rule.SameWagersRule());
        addWagerPositionSet(new[] { new WagerPositionSet(WagerPositionSet.WagerType.VARIABLE, lineIds) });
    }

    public int FinishCalls { get; private set; }

    /// <summary>Whether a spin ends the round's play; false keeps the round going.</summary>
    public bool RoundOver { get; set; } = true;

    public override bool Finished => RoundOver;

    public int FreeSpinsLeft { get; private set; }

    public List<int> ActivatedPositions { get; } = new();

    public override bool FreeModeActive => FreeSpinsLeft > 0;

    public override SortedDictionary<int, WagerPosition> WagerPositions =>
        FreeModeActive ? new SortedDictionary<int, WagerPosition>() : positions;

    public override void activateWagerPositions(List<int> wagerPositionIds)
    {
        ActivatedPositions.Clear();
        ActivatedPositions.AddRange(wagerPositionIds);
    }

    public override int MinTotalWager => 1;

    public override int MaxTotalWager => 50;

    public override int getCreditsToReserve(int totalWager) => totalWager;

    public override ServerGameState GameState => state;

    public override GameResult play(Dictionary<string, object> parameters)
    {
        var result = new MainGameResult();
        if (FreeModeActive)
        {
            FreeSpinsLeft--;
        }
        else if (parameters.TryGetValue(FREE_GAMES, out var freeGames))
        {
            FreeSpinsLeft = Convert.ToInt32(freeGames);
        }
        if (parameters.TryGetValue(ADD_ON, out var bonusFactor))
        {
            state.addAddOnGameToQueue(new OneStepAddOnGame(Convert.ToInt32(bonusFactor)), new Dictionary<string, object>(),
                AddOnGameInitializer.Priority.LOW);
        }
        if (parameters.TryGetValue(FACTOR, out var factor))
        {
            result.addWin(new WinImpl(null, 1, Convert.ToInt32(factor)));
        }
        return result;
    }

    public override GameResult init(Dictionary<string, object> parameters) => new MainGameResult();

    public override void finish() => FinishCalls++;

    public override bool canFinish() => false;

    /// <summary>What <see cref="reconstruct"/> hands back as the saved game's last result.</summary>
    public MainGameResult ReconstructedResult { get; set; } = new();

    public override GameResult reconstruct(ServerGameState gameState)
    {
        state = (MainGameState)gameState;
        return ReconstructedResult;
    }
}
