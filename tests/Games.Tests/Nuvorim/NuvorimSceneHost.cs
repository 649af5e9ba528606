using SlotKiosk.Engine;
using SlotKiosk.Games.Nuvorim;
using SlotKiosk.Presentation.Frontend;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Nuvorim;

/// <summary>
/// The real Nuvorim scene in a headless host (see <see cref="GameSceneHost"/>), with pictures forced through the
/// scene's own developer test pictures, written as rows of strip letters split by "/", top first.
/// </summary>
public sealed class NuvorimSceneHost(SettingsStore? settings = null, bool withLobby = false)
    : GameSceneHost(new NuvorimSceneSource(), NuvorimScene.Name, () => ReelsRunning, settings, withLobby)
{
    /// <summary>The genie on reels 1, 3 and 5 and no win: the offer alone.</summary>
    public const string GenieOffer = "GTQTG/JKGKJ/QAJAQ";

    /// <summary>Lamps on reels 1, 2, 4 and 5 beside a line of three Q: twelve free games after a line win.</summary>
    public const string FourLamps = "LJQKL/QLQAK/AKTLJ";

    public static bool ReelsRunning => NvrmReelsScript.IsRunning;

    public static NvrmReelGameScript Game => NvrmReelGameScript.Instance!;

    public static NvrmFreegamesControllerScript FreeGames => NvrmFreegamesControllerScript.Instance!;

    public static NvrmDurvanFeatureControllerScript Durvan => NvrmDurvanFeatureControllerScript.Instance!;

    public static NvrmSymbolScript CellAt(int reel, int row) => NvrmReelsScript.GetResultSymbols()[reel][row];

    /// <summary>The next spin shows this window (rows top first, strip letters split by "/"); later spins are drawn.</summary>
    public void Force(string window)
    {
        Host.Find("Slotgame")!.GetComponent<NvrmTestMatrixSet>()!.WinTests[0] = NvrmTestMatrixSet.GridOf(window.Split('/'));
        Slotgame.SetTestMatrix(TestMode.WINTEST_1);
    }

    public static void Unforce() => Slotgame.SetTestMatrix(TestMode.NONE);

    /// <summary>Presses Start and steps until the reels have stopped; a forced picture is used for this spin only.</summary>
    public void Spin()
    {
        Press(NuvorimScene.StartKey);
        Host.StepUntil(() => ReelsRunning, 120, "the reels to start");
        Unforce();
        Host.StepUntil(() => !ReelsRunning, 1200, "the reels to stop");
    }

    /// <summary>Steps until the game script waits for a button, in whatever state the model is.</summary>
    public void StepUntilWaiting(int frames = 6000) =>
        Host.StepUntil(() => !ReelsRunning && Game.IsWaiting && !(Game.IsTriggeredDurvanFeature && !Game.IsOfferShown)
            && DandBScript.CreditsDigits is not { IsAnimatingFlag: true }, frames, "the game to wait for a button");

    /// <summary>Steps until the offer's panel is up.</summary>
    public void StepUntilOffer() => Host.StepUntil(() => Game.IsOfferShown, 1200, "the Durvan offer");

    /// <summary>Steps until the game waits for Start in the free games.</summary>
    public void StepUntilFreeGameWaits() =>
        Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && Game.IsWaiting && !ReelsRunning,
            3000, "the free game to wait for Start");

    protected override int IdleFrames => 6000;
}
