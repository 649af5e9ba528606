namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// A pick screen over covered places: one touch picks a place (a held press does not, nor a touch before the
/// covers are armed), the game reveals what lies under every place, the picked cover shows its press look and
/// goes, the others fade away. With a time-out a place is picked at random when no touch came in time; the random
/// source is the engine's, so the pick decides only where a result the game already has is shown.
/// </summary>
public sealed class PickScreen : Behaviour
{
    public const string ObjectName = "PickScreen";
    public const string CoverName = "PickCover";
    public const string HintName = "PickHint";
    public const int HintFontSize = 44;
    public static readonly Color HintColour = new(1, 0.9f, 0.45f);

    public List<GameObject> Covers = [];

    private PickScreenParts? mParts;
    private TextMesh? mHint;
    private float mWaited;

    /// <summary>The picked place, -1 before the pick.</summary>
    public int PickedIndex { get; private set; } = -1;

    public bool IsArmed { get; private set; }

    public bool IsPicked => PickedIndex >= 0;

    /// <summary>The place was picked by the time-out, not by a touch.</summary>
    public bool PickedByTimeout { get; private set; }

    /// <summary>The covers are gone: the screen's work is over.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Covers the places under <paramref name="parent"/> and starts waiting for the touch.</summary>
    public static PickScreen Open(GameObject parent, PickScreenParts parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        var root = new GameObject(ObjectName, parent) { Layer = parent.Layer };
        root.SetActive(false);
        PickScreen screen = root.AddComponent<PickScreen>();
        screen.mParts = parts;
        for (int i = 0; i < parts.Places.Count; i++)
        {
            var place = new GameObject(CoverName + i, root);
            place.Transform.Position = parts.Places[i];
            BoxCollider collider = place.AddComponent<BoxCollider>();
            collider.Size = new Vector3(parts.TouchSize.X, parts.TouchSize.Y, 1);
            collider.Enabled = false;
            OnButtonScript button = place.AddComponent<OnButtonScript>();
            button.ButtonName = CoverName + i;
            parts.MakeCover(place, i);
            place.SetLayerRecursively(parent.Layer);
            screen.Covers.Add(place);
        }
        if (parts.Hint.Length > 0)
        {
            screen.mHint = SceneQuads.Text(HintName, parts.Hint, HintFontSize, Vector3.Zero, HintColour, root);
            screen.mHint.Transform.Position = parts.HintAt;
            screen.mHint.GameObject.Layer = parent.Layer;
            screen.mHint.GameObject.SetActive(false);
        }
        root.SetActive(true);
        return screen;
    }

    protected override void OnStart() => StartRoutine(waitForPickCoR());

    /// <summary>A touch on a cover: only a press that is not a hold picks, and only once.</summary>
    public void OnButton(OnButtonScript button)
    {
        if (!button.ButtonPressedFlag || button.ButtonHeldFlag)
        {
            return;
        }
        int index = Covers.FindIndex(cover => cover == button.GameObject);
        if (index >= 0)
        {
            Pick(index);
        }
    }

    /// <summary>Picks place <paramref name="index"/> as a touch would; ignored before the covers are armed and after a pick.</summary>
    public void Pick(int index)
    {
        if (!IsArmed || IsPicked || mParts is null || index < 0 || index >= Covers.Count)
        {
            return;
        }
        PickedIndex = index;
        mHint?.GameObject.SetActive(false);
        foreach (GameObject cover in Covers)
        {
            if (cover.GetComponent<BoxCollider>() is { } collider)
            {
                collider.Enabled = false;
            }
        }
        if (mParts.WaitSound.Length > 0)
        {
            SoundsScript.Stop(mParts.WaitSound);
        }
        if (mParts.PickSound.Length > 0)
        {
            SoundsScript.Play(mParts.PickSound);
        }
        DebugScript.Log(gameName() + " pick screen picked " + index + (PickedByTimeout ? " by time-out" : ""));
        mParts.Reveal(index);
        mParts.Pressed?.Invoke(Covers[index]);
        StartRoutine(clearCoR());
    }

    private IEnumerator waitForPickCoR()
    {
        PickScreenParts parts = mParts!;
        yield return new WaitSeconds(parts.ArmSeconds);
        if (parts.WaitSound.Length > 0)
        {
            SoundsScript.Play(parts.WaitSound, true);
        }
        foreach (GameObject cover in Covers)
        {
            cover.GetComponent<OnButtonScript>()!.OnButtonObj.Add(GameObject);
            cover.GetComponent<BoxCollider>()!.Enabled = true;
        }
        IsArmed = true;
        mHint?.GameObject.SetActive(true);
        DebugScript.Log(gameName() + " pick screen waits");
        for (mWaited = 0; !IsPicked; mWaited += Time.DeltaTime)
        {
            if (parts.TimeoutSeconds > 0 && mWaited >= parts.TimeoutSeconds)
            {
                PickedByTimeout = true;
                Pick(RandomNumbers.Range(0, Covers.Count));
                yield break;
            }
            yield return null;
        }
    }

    private IEnumerator clearCoR()
    {
        PickScreenParts parts = mParts!;
        yield return new WaitSeconds(parts.PressSeconds);
        var fading = Covers.Where((_, i) => i != PickedIndex).ToList();
        foreach (GameObject cover in fading)
        {
            Tweens.FadeTo(cover, 0, new TweenOptions { Duration = parts.FadeSeconds, Ease = "linear" });
        }
        Destroy(Covers[PickedIndex]);
        yield return new WaitSeconds(parts.FadeSeconds);
        foreach (GameObject cover in fading)
        {
            Destroy(cover);
        }
        IsDone = true;
    }

    private static string gameName() => Slotgame.Instance is not null ? Slotgame.GetGameName() : "";
}
