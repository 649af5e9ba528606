namespace zyq.server.Ferolind;

/// <summary>Main and free mode pad alike, with the module that dresses the blanks rolling past.</summary>
public class FerolindPaddingFacade : PaddingFacade
{
    public FerolindPaddingFacade()
    {
        registerPaddingModuleForAllContextTypes(new FerolindPaddingModule());
    }
}
