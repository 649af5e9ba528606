/*
 * Runs the wild conversion as a coroutine in overlapping stages: bats appear at the source wilds,
 * take off, and partway through their animation the target symbols start converting. ConversionCoR
 * finishes when the symbols have their wild look, while DestroyFlyingBats clears the bats in a
 * separate routine that may outlast it. Both work on the same bat list, so the cleanup starts only
 * after ConversionCoR has finished looping over it.
 */
namespace zyq.server.NocrathII;

public sealed partial class NocrathIIWinLinesScript
{
    public const string BatPrefix = "FlyBat:";

    /// <summary>
    /// Bats fly from each converting line's wild to the cells that turn sticky; the cells play their conversion
    /// together and end on their wild look. The bats are removed beside it once they have arrived.
    /// </summary>
    private IEnumerator ConversionCoR(Dictionary<Point, Point> pointDict)
    {
        if (pointDict.Count == 0)
        {
            yield break;
        }
        List<List<NocrathIISymbolScript>> symbols = NocrathIIReelsScript.GetResultSymbols();
        var bats = new List<GameObject?>();
        var destinations = new List<Vector3>();
        int j = 0;
        // The key is the cell that converts, the value the wild its bat starts from.
        foreach ((Point cell, Point from) in pointDict)
        {
            Vector3 s = At(symbols, from)?.Transform.Position ?? Vector3.Zero;
            Vector3 d = At(symbols, cell)?.Transform.Position ?? Vector3.Zero;
            GameObject? template = NocrathIIReelGameScript.Instance?.FlyBatGO;
            if (template is null)
            {
                // Without a template no bat is made, but the sound and the symbol conversion below
                // still run.
                break;
            }
            GameObject bat = GameObject.Instantiate(template, NocrathIIReelGameScript.Instance!.Transform);
            bat.Name = BatPrefix + cell.X.ToString(CultureInfo.InvariantCulture) + ":" + cell.Y.ToString(CultureInfo.InvariantCulture);
            // Each bat gets its own depth, 0.1 apart, and its destination keeps that depth so the
            // flight stays in one plane.
            bat.Transform.Position = new Vector3(s.X + 6, s.Y + 1.5f, -57 - 0.1f * j);
            bat.GetComponent<SpriteFrameAniScript>()?.RunFromBegin();
            bats.Add(bat);
            destinations.Add(new Vector3(d.X, d.Y, bat.Transform.Position.Z));
            j++;
        }
        SoundsScript.Play(NocrathIISounds.BloodConversion);
        for (int i = 0; i < bats.Count; i++)
        {
            // Bats are waited for in turn, though all animate at once, so a later one has often
            // reached frame 5 already and leaves without further delay.
            while (IsAlive(bats[i]) && FrameOf(bats[i]!) < 5)
            {
                yield return null;
            }
            if (IsAlive(bats[i]))
            {
                Tweens.MoveTo(bats[i]!, destinations[i], new TweenOptions { Duration = FlightSeconds });
            }
        }
        foreach (GameObject? bat in bats)
        {
            // The wait is for frame 10, not for the end of the FlightSeconds tween.
            while (IsAlive(bat) && FrameOf(bat!) < 10)
            {
                yield return null;
            }
        }
        // Resolved once into a list, so both loops below handle the same symbols; cells outside
        // the reels give null and are skipped.
        var converting = pointDict.Keys.Select(cell => At(symbols, cell)).ToList();
        foreach (NocrathIISymbolScript? symbol in converting)
        {
            symbol?.ChangeSymbolToWildAnim();
            symbol?.SymbolAnimation(true);
        }
        StartRoutine(DestroyFlyingBats(bats));
        foreach (NocrathIISymbolScript? symbol in converting)
        {
            while (symbol is not null && IsAlive(symbol))
            {
                // an animation that stopped short of its end frame must not hold the game either
                if (!symbol.IsSymbolAnimating() || symbol.Animation is not { IsPlaying: true })
                {
                    symbol.SetWildTexture();
                    // SetFreeGameSymbolTexture reads this flag and keeps the wild look instead of
                    // restoring the free game one.
                    symbol.SymbolConvertedToWild = true;
                    break;
                }
                if (symbol.GetSymbolFrameNo() == 34 && !symbol.SymbolChangSoundPlay)
                {
                    SoundsScript.Play(NocrathIISounds.WildBlink);
                    // Keeps the sound from repeating while frame 34 lasts over several ticks.
                    symbol.SymbolChangSoundPlay = true;
                }
                yield return null;
            }
        }
    }

    /// <summary>Hides each bat from its 17th frame and destroys it once its flight is over.</summary>
    private static IEnumerator DestroyFlyingBats(List<GameObject?> flyBatGOList)
    {
        while (true)
        {
            bool left = false;
            for (int i = 0; i < flyBatGOList.Count; i++)
            {
                GameObject? bat = flyBatGOList[i];
                if (!IsAlive(bat))
                {
                    // Cleared entries no longer count as left, and the routine ends on the first
                    // pass that finds no living bat.
                    flyBatGOList[i] = null;
                    continue;
                }
                left = true;
                if (FrameOf(bat!) >= 17)
                {
                    if (bat!.GetComponent<Renderer>() is { Enabled: true } renderer)
                    {
                        renderer.Enabled = false;
                    }
                    // A bat can pass frame 17 while still moving; it then stays hidden until its
                    // tween ends.
                    if (!Tweens.IsTweening(bat))
                    {
                        Destroy(bat);
                        flyBatGOList[i] = null;
                    }
                }
            }
            if (!left)
            {
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>
    /// A bat without a sprite counts as past every frame, so the waits for frames 5 and 10 end at
    /// once and the cleanup depends on its tween alone.
    /// </summary>
    private static int FrameOf(GameObject bat) => bat.GetComponent<SpriteScript>()?.FrameNr ?? int.MaxValue;
}
