/*
 * Assembles the Durvan feature's object tree in code and hands back its controller with the parts
 * wired in. Build makes the root inactive, adds the controller, creates the offer and the outcome
 * parts, fills the controller's fields and only then activates the root, so the controller does
 * not stand in an active tree with empty fields. The shown-at-will parts keep their own inactive
 * flag, so activating the root does not show them.
 */
using SlotKiosk.Games.Nuvorim.Art;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>
/// The object "DurvanFeature" with its parts: the offer (plate, price, buy button "StartDurvanFeatureBtn") and the
/// outcome banner (animation, the nine-free-games overlay, the free-game panel, the credit panel with its display).
/// </summary>
public static class NvrmDurvanParts
{
    public static NvrmDurvanFeatureControllerScript Build(GameObject receiver)
    {
        var root = new GameObject("DurvanFeature") { Layer = NuvorimScene.Layout.ReelsLayer };
        root.SetActive(false);
        NvrmDurvanFeatureControllerScript script = root.AddComponent<NvrmDurvanFeatureControllerScript>();
        Texture2D digits = FreeGameArt.Digits("nuvorim/durvan-digits", 40, 58);
        var at = new Vector3(0, NuvorimScene.ReelsY, NuvorimScene.BannerZ);

        GameObject offer = NuvorimScene.sprite("DurvanFeatureBanner", NvrmAtlasArt.Offer, at, null);
        // The offer was placed in the scene without a parent, so it is attached with the flag that
        // keeps its world position.
        offer.Transform.SetParent(root.Transform, true);
        SpriteDigitsScript price = SpriteDigitsFactory.Create("PriceDigits", offer, 6, digits, 0, d => d.HideUnusedDigitsFlag = true);
        price.Transform.LocalPosition = new Vector3(100, 20, -1);
        SceneQuads.Text("PriceLabel", "PREIS", 36, new Vector3(-170, 20, -1), Color.White, offer);
        GameObject buy = NuvorimScene.Button(NvrmReelGameScript.BuyName, NvrmAtlasArt.BuyOff, new Vector3(0, -110, -1), offer, receiver, NuvorimScene.BuyKey);
        buy.AddComponent<NvrmDurvanFeatureBtnHandlerScript>().FeatureBtnSpriteScript = buy.GetComponent<SpriteScript>();
        // Runs after the label, digits and button are attached; a child added later would miss
        // this layer.
        offer.SetLayerRecursively(NuvorimScene.Layout.ReelsLayer);
        offer.SetActive(false);

        // This holder stays active and only its parts are switched off, so activating one part is
        // enough to show it, whereas the offer is switched as a whole.
        var outcome = new GameObject("DurvanFeatureWinBanner", root) { Layer = NuvorimScene.Layout.ReelsLayer };
        outcome.Transform.Position = at;
        GameObject animation = NuvorimScene.sprite("OutcomeAnimation", NvrmAtlasArt.OutcomeFrameOf(0), Vector3.Zero, outcome);
        animation.SetActive(false);
        GameObject overlay = NuvorimScene.sprite("FreeGamesOverlay", NvrmAtlasArt.FreeGamesOverlay, new Vector3(0, 0, -1), outcome);
        overlay.SetActive(false);
        GameObject freeGames = NuvorimScene.sprite("FreeGamesPanel", NvrmAtlasArt.FreeGamesPanel, new Vector3(0, -200, -2), outcome);
        freeGames.SetActive(false);
        // Shares its position with the free-game panel, so the two would overlap if shown
        // together.
        GameObject win = NuvorimScene.sprite("WinPanel", NvrmAtlasArt.WinPanel, new Vector3(0, -200, -2), outcome);
        SpriteDigitsScript winDigits = SpriteDigitsFactory.Create("WinDigits", win, 6, digits, 0, d => d.HideUnusedDigitsFlag = true);
        winDigits.Transform.LocalPosition = new Vector3(100, 0, -1);
        win.SetLayerRecursively(NuvorimScene.Layout.ReelsLayer);
        win.SetActive(false);

        script.OfferBanner = offer;
        script.PriceDigits = price;
        script.OutcomeAnimation = animation.GetComponent<SpriteScript>();
        script.FreeGamesOverlay = overlay;
        script.FreeGamesPanel = freeGames;
        script.WinPanel = win;
        script.WinDigits = winDigits;
        root.SetActive(true);
        return script;
    }
}
