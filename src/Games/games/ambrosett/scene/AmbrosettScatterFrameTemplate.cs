/*
 * Registers the transparent quad that the win lines take as their default frame, drawn on the
 * reels' layer.
 */
using SlotKiosk.Games.Ambrosett.Art;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>The frame put round each CableCar before the lottery, as a template.</summary>
public static class AmbrosettScatterFrameTemplate
{
    public const string Name = "AmbrosettScatterFrame";

    public static void Register(TemplateRegistry templates)
    {
        // Building the scene again keeps the template already registered.
        if (!templates.Has(Name))
        {
            templates.Register(Name, root =>
            {
                // With a cell of 170 the quad measures 176, so it reaches slightly beyond the
                // symbol's cell.
                root.AddComponent<MeshFilter>().SharedMesh = QuadMesh.Create(AmbrosettScene.Layout.Cell + 6, AmbrosettScene.Layout.Cell + 6, new Rect(0, 0, 1, 1));
                root.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Transparent) { Name = Name, MainTexture = AmbrosettArt.ScatterFrame };
                root.Layer = AmbrosettScene.Layout.ReelsLayer;
            });
        }
    }
}
