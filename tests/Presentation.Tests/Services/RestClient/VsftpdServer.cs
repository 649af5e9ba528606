/*
 * Runs a real vsftpd for the tests as a child process with a generated configuration. The
 * constructor creates the folders, picks ports, writes the configuration, starts the program and
 * returns only after the server has greeted, so a caller can connect at once. Dispose stops the
 * process before it deletes the folder that the process serves. Ports are found by binding and
 * releasing them, first one for the control connection and then a run of eight for passive
 * transfers.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace SlotKiosk.Presentation.Tests.Services.RestClient;

/// <summary>
/// Debian's vsftpd on a free loopback port, anonymous and read-only, rooted in a temporary folder. Optionally it
/// refuses QUIT, so a session cannot close with 221.
/// </summary>
internal sealed class VsftpdServer : IDisposable
{
    public const string Program = "/usr/sbin/vsftpd";

    private readonly Process mProcess;
    private readonly string mFolder;

    public VsftpdServer(bool allowQuit)
    {
        mFolder = Path.Combine(Path.GetTempPath(), "vsftpd-" + Guid.NewGuid().ToString("N"));
        Root = Path.Combine(mFolder, "root");
        var emptyFolder = Path.Combine(mFolder, "empty");
        Directory.CreateDirectory(Root);
        Directory.CreateDirectory(emptyFolder);
        Port = FreePort();
        var passiveFrom = FreePassiveRange(8);
        var config = Path.Combine(mFolder, "vsftpd.conf");
        // With background=NO the started process stays the server itself, so HasExited and Kill in
        // this class act on the right process. The passive range includes both ends: eight ports
        // starting at 40000 run to 40007.
        var lines = new List<string>
        {
            "listen=YES", "listen_ipv6=NO", "listen_address=127.0.0.1", $"listen_port={Port}", "background=NO",
            "anonymous_enable=YES", "local_enable=NO", "no_anon_password=YES", $"anon_root={Root}", "write_enable=NO",
            "pasv_enable=YES", $"pasv_min_port={passiveFrom}", $"pasv_max_port={passiveFrom + 7}", "pasv_address=127.0.0.1",
            "seccomp_sandbox=NO", "isolate=NO", "isolate_network=NO", $"secure_chroot_dir={emptyFolder}",
            "xferlog_enable=NO", "allow_writeable_chroot=YES",
        };
        // Without root, vsftpd cannot switch to other users, so it has to keep running as the user
        // who launched it.
        if (Environment.UserName != "root")
            lines.Add("run_as_launching_user=YES");
        // The list leaves out QUIT, so the server refuses that command while logins and downloads
        // still work.
        if (!allowQuit)
            lines.Add("cmds_allowed=USER,PASS,TYPE,PASV,SIZE,REST,RETR");
        File.WriteAllLines(config, lines);
        mProcess = Process.Start(new ProcessStartInfo(Program, config)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
        WaitForGreeting();
    }

    public static bool IsInstalled => File.Exists(Program);

    public int Port { get; }

    /// <summary>The folder the anonymous user sees as "/".</summary>
    public string Root { get; }

    public string Url(string path) => $"ftp://127.0.0.1:{Port}/{path}";

    public void Dispose()
    {
        try
        {
            if (!mProcess.HasExited)
                mProcess.Kill(entireProcessTree: true);
            mProcess.WaitForExit(2000);
        }
        finally
        {
            mProcess.Dispose();
            Directory.Delete(mFolder, true);
        }
    }

    private void WaitForGreeting()
    {
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (DateTime.UtcNow < deadline)
        {
            // An early exit, for instance over a rejected configuration, is reported at once with
            // the program's output instead of after the full twenty seconds.
            if (mProcess.HasExited)
                throw new InvalidOperationException("vsftpd ended at start: " + mProcess.StandardOutput.ReadToEnd() + mProcess.StandardError.ReadToEnd());
            try
            {
                using var client = new TcpClient();
                client.Connect(IPAddress.Loopback, Port);
                using var reader = new StreamReader(client.GetStream());
                client.ReceiveTimeout = 2000;
                if (reader.ReadLine()?.StartsWith("220", StringComparison.Ordinal) == true)
                    return;
            }
            catch (Exception error) when (error is SocketException or IOException)
            {
                // A refused connection means that vsftpd is not listening yet, and a read that
                // times out arrives as an IOException; both lead to another try until the
                // deadline.
                Thread.Sleep(20);
            }
        }
        throw new TimeoutException("vsftpd did not greet in time.");
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port, which can be read only after Start.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }

    private static int FreePassiveRange(int count)
    {
        for (var attempt = 0; attempt < 50; attempt++)
        {
            // The upper bound is exclusive: with a count of 8 the highest start is 59991, so the
            // last port stays below 60000.
            var from = Random.Shared.Next(40000, 60000 - count);
            if (Enumerable.Range(from, count).All(IsFree))
                return from;
        }
        throw new InvalidOperationException("No free range of passive ports.");
    }

    private static bool IsFree(int port)
    {
        try
        {
            var listener = new TcpListener(IPAddress.Loopback, port);
            listener.Start();
            listener.Stop();
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
