namespace zyq.server.hvd2;

/// <summary>Reel r rolls 6 + 2 r display symbols in every mode; from two DRAGONs on, the later reels roll longer as teasers.</summary>
public class HVIIPaddingFacade : PaddingFacade
{
    public HVIIPaddingFacade()
    {
        registerPaddingModuleForAllContextTypes(new PaddingModule(new CommonFormula(6, 2), 3));
        registerPaddingModifierForAllContextTypes(new PaddingModifier(2, 5, HVIIConfiguration.DRAGON));
    }
}
