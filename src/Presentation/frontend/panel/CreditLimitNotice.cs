namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// The sign a game shows when it refuses a round at the top of what its credits can hold: a plate over the panel
/// that says why and what the player can do, gone after a few seconds or with the next refusal's own sign.
/// </summary>
public sealed class CreditLimitNotice : Behaviour
{
    public const string ObjectName = "CreditLimitNotice";
    public const string Title = "Höchstguthaben erreicht";
    public const string Reason = "Ein Gewinn dieser Runde könnte nicht mehr gebucht werden.";
    public const string Advice = "Bitte den Einsatz senken.";
    public const float ShownSeconds = 4;

    static readonly Color PlateColour = new(0.08f, 0.05f, 0.15f, 0.94f), TitleColour = new(1, 0.84f, 0.32f);

    float mShownFor;

    /// <summary>The sign of a framework game: above its panel, on the panel's layer.</summary>
    public static CreditLimitNotice? ShowOverPanel()
    {
        if (DandBScript.GetTransform() is not { } panel)
            return null;
        return Show(panel.GameObject.Layer, panel.Position + new Vector3(0, 330, -80));
    }

    /// <summary>The sign at a world point on a layer the game's cameras draw; a sign still shown gives way to it.</summary>
    public static CreditLimitNotice Show(int layer, Vector3 at)
    {
        foreach (CreditLimitNotice shown in GameObject.FindObjectsOfType<CreditLimitNotice>())
            Destroy(shown.GameObject);
        var root = new GameObject(ObjectName);
        root.Transform.Position = at;
        SceneQuads.Quad("Plate", null, 1000, 160, Vector3.Zero, root, PlateColour);
        SceneQuads.Text("Title", Title, 40, new Vector3(0, 42, -1), TitleColour, root);
        SceneQuads.Text("Reason", Reason, 24, new Vector3(0, -14, -1), Color.White, root);
        SceneQuads.Text("Advice", Advice, 24, new Vector3(0, -50, -1), Color.White, root);
        root.SetLayerRecursively(layer);
        return root.AddComponent<CreditLimitNotice>();
    }

    protected override void OnFrame()
    {
        mShownFor += Time.DeltaTime;
        if (mShownFor >= ShownSeconds)
            Destroy(GameObject);
    }
}
