namespace SlotKiosk.Presentation.Lobby;

/// <summary>The settings screen (volume, push switch, the reset of all games, the social page; stored whenever the screen is left) and the corner buttons that open and close it.</summary>
public sealed partial class mainControl
{
    public const string VolumeKey = "volume";
    public const string PushKey = "pushEnabled";
    public const string ResetSuffix = "_Reset";

    // Set by the scene; the detail view reads it.
    public GameObject? settingsBox;

    /// <summary>The address the social-page button opens.</summary>
    public string FacebookUrl = "https://127.0.0.1/slotkiosk";

    /// <summary>Size of the corner buttons in units of the 640-high screen; they are placed by their centres.</summary>
    public static readonly Vector2 CornerButtonSize = new(230, 44);

    private GameObject? mButtonResetGames;

    /// <summary>Push switch, 1 on, 0 off.</summary>
    public int pushEnabled { get; private set; } = 1;

    /// <summary>The settings screen is open: what it shows is stored when it closes.</summary>
    public bool SettingsOpen { get; private set; }

    /// <summary>Volume 0 to 1 of every lobby sound.</summary>
    public float mainVolume { get; private set; } = 0.5f;

    /// <summary>The stored volume and push switch onto the settings screen; the push client hears a switch that is off.</summary>
    private void restoreSettings()
    {
        mainVolume = IsStoredAs(VolumeKey, SettingKind.Float) ? StoredSettings.GetFloat(VolumeKey, 0.5f) : 0.5f;
        pushEnabled = IsStoredAs(PushKey, SettingKind.Int) ? StoredSettings.GetInt(PushKey, 1) : 1;
        if (pushEnabled != 1)
        {
            if (IsAlive(mPushClient))
                mPushClient!.SendMessage("Register", false);
            SettingsItem("BTN_push_off")?.GetComponent<settingsButtonScript>()?.toggle(true);
        }
        else
        {
            SettingsItem("BTN_push_on")?.GetComponent<settingsButtonScript>()?.toggle(true);
        }
        mButtonResetGames = SettingsItem("BTN_ResetGames");
        SoundListener.Volume = 1f;
        SettingsItem("volumeSlider")?.GetComponent<settingsSliderScript>()?.setSliderVal(mainVolume);
    }

    /// <summary>The key holds a value of the kind the lobby stores it as; one of another kind is warned about, naming the key, and counts as absent.</summary>
    private static bool IsStoredAs(string key, SettingKind kind) =>
        StoredSettings.HasKey(key) && !StoredSettings.Store.IsUnreadableAs(key, kind);

    /// <summary>Settings and back button in the lower left corner, the social-page button in the upper right, 5 units in.</summary>
    public void positionMainUI()
    {
        float u = 640f / Math.Max(1, Screen.Height);
        int w = Screen.Width / 2, h = Screen.Height / 2;
        Vector2 half = CornerButtonSize / 2;
        var lowerLeft = new Vector3(-u * w + 5 + half.X, -u * h + 5 + half.Y, 0);
        if (IsAlive(SettingsButton))
            SettingsButton!.Transform.LocalPosition = lowerLeft;
        if (IsAlive(SettingsBackButton))
            SettingsBackButton!.Transform.LocalPosition = lowerLeft;
        if (IsAlive(FacebookButton))
            FacebookButton!.Transform.LocalPosition = new Vector3(u * w - 5 - half.X, u * h - 5 - half.Y, 0);
    }

    public void showSettingsScreen(bool para)
    {
        if (para)
        {
            if (IsAlive(PmScript))
                PmScript!.StopAll();
            stopped = true;
            SettingsBoxScript()?.show();
            settingsButtonScript? reset = IsAlive(mButtonResetGames) ? mButtonResetGames!.GetComponent<settingsButtonScript>() : null;
            if (IsAlive(reset))
            {
                reset!.toggle(false);
                if (mGamesNames.Any(name => !StoredSettings.HasKey(name + ResetSuffix)))
                    reset.toggle(true);
            }
            hideBoxHolder();
        }
        else
        {
            if (SettingsOpen)
                storeSettings();
            stopped = false;
            SettingsBoxScript()?.hide();
            showBoxHolder();
        }
        SettingsOpen = para;
    }

    /// <summary>
    /// The screen's volume and push switch into the stored settings, and the push client told: whichever way the
    /// screen is left (its back button, the menu key, or the app quitting while it is open).
    /// </summary>
    private void storeSettings()
    {
        StoredSettings.SetFloat(VolumeKey, mainVolume);
        StoredSettings.SetInt(PushKey, pushEnabled);
        if (IsAlive(mPushClient))
            mPushClient!.SendMessage("Register", pushEnabled != 0);
    }

    public void UIbuttonClicked(GameObject btn)
    {
        switch (btn.Name)
        {
            case "FacebookBTN":
                PlayClick();
                linkClicked(FacebookUrl);
                break;
            case "settingsBTN":
                if (stopped)
                    return;
                PlayClick();
                showSettingsScreen(true);
                break;
            case "settings_backBTN":
                PlayClick();
                showSettingsScreen(false);
                break;
            case "BTN_push_on":
            case "BTN_push_off":
                PlayClick();
                pushEnabled = btn.Name == "BTN_push_on" ? 1 : 0;
                settingsButtonScript? pushButton = btn.GetComponent<settingsButtonScript>();
                pushButton?.toggle(true);
                pushButton?.toggleOthers(true);
                break;
            case "BTN_ResetGames":
                settingsButtonScript? reset = btn.GetComponent<settingsButtonScript>();
                if (!IsAlive(reset) || !reset!.isToggled)
                    return;
                PlayClick();
                reset.toggle(false);
                foreach (string name in mGamesNames)
                    StoredSettings.SetInt(name + ResetSuffix, 1);
                break;
        }
    }

    public void UIsliderChanged(string nam, float val)
    {
        if (nam == "volumeSlider")
            mainVolume = val;
    }

    /// <summary>An item of the settings screen, also while the screen is switched off.</summary>
    private GameObject? SettingsItem(string name)
    {
        if (IsAlive(settingsBox))
        {
            foreach (Transform part in settingsBox!.GetComponentsInChildren<Transform>(true))
            {
                if (part.GameObject.Name == name)
                    return part.GameObject;
            }
        }
        GameObject? found = GameObject.Find(name);
        return IsAlive(found) ? found : null;
    }

    private menuBoxSettingsScript? SettingsBoxScript() => IsAlive(settingsBox) ? settingsBox!.GetComponent<menuBoxSettingsScript>() : null;
}
