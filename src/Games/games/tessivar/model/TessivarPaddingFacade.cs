using zyq.server.Tessivar;

/// <summary>The diagonal padding of both modes (the free games use the main module), with the Pearl teaser stretch.</summary>
public class TessivarPaddingFacade : PaddingFacade
{
    public const int MinTeaserPearls = 4;
    public const int StretchPerDiagonal = 20;

    public TessivarPaddingFacade()
    {
        registerPaddingModule(MainGameModeType.MAIN, new TessivarPaddingModule());
    }

    public override Matrix applyPadding(SlotMachine slotMachine)
    {
        var modifier = new TessivarPaddingModifier(MinTeaserPearls, StretchPerDiagonal, TessivarConfigration.Pearl);
        paddingModifiers[MainGameModeType.MAIN] = modifier;
        paddingModifiers[MainGameModeType.FREE] = modifier;
        return base.applyPadding(slotMachine);
    }
}
