using SlotKiosk.Engine;
using SlotKiosk.Games.Drostavel;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Drostavel;

/// <summary>The banner at the end of a series, as the real scene draws it: the word first, the series' total under it, the free games it was won in at the bottom.</summary>
public sealed class DrostavelEndBannerTests
{
    [Fact]
    public void TheEndBannerShowsTheTotalUnderTheWordGesamtgewinn()
    {
        using var game = new DrostavelSceneHost();
        game.SetStake(10);
        game.Spin(DrostavelTable.Trigger);
        game.StepUntilFreeGameIdle();
        for (int round = 1; round <= 10; round++)
        {
            game.Spin(DrostavelTable.Blank);
            if (round < 10)
            {
                game.StepUntilFreeGameIdle();
            }
        }
        DrostavelFreeGameHandler handler = DrostavelSceneHost.Handler;
        game.Host.StepUntil(() => handler.EndBanner_Display!.ActiveInHierarchy && handler.No_of_FreeGamesText!.GameObject.ActiveInHierarchy
            && handler.No_of_FreeGamesText.Value == GetWinSum(), 3000, "the end banner with the total");
        game.Host.Step(2);
        FrameDrawing frame = game.Host.Engine.GetSystem<DrawSystem>()!.Last;

        DrawItem word = Assert.Single(frame.ScreenItems, i => i.Object == handler.EndBanner_Display);
        string number = DrawListBuilder.PathOf(handler.No_of_FreeGamesText!.Transform) + "/";
        List<DrawItem> digits = [.. frame.ScreenItems.Where(i => i.Path.StartsWith(number, StringComparison.Ordinal))];
        Assert.NotEmpty(digits);
        Rect wordInk = DrawnInk.Bounds(word) ?? throw new Xunit.Sdk.XunitException("the end banner's word has no ink");
        float digitsTop = digits.Select(d => DrawnInk.Bounds(d)?.YMax ?? float.MinValue).Max();
        Assert.True(digitsTop < wordInk.YMin, $"the total (top {digitsTop}) stands under GESAMTGEWINN {wordInk} (screen y up)");
        Rect plate = Assert.Single(frame.ScreenItems, i => i.Object == handler.FreeGameBanner).ScreenRect;
        // the plate's rims are its outer tenth on either side: the word keeps off both
        float rim = plate.Width / 10;
        Assert.True(wordInk.XMin >= plate.XMin + rim && wordInk.XMax <= plate.XMax - rim,
            $"GESAMTGEWINN {wordInk} keeps off the rims of its plate {plate}");
        Assert.DoesNotContain(frame.ScreenItems, i => i.Object == handler.StartBanner_Display);

        // the plate's lower half: the free games the total was won in
        DrawItem games = Assert.Single(frame.ScreenItems, i => i.Object == handler.EndBanner_Games!.GameObject);
        Assert.Equal("IN 10 FREISPIELEN", games.Text);
        Rect gamesInk = DrawnInk.Bounds(games) ?? throw new Xunit.Sdk.XunitException("the line of free games has no ink");
        float digitsBottom = digits.Select(d => DrawnInk.Bounds(d)?.YMin ?? float.MaxValue).Min();
        Assert.True(gamesInk.YMax < digitsBottom && gamesInk.YMax < plate.Center.Y && gamesInk.YMin > plate.YMin + plate.Height / 10,
            $"IN 10 FREISPIELEN {gamesInk} stands under the total (bottom {digitsBottom}) in the lower half of its plate {plate}");
    }
}
