/*
 * Opens each free-game banner in the running scene, waits until its number is shown and then
 * inspects the last drawing. The items drawn below the banner object are measured one by one:
 * their ink, grown by Margin, is laid over the plaque, and the plaque pixels beneath are tested by
 * OnPanel. Shown picks the digit field that carries the number, as the banners do not share one.
 */
using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;
using zyq.server.NocrathII;

namespace SlotKiosk.Games.Tests.NocrathII;

/// <summary>
/// The free-game banners of the real scene as drawn: every text and digit of a banner has its ink on the plaque's
/// inner panel with room to spare, never on the gold rim, in the pointed tips or beyond the plaque.
/// </summary>
public class NocrathIIBannerLayoutTests : IDisposable
{
    /// <summary>
    /// Clearance in screen pixels added around the ink before both plaque checks.
    /// </summary>
    private const float Margin = 8;

    /// <summary>
    /// xUnit builds a new instance for each row, so each banner starts in a fresh scene, which
    /// Dispose takes down.
    /// </summary>
    private readonly NocrathIISceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    public enum Banner { Trigger, Retrigger, End }

    /// <summary>
    /// For Trigger the number is not handed to the game: 12 is what the spun window has to award.
    /// The other banners are given theirs; 1234567 tests a wide number.
    /// </summary>
    [Theory]
    [InlineData(Banner.Trigger, 12)]
    [InlineData(Banner.Retrigger, 3)]
    [InlineData(Banner.Retrigger, 15)]
    [InlineData(Banner.End, 7)]
    [InlineData(Banner.End, 1234567)]
    public void EveryTextAndDigitOfTheBannerStandsOnThePlaquesInnerPanel(Banner banner, int number)
    {
        NocrathIIReelGameScript game = NocrathIISceneHost.Game;
        switch (banner)
        {
            case Banner.Trigger:
                mGame.Spin(NocrathIISceneTests.TriggerWithoutLineWin);
                mGame.Host.StepUntil(() => game.mGameBannerGO!.ActiveSelf, 1500, "the trigger banner");
                break;
            case Banner.Retrigger:
                // This banner is a coroutine, so calling the method alone shows nothing; the game
                // has to run it.
                IEnumerator retrigger = game.ShowFreeGameReTriggerBanner(number);
                game.StartRoutine(retrigger);
                break;
            case Banner.End:
                game.ShowFreeGameEndBanner(number);
                break;
        }
        // An active banner may not show its number yet, so the wait is for the value itself.
        mGame.Host.StepUntil(() => Shown(game.mBannerDigit!, game.mFGTotalWinSumDigit!) == number, 600, "the banner's number");
        mGame.Host.Step(2);

        FrameDrawing frame = mGame.Host.Engine.GetSystem<DrawSystem>()!.Last;
        string root = game.mGameBannerGO!.Name;
        DrawItem plate = Assert.Single(frame.ScreenItems, i => i.Object == game.mGameBannerGO);
        // The slash after the root name keeps only objects below the banner, not others whose name
        // merely begins alike.
        List<DrawItem> inked = frame.ScreenItems.Where(i => i.Object != game.mGameBannerGO && i.Path.Contains(root + "/", StringComparison.Ordinal)).ToList();
        Assert.Contains(inked, i => i.Object == game.mGameBannerTextGO);
        // The text is one item, so a second one is needed to prove that digits were drawn.
        Assert.True(inked.Count > 1, "the banner shows its number");
        foreach (DrawItem item in inked)
        {
            Rect ink = DrawnInk.Bounds(item) ?? throw new Xunit.Sdk.XunitException($"{item} has no ink");
            int off = DrawnInk.PixelsUnder(plate, DrawnInk.Grown(ink, Margin)).Count(p => !OnPanel(p));
            Assert.True(off == 0, $"{banner} {number}: {item.Path} at {ink} has {off} plaque pixels off the inner panel within {Margin} px of its ink");
            Assert.True(DrawnInk.Inside(DrawnInk.Grown(ink, Margin), plate.ScreenRect), $"{item.Path} at {ink} runs past the plaque {plate.ScreenRect}");
        }
    }

    /// <summary>
    /// Reads the banner's own digits while they are active in the hierarchy, otherwise the series'
    /// total win.
    /// </summary>
    private static long Shown(SpriteDigitsScript number, SpriteDigitsScript seriesWin) =>
        number.GameObject.ActiveInHierarchy ? number.Value : seriesWin.Value;

    /// <summary>The plaque's dark inner panel (black or red): opaque, no gold in it.</summary>
    private static bool OnPanel(Color p) => p.A > 0.95f && p.G < 0.2f;
}
