/*
 * Covers ResourceRegistry, which keeps resources by name and type, makes registered ones through a
 * factory on first load and holds them until they are unloaded. The tests follow that life cycle,
 * then typed lookup with its warnings, folder listing, and selective unloading.
 */
namespace SlotKiosk.Engine.Tests.Services.Resources;

public class ResourceRegistryTests
{
    sealed class Clip(string name)
    {
        public string Name { get; } = name;
    }

    [Fact]
    public void AResourceIsMadeOnFirstLoadAndCachedUntilUnloaded()
    {
        var registry = new ResourceRegistry();
        // Numbers the factory runs: the cached second load leaves it at 1, and the load after
        // Unload makes "win2".
        var made = 0;
        registry.Register("sounds/win", () => new Clip("win" + ++made));

        Assert.False(registry.IsMade("sounds/win"));
        var first = registry.Load<Clip>("sounds/win");
        Assert.Same(first, registry.Load<Clip>("sounds/win"));
        registry.Unload("sounds/win");
        var second = registry.Load<Clip>("sounds/win");

        Assert.Equal(("win1", "win2"), (first!.Name, second!.Name));
    }

    [Fact]
    public void LookupIsTypedAndAMissingResourceWarnsByName()
    {
        var warnings = new List<string>();
        var registry = new ResourceRegistry(warnings.Add);
        registry.Register("kiosk/data_games", () => "KIOSK\nYrma");
        // Registering another type under the same name adds a second entry and does not replace
        // the string.
        registry.Register("kiosk/data_games", () => new Clip("same name, other type"));

        Assert.Equal("KIOSK\nYrma", registry.Load<string>("kiosk/data_games"));
        Assert.Equal("same name, other type", registry.Load<Clip>("kiosk/data_games")!.Name);
        // Both entries are objects, so this asks just for some match, not a particular one.
        Assert.NotNull(registry.Load<object>("kiosk/data_games"));
        Assert.Null(registry.Load<Clip>("kiosk/missing"));
        Assert.False(registry.Exists<byte[]>("kiosk/data_games"));
        // One warning in total: the failed Load reports itself, while Exists answers false
        // silently.
        Assert.Equal(["Resource 'kiosk/missing' of type Clip not found"], warnings);
    }

    [Fact]
    public void LoadAllTakesTheTypeUnderAFolderInNameOrder()
    {
        var registry = new ResourceRegistry();
        registry.Add("clips/b", new Clip("b"));
        registry.Add("clips/a", new Clip("a"));
        registry.Add("clips/deep/c", new Clip("c"));
        registry.Add("clips/text", "not a clip");
        // Begins with the same letters but lies in another folder, so a plain prefix test on
        // "clips" would wrongly include it. The nested "clips/deep/c" does belong.
        registry.Add("clipsother/d", new Clip("d"));

        Assert.Equal(["a", "b", "c"], registry.LoadAll<Clip>("clips").Select(clip => clip.Name));
    }

    [Fact]
    public void UnloadUnusedKeepsWhatIsInUse()
    {
        var registry = new ResourceRegistry();
        registry.Register("a", () => new Clip("a"));
        registry.Register("b", () => new Clip("b"));
        var used = registry.Load<Clip>("a")!;
        registry.Load<Clip>("b");

        // The callback decides for each made resource whether it is in use; "b" is dropped because
        // it is not the instance held here.
        registry.UnloadUnused(resource => ReferenceEquals(resource, used));

        Assert.True(registry.IsMade("a"));
        Assert.False(registry.IsMade("b"));
    }
}
