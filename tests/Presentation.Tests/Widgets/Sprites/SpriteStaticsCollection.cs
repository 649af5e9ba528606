namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

/// <summary>The touch pass, the button locks, the fade and the layer manager register statics: no parallel runs.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SpriteStaticsCollection
{
    public const string Name = "Sprite widget statics";
}
