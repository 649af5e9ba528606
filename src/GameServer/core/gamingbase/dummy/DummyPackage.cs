namespace zyq.server.gamingbase.dummy;

/// <summary>Title, vendor and version of a game's package, from which its game info takes key, vendor and version.</summary>
[Serializable]
public class DummyPackage
{
    private string implementationTitle;
    private string implementationVendor;
    private string implementationVersion;

    public DummyPackage(string implementationTitle, string implementationVendor, string implementationVersion)
    {
        this.implementationTitle = implementationTitle;
        this.implementationVendor = implementationVendor;
        this.implementationVersion = implementationVersion;
    }

    public string ImplementationTitle => implementationTitle;

    public string ImplementationVendor => implementationVendor;

    public string ImplementationVersion => implementationVersion;
}
