using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace tazmet;

/// <summary>The scene's own controls: while the spin area over the reels is touched, the game hears it every frame.</summary>
public sealed class TazmetController : Behaviour
{
    public Tazmet? tazmet;
    public OnButtonScript? spinArea;

    protected override void OnFrame()
    {
        if (tazmet != null && spinArea is { ButtonPressedFlag: true })
        {
            tazmet.onTouchSpin();
        }
    }
}
