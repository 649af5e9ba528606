/// <summary>The five Plumvexa reels: all start at once under one of four run sounds, which ends as the fifth reel nears its stop.</summary>
public sealed class PlumvexaReelsScript : BaseReelsScript<PlumvexaReelsScript>
{
    public const string StopSound = "Reelstop";

    private static readonly string[] RunSounds = ["ReelA", "ReelB", "ReelC", "ReelD"];

    /// <summary>The run sound of the current spin.</summary>
    public static string soundName = "";

    static PlumvexaReelsScript() => StaticResets.Register(() => soundName = "");

    /// <summary>Per reel its three result symbols, top row first.</summary>
    public static List<List<PlumvexaSymbolScript>> GetResultSymbols() => Get3Symbols<PlumvexaSymbolScript>();

    /// <summary>One of the four run sounds, drawn by the engine's random numbers.</summary>
    public static string getReelRunSound() => RunSounds[RandomNumbers.Range(0, RunSounds.Length)];

    protected override void OnCreate()
    {
        base.OnCreate();
        soundName = "";
    }

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        soundName = getReelRunSound();
        SoundsScript.Play(soundName);
        yield return PlayAllCoR();
        SoundsScript.Stop(soundName);
    }

    protected override void PlayReelQuickStopSound(int reelNr) => SoundsScript.Play(StopSound, true, false, 0);
}
