/*
 * Checks the widgets that size the user interface: the height script of the UI root, the rectangle
 * that fits its content and the vertical row layout. Each scene test builds its objects in the
 * SpriteScene callback, steps the host so the layout takes effect, then reads the resulting sizes.
 * The first theory needs no scene, as HeightFor is a static calculation.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Tests.Widgets.Sprites;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.Misc;

[Collection(MiscStaticsCollection.Name)]
public class LayoutScriptTests
{
    /// <summary>
    /// The height is width x pixelsHigh / pixelsWide x (1 + offset), cut to a whole number and held
    /// at the least: 768 x 1920 / 1080 = 1365.3 gives 1365, and 1024 x 1.1 = 1126.4 gives 1126. A
    /// screen width of 0 has no proportion, so the least itself is expected.
    /// </summary>
    [Theory]
    [InlineData(768, 0, 1024, 1080, 1920, 1365)]
    [InlineData(768, 0, 1024, 1536, 2048, 1024)]
    [InlineData(768, 0.1f, 0, 768, 1024, 1126)]
    [InlineData(768, 0, 1024, 0, 600, 1024)]
    public void TheUiHeightFollowsTheScreenProportionsAndNeverDropsBelowTheLeast(
        float width, float offset, float least, int pixelsWide, int pixelsHigh, int expected)
    {
        Assert.Equal(expected, UIHeightScript.HeightFor(width, least, offset, pixelsWide, pixelsHigh));
    }

    [Fact]
    public void TheUiRootTakesTheManualHeightOfThePresentScreenEachFrame()
    {
        UIRoot root = null!;
        using var scene = new SpriteScene(_ =>
        {
            root = UIRoot.Create("UI Root", 720, 5);
            root.AutomaticSizing = true;
            UIHeightScript height = new GameObject("UIHeight").AddComponent<UIHeightScript>();
            (height.UIRootObj, height.ScreenWidth, height.MinScreenHeight) = (root, 768, 500);
        });
        // The scene starts at 800 x 600, so 768 x 600 / 800 = 576, above the least of 500. After
        // the resize it is 768 x 800 / 600 = 1024.
        scene.Host.Step();
        Assert.False(root.AutomaticSizing);
        Assert.Equal(576, root.ManualHeight);

        scene.Host.Resize(600, 800);
        scene.Host.Step(2);
        Assert.Equal(1024, root.ManualHeight);
    }

    private static UIRect Rect(string name, GameObject parent, float width, float height, float y)
    {
        var obj = new GameObject(name, parent);
        UIRect rect = obj.AddComponent<UIRect>();
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(0, y);
        return rect;
    }

    [Fact]
    public void AContentRectangleFitsItsVisibleRowsAndShrinksOnRefreshWhenRowsGo()
    {
        UIRect list = null!, second = null!, third = null!;
        using var scene = new SpriteScene(_ =>
        {
            UIRoot root = UIRoot.Create("UI Root", 600, 5);
            list = Rect("List", root.GameObject, 300, 10, 0);
            ContentScript content = list.GameObject.AddComponent<ContentScript>();
            (content.MinSize, content.SizeOffset) = (new Vector2(0, 20), new Vector2(0, 10));
            Rect("Row1", list.GameObject, 100, 40, 0);
            second = Rect("Row2", list.GameObject, 100, 40, -40);
            // Row3 is active itself but its parent is not. Counted in, it would reach down to 440
            // and spoil the expected 90.
            var hidden = new GameObject("Hidden", list.GameObject);
            hidden.AddComponent<UIRect>();
            third = Rect("Row3", hidden, 100, 40, -400);
            hidden.SetActive(false);
        });
        scene.Host.Step(2);
        // Two rows of 40 span 80, plus the offset of 10. The width stays 300 because MinSize.X and
        // SizeOffset.X are 0.
        Assert.Equal(90, list.Size.Y, 0.01f);
        Assert.Equal(300, list.Size.X, 0.01f);

        second.GameObject.SetActive(false);
        ContentScript.Refresh();
        Assert.Equal(50, list.Size.Y, 0.01f);

        // Without visible rows the height falls back to MinSize.Y, 20, not to the bare offset of
        // 10.
        list.Transform.GetChild(0).GameObject.SetActive(false);
        ContentScript.Refresh();
        Assert.Equal(20, list.Size.Y, 0.01f);
    }

    [Fact]
    public void AVerticalLayoutIsSetUpFromTheSceneAndItsMinimumHeightFollowsItsRows()
    {
        VerticalLayoutGroupScript layout = null!;
        GameObject list = null!;
        using var scene = new SpriteScene(_ =>
        {
            UIRoot root = UIRoot.Create("UI Root", 600, 5);
            list = Rect("List", root.GameObject, 300, 10, 0).GameObject;
            // The list stays inactive until the fields are set, so the script wakes with its final
            // values.
            list.SetActive(false);
            layout = list.AddComponent<VerticalLayoutGroupScript>();
            (layout.Top, layout.Buttom, layout.Left, layout.Spacing) = (5, 7, 3, 10);
            layout.AdjustHeightFlag = true;
            layout.ChildAlignment = TextAnchor.UpperCenter;
            list.SetActive(true);
            Rect("Row1", list, 100, 40, 0);
            Rect("Row2", list, 100, 40, 0);
        });
        scene.Host.Step(2);

        UIVerticalLayoutGroup group = list.GetComponent<UIVerticalLayoutGroup>()!;
        Assert.Equal(new UIPadding(3, 0, 5, 7), group.Padding);
        Assert.Equal(TextAnchor.UpperCenter, group.ChildAlignment);
        Assert.Equal(5 + 40 + 10 + 40 + 7, list.GetComponent<UILayoutElement>()!.MinHeight, 0.01f);

        // A row added later costs its height and one more spacing: 102 + 40 + 10 = 152.
        Rect("Row3", list, 100, 40, 0);
        scene.Host.Step();
        Assert.Equal(152, list.GetComponent<UILayoutElement>()!.MinHeight, 0.01f);
    }
}
