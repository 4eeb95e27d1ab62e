namespace Nightjar.Engine.Platform;

/// <summary>HTTP. A request that fails gives a faulted task, whose exception says why.</summary>
public interface IWebClient
{
    Task<string> GetText(WebAddress address, CancellationToken giveUp);

    /// <summary>Sends a HEAD request. The names of the headers ignore case.</summary>
    Task<IReadOnlyDictionary<string, string>> GetHeaders(WebAddress address, CancellationToken giveUp);
}
