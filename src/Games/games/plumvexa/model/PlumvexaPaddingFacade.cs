/// <summary>Reel r of the display receives 8 + 3 r symbols, in the main game only.</summary>
public class PlumvexaPaddingFacade : PaddingFacade
{
    public PlumvexaPaddingFacade()
    {
        registerPaddingModule(MainGameModeType.MAIN, new PaddingModule(new CommonFormula(8, 3), 3));
    }
}
