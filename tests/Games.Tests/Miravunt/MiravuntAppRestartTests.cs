using System.Globalization;
using SlotKiosk.Engine;
using SlotKiosk.Games.Miravunt;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using SlotKiosk.Tests;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Miravunt;

/// <summary>
/// The real slotkiosk binary plays the free-game test scene and quits, saving as the app saves; the next life opens
/// the game on the same data folder and shows the series as it was left: in the trigger's pick, right after the
/// trigger, or after a free game whose clone symbol filled the window.
/// </summary>
public sealed class MiravuntAppRestartTests : IDisposable
{
    /// <summary>Long enough for the trigger spin, the pick after its 20 s and the start banner, then the series waits.</summary>
    private const int SeriesWaits = 3000;
    private const int CloneGameShown = SeriesWaits + 1500;

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private string SettingsFile => Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName);

    /// <summary>Long enough for the trigger spin's join and flips: its pick waits, its 20 s not yet run out.</summary>
    private const int PickWaits = 900;

    private void PlayInTheApp(int frames, params int[] startPresses) => PlayInTheApp(frames, picked: true, startPresses);

    private void PlayInTheApp(int frames, bool picked, params int[] startPresses)
    {
        string input = string.Join(" ", startPresses.Select(f => f.ToString(CultureInfo.InvariantCulture) + ":key:" + MiravuntScene.StartKey));
        (int code, string output) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--fixed-step", "--scene", MiravuntTestScenes.FreeGames,
            "--frames", frames.ToString(CultureInfo.InvariantCulture), "--input", input);
        Assert.True(code == 0, output);
        Assert.Contains("Miravunt pick screen waits", output);
        Assert.Equal(picked, output.Contains("Miravunt pick screen picked", StringComparison.Ordinal));
        Assert.Contains("Game saved", output);
    }

    /// <summary>A copy of the saved file for a look in this process, so the next life of the binary reads the file as saved.</summary>
    private string CopyOfSettings()
    {
        string copy = Path.Combine(Directory.CreateTempSubdirectory("slotkiosk-test").FullName, FileSettingsStore.DefaultFileName);
        File.Copy(SettingsFile, copy);
        return copy;
    }

    [Fact]
    public void ATriggerLeftWhileItsPickWaitsComesBackToThePickWhoseCellThenShowsTheSavedCloneSymbolAndTheSeriesStarts()
    {
        PlayInTheApp(PickWaits, picked: false, 60);

        using var next = new MiravuntSceneHost(new FileSettingsStore(CopyOfSettings()));
        next.Host.Step(3);
        Assert.True(IsGameRestored);
        Assert.False(GetSlotGameResult()!.getParameters().ContainsKey(MiravuntReelGameScript.SymbolNamesKey));
        string clone = MiravuntSceneHost.Game.CloneSymbol!.Name;
        PickScreen pick = next.StepUntilPick();
        Assert.Equal(3, pick.Covers.Count);
        Assert.Contains(pick.GameObject.GetComponentsInChildren<TextMesh>(true), t => t.Text == MiravuntScatterAnimScript.PickHint && t.GameObject.ActiveInHierarchy);
        Assert.True(DandBScript.LeftButton!.IsLocked);
        Assert.False(DandBScript.IsDropDownMenuEnabled);

        pick.Pick(2);
        next.StepUntilFreeGameWaits();
        Assert.Equal(clone, MiravuntSceneHost.NameAt(2, 1));
        Assert.True(MiravuntSceneHost.CellAt(2, 1).IsMarked);
        MiravuntFreegamesScript free = MiravuntSceneHost.Game.FreegamesScript!;
        Assert.Equal((1L, 10L), (free.Counter!.Round, free.Counter.Total));
        Assert.True(free.FGBackground!.ActiveSelf);
        Assert.StartsWith(string.Join(",", Enumerable.Range(0, 3).Select(reel => MiravuntSceneHost.NameAt(reel, 1))),
            (string)GetSlotGameResult()!.getParameters()[MiravuntReelGameScript.SymbolNamesKey], StringComparison.Ordinal);
        Assert.Empty(next.Host.Errors);
    }

    [Fact]
    public void ASeriesLeftRightAfterTheTriggerOpensAtRoundOneOfTenWithTheRevealedCellsAndTheCloneSymbolOnBlue()
    {
        PlayInTheApp(SeriesWaits, 60);

        using var next = new MiravuntSceneHost(new FileSettingsStore(CopyOfSettings()));
        next.Host.Step(3);
        Assert.True(IsGameRestored);
        MiravuntFreegamesScript free = MiravuntSceneHost.Game.FreegamesScript!;
        Assert.Equal((1L, 10L), (free.Counter!.Round, free.Counter.Total));
        string[] names = ((string)GetSlotGameResult()!.getParameters()[MiravuntReelGameScript.SymbolNamesKey]).Split(',');
        Assert.Equal(4, names.Length);
        Assert.Equal(names[..3], Enumerable.Range(0, 3).Select(reel => MiravuntSceneHost.NameAt(reel, 1)));
        string clone = MiravuntSceneHost.Game.CloneSymbol!.Name;
        Assert.Single(names, clone);
        Assert.All(Enumerable.Range(0, 3), reel => Assert.Equal(names[reel] == clone, MiravuntSceneHost.CellAt(reel, 1).IsMarked));
        Assert.True(SoundsScript.IsPlaying(MiravuntSounds.FreeGameLoop));
        Assert.True(free.FGBackground!.ActiveSelf);
        Assert.True(DandBScript.LeftButton!.IsLocked);
        Assert.Empty(next.Host.Errors);

        next.Press(MiravuntScene.StartKey);
        next.StepUntilFreeGameWaits();
        Assert.Equal(1, GetSlotGameResult()!.FreeGameRound);

        // the binary's next life on the same folder plays the series on to its end, starting no new one
        string presses = string.Join(" ", Enumerable.Range(0, 60).Select(i => (120 + i * 150).ToString(CultureInfo.InvariantCulture) + ":key:" + MiravuntScene.StartKey));
        (int code, string second) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--fixed-step", "--scene", MiravuntScene.Name,
            "--frames", "9500", "--input", presses);
        Assert.True(code == 0, second);
        Assert.Contains("Game restored", second);
        int end = second.IndexOf("Miravunt free games end", StringComparison.Ordinal);
        Assert.True(end > 0, second);
        Assert.DoesNotContain("Miravunt free games start", second[..end]);
    }

    [Fact]
    public void ASeriesLeftAfterTheCloneSymbolFilledTheWindowOpensWithAllNineCellsShowingItOnBlueAndItsWinLoopGoingOn()
    {
        PlayInTheApp(CloneGameShown, 60, SeriesWaits);

        using var next = new MiravuntSceneHost(new FileSettingsStore(SettingsFile));
        next.Host.Step(3);
        Assert.True(IsGameRestored);
        Assert.True((bool)GetSlotGameResult()!.getParameters()["MIRA_VUNT_TRIGGERED"]);
        string clone = MiravuntSceneHost.Game.CloneSymbol!.Name;
        Assert.All(Enumerable.Range(0, 9), i => Assert.Contains(clone, MiravuntSceneHost.NameAt(i / 3, i % 3)));
        Assert.All(Enumerable.Range(0, 9), i => Assert.True(MiravuntSceneHost.CellAt(i / 3, i % 3).IsMarked));
        Assert.Equal(GetWinSum(), DandBScript.WinningDigits!.Value);
        // the win loop the player left goes on: one line at a time, with its own tags only
        var seen = new HashSet<int>();
        next.Host.StepUntil(() =>
        {
            List<MiravuntWinLineScript> tagged = [.. MiravuntWinLinesScript.Lines.Where(l => l.IsTagShown)];
            List<MiravuntWinLineScript> drawn = [.. MiravuntWinLinesScript.Lines.Where(l => l.IsLineShown)];
            Assert.True(tagged.Count <= 1, $"{tagged.Count} lines' tags at once");
            if (drawn.Count == 1 && tagged.SequenceEqual(drawn))
            {
                seen.Add(MiravuntWinLinesScript.Lines.ToList().IndexOf(drawn[0]));
            }
            return seen.Count >= 2;
        }, 600, "two lines of the win loop in turn");
        Assert.Empty(next.Host.Errors);
    }
}
