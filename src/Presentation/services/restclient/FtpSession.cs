using System.Net;
using System.Net.Sockets;
using System.Text;

namespace RestClient;

/// <summary>
/// A small FTP client for downloads: login, binary type, passive data connections, SIZE, REST and RETR. Replies
/// that are not the expected ones throw <see cref="TransportStatusException"/> with the server's code.
/// </summary>
internal sealed class FtpSession : IAsyncDisposable
{
    private readonly TcpClient mControl = new() { NoDelay = true };
    private TcpClient? mData;
    private StreamReader? mReader;
    private Stream? mControlStream;

    private FtpSession()
    {
    }

    /// <summary>Connects and logs in with the given user (anonymous when empty), in binary mode.</summary>
    public static async Task<FtpSession> OpenAsync(Uri address, string username, string password, CancellationToken token)
    {
        var session = new FtpSession();
        try
        {
            await session.LoginAsync(address, username, password, token);
            return session;
        }
        catch
        {
            await session.DisposeAsync();
            throw;
        }
    }

    /// <summary>The path a "ftp://" address names, refused when it could smuggle a command.</summary>
    public static string PathOf(Uri address)
    {
        var path = Uri.UnescapeDataString(address.AbsolutePath);
        CheckText(path, "path");
        return path;
    }

    /// <summary>Refuses line breaks and zero characters, which would end the command early.</summary>
    public static void CheckText(string text, string what)
    {
        if (text.AsSpan().IndexOfAny('\r', '\n', '\0') >= 0)
            throw new ArgumentException($"The FTP {what} holds a line break or a zero character.");
    }

    public async Task<long> SizeAsync(string path, CancellationToken token)
    {
        var reply = await ExpectAsync("SIZE " + path, token, 213);
        if (!long.TryParse(reply.Text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var size))
            throw new IOException($"The FTP server answered SIZE with no number: {reply.Text}");
        return size;
    }

    /// <summary>Opens a passive data connection, asks for the file from the offset on and returns the data stream.</summary>
    public async Task<(int Status, Stream Data)> RetrieveAsync(string path, long offset, CancellationToken token)
    {
        var passive = await ExpectAsync("PASV", token, 227);
        var port = PassivePort(passive.Text);
        // The data connection goes to the control connection's peer, whatever address the reply names.
        var peer = ((IPEndPoint)mControl.Client.RemoteEndPoint!).Address;
        mData = new TcpClient { NoDelay = true };
        await mData.ConnectAsync(peer, port, token);
        if (offset > 0)
            await ExpectAsync("REST " + offset.ToString(CultureInfo.InvariantCulture), token, 350);
        var opening = await ExpectAsync("RETR " + path, token, 125, 150);
        return (opening.Code, mData.GetStream());
    }

    /// <summary>After the data has ended: the transfer's reply, then QUIT; the status of the last reply.</summary>
    public async Task<int> CompleteAsync(CancellationToken token)
    {
        mData?.Dispose();
        mData = null;
        var done = await ReadReplyAsync(token);
        if (done.Code is < 200 or >= 300)
            return done.Code;
        var quit = await CommandAsync("QUIT", token);
        return quit.Code;
    }

    public async Task QuitAsync(CancellationToken token) => await CommandAsync("QUIT", token);

    public ValueTask DisposeAsync()
    {
        mData?.Dispose();
        mReader?.Dispose();
        mControl.Dispose();
        return ValueTask.CompletedTask;
    }

    private async Task LoginAsync(Uri address, string username, string password, CancellationToken token)
    {
        CheckText(username, "user name");
        CheckText(password, "password");
        await mControl.ConnectAsync(address.Host, address.Port > 0 ? address.Port : 21, token);
        mControlStream = mControl.GetStream();
        mReader = new StreamReader(mControlStream, Encoding.UTF8, false);
        await ExpectReplyAsync(token, 220);
        var user = username.Length > 0 ? username : "anonymous";
        var reply = await ExpectAsync("USER " + user, token, 230, 331);
        if (reply.Code == 331)
            await ExpectAsync("PASS " + password, token, 230, 202);
        await ExpectAsync("TYPE I", token, 200);
    }

    private async Task<FtpReply> ExpectAsync(string command, CancellationToken token, params int[] expected)
    {
        await SendAsync(command, token);
        return await ExpectReplyAsync(token, expected);
    }

    private async Task<FtpReply> ExpectReplyAsync(CancellationToken token, params int[] expected)
    {
        var reply = await ReadReplyAsync(token);
        if (Array.IndexOf(expected, reply.Code) < 0)
            throw new TransportStatusException(reply.Code, $"The FTP server answered {reply.Code} {reply.Text}".TrimEnd());
        return reply;
    }

    private async Task<FtpReply> CommandAsync(string command, CancellationToken token)
    {
        await SendAsync(command, token);
        return await ReadReplyAsync(token);
    }

    private async Task SendAsync(string command, CancellationToken token)
    {
        var bytes = Encoding.UTF8.GetBytes(command + "\r\n");
        await mControlStream!.WriteAsync(bytes, token);
    }

    private async Task<FtpReply> ReadReplyAsync(CancellationToken token)
    {
        var first = await ReadLineAsync(token);
        if (first.Length < 3 || !int.TryParse(first.AsSpan(0, 3), NumberStyles.None, CultureInfo.InvariantCulture, out var code))
            throw new IOException($"The FTP server sent no reply code: {first}");
        var text = first.Length > 4 ? first[4..] : "";
        if (first.Length > 3 && first[3] == '-')
        {
            // A reply of several lines ends with the line that begins with its code and a blank.
            var end = first[..3] + " ";
            string line;
            do
                line = await ReadLineAsync(token);
            while (!line.StartsWith(end, StringComparison.Ordinal));
            text = line[4..];
        }
        return new FtpReply(code, text);
    }

    private async Task<string> ReadLineAsync(CancellationToken token) =>
        await mReader!.ReadLineAsync(token) ?? throw new IOException("The FTP server closed the control connection.");

    private static int PassivePort(string text)
    {
        var open = text.IndexOf('(');
        var close = text.IndexOf(')', open + 1);
        var parts = open >= 0 && close > open ? text[(open + 1)..close].Split(',') : [];
        if (parts.Length != 6
            || !int.TryParse(parts[4], NumberStyles.None, CultureInfo.InvariantCulture, out var high)
            || !int.TryParse(parts[5], NumberStyles.None, CultureInfo.InvariantCulture, out var low)
            || high > 255 || low > 255)
            throw new IOException($"The FTP server's passive reply names no port: {text}");
        return high * 256 + low;
    }

    private readonly record struct FtpReply(int Code, string Text);
}
