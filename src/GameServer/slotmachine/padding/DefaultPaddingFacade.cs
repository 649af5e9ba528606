namespace zyq.server.gamingbase.slotmachine.padding;

/// <summary>One padding module for every mode type.</summary>
public class DefaultPaddingFacade : PaddingFacade
{
    public DefaultPaddingFacade(PaddingModule defaultModule)
    {
        registerPaddingModuleForAllContextTypes(defaultModule);
    }
}
