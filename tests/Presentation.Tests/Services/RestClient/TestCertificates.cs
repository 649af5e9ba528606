/*
 * Generates two unrelated certificate pairs in memory, each a self-signed root and a server leaf
 * signed by it. HttpsTestServer presents the trusted leaf unless a test passes another, and
 * TrustingCheck accepts chains to the trusted root, so presenting the stranger's leaf makes
 * validation fail. Each pair is made on first use and then shared by all tests in the process.
 */
using System.Net;
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace SlotKiosk.Presentation.Tests.Services.RestClient;

/// <summary>Certificates made at test time: a root the client trusts with its leaf for 127.0.0.1, and a stranger's pair.</summary>
internal static class TestCertificates
{
    /// <summary>
    /// Root and leaf come from one Lazy value, so they always belong together, even when tests
    /// first ask for them in parallel.
    /// </summary>
    private static readonly Lazy<(X509Certificate2 Root, X509Certificate2 Leaf)> msTrusted = new(() => MakePair("SlotKiosk Test Root"));
    private static readonly Lazy<(X509Certificate2 Root, X509Certificate2 Leaf)> msStranger = new(() => MakePair("Unknown Root"));

    public static X509Certificate2 Root => msTrusted.Value.Root;

    /// <summary>The engine's certificate check with the test root as its one extra root.</summary>
    public static RemoteCertificateValidationCallback TrustingCheck { get; } = new SlotKiosk.Engine.WebService(Root).CertificateCheck!;

    public static X509Certificate2 ServerLeaf => msTrusted.Value.Leaf;

    /// <summary>A leaf for 127.0.0.1 that chains to a root nobody trusts.</summary>
    public static X509Certificate2 StrangerLeaf => msStranger.Value.Leaf;

    private static (X509Certificate2 Root, X509Certificate2 Leaf) MakePair(string rootName)
    {
        // Root and leaf share the same validity period, because signing a leaf that outlasts its
        // issuer throws. The start lies a day back, so the certificates are already valid when
        // first used.
        var notBefore = DateTimeOffset.UtcNow.AddDays(-1);
        var notAfter = DateTimeOffset.UtcNow.AddDays(30);

        using var rootKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var rootRequest = new CertificateRequest($"CN={rootName}", rootKey, HashAlgorithmName.SHA256);
        rootRequest.CertificateExtensions.Add(new X509BasicConstraintsExtension(true, false, 0, true));
        rootRequest.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.KeyCertSign | X509KeyUsageFlags.CrlSign, true));
        // The leaf's authority key identifier is built from this extension below and could not be
        // created without it.
        rootRequest.CertificateExtensions.Add(new X509SubjectKeyIdentifierExtension(rootRequest.PublicKey, false));
        using var rootWithKey = rootRequest.CreateSelfSigned(notBefore, notAfter);

        using var leafKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var leafRequest = new CertificateRequest("CN=127.0.0.1", leafKey, HashAlgorithmName.SHA256);
        leafRequest.CertificateExtensions.Add(new X509BasicConstraintsExtension(false, false, 0, true));
        leafRequest.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.DigitalSignature, true));
        leafRequest.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1")], false));
        leafRequest.CertificateExtensions.Add(X509AuthorityKeyIdentifierExtension.CreateFromCertificate(rootWithKey, true, false));
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        names.AddDnsName("localhost");
        leafRequest.CertificateExtensions.Add(names.Build());
        // Create returns a certificate without a private key, so the key is attached in the next
        // step; a server cannot complete the handshake without it.
        using var leaf = leafRequest.Create(rootWithKey, notBefore, notAfter, RandomNumberGenerator.GetBytes(16));
        using var leafWithKey = leaf.CopyWithPrivateKey(leafKey);

        // Through PKCS#12 so the TLS layer can use the key on every platform.
        var serverLeaf = X509CertificateLoader.LoadPkcs12(leafWithKey.Export(X509ContentType.Pfx), null);
        // RawData holds only the public certificate, so the returned root carries no private key
        // and stays usable after rootWithKey is disposed.
        var root = X509CertificateLoader.LoadCertificate(rootWithKey.RawData);
        return (root, serverLeaf);
    }
}
