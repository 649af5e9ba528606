namespace SlotKiosk.Presentation.Services;

/// <summary>
/// How an in-game drop-down moves: its panel slides between the open, closed and disabled heights and its triangle
/// tab turns, both locally and in real time, so the menu works while a time scale of 0 pauses the game.
/// </summary>
public static class DropDownSlide
{
    public const float OpenPosition = 1f;
    public const float ClosedPosition = 78f;
    public const float DisabledPosition = 150f;
    const float MoveSeconds = 0.25f;
    const float TurnSeconds = 0.2f;
    const string Ease = "easeInOutCubic";

    public static void Open(UIPanel? panel, UISprite? tab)
    {
        Move(panel, OpenPosition);
        Turn(tab, 0);
    }

    public static void Close(UIPanel? panel, UISprite? tab)
    {
        StopMoving(panel);
        Move(panel, ClosedPosition);
        Turn(tab, 180);
    }

    /// <summary>Slides the closed panel out of view; its tab (found under the panel) takes no touch.</summary>
    public static void Disable(UIPanel? panel, Transform? tab)
    {
        StopMoving(panel);
        Move(panel, DisabledPosition);
        SetTouchable(tab, false);
    }

    public static void Enable(UIPanel? panel, Transform? tab)
    {
        Move(panel, ClosedPosition);
        SetTouchable(tab, true);
    }

    /// <summary>Puts the panel at a height at once.</summary>
    public static void Place(UIPanel? panel, float y)
    {
        if (!EngineObject.IsAlive(panel))
            return;
        Vector3 p = panel!.Transform.LocalPosition;
        panel.Transform.LocalPosition = new Vector3(p.X, y, p.Z);
    }

    public static void Move(UIPanel? panel, float y)
    {
        if (!EngineObject.IsAlive(panel))
            return;
        Vector3 p = panel!.Transform.LocalPosition;
        Tweens.MoveTo(panel.GameObject, new Vector3(p.X, y, p.Z), Options(MoveSeconds));
    }

    public static void StopMoving(UIPanel? panel)
    {
        if (EngineObject.IsAlive(panel))
            Tweens.Stop(panel!.GameObject);
    }

    /// <summary>Turns the tab: 0 degrees points up (the menu open), 180 down.</summary>
    public static void Turn(UISprite? tab, float degrees)
    {
        if (EngineObject.IsAlive(tab))
            Tweens.RotateTo(tab!.GameObject, new Vector3(0, 0, degrees), Options(TurnSeconds));
    }

    /// <summary>Whether the tab found under the panel takes touches.</summary>
    public static void SetTouchable(Transform? tab, bool touchable)
    {
        if (EngineObject.IsAlive(tab) && tab!.GameObject.GetComponent<UIWidget>() is { } widget)
            widget.TouchAreaEnabled = touchable;
    }

    /// <summary>
    /// Pulses the closed tab's red between 0.3 and 1 and back, in real time: the tween calls the owner's
    /// <paramref name="onUpdate"/> with the value, which gives it to <see cref="PulseColour"/>.
    /// </summary>
    public static void Pulse(GameObject owner, string onUpdate) =>
        Tweens.ValueTo(owner, 0.3f, 1f, new TweenOptions
        {
            Name = "pulse",
            Duration = 1f,
            Loop = TweenLoop.PingPong,
            IgnoreTimeScale = true,
            CallbackTarget = owner,
            OnUpdate = onUpdate,
        });

    public static Color PulseColour(float red) => new(red, 0.3f, 0.3f, 1f);

    static TweenOptions Options(float seconds) =>
        new() { Duration = seconds, Ease = Ease, Local = true, IgnoreTimeScale = true };
}
