/*
 * Plays one winning round and inspects the draw list of every stepped frame until the game offers
 * collect or gamble. For each "Gewinn" caption outside the buttons, it takes the caption's parent
 * path and looks below it for a digit that really shows something. ShowsACell decides that from
 * the texture coordinates, because a digit can be in the list and still draw nothing.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using tazmet;
using static tazmet.TazmetSymbolTable;
using Game = tazmet.Tazmet;

namespace SlotKiosk.Games.Tests.Tazmet.Scene;

/// <summary>The panel's displays through a winning round on the real scene, read off the drawn frames.</summary>
public sealed class TazmetScenePanelTests
{
    [Fact]
    public void EveryFrameOfAWinShowThatDrawsTheGewinnCaptionDrawsDigitsInItsDisplay()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        host.StopAt(TazmetSceneHost.FindStops(w => TazmetSpinResult.Of(w, TazmetLinie.eLines.Ten, 10, new TazmetAnimTable.eTileState[5, 3]).Win > 0
            && TazmetSceneHost.Count(w, eSymbol.Pyramid) <= 2 && TazmetSceneHost.Count(w, eSymbol.Tazmet) == 0));
        DrawSystem draws = host.Host.Engine.GetSystem<DrawSystem>()!;
        host.Press(TazmetScene.StartKey);

        int frames = 0, captioned = 0;
        while (GlobalGameState.CurState != GlobalGameState.Type.GS_COLLECTORBET)
        {
            // Bounds the loop, so a show that never reaches the collect state fails at frame 1800
            // instead of hanging.
            Assert.True(++frames < 1800, "the win show never offered collect or gamble");
            host.Host.Step();
            List<DrawItem> items = [.. draws.Last.ScreenItems];
            foreach (DrawItem caption in items.Where(i => i.Text == "Gewinn" && !i.Path.Contains(" button/", StringComparison.Ordinal)))
            {
                // Keeps the path up to and including its last slash, so a/b/c gives a/b/. The
                // slash stops a neighbour such as a/b2/ from matching as a prefix.
                string box = caption.Path[..(caption.Path.LastIndexOf('/') + 1)];
                Assert.True(items.Any(i => i.Path.StartsWith(box, StringComparison.Ordinal) && i.TextureName == "tazmet/digits" && ShowsACell(i.Mesh)),
                    $"frame {frames} ({game.animationState}, win {game.creditToWin}): \"Gewinn\" at {caption.Path} stands over no digit");
                captioned++;
            }
        }
        // Guards against an empty pass: if the caption were never drawn, the checks inside the
        // loop would never run.
        Assert.True(captioned > 0, "no frame drew the Gewinn caption");
        Assert.Empty(host.Host.Errors);
    }

    /// <summary>A digit whose picture has not been set yet spans no part of its strip and draws nothing.</summary>
    private static bool ShowsACell(Mesh mesh) =>
        mesh.Uv is { Length: 4 } uv && uv.Max(p => p.X) > uv.Min(p => p.X) && uv.Max(p => p.Y) > uv.Min(p => p.Y);
}
