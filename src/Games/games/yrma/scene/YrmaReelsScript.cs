namespace SlotKiosk.Games.Yrma;

/// <summary>
/// The five Yrma reels in front of their backgrounds: all start at once under the reel run sound (none in free
/// games), and each reel's teaser flag of the spin (a fire bowl on it) picks its stop sound.
/// </summary>
public sealed class YrmaReelsScript : BaseReelsScript<YrmaReelsScript>
{
    public GameObject? ReelBackground;
    public GameObject? ReelBackgrounds;
    public bool[] reelTeaser = new bool[5];

    public static bool getTeaser(int reelId) => Instance is { } reels && reelId >= 0 && reelId < reels.reelTeaser.Length && reels.reelTeaser[reelId];

    public static GameObject? GetSymbolBackgrounds() => Instance?.ReelBackgrounds;

    /// <summary>Per reel its three visible symbols, top row first.</summary>
    public static List<List<YrmaSymbolScript>> GetResultSymbols() => Get3Symbols<YrmaSymbolScript>();

    /// <summary>Per reel every symbol of its strip, top first.</summary>
    public static List<List<YrmaSymbolScript>> GetAllSymbols() =>
        Reels.Select(reel => ((YrmaReelScript)reel).GetAllSymbols()).ToList();

    protected override void OnCreate()
    {
        base.OnCreate();
        ReelBackgrounds = new GameObject("ReelBackgrounds");
        if (ReelBackground is null)
        {
            return;
        }
        foreach (int x in Xpositions)
        {
            GameObject background = GameObject.Instantiate(ReelBackground, new Vector3(Transform.Position.X + x, YrmaScene.Layout.ReelsY, YrmaScene.ReelBackgroundZ), Quaternion.Identity);
            background.Transform.SetParent(ReelBackgrounds.Transform, true);
        }
    }

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        YrmaReelScript.teaserCounter = 0;
        int reels = matrix.getReelExtracts().Count;
        reelTeaser = [.. Enumerable.Range(0, 5).Select(i => i < reels && matrix.getExtractAt(i).Teaser is not null)];
        if (GlobalGameState.CurState != GlobalGameState.Type.GS_FREEGAME)
        {
            SoundsScript.Play(YrmaSounds.ReelRun);
        }
        yield return PlayAllCoR();
        SoundsScript.Stop(YrmaSounds.ReelRun);
    }

    protected override void PlayReelQuickStopSound(int reelNr) =>
        SoundsScript.Play(YrmaReelScript.StopSoundOf(reelNr, getTeaser(reelNr)), true, false, 0);
}
