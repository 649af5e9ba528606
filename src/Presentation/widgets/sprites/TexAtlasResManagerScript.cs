namespace SlotKiosk.Presentation.Widgets;

/// <summary>Keeps an atlas's texture loaded for as long as this component lives, whether or not a sprite shows it.</summary>
public sealed class TexAtlasResManagerScript : Behaviour
{
    public TexAtlasScript? TexAtlas;

    protected override void OnCreate()
    {
        if (!IsAlive(TexAtlas))
            return;
        TexAtlas!.ResManager = GameObject;
        TexAtlas.LoadResources(false);
    }

    protected override void OnDestroying()
    {
        if (IsAlive(TexAtlas))
            TexAtlas!.UnloadResources();
    }
}
