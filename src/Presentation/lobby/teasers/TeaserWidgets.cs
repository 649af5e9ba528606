/*
 * Builds the sprites, textures and labels of teaser templates. The public methods let Add create
 * the placed child object with its widget and then set what is particular to their kind.
 */
namespace SlotKiosk.Presentation.Lobby;

/// <summary>The widgets teaser templates are made of, each on its own child object, in group units.</summary>
public static class TeaserWidgets
{
    /// <summary>A sliced sprite of the teasers' atlas.</summary>
    public static UISprite Sliced(string name, GameObject parent, string sprite, Vector3 position, float width, float height, int depth)
    {
        UISprite widget = Add<UISprite>(name, parent, position, depth);
        widget.Atlas = UIAtlas.Load(TeaserGroupArt.AtlasName);
        widget.SpriteName = sprite;
        widget.Type = UISpriteType.Sliced;
        widget.Width = width;
        widget.Height = height;
        return widget;
    }

    /// <summary>
    /// Assigns no picture; the caller sets the texture on the widget it gets back.
    /// </summary>
    public static UITexture Picture(string name, GameObject parent, Vector3 position, float width, float height, int depth)
    {
        UITexture widget = Add<UITexture>(name, parent, position, depth);
        widget.Width = width;
        widget.Height = height;
        return widget;
    }

    /// <summary>
    /// The label comes back without a text, so the caller has to fill it in.
    /// </summary>
    public static UILabel Text(string name, GameObject parent, Vector3 position, int fontSize, UIPivot pivot, Color color, int depth)
    {
        UILabel label = Add<UILabel>(name, parent, position, depth);
        label.Pivot = pivot;
        label.FontSize = fontSize;
        label.Color = color;
        return label;
    }

    /// <summary>
    /// The position goes to the new object and is relative to the parent, while the depth goes to
    /// the widget, as it orders the drawing.
    /// </summary>
    private static T Add<T>(string name, GameObject parent, Vector3 position, int depth) where T : UIWidget
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = position;
        T widget = obj.AddComponent<T>();
        widget.Depth = depth;
        return widget;
    }
}
