using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace tazmet;

/// <summary>
/// The scene's own controls: while the spin area over the reels is touched, the game hears it every frame. It also
/// draws the label over the credit display.
/// </summary>
public sealed class TazmetController : Behaviour
{
    public Tazmet? tazmet;
    public TazmetAnimTable? animTable;
    public MeshRenderer? HudCreditText;
    public OnButtonScript? spinArea;

    protected override void OnFrame()
    {
        if (tazmet == null)
        {
            return;
        }
        if (spinArea is { ButtonPressedFlag: true })
        {
            tazmet.onTouchSpin();
        }
        ShowCreditLabel(tazmet.creditToWin != 0 || tazmet.counter.targetCreditToWin != 0 ? "win" : "credit");
    }

    private void ShowCreditLabel(string frame)
    {
        if (HudCreditText?.SharedMaterial is not { } material || animTable == null)
        {
            return;
        }
        Vector2 offset = default, scale = default, size = default, spriteSize = default;
        Texture? image = null;
        bool rotate = false;
        animTable.getAnimData(852, frame, 0, out _, ref offset, ref scale, ref size, ref spriteSize, ref image, ref rotate, false);
        material.MainTextureOffset = offset;
        material.MainTextureScale = scale;
        material.MainTexture = image;
    }
}
