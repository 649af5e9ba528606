namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// Named regions of one atlas texture, with linked atlases searched after the own entries. Sprites hold a use
/// on the atlas they show, so a texture loaded from the resources lives exactly as long as someone shows it.
/// </summary>
public sealed partial class TexAtlasScript : Behaviour
{
    public List<TexAtlasScript> LinkedTexAtlasList = [];
    public List<Material> AtlasMaterials = [];
    public List<TexProperties> Atlas = [];
    public bool LoadAsResourceFlag;
    public bool LoadResOnAwakeFlag;
    public List<ResourceProperties> AtlasResources = [];

    private readonly Dictionary<string, TexProperties> mAtlas = new(StringComparer.Ordinal);
    private int mResDependencyCounter;
    private bool mBusyFlag;
    private GameObject? mResManager;

    /// <summary>The attached resource manager's object.</summary>
    public GameObject? ResManager
    {
        get => mResManager;
        set
        {
            mResManager = value;
            LoadResOnAwakeFlag = value is not null && IsAlive(value);
        }
    }

    /// <summary>Users now holding the atlas's resources.</summary>
    public int UserCount => mResDependencyCounter;

    public void Apply()
    {
        mAtlas.Clear();
        foreach (TexProperties entry in Atlas)
        {
            if (entry is null)
                continue;
            if (!mAtlas.TryAdd(entry.Name ?? "", entry))
                EngineLog.Info("TextureName: " + entry.Name + "   already exists!");
        }
    }

    /// <summary>The own entry of that name, or null; linked atlases are not searched.</summary>
    public TexProperties? GetPropertiesByName(string name)
    {
        if (Atlas is null)
            return null;
        if (mAtlas.Count == 0 && Atlas.Count > 0)
            Apply();
        return name is not null && mAtlas.TryGetValue(name, out TexProperties? found) ? found : null;
    }

    /// <summary>
    /// The entry from this atlas or, depth first, its links; <paramref name="linkedTexAtlas"/> is the atlas holding
    /// it (the last one visited when none does). An atlas met again within one lookup answers none, which cuts cycles.
    /// </summary>
    public TexProperties? GetPropertiesByName(string name, out TexAtlasScript linkedTexAtlas)
    {
        linkedTexAtlas = this;
        if (mBusyFlag)
            return null;
        mBusyFlag = true;
        try
        {
            TexProperties? found = GetPropertiesByName(name);
            if (found is null && LinkedTexAtlasList is not null)
            {
                foreach (TexAtlasScript linked in LinkedTexAtlasList)
                {
                    if (!IsAlive(linked))
                        continue;
                    found = linked.GetPropertiesByName(name, out linkedTexAtlas);
                    if (found is not null)
                        break;
                }
            }
            return found;
        }
        finally
        {
            mBusyFlag = false;
        }
    }

    public bool LoadResources() => LoadResources(false);

    /// <summary>Registers a user (loading for the first) or, with <paramref name="reloadFlag"/>, reloads for the current users.</summary>
    public bool LoadResources(bool reloadFlag)
    {
        bool loaded = false;
        bool first = mResDependencyCounter == 0 && !reloadFlag;
        bool reload = mResDependencyCounter > 0 && reloadFlag;
        if (LoadAsResourceFlag && (first || reload))
        {
            foreach (ResourceProperties candidate in AtlasResources)
            {
                candidate.Unload();
                foreach (Material material in AtlasMaterials)
                    candidate.Load(material);
            }
            loaded = true;
        }
        if (!reloadFlag)
            mResDependencyCounter++;
        return loaded;
    }

    public void UnloadResources()
    {
        if (mResDependencyCounter < 1)
            return;
        mResDependencyCounter--;
        if (mResDependencyCounter == 0)
        {
            foreach (ResourceProperties candidate in AtlasResources)
                candidate.Unload();
        }
    }
}
