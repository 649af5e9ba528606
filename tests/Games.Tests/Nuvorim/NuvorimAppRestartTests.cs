using System.Globalization;
using SlotKiosk.Engine;
using SlotKiosk.Games.Nuvorim;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using SlotKiosk.Tests;
using zyq.server.nuvorim;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Nuvorim;

/// <summary>
/// The real slotkiosk binary plays the test scene whose first free game closes Ten, J and Q and quits, saving as the
/// app saves; the next life opens the game on the same data folder in the middle of the series as it was left, its
/// retrigger's lamps still glowing.
/// </summary>
public sealed class NuvorimAppRestartTests : IDisposable
{
    private const int TriggerShown = 60, FirstFreeGame = 900, RetriggerShown = 2700;

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private string SettingsFile => Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName);

    [Fact]
    public void ASeriesLeftWithTheKSpecialOpensWithItsBoxIconsPictureLockedStakeAndMusicAndNoOffer()
    {
        string input = string.Join(" ", new[] { TriggerShown, FirstFreeGame }.Select(f => f.ToString(CultureInfo.InvariantCulture) + ":key:" + NuvorimScene.StartKey));
        (int code, string output) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--fixed-step", "--scene", NuvorimTestScenes.SpecialK,
            "--frames", RetriggerShown.ToString(CultureInfo.InvariantCulture), "--input", input);
        Assert.True(code == 0, output);
        Assert.Contains("Nuvorim free games middle", output);
        Assert.Contains("Game saved", output);

        using var next = new NuvorimSceneHost(new FileSettingsStore(SettingsFile));
        next.Host.Step(3);
        Assert.True(IsGameRestored);
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GameState);
        NvrmFreegamesControllerScript free = NuvorimSceneHost.FreeGames;
        Assert.Equal(NvrmConfiguration.K.Id, NuvorimSceneHost.Game.SpecialSymbol!.Id);
        Assert.Equal("Qelm_box_K", free.BoxSymbol!.TextureName);
        Assert.Equal(["Qelm_Ten_fg_line1", "Qelm_J_fg_line1", "Qelm_Q_fg_line1"], free.ClosedIcons.Select(icon => icon.TextureName));
        Assert.Equal([0f, 36f, 72f], free.ClosedIcons.Select(icon => icon.Transform.LocalPosition.X));
        Assert.All(free.ClosedIcons, icon => Assert.Equal(SlotKiosk.Games.Nuvorim.Art.NvrmAtlasArt.IconFrames - 1, icon.FrameNr));
        string[] saved = ((string)GetSlotGameResult()!.getParameters()[NvrmReelGameScript.AllConvertedSym]).Split(',');
        Assert.Equal(saved[..15], NvrmReelsScript.GetResultSymbols().SelectMany(reel => reel).Select(cell => cell.SymbolName));
        Assert.DoesNotContain(saved[..15], name => name is "Ten" or "J" or "Q");
        // the three lamps that won the nine games more glow on as the first life left them
        List<NvrmSymbolScript> lamps = [.. NvrmReelsScript.GetResultSymbols().SelectMany(reel => reel).Where(cell => cell.SymbolName == NvrmConfiguration.Lampe.Name)];
        Assert.Equal(3, lamps.Count);
        Assert.All(lamps, lamp => Assert.Equal(NvrmLampSymbolScript.TEXTURE_NAME_GLOW, SpriteScript.Find(lamp.GameObject)!.TextureName));
        Assert.True(DandBScript.LeftButton!.IsLocked);
        Assert.True(DandBScript.RightButton!.IsLocked);
        Assert.True(SoundsScript.IsPlaying(NvrmSounds.FreeGameLoop));
        next.Host.Step(120);
        Assert.False(NuvorimSceneHost.Game.IsTriggeredDurvanFeature);
        Assert.False(NuvorimSceneHost.Durvan.OfferBanner!.ActiveSelf);
        Assert.Empty(next.Host.Errors);
    }
}
