using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Nightdoor.Game.Tests.Services;

/// <summary>
/// A tiny HTTP server on 127.0.0.1 for the connectivity probe: it answers 200, answers 500, or takes the request and never
/// answers. It stops when disposed, and on its own after a minute at the latest.
/// </summary>
public sealed class LoopbackHttpServer : IDisposable
{
    public enum Reply { Ok, ServerError, Silent }

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new(TimeSpan.FromMinutes(1));
    readonly List<TcpClient> held = [];
    readonly Task loop;
    int requests;

    public LoopbackHttpServer(Reply reply)
    {
        Mode = reply;
        listener.Start();
        // Off the main loop's context: the server must answer whether or not the test steps frames.
        loop = Task.Run(Serve);
    }

    /// <summary>What the next requests get; a test may switch it between probes.</summary>
    public Reply Mode { get; set; }
    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/probe";
    public int Requests => Volatile.Read(ref requests);

    /// <summary>A loopback address with nothing listening on it: the connection is refused.</summary>
    public static string RefusedAddress()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return $"http://127.0.0.1:{port}/probe";
    }

    async Task Serve()
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var client = await listener.AcceptTcpClientAsync(stop.Token);
                _ = Task.Run(() => Answer(client));
            }
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException) { }
    }

    async Task Answer(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            var buffer = new byte[4096];
            var request = new StringBuilder();
            while (!request.ToString().Contains("\r\n\r\n"))
            {
                var read = await stream.ReadAsync(buffer, stop.Token);
                if (read == 0) break;
                request.Append(Encoding.ASCII.GetString(buffer, 0, read));
            }
            Interlocked.Increment(ref requests);
            if (Mode == Reply.Silent)
            {
                lock (held) held.Add(client);
                return;
            }
            var status = Mode == Reply.Ok ? "200 OK" : "500 Internal Server Error";
            var response = Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok");
            await stream.WriteAsync(response, stop.Token);
            client.Dispose();
        }
        catch (Exception e) when (e is OperationCanceledException or IOException or SocketException or ObjectDisposedException)
        {
            client.Dispose();
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        lock (held)
        {
            foreach (var client in held) client.Dispose();
            held.Clear();
        }
        try { loop.Wait(TimeSpan.FromSeconds(5)); }
        catch (AggregateException) { }
        stop.Dispose();
    }
}
