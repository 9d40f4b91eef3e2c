/*
 * Checks how the ad order is fetched, completed and kept as a copy, against a small HTTP server on
 * the loopback address. The constructor starts the server, fills a temporary content folder and
 * builds an iOS engine that uses both. Load asks for the settings and steps the engine until they
 * arrive, while Serve answers in the background; the two sides share requests and reply. Time
 * comes in two kinds: run.Clock moves true time, and the offset of wallClock shifts only what the
 * player's clock shows.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using KYV;
using KYV.ADS;
using KYV.ADS.Core;
using Microsoft.Extensions.Time.Testing;

namespace Vardel.Tests;

public sealed class RemoteAdOrderTests : IDisposable
{
    /// <summary>
    /// The numbers in Banner and Interstitial are positions in providers. The consent, children and
    /// debug entries try to decide what is not the server's to decide, and the first test expects
    /// them to have no effect.
    /// </summary>
    private const string Order = """
        { "providers": [{ "net": "AdMob", "label": "DEMO" }, { "net": "KYVTarget", "settings": "" }],
          "Banner": [0], "Interstitial": [1, 0],
          "ask_consent": 1, "children_tagged": 0, "debugMode": true, "interstitial_delay": 12, "unknown": 1 }
        """;

    /// <summary>
    /// Port 0 lets the system pick a free one, so runs side by side do not collide.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> requests = [];
    private readonly List<AdsSettingsData> loaded = [];
    private readonly string content = Directory.CreateTempSubdirectory("vardel-content-").FullName;
    private readonly TestEngine run;
    private readonly PlayerClock wallClock;
    /// <summary>
    /// Written by the test and read by the serving task, hence volatile. Null makes the server
    /// answer with status 500.
    /// </summary>
    private volatile string? reply = Order;

    public RemoteAdOrderTests()
    {
        // Must come before the address is read for the remote settings below, as the port is known
        // only once the server listens.
        server.Start();
        _ = Task.Run(Serve);
        Directory.CreateDirectory(Path.Combine(content, "data", "ads"));
        Directory.CreateDirectory(Path.Combine(content, "data", "core"));

        // The stamp of the copy is on the steady clock, which signs its own preference.
        const string Integrity = "data/core/integrity.json";
        File.Copy(Path.Combine(AppContext.BaseDirectory, "content", Integrity), Path.Combine(content, Integrity));
        File.WriteAllText(Path.Combine(content, "data", "IdentifierIOS.json"), """{ "bundle": "game.vardel", "id": "id 7&" }""");
        var remote =
            new FakeRemoteSettings { ["ad_order_server"] = $"http://{server.LocalEndpoint}", ["ad_order_signing_text"] = "salt" };
        var services = new Services().With<IRemoteSettings>(remote);
        run = new TestEngine(setup => setup with
        {
            Platform = Platform.IOS,
            ContentFolder = content,
            Services = services,
            Clock = new PlayerClock((FakeTimeProvider)setup.Clock),
        });
        wallClock = (PlayerClock)run.Engine.Setup.Clock;
    }

    public void Dispose()
    {
        // This also ends the endless loop in Serve, whose pending accept fails once the server is
        // gone.
        server.Dispose();
        Directory.Delete(content, recursive: true);
        run.Dispose();
    }

    [Fact]
    public void A_reply_is_completed_from_the_built_in_record_and_cannot_speak_for_the_player()
    {
        var order = Load();

        // The query carries the id escaped, as id%207%26, while the hash is taken over the raw id,
        // the 1 and the signing text.
        Assert.Equal(
            $"GET /Scr/order?platform=1&bundle=id%207%26&hash={Utils.Md5Sum("id 7&1salt")}&lang=Russian HTTP/1.1",
            Assert.Single(requests));
        Assert.Equal(
            ["AdMob_DEMO with DEMO", "KYVTarget with no settings", "KYVTarget_Endless with no settings"],
            order.Providers!.Select(layer => $"{layer}"));
        // The built-in record adds a third provider, so the interstitial order grows from 1, 0 to
        // 1, 0, 2; the banner order stays as sent.
        Assert.Equal([[0], [1, 0, 2]], [order.Banner!, order.Interstitial!]);
        Assert.Equal((12f, 30, LoadingManagerMode.Optimal), (order.InterstitialDelay, order.BannerRefresh, order.LoadingMode));
        Assert.Equal(
            (false, true, false), (AdsSettings.GetConsent(), AdsSettings.Content.IsTaggedForChildren(), order.DebugMode));
    }

    [Fact]
    public void A_fresh_copy_saves_the_request_and_a_stale_one_serves_when_the_server_fails()
    {
        Load();
        // After a restart the settings must come from the stored copy, which at ten minutes is
        // young enough to need no request.
        run.Restart().Clock.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal(12, Load().InterstitialDelay);
        Assert.Single(requests);

        reply = null;
        // Two more hours make the copy stale, so the server is asked again; it fails with 500, and
        // the old copy serves after all.
        run.Restart().Clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal(12, Load().InterstitialDelay);
        Assert.Equal(2, requests.Count);
        Assert.Contains("|Core:500", run.Log.TakeErrors()[0]);
    }

    [Fact]
    public void A_copy_is_fresh_for_an_hour_of_true_time_however_the_clock_is_set()
    {
        Load();
        wallClock.Offset = TimeSpan.FromDays(365);
        run.Clock.Advance(TimeSpan.FromMinutes(10));
        Load();
        Assert.Single(requests);

        // By true time the copy is now 70 minutes old and is fetched again, although the player's
        // clock shows a date before it was made.
        wallClock.Offset = -TimeSpan.FromDays(365);
        run.Clock.Advance(TimeSpan.FromHours(1));
        Load();
        Assert.Equal(2, requests.Count);
    }

    [Fact]
    public void After_a_bad_reply_the_built_in_record_serves_and_the_retry_inherits_nothing()
    {
        // Position 9 names no provider, so the whole reply is dropped. No stamp may be stored, or
        // the bad reply would count as a fresh copy.
        reply = """{ "Banner": [9], "Location": "nowhere", "loadingMode": "fast" }""";
        Assert.Single(Load().Providers!);
        Assert.False(Preferences.HasKey(RemoteAdOrder.StampPref));
        Assert.Single(run.Log.TakeErrors());

        reply = Order;
        run.Wait(299);
        Assert.Single(requests);
        // The retry is not yet made after 299 seconds. When it comes, it reports through the
        // callback of the first Load, so loaded grows to two.
        StepUntil(() => loaded.Count == 2);

        Assert.Equal((3, null), (loaded[1].Providers!.Length, loaded[1].Location));
    }

    private AdsSettingsData Load()
    {
        // Cleared first, or a record from an earlier load would end the wait at once.
        loaded.Clear();
        AdsSettings.Load(loaded.Add);
        StepUntil(() => loaded.Count > 0);
        run.Step();
        return loaded[0];
    }

    /// <summary>
    /// The reply crosses a real socket while the engine runs on a fake clock, so this steps frame
    /// by frame for up to 60 real seconds.
    /// </summary>
    private void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            run.Step();
            return condition();
        },
        TimeSpan.FromSeconds(60)));

    private async Task Serve()
    {
        while (true)
        {
            using var client = await server.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            requests.Enqueue(await reader.ReadLineAsync() ?? "");
            // Reads the headers up to the blank line, since closing a connection with unread input
            // can cost the client its reply.
            while (await reader.ReadLineAsync() is { Length: > 0 })
            {
            }

            // No length is sent: under HTTP/1.0 the body ends where the connection closes, which
            // happens at the end of each round.
            await client.GetStream().WriteAsync(
                Encoding.UTF8.GetBytes($"HTTP/1.0 {(reply is null ? 500 : 200)} Reply\r\n\r\n{reply}"));
        }
    }
}
