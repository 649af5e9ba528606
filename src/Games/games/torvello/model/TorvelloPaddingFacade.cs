namespace zyq.server.Torvello;

/// <summary>Reel r of the display receives 8 + 4 r symbols around its three visible rows, in the main game only.</summary>
public class TorvelloPaddingFacade : PaddingFacade
{
    public TorvelloPaddingFacade()
    {
        registerPaddingModule(MainGameModeType.MAIN, new PaddingModule(new CommonFormula(8, 4), 3));
    }
}
