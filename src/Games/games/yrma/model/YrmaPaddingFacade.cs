namespace zyq.server.yrma;

/// <summary>One padding for both modes (free games fall back to the main module); a Fire Bowl marks its reel as a teaser.</summary>
public class YrmaPaddingFacade : PaddingFacade
{
    public YrmaPaddingFacade()
    {
        var modifier = new PaddingModifier(1, 0, YrmaConfiguration.FireBowl);
        registerPaddingModule(MainGameModeType.MAIN, new YrmaPaddingModule());
        registerPaddingModifier(MainGameModeType.MAIN, modifier);
        registerPaddingModifier(MainGameModeType.FREE, modifier);
    }
}
