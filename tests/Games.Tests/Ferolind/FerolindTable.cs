using zyq.server.Ferolind;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;

namespace SlotKiosk.Games.Tests.Ferolind;

/// <summary>The real Ferolind machine behind the real mediator, gamble off, spun on forced cells or by its own draw.</summary>
internal sealed class FerolindTable(ZyqRandom random) : MachineTable(random, new FerolindConfiguration())
{
    public FerolindTable(long seed = 1)
        : this(Seeded(seed))
    {
    }

    public FerolindMainModeState State => ((FerolindMainMode)Machine.MainMode).State;

    /// <summary>Sets the three ladders as if earlier spins had climbed them.</summary>
    public void SetLadders(int gluck, int coin, int ladybug)
    {
        State.listofSymbols = [new FerolindSymbol(0, gluck, false), new FerolindSymbol(1, coin, false), new FerolindSymbol(2, ladybug, false)];
    }

    /// <summary>One spin at <paramref name="stake"/>, on the symbol of the strip letter when one is given; then the round is finished.</summary>
    public SlotGameResult Spin(int stake = 10, char? letter = null, Dictionary<string, object>? parameters = null)
    {
        if (letter is { } forced)
        {
            var matrix = new Matrix(1);
            var cell = new ReelExtract(1);
            cell.setSymbolAt(0, FerolindConfiguration.SymbolOfLetter(forced));
            matrix.setExtractAt(0, cell);
            Machine.TestMatrix = matrix;
        }
        var wagers = new List<Wager> { new(0, 1, stake) };
        return Send(parameters is null
            ? new ActionRequest(GameAction.Id.PLAY, wagers)
            : new ActionRequest(GameAction.Id.PLAY, wagers, parameters));
    }

    /// <summary>Collects the jackpot: ACCEPT_WIN without wagers, named as the presentation names it (without its parent).</summary>
    public SlotGameResult Collect(Dictionary<string, object> parameters) =>
        Send(new ActionRequest(new GameAction.Id(FerolindMainMode.ACCEPT_WIN.getName(), null), new List<Wager>(), parameters));

    private SlotGameResult Send(ActionRequest request)
    {
        Last = Mediator.dispatchRequest(request);
        var result = (SlotGameResult)Last.RequestGameResult!;
        if (Last.GameActions.Count > 0 && Last.GameActions[0].isOfId(GameAction.Id.FINISH_GAME))
        {
            Last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.FINISH_GAME, new List<Wager>()));
        }
        return result;
    }
}
