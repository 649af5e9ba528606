using zyq.server.nuvorim;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>
/// After a retrigger the symbols it closed leave the picture: each shown one plays its closed look under the
/// disappear sound, the symbols above it fall into its place and new symbols still in play drop in from above.
/// </summary>
public sealed partial class NvrmReelGameScript
{
    /// <summary>The disappear sounds by the number of symbols closed: one, two, three or more.</summary>
    public static readonly string[] DisappearSounds = [NvrmSounds.Disappear1, NvrmSounds.Disappear2, NvrmSounds.Disappear3];

    /// <summary>
    /// The closed symbols of the series so far: every low symbol below the special one, all five once none is left.
    /// The A stays while it is the special symbol: its free games still pay it.
    /// </summary>
    public static IReadOnlyList<ReelSymbol> ClosedSymbols(ReelSymbol? specialSymbol, bool allClosed) =>
        [.. NvrmConfiguration.SYMBOLS.Take(allClosed || specialSymbol is null || specialSymbol.Id > NvrmConfiguration.A.Id
            ? NvrmConfiguration.A.Id + 1 : specialSymbol.Id)];

    /// <summary>Seconds the falls and drops take: what the sound lasts beyond the closed look, never below 0.</summary>
    public static float MoveTime(float soundSeconds, int frames, float secondsPerFrame) => Math.Max(0, soundSeconds - frames * secondsPerFrame);

    /// <summary>
    /// The closed symbols shown after a retrigger disappear: their closed look, the symbols above falling into
    /// their places, new ones from the special symbol's successor up to the Woman dropping in (on the first two reels
    /// never one the other shows); the new picture is kept as "allConvertedSym" for a restore.
    /// </summary>
    public IEnumerator ChangeSymAnimCor()
    {
        IReadOnlyList<ReelSymbol> closed = ClosedSymbols(mSpecialSymbol, mIsAllSpecialSymbolClosed);
        List<List<NvrmSymbolScript>> shown = NvrmReelsScript.GetResultSymbols();
        List<NvrmSymbolScript> marked = [.. shown.SelectMany(reel => reel).Where(cell => closed.Any(c => c.Name == cell.SymbolName))];
        if (marked.Count == 0)
        {
            yield break;
        }
        foreach (NvrmSymbolScript cell in marked)
        {
            cell.ShowClosed();
        }
        string sound = DisappearSounds[Math.Min(closed.Count, DisappearSounds.Length) - 1];
        SoundsScript.Play(sound);
        SpriteFrameAniScript? closing = marked[0].FrameAnimation;
        while (closing is not null && closing.IsPlaying)
        {
            yield return null;
        }
        float moveTime = closing is null ? 0
            : MoveTime(SoundsScript.GetClipLength(sound), closing.DestSpriteScript?.NrOfFrames ?? Art.NvrmAtlasArt.ClosedFrames, closing.TimePerFrame);
        int lowestNew = closed.Count > NvrmConfiguration.A.Id ? NvrmConfiguration.Palast.Id : closed.Count + 1;
        List<(NvrmSymbolScript Cell, Vector3 Home)> moving = [];
        for (int reel = 0; reel < shown.Count; reel++)
        {
            moving.AddRange(refill(shown, reel, lowestNew, moveTime));
        }
        if (moveTime > 0)
        {
            yield return new WaitSeconds(moveTime);
        }
        foreach ((NvrmSymbolScript cell, Vector3 home) in moving)
        {
            Tweens.Stop(cell.GameObject);
            cell.Transform.LocalPosition = home;
        }
        if (GetSlotGameResult()?.getParameters() is { } parameters)
        {
            parameters[AllConvertedSym] = GetReelSymInStr(NvrmReelsScript.GetResultSymbols());
        }
    }

    /// <summary>
    /// One reel: its symbols still shown fall to the bottom in their order, the emptied places above take new
    /// symbols that drop in from as many cells above; each move runs over <paramref name="moveTime"/>.
    /// </summary>
    private static List<(NvrmSymbolScript Cell, Vector3 Home)> refill(List<List<NvrmSymbolScript>> shown, int reel, int lowestNew, float moveTime)
    {
        List<NvrmSymbolScript> cells = shown[reel];
        List<(string Name, int Row)> kept = [.. cells.Select((cell, row) => (cell.SymbolName, row)).Where(c => !cells[c.row].IsHide)];
        int emptied = cells.Count - kept.Count;
        if (emptied == 0)
        {
            return [];
        }
        float height = GetSymbolHeight();
        Vector3[] homes = [.. cells.Select(cell => cell.Transform.LocalPosition)];
        HashSet<string> neighbour = reel < 2 && shown.Count > 1 ? [.. shown[1 - reel].Where(s => !s.IsHide).Select(s => s.SymbolName)] : [];
        string[] candidates = [.. NvrmConfiguration.SYMBOLS.Where(s => s.Id >= lowestNew && s.Id <= NvrmConfiguration.Frau.Id && !neighbour.Contains(s.Name))
            .Select(s => s.Name)];
        var moving = new List<(NvrmSymbolScript, Vector3)>();
        for (int row = 0; row < cells.Count; row++)
        {
            NvrmSymbolScript cell = cells[row];
            Vector3 from;
            if (row < emptied)
            {
                cell.CopySymInfo(candidates[RandomNumbers.Range(0, candidates.Length)]);
                from = homes[row] + new Vector3(0, height * emptied, 0);
            }
            else
            {
                (string name, int source) = kept[row - emptied];
                if (source == row)
                {
                    continue;
                }
                cell.CopySymInfo(name);
                from = homes[source];
            }
            cell.IsHide = false;
            moving.Add((cell, homes[row]));
            cell.Transform.LocalPosition = from;
            if (moveTime > 0)
            {
                Tweens.MoveTo(cell.GameObject, homes[row], new TweenOptions { Duration = moveTime, Local = true });
            }
        }
        return moving;
    }
}
