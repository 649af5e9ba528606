/*
 * Runs three linked settings buttons in a headless scene and checks how one button flips its
 * partners and how long a click flash stays lit. The constructor builds the scene and runs one
 * frame; the tests then call the buttons directly and read the result through Lit. A frame lasts
 * 20 ms, so the flash is checked after 30 frames and again 10 frames later, on either side of 700
 * ms.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby.Scene;

[Collection("Lobby scene")]
public sealed class SettingsButtonTests : IDisposable
{
    private readonly HeadlessHost mHost = new(o => o.FrameSeconds = 1 / 50.0);
    private readonly settingsButtonScript[] mGroup = new settingsButtonScript[3];

    public SettingsButtonTests()
    {
        mHost.RegisterScene("Buttons", 0, _ =>
        {
            for (int i = 0; i < mGroup.Length; i++)
                mGroup[i] = new GameObject("button" + i).AddComponent<settingsButtonScript>();
            // Needs a second loop, because the partners must exist before their objects can be
            // listed. A button is left out of its own group: button 1 gets 0 and 2.
            for (int i = 0; i < mGroup.Length; i++)
                mGroup[i].toggleGroup = mGroup.Where((_, j) => j != i).Select(b => b.GameObject).ToArray();
        });
        mHost.LoadScene("Buttons");
        mHost.Step();
    }

    public void Dispose() => mHost.Dispose();

    private bool[] Lit => mGroup.Select(b => b.isToggled).ToArray();

    [Theory]
    [InlineData(true, new[] { true, true, false }, new[] { true, false, false })]   // lit partners go grey
    [InlineData(false, new[] { false, true, false }, new[] { false, true, true })]  // grey partners are lit
    public void ToggleOthersFlipsOnlyThePartnersInTheNamedState(bool para, bool[] before, bool[] after)
    {
        for (int i = 0; i < mGroup.Length; i++)
            mGroup[i].toggle(before[i]);
        mGroup[0].toggleOthers(para);
        Assert.Equal(after, Lit);
    }

    [Fact]
    public void AFlashLightsTheButtonFor700MillisecondsAndLeavesItGrey()
    {
        mGroup[0].toogleClick(true);
        Assert.True(mGroup[0].isToggled);
        mHost.StepSeconds(0.6);
        Assert.True(mGroup[0].isToggled);
        mHost.StepSeconds(0.2);
        Assert.False(mGroup[0].isToggled);
    }
}
