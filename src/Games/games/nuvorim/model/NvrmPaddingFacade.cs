namespace zyq.server.nuvorim;

/// <summary>
/// Reel r of the display rolls 8 + 2 r symbols. In the main game two Lamps stretch every later reel by 8 symbols
/// more than the one before and mark teasers while a third could still come; free games are padded plainly.
/// </summary>
public class NvrmPaddingFacade : PaddingFacade
{
    public const int MinTriggerCount = 2;
    public const int StretchPerReel = 8;

    public NvrmPaddingFacade()
    {
        registerPaddingModuleForAllContextTypes(new PaddingModule(new CommonFormula(8, 2), 3));
    }

    /// <summary>A new teaser for every padding: no count carries over from the spin before.</summary>
    public override Matrix applyPadding(SlotMachine slotMachine)
    {
        paddingModifiers.Remove(MainGameModeType.MAIN);
        registerPaddingModifier(MainGameModeType.MAIN, new PaddingModifier(MinTriggerCount, StretchPerReel, NvrmConfiguration.Lampe));
        return base.applyPadding(slotMachine);
    }
}
