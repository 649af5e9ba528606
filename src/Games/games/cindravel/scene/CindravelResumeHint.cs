using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Cindravel;

/// <summary>
/// The sign over the reels of a feature restored in its middle: it goes on only on a Start press, which a feature
/// that never stopped does not ask for, so the sign says so and how many re-spins are left.
/// </summary>
public sealed class CindravelResumeHint : Behaviour
{
    public const string ObjectName = "ResumeHint";
    public const string PressText = "START drücken";

    public TextMesh? Count;

    /// <summary>The sign over the window with the re-spins still to come.</summary>
    public static CindravelResumeHint Build(GameObject parent, Vector3 at, int layer)
    {
        var root = new GameObject(ObjectName, parent);
        root.Transform.Position = at;
        SceneQuads.Quad("Plate", null, 560, 130, Vector3.Zero, root, new Color(0.05f, 0.03f, 0.12f, 0.88f));
        CindravelResumeHint hint = root.AddComponent<CindravelResumeHint>();
        hint.Count = SceneQuads.Text("Count", "", 30, new Vector3(0, 28, -0.1f), new Color(1, 0.84f, 0.32f), root);
        SceneQuads.Text("Press", PressText, 44, new Vector3(0, -24, -0.1f), Color.White, root);
        root.SetLayerRecursively(layer);
        root.SetActive(false);
        return hint;
    }

    public static string CountText(int reSpins) => reSpins == 1 ? "Noch 1 Raketen-Drehung" : $"Noch {reSpins} Raketen-Drehungen";

    public void Show(int reSpins)
    {
        if (Count is not null)
        {
            Count.Text = CountText(reSpins);
        }
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);
}
