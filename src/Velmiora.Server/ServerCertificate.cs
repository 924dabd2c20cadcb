using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;

namespace Velmiora.Server;

/// <summary>A certificate with its private key and the chain that vouches for it.</summary>
public sealed class ServerCertificate
{
    readonly X509Certificate2 own;
    readonly X509Certificate2Collection chain = [];

    /// <summary>Reads PEM files. Without <paramref name="keyPath"/> the key is in the certificate's file.</summary>
    public ServerCertificate(string path, string? keyPath)
    {
        using var read = X509Certificate2.CreateFromPemFile(path, keyPath);
        // Windows cannot serve with a key that was read from PEM until it has been through this form.
        own = X509CertificateLoader.LoadPkcs12(read.Export(X509ContentType.Pkcs12), null);
        chain.ImportFromPemFile(path);
    }

    internal void Secure(ListenOptions listener) =>
        listener.UseHttps(new HttpsConnectionAdapterOptions { ServerCertificate = own, ServerCertificateChain = chain });
}
