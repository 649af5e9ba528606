namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// A game's scene catalogue that also paints the game's picture for the lobby: the games box and the games-info
/// list show it under the game's name. A catalogue without it gets the lobby's plain picture of its title.
/// </summary>
public interface IGameTeaserSource
{
    /// <summary>The game's name as the lobby's game list and the games-info table write it.</summary>
    string TeaserGameName { get; }

    /// <summary>Paints the picture over the whole painter (its size differs between the lobby's boxes).</summary>
    void PaintTeaser(Painter painter);
}
