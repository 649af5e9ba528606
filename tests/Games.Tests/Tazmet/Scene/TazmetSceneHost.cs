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
    private static Queue<int[]> s_pending = new();

    public TazmetSceneHost(SettingsStore? settings = null, Action<HeadlessHost>? beforeOpen = null)
        : base(new Source(), TazmetScene.Name, () => Running, settings, withLobby: true, beforeOpen)
    {
    }

    public static global::tazmet.Tazmet Game => GameObject.Find("Tazmet")!.GetComponent<global::tazmet.Tazmet>()!;

    private static bool Running => Game.animationState == global::tazmet.Tazmet.eAnimationState.Spin;

    /// <summary>The next spin stops each reel at the given strip position (the top row shows that strip entry's picture).</summary>
    public void StopAt(params int[] stops) => s_pending.Enqueue(stops);

    /// <summary>Presses Start and waits until the reels stand and the first pass of the line show is over.</summary>
    public void Spin()
    {
        Press(TazmetScene.StartKey);
        Host.StepUntil(() => Game.animationState is global::tazmet.Tazmet.eAnimationState.Evaluate or global::tazmet.Tazmet.eAnimationState.Morph
            && Game.nTimesLiniesShown != 0, 900, "the spin's first line pass");
    }

    /// <summary>A stop draw that lands on the queued stops and draws at random once none is queued.</summary>
    public static int Draw(int from, int to, int reel, float position)
    {
        if (s_pending.Count == 0 || from == 0)
        {
            return Random.Shared.Next(from, to);
        }
        int[] stops = s_pending.Peek();
        if (reel == 4)
        {
            s_pending.Dequeue();
        }
        int length = TazmetReelStrips.Strips[reel].Length;
        int wanted = Wrap(stops[reel] - TazmetReelStrips.ExtraTravel[reel] - (int)position - TazmetReelStrips.MinAdvance, length);
        return TazmetReelStrips.MinAdvance + wanted;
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

    private static int Wrap(int value, int length) => ((value % length) + length) % length;

    public override void Dispose()
    {
        s_pending = new Queue<int[]>();
        base.Dispose();
    }

    /// <summary>The scene with the test's stop draw.</summary>
    private sealed class Source : ISceneSource
    {
        public SceneDefinition? Find(string name) => name == TazmetScene.Name
            ? new SceneDefinition(TazmetScene.Name, TazmetScene.BuildIndex, scene => TazmetScene.Build(scene, game =>
            {
                int reel = 0;
                game.draw = (from, to) =>
                {
                    int r = reel++ % 5;
                    return Draw(from, to, r, game.positions[r]);
                };
            }))
            : null;

        public IEnumerable<string> Names => [TazmetScene.Name];
    }
}
