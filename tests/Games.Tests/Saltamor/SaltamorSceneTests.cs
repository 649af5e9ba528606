/*
 * Drives the real scene through a fresh host per test and checks its two basics: the forced window
 * is the one shown, and a single game script stays in charge.
 */
using SaltamorFrontend;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.Saltamor;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Saltamor;

/// <summary>The Saltamor scene end to end: panel keys in, the real game server behind the facade.</summary>
public sealed class SaltamorSceneTests : IDisposable
{
    private readonly SaltamorSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void ASpinShowsTheWindowTheServerDrew()
    {
        // The letters come back as full symbol names in the same order, so "M M Q J K" reads "Man
        // Man Queen Jack King".
        mGame.Spin("A K G Q T/M M Q J K/K Q R J A");
        Assert.Equal("Ace King Guitar Queen Ten/Man Man Queen Jack King/King Queen Rose Jack Ace", SaltamorSceneHost.Shown());
        mGame.FinishSpin();
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void ASecondControllerGoesWithoutAWordAndTheFirstPlaysOn()
    {
        SaltamorReelGameScript first = SaltamorSceneHost.Game;
        SaltamorReelGameScript second = new SlotKiosk.Engine.GameObject("Second controller").AddComponent<SaltamorReelGameScript>();
        // The extra controller gets two frames to remove itself before its liveness is checked.
        mGame.Host.Step(2);
        Assert.False(SlotKiosk.Engine.EngineObject.IsAlive(second));
        Assert.Same(first, SaltamorReelGameScript.Instance);
        Assert.Empty(mGame.Host.Errors);
        // A paying window shows that the surviving controller still carries a spin through to its
        // wins.
        mGame.Spin(SaltamorTestMatrixSet.LowWin);
        Assert.NotEmpty(GetSlotLineWin());
    }
}
