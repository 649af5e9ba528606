using zyq.server.gamingbase.statemachine;

namespace zyq.server.brunzel;

/// <summary>The main game: counts the HATs of the drawn window and, from three on, starts the series' ball count with them.</summary>
public class BrunzelMainMode : MainMode
{
    public static readonly GameParameter WILD_COUNT = new GameParameter.Builder("WILD_COUNT").build();

    private const int TriggeringHats = 3;

    private readonly BrunzelLinesThatMayPay linesThatMayPay = new(BrunzelFreeGameExtender.MainGameTrigger);
    private readonly BrunzelWildCount.Turns wildCounts = new();

    public BrunzelMainMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        setGameState(new BrunzelMainModeState(gameState));
    }

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        SlotGameResult result = base.play(parameters);
        // The spin's lines were looked at on the window it drew, which the display padding has not yet extended.
        int hatCount = linesThatMayPay.Hats;
        int wildCount = hatCount >= TriggeringHats ? hatCount : 0;
        ((BrunzelFreeMode)slotMachine.FreeMode).State.TotalWildCount = wildCount;
        BrunzelWildCount count = wildCounts.Next(slotMachine);
        count.Count = wildCount;
        result.addParametersWhenRead(count);
        return result;
    }

    /// <summary>The mode's look at each window, which its builder hands the evaluation; it also counts the HATs.</summary>
    public BrunzelLinesThatMayPay Look => linesThatMayPay;
}
