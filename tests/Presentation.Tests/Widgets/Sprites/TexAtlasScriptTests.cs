/*
 * Checks TexAtlasScript: finding entries by name, also through linked atlases, and loading its
 * texture for as long as it has users. The last two tests work on a ResourceProperties directly,
 * without an atlas, to see when it accepts a resource and who owns the texture it gives a
 * material.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Tests.Widgets.Sprites.SpriteScene;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

[Collection(SpriteStaticsCollection.Name)]
public class TexAtlasScriptTests
{
    [Fact]
    public void ADuplicateNameKeepsTheFirstEntryAndIsLoggedEachTimeTheNamesAreBuilt()
    {
        TexAtlasScript atlas = null!;
        using var scene = new SpriteScene(_ => atlas = MakeAtlas("Atlas", null,
            Entry("Seven", 0, 0, 10, 10), Entry("Seven", 50, 50, 20, 20), Entry("Bell", 0, 20, 5, 5)));

        Assert.Equal(10, atlas.GetPropertiesByName("Seven")!.Width);
        // The names are built once before this call and again by it, and each build logs the
        // duplicate once, hence two messages. The lookup above returns the first entry, 10 wide.
        atlas.Apply();

        Assert.Equal(2, scene.Host.Log.Entries.Count(e => e.Message == "TextureName: Seven   already exists!"));
        Assert.Null(atlas.GetPropertiesByName("Cherry"));
    }

    [Fact]
    public void ALookupGoesDepthFirstThroughTheLinksAndACycleEndsWithoutAFind()
    {
        TexAtlasScript a = null!, b = null!, c = null!;
        using var scene = new SpriteScene(_ =>
        {
            a = MakeAtlas("A", null, Entry("InA", 0, 0, 1, 1));
            b = MakeAtlas("B", null, Entry("InB", 0, 0, 1, 1));
            c = MakeAtlas("C", null, Entry("InC", 0, 0, 1, 1));
            // A and B link to each other, and B also to C. From A the search visits A, then B,
            // skips A as already seen and reaches C.
            a.LinkedTexAtlasList.Add(b);
            b.LinkedTexAtlasList.Add(a);
            b.LinkedTexAtlasList.Add(c);
        });

        Assert.NotNull(a.GetPropertiesByName("InC", out TexAtlasScript holder));
        Assert.Same(c, holder);
        Assert.Null(a.GetPropertiesByName("Nowhere", out holder));
        // This overload looks only at the atlas's own entries, so the one in the linked B isn't
        // found.
        Assert.Null(a.GetPropertiesByName("InB"));
        Assert.NotNull(b.GetPropertiesByName("InA", out holder));
        Assert.Same(a, holder);
    }

    [Fact]
    public void TheTextureIsLoadedForTheFirstUserAndReleasedAfterTheLast()
    {
        TexAtlasScript atlas = null!;
        using var scene = new SpriteScene(s =>
        {
            RegisterTexture(s.Resources, "symbols_atlas", 64, 64);
            atlas = MakeAtlas("Atlas", null, Entry("Seven", 0, 0, 32, 32));
            atlas.LoadAsResourceFlag = true;
            atlas.AtlasResources.Add(new TexAtlasScript.ResourceProperties("symbols_atlas", 0, 0, 0));
        });
        Material material = atlas.AtlasMaterials[0];

        // With true the call does nothing while there is no user: it neither loads nor counts, as
        // the three loads and three releases below show.
        Assert.False(atlas.LoadResources(true));
        Assert.Null(material.MainTexture);

        // Only the call that brings the texture in returns true; the later two just add users.
        Assert.True(atlas.LoadResources());
        Assert.False(atlas.LoadResources());
        Assert.False(atlas.LoadResources());
        Assert.Equal("symbols_atlas", material.MainTexture!.Name);

        atlas.UnloadResources();
        atlas.UnloadResources();
        Assert.NotNull(material.MainTexture);
        atlas.UnloadResources();
        Assert.Null(material.MainTexture);
        // A release too many leaves the count at 0, so the next load would still count as the
        // first.
        atlas.UnloadResources();
        Assert.Equal(0, atlas.UserCount);
    }

    /// <summary>
    /// Bounds are in megabytes against a device of 1000, and 0 leaves a side open. An item naming
    /// the loaded scene replaces the candidate's own bounds, for better or worse; one naming
    /// another scene is ignored. So 512 to 1500 loads although the candidate itself asks for 2048.
    /// </summary>
    public static TheoryData<string, int, int, int, int, bool> MemoryCases => new()
    {
        { "no scene item: own bounds hold", 0, 0, 512, 0, true },
        { "no scene item: own minimum too high", 0, 0, 2048, 0, false },
        { "item for another scene: own bounds hold", -1, 0, 512, 0, true },
        { "item for this scene overrides fitting own bounds", 1024, 0, 0, 0, false },
        { "item for this scene allows despite own bounds", 512, 1500, 2048, 0, true },
    };

    [Theory]
    [MemberData(nameof(MemoryCases))]
    public void ACandidateLoadsOnlyWithinItsMemoryBoundsOnA1000MegabyteDevice(
        string _, int sceneMin, int sceneMax, int ownMin, int ownMax, bool loads)
    {
        TexAtlasScript.ResourceProperties candidate = new("kiosk_atlas", 0, ownMin, ownMax);
        // The sign of sceneMin picks the set-up: above 0 an item for this scene, below 0 one for
        // another scene whose 4096 would forbid loading if it were used, 0 none.
        if (sceneMin > 0)
            candidate.Scenes.Add(new TexAtlasScript.SceneProperties { SceneName = SceneName, MinDeviceMemorySize = sceneMin, MaxDeviceMemorySize = sceneMax });
        else if (sceneMin < 0)
            candidate.Scenes.Add(new TexAtlasScript.SceneProperties { SceneName = "OtherScene", MinDeviceMemorySize = 4096 });
        using var scene = new SpriteScene(s => RegisterTexture(s.Resources, "kiosk_atlas", 8, 8));
        // Must come before Load, which compares the bounds with this size.
        DeviceMemory.StandIn(1000);
        var material = new Material(Shader.Find("Transparent/Diffuse")!);

        candidate.Load(material);

        Assert.Equal(loads, material.MainTexture is not null);
    }

    [Fact]
    public void ImageBytesAreDecodedIntoATextureOfTheEntryThatIsDestroyedOnRelease()
    {
        // The odd size of 6 x 4 shows below that the texture came from these bytes.
        byte[] png = new Texture2D(6, 4, TextureFormat.RGBA32).EncodeToPng();
        using var scene = new SpriteScene(s =>
        {
            s.Resources.Register("packed_bytes", () => png);
            s.Resources.Register("broken_bytes", () => new byte[] { 1, 2, 3 });
        });
        var material = new Material(Shader.Find("Transparent/Diffuse")!);
        var packed = new TexAtlasScript.ResourceProperties("packed_bytes", 0, 0, 0);
        var broken = new TexAtlasScript.ResourceProperties("broken_bytes", 0, 0, 0);

        packed.Load(material);
        Texture texture = material.MainTexture!;
        // A texture decoded here belongs to the entry, so releasing it destroys the texture as
        // well as clearing the material.
        Assert.True(packed.OwnsTexture);
        Assert.Equal((6, 4), (texture.Width, texture.Height));

        packed.Unload();
        Assert.False(EngineObject.IsAlive(texture));
        Assert.Null(material.MainTexture);

        // Bytes that are no image end without an exception, leaving neither a texture nor
        // ownership behind.
        broken.Load(material);
        Assert.Null(broken.LoadedTexture);
        Assert.False(broken.OwnsTexture);
    }
}
