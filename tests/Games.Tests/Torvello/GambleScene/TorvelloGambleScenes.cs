using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>
/// The real Torvello scene whose gamble steps all win, all lose, or win once and then lose, with the ladder, the
/// black/red or (on the left button) the ladder-plus gamble: the app registers them as its own test scenes, so
/// window tests reach every gamble screen's moments (<see cref="GambleShotsScript"/> plays them when the run takes
/// a screenshot; a hand plays them otherwise).
/// </summary>
public static class TorvelloGambleScenes
{
    public const string Wins = "TorvelloGambleWins";
    public const string Loses = "TorvelloGambleLoses";
    public const string BlackRedWins = "TorvelloGambleBlackRedWins";
    public const string BlackRedLoses = "TorvelloGambleBlackRedLoses";
    public const string PlusWins = "TorvelloGamblePlusWins";
    public const string PlusLoses = "TorvelloGamblePlusLoses";
    public const string WinThenLose = "TorvelloGambleWinThenLose";
    public const string BlackRedWinThenLose = "TorvelloGambleBlackRedWinThenLose";
    public const string PlusWinThenLose = "TorvelloGamblePlusWinThenLose";

    public static readonly IReadOnlyDictionary<string, Action<Scene>> Builders = new Dictionary<string, Action<Scene>>
    {
        [Wins] = scene => Build(scene, typeof(TorvelloWinningGambleMachine), "Left", false),
        [Loses] = scene => Build(scene, typeof(TorvelloLosingGambleMachine), "Left", false),
        [BlackRedWins] = scene => Build(scene, typeof(TorvelloWinningGambleMachine), "Right", false),
        [BlackRedLoses] = scene => Build(scene, typeof(TorvelloLosingGambleMachine), "Right", false),
        [PlusWins] = scene => Build(scene, typeof(TorvelloWinningGambleMachine), "Left", true),
        [PlusLoses] = scene => Build(scene, typeof(TorvelloLosingGambleMachine), "Left", true),
        [WinThenLose] = scene => Build(scene, typeof(TorvelloWinThenLoseGambleMachine), "Left", false),
        [BlackRedWinThenLose] = scene => Build(scene, typeof(TorvelloWinThenLoseGambleMachine), "Right", false),
        [PlusWinThenLose] = scene => Build(scene, typeof(TorvelloWinThenLoseGambleMachine), "Left", true),
    };

    static void Build(Scene scene, Type machine, string choice, bool ladderPlus)
    {
        TorvelloScene.Build(scene, machine.FullName!);
        GambleShotsScript shots = new GameObject("GambleShots").AddComponent<GambleShotsScript>();
        shots.Choice = choice;
        if (!ladderPlus)
            return;
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        if (!templates.Has(LadderPlusRiskTemplates.Screen))
            LadderPlusRiskTemplates.Register(templates);
        GameObject.Find("Slotgame")!.GetComponent<Slotgame>()!.LadderPlusRiskGameFlag = true;
        new GameObject("LadderPlusOpener").AddComponent<LadderPlusOpenerScript>();
    }
}
