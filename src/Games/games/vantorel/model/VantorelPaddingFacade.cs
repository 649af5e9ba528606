namespace zyq.server.Vantorel;

/// <summary>
/// Reel r of the display rolls 8 + 3 r symbols in the main game; a Spiral on one of the first four reels marks a
/// teaser there, without lengthening any reel.
/// </summary>
public class VantorelPaddingFacade : PaddingFacade
{
    public VantorelPaddingFacade()
    {
        registerPaddingModifier(MainGameModeType.MAIN, new PaddingModifier(1, 0, [VantorelConfiguration.Spiral]));
        registerPaddingModule(MainGameModeType.MAIN, new PaddingModule(new CommonFormula(8, 3), VantorelConfiguration.VisibleRows));
    }
}
