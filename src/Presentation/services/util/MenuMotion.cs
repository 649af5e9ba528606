namespace SlotKiosk.Presentation.Services;

/// <summary>
/// What the high-score and share menus share: windows and covers slide vertically in local coordinates on real
/// time (the game may have stopped its clock), widgets are shown or hidden, and touch areas switched.
/// </summary>
internal static class MenuMotion
{
    public const float MoveSeconds = 0.4f;
    public const string Ease = "easeInOutCubic";

    public static void MoveTo(GameObject? obj, float localY, string? onComplete = null, GameObject? callbackTarget = null)
    {
        if (!EngineObject.IsAlive(obj))
            return;
        var at = obj!.Transform.LocalPosition;
        Tweens.MoveTo(obj, new Vector3(at.X, localY, at.Z), new TweenOptions
        {
            Duration = MoveSeconds,
            Ease = Ease,
            IgnoreTimeScale = true,
            Local = true,
            OnComplete = onComplete,
            CallbackTarget = callbackTarget,
        });
    }

    /// <summary>Stops the object's moves and puts it at the position at once.</summary>
    public static void PlaceAt(GameObject? obj, float localY)
    {
        if (!EngineObject.IsAlive(obj))
            return;
        Tweens.Stop(obj!);
        var at = obj!.Transform.LocalPosition;
        obj.Transform.LocalPosition = new Vector3(at.X, localY, at.Z);
    }

    public static void SetTouchAreasUnder(GameObject? root, bool enabled)
    {
        if (!EngineObject.IsAlive(root))
            return;
        foreach (var area in root!.GetComponentsInChildren<Collider>(includeInactive: true))
            area.Enabled = enabled;
    }

    public static void Show(UIWidget? widget, bool shown)
    {
        if (EngineObject.IsAlive(widget))
            widget!.Enabled = shown;
    }

    public static void SetTouch(UIWidget? widget, bool enabled)
    {
        if (EngineObject.IsAlive(widget) && EngineObject.IsAlive(widget!.TouchArea))
            widget.TouchAreaEnabled = enabled;
    }

    /// <summary>An active and a greyed sprite of one button: the active one shown and touchable, or the greyed one.</summary>
    public static void SetButton(UISprite? active, UISprite? greyed, bool enabled)
    {
        Show(active, enabled);
        SetTouch(active, enabled);
        Show(greyed, !enabled);
    }
}
