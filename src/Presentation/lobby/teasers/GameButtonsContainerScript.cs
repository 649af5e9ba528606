namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// Holds the game-button pictures of the lobby on the scene object "GameButtonsContainer"; each texture is named
/// like the picture name in the game list, which is how the game teasers find theirs.
/// </summary>
public sealed class GameButtonsContainerScript : Behaviour
{
    public const string ObjectName = "GameButtonsContainer";

    public Texture2D?[] GameButtons = [];

    /// <summary>Makes "GameButtonsContainer" in the current scene holding the painted picture of every listed game.</summary>
    public static GameButtonsContainerScript Build()
    {
        ResourceRegistry registry = ResourceRegistry.Current;
        LobbyTeaserArt.Register(registry);
        var obj = new GameObject(ObjectName);
        GameButtonsContainerScript container = obj.AddComponent<GameButtonsContainerScript>();
        container.GameButtons = LobbyDataResources.GameNames
            .Select(name => registry.Load<Texture2D>(LobbyTeaserArt.PictureName(name)))
            .ToArray();
        return container;
    }
}
