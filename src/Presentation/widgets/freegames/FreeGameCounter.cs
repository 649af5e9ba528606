namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// The round/total display of a free-game series, on the object that holds the digit displays (a game's
/// statistics object, or one made by <see cref="Build"/> from the game's templates). The displays are found by the
/// game's names anywhere under this object: each object of that name shows the value on its own digit display or,
/// without one, on the first below it. A game whose round digits come from a template names them as the copies are
/// named (template name + "(Clone)"). A name no object carries changes nothing.
/// </summary>
public sealed class FreeGameCounter : Behaviour
{
    public string RoundDigitsName = "";
    public string TotalDigitsName = "";

    /// <summary>
    /// Makes the object <paramref name="name"/> under <paramref name="parent"/> with copies of the named templates
    /// as its children, where the templates stand, and a counter for the two display names on it.
    /// </summary>
    public static FreeGameCounter Build(string name, GameObject? parent, string roundDigitsName, string totalDigitsName,
        params string[] templateNames)
    {
        var root = new GameObject(name, parent);
        foreach (string template in templateNames)
            GameObject.Instantiate(SceneManager.Template(template), root.Transform, keepWorldPose: true);
        FreeGameCounter counter = root.AddComponent<FreeGameCounter>();
        counter.RoundDigitsName = roundDigitsName;
        counter.TotalDigitsName = totalDigitsName;
        return counter;
    }

    /// <summary>The round set last (a counting display's target); 0 without a round display.</summary>
    public long Round => FirstValue(RoundDigitsName);

    /// <summary>The total set last (a counting display's target); 0 without a total display.</summary>
    public long Total => FirstValue(TotalDigitsName);

    public void SetRound(long round) => SetAll(RoundDigitsName, round);

    public void SetTotal(long total) => SetAll(TotalDigitsName, total);

    /// <summary>
    /// Adds <paramref name="games"/> to the total one at a time: plays <paramref name="stepSound"/> (a name of the
    /// scene's sound set; empty for none) and adds 1, then <paramref name="stepSeconds"/> of game time later the
    /// next, and waits <paramref name="stepSeconds"/> after the last, so the count takes games x stepSeconds.
    /// </summary>
    public IEnumerator AddToTotalCoR(int games, float stepSeconds, string stepSound = "")
    {
        for (int i = 0; i < games; i++)
        {
            if (i > 0)
                yield return new WaitSeconds(stepSeconds);
            if (stepSound.Length > 0)
                SoundsScript.Play(stepSound);
            SetTotal(Total + 1);
        }
        if (games > 0)
            yield return new WaitSeconds(stepSeconds);
    }

    private long FirstValue(string displayName) => Displays(displayName).FirstOrDefault()?.Value ?? 0;

    private void SetAll(string displayName, long value)
    {
        foreach (SpriteDigitsScript display in Displays(displayName))
            display.Value = value;
    }

    private IEnumerable<SpriteDigitsScript> Displays(string displayName) =>
        string.IsNullOrEmpty(displayName)
            ? []
            : Below(Transform).Where(node => node.GameObject.Name == displayName)
                .Select(node => node.GameObject.GetComponentInChildren<SpriteDigitsScript>(includeInactive: true))
                .OfType<SpriteDigitsScript>();

    private static IEnumerable<Transform> Below(Transform node) =>
        node.Cast<Transform>().SelectMany(child => Below(child).Prepend(child));
}
