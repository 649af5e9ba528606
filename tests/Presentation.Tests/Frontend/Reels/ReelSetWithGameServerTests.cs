/*
 * Plays a game against the real server code and compares the reels with the matrices it sends. The
 * symbol templates are registered first, then the game is opened, and its opening matrix builds
 * the reels. After that each spin request is followed by Run on the matrix just received, and the
 * host steps until the reels rest. Expected rows come from the opening matrix at first and from
 * the fixed test pictures afterwards.
 */
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Tests.Frontend.Facade;

namespace SlotKiosk.Presentation.Tests.Frontend.Reels;

/// <summary>The reel set on the matrices the real game server sends through the facade.</summary>
[Collection(FacadeStaticsCollection.Name)]
public class ReelSetWithGameServerTests
{
    [Fact]
    public void TheReelsShowTheOpeningPictureAndThenEachSpunPicture()
    {
        using var game = new GameSceneHost(facade => ReelScene.AddReelSet(facade.GameObject, 5));
        // The position in this array becomes the symbol id, so the order has to match the server's
        // own symbols, which is checked once the game is open.
        var symbols = new[] { "A", "B", "C", "W", "S" }
            .Select((name, id) => new zyq.server.gamingbase.slotmachine.symbol.ReelSymbol(name, id)).ToList();
        ReelScene.RegisterTemplates(game.Host.Engine.Scenes.Templates, symbols);
        game.OpenGame();
        game.Host.Step();
        Assert.Equal(symbols.Select(s => (s.Name, s.Id)), Slotgame.GetSymbols().Select(s => (s.Name, s.Id)));

        var opening = Slotgame.GetReelMatrix()!;
        ToyReelsScript.InitReels(opening);
        game.Host.Step();
        // Strip indices count from the bottom, and the lowest visible symbol is the fourth from
        // the top. A column of five therefore gives 1, with one cell hidden below the window.
        var bottomCell = opening.getSymbolsAt(0).Count - 4;
        var openingRows = Enumerable.Range(0, 5)
            .Select(c => string.Concat(opening.getSymbolsAt(c).Skip(1).Take(3).Select(s => s!.Name)));
        Assert.Equal(openingRows, ReelScene.VisibleRowsOf(symbols, bottomCell));

        // a win ends the round with an offer to collect or gamble, so the winning picture comes last
        foreach (var mode in new[] { PictureTestMatrixSet.NoWin, PictureTestMatrixSet.NoWin, PictureTestMatrixSet.LineWin })
        {
            Assert.True(game.Spin(mode), Slotgame.LastRequestError?.Message);
            ToyReelsScript.Run(Slotgame.GetReelMatrix()!);
            game.Host.StepUntil(() => !ToyReelsScript.IsRunning, 900, "the spin to end");

            var picture = PictureTestMatrixSet.Pictures[mode];
            // Pictures are stored row by row while the reels are read column by column, so the
            // picture is transposed here.
            var expected = Enumerable.Range(0, 5).Select(c => string.Concat(picture.Select(row => row[c])));
            Assert.Equal(expected, ReelScene.VisibleRowsOf(symbols, bottomCell));
            Assert.Equal(expected, ReelScene.QueriedRowsOf(symbols));
        }
        Assert.Empty(game.Host.Errors);
    }
}
