namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// A free-game banner: a plate sprite on this object, a text sprite and a number display under it, made by
/// <see cref="Create"/> from a game's <see cref="FreeGameBannerParts"/>. <see cref="Show"/>, <see cref="FadeIn"/>,
/// <see cref="FadeOut"/> (fade, then hide), <see cref="FadeCoR"/> and <see cref="Hide"/> fade the whole tree's alpha,
/// each ending a fade still running; <see cref="Dress"/>
/// switches plate and text to other textures of the atlas (a start, a retrigger and an end look);
/// <see cref="ShowNumber"/> sets the number to 0, optionally moves it, then sets the value, so a display configured
/// to count counts up from 0. Usable as a template: a copy's fields point into the copy.
/// </summary>
public sealed class FreeGameBanner : Behaviour
{
    public SpriteScript? Plate;
    public SpriteScript? Text;
    public SpriteDigitsScript? Number;

    // counts the fades begun: a routine fade whose number is no longer the last has been overtaken and ends
    private int mFadesBegun;

    /// <summary>Builds the banner tree as the new object <c>parts.Name</c> under <paramref name="parent"/>, shown and opaque.</summary>
    public static FreeGameBanner Create(FreeGameBannerParts parts, GameObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(parts);
        return Fill(new GameObject(parts.Name, parent), parts);
    }

    /// <summary>
    /// Builds the banner tree onto <paramref name="root"/>, which keeps its name and active state: a template's
    /// root, so that copies come out as "Template(Clone)" banners.
    /// </summary>
    public static FreeGameBanner Fill(GameObject root, FreeGameBannerParts parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        bool wasActive = root.ActiveSelf;
        root.SetActive(false);
        SpriteScript plate = AddSprite(root, parts.Atlas, parts.PlateTexture);
        var textObject = new GameObject(parts.TextName, root);
        textObject.Transform.LocalPosition = parts.TextPosition;
        SpriteScript text = AddSprite(textObject, parts.Atlas, parts.TextTexture);
        SpriteDigitsScript number = parts.MakeNumber(root);
        number.Transform.LocalPosition = parts.NumberPosition;
        FreeGameBanner banner = root.AddComponent<FreeGameBanner>();
        banner.Plate = plate;
        banner.Text = text;
        banner.Number = number;
        root.SetActive(wasActive);
        return banner;
    }

    /// <summary>
    /// Sets <paramref name="display"/> to 0, puts it at <paramref name="localPosition"/> when one is given, then sets
    /// <paramref name="value"/> with the display's own counting setting.
    /// </summary>
    public static void Recount(SpriteDigitsScript display, long value, Vector3? localPosition = null)
    {
        display.SetValue(0, false);
        if (localPosition is { } at)
            display.Transform.LocalPosition = at;
        display.Value = value;
    }

    public bool IsShown => GameObject.ActiveSelf;

    /// <summary>Shows the banner at once, fully opaque, ending any fade.</summary>
    public void Show()
    {
        EndFades();
        GameObject.SetActive(true);
        SetAlpha(1);
        OnShown();
    }

    /// <summary>Shows the banner from transparent to opaque over <paramref name="seconds"/>.</summary>
    public void FadeIn(float seconds)
    {
        EndFades();
        GameObject.SetActive(true);
        SetAlpha(0);
        Tweens.FadeTo(GameObject, 1, Linear(seconds, nameof(OnShown)));
    }

    /// <summary>Fades the banner to transparent over <paramref name="seconds"/>, then hides it (see <see cref="Hide"/>).</summary>
    public void FadeOut(float seconds)
    {
        if (!GameObject.ActiveInHierarchy)
        {
            Hide();
            return;
        }
        EndFades();
        Tweens.FadeTo(GameObject, 0, Linear(seconds, nameof(OnFadedOut)));
    }

    /// <summary>
    /// The tree's alpha from <paramref name="fromAlpha"/> to <paramref name="toAlpha"/> over <paramref name="seconds"/>
    /// of frame time, as a routine for the game's own scheduler (a game that paces its banner with its other routines);
    /// the banner stays shown, its end is the caller's. A fade up to opaque tells that the banner stands, as <see cref="FadeIn"/> does.
    /// <paramref name="ended"/> runs when the fade reached its end, not when a later fade, show or hide took over.
    /// </summary>
    public IEnumerator FadeCoR(float fromAlpha, float toAlpha, float seconds, Action? ended = null)
    {
        int fade = EndFades();
        SetAlpha(fromAlpha);
        for (float t = 0; t < seconds;)
        {
            yield return null;
            if (fade != mFadesBegun)
                yield break;
            t += Time.DeltaTime;
            SetAlpha(fromAlpha + (toAlpha - fromAlpha) * Math.Min(1, t / seconds));
        }
        SetAlpha(toAlpha);
        if (toAlpha >= 1)
            OnShown();
        ended?.Invoke();
    }

    /// <summary>
    /// Hides the banner at once. Its alpha goes back to opaque, so a game that later activates the object itself
    /// sees it as it was made.
    /// </summary>
    public void Hide()
    {
        EndFades();
        SetAlpha(1);
        GameObject.SetActive(false);
    }

    /// <summary>
    /// Switches plate and text to other textures of their atlas (an empty name keeps that sprite's look) and puts
    /// the text at <paramref name="textPosition"/> when one is given.
    /// </summary>
    public void Dress(string plateTexture, string textTexture, Vector3? textPosition = null)
    {
        Retexture(Plate, plateTexture);
        Retexture(Text, textTexture);
        if (textPosition is { } at && IsAlive(Text))
            Text!.Transform.LocalPosition = at;
    }

    /// <summary><see cref="Recount"/> on the banner's own number display.</summary>
    public void ShowNumber(long value, Vector3? localPosition = null)
    {
        if (IsAlive(Number))
            Recount(Number!, value, localPosition);
    }

    /// <summary>Sets the alpha of every renderer in the tree, colours kept.</summary>
    public void SetAlpha(float alpha)
    {
        foreach (Renderer renderer in GameObject.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            if (renderer.Material is not { } material)
                continue;
            Color c = material.Color;
            material.Color = new Color(c.R, c.G, c.B, alpha);
        }
    }

    /// <summary>Tells that the banner stands, for a game that fades the banner's parts by its own rules.</summary>
    public void NoteShown() => OnShown();

    private void OnFadedOut() => Hide();

    /// <summary>Ends the running fade, tween or routine, as a new one begins; returns the new one's number.</summary>
    private int EndFades()
    {
        Tweens.Stop(GameObject, includeChildren: true);
        return ++mFadesBegun;
    }

    /// <summary>
    /// Tells a developer run that the free games' opening picture stands, so a driven run knows what it sees; a game
    /// whose free games open with a title of its own instead of a banner tells it too.
    /// </summary>
    public static void LogShown() => Frontend.DebugScript.Log((Frontend.Slotgame.Instance is not null ? Frontend.Slotgame.GetGameName() : "") + " free-game banner shown");

    private void OnShown() => LogShown();

    private static TweenOptions Linear(float seconds, string? onComplete) =>
        new() { Duration = Math.Max(0, seconds), Ease = "linear", OnComplete = onComplete };

    private static void Retexture(SpriteScript? sprite, string textureName)
    {
        if (!IsAlive(sprite) || string.IsNullOrEmpty(textureName) || sprite!.TextureName == textureName)
            return;
        sprite.TextureName = textureName;
        sprite.Apply();
    }

    private static SpriteScript AddSprite(GameObject obj, TexAtlasScript atlas, string textureName)
    {
        SpriteScript sprite = obj.AddComponent<SpriteScript>();
        sprite.TextureAtlas = atlas;
        sprite.TextureName = textureName;
        return sprite;
    }
}
