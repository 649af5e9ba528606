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

    /// <summary>In front of everything a scene's pixel camera draws (it stands at -100 and sees from -99 on).</summary>
    public const float FrontZ = -95;

    /// <summary>The sign of a game with the framework's panel: over the reels' lower rows, on the panel's layer.</summary>
    public static CreditLimitNotice? ShowOverPanel()
    {
        if (DandBScript.GetTransform() is not { } panel)
            return null;
        return Show(panel.GameObject.Layer, new Vector3(panel.Position.X, panel.Position.Y + 330, FrontZ));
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
        DebugScript.Log(FormattableString.Invariant($"credit limit notice shown at {at.X:0},{at.Y:0},{at.Z:0} on layer {layer}"));
        return root.AddComponent<CreditLimitNotice>();
    }

    protected override void OnFrame()
    {
        mShownFor += Time.DeltaTime;
        if (mShownFor >= ShownSeconds)
            Destroy(GameObject);
    }
}
