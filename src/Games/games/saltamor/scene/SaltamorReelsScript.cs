using zyq.server.Saltamor;

namespace SaltamorFrontend;

/// <summary>
/// The five Saltamor reels: all start at once under one of four run sounds, which ends at the fifth stop point (or
/// when the last reel rests); frozen Men are pinned over the symbols they stand on.
/// </summary>
public sealed class SaltamorReelsScript : BaseReelsScript<SaltamorReelsScript>
{
    /// <summary>The run sound of the spin under way.</summary>
    public static string SoundName = "";

    /// <summary>Per reel its three visible symbols, top to bottom.</summary>
    public static List<List<SaltamorSymbolScript>> GetResultSymbols() => Get3Symbols<SaltamorSymbolScript>();

    /// <summary>Parents every frozen Man to the visible symbol of his cell, just in front of it.</summary>
    public static void SetFreezedSymbols(Dictionary<Point, SaltamorSymbolScript> freezSymbols)
    {
        List<List<SaltamorSymbolScript>> shown = GetResultSymbols();
        foreach ((Point point, SaltamorSymbolScript man) in freezSymbols)
        {
            if (!IsAlive(man) || point.X >= shown.Count || point.Y >= shown[point.X].Count)
            {
                continue;
            }
            man.Transform.SetParent(shown[point.X][point.Y].Transform, false);
            man.Transform.LocalPosition = new Vector3(0, 0, -1);
        }
    }

    public static bool IsFanFullHouse(List<List<SaltamorSymbolScript>> symbols) =>
        symbols.Count > 0 && symbols.All(reel => reel.All(s => s.GameObject.Name.Contains(SaltamorConfigration.Fan.Name, StringComparison.Ordinal)));

    public static string getReelRunSound() => SaltamorSounds.ReelRuns[RandomNumbers.Range(1, 5) - 1];

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        SaltamorReelScript.StartSpin();
        SoundName = getReelRunSound();
        SoundsScript.Play(SoundName);
        yield return PlayAllCoR();
        SoundsScript.Stop(SoundName);
    }

    protected override void PlayReelQuickStopSound(int reelNr) => SoundsScript.Play(SaltamorSounds.ReelStop, true, false, 0);
}
