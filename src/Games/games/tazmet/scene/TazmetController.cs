using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace tazmet;

/// <summary>
/// The scene's own controls: while the spin area over the reels is touched, the game hears it every frame. It also
/// draws the game's button lights around the panel's buttons, the label over the credit display, and shows the line
/// button in the base game only.
/// </summary>
public sealed class TazmetController : Behaviour
{
    public Tazmet? tazmet;
    public TazmetAnimTable? animTable;
    public GameObject? kvqButton;
    public MeshRenderer? redButtonFlash, blackButtonFlash, spinButtonFlash, autoSpinButtonFlash;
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
        bool lit = tazmet.GetButtonFlashTime() > 0.5f;
        Light(autoSpinButtonFlash, tazmet.FlashAutoSpinButton(), true);
        Light(spinButtonFlash, tazmet.FlashSpinButton(), lit);
        Light(redButtonFlash, tazmet.FlashRedButton(), lit);
        Light(blackButtonFlash, tazmet.FlashBlackButton(), lit);
        ShowKvqButton(tazmet.gameMode == Tazmet.eGameMode.Base);
    }

    /// <summary>The line count changes in the base game only; in free games its button is not drawn.</summary>
    private void ShowKvqButton(bool shown)
    {
        foreach (Renderer renderer in kvqButton?.GetComponentsInChildren<Renderer>(true) ?? [])
        {
            renderer.Enabled = shown;
        }
    }

    private static void Light(MeshRenderer? overlay, bool on, bool lit)
    {
        if (overlay == null)
        {
            return;
        }
        overlay.Enabled = on;
        overlay.SharedMaterial!.Color = new Color(1, 1, 1, lit ? 1 : 0);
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
