using SlotKiosk.Engine;

namespace murnival;

/// <summary>Loads textures from the app's resources into materials at creation, by the device's memory, and unloads them.</summary>
public sealed class MrnvTextureResourceLoaderScript : Behaviour
{
    /// <summary>One texture to load: its resource, the material property it goes to, and the memory range it is for.</summary>
    public sealed class TexProperties
    {
        public string TextureName = "";
        public string TextureRes = "";
        public Material? AssociatedMaterial;
        public int MinDeviceMemorySize;
        public int MaxDeviceMemorySize;
        public Texture? mTexture;

        /// <summary>A platform reporting a negative size has wrapped past 2 GB: 4096 MB are added back.</summary>
        public static int DeviceMemory(int reportedMb) => reportedMb < 0 ? reportedMb + 4096 : reportedMb;

        public void Load() => Load(SystemFacts.SystemMemoryMb);

        public void Load(int reportedMemoryMb)
        {
            int m = DeviceMemory(reportedMemoryMb);
            MrnvDebugScript.Log("SystemMemory", m);
            if (TextureRes.Length == 0 || (MinDeviceMemorySize > 0 && m < MinDeviceMemorySize)
                || (MaxDeviceMemorySize > 0 && m > MaxDeviceMemorySize))
                return;
            if (TextureName.Length == 0)
                TextureName = Material.MainTextureProperty;
            mTexture = ResourceRegistry.Current.Load<Texture>(TextureRes);
            if (mTexture is not null && AssociatedMaterial is not null)
                AssociatedMaterial.SetTexture(TextureName, mTexture);
        }

        public void Unload()
        {
            if (mTexture is null)
                return;
            AssociatedMaterial?.SetTexture(TextureName, null);
            ResourceRegistry.Current.Unload(TextureRes);
            mTexture = null;
        }
    }

    public TexProperties[] Textures = [];

    protected override void OnCreate()
    {
        foreach (TexProperties texture in Textures)
            texture.Load();
    }

    protected override void OnDestroying()
    {
        foreach (TexProperties texture in Textures)
            texture.Unload();
    }
}
