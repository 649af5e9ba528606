/*
 * Checks that PaintedUIAtlas.Register only records a fill callback, which runs when the registry
 * first loads the atlas, and that a name keeps its first registration.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace SlotKiosk.Presentation.Tests.Art;

public class PaintedUIAtlasTests
{
    [Fact]
    public void TheAtlasIsPaintedWhenFirstLoadedWithTheFramesItsFillAdds()
    {
        var registry = new ResourceRegistry();
        int fills = 0;
        PaintedUIAtlas.Register(registry, "test/painted", builder =>
        {
            fills++;
            builder.Add("wide", 30, 10, _ => { }).Add("tall", 8, 20, _ => { });
        }, maxWidth: 64);

        Assert.Equal(0, fills);
        UIAtlas atlas = registry.Load<UIAtlas>("test/painted")!;
        Assert.Equal(1, fills);
        Assert.Equal("test/painted", atlas.Name);
        // The names come back in alphabetical order, not in the order they were added.
        Assert.Equal(["tall", "wide"], atlas.SpriteNames);
        Assert.Equal((30f, 10f), (atlas.GetSprite("wide")!.Pixels.Width, atlas.GetSprite("wide")!.Pixels.Height));
        Assert.True(atlas.Texture.Width <= 64);
    }

    [Fact]
    public void ASecondRegistrationKeepsTheFirstAtlas()
    {
        var registry = new ResourceRegistry();
        PaintedUIAtlas.Register(registry, "test/once", builder => builder.Add("first", 4, 4, _ => { }));
        // Registering a taken name does not throw; its fill is ignored, so "second" never appears.
        PaintedUIAtlas.Register(registry, "test/once", builder => builder.Add("second", 4, 4, _ => { }));

        Assert.Equal(["first"], registry.Load<UIAtlas>("test/once")!.SpriteNames);
    }
}
