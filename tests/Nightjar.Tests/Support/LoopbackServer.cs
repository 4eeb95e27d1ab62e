using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Nightjar.Tests.Support;

/// <summary>Holds each HTTP request open until it is told what bytes to answer with, so it can be prompt, late, wrong or silent.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, TaskCompletionSource<string>> replies = new();
    private readonly CancellationTokenSource closing = new();

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        });
    }

    public string Host => listener.LocalEndpoint.ToString()!;

    /// <param name="request">The method and path, such as "GET /time".</param>
    /// <param name="reply">Sent as it is.</param>
    public void Answer(string request, string reply) => ReplyTo(request).SetResult(reply);

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
        closing.Dispose();
    }

    private TaskCompletionSource<string> ReplyTo(string request) => replies.GetOrAdd(request, _ => new());

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var firstLine = await new StreamReader(stream).ReadLineAsync(closing.Token) ?? "";
            var reply = await ReplyTo(firstLine.Replace(" HTTP/1.1", "")).Task.WaitAsync(closing.Token);
            await stream.WriteAsync(Encoding.UTF8.GetBytes(reply), closing.Token);
        }
    }
}
