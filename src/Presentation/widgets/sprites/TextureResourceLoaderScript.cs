/*
 * Puts registry textures into material slots for the life of the component: creation loads the
 * entries of Textures, and destruction unloads them. An entry keeps its texture in mTexture
 * between the two, which tells Unload whether there is anything to release.
 */
namespace SlotKiosk.Presentation.Widgets;

/// <summary>Loads named textures from the resources into material slots at creation and releases them at destruction.</summary>
public sealed class TextureResourceLoaderScript : Behaviour
{
    public TexProperties[] Textures = [];

    protected override void OnCreate()
    {
        foreach (TexProperties item in Textures)
            item?.Load();
    }

    protected override void OnDestroying()
    {
        foreach (TexProperties item in Textures)
            item?.Unload();
    }

    /// <summary>One texture for one material slot, within device-memory bounds.</summary>
    public sealed class TexProperties
    {
        public string TextureName = "";
        public string TextureRes = "";
        public Material? AssociatedMaterial;
        public int MinDeviceMemorySize;
        public int MaxDeviceMemorySize;
        public Texture? mTexture;

        public void Load()
        {
            int memory = DeviceMemory.Megabytes;
            DebugScript.Log("SystemMemory", memory);
            if (string.IsNullOrEmpty(TextureRes) || !DeviceMemory.Allows(memory, MinDeviceMemorySize, MaxDeviceMemorySize))
                return;
            // The default slot name is stored in the field, so Unload later empties the same slot.
            if (string.IsNullOrEmpty(TextureName))
                TextureName = Material.MainTextureProperty;
            ResourceRegistry registry = ResourceRegistry.Current;
            mTexture = registry.Exists<Texture>(TextureRes) ? registry.Load<Texture>(TextureRes) : null;
            // With no live material the texture is still held in mTexture, so Unload gives it back
            // all the same.
            if (mTexture is not null && EngineObject.IsAlive(AssociatedMaterial))
                AssociatedMaterial!.SetTexture(TextureName, mTexture);
        }

        public void Unload()
        {
            if (mTexture is null)
                return;
            // The material may have been destroyed first; the registry still has to be told below.
            if (EngineObject.IsAlive(AssociatedMaterial))
                AssociatedMaterial!.SetTexture(TextureName, null);
            ResourceRegistry.Current.Unload(TextureRes);
            mTexture = null;
        }
    }
}
