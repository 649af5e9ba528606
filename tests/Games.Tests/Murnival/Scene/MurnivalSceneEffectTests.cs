using murnival;
using SlotKiosk.Engine;

namespace SlotKiosk.Games.Tests.Murnival.Scene;

/// <summary>
/// The bursts, ghosts and fireworks of the real scene: cleared symbols hand themselves over to the pools' sprites,
/// which show, move and come back free; the fireworks burst over the banner.
/// </summary>
public class MurnivalSceneEffectTests
{
    private static mrnv_blastSpriteScript Blast(MurnivalSceneHost scene, int i) => scene.Main.blastList[i]!.GetComponent<mrnv_blastSpriteScript>()!;

    private static mrnv_ghostSpriteScript Ghost(MurnivalSceneHost scene, int i) => scene.Main.ghostList[i]!.GetComponent<mrnv_ghostSpriteScript>()!;

    /// <summary>The scene a frame after its pools were built, when their sprites have started.</summary>
    private static MurnivalSceneHost Started()
    {
        var scene = new MurnivalSceneHost();
        scene.Host.Step();
        return scene;
    }

    private static void Clear(MurnivalSceneHost scene, int reel, int row, int symbol)
    {
        mrnv_spriteScript cleared = scene.Main.SymbolAt(reel, row);
        cleared.setNR(symbol);
        cleared.setSymbol(symbol, scene.Main.gameMode);
        cleared.blast();
    }

    [Fact]
    public void ThePoolsAreBuiltOnceHiddenAndNamedByTheirIndex()
    {
        using var scene = Started();
        Assert.Equal(Enumerable.Range(0, 9).Select(i => "ghost_" + i), scene.Main.ghostList.Select(ghost => ghost!.Name));
        Assert.Equal(Enumerable.Range(0, 15).Select(i => "blast_" + i), scene.Main.blastList.Select(blast => blast!.Name));
        Assert.Equal(Enumerable.Range(0, 15), Enumerable.Range(0, 15).Select(i => Blast(scene, i).getID()));
        // Drawn at the symbols' scale: a pixel of their frames is a pixel of the symbols'.
        Vector3 symbolScale = scene.Main.SymbolAt(0, 0).Transform.LossyScale;
        Assert.All(scene.Main.blastList.Concat(scene.Main.ghostList), effect => Assert.Equal(symbolScale, effect!.Transform.LossyScale));
        Assert.All(Enumerable.Range(0, 15), i => Assert.False(Blast(scene, i).Sprite.Enabled || Blast(scene, i).isInUse));
        Assert.All(Enumerable.Range(0, 9), i => Assert.False(Ghost(scene, i).Sprite.Enabled || Ghost(scene, i).isInUse));
    }

    /// <summary>
    /// A Leuchter cleared in free games: the first free burst takes over at its place, shows the Leuchter's burst frames of
    /// the free-game look while it falls 272 units, and ends hidden and free 2 units above where its fall ended.
    /// </summary>
    [Fact]
    public void ABurstFallsOutOfTheReelInTheLookOfTheModeAndComesBackFree()
    {
        using var scene = Started();
        scene.Main.switchGameMode("freegame");
        mrnv_spriteScript cleared = scene.Main.SymbolAt(1, 1);
        Vector3 place = cleared.Transform.Position;
        Blast(scene, 0).isInUse = true;

        Clear(scene, 1, 1, MurnivalSymbols.Leuchter);

        mrnv_blastSpriteScript burst = Blast(scene, 1);
        Assert.True(burst.isInUse && burst.Sprite.Enabled && !cleared.GetComponent<UISprite>()!.Enabled);
        Assert.Equal(MurnivalSymbolAtlases.Burst("buch_leuchter", true), burst.Sprite.Atlas!.Name);
        // Raised by 0.22 and shifted by its burst offset of 2 units down.
        Assert.Equal((place.X, place.Y + 0.22f - 2 / 320f), (burst.Transform.Position.X, burst.Transform.Position.Y), new RoundedPair());
        float start = burst.Transform.LocalPosition.Y + 2;
        var frames = new HashSet<string>();
        float lowest = start;
        scene.Host.StepUntil(() =>
        {
            frames.Add(burst.Sprite.SpriteName);
            lowest = Math.Min(lowest, burst.Transform.LocalPosition.Y);
            return !burst.isInUse;
        }, 60 * 2, "the burst to end");

        Assert.All(frames, frame => Assert.StartsWith("symLeuchterani_", frame));
        Assert.True(frames.Count > 10, string.Join(", ", frames));
        Assert.Equal((int)(start - 2 - mrnv_blastSpriteScript.FallUnits), lowest);
        Assert.Equal(lowest + 2, burst.Transform.LocalPosition.Y);
        Assert.False(burst.Sprite.Enabled);
        Assert.Equal("symLeuchterani_00", burst.Sprite.SpriteName);
    }

    /// <summary>A number outside the bursts' table keeps the last symbol's look.</summary>
    [Fact]
    public void ABurstForANumberOutsideItsTableKeepsTheLastLook()
    {
        using var scene = Started();
        mrnv_blastSpriteScript burst = Blast(scene, 0);
        burst.setSymbol(MurnivalSymbols.Uhr, "normal");
        burst.setSymbol(MurnivalSymbols.Earl, "normal");
        Assert.Equal(("symUhrani", MurnivalSymbolAtlases.Burst("schloss_uhr", false)), (burst.aniPrefix, burst.Sprite.Atlas!.Name));
    }

    /// <summary>With all fifteen bursts in use a further cleared symbol just disappears.</summary>
    [Fact]
    public void WithEveryBurstInUseAClearedSymbolDisappearsWithoutOne()
    {
        using var scene = Started();
        for (int i = 0; i < 15; i++)
        {
            Blast(scene, i).isInUse = true;
        }
        Clear(scene, 0, 0, MurnivalSymbols.A);
        Assert.False(scene.Main.SymbolAt(0, 0).GetComponent<UISprite>()!.Enabled);
        Assert.All(Enumerable.Range(0, 15), i => Assert.False(Blast(scene, i).Sprite.Enabled));
    }

    /// <summary>
    /// A wild cleared: the first free ghost rises over it with the wild's 32 frames, flies to its corner while it grows
    /// and fades (alpha 0 when the growth has reached 5), grows the ivy and is free and hidden afterwards; the ghost
    /// sound plays once for the wave.
    /// </summary>
    [Fact]
    public void AGhostRisesFliesToItsCornerAndFades()
    {
        using var scene = Started();
        for (int i = 0; i < 3; i++)
        {
            Ghost(scene, i).isInUse = true;
        }
        int ghostSounds = scene.Played("snd_ghost");
        mrnv_spriteScript cleared = scene.Main.SymbolAt(2, 2);
        Vector3 place = cleared.Transform.Position;

        Clear(scene, 2, 2, MurnivalSymbols.Earl);
        Clear(scene, 3, 2, MurnivalSymbols.Lord);

        mrnv_ghostSpriteScript ghost = Ghost(scene, 3);
        Assert.True(ghost.isInUse && ghost.Sprite.Enabled && Ghost(scene, 4).isInUse);
        Assert.Equal(1, scene.Played("snd_ghost") - ghostSounds);
        Assert.Equal(("symEarlani_01", MurnivalSymbolAtlases.Burst("earl", false)), (ghost.Sprite.SpriteName, ghost.Sprite.Atlas!.Name));
        Assert.Equal((place.X, place.Y + 0.052f), (ghost.Transform.Position.X, ghost.Transform.Position.Y), new RoundedPair());
        scene.Host.StepUntil(() => ghost.Sprite.SpriteName == "symEarlani_32", 60 * 2, "the ghost to fly");
        scene.Host.StepUntil(() => !ghost.isInUse, 60, "the ghost to arrive");

        Vector2 corner = ghost.cornerList[3];
        Assert.Equal((corner.X, corner.Y), (ghost.Transform.Position.X, ghost.Transform.Position.Y), new RoundedPair());
        Assert.Equal(0, ghost.Sprite.Alpha, 3);
        Assert.False(ghost.Sprite.Enabled);
        Assert.True(scene.Main.ivyAnimRunning);
        // The next ghost from it rises at its natural size.
        Clear(scene, 4, 0, MurnivalSymbols.Duke);
        Assert.Equal((Vector3.One, 1f), (ghost.Transform.LocalScale, ghost.Sprite.Alpha));
    }

    /// <summary>While the game is paused a flying ghost keeps its size and its alpha.</summary>
    [Fact]
    public void APausedGameHoldsAFlyingGhostsSizeAndAlpha()
    {
        using var scene = Started();
        mrnv_ghostSpriteScript ghost = Ghost(scene, 0);
        ghost.isInUse = true;
        ghost.setSymbol(MurnivalSymbols.Duke, "normal");
        ghost.animate();
        scene.Main.paused = true;
        ghost.flyAway();
        scene.Host.StepSeconds(mrnv_ghostSpriteScript.FlySeconds / 2);
        Assert.True(ghost.isInUse);
        Assert.Equal((1f, Vector3.One), (ghost.Sprite.Alpha, ghost.Transform.LocalScale));

        scene.Main.paused = false;
        scene.Host.Step(2);
        Assert.True(ghost.Sprite.Alpha < 1 && ghost.Transform.LocalScale.X > 1);
    }

    /// <summary>
    /// The end of a cascade chain frees and hides every effect, even one still falling or flying; the fly-away still
    /// ends with its own completion.
    /// </summary>
    [Fact]
    public void TheChainsEndFreesEveryEffectWhileItsMovesRunOn()
    {
        using var scene = Started();
        Clear(scene, 0, 0, MurnivalSymbols.K);
        Clear(scene, 1, 0, MurnivalSymbols.Duke);
        scene.Host.StepUntil(() => Tweens.IsTweening(Ghost(scene, 0).GameObject), 60 * 2, "the ghost to fly");
        scene.Host.Step();

        scene.Main.resetGhostsAndBlasts();

        Assert.All(Enumerable.Range(0, 15), i => Assert.False(Blast(scene, i).isInUse || Blast(scene, i).Sprite.Enabled));
        Assert.All(Enumerable.Range(0, 9), i => Assert.False(Ghost(scene, i).isInUse || Ghost(scene, i).Sprite.Enabled));
        Assert.True(Tweens.IsTweening(Ghost(scene, 0).GameObject));
        scene.Host.StepUntil(() => !Tweens.IsTweening(Ghost(scene, 0).GameObject), 60, "the fly-away to end");
        Assert.Equal(0, Ghost(scene, 0).animScript.mIndex);
    }

    /// <summary>A round with a win: its cleared symbols burst, and every burst is free again when the chain has ended.</summary>
    [Fact]
    public void TheBurstsOfARoundAreFreeWhenItEnds()
    {
        using var scene = Started();
        int most = 0;
        scene.WaitForStart();
        scene.Main.random = new Rules.MurnivalFixedStarts(MurnivalStarts.OneSlide);
        scene.Press("Start");
        scene.Host.StepUntil(() =>
        {
            most = Math.Max(most, Enumerable.Range(0, 15).Count(i => Blast(scene, i).isInUse));
            return scene.Main.startRoundPossible;
        }, 60 * 60, "the round to end");
        Assert.Equal(3, most);
        Assert.All(Enumerable.Range(0, 15), i => Assert.False(Blast(scene, i).isInUse || Blast(scene, i).Sprite.Enabled));
    }

    /// <summary>
    /// The fireworks burst over the banner while it holds, each at a random place clear of the screen's edges; once the
    /// banner has gone each ends its burst, rests hidden and has its animation switched off.
    /// </summary>
    [Fact]
    public void FireworksBurstWhileTheBannerHoldsAndRestAfterIt()
    {
        using var scene = Started();
        List<mrnv_fireworksElement> fireworks = scene.Main.banner!.fireworks;
        Assert.All(fireworks, firework => Assert.False(firework.GetComponent<UISprite>()!.Enabled));
        scene.Main.banner.Show("start", 4);
        var places = new HashSet<Vector3>();
        scene.Host.StepUntil(() =>
        {
            foreach (mrnv_fireworksElement firework in fireworks.Where(f => f.GetComponent<UISprite>()!.Enabled))
            {
                places.Add(firework.Transform.LocalPosition);
            }
            return !scene.Main.banner.isOnScreen;
        }, 60 * 15, "the banner to go");
        Assert.True(places.Count > fireworks.Count, places.Count.ToString());
        float halfWidth = (int)(1920 * 640 / 1080f) / 2, halfHeight = 640 / 2;
        Assert.All(places, at => Assert.True(Math.Abs(at.X) <= halfWidth - 80 && Math.Abs(at.Y) <= halfHeight - 80, at.ToString()));

        scene.Host.StepSeconds(2);
        Assert.All(fireworks, firework => Assert.False(firework.GetComponent<UISprite>()!.Enabled || firework.GetComponent<UISpriteAnimationMRNV>()!.Enabled));
    }

    private sealed class RoundedPair : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-3f;

        public int GetHashCode((float, float) pair) => 0;
    }
}
