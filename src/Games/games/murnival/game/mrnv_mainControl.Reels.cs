/*
 * Builds the five reels, spins them and brings them back to rest. `initReels` fills `symbolList`
 * and the containers once, and `startReelRotation` sends every container down by its own run
 * length. While the reels move, `stepSymbolList` records the symbols that enter, and `reelsDone`
 * counts the calls until the fifth, then puts the containers back, turns the lists round and
 * starts `checkWinPatterns`. The atlas methods choose the picture sheets by symbol and mode from
 * the shared `atlases`.
 */
using SlotKiosk.Engine;

namespace murnival;

/// <summary>The reels: their atlases, the opening picture, the spin and the symbol lists that follow it.</summary>
public sealed partial class mrnv_mainControl
{
    /// <summary>Local units of the reel containers per scene unit.</summary>
    public const float UnitsPerSceneUnit = 320;

    public SoundClip? snd_reelTwist1, snd_reelTwist2, snd_reelTwist3, snd_reelStop;

    /// <summary>
    /// A generator apart from `random`, so choosing a twist sound does not use up one of the draws
    /// that decide a round.
    /// </summary>
    private readonly Random twistSound = new();
    /// <summary>
    /// The height of each container before its first spin, recorded by `initReels`; `reelsDone`
    /// needs it to measure how far the reel has travelled.
    /// </summary>
    private float[] reelRestY = new float[5];

    /// <summary>
    /// Fills `atlases` ahead of play, so that later lookups find their sheet there instead of
    /// loading it in the middle of a round.
    /// </summary>
    public void loadSymbolResources()
    {
        foreach (string path in AtlasPaths())
        {
            atlases[path] = UIAtlas.Load(path);
        }
    }

    /// <summary>
    /// The wilds get burst sheets but no animation sheet per mode, because `AnimationAtlas` takes
    /// them from the shared wildcard sheet. A sheet left out here is still found by `Atlas`, but
    /// loaded at each use.
    /// </summary>
    private static IEnumerable<string> AtlasPaths()
    {
        yield return MurnivalSymbolAtlases.Symbols;
        yield return MurnivalSymbolAtlases.SymbolsFreeGame;
        yield return MurnivalSymbolAtlases.Wildcards;
        foreach (bool freeGame in new[] { false, true })
        {
            foreach ((string pair, _, _) in MurnivalSymbolAtlases.Pairs)
            {
                yield return MurnivalSymbolAtlases.Animation(pair, freeGame);
                yield return MurnivalSymbolAtlases.Burst(pair, freeGame);
            }
            foreach ((string wild, _) in MurnivalSymbolAtlases.Wilds)
            {
                yield return MurnivalSymbolAtlases.Burst(wild, freeGame);
            }
        }
    }

    /// <summary>
    /// A path missing from `atlases` is loaded on the spot and not stored, so asking again loads
    /// again.
    /// </summary>
    private UIAtlas? Atlas(string path) => atlases.TryGetValue(path, out UIAtlas? atlas) ? atlas : UIAtlas.Load(path);

    public UIAtlas? StillAtlas(int symbol, bool freeGame) =>
        Atlas(freeGame ? MurnivalSymbolAtlases.SymbolsFreeGame : MurnivalSymbolAtlases.Symbols);

    public UIAtlas? AnimationAtlas(int symbol, bool freeGame) => MurnivalSymbols.IsWild(symbol)
        ? Atlas(MurnivalSymbolAtlases.Wildcards)
        : Atlas(MurnivalSymbolAtlases.Animation(PairOf(symbol), freeGame));

    public UIAtlas? BurstAtlas(int symbol, bool freeGame) => MurnivalSymbols.IsWild(symbol)
        ? Atlas(MurnivalSymbolAtlases.Burst(MurnivalSymbolAtlases.Wilds.First(w => w.Symbol == symbol).Name, freeGame))
        : Atlas(MurnivalSymbolAtlases.Burst(PairOf(symbol), freeGame));

    /// <summary>
    /// Two symbols share one pair's sheets. `First` throws when no pair holds the symbol, so a new
    /// symbol that is not wild needs an entry in `Pairs`.
    /// </summary>
    private static string PairOf(int symbol) =>
        MurnivalSymbolAtlases.Pairs.First(p => p.First == symbol || p.Second == symbol).Pair;

    /// <summary>The opening picture: random strip positions, and a reel 1 that matches nothing of reel 0, so no pattern wins.</summary>
    public void initReels()
    {
        MurnivalStrips strips = Walk.Strips;
        int[] starts = new int[5];
        for (int reel = 0; reel < 5; reel++)
        {
            starts[reel] = random.Range(0, strips.Main[reel].Length - 5);
            reelRestY[reel] = reelContainers[reel]!.LocalPosition.Y;
        }
        for (int row = 0; row < 5; row++)
        {
            foreach (int reel in new[] { 0, 2, 3, 4 })
            {
                int position = (starts[reel] + row) % strips.Main[reel].Length;
                initSymbol(row, strips.Main[reel][position], reel, position);
            }
        }
        int[] main0 = strips.Main[0];
        int[] shown = [main0[starts[0] % main0.Length], main0[(starts[0] + 1) % main0.Length], main0[(starts[0] + 2) % main0.Length]];
        // Candidates run from 10 down to 2 without the three symbols shown on reel 0. With 10, 9
        // and 4 shown, reel 1 gets 8, 7 and 6. At most three of the nine drop out, so three are
        // always left.
        int[] reel1 = Enumerable.Range(2, 9).Reverse().Where(symbol => !shown.Contains(symbol)).Take(3).ToArray();
        for (int row = 0; row < 3; row++)
        {
            initSymbol(row, reel1[row], 1, reel1[row] % strips.Main[1].Length);
        }
        for (int row = 3; row < 5; row++)
        {
            int position = (starts[1] + row) % strips.Main[1].Length;
            initSymbol(row, strips.Main[1][position], 1, position);
        }
        starts.CopyTo(Walk.LastIndex, 0);
    }

    /// <summary>
    /// `symNum` chooses the picture, while `arrayIndex` is the ID that the save keeps beside it.
    /// Row 0 sits lowest, at -91, and each further row one `RowUnits` higher.
    /// </summary>
    public void initSymbol(int id, int symNum, int reelNum, int arrayIndex)
    {
        GameObject symbol = GameObject.Instantiate(symbolSprite!);
        symbol.SetActive(true);
        mrnv_spriteScript script = symbol.GetComponent<mrnv_spriteScript>()!;
        script.setNR(symNum);
        script.setSymbol(symNum, gameMode);
        script.setID(arrayIndex);
        symbolList[reelNum][id] = symbol;
        symbol.Transform.SetParent(reelContainers[reelNum], false);
        symbol.Transform.LocalPosition = new Vector3(0, mrnv_spriteScript.RowUnits * id - 91, 0);
        symbol.Name = "r" + reelNum + "sym" + id;
        script.setReel(reelNum);
    }

    public void startReelRotation()
    {
        SetMenuEnabled(false);
        for (int reel = 0; reel < 5; reel++)
        {
            startTwist(reelContainers[reel]!, 0, MurnivalReelWalk.RunLength(reel));
        }
    }

    public void startTwist(Transform reel, float timeOffset, int amt)
    {
        // Down is negative: a run of 20 rows ends 20 times `RowUnits` below the present height.
        float target = reel.LocalPosition.Y - amt * mrnv_spriteScript.RowUnits;
        reel.GameObject.SendMessage("OnMoveReel", target);
        SoundClip? twist = twistSound.Next(3) switch { 0 => snd_reelTwist1, 1 => snd_reelTwist2, _ => snd_reelTwist3 };
        FXaudio?.PlayOneShot(twist, mainVolume / 2);
    }

    public void playReelStopSound() => FXaudio?.PlayOneShot(snd_reelStop, mainVolume);

    public void reelsDone()
    {
        for (int reel = 0; reel < 5; reel++)
        {
            foreach (mrnv_spriteScript symbol in reelContainers[reel]!.GameObject.GetComponentsInChildren<mrnv_spriteScript>())
            {
                symbol.Recycle();
            }
        }
        // Each call reports one stopped reel; the work below must wait for the fifth, because it
        // moves all the containers and reads all the lists.
        reelDoneCount++;
        if (reelDoneCount < 5)
        {
            return;
        }
        for (int reel = 0; reel < 5; reel++)
        {
            Transform container = reelContainers[reel]!;
            // The container goes up by the distance travelled and its children go down by the
            // same, so nothing moves on screen. After a run of 1000 units the container rises 1000
            // and each child drops 1000. Without this the containers would sink further with every
            // spin.
            float travelled = reelRestY[reel] - container.LocalPosition.Y;
            container.LocalPosition = container.LocalPosition with { Y = reelRestY[reel] };
            foreach (Transform child in container)
            {
                child.LocalPosition -= new Vector3(0, travelled, 0);
            }
        }
        reelDoneCount = 0;
        foreach (GameObject?[] list in symbolList)
        {
            // `stepSymbolList` puts the newest symbol first. Five symbols entering as A to E stand
            // as E, D, C, B, A, and turning the list makes A row 0 again, as `initSymbol` numbers
            // the rows. This must happen before the win check starts.
            Array.Reverse(list);
        }
        StartRoutine(checkWinPatterns());
    }

    public void stepSymbolList(int reelNum, int symID, GameObject obj)
    {
        if (reelNum is < 0 or > 4)
        {
            return;
        }
        GameObject?[] list = symbolList[reelNum];
        // The overlapping copy is sound because `Array.Copy` acts as if through a buffer: a, b, c,
        // d, e becomes new, a, b, c, d, and e leaves the list.
        Array.Copy(list, 0, list, 1, 4);
        list[0] = obj;
    }

    public IEnumerator<object?> WaitForSymbolAnims()
    {
        // Gives way once before the first look, so the caller waits a step even when nothing is
        // animating. Empty places count as still.
        yield return null;
        while (symbolList.Any(list => list.Any(symbol => symbol?.GetComponent<mrnv_spriteScript>()?.IsAnimating == true)))
        {
            yield return null;
        }
    }
}
