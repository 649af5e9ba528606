/*
 * Checks that art is made on demand and then shared, both in ArtCache and through ArtRecipes
 * registered in a ResourceRegistry.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace SlotKiosk.Presentation.Tests.Art;

public class ArtCacheTests
{
    [Fact]
    public void ArtIsMadeOncePerNameAndAgainAfterItWasDestroyed()
    {
        var cache = new ArtCache();
        int made = 0;
        Texture2D Make()
        {
            made++;
            return new Texture2D(1, 1);
        }

        Texture2D first = cache.GetOrCreate("coin", Make);
        Assert.Same(first, cache.GetOrCreate("coin", Make));
        // A destroyed texture may not be handed out again, so the next request runs Make a second
        // time and the count ends at 2.
        EngineObject.Destroy(first);
        Texture2D second = cache.GetOrCreate("coin", Make);

        Assert.NotSame(first, second);
        Assert.Equal(2, made);
    }

    [Fact]
    public void RecipesAreMadeOnFirstLoadAndFoundAsTextures()
    {
        var registry = new ResourceRegistry(_ => { });
        int paints = 0;
        new ArtRecipes()
            .Texture("symbols/cherry", 16, 16, p => { paints++; p.Clear(Color.Red); })
            .Add("symbols/atlas", () => new AtlasBuilder().Add("bell", 8, 8, _ => { }).Build("symbols/atlas"))
            .RegisterInto(registry);

        Assert.False(registry.IsMade("symbols/cherry"));
        Texture? cherry = registry.Load<Texture>("symbols/cherry");
        Assert.Equal("symbols/cherry", cherry!.Name);
        // Asking by base type or by exact type must give the same object.
        Assert.Same(cherry, registry.Load<Texture2D>("symbols/cherry"));
        // Loading makes the texture but does not paint it; the recipe's painter has not run
        // because no pixel was read.
        Assert.Equal(0, paints);
        Assert.True(registry.Load<PaintedAtlas>("symbols/atlas")!.Contains("bell"));
    }
}
