namespace zyq.server.Quasmir;

/// <summary>One padding module for every mode.</summary>
public class QuasmirPaddingFacade : PaddingFacade
{
    public QuasmirPaddingFacade()
    {
        registerPaddingModuleForAllContextTypes(new QuasmirPaddingModule());
    }
}
