using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Games.Tests.GambleByHand;

/// <summary>Hands the scene's facade one window for every spin, once the facade stands (after the scene's build).</summary>
public sealed class WinPictureScript : Behaviour
{
    public ReelSymbol[,]? Grid;

    protected override void OnStart()
    {
        Slotgame facade = Slotgame.Instance!;
        PictureSet set = facade.GameObject.AddComponent<PictureSet>();
        set.Grid = Grid;
        facade.TestMatrixSet = set;
    }

    // a game's own picture set may clear the mode after a spin: every spin takes the window again
    protected override void OnFrame() => Slotgame.SetTestMatrix(TestMatrixSetForTarvik.TestMode.WINTEST_1);

    /// <summary>The one window, whatever the test mode.</summary>
    public sealed class PictureSet : TestMatrixSetForTarvik
    {
        public ReelSymbol[,]? Grid;

        public override Matrix? GetMatrix(TestMode testMode) => Grid is null ? null : GetMatrix(Grid);
    }
}
