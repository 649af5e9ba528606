using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.reel;

namespace SlotKiosk.Presentation.Tests.Frontend.Reels;

/// <summary>A reel set that plays every reel at once and waits for them in order, as the games do.</summary>
public sealed class ToyReelsScript : BaseReelsScript<ToyReelsScript>
{
    public List<(int ReelNr, float Time)> QuickStopSounds { get; } = [];

    public int InitRunCalls;

    /// <summary>Makes the next run routine fail after its first frame, as a faulty game script would.</summary>
    public bool FailRunFlag;

    public List<int> RollingCountsAtSettle { get; } = [];

    protected override void InitRun(Matrix matrix)
    {
        InitRunCalls++;
        base.InitRun(matrix);
    }

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        foreach (var reel in ReelsList)
            reel.Play();
        if (FailRunFlag)
        {
            yield return null;
            throw new InvalidOperationException("run routine failed");
        }
        foreach (var reel in ReelsList)
        {
            while (reel.IsRollingFlag)
                yield return null;
        }
    }

    protected override void PlayReelQuickStopSound(int reelNr) => QuickStopSounds.Add((reelNr, Time.CurrentTime));
}
