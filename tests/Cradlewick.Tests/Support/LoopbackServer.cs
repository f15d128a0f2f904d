/*
 * Serves HTTP over a plain TCP socket so that tests control the raw bytes of a reply. The
 * constructor starts listening and accepts connections in the background, and Serve reads one
 * request and asks the reply function what to do. Dispose cancels the token that both the accept
 * loop and hanging replies wait on.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Cradlewick.Tests;

/// <summary>A real HTTP server on this machine that answers, fails or hangs as a test wishes.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, which Url reads back.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopped = new();

    /// <param name="reply">The raw reply to a path; the empty text drops the connection and null never answers.</param>
    public LoopbackServer(Func<string, string?> reply)
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            // Serve is not awaited, so a hanging connection does not hold up the next.
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(stopped.Token), reply);
        });
    }

    public string Url => $"http://{listener.LocalEndpoint}/";

    public static LoopbackServer Answering(string body, int status = 200) => new(_ => Reply(body, status));

    public static LoopbackServer Dropping() => new(_ => "");

    public static LoopbackServer Hanging() => new(_ => null);

    /// <summary>
    /// The length counts UTF-8 bytes, not characters: "é" is 2.
    /// </summary>
    public static string Reply(string body, int status = 200, string header = "Server: test") =>
        $"HTTP/1.1 {status} X\r\n{header}\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public void Dispose()
    {
        stopped.Cancel();
        listener.Dispose();
    }

    private async Task Serve(TcpClient client, Func<string, string?> reply)
    {
        using var connection = client;
        using var request = new StreamReader(connection.GetStream());
        var path = (await request.ReadLineAsync())!.Split(' ')[1];
        // The headers are read up to the blank line that ends them; a body is not read.
        while (await request.ReadLineAsync() is { Length: > 0 })
        {
        }

        if (reply(path) is { } text)
            await request.BaseStream.WriteAsync(Encoding.UTF8.GetBytes(text));
        else
            await Task.Delay(Timeout.Infinite, stopped.Token);
    }
}
