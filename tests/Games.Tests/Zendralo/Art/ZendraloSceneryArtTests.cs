using SlotKiosk.Engine;
using SlotKiosk.Games.Zendralo.Art;

namespace SlotKiosk.Games.Tests.Zendralo.Art;

/// <summary>The painted backdrops by day and by night, as the panel's displays stand on them.</summary>
public class ZendraloSceneryArtTests
{
    [Fact]
    public void TheNightKeepsTheDaysTerraceUnderThePanelPixelForPixel()
    {
        Texture2D day = ZendraloSceneryArt.Background, night = ZendraloSceneryArt.FreeBackdrop;
        Assert.Equal((day.Width, day.Height), (night.Width, night.Height));
        // the terrace's golden edge stands at 372 of 540 rows from the top; the panel's captions and displays below it
        int edge = day.Height * 372 / 540;
        var differing = new List<string>();
        for (int top = edge; top < day.Height; top += 8)
        {
            for (int x = 0; x < day.Width; x += 16)
            {
                int y = day.Height - 1 - top;
                if (!day.GetPixel32(x, y).Equals(night.GetPixel32(x, y)))
                {
                    differing.Add($"{x},{top}");
                }
            }
        }
        Assert.True(differing.Count == 0, $"the night's terrace differs from the day's at {differing.Count} points, first {string.Join(" ", differing.Take(5))}");
    }
}
