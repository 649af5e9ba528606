using SlotKiosk.Engine;
using SlotKiosk.Games.LunescaII;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.LunescaII;

/// <summary>Steps of a LunescaII round on the real scene that several tests take: triggering, free games, the pay table.</summary>
internal static class LunescaIIScenePlay
{
    /// <summary>The developer picture that triggers (and in free games retriggers): MIRRORs on reels 1 and 2 (top) and 4 (middle).</summary>
    public const string FreeGame3X = "MIRROR MIRROR _10 _K RING/_A ALTAR _A MIRROR _Q/_K _K _Q _Q _A";

    /// <summary>No line pays and no MIRROR shows.</summary>
    public const string Blank = "_J _A _Q _10 _K/_Q _10 _J _A _J/_K _A _K _Q _10";

    /// <summary>Spins the developer trigger picture and waits for the first free game to wait for Start.</summary>
    public static void Trigger(this LunescaIISceneHost game)
    {
        Slotgame.SetTestMatrix(TestMode.WINTEST_3);
        game.Press(GamePanel.StartKey);
        game.StepUntilWaiting(GlobalGameState.Type.GS_FREEGAME);
    }

    /// <summary>One free game on that window, waited for to its end (the next free game's wait or the series' end).</summary>
    public static void FreeGame(this LunescaIISceneHost game, string window)
    {
        game.NextWindow(window);
        game.PressStartUntilSpun();
        game.Host.StepUntil(() => !LunescaIISceneHost.IsSpinning() && !LunescaIISceneHost.ReelsRunning
            && GlobalGameState.CurState is GlobalGameState.Type.GS_FREEGAME or GlobalGameState.Type.GS_MAINGAME, 30000, "the free game's end");
    }

    /// <summary>Presses Start until a new result comes: a press while the game still closes a screen is not taken.</summary>
    public static void PressStartUntilSpun(this LunescaIISceneHost game)
    {
        var before = Slotgame.GetSlotGameResult();
        for (int press = 0; press < 10 && ReferenceEquals(before, Slotgame.GetSlotGameResult()); press++)
        {
            game.Press(GamePanel.StartKey);
            for (int frame = 0; frame < 60 && ReferenceEquals(before, Slotgame.GetSlotGameResult()); frame++)
            {
                game.Host.Step();
            }
        }
        Assert.False(ReferenceEquals(before, Slotgame.GetSlotGameResult()), "a Start press spins");
    }

    /// <summary>Opens the pay table from the drop-down menu and waits for it to have faded in.</summary>
    public static LunescaIIPaytableScript OpenPaytable(this LunescaIISceneHost game)
    {
        Assert.True(DandBScript.ClickDdmOpenBtn());
        game.Host.Step(2);
        game.Host.Find("paytableBTN")!.SendMessage("OnClick");
        game.Host.StepUntil(() => LunescaIIPaytableScript.Instance is not null, 240, "the pay table");
        game.Host.StepUntil(() => CrossFadeScript.IsFadingFlag, 60, "the pay table's fade");
        game.Host.StepUntil(() => !CrossFadeScript.IsFadingFlag, 240, "the pay table to fade in");
        game.Host.Step(12);
        return LunescaIIPaytableScript.Instance!;
    }

    public static void ClosePaytable(this LunescaIISceneHost game)
    {
        DandBScript.ClickDdmOpenBtn();
        game.Host.Step(2);
        game.Host.Find("reelsBTN")!.SendMessage("OnClick");
        game.Host.StepUntil(() => LunescaIIPaytableScript.Instance is null && !CrossFadeScript.IsFadingFlag, 600, "the pay table to close");
    }

    /// <summary>The ids under "SPECIAL_SYMBOL_ORDINAL_LIST" of the facade's result.</summary>
    public static List<int> SpecialList() => LunescaIIResult.SpecialList();

    public static int? NewSpecial() => LunescaIIResult.NewSpecialSymbol();

    /// <summary>Steps frame by frame while the condition holds not, calling <paramref name="watch"/> after every frame.</summary>
    public static void StepWatching(this LunescaIISceneHost game, Func<bool> until, int frames, string what, Action watch)
    {
        for (int i = 0; i < frames; i++)
        {
            if (until())
            {
                return;
            }
            game.Host.Step();
            watch();
        }
        Assert.Fail("Gave up waiting for " + what);
    }

    /// <summary>The copies of special-symbol pictures in the scene now: their symbol ids.</summary>
    public static IEnumerable<(int Id, GameObject Picture)> Pictures() =>
        GameObject.FindObjectsOfType<SpriteScript>()
            .Select(s => s.GameObject)
            .Where(o => o.Name.StartsWith(LunescaIIScene.PictureTemplatePrefix, StringComparison.Ordinal) && o.Name.EndsWith("(Clone)", StringComparison.Ordinal))
            .Select(o => (LunescaIIReelGameScript.IdOfPicture(o.Name.Replace("(Clone)", "", StringComparison.Ordinal)), o));
}
