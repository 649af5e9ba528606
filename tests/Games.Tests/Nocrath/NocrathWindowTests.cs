using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Torvello;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Games.Tests.Nocrath;

/// <summary>
/// Nocrath in a real window on fixed frame steps, played by the app's scripted input on the app's free-game test
/// scene: a rehearsal of the same input in a headless host picks the frame, the screenshot is checked region by
/// region in design-screen pixels (1920 x 1080, origin top left).
/// </summary>
public class NocrathWindowTests
{
    [WindowFact]
    public void TheSecondFreeGameShowsItsConvertedWildsABatInFlightAndTheRoundDisplay()
    {
        (int frame, string input, Vector3 bat) = Rehearse();
        using SKBitmap shot = ShotPixels.Screenshot(NocrathTestScenes.FreeGames, frame, input);
        string keep = Environment.GetEnvironmentVariable("NOCRATH_SHOT") ?? "";
        if (keep.Length > 0)
        {
            using FileStream file = File.Create(keep);
            shot.Encode(file, SKEncodedImageFormat.Png, 100);
        }

        foreach (int reel in new[] { 0, 2 })
        {
            int band = ShotPixels.Count(shot, WildBand(reel, 1), PaleGold);
            Assert.True(band > 250, $"the converted wild on reel {reel + 1}, middle row: {band} pixels of its WILD banner");
        }
        foreach (int reel in new[] { 3, 4 })
        {
            int band = ShotPixels.Count(shot, WildBand(reel, 1), PaleGold);
            Assert.True(band < 60, $"reel {reel + 1}, middle row, is no wild: {band} pixels like a WILD banner");
        }
        // the bat sets off from either converted wild, as the game draws it: where the rehearsal saw it, or mirrored
        // about the Female it flies to
        float female = NocrathScene.CellCentre(1, 1).X;
        int dark = new[] { bat.X, 2 * female - bat.X }.Max(x =>
        {
            SKPointI at = ShotPixels.ScreenOf(new Vector2(x, bat.Y));
            return ShotPixels.Count(shot, new SKRectI(at.X - 30, at.Y - 18, at.X + 30, at.Y + 18), BatDark);
        });
        Assert.True(dark > 300, $"the bat in flight: {dark} dark pixels");
        SKPointI round = ShotPixels.ScreenOf(new Vector2(NocrathScene.RoundDisplayAt.X, NocrathScene.RoundDisplayAt.Y));
        int text = ShotPixels.Count(shot, new SKRectI(round.X - 220, round.Y - 28, round.X + 220, round.Y + 28), p => p.Red > 200 && p.Green > 140 && p.Blue < 120);
        Assert.True(text > 800, $"the round display: {text} gold pixels");
    }

    /// <summary>
    /// Plays the input headless: Start, Start once the series waits, Start once the first free game has shown its
    /// conversion; returns the frame in the middle of the second game's bat flight, the input and the bat's position.
    /// </summary>
    private static (int Frame, string Input, Vector3 Bat) Rehearse()
    {
        using var rehearsal = new NocrathRehearsal();
        rehearsal.StartSeries();
        rehearsal.PlayTo(1);
        rehearsal.PressStart();
        string bats = NocrathScene.BatTemplate + "(Clone)";
        rehearsal.Host.StepUntil(() => GameObject.FindAll(bats).Length == 0, 600, "the first free game's bats to land");
        rehearsal.Host.StepUntil(() => Slotgame.GetSlotGameResult()?.FreeGameRound == 2 && GameObject.FindAll(bats).Length > 0,
            3000, "the second free game's bat");
        Vector3 start = GameObject.FindAll(bats)[0].Transform.Position;
        rehearsal.Host.StepUntil(() => Vector3.Distance(GameObject.FindAll(bats)[0].Transform.Position, start) > 70, 600, "the bat half way");
        return (rehearsal.Frame, rehearsal.Input, GameObject.FindAll(bats)[0].Transform.Position);
    }

    /// <summary>The band of a cell where the converted wild carries its WILD banner, below the bat's flight.</summary>
    private static SKRectI WildBand(int reel, int row)
    {
        SKPointI centre = ShotPixels.ScreenOf(NocrathScene.CellCentre(reel, row));
        return new SKRectI(centre.X - 50, centre.Y + 44, centre.X + 50, centre.Y + 62);
    }

    private static bool PaleGold(SKColor p) => p.Red > 215 && p.Green > 170 && p.Blue is > 60 and < 190;

    private static bool BatDark(SKColor p) => p.Red < 90 && p.Green < 70 && p.Blue < 90 && Math.Abs(p.Red - p.Blue) < 40;
}
