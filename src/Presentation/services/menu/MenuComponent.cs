using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Services;

/// <summary>
/// Reaches a menu component of the drop-down's object by its class name (the high-score and share menus), so the
/// drop-down works whether or not a scene carries them: a missing menu is never on screen and ignores calls.
/// </summary>
internal static class MenuComponent
{
    public static Component? Find(GameObject? obj, string className) =>
        EngineObject.IsAlive(obj) ? obj!.GetComponent(className) : null;

    public static bool IsOnScreen(Component? menu) =>
        EngineObject.IsAlive(menu) && MemberAccess.TypeOf(menu!, "isOnScreen") == typeof(bool)
        && MemberAccess.Get(menu!, "isOnScreen") is true;

    public static void Call(Component? menu, string methodName, object? argument = null)
    {
        if (EngineObject.IsAlive(menu))
            MethodLookup.Invoke(menu!, methodName, argument is null ? MessageArgument.None : MessageArgument.Of(argument));
    }
}
