/*
 * Checks that SoundRecipes, once registered, lets a ResourceRegistry make each clip by name on its
 * first load, keep it, and give it the registered name.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace SlotKiosk.Presentation.Tests.Art.Sound;

public class SoundRecipesTests
{
    [Fact]
    public void ClipsAreMadeByNameOnFirstLoadAndCached()
    {
        int made = 0;
        var registry = new ResourceRegistry();
        new SoundRecipes()
            .Add("game/win", name => { made++; return StockSounds.Win(name, 1.2); })
            .Add("game/stop", name => StockSounds.ReelStop(name))
            .RegisterInto(registry);

        // Has to be read before the first Load, since that call makes the clip.
        bool madeBeforeLoad = registry.IsMade("game/win");
        var first = registry.Load<SoundClip>("game/win");
        var second = registry.Load<SoundClip>("game/win");

        Assert.False(madeBeforeLoad);
        Assert.Same(first, second);
        Assert.Equal(1, made);
        Assert.Equal("game/win", first!.Name);
        Assert.Equal(1.2, first.LengthSeconds, 9);
        // Loading by the folder "game" also brings in game/stop, which was not loaded by name
        // before.
        Assert.Equal(2, registry.LoadAll<SoundClip>("game").Count);
    }

    [Fact]
    public void AMissingNameGivesNothingAndAWarning()
    {
        var warnings = new List<string>();
        var registry = new ResourceRegistry(warnings.Add);
        new SoundRecipes().Add("bell", name => StockSounds.Bell(name)).RegisterInto(registry);

        // "bel" is only the beginning of "bell"; a name must match in full, and the miss gives
        // null and one warning instead of an exception.
        Assert.Null(registry.Load<SoundClip>("bel"));
        Assert.Contains("bel", Assert.Single(warnings));
    }

    [Fact]
    public void AClipMadeUnderAnotherNameTakesItsRegisteredName()
    {
        var registry = new ResourceRegistry();
        // The recipe ignores the name it is handed and calls its clip "click", so the registered
        // name has to be set after the recipe ran.
        new SoundRecipes().Add("lobby/click", _ => StockSounds.Click("click")).RegisterInto(registry);

        var clip = registry.Load<SoundClip>("lobby/click")!;

        Assert.Equal("lobby/click", clip.Name);
        Assert.Equal(0.05, clip.LengthSeconds, 9);
    }
}
