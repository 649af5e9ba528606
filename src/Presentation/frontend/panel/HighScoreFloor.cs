using System.Reflection;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// The points of place 10 of the high-score list, read from the high-score menu's static "msLowestScore" by name, so
/// the panel builds whether or not the menu is part of the app. Without the menu no score ranks.
/// </summary>
internal static class HighScoreFloor
{
    static readonly Lazy<MemberInfo?> msMember = new(FindMember);

    public static long? LowestScore => msMember.Value switch
    {
        FieldInfo info => Convert.ToInt64(info.GetValue(null)),
        PropertyInfo property => Convert.ToInt64(property.GetValue(null)),
        _ => null,
    };

    static MemberInfo? FindMember()
    {
        var type = typeof(HighScoreFloor).Assembly.GetTypes().FirstOrDefault(t => t.Name == "zyq_highScoreMenuScript");
        const BindingFlags flags = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        return (MemberInfo?)type?.GetField("msLowestScore", flags) ?? type?.GetProperty("msLowestScore", flags);
    }
}
