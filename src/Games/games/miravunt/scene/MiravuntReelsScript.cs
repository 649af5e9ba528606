using SlotKiosk.Games.Miravunt.Art;

namespace SlotKiosk.Games.Miravunt;

/// <summary>
/// The three Miravunt reels: all start at once under the spin's reel sound, which ends when the last rests; behind
/// the window a grid of background cells, blue in the free games.
/// </summary>
public sealed class MiravuntReelsScript : BaseReelsScript<MiravuntReelsScript>
{
    /// <summary>One child per reel, each with one cell per row, top row first.</summary>
    public GameObject? SymbolBackgrounds;

    /// <summary>Per reel its three visible symbols, top to bottom: entry [x][y] is cell (x, y).</summary>
    public static List<List<MiravuntSymbolScript>> GetResultSymbols() => Get3Symbols<MiravuntSymbolScript>();

    public static GameObject? GetBackgroundAtPoint(Point pt) =>
        Instance?.SymbolBackgrounds is { } cells && pt.X < cells.Transform.ChildCount && pt.Y < cells.Transform.GetChild(pt.X).ChildCount
            ? cells.Transform.GetChild(pt.X).GetChild(pt.Y).GameObject
            : null;

    public static void ChangeFreegamesReelBackground(bool setFlag)
    {
        if (Instance?.SymbolBackgrounds is not { } cells)
        {
            return;
        }
        foreach (Transform reel in cells.Transform)
        {
            foreach (Transform cell in reel)
            {
                if (cell.GetComponent<SpriteScript>() is { } sprite)
                {
                    sprite.TextureName = setFlag ? MiravuntAtlasArt.CellBackgroundFree : MiravuntAtlasArt.CellBackground;
                    sprite.Apply();
                }
            }
        }
    }

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        string sound = MiravuntReelGameScript.Instance?.ReelSoundName ?? "";
        SoundsScript.Play(sound, false, false, 0);
        yield return PlayAllCoR();
        SoundsScript.Stop(sound);
    }

    protected override void PlayReelQuickStopSound(int reelNr) => SoundsScript.Play(MiravuntSounds.ReelStop, true, false, 0);
}
