namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// What a game's free-game banner is made of: the names of its objects, the atlas and texture names of its plate
/// and text, and the digit display it puts under the plate. The names are the game's own, so the game finds the
/// objects the way it always has (by name or through the banner's fields).
/// </summary>
public sealed class FreeGameBannerParts
{
    /// <summary>Name of the banner object, which carries the plate sprite.</summary>
    public required string Name { get; init; }

    /// <summary>The atlas the plate and the text take their textures from.</summary>
    public required TexAtlasScript Atlas { get; init; }

    public required string PlateTexture { get; init; }

    /// <summary>Name of the text object under the plate.</summary>
    public required string TextName { get; init; }

    public required string TextTexture { get; init; }

    /// <summary>Local position of the text; slightly in front of the plate so the plate never hides it.</summary>
    public Vector3 TextPosition { get; init; } = new(0, 0, -0.1f);

    /// <summary>
    /// Makes the number display under the banner object it is given, with the game's name and look, for example
    /// <c>banner => SpriteDigitsFactory.Create("BannerDigit", banner, 3, strip)</c>.
    /// </summary>
    public required Func<GameObject, SpriteDigitsScript> MakeNumber { get; init; }

    /// <summary>Local position of the number display.</summary>
    public Vector3 NumberPosition { get; init; } = new(0, 0, -0.1f);
}
