namespace SlotKiosk.Presentation.Tests.Services.RestClient;

/// <summary>Two vsftpd servers shared by the FTP tests: a normal one and one that refuses QUIT; none where vsftpd is missing.</summary>
public sealed class VsftpdFixture : IDisposable
{
    private readonly Lazy<VsftpdServer> mNormal = new(() => new VsftpdServer(allowQuit: true));
    private readonly Lazy<VsftpdServer> mWithoutQuit = new(() => new VsftpdServer(allowQuit: false));

    internal VsftpdServer Normal => mNormal.Value;

    internal VsftpdServer WithoutQuit => mWithoutQuit.Value;

    public void Dispose()
    {
        if (mNormal.IsValueCreated)
            mNormal.Value.Dispose();
        if (mWithoutQuit.IsValueCreated)
            mWithoutQuit.Value.Dispose();
    }
}
