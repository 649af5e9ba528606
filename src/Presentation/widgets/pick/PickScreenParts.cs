namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// What a pick screen is made of: the places it covers, the game's own cover and what the game shows under the
/// places once one is picked. Times and sounds are the game's; a time-out of 0 waits for the touch for ever.
/// </summary>
public sealed class PickScreenParts
{
    /// <summary>World positions of the covered places, in the order the game counts them.</summary>
    public required IReadOnlyList<Vector3> Places { get; init; }

    /// <summary>Makes the cover of place i under the object it is given (the screen adds collider and button).</summary>
    public required Func<GameObject, int, GameObject> MakeCover { get; init; }

    /// <summary>Size of a cover's touch area.</summary>
    public required Vector2 TouchSize { get; init; }

    /// <summary>Called once with the picked place: the game puts what lies under every place.</summary>
    public required Action<int> Reveal { get; init; }

    /// <summary>The picked cover's press look, started as it is picked; null for none.</summary>
    public Action<GameObject>? Pressed { get; init; }

    /// <summary>From the covers' appearance to the first touch that counts.</summary>
    public float ArmSeconds { get; init; } = 0.2f;

    /// <summary>After this long without a touch a place is picked at random; 0 or less never.</summary>
    public float TimeoutSeconds { get; init; }

    /// <summary>How long the picked cover stays for its press look before the others fade.</summary>
    public float PressSeconds { get; init; } = 0.8f;

    /// <summary>How long the covers not picked take to fade away.</summary>
    public float FadeSeconds { get; init; } = 1.5f;

    /// <summary>Looped while the screen waits for the touch; empty for none.</summary>
    public string WaitSound { get; init; } = "";

    /// <summary>What the player is to do, shown at <see cref="HintAt"/> while the screen waits for the touch; empty for none.</summary>
    public string Hint { get; init; } = "";

    /// <summary>World position of the hint's centre.</summary>
    public Vector3 HintAt { get; init; }

    /// <summary>Played as a place is picked; empty for none.</summary>
    public string PickSound { get; init; } = "";
}
