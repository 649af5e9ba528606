/*
 * Builds RSA certificates in memory for the TLS tests. Root is created on first use and then
 * shared, so a server certificate and the service that trusts it refer to the same key. Server
 * signs with that root unless given another issuer, and Current calls it with a validity of one
 * day either side of now.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace SlotKiosk.Engine.Tests.Services.Web;

/// <summary>A throw-away root and server certificates signed by it.</summary>
internal static class TestCertificates
{
    public static readonly Lazy<X509Certificate2> Root = new(MakeRoot);

    public static X509Certificate2 Server(string dnsName, DateTimeOffset notBefore, DateTimeOffset notAfter, X509Certificate2? issuer = null)
    {
        issuer ??= Root.Value;
        using var key = RSA.Create(2048);
        var request = new CertificateRequest($"CN={dnsName}", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName(dnsName);
        if (IPAddress.TryParse(dnsName, out var address))
            names.AddIpAddress(address);
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(false, false, 0, true));
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1")], false));
        using var signed = request.Create(issuer, notBefore, notAfter, RandomNumberGenerator.GetBytes(8));
        using var withKey = signed.CopyWithPrivateKey(key);
        // Create returns a certificate without its private key, so the key is attached first; the
        // PFX round trip then gives a copy that outlives the disposed locals.
        return X509CertificateLoader.LoadPkcs12(withKey.Export(X509ContentType.Pfx), null);
    }

    public static X509Certificate2 Current(string dnsName) =>
        Server(dnsName, DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

    public static X509Certificate2 MakeRoot()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=SlotKiosk Test Root", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(true, false, 0, true));
        request.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.KeyCertSign | X509KeyUsageFlags.CrlSign, true));
        // An issuer must cover the validity of what it signs, so 30 days either side leaves room
        // for the expired certificate that starts 10 days back.
        return request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-30), DateTimeOffset.UtcNow.AddDays(30));
    }
}
