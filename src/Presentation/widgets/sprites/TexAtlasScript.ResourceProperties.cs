/*
 * Loads one candidate texture onto an atlas material if the device's memory fits the bounds for
 * the active scene. Load tries a ready texture from the registry first and then raw image bytes
 * under the same path. Unload takes the texture off its materials and releases it by the way it
 * came, which mNewTextureCreatedFlag remembers between the two calls.
 */
namespace SlotKiosk.Presentation.Widgets;

public sealed partial class TexAtlasScript
{
    /// <summary>A candidate texture of the atlas, loaded only within its device-memory bounds.</summary>
    public sealed class ResourceProperties
    {
        public string AtlasTexRes = "";
        public int AtlasMaterialNr;
        public int MinDeviceMemorySize;
        public int MaxDeviceMemorySize;
        public List<SceneProperties> Scenes = [];

        /// <summary>
        /// True only for a texture decoded here, so Unload knows to destroy it instead of handing
        /// its path back to the registry.
        /// </summary>
        private bool mNewTextureCreatedFlag;
        private Texture? mTexture;
        private readonly List<Material> mMaterials = [];

        public ResourceProperties()
        {
        }

        public ResourceProperties(string atlasTexRes, int atlasMaterialNr, int minDeviceMemorySize, int maxDeviceMemorySize)
        {
            AtlasTexRes = atlasTexRes;
            AtlasMaterialNr = atlasMaterialNr;
            MinDeviceMemorySize = minDeviceMemorySize;
            MaxDeviceMemorySize = maxDeviceMemorySize;
        }

        /// <summary>The texture now held, or null.</summary>
        public Texture? LoadedTexture => mTexture;

        /// <summary>Whether the held texture was decoded from image bytes by this entry.</summary>
        public bool OwnsTexture => mNewTextureCreatedFlag;

        public void Load(Material? atlasMaterial)
        {
            // The old texture goes first, so a load that stops at one of the checks below leaves
            // the entry empty, not holding a stale texture.
            Unload();
            if (atlasMaterial is null || !EngineObject.IsAlive(atlasMaterial) || string.IsNullOrEmpty(AtlasTexRes))
                return;
            (int min, int max) = BoundsForScene(SceneManager.ActiveScene.Name);
            if (!DeviceMemory.Allows(DeviceMemory.Megabytes, min, max))
                return;
            mTexture = LoadTexture(AtlasTexRes);
            if (mTexture is null)
                DecodeImageBytes();
            if (mTexture is null)
                return;
            atlasMaterial.MainTexture = mTexture;
            mMaterials.Add(atlasMaterial);
        }

        public void Unload()
        {
            if (mTexture is null)
                return;
            // Live materials let go of the texture before it is released, so none is left pointing
            // at a destroyed one.
            foreach (Material material in mMaterials)
            {
                if (EngineObject.IsAlive(material))
                    material.MainTexture = null;
            }
            mMaterials.Clear();
            if (mNewTextureCreatedFlag)
                EngineObject.DestroyImmediate(mTexture);
            else
                ResourceRegistry.Current.Unload(AtlasTexRes);
            mTexture = null;
            mNewTextureCreatedFlag = false;
        }

        /// <summary>
        /// The first entry with exactly this scene name replaces both bounds and is not combined
        /// with them: own bounds 0 and 512 with a scene entry of 1024 and 4096 give 1024 and 4096.
        /// </summary>
        private (int Min, int Max) BoundsForScene(string sceneName)
        {
            SceneProperties? scene = Scenes?.FirstOrDefault(s => s is not null && s.SceneName == sceneName);
            return scene is null
                ? (MinDeviceMemorySize, MaxDeviceMemorySize)
                : (scene.MinDeviceMemorySize, scene.MaxDeviceMemorySize);
        }

        private static Texture? LoadTexture(string path)
        {
            ResourceRegistry registry = ResourceRegistry.Current;
            if (!registry.Exists<Texture>(path))
                return null;
            try
            {
                Texture? texture = registry.Load<Texture>(path);
                // A destroyed texture counts as missing, which sends Load on to the image bytes.
                return texture is not null && EngineObject.IsAlive(texture) ? texture : null;
            }
            catch (Exception)
            {
                // A failing producer counts as a missing texture; the raw bytes get their chance next.
                return null;
            }
        }

        private void DecodeImageBytes()
        {
            ResourceRegistry registry = ResourceRegistry.Current;
            if (!registry.Exists<byte[]>(AtlasTexRes))
                return;
            byte[]? bytes = registry.Load<byte[]>(AtlasTexRes);
            if (bytes is null)
                return;
            var texture = new Texture2D(4, 4, TextureFormat.RGB24);
            mNewTextureCreatedFlag = true;
            if (texture.LoadImage(bytes))
            {
                mTexture = texture;
                return;
            }
            // Bytes that cannot be read as an image leave nothing behind: the texture made for
            // them is destroyed and mTexture stays null.
            EngineObject.DestroyImmediate(texture);
            mNewTextureCreatedFlag = false;
        }
    }
}
