using zyq.server.gamingbase.model.betting.win.extension;

namespace zyq.server.gamingbase.slotmachine.win.extension;

/// <summary>Gives the free mode its rounds and multiplier when booked.</summary>
[Serializable]
public class FreeGameWinExtension : SimpleWinExtension
{
    public FreeGameWinExtension()
    {
    }

    public FreeGameWinExtension(Dictionary<string, object> parameters) : base(WinExtensionKey.FREE_GAME, parameters)
    {
    }

    public override void book(MainGame mainGame)
    {
        if (mainGame is not SlotMachine slotMachine)
        {
            return;
        }
        // A saved game reads whole numbers back as 64-bit values.
        int freeGames = Convert.ToInt32(parameters[nameof(FreeGameExtender.Key.FREEGAMES)]);
        int multiplier = Convert.ToInt32(parameters[nameof(FreeGameExtender.Key.MULTIPLIER)]);
        slotMachine.FreeMode.addRounds(freeGames);
        slotMachine.FreeMode.setMultiplier(multiplier);
    }
}
