namespace SlotKiosk.Presentation.Widgets;

/// <summary>Fades its own object in to full opacity, one opacity unit per second of game time, when the scene starts.</summary>
public sealed class GroupScript : Behaviour
{
    public Material? thisMaterial;
    public float alpha;

    protected override void OnStart()
    {
        if (GetComponent<Renderer>() is { } renderer && renderer.Material is { } material)
            StartRoutine(FadeInCoR(material));
    }

    private IEnumerator FadeInCoR(Material material)
    {
        thisMaterial = material;
        alpha = material.GetColor(Material.ColorProperty).A;
        while (IsAlive(material) && material.GetColor(Material.ColorProperty).A != 1)
        {
            alpha = Maths.MoveTowards(alpha, 1, Time.DeltaTime);
            material.SetColor(Material.ColorProperty, new Color(1, 1, 1, alpha));
            yield return null;
        }
    }
}
