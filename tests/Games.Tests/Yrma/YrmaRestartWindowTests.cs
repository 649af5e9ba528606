using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Engine;
using SlotKiosk.Games.Yrma;
using SlotKiosk.Games.Yrma.Art;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Tests;
using zyq.server.gamingbase.model.result;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.yrma;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Yrma;

/// <summary>
/// The real slotkiosk binary in a window quits after the first free game, whose Planks on reel 1 brought re-spins,
/// and opens again on the same data folder: its cells show what the player left, the Planks as the symbol they stood
/// for. The real scene, headless, opens a copy of the same save, so what each cell shows can be read off it.
/// </summary>
public sealed class YrmaRestartWindowTests : IDisposable
{

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private string SettingsFile => Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName);

    [SkippableFact]
    public void AFreeGameWithPlanksTheAppQuitAfterComesBackWithItsLastPictureAndThePlanksRevealed()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        var shots = new RestartShots("Yrma");
        // the letters each cell shows, with their places, as before the quit (the picture symbols carry none); on a
        // loaded machine the first restored frames may stand before every reel has its symbols back
        shots.Take(mHome, YrmaTestScenes.FreeGames, RestartShots.IntoTheFirstFreeGame("Yrma"), shot => RestartShots.Settled(shot.Texts)
            && shot.Texts.Any(t => t.Text == "von") && Letters(shot).SequenceEqual(Letters(shots.Before)));

        // the second life saved the series as it reopened it
        string copy = Path.Combine(mHome, "reopened-" + FileSettingsStore.DefaultFileName);
        File.Copy(SettingsFile, copy);
        using var reopened = new YrmaSceneHost(new FileSettingsStore(copy), queued: false);
        reopened.Host.Step(3);
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GameState);
        SlotGameResult saved = GetSlotGameResult()!;
        Assert.True(saved.hasChildGameResult(), "the first free game brought no re-spin");
        Assert.Equal(Expected(saved), WithBonusPlain(YrmaSceneHost.Looks(), saved));
        Assert.Empty(reopened.Host.Errors);
    }

    /// <summary>
    /// What the show of a request leaves on its cells: the draw of its last re-spin, every cell held as Planks in one
    /// of its runs showing the bonus symbol and every Shield its feature look, rows top first.
    /// </summary>
    private static string[][] Expected(SlotGameResult result)
    {
        var planks = new HashSet<Point>();
        var shields = new HashSet<Point>();
        SlotGameResult last = result;
        GameResult? above = null;
        for (SlotGameResult? run = result; run is not null; above = run, run = run.ChildGameResult as SlotGameResult)
        {
            (HashSet<Point> p, HashSet<Point> s) = YrmaReelGameScript.CellsOf(run, above);
            planks.UnionWith(p);
            shields.UnionWith(s);
            last = run;
        }
        Assert.NotEmpty(planks);
        string bonus = YrmaTextures.Prefix + YrmaTextures.BonusName((string)result.getParameters()[YrmaParameters.BONUS_SYMBOL_NAME.Name]);
        return [.. Enumerable.Range(0, 3).Select(row => Enumerable.Range(0, 5).Select(reel =>
            planks.Contains(new Point(reel, row)) ? bonus
            : shields.Contains(new Point(reel, row)) ? YrmaTextures.FeatureShield
            : YrmaTextures.Of(YrmaWindow.SymbolAt(last.Matrix, reel, row))).ToArray())];
    }

    /// <summary>
    /// The cells' looks with the bonus symbol's feature-win look read as its plain one: a plank revealed shows the bonus
    /// symbol in either, as the show left it.
    /// </summary>
    private static string[][] WithBonusPlain(string[][] looks, SlotGameResult result)
    {
        string bonus = YrmaTextures.BonusName((string)result.getParameters()[YrmaParameters.BONUS_SYMBOL_NAME.Name]);
        string featureLook = YrmaTextures.Prefix + YrmaTextures.FeatureWin + bonus;
        return [.. looks.Select(row => row.Select(look => look == featureLook ? YrmaTextures.Prefix + bonus : look).ToArray())];
    }

    /// <summary>The reel window's cells, in screen pixels.</summary>
    private static readonly SkiaSharp.SKRect Window = new(535, 215, 1385, 725);

    /// <summary>The letters a player sees in the window's cells, by the cell's box (a win's texture draws its letter larger).</summary>
    private static string[] Letters(RestartShots.Shot shot) =>
        [.. SeenReelTexts.Of(shot, Window)
            .Select(t => FormattableString.Invariant($"{t.Text} {t.Box.Left:0},{t.Box.Top:0}")).Distinct().Order(StringComparer.Ordinal)];
}
