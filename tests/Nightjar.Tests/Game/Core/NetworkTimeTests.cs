/*
 * Checks where the game takes its time from when three hosts are asked and some are silent, late
 * or unreadable. Serve starts a loopback server with the chosen replies, points the settings for
 * all three hosts at it and starts the game. StepUntil then waits for real network traffic with
 * the game's clock stopped, while Run.Wait moves that clock to test the time limit.
 */
using Nightjar.Desktop.Services;
using Nightjar.Game.Core.App;
using Tobrine.SDK;

namespace Nightjar.Tests.Game.Core;

public sealed class NetworkTimeTests : Playing
{
    /// <summary>
    /// Marks a request that Serve registers no reply for; it is not sent as text.
    /// </summary>
    private const string Never = "never";
    /// <summary>
    /// Status and target are irrelevant, as only the Date header is read: ten seconds into 2050 is
    /// 2524608010.
    /// </summary>
    private const string Date = "HTTP/1.1 302 Found\r\nLocation: /elsewhere\r\nDate: Sat, 01 Jan 2050 00:00:10 GMT\r\n\r\n";
    private const string Ok = "HTTP/1.1 200 OK\r\n\r\n";
    /// <summary>
    /// Given in milliseconds, as is the shop's time; the last three digits are dropped to get
    /// seconds.
    /// </summary>
    private const string Observatory = Ok + "0=4102444800123";
    private const string Shop = Ok + """{"api":"x","v":"*","ret":["SUCCESS"],"data":{"t":"1800000000456"}}""";
    /// <summary>
    /// Marks rows in which no reply is usable and the device's clock is expected.
    /// </summary>
    private const long Device = 0;

    /// <summary>
    /// The first three rows let each host win in turn. In the last two all replies are refused: one
    /// without a date, a number too short, words in place of a number, an error status with a good
    /// body, and a page that is not JSON.
    /// </summary>
    [Theory]
    [InlineData(Date, Never, Never, 2524608010)]
    [InlineData(Never, Observatory, Never, 4102444800)]
    [InlineData("rubbish", Ok + "no time here", Shop, 1800000000)]
    [InlineData(Ok, Ok + "0=12345", Ok + """{"data":{"t":"soon, I hope"}}""", Device)]
    [InlineData("", "HTTP/1.1 500 Oops\r\n\r\n0=4102444800123", Ok + "<html>", Device)]
    public void The_first_readable_reply_sets_the_time_or_else_the_device_does(string home, string observatory, string shop, long expected)
    {
        using var server = Serve(home, observatory, shop);

        StepUntil(() => GameManager.Instance.IsGetServerTime);

        Assert.Equal(expected == Device ? HeadlessPlatform.Epoch.ToUnixTimeSeconds() : expected, Data.ServerTime);
        Assert.Equal($"{Data.ServerTime}", Data.GetSetttingData("InstallTime", ""));
    }

    [Fact]
    public void A_late_reply_counts_and_a_later_one_changes_nothing()
    {
        using var server = Serve(Never, Never, Never);
        // Stays below the limit of ten seconds, so the game must still be waiting.
        Run.Wait(8);
        Assert.False(GameManager.Instance.IsGetServerTime);

        server.Answer("GET /cgi-bin/gts/time5a.pr?a=2", Observatory);
        StepUntil(() => GameManager.Instance.IsGetServerTime);
        server.Answer("HEAD /", Date);
        // Waits until the game has logged the second reply. Without this the check below could
        // pass merely because that reply had not arrived yet.
        StepUntil(() => Run.Logged.Exists(line => line.Message == "----RequestServerTime-----:2524608010"));

        Assert.Equal(4102444800, Data.ServerTime);
    }

    [Fact]
    public void When_nobody_answers_in_ten_seconds_the_time_is_the_devices()
    {
        using var server = Serve(Never, Never, Never);

        // Just past the limit, and each of the three requests logs its own timeout.
        Run.Wait(10.3);

        Assert.Equal(3, Run.Logged.Count(line => line.Message.StartsWith("Request Server Failled : OverTime! url:", StringComparison.Ordinal)));
        Assert.Equal(Run.Clock.GetUtcNow().ToUnixTimeSeconds(), Tools.Timestamp());
    }

    [Fact]
    public void With_no_network_a_first_start_installs_at_once_and_a_second_changes_nothing()
    {
        Start();
        Assert.Equal((110, 5, 0, true), (Data.HP, Data.Gold, Data.TipNum, Data.IsOpenSound));
        Assert.Equal(HeadlessPlatform.Epoch.ToUnixTimeSeconds(), Tools.Timestamp());
        Data.Gold = 1;

        // The new start falls 50 seconds later, so an install time written again would differ, and
        // gold set up again would be 5 and not 1.
        Start(secondsAway: 50);

        Assert.Equal((1, $"{HeadlessPlatform.Epoch.ToUnixTimeSeconds()}"), (Data.Gold, Data.GetSetttingData("InstallTime", "")));
        Assert.Empty(Errors);
    }

    private LoopbackServer Serve(string home, string observatory, string shop)
    {
        var server = new LoopbackServer();
        (string Request, string Reply)[] replies =
            [("HEAD /", home), ("GET /cgi-bin/gts/time5a.pr?a=2", observatory), ("GET /rest/api3.do?api=mtop.common.getTimestamp", shop)];
        foreach (var (request, reply) in replies.Where(pair => pair.Reply != Never))
            server.Answer(request, reply);

        // Settings and Adjust take effect at the start of the game, so both must be set before
        // Start.
        Settings = $$"""{ "DateHeaderHost": "{{server.Host}}", "ObservatoryHost": "http://{{server.Host}}", "ShopApiHost": "http://{{server.Host}}" }""";
        Adjust = platform => platform with { Web = new HttpWebClient() };
        Start();
        return server;
    }

    /// <summary>Runs frames with the game's clock stopped, so that a slow machine cannot make a request time out.</summary>
    private void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // Steps the host directly and leaves the clock alone. The limit of 30 seconds around
            // it is real time, so a reply that never comes fails the test.
            Run.Host.Step();
            return condition();
        },
        TimeSpan.FromSeconds(30)));
}
