using System.Collections.Concurrent;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace SlotKiosk.Presentation.Tests.Services.RestClient;

/// <summary>A Kestrel HTTPS server on a free loopback port that answers every request with the test's handler.</summary>
internal sealed class HttpsTestServer : IAsyncDisposable
{
    private readonly WebApplication mApp;
    private readonly CancellationTokenSource mStopping = new();

    private HttpsTestServer(WebApplication app) => mApp = app;

    /// <summary>The Range header of each request received, "" when it had none.</summary>
    public ConcurrentQueue<string> Ranges { get; } = new();

    /// <summary>The Authorization header of each request received, "" when it had none.</summary>
    public ConcurrentQueue<string> Authorizations { get; } = new();

    /// <summary>Cancelled when the server stops; silent handlers wait on it.</summary>
    public CancellationToken Stopping => mStopping.Token;

    public string BaseUrl { get; private set; } = "";

    public string Url(string path) => BaseUrl + path;

    public static async Task<HttpsTestServer> StartAsync(Func<HttpContext, HttpsTestServer, Task> handler, X509Certificate2? certificate = null)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseShutdownTimeout(TimeSpan.FromSeconds(1));
        builder.WebHost.ConfigureKestrel(options =>
            options.Listen(System.Net.IPAddress.Loopback, 0, listen => listen.UseHttps(certificate ?? TestCertificates.ServerLeaf)));
        var app = builder.Build();
        var server = new HttpsTestServer(app);
        app.Run(context =>
        {
            server.Ranges.Enqueue(context.Request.Headers.Range.ToString());
            server.Authorizations.Enqueue(context.Request.Headers.Authorization.ToString());
            return handler(context, server);
        });
        await app.StartAsync();
        server.BaseUrl = app.Urls.First().Replace("[::1]", "127.0.0.1", StringComparison.Ordinal);
        return server;
    }

    public async ValueTask DisposeAsync()
    {
        await mStopping.CancelAsync();
        await mApp.StopAsync();
        await mApp.DisposeAsync();
    }
}
