namespace zyq.server.gamingbase.slotmachine.padding;

/// <summary>One padding module for both mode types, with a teaser modifier of its own for each.</summary>
public class ModeTeaserPaddingFacade : PaddingFacade
{
    public ModeTeaserPaddingFacade(PaddingModule module, PaddingModifier mainModifier, PaddingModifier freeModifier)
    {
        registerPaddingModuleForAllContextTypes(module);
        registerPaddingModifier(MainGameModeType.MAIN, mainModifier);
        registerPaddingModifier(MainGameModeType.FREE, freeModifier);
    }
}
