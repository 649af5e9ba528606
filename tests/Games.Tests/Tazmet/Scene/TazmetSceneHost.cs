using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using tazmet;
using static tazmet.TazmetSymbolTable;

namespace SlotKiosk.Games.Tests.Tazmet.Scene;

/// <summary>
/// The real Tazmet scene on the headless engine, driven by the panel's keys; its stop draw can be forced to chosen
/// stops. The settings store is the test's own, so a second host continues from what the first stored.
/// </summary>
public sealed class TazmetSceneHost : GameSceneHost
{
    private static readonly TazmetForcedStops s_stops = new();

    public TazmetSceneHost(SettingsStore? settings = null, Action<HeadlessHost>? beforeOpen = null, bool awaitIntro = true)
        : base(new Source(), TazmetScene.Name, () => Running, settings, withLobby: true, beforeOpen)
    {
        if (awaitIntro)
        {
            AwaitIntro();
        }
    }

    /// <summary>Steps until the intro screen has slid away and the game takes its first press.</summary>
    public void AwaitIntro() => Host.StepUntil(() => !Game.IntroShown, 600, "the intro screen to slide away");

    public static global::tazmet.Tazmet Game => GameObject.Find("Tazmet")!.GetComponent<global::tazmet.Tazmet>()!;

    private static bool Running => Game.animationState == global::tazmet.Tazmet.eAnimationState.Spin;

    /// <summary>The next spin stops each reel at the given strip position (the top row shows that strip entry's picture).</summary>
    public void StopAt(params int[] stops) => s_stops.Enqueue(stops);

    /// <summary>Presses Start and waits until the reels stand and the first pass of the line show is over.</summary>
    public void Spin()
    {
        Press(TazmetScene.StartKey);
        Host.StepUntil(() => Game.animationState is global::tazmet.Tazmet.eAnimationState.Evaluate or global::tazmet.Tazmet.eAnimationState.Morph
            && Game.nTimesLiniesShown != 0, 900, "the spin's first line pass");
    }

    /// <summary>Stops whose window shows what <paramref name="wanted"/> asks for, searched over the strips.</summary>
    public static int[] FindStops(Func<eSymbol[,], bool> wanted, int seed = 1)
    {
        var random = new Random(seed);
        for (int attempt = 0; attempt < 2_000_000; attempt++)
        {
            int[] stops = [.. TazmetReelStrips.Strips.Select(s => random.Next(s.Length))];
            if (wanted(TazmetReelStrips.Window([.. stops.Select(s => (float)s)], global::tazmet.Tazmet.eMorphState.None)))
            {
                return stops;
            }
        }
        throw new InvalidOperationException("no such window on the strips");
    }

    public static int Count(eSymbol[,] window, eSymbol symbol) => window.Cast<eSymbol>().Count(s => s == symbol);

    public override void Dispose()
    {
        s_stops.Clear();
        base.Dispose();
    }

    /// <summary>The scene with the test's stop draw.</summary>
    private sealed class Source : ISceneSource
    {
        public SceneDefinition? Find(string name) => name == TazmetScene.Name
            ? new SceneDefinition(TazmetScene.Name, TazmetScene.BuildIndex, scene => TazmetScene.Build(scene, game => game.draw = s_stops.For(game)))
            : null;

        public IEnumerable<string> Names => [TazmetScene.Name];
    }
}
