namespace SlotKiosk.Presentation.Frontend;

/// <summary>A frame that rides on a scatter symbol, one unit towards the viewer, and takes over its colour.</summary>
public sealed class ScatterWinFrame : Behaviour
{
    public GameObject? scatterObj;

    protected override void OnFrame()
    {
        if (!IsAlive(scatterObj))
            return;
        Transform.Position = scatterObj!.Transform.Position - new Vector3(0, 0, 1);
        var frameMaterial = GetComponent<Renderer>()?.Material;
        var symbolMaterial = scatterObj.GetComponent<Renderer>()?.Material;
        if (frameMaterial is not null && symbolMaterial is not null)
            frameMaterial.SetColor(Material.ColorProperty, symbolMaterial.GetColor(Material.ColorProperty));
    }
}
