using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;
using SlotKiosk.Presentation.Tests.Services.RestClient;

namespace SlotKiosk.Presentation.Tests.Lobby;

/// <summary>
/// A local HTTPS content server for the lobby: files by path, each with a Last-Modified time, answered to HEAD
/// and GET; paths can be made to fail, to stall, or to send a body shorter than announced. Records every request.
/// </summary>
internal sealed class LobbyContentServer : IAsyncDisposable
{
    private readonly ConcurrentDictionary<string, (byte[] Body, DateTimeOffset Modified)> mFiles = new();
    private readonly ConcurrentDictionary<string, ContentFault> mFaults = new();
    private HttpsTestServer? mServer;

    public ConcurrentQueue<string> Requests { get; } = new();

    public ConcurrentQueue<string> Authorizations => mServer!.Authorizations;

    public string BaseUrl => mServer!.BaseUrl;

    public static async Task<LobbyContentServer> StartAsync()
    {
        var server = new LobbyContentServer();
        server.mServer = await HttpsTestServer.StartAsync(server.Serve);
        return server;
    }

    public void Put(string path, byte[] body, DateTimeOffset modified) => mFiles[path] = (body, modified);

    public void Remove(string path) => mFiles.TryRemove(path, out _);

    public void Break(string path, ContentFault fault) => mFaults[path] = fault;

    public void Mend(string path) => mFaults.TryRemove(path, out _);

    /// <summary>Requests as "HEAD /path", in order of arrival.</summary>
    public IReadOnlyList<string> RequestsTo(string method) => Requests.Where(r => r.StartsWith(method + " ", StringComparison.Ordinal)).ToList();

    public async ValueTask DisposeAsync()
    {
        if (mServer is not null)
            await mServer.DisposeAsync();
    }

    private async Task Serve(HttpContext context, HttpsTestServer server)
    {
        var path = context.Request.Path.Value ?? "";
        Requests.Enqueue(context.Request.Method + " " + path);
        if (mFaults.TryGetValue(path, out var fault) && fault == ContentFault.Status500)
        {
            context.Response.StatusCode = 500;
            return;
        }
        if (fault == ContentFault.Stall)
        {
            await Task.Delay(Timeout.Infinite, server.Stopping).ContinueWith(_ => { });
            return;
        }
        if (!mFiles.TryGetValue(path, out var file))
        {
            context.Response.StatusCode = 404;
            return;
        }
        context.Response.Headers.LastModified = file.Modified.ToString("R");
        if (HttpMethods.IsHead(context.Request.Method))
        {
            context.Response.ContentLength = file.Body.Length;
            return;
        }
        if (fault == ContentFault.ShortUnannounced)
        {
            await context.Response.Body.WriteAsync(file.Body.AsMemory(0, file.Body.Length / 2));
            return;
        }
        context.Response.ContentLength = file.Body.Length;
        if (fault == ContentFault.ShortBody)
        {
            await context.Response.Body.WriteAsync(file.Body.AsMemory(0, file.Body.Length / 2));
            await context.Response.Body.FlushAsync();
            context.Abort();
            return;
        }
        await context.Response.Body.WriteAsync(file.Body);
    }
}
