/*
 * Sorts scenes for SceneList's name lists; UNKNOWN, the default, enters neither.
 */
namespace SlotKiosk.Presentation.Services;

public enum SceneType
{
    UNKNOWN = 0,
    APP = 1,
    BUNDLE = 2,
}
