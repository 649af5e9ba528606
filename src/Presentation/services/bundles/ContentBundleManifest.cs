/*
 * Reads and checks the manifest of a content bundle. Parse is the only way to get an instance and
 * returns null with a reason as soon as something does not fit. IsPlainName checks the scene names
 * here and also serves ContentBundleCache for the names of zip entries.
 */
using System.Text.Json;

namespace SlotKiosk.Presentation.Services;

/// <summary>
/// The "manifest.json" of a content bundle: {"version": 7, "scenes": ["Name", ...]}. Anything beyond those two
/// members, a scene name that could be a path, or a scene listed twice makes the manifest unreadable.
/// </summary>
public sealed class ContentBundleManifest
{
    public const string EntryName = "manifest.json";

    ContentBundleManifest(int version, IReadOnlyList<string> scenes)
    {
        Version = version;
        Scenes = scenes;
    }

    public int Version { get; }

    public IReadOnlyList<string> Scenes { get; }

    /// <summary>The manifest, or null with the reason in <paramref name="error"/>.</summary>
    public static ContentBundleManifest? Parse(string json, out string error)
    {
        error = "";
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                return Refuse("the manifest is no object", out error);
            // Stays 0 when the manifest has no version; ContentBundleCache.Open then accepts it
            // only if asked for version 0.
            int version = 0;
            List<string>? scenes = null;
            foreach (var member in root.EnumerateObject())
            {
                switch (member.Name)
                {
                    // A number that is no 32-bit integer, such as 7.5, fails this condition and is
                    // refused by the default case.
                    case "version" when member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out version):
                        break;
                    case "scenes" when member.Value.ValueKind == JsonValueKind.Array:
                        scenes = [];
                        foreach (var scene in member.Value.EnumerateArray())
                        {
                            // Anything but a string becomes an empty name, which IsPlainName
                            // rejects, so one test covers both.
                            var name = scene.ValueKind == JsonValueKind.String ? scene.GetString() ?? "" : "";
                            if (!IsPlainName(name) || scenes.Contains(name, StringComparer.Ordinal))
                                return Refuse("the manifest names something other than a scene", out error);
                            scenes.Add(name);
                        }
                        break;
                    // Known members with a value of the wrong kind end up here too, because their
                    // conditions did not hold.
                    default:
                        return Refuse("the manifest holds an unknown or malformed member \"" + member.Name + "\"", out error);
                }
            }
            // Only a missing list is refused; an empty one passes and gives a bundle that holds no
            // scenes.
            if (scenes is null)
                return Refuse("the manifest names no scenes", out error);
            return new ContentBundleManifest(version, scenes);
        }
        catch (JsonException)
        {
            return Refuse("the manifest is no JSON", out error);
        }
    }

    /// <summary>A name without path separators, "..", control characters or surrounding blanks.</summary>
    public static bool IsPlainName(string name) =>
        name.Length > 0 && name.Trim() == name && !name.Contains("..", StringComparison.Ordinal)
        && name.IndexOfAny(['/', '\\', ':']) < 0 && !name.Any(char.IsControl);

    public override string ToString() =>
        "version " + Version.ToString(CultureInfo.InvariantCulture) + ", scenes " + string.Join(", ", Scenes);

    /// <summary>
    /// Returns null in the manifest's type, so that Parse can set the reason and leave in one
    /// statement.
    /// </summary>
    static ContentBundleManifest? Refuse(string reason, out string error)
    {
        error = reason;
        return null;
    }
}
