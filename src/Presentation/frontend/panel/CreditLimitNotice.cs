namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// The sign a game shows at the top of what its credits can hold: a plate over the panel that says what happened
/// and what the player can do (a round refused before its stake, or a round without a stake whose win was booked
/// only up to the top), gone after a few seconds or with the next sign.
/// </summary>
public sealed class CreditLimitNotice : Behaviour
{
    public const string ObjectName = "CreditLimitNotice";
    public const string Title = "Höchstguthaben erreicht";
    public const string Reason = "Ein Gewinn dieser Runde könnte nicht mehr gebucht werden.";
    public const string Advice = "Bitte den Einsatz senken.";
    public const string LowestStakeAdvice = "Neu beginnen: „Alle Spiele zurücksetzen“ in den KIOSK-Einstellungen.";
    public const string WinCutReason = "Der Gewinn wurde nur bis zum Höchstguthaben gebucht.";
    public const string WinCutAdvice = "Mehr kann das Guthaben nicht fassen.";
    public const float ShownSeconds = 4;

    /// <summary>The sign's two lines under its title, and what it tells, as the log names it.</summary>
    public sealed record Wording(string Reason, string Advice, string Told);

    public static readonly Wording RoundRefused = new(Reason, Advice, "round refused");

    /// <summary>At the lowest stake no lower one is left to advise: only a new start of the games plays on.</summary>
    public static readonly Wording RoundRefusedAtLowestStake = new(Reason, LowestStakeAdvice, "round refused at the lowest stake");

    /// <summary>The refusal's wording for a round staked at the lowest stake the game offers or above it.</summary>
    public static Wording Refused(bool atLowestStake) => atLowestStake ? RoundRefusedAtLowestStake : RoundRefused;

    /// <summary>A free game or a gamble takes no stake, so it is played and its win booked up to the top.</summary>
    public static readonly Wording WinCut = new(WinCutReason, WinCutAdvice, "win cut");

    static readonly Color PlateColour = new(0.08f, 0.05f, 0.15f, 0.94f), TitleColour = new(1, 0.84f, 0.32f);

    float mShownFor;

    /// <summary>In front of everything a scene's pixel camera draws (it stands at -100 and sees from -99 on).</summary>
    public const float FrontZ = -95;

    /// <summary>The sign of a game with the framework's panel: over the reels' lower rows, on the panel's layer.</summary>
    public static CreditLimitNotice? ShowOverPanel(Wording? wording = null)
    {
        if (DandBScript.GetTransform() is not { } panel)
            return null;
        return Show(panel.GameObject.Layer, new Vector3(panel.Position.X, panel.Position.Y + 330, FrontZ), wording);
    }

    /// <summary>The sign at a world point on a layer the game's cameras draw; a sign still shown gives way to it.</summary>
    public static CreditLimitNotice Show(int layer, Vector3 at, Wording? wording = null)
    {
        wording ??= RoundRefused;
        foreach (CreditLimitNotice shown in GameObject.FindObjectsOfType<CreditLimitNotice>())
            Destroy(shown.GameObject);
        var root = new GameObject(ObjectName);
        root.Transform.Position = at;
        SceneQuads.Quad("Plate", null, 1000, 160, Vector3.Zero, root, PlateColour);
        SceneQuads.Text("Title", Title, 40, new Vector3(0, 42, -1), TitleColour, root);
        SceneQuads.Text("Reason", wording.Reason, 24, new Vector3(0, -14, -1), Color.White, root);
        SceneQuads.Text("Advice", wording.Advice, 24, new Vector3(0, -50, -1), Color.White, root);
        root.SetLayerRecursively(layer);
        DebugScript.Log(FormattableString.Invariant($"credit limit notice shown ({wording.Told}) at {at.X:0},{at.Y:0},{at.Z:0} on layer {layer}"));
        return root.AddComponent<CreditLimitNotice>();
    }

    protected override void OnFrame()
    {
        mShownFor += Time.DeltaTime;
        if (mShownFor >= ShownSeconds)
            Destroy(GameObject);
    }
}
