/*
 * Runs a spin of the cells and looks after the wild that stands over them. RunCoR lifts the
 * decorations to the top layer, waits for the base's roll, clears the spin's state and puts the
 * layers back. The static methods reach the cells through Instance, so callers can read results or
 * hold and release cells without a reference. wildClone is shared state: SetWildAtCenter creates
 * the wild under the reels, StopWildAnimation moves it under the centre cell, and from there a
 * main-game spin removes it through destroyWild.
 */
using zyq.server.Tessivar;

namespace SlotKiosk.Games.Tessivar;

/// <summary>
/// The 15 single-cell reels (cell = column × 3 + row), each on its row's camera: all start together and stop
/// along the diagonals; held cells stay still. It carries the octopus wild of the free games over the centre
/// cell, and lifts the cover, logos, streak display and line tags onto the top camera while the cells roll.
/// </summary>
public sealed class TessivarReelsScript : BaseReelsScript<TessivarReelsScript>
{
    public const int CentreCell = TessivarConfigration.CentreCell;

    /// <summary>
    /// Row heights, indexed by cell % 3; they stay 0 until the scene fills them in.
    /// </summary>
    public int[] Ypos = new int[3];
    public GameObject? wildTemplate;
    /// <summary>
    /// The current wild, null or dead when there is none; SetWildAtCenter tests it so that a second
    /// is not made.
    /// </summary>
    public GameObject? wildClone;
    public GameObject? reelCover;
    public GameObject? topCamera;
    public GameObject? mainGameLogo, freeGameLogo;
    public GameObject? streak;
    public List<GameObject> winTags = [];

    public static string soundName = "";

    private static bool InFreeGames => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME;

    /// <summary>
    /// Gives one list per cell in the order of ReelsList, empty while a strip has fewer than two
    /// symbols. It needs a live Instance, which GetScatterCount checks before calling.
    /// </summary>
    public static List<List<TessivarSymbolScript>> GetResultSymbols()
    {
        TessivarReelsScript reels = Instance!;
        var symbols = new List<List<TessivarSymbolScript>>();
        foreach (TessivarReelScript reel in reels.ReelsList.Cast<TessivarReelScript>())
        {
            List<TessivarSymbolScript> visible = reel.GetResultSymbols();
            // While the wild is alive and the strip itself shows an octopus, the wild replaces the
            // strip's symbol in the result, so callers get the object standing over the cell
            // rather than the one behind it.
            if (reel.ReelID == CentreCell && visible is [{ IsOctopus: true }] && IsAlive(reels.wildClone)
                && reels.wildClone!.GetComponent<TessivarSymbolScript>() is { } wild)
            {
                visible = [wild];
            }
            symbols.Add(visible);
        }
        return symbols;
    }

    /// <summary>
    /// The object's name only has to contain the Pearl's, so a suffix on it does not lose the cell.
    /// </summary>
    public static int GetScatterCount() => Instance is null ? 0 :
        GetResultSymbols().Count(cell => cell is [{ } symbol] && symbol.GameObject.Name.Contains(TessivarConfigration.Pearl.Name, StringComparison.Ordinal));

    /// <summary>
    /// Five Pearls or more; the cells' teaser already starts at the fourth.
    /// </summary>
    public static bool isScatterWin() => GetScatterCount() > 4;

    public static void FreezReels(HashSet<int> ids)
    {
        foreach (int id in ids)
        {
            FreezReel(id, true);
        }
    }

    /// <summary>
    /// Ids outside the list, or a call without reels, change nothing.
    /// </summary>
    public static void FreezReel(int reelID, bool isFreez)
    {
        if (Instance?.ReelsList is { } reels && reelID >= 0 && reelID < reels.Count)
        {
            ((TessivarReelScript)reels[reelID]).IsFreezed = isFreez;
        }
    }

    /// <summary>
    /// Releasing also gives each cell its spring time back, which rolling while held had set to 0.
    /// </summary>
    public static void UnFreezAllReels()
    {
        foreach (TessivarReelScript reel in (Instance?.ReelsList ?? []).Cast<TessivarReelScript>())
        {
            reel.IsFreezed = false;
        }
    }

    public static bool IsHeld(int reelID) => Instance?.ReelsList is { } reels && reelID < reels.Count && ((TessivarReelScript)reels[reelID]).IsFreezed;

    public void ShowReelSymbol(int reelId, bool isVisible)
    {
        if (reelId >= 0 && reelId < ReelsList.Count)
        {
            ((TessivarReelScript)ReelsList[reelId]).ShowSymbols(isVisible);
        }
    }

    public static int GetYPos(int index) => Instance!.Ypos[index];

    /// <summary>Holds the centre cell and puts the octopus wild over it.</summary>
    public void SetWildAtCenter()
    {
        // Holding comes before the early return, so the cell is held even if the wild already
        // exists or has no template.
        FreezReel(CentreCell, true);
        if (wildTemplate is null || IsAlive(wildClone))
        {
            return;
        }
        Transform centre = ReelsList[CentreCell].Transform;
        wildClone = GameObject.Instantiate(wildTemplate, Transform);
        wildClone.Name = TessivarConfigration.Octopus.Name;
        wildClone.Transform.LocalPosition = new Vector3(centre.LocalPosition.X, Ypos[CentreCell % 3], -1);
        wildClone.SetLayerRecursively(TessivarScene.RowLayer(1));
    }

    public static void ChangeWildLayerToTop(bool changeLayerToTop)
    {
        if (Instance is { } reels && IsAlive(reels.wildClone))
        {
            reels.wildClone!.SetLayerRecursively(changeLayerToTop ? TessivarScene.TopLayer : TessivarScene.RowLayer(1));
        }
    }

    /// <summary>The wild goes back under the centre cell's object and rests.</summary>
    public static void StopWildAnimation()
    {
        if (Instance is not { } reels || !IsAlive(reels.wildClone))
        {
            return;
        }
        Transform centre = reels.ReelsList[CentreCell].Transform;
        // The wild keeps its place on screen but now belongs to the centre cell, where RunCoR's
        // destroyWild looks for it.
        reels.wildClone!.Transform.SetParent(centre, true);
        reels.wildClone.SetLayerRecursively(centre.GameObject.Layer);
        reels.wildClone.GetComponent<TessivarSymbolScript>()?.StopWildAnimation();
    }

    /// <summary>Takes every octopus wild off the object.</summary>
    public void destroyWild(Transform t)
    {
        // Walks a copy of the children, so destroying one cannot disturb the loop.
        foreach (Transform child in t.ToList())
        {
            if (child.GameObject.Name.Contains("Octopus", StringComparison.Ordinal) && child.GameObject.GetComponent<TessivarOctopusAnimSwitchScript>() is not null)
            {
                Destroy(child.GameObject);
            }
        }
        // Forgets the wild only if it hung on this object; one still under the reels stays known.
        if (IsAlive(wildClone) && wildClone!.Transform.Parent == t)
        {
            wildClone = null;
        }
    }

    public void hideBackgroundSymbol(TessivarAnimationSequenceScript anim) => ShowReelSymbol(CentreCell, false);

    public void OnAnimationComplete(TessivarAnimationSequenceScript anim) => SetWildAtCenter();

    public void hideCenterReelSymbol() => ShowReelSymbol(CentreCell, false);

    public void OnReelsStop()
    {
        OnAllReelStop();
        StopReelSpinLongSound();
    }

    /// <summary>
    /// Clearing the bits lets every diagonal sound its stop again in the next spin.
    /// </summary>
    public static void OnAllReelStop()
    {
        TessivarReelScript.reelStopSndByte = 0;
        if (InFreeGames)
        {
            Instance?.ShowReelSymbol(CentreCell, false);
        }
    }

    public static void StopReelSpinLongSound()
    {
        for (int n = 1; n <= 4; n++)
        {
            SoundsScript.Stop(TessivarSounds.RespinLong + n);
        }
    }

    /// <summary>
    /// Cell 7, for example, lies in column 7 / 3 = 2 and row 7 % 3 = 1.
    /// </summary>
    protected override Vector3 ReelPosition(int reel) => new(Xpositions[reel / 3], Ypos[reel % 3], 0);

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        // Collected once, at the first spin that finds the list empty; lines without a right tag
        // are left out.
        if (winTags.Count == 0)
        {
            winTags = [.. TessivarWinLinesScript.Lines.Select(line => line.mNrRight?.GameObject).OfType<GameObject>()];
        }
        GameObject?[] lifted = [reelCover, mainGameLogo, freeGameLogo, streak];
        // Saved in the order of lifted, as the loop after the roll pairs them by index. Only the
        // root's layer is kept and later given to its whole tree, so a root and its children must
        // share one layer.
        int[] layers = [.. lifted.Select(o => o?.Layer ?? 0)];
        int tagLayer = winTags.Count > 0 ? winTags[0].Layer : 0;
        int top = topCamera?.Layer ?? TessivarScene.TopLayer;
        // The row cameras draw after the main camera, so on their usual layer these objects would
        // vanish behind the rolling cells.
        foreach (GameObject? obj in lifted)
        {
            obj?.SetLayerRecursively(top);
        }
        winTags.ForEach(tag => tag.Layer = top);
        if (!TessivarReelGameScript.isStreakEnable && GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            soundName = TessivarSounds.ReelRun;
            SoundsScript.Play(soundName);
        }
        if (InFreeGames)
        {
            ShowReelSymbol(CentreCell, false);
        }
        yield return PlayAllCoR();
        // Waits until the cells have stopped; from here the centre cell's result is read from its
        // own strip.
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            destroyWild(ReelsList[CentreCell].Transform);
        }
        OnAllReelStop();
        StopReelSpinLongSound();
        for (int i = 0; i < lifted.Length; i++)
        {
            lifted[i]?.SetLayerRecursively(layers[i]);
        }
        winTags.ForEach(tag => tag.Layer = tagLayer);
    }

    /// <summary>
    /// Empty because each cell sounds its diagonal's stop itself.
    /// </summary>
    protected override void PlayReelQuickStopSound(int reelNr)
    {
    }
}
