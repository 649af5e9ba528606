using murnival;

namespace SlotKiosk.Games.Tests.Murnival;

/// <summary>
/// The Murnival scene as the app's test scenes: as it plays, and with its first round forced to four slides
/// (start positions found with the plain rules; the opening picture takes the first draw) and free games after that win and lose in turn, so one Start reaches its free games;
/// and with every round winning one slide, so each Start brings the collect-or-gamble choice (from its third on with
/// patterns of five symbols).
/// </summary>
public static class MurnivalTestScenes
{
    public const string Main = "MurnivalMain";
    public const string FreeGames = "MurnivalFreeGames";
    public const string Gamble = "MurnivalGamble";

    private static readonly int[] FourSlides = [15, 5, 22, 28, 33];
    private static readonly int[] Loses = [13, 11, 9, 26, 19];
    private static readonly int[] OneSlide = [39, 14, 2, 3, 20];
    /// <summary>One slide: pattern 1 of three symbols, then patterns 4 and 10 of five.</summary>
    private static readonly int[] FivesInOneSlide = [19, 24, 0, 14, 5];

    public static void BuildMain(SlotKiosk.Engine.Scene scene) => MurnivalScene.Build(scene);

    public static void BuildFreeGames(SlotKiosk.Engine.Scene scene) =>
        MurnivalScene.Build(scene, main => main.random = new StartSequence([Loses, FourSlides, .. Enumerable.Repeat<int[][]>([OneSlide, Loses], 100).SelectMany(r => r)]));

    public static void BuildGamble(SlotKiosk.Engine.Scene scene) =>
        MurnivalScene.Build(scene, main => main.random = new StartSequence([Loses, OneSlide, OneSlide, FivesInOneSlide]));

    /// <summary>
    /// Hands out the given start positions round by round. Each reel's draw is known by its range (the main strips'
    /// lengths differ), and a round begins with reel 0's draw, so no draw can hand a reel another's position.
    /// </summary>
    private sealed class StartSequence(int[][] rounds) : IMurnivalRandom
    {
        private int round = -1;

        public int Range(int minInclusive, int maxExclusive)
        {
            int reel = Array.FindIndex(MurnivalStrips.Normal.Main, strip => strip.Length - 5 == maxExclusive);
            if (reel == 0)
            {
                round++;
            }
            int value = rounds[Math.Clamp(round, 0, rounds.Length - 1)][Math.Max(reel, 0)];
            return Math.Clamp(value, minInclusive, maxExclusive - 1);
        }
    }
}
