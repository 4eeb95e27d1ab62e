using System.Globalization;

namespace Nightjar.Game.Core.Net;

/// <summary>Carries web requests as per-frame tasks, so that their answers arrive on the main thread.</summary>
public sealed class HttpRequestManager : Behaviour
{
    private const float TimeOutSeconds = 10;

    public static HttpRequestManager Instance =>
        World.Current.Singles.GetOrCreate(static () => Node.CreateRoot(World.Current, nameof(HttpRequestManager)).Add<HttpRequestManager>());

    /// <summary>
    /// Calls back with the text of a GET. With <paramref name="FailedDefaultInit"/> a failure calls back too, with its error;
    /// <paramref name="FailedRequest"/> has no effect.
    /// </summary>
    public TaskHandle Request(string URL, Action<string> FinishCallBack, bool FailedDefaultInit, bool FailedRequest) =>
        StartTask(Send(URL, World.Platform.Web.GetText, FinishCallBack, FailedDefaultInit ? FinishCallBack : null));

    /// <summary>Calls back with the "Date" header of a HEAD request, in seconds since 1970; not at all when there is none.</summary>
    public TaskHandle GetServerTime(string url, Action<long> FinishCallBack) => StartTask(Send(url, World.Platform.Web.GetHeaders, headers =>
    {
        if (!DateTimeOffset.TryParse(headers.GetValueOrDefault("Date"), null, DateTimeStyles.AssumeUniversal, out var date))
            return;
        Log.Warning("----RequestServerTime-----:" + date.ToUnixTimeSeconds());
        FinishCallBack(date.ToUnixTimeSeconds());
    }));

    private IEnumerator Send<T>(string url, Func<WebAddress, CancellationToken, Task<T>> start, Action<T> answered, Action<string>? failed = null)
    {
        using var giveUp = new CancellationTokenSource();
        var request = WebAddress.TryParse(url, out var address) ? start(address, giveUp.Token) : Task.FromException<T>(new UriFormatException());
        for (var elapsed = 0f; !request.IsCompleted && elapsed <= TimeOutSeconds; elapsed += World.Time.Delta)
            yield return null;

        if (request.IsCompletedSuccessfully)
        {
            answered(request.Result);
            yield break;
        }

        var error = request.Exception?.InnerException?.Message ?? "OverTime!";
        giveUp.Cancel();
        Log.Info($"Request Server Failled : {error} url:{url}");
        failed?.Invoke(error);
    }
}
