/*
 * Samples the detail view's flare once a second over 20 simulated seconds and checks its reach,
 * its curve and that it goes on moving.
 */
using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Tests.Lobby.Detail;

public sealed class DetailFlareTests
{
    [Fact]
    public void TheFlareKeepsDriftingWithinItsReachAlongItsCurve()
    {
        using var rig = new DetailHost();
        Transform flare = rig.Host.FindAny(FlarePath)!.Transform;
        var seen = new List<float>();
        for (int i = 0; i < 20; i++)
        {
            rig.Host.StepSeconds(1);
            float x = flare.Position.X, localX = flare.LocalPosition.X;
            // The curve is flatter on the left: the world x picks the factor, while the sine below
            // takes the local x.
            float k = x <= 0 ? 0.13f : 0.24f;
            Assert.InRange(x, -0.45f, 0.45f);
            Assert.Equal(0.58f + MathF.Sin(MathF.Abs(localX) * k), flare.LocalPosition.Y, 4);
            seen.Add(x);
        }
        // After its first 6 s drift it sets off again, and again.
        List<float> later = seen.Skip(7).ToList();
        Assert.True(later.Max() - later.Min() > 0.01f);
    }

    private const string FlarePath = "detailView/framePanel/flareHolder/flare";
}
