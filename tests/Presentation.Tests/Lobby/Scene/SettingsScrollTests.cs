/*
 * Checks how the settings list scrolls, overshoots its end and springs back, and when the two
 * arrows show. The constructor builds a box with two arrow renderers, a group and its scrolled
 * content, then runs two frames so that the tests start from a settled list. The tests move the
 * content directly or through scrollContents and compare its height with RestHeight.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby.Scene;

[Collection("Lobby scene")]
public sealed class SettingsScrollTests : IDisposable
{
    private readonly HeadlessHost mHost = new(o => o.FrameSeconds = 1 / 50.0);
    private GUIgroupSettingsScript mGroup = null!;
    private Renderer mTop = null!;
    private Renderer mBottom = null!;
    /// <summary>
    /// Read through the group at each use, since the group exists only once the scene builder has
    /// run.
    /// </summary>
    private Transform Content => mGroup.scrollGroup!;

    public SettingsScrollTests()
    {
        mHost.RegisterScene("Settings", 0, _ =>
        {
            var box = new GameObject("settingsBox");
            menuBoxSettingsScript boxScript = box.AddComponent<menuBoxSettingsScript>();
            boxScript.arrowTop = Arrow("arrowTop", box, out mTop);
            boxScript.arrowBtm = Arrow("arrowBtm", box, out mBottom);
            var group = new GameObject("GUIgroup", box);
            boxScript.guiGroup = group;
            var content = new GameObject("scrollGroup", group);
            // Starting at RestHeight puts the list at its end, which is what hides both arrows in
            // the first test.
            content.Transform.LocalPosition = new Vector3(0, GUIgroupSettingsScript.RestHeight, 0);
            mGroup = group.AddComponent<GUIgroupSettingsScript>();
            mGroup.scrollGroup = content.Transform;
            KioskTransformAnimationScript back = content.AddComponent<KioskTransformAnimationScript>();
            mGroup.springBack = back;
        });
        mHost.LoadScene("Settings");
        mHost.Step(2);
    }

    private static GameObject Arrow(string name, GameObject parent, out Renderer renderer)
    {
        var arrow = new GameObject(name, parent);
        renderer = arrow.AddComponent<MeshRenderer>();
        return arrow;
    }

    public void Dispose() => mHost.Dispose();

    [Fact]
    public void AtRestBothArrowsAreHiddenAndATopPressOvershootsAtOnce()
    {
        Assert.False(mTop.Enabled);
        Assert.False(mBottom.Enabled);
        mGroup.scrollContents(-120);
        // At the end the speed of -120 no longer counts: the content moves by the elastic step of
        // 3 * 0.95 = 2.85 units, without waiting for a frame.
        Assert.Equal(GUIgroupSettingsScript.RestHeight + 3 * 0.95f, Content.LocalPosition.Y, 3);
        Assert.True(mGroup.maxReached);
        mHost.Step();
        Assert.True(mTop.Enabled);
        Assert.False(mBottom.Enabled);
    }

    [Fact]
    public void ADisplacedContentScrollsAtItsSpeedAndSpringsBackToTheEndItOvershot()
    {
        Content.LocalPosition = new Vector3(0, 700, 0);
        mHost.Step();
        mGroup.scrollContents(-120);
        // Away from the end the speed applies: 120 * 100 / 50 = 240 units in a 20 ms frame, so 700
        // becomes 460.
        Assert.Equal(700 - 120 * 100 / 50f, Content.LocalPosition.Y, 1);
        Assert.Equal(-3, mGroup.elasto);
        Content.LocalPosition = new Vector3(0, GUIgroupSettingsScript.RestHeight - 5, 0);
        mGroup.scrollContents(-120);
        // Already 5 units past the end, the content goes a further 2.85, to 7.85 below rest.
        Assert.Equal(GUIgroupSettingsScript.RestHeight - 5 - 3 * 0.95f, Content.LocalPosition.Y, 3);
        mGroup.autoScrollEnd();
        Assert.False(mGroup.maxReached);
        mHost.StepSeconds(0.5);
        Assert.Equal(GUIgroupSettingsScript.RestHeight, Content.LocalPosition.Y, 3);
    }
}
