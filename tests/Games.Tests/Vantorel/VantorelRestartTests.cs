using SlotKiosk.Engine;
using SlotKiosk.Games.Vantorel;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Vantorel;

/// <summary>
/// Vantorel across app restarts: each app life a new headless host (its own engine, world and game server) on one
/// settings file, ended through the engine's quit sequence, so nothing is saved by the test itself.
/// </summary>
public sealed class VantorelRestartTests : IDisposable
{
    private readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("vantorel-restart");

    private string SettingsFile => Path.Combine(mFolder.FullName, FileSettingsStore.DefaultFileName);

    public void Dispose() => mFolder.Delete(recursive: true);

    private VantorelSceneHost StartApp() => new(new FileSettingsStore(SettingsFile));

    private static void Quit(VantorelSceneHost app)
    {
        app.Host.CloseWindow();
        app.Dispose();
    }

    /// <summary>A game saved at a stake reopens at its place in the stake list: by its line set for 5 and 10 lines, by its stake on 20.</summary>
    [Theory]
    [InlineData(4, 60, 2, 4)]
    [InlineData(1, 10, 1, 1)]
    [InlineData(0, 5, 0, 0)]
    public void ASavedGameReopensAtItsStakeWithoutTheIntro(int leftPresses, int stake, int set, int index)
    {
        VantorelSceneHost first = StartApp();
        for (int i = 0; i < leftPresses; i++)
        {
            first.Press(GamePanel.LeftKey);
        }
        first.Spin("C G C G C/L M L M L/P O P O P");
        first.StepUntilIdle();
        long credits = Credits;
        Assert.Equal((stake, set), (GetWager(), GetWagerPositionSetNr()));
        Quit(first);

        VantorelSceneHost second = StartApp();
        try
        {
            Assert.True(IsGameRestored);
            Assert.Equal((credits, stake, set, index), (Credits, GetWager(), GetWagerPositionSetNr(), VantorelSceneHost.Game.mWagerIndex));
            Assert.Equal((credits, (long)stake), (DandBScript.CreditsDigits!.Value, DandBScript.StakeDigits!.Value));
            Assert.DoesNotContain(VantorelSounds.Intro, second.TakeSounds());
            Assert.Equal("C G C G C/L M L M L/P O P O P", VantorelSceneHost.Shown());
            second.Press(GamePanel.LeftKey);
            Assert.Equal(VantorelReelGameScript.GameWager[(index + 1) % VantorelReelGameScript.GameWager.Length], GetWager());
            Assert.Empty(second.Host.Errors);
        }
        finally
        {
            Quit(second);
        }
    }
}
