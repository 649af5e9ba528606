using System.Globalization;
using murnival;
using SlotKiosk.Engine;

namespace SlotKiosk.Games.Tests.Murnival.Scene;

/// <summary>
/// The panel's credit display as the real scene draws it after a restart on stored credits: up to seven digits at
/// full size in the places they always had, and every amount the meter holds whole, shrunk about the units into the
/// width of seven.
/// </summary>
public class MurnivalPanelAmountTests
{
    private const string CreditsPath = MrnvPanelFactory.PanelObjectName + "/Credits/CreditsDigits/";

    [Theory]
    [InlineData(10_000, 1f)]
    [InlineData(9_999_999, 1f)]
    [InlineData(10_000_185, 7f / 8)]
    [InlineData(int.MaxValue, 7f / 10)]
    public void RestoredCreditsAreDrawnWholeWithinTheWidthOfSeven(int credits, float scale)
    {
        using var scene = new MurnivalSceneHost();
        scene.PlayRound(MurnivalStarts.Loses);
        scene.Host.LoadScene("KIOSK");
        scene.Host.Step(2);
        StoredSettings.SetInt("savePoints", credits);
        scene.Enter();
        scene.Host.StepUntil(() => scene.Main.displayPointsDone, 600, "the credits to be shown");
        scene.Host.Step();

        DrawItem[] digits = DrawnDigits(scene);
        string drawn = string.Concat(digits.Select(d => (char)('0' + Frame(d) - 1)));
        Assert.Equal(credits.ToString(CultureInfo.InvariantCulture), drawn);
        Assert.Equal(scale, MrnvDandBScript.CreditsDigits!.Transform.LocalScale.X, 1e-5f);

        // seven digits at full size, in the places the display always had; more shrink about the units' place
        MrnvDandBScript.CreditsDigits.SetValue(1_234_567, false);
        scene.Host.Step();
        DrawItem[] seven = DrawnDigits(scene);
        Assert.Equal(Centre(seven[^1]), Centre(digits[^1]), 0.5f);
        Assert.Equal(seven[0].ScreenRect.Width * scale, digits[0].ScreenRect.Width, 0.5f);
        Assert.Equal(Span(seven) * Math.Min(7, drawn.Length) / 7, Span(digits), 1f);
    }

    /// <summary>The high-score caption stands clear of the credits it crowns and of the amount a gamble puts there.</summary>
    [Fact]
    public void TheHighscoreCaptionStandsClearOfTheCreditsAndTheWinnings()
    {
        using var scene = new MurnivalSceneHost();
        scene.Host.StepUntil(() => scene.Main.displayPointsDone, 600, "the credits to be shown");
        MrnvDandBScript.ShowHighscoreHint(true);
        foreach (bool credits in new[] { true, false })
        {
            MrnvDandBScript.ToggleCreditsWinningDisp(credits);
            (credits ? MrnvDandBScript.CreditsDigits : MrnvDandBScript.WinningDigits)!.SetValue(9_999_999, false);
            scene.Host.Step();
            DrawItem[] drawn = [.. scene.Host.Engine.GetSystem<DrawSystem>()!.Last.ScreenItems];
            DrawItem caption = Assert.Single(drawn, i => i.Path.EndsWith("/HighscoreLight", StringComparison.Ordinal));
            string amount = MrnvPanelFactory.PanelObjectName + (credits ? "/Credits/" : "/Winning/");
            DrawItem[] digits = [.. drawn.Where(i => i.Path.Contains(amount, StringComparison.Ordinal))];
            Assert.NotEmpty(digits);
            Assert.All(digits, d => Assert.False(d.ScreenRect.Overlaps(caption.ScreenRect), $"{caption} stands over {d}"));
        }
    }

    private static float Centre(DrawItem digit) => digit.ScreenRect.X + digit.ScreenRect.Width / 2;

    private static float Span(DrawItem[] digits) => digits[^1].ScreenRect.XMax - digits[0].ScreenRect.X;

    /// <summary>The credit display's places that show a digit (not the blank frame), highest place first.</summary>
    private static DrawItem[] DrawnDigits(MurnivalSceneHost scene) =>
        scene.Host.Engine.GetSystem<DrawSystem>()!.Last.ScreenItems
            .Where(i => i.Path.Contains(CreditsPath, StringComparison.Ordinal) && Frame(i) > 0)
            .OrderByDescending(i => int.Parse(i.Path[(i.Path.LastIndexOf('/') + 1)..], CultureInfo.InvariantCulture)).ToArray();

    /// <summary>The frame of the eleven-frame sheet (a blank, then 0 to 9) a digit's quad shows.</summary>
    private static int Frame(DrawItem digit) => (int)MathF.Round(digit.Mesh.Uv[0].X * 11);
}
