/*
 * Checks how names in a LayerManagerScript's list become positions and bit values. WithLayers
 * builds a scene whose one manager holds the given names, and the static lookups then answer from
 * that manager, so each scene has to stay undisposed while its names are looked up. The
 * number-to-bit lookup needs no scene at all.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

[Collection(SpriteStaticsCollection.Name)]
public class LayerManagerScriptTests
{
    private static SpriteScene WithLayers(params string[] names) => new(_ =>
    {
        // The object stays inactive until the list is filled, so the manager becomes active with
        // its names already in place.
        var obj = new GameObject("Layers");
        obj.SetActive(false);
        obj.AddComponent<LayerManagerScript>().Layers.AddRange(names);
        obj.SetActive(true);
    });

    /// <summary>
    /// The value is 1 shifted left by the position, so position 2 gives 4. Matching is
    /// case-sensitive, and an unknown or empty name gives -1 and 0.
    /// </summary>
    [Theory]
    [InlineData("Default", 0, 1)]
    [InlineData("ReelsButton", 1, 2)]
    [InlineData("Displays&Buttons", 2, 4)]
    [InlineData("displays&buttons", -1, 0)]
    [InlineData("", -1, 0)]
    public void ALayerNameGivesItsPositionAndBit(string name, int nr, int value)
    {
        using SpriteScene scene = WithLayers("Default", "ReelsButton", "Displays&Buttons");

        Assert.Equal((nr, value), (LayerManagerScript.GetLayerNr(name), LayerManagerScript.GetLayerValue(name)));
    }

    [Fact]
    public void WithoutALayerManagerNoNameHasALayer()
    {
        using var scene = new SpriteScene(_ => { });

        Assert.Equal((-1, 0), (LayerManagerScript.GetLayerNr("Default"), LayerManagerScript.GetLayerValue("Default")));
        Assert.Empty(LayerManagerScript.GetLayerNames());
    }

    /// <summary>
    /// 33 wraps to bit 1 (33 - 32), giving 2, and 31 sets the sign bit. A negative number gives 0
    /// instead of wrapping.
    /// </summary>
    [Theory]
    [InlineData(33, 2)]
    [InlineData(31, int.MinValue)]
    [InlineData(-1, 0)]
    public void ALayerNumberGivesItsBitModuloTheLayerCount(int nr, int value) =>
        Assert.Equal(value, LayerManagerScript.GetLayerValue(nr));

    [Fact]
    public void TheNamesAreAReadOnlyViewThatFollowsTheList()
    {
        using SpriteScene scene = WithLayers("Default");
        IReadOnlyList<string> names = LayerManagerScript.GetLayerNames();

        // The name is added after the view was taken, so a copied list would fail the comparison
        // below.
        scene.Host.Get<LayerManagerScript>("Layers").Layers.Add("ReelsButton");

        Assert.Equal(["Default", "ReelsButton"], names);
        Assert.Throws<NotSupportedException>(() => ((IList<string>)names).Add("Hack"));
    }

    [Fact]
    public void TheListCanBeFilledFromTheEnginesLayerNames()
    {
        using SpriteScene scene = WithLayers("Stale");
        var manager = scene.Host.Get<LayerManagerScript>("Layers");

        // The engine's 32 names replace the old entries; they are not appended.
        manager.GetLayers();

        Assert.Equal(32, manager.Layers.Count);
        Assert.Equal(Layers.LayerToName(0), manager.Layers[0]);
        Assert.DoesNotContain("Stale", manager.Layers);
    }
}
