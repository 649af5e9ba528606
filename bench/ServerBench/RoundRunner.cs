/*
 * Drives a frontend core through complete rounds and totals what its responses report. Each
 * request passes through forward, which keeps the counters, so these cover free games and
 * collecting as well as the paid spin. Credits are given once, in the constructor, and must last
 * for all rounds played.
 */
using zyq.server.frontendadapter;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;

namespace SlotKiosk.ServerBench;

/// <summary>Plays whole rounds through the frontend core as the presentation does: spin, free games, collect.</summary>
public sealed class RoundRunner
{
    private const int Lines = 5;
    private const int LineWager = 1;

    private readonly ZyqFrontendCore core;
    private readonly List<Wager> noWagers = new();

    public RoundRunner(long credits)
    {
        core = new ZyqFrontendCore(typeof(BenchSlotGamblingMachine).FullName!, credits, false);
        core.Init();
    }

    public long Requests { get; private set; }

    public long Staked { get; private set; }

    public long Won { get; private set; }

    public void playRounds(int rounds)
    {
        for (int round = 0; round < rounds; round++)
        {
            ActionResponse response = forward("PLAY", stakes());
            // Free games carry no wagers and go on until the response names another game flow.
            while (response.GameFlowName == "FREE_GAME")
            {
                response = forward("PLAY", noWagers);
            }
            // Only an open win needs collecting. A losing round without free games is thus one
            // request, a winning one two, so Requests grows faster than the rounds.
            if (response.UncommittedWinSum > 0)
            {
                forward("FINISH_GAME", noWagers);
            }
        }
    }

    private ActionResponse forward(string action, List<Wager> wagers)
    {
        ActionResponse response = core.ForwardRequest(action, wagers);
        Requests++;
        Staked += response.Accounting.Debit;
        Won += response.Accounting.Credit;
        return response;
    }

    // The server numbers the wagers of each request, so each request gets its own.
    private static List<Wager> stakes()
    {
        var wagers = new List<Wager>(Lines);
        for (int line = 1; line <= Lines; line++)
        {
            wagers.Add(new Wager(0, line, LineWager));
        }
        return wagers;
    }
}
