using System.Globalization;
using System.Text.Json;
using Nightjar.Game.Core.Net;

namespace Nightjar.Game.Core.App;

// The game's clock is taken once a run from whichever time service answers first, so changing the device's clock gains nothing.
public sealed partial class GameManager
{
    private const int DigitsOfSeconds = 10;

    public bool IsGetServerTime { get; private set; }

    /// <summary>Asks the three services at once. If none gives a time, the device's clock has to do.</summary>
    public void GetServerTime()
    {
        var (http, settings) = (HttpRequestManager.Instance, AppSettings.Current);
        List<TaskHandle> requests = [];
        if (Address("http", settings.DateHeaderHost, "/") is { } home)
            requests.Add(http.GetServerTime(home, OnDateHeaderTime));
        if (Address("https", settings.ObservatoryHost, "/cgi-bin/gts/time5a.pr?a=2") is { } observatory)
            requests.Add(http.Request(observatory, OnObservatoryTime, FailedDefaultInit: false, FailedRequest: false));
        if (Address("https", settings.ShopApiHost, "/rest/api3.do?api=mtop.common.getTimestamp") is { } shop)
            requests.Add(http.Request(shop, OnShopApiTime, FailedDefaultInit: false, FailedRequest: false));
        StartTask(FallBackOnDeviceClock(requests));
    }

    public void OnDateHeaderTime(long seconds) => TakeServerTime(seconds);

    public void OnObservatoryTime(string reply) => TakeLeadingSeconds(reply.Split('=').ElementAtOrDefault(1));

    public void OnShopApiTime(string reply)
    {
        try
        {
            TakeLeadingSeconds(Json.Read<TaoBaoTime>(reply).data?.t);
        }
        catch (JsonException)
        {
            // Another service may still answer.
        }
    }

    /// <summary>What waited for the time: the stamina catch-up and, on a first install, the starting values.</summary>
    public void ServerBackInfo(long nowTime)
    {
        var data = GameDataManager.Instance;
        data.InitTimeData();
        data.ServerBackInfo = true;
        data.InstallIfNew(nowTime, hp: 110, gold: 5, tips: 0);
    }

    private static string? Address(string scheme, string host, string path) =>
        host.Length == 0 ? null : host.Contains("://") ? host + path : $"{scheme}://{host}{path}";

    private IEnumerator FallBackOnDeviceClock(List<TaskHandle> requests)
    {
        while (requests.Exists(request => request.IsRunning))
            yield return null;

        // The server time stands for the start of the run, which the time-outs may have left well behind.
        TakeServerTime(World.Platform.Clock.GetUtcNow().ToUnixTimeSeconds() - (long)World.Time.RealSinceStart);
    }

    /// <summary>The services count milliseconds, of which the first ten digits are the seconds.</summary>
    private void TakeLeadingSeconds(string? digits)
    {
        if (digits?.Length >= DigitsOfSeconds && long.TryParse(digits.AsSpan(0, DigitsOfSeconds), NumberStyles.None, null, out var seconds))
            TakeServerTime(seconds);
    }

    private void TakeServerTime(long seconds)
    {
        if (IsGetServerTime || seconds <= 0)
            return;
        GameDataManager.Instance.ServerTime = seconds;
        ServerBackInfo(seconds);
        IsGetServerTime = true;
    }
}
