using zyq.server.gamingbase.slotmachine.reel;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>A reel set that remembers which columns of the matrix it spins to carry a teaser, for the reels' stop sounds.</summary>
public abstract class TeasingReelsScript<T> : BaseReelsScript<T> where T : TeasingReelsScript<T>
{
    public bool[] reelTeaser = new bool[5];

    /// <summary>Whether that column of the matrix being shown carries a teaser.</summary>
    public static bool getTeaser(int reelId)
    {
        bool[] teasers = IsAlive(Instance) ? Instance!.reelTeaser : [];
        return reelId >= 0 && reelId < teasers.Length && teasers[reelId];
    }

    /// <summary>Notes the teaser of each of the first five columns of the matrix.</summary>
    protected void MarkTeasers(Matrix matrix)
    {
        reelTeaser = new bool[5];
        for (int i = 0; i < matrix.ColumnDimension && i < reelTeaser.Length; i++)
        {
            reelTeaser[i] = matrix.getExtractAt(i).Teaser != null;
        }
    }
}
