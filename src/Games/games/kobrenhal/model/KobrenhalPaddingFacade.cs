namespace zyq.server.kobrenhal;

/// <summary>
/// Main game: reel r rolls 8 + 2 r display symbols; an EMPEROR on reel 1 teases it and stretches reel 5 by 12, which
/// is teased too when it shows the second EMPEROR (the inner reels never count). Free games: 4 + 4 r, no tease.
/// </summary>
public class KobrenhalPaddingFacade : PaddingFacade
{
    public KobrenhalPaddingFacade()
    {
        var modifier = new PaddingModifier(1, 12, KobrenhalConfiguration.EMPEROR);
        modifier.setIgnoreReelIds(1, 2, 3);
        registerPaddingModifier(MainGameModeType.MAIN, modifier);
        registerPaddingModule(MainGameModeType.MAIN, new PaddingModule(new CommonFormula(8, 2), KobrenhalConfiguration.VisibleRows));
        registerPaddingModule(MainGameModeType.FREE, new PaddingModule(new CommonFormula(4, 4), KobrenhalConfiguration.VisibleRows));
    }
}
