using SlotKiosk.Engine;
using tazmet;
using static tazmet.TazmetSymbolTable;
using Game = tazmet.Tazmet;

namespace SlotKiosk.Games.Tests.Tazmet.Scene;

/// <summary>
/// A Tazmet of the main game grows over its reel from a cell at the reel's edge: through the whole second its figure
/// stays on its own reel and moves from its cell to the reel's middle, then stands there in its three pieces.
/// </summary>
public sealed class TazmetGrowTests
{
    public static TheoryData<int> Rows => new() { 0, 2 };

    [Theory]
    [MemberData(nameof(Rows))]
    public void ATazmetAtTheReelsEdgeGrowsOnItsOwnReelToItsMiddle(int row)
    {
        using var app = new TazmetSceneHost();
        app.StopAt(TazmetSceneHost.FindStops(w => TazmetSceneHost.Count(w, eSymbol.Tazmet) == 1 && w[1, row] == eSymbol.Tazmet
            && TazmetSceneHost.Count(w, eSymbol.Pyramid) == 0));
        app.Press(TazmetScene.StartKey);
        app.Host.StepUntil(() => TazmetSceneHost.Game.animationState == Game.eAnimationState.ReplaceTazmet, 900, "the growth");
        Vector3 reel = TazmetView.wheelPositions[1];
        float cell = reel.Z - row * TazmetView.TilePitch, middle = reel.Z - TazmetView.TilePitch;
        GameObject grown = TazmetSceneHost.Game.view!.wheelObjects[4 + 2 - row];
        var seen = new List<string>();
        while (TazmetSceneHost.Game.animationState == Game.eAnimationState.ReplaceTazmet)
        {
            Vector3 at = grown.Transform.LocalPosition;
            float between = Math.Clamp(TazmetSceneHost.Game.TazmetTMBTime, 0, 1);
            if (Math.Abs(at.X - reel.X) > 1 || Math.Abs(at.Z - (cell + (middle - cell) * between)) > 3)
            {
                seen.Add(FormattableString.Invariant($"at {between:0.00} s: ({at.X:0}, {at.Z:0})"));
            }
            app.Host.Step(1);
        }
        Assert.True(seen.Count == 0, $"the growing Tazmet left its way from ({reel.X:0}, {cell:0}) to ({reel.X:0}, {middle:0}): " + string.Join("; ", seen.Take(5)));
        app.Host.Step(5);
        Assert.All(Enumerable.Range(0, 3), k => Assert.Equal(reel.X, TazmetSceneHost.Game.view!.wheelObjects[4 + k].Transform.LocalPosition.X, 1f));
    }
}
