using Nightjar.Engine.Platform;

namespace Nightjar.Desktop.Services;

public sealed class HttpWebClient : IWebClient, IDisposable
{
    // The replies we ask for are a line long.
    private const int LongestReply = 64 * 1024;

    // Made on first use: a game with no hosts set never needs one.
    private readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false }) { MaxResponseContentBufferSize = LongestReply });

    public Task<string> GetText(WebAddress address, CancellationToken giveUp) =>
        Task.Run(() => client.Value.GetStringAsync(address.Uri, giveUp), giveUp);

    public Task<IReadOnlyDictionary<string, string>> GetHeaders(WebAddress address, CancellationToken giveUp) =>
        Task.Run<IReadOnlyDictionary<string, string>>(
            async () =>
            {
                // Any status will do: a redirect or a refusal carries the server's date as well.
                using var request = new HttpRequestMessage(HttpMethod.Head, address.Uri);
                using var response = await client.Value.SendAsync(request, giveUp);
                return response.Headers.NonValidated.ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
            },
            giveUp);

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }
}
