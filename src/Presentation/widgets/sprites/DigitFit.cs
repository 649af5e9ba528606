using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// Shrinks a digit display evenly about its origin while its number takes more places than the display shows at
/// full size, so an amount past the box's digits is still shown whole; back at full size once it fits again.
/// </summary>
public sealed class DigitFit
{
    private float mScale = 1;

    /// <param name="display">The display's object, scaled about its origin.</param>
    /// <param name="places">The places the number takes.</param>
    /// <param name="fitPlaces">Places shown at full size; 0 leaves the display as it is.</param>
    public void Fit(Transform display, int places, int fitPlaces)
    {
        if (fitPlaces <= 0)
            return;
        float fit = places > fitPlaces ? fitPlaces / (float)places : 1;
        if (fit == mScale)
            return;
        Vector3 scale = display.LocalScale;
        float change = fit / mScale;
        display.LocalScale = new Vector3(scale.X * change, scale.Y * change, scale.Z);
        mScale = fit;
    }
}
