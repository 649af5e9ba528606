/*
 * Forwards each query to the InputState of the current engine, so scripts can read input without
 * holding a reference to it. No value is cached here: the answers change only when that state
 * takes its next frame, and each call looks the engine up again through EngineCore.Current. The
 * mouse-button queries map button 0 to the pointer flags, which follow finger 0.
 */
namespace SlotKiosk.Engine;

/// <summary>The current engine's input snapshot, for scripts.</summary>
public static class Input
{
    /// <summary>Desktop: Escape.</summary>
    public const Key BackKey = Key.Escape;

    /// <summary>Desktop: F1.</summary>
    public const Key MenuKey = Key.F1;

    /// <summary>Desktop: Home.</summary>
    public const Key HomeKey = Key.Home;

    private static InputState State => EngineCore.Current.Input;

    public static int TouchCount => State.TouchCount;

    public static IReadOnlyList<Touch> Touches => State.Touches;

    public static Touch GetTouch(int index) => State.GetTouch(index);

    public static Vector2 PointerPosition => State.PointerPosition;

    /// <summary>Only the primary (left) button exists; other buttons are never down.</summary>
    public static bool GetMouseButtonDown(int button) => button == 0 && State.PointerDown;

    public static bool GetMouseButton(int button) => button == 0 && State.PointerHeld;

    /// <summary>
    /// Also true when finger 0 was canceled, because PointerUp covers both endings.
    /// </summary>
    public static bool GetMouseButtonUp(int button) => button == 0 && State.PointerUp;

    public static bool GetKey(Key key) => State.GetKey(key);

    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);

    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);

    public static bool AnyKey => State.AnyKey;

    public static bool AnyKeyDown => State.AnyKeyDown;

    public static string TypedText => State.TypedText;

    public static float ScrollDelta => State.ScrollDelta;
}
