using System.Reflection;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Oberquint;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.backendadapter;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine;
using zyq.server.operatorlayer;
using zyq.server.Pexilon;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Pexilon;

/// <summary>
/// The real Pexilon scene in a headless host (see <see cref="GameSceneHost"/>). The game server's generator can be
/// made to replay queued reel stops and go on with its own draws, recording every draw's bound.
/// </summary>
public sealed class PexilonSceneHost(SettingsStore? settings = null, bool withLobby = false)
    : GameSceneHost(new PexilonSceneSource(), PexilonScene.Name, () => ReelsRunning, settings, withLobby)
{
    public static bool ReelsRunning => PexilonReelsScript.IsRunning;

    public static PexilonReelGameScript Script => PexilonReelGameScript.Instance!;

    /// <summary>Name of the symbol shown at (reel, row from the top).</summary>
    public static string SymbolAt(int reel, int row) => PexilonReelsScript.GetResultSymbols()[reel][row].SymbolName;

    /// <summary>The visible picture, reel by reel, top row first, as the symbols' first letters.</summary>
    public static string[] Columns() =>
        [.. Enumerable.Range(0, 5).Select(reel => string.Concat(Enumerable.Range(0, 3).Select(row => SymbolAt(reel, row)[0])))];

    /// <summary>The machine behind the facade; the app never hands it out, so it is reached by reflection.</summary>
    public static SlotMachine Machine
    {
        get
        {
            object core = FieldOfType(Slotgame.Instance!, typeof(ZyqFrontendCore));
            object casino = FieldOfType(core, typeof(ZyqCasinoForFrontend));
            var machine = (ZyqGamblingMachine)FieldOfType(casino, typeof(ZyqGamblingMachine));
            return (SlotMachine)machine.getMediator().MainGame;
        }
    }

    public static PexilonMainMode MainMode => (PexilonMainMode)Machine.MainMode;

    /// <summary>From now on the server draws the queued values first; <see cref="ScriptedServerRandom.Bounds"/> records the draws.</summary>
    public static ScriptedServerRandom ScriptDraws()
    {
        FieldInfo field = typeof(MainGame).GetField("randomGenerator", BindingFlags.Instance | BindingFlags.NonPublic)!;
        if (field.GetValue(Machine) is ScriptedServerRandom scripted)
        {
            return scripted;
        }
        var random = new ScriptedServerRandom((ZyqRandom)field.GetValue(Machine)!);
        field.SetValue(Machine, random);
        return random;
    }

    /// <summary>The next spin of all reels stops them at these strip positions (the price draw follows them).</summary>
    public static void NextStops(params int[] stops)
    {
        ScriptedServerRandom random = ScriptDraws();
        random.Push(stops);
        random.Push(0);
    }

    /// <summary>The next spin shows this picture, rows of strip codes top first.</summary>
    public void NextPicture(params string[] rows)
    {
        PexilonTestMatrixSet pictures = Host.Find("Slotgame")!.GetComponent<PexilonTestMatrixSet>()!;
        for (int row = 0; row < 3; row++)
        {
            for (int reel = 0; reel < 5; reel++)
            {
                pictures.ReelIDMatrix[row, reel] = PexilonConfiguration.SymbolOfCode(rows[row][reel]).Id;
            }
        }
        Slotgame.SetTestMatrix(TestMode.WINTEST_1);
    }

    /// <summary>Presses the stake button until the total stake is <paramref name="stake"/>.</summary>
    public void SetStake(int stake)
    {
        for (int i = 0; i < 12 && Slotgame.GetWager() != stake; i++)
        {
            Press(GamePanel.LeftKey);
        }
        Assert.Equal(stake, Slotgame.GetWager());
    }

    /// <summary>A real tap on a scene object, once the start-up guard against stray touches is over.</summary>
    public void Tap(string path)
    {
        Host.StepSeconds(OnMouseDownUpEmuScript.ResumeGuardSeconds);
        Host.TapObject(path);
        Host.Step(2);
    }

    /// <summary>Leaves the opening's intro wait with the menu key's harmless neighbour: a tap on the screen.</summary>
    public void PassIntro()
    {
        Script.mPressedButton = PexilonReelGameScript.EnumPressedButtons.INFO;
        Host.Step(3);
    }

    /// <summary>Steps until the spin has ended in the main game and the re-spins are offered again.</summary>
    public void StepUntilOffered(int frames = 3000)
    {
        StepUntilIdle(frames);
        Host.StepUntil(() => Script.mIsScreenTouchActive && !ReelsRunning, frames, "the re-spin offer");
    }

    /// <summary>No line win; reels 1 and 3 priced at 9 credits at stake 10, the others at factor 0.</summary>
    public static readonly int[] TwoPricedReels = [10, 20, 30, 40, 5];

    /// <summary>
    /// A life on <paramref name="settingsFile"/>: a spin at stake 10 that stops on <see cref="TwoPricedReels"/>, then the
    /// switch on unless told otherwise; quit, which saves the game.
    /// </summary>
    public static void SaveWithTheSwitchOn(string settingsFile, bool switchOn = true)
    {
        var life = new PexilonSceneHost(new FileSettingsStore(settingsFile));
        life.SetStake(10);
        NextStops(TwoPricedReels);
        life.Press(GamePanel.StartKey);
        life.StepUntilOffered();
        if (switchOn)
        {
            life.Tap("ReelGame/RestartFeatureUI/RestartButton");
            Assert.True(MainMode.StateInstance.RestartFeatureActive);
        }
        life.Quit();
    }

    /// <summary>Ends the app through the engine's quit sequence, which saves the game as the app saves it.</summary>
    public void Quit()
    {
        Host.CloseWindow();
        Dispose();
    }

    public static SpriteDigitsScript Price(int reel) => Script.RestartReelBetValueDigits[reel];

    private static object FieldOfType(object owner, Type type) =>
        owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
            .Where(f => type.IsAssignableFrom(f.FieldType)).Select(f => f.GetValue(owner)).First(v => v is not null)!;
}
