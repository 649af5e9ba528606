/*
 * Checks how scene names are trimmed, how the list's cursor moves, how scenes are grouped into
 * bundles and how file names are put together. It works on lists in memory and needs no host; Item
 * supplies scenes that differ just in name and type.
 */
using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Presentation.Tests.Services.Bundles;

public sealed class SceneListTests
{
    /// <summary>
    /// The bracket goes first and the digits after it: "Level2[b]" becomes "Level2", then "Level".
    /// "Reel3x" stays whole because its digit is not at the end.
    /// </summary>
    [Theory]
    [InlineData("Game[2]", "Game")]
    [InlineData("Game12", "Game")]
    [InlineData("Level2[b]", "Level")]
    [InlineData("Game", "Game")]
    [InlineData("Reel3x", "Reel3x")]
    public void TrimTakesOffABracketedSuffixAndTrailingDigits(string name, string trimmed) =>
        Assert.Equal(trimmed, SceneList.Trim(name));

    [Fact]
    public void TheCursorStopsAtTheLastEntry()
    {
        var list = new SceneList();
        Assert.Null(list.GetFirstItem());
        Assert.Null(list.GetNextItem());

        list.mScenes.Add(Item("a/One.scene", SceneType.APP));
        Assert.Equal("a/One.scene", list.GetFirstItem()!.Name);
        Assert.Null(list.GetNextItem());
        // The failed GetNextItem left the cursor on One.scene, so this call changes that entry, as
        // the size 99 below shows.
        list.SetCurrentItem(SceneType.BUNDLE, "4", AssetBundleUtility.TargetPlatform.ANDROID, 99);

        Assert.Equal(["a/One.scene"], list.GetBundleList());
        Assert.Equal(99, list.GetProperties("a/One.scene")!.SceneSize);
        Assert.Null(list.GetProperties("One"));
    }

    /// <summary>
    /// Reel and Reel2 lie in folder a and both trim to "Reel", so combining puts them together
    /// under the first one's name. Reel3 trims to the same name but lies in folder b and keeps its
    /// own bundle. App.scene is left out because of its type.
    /// </summary>
    [Theory]
    [InlineData(true, "Reel=a/Reel.scene,a/Reel2.scene;Reel3=b/Reel3.scene")]
    [InlineData(false, "Reel=a/Reel.scene;Reel2=a/Reel2.scene;Reel3=b/Reel3.scene")]
    public void BundleScenesOfOneFolderAndOneTrimmedNameShareABundle(bool combine, string expected)
    {
        var list = new SceneList();
        list.mScenes.AddRange([Item("a/Reel.scene", SceneType.BUNDLE), Item("x/App.scene", SceneType.APP),
            Item("a/Reel2.scene", SceneType.BUNDLE), Item("b/Reel3.scene", SceneType.BUNDLE)]);

        var bundles = list.GetBuildBundleList(combine);

        Assert.Equal(expected, string.Join(";", bundles.Select(b => b.Key + "=" + string.Join(",", b.Value))));
    }

    [Fact]
    public void ResourceAndFileNamesFollowTheNamingRules()
    {
        Assert.Equal("SceneAssetBundleBuilderScript~Release~", SceneAssetBundleBuilderScript.GetFullScriptFilename("~Release~", "", true));
        Assert.Equal("Editor/SceneAssetBundleBuilderScript1.4", SceneAssetBundleBuilderScript.GetFullScriptFilename("", "1.4", false));
        // Folder and extension fall away, then platform and version follow: X, ANDROID, 7.
        Assert.Equal("XANDROID7", AssetBundleUtility.GetFullFilename("games/X.scene", "7", true, AssetBundleUtility.TargetPlatform.ANDROID));
        Assert.Equal("XANDROID7Crc.meta", AssetBundleUtility.GetFullCrcFilename("XANDROID", "7"));
    }

    private static SceneItem Item(string name, SceneType type) =>
        new(name, new SceneProperties(type, "1", AssetBundleUtility.TargetPlatform.ANDROID));
}
