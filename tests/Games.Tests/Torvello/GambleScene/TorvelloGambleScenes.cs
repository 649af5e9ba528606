using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>
/// The real Torvello scene whose gamble steps all win, or all lose: the app registers both as its own test scenes,
/// so window tests reach every gamble screen's moments by scripted input.
/// </summary>
public static class TorvelloGambleScenes
{
    public const string Wins = "TorvelloGambleWins";
    public const string Loses = "TorvelloGambleLoses";

    public static void BuildWins(Scene scene) => TorvelloScene.Build(scene, typeof(TorvelloWinningGambleMachine).FullName!);

    public static void BuildLoses(Scene scene) => TorvelloScene.Build(scene, typeof(TorvelloLosingGambleMachine).FullName!);
}
