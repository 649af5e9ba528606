namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// Makes a game scene's atlas object (<see cref="SceneAtlas"/> finds it by its name): the texture atlas filled and the
/// frame animations over it applied while the object is still off, so that nothing sees it half made.
/// </summary>
public static class SceneAtlasObject
{
    /// <summary>
    /// The object <paramref name="objectName"/> with a texture atlas that <paramref name="fill"/> fills and the
    /// animations that <paramref name="animationsOf"/> gives over that atlas, in their order.
    /// </summary>
    public static GameObject Create(string objectName, Func<TexAtlasScript, TexAtlasScript> fill,
        Func<TexAtlasScript, IEnumerable<FrameAniContainerScript.AniProperties>> animationsOf)
    {
        var obj = new GameObject(objectName);
        obj.SetActive(false);
        TexAtlasScript atlas = fill(obj.AddComponent<TexAtlasScript>());
        FrameAniContainerScript animations = obj.AddComponent<FrameAniContainerScript>();
        animations.Animations.AddRange(animationsOf(atlas));
        animations.Apply();
        obj.SetActive(true);
        return obj;
    }
}
