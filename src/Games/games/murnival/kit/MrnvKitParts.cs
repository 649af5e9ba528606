using SlotKiosk.Engine;

namespace murnival;

/// <summary>Builds the kit's pieces from its painted grids: sprites, digit displays and lamp buttons.</summary>
public static class MrnvKitParts
{
    public const string SpriteShader = "zyq/UnlitTransparentAlpha";

    /// <summary>
    /// A sprite of one row of <paramref name="frames"/> cells of <paramref name="texture"/>, each drawn
    /// <paramref name="width"/> by <paramref name="height"/> units. <paramref name="setUp"/> runs before its creation.
    /// </summary>
    public static MrnvSpriteScript Sprite(string name, GameObject? parent, Texture2D texture, int frames,
        float width, float height, Vector3 localPosition, Action<MrnvSpriteScript>? setUp = null)
    {
        var obj = new GameObject(name, parent);
        obj.SetActive(false);
        obj.Transform.LocalPosition = localPosition;
        obj.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find(SpriteShader)!)
        {
            MainTexture = texture,
            Name = texture.Name,
        };
        MrnvSpriteScript sprite = obj.AddComponent<MrnvSpriteScript>();
        sprite.Xframes = frames;
        sprite.NrOfFrames = frames;
        sprite.TexWidth = (int)MathF.Round(width * frames);
        sprite.TexHeight = (int)MathF.Round(height);
        setUp?.Invoke(sprite);
        obj.SetActive(true);
        return sprite;
    }

    /// <summary>
    /// A digit display of <paramref name="places"/> sprites named "0" (units, rightmost) upwards, one sheet cell wide
    /// apart. <paramref name="setUp"/> sets the display's scene values before its creation.
    /// </summary>
    public static MrnvSpriteDigitsScript Digits(string name, GameObject? parent, int places, Texture2D sheet, int frames,
        Vector3 localPosition, Action<MrnvSpriteDigitsScript>? setUp = null, float digitWidth = MrnvKitArt.DigitWidth,
        float digitHeight = MrnvKitArt.DigitHeight)
    {
        var obj = new GameObject(name, parent);
        obj.SetActive(false);
        obj.Transform.LocalPosition = localPosition;
        for (int e = 0; e < places; e++)
            Sprite(e.ToString(), obj, sheet, frames, digitWidth, digitHeight, new Vector3(-e * digitWidth, 0, 0));
        MrnvSpriteDigitsScript digits = obj.AddComponent<MrnvSpriteDigitsScript>();
        digits.HideUnusedDigitsFlag = true;
        digits.UnusedDigitFirstFrameFlag = frames == 11;
        setUp?.Invoke(digits);
        obj.SetActive(true);
        return digits;
    }

    /// <summary>
    /// A touchable lamp button (<typeparamref name="T"/>) whose sprite shows frame 0 unlit and 1 lit, flashing endlessly
    /// between them when asked, with a box collider over its picture.
    /// </summary>
    public static T LampButton<T>(string name, GameObject? parent, Texture2D picture, int frames, string buttonName,
        Vector3 localPosition, float width = MrnvKitArt.ButtonWidth, float height = MrnvKitArt.ButtonHeight)
        where T : MrnvButtonScript
    {
        MrnvSpriteScript sprite = Sprite(name, parent, picture, frames, width, height, localPosition);
        GameObject obj = sprite.GameObject;
        obj.SetActive(false);
        obj.AddComponent<BoxCollider>().Size = new Vector3(width, height, 1);
        MrnvSpriteFrameAniScript flash = obj.AddComponent<MrnvSpriteFrameAniScript>();
        flash.DestSpriteScript = sprite;
        flash.NrOfFramesToPlay = 0;
        flash.BeginFrameNr = 0;
        flash.EndFrameNr = 1;
        T button = obj.AddComponent<T>();
        button.ButtonName = buttonName;
        button.FrameAni = flash;
        obj.SetActive(true);
        return button;
    }
}
