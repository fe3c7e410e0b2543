/*
 * Runs the first scene's downloader against a small HTTP server on the local machine and checks
 * what reaches the disk, the preferences and the next scene. A test calls Serve to set up one
 * reply, builds the stage with FirstScene, and then steps it. Two clocks are at work: the transfer
 * needs real time, which RunUntil allows for, while the waits after it are counted in stage steps
 * by Steps. The test class is created anew for each case, so a port, server and data folder are
 * not shared between cases.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Orosi.Game.Menus;
using Orosi.Stage;

namespace Orosi.Game.Tests.Menus;

public sealed class DownloadTests : IDisposable
{
    /// <summary>
    /// The cast keeps the low eight bits, so the values wrap: i = 36 gives 252 and i = 37 gives
    /// 259, stored as 3. As 7 is odd, neighbouring bytes differ and a lost or shifted byte shows in
    /// the comparison.
    /// </summary>
    private static readonly byte[] Payload = [.. Enumerable.Range(0, 300_000).Select(i => (byte)(i * 7))];

    private readonly string data = Path.Combine(Path.GetTempPath(), "orosi-download-" + Guid.NewGuid().ToString("N"));
    private readonly HttpListener server = new();
    private readonly string address;

    public DownloadTests()
    {
        var port = FreePort();
        address = $"http://127.0.0.1:{port}/";
        server.Prefixes.Add(address);
        server.Start();
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum Reply
    {
        Whole,
        NotFound,
        Empty,
        CutOff,
    }

    public void Dispose()
    {
        // The server closes first, which also ends a Serve still waiting for a request. The folder
        // is deleted last, after the test's own using has closed the preference store in it.
        server.Close();
        if (Directory.Exists(data))
        {
            Directory.Delete(data, true);
        }
    }

    [Fact]
    public void A_whole_file_is_saved_under_the_data_folder_recorded_and_the_logo_follows()
    {
        Serve(Reply.Whole);
        using var prefs = PreferenceStore.Open(data, TextWriter.Null);
        var (stage, downloader) = FirstScene(prefs);

        // This text marks the moment when the file is complete on disk but not yet recorded, which
        // is why the key must still be absent below.
        RunUntil(stage, () => downloader.textProgress!.Text == "Saving File!");
        var file = Path.Combine(data, "expansion", "ir.orosi", "main.obb");
        Assert.Equal(Payload, File.ReadAllBytes(file));
        Assert.False(prefs.Contains(OBBDownloader.CompletedKey));
        Steps(stage, 10f);
        Assert.Equal("Download Complete!", downloader.textProgress!.Text);
        Assert.Equal(1, prefs.ReadInt(OBBDownloader.CompletedKey));
        // Reads the file while the store is still open: the key must already be on disk when the
        // restart is asked for, or a restarted game would download again.
        Assert.Contains("\"DownloadDataCompleted\"", File.ReadAllText(Path.Combine(data, "preferences.json")));
        Steps(stage, 1.05f);
        Assert.Equal(1, stage.Device.RestartsAsked);
        Steps(stage, 2f);
        Assert.Equal("1-LogoPart", stage.SceneName);
        Assert.Empty(stage.Faults);
    }

    [Theory]
    [InlineData(Reply.NotFound)]
    [InlineData(Reply.Empty)]
    [InlineData(Reply.CutOff)]
    public void A_bad_reply_ends_the_step_with_the_key_unset_and_nothing_saved(Reply reply)
    {
        Serve(reply);
        using var prefs = PreferenceStore.Open(data, TextWriter.Null);
        var (stage, downloader) = FirstScene(prefs);

        var clock = Stopwatch.StartNew();
        // Two real seconds give the reply time to arrive and fail. The text is checked after each
        // step, since a brief "Saving File!" would be missed by a look at the end.
        while (clock.Elapsed < TimeSpan.FromSeconds(2))
        {
            stage.Step();
            Assert.NotEqual("Saving File!", downloader.textProgress!.Text);
            Thread.Sleep(1);
        }

        // Longer than the 10 seconds in which a whole file gets recorded, so a late completion
        // would show here.
        Steps(stage, 12f);
        Assert.False(prefs.Contains(OBBDownloader.CompletedKey));
        Assert.False(File.Exists(Path.Combine(data, "expansion", "ir.orosi", "main.obb")));
        Assert.Equal("First", stage.SceneName);
        Assert.NotEqual("Download Complete!", downloader.textProgress!.Text);
    }

    /// <summary>
    /// Either reason alone is enough: the first row has an address but is marked complete, the
    /// second is not complete but has no address. No reply is served in either.
    /// </summary>
    [Theory]
    [InlineData(1, "http://127.0.0.1:9/never")]
    [InlineData(0, "")]
    public void With_the_data_in_place_or_no_address_the_logo_loads_at_once(int completed, string url)
    {
        using var prefs = PreferenceStore.Open(data, TextWriter.Null);
        prefs.WriteInt(OBBDownloader.CompletedKey, completed);
        var (stage, _) = FirstScene(prefs, url);
        stage.Step();
        Assert.Equal("1-LogoPart", stage.SceneName);
        Assert.False(Directory.Exists(Path.Combine(data, "expansion")));
    }

    private (Stage.Stage Stage, OBBDownloader Downloader) FirstScene(IPreferences prefs, string? url = null)
    {
        var stage = new Stage.Stage(new StageOptions { Content = new MenuContent("First", "1-LogoPart"), Preferences = prefs, DataFolder = data });
        stage.LoadSceneNow("First");
        var o = stage.Create("Downloader");
        o.Hide();
        var downloader = o.Add<OBBDownloader>();
        // Only null falls back to the local server; an empty string is passed on as it is, which
        // the test without an address relies on.
        downloader.downloadURL = url ?? address + "main.obb";
        downloader.fileName = "main.obb";
        downloader.packageName = "ir.orosi";
        downloader.textProgress = stage.Create("Progress", o).Add<Label>();
        downloader.filler = stage.Create("Filler", o).Add<Picture>();
        o.Show();
        return (stage, downloader);
    }

    /// <summary>
    /// Answers one request on a background task and then ends, so a second request gets no reply.
    /// The task is not awaited: a failure in it reaches the test only as a missing or broken reply.
    /// </summary>
    private void Serve(Reply reply) => _ = Task.Run(async () =>
    {
        var context = await server.GetContextAsync();
        var response = context.Response;
        switch (reply)
        {
            case Reply.NotFound:
                response.StatusCode = 404;
                await response.OutputStream.WriteAsync("<html>missing</html>"u8.ToArray());
                response.Close();
                break;
            case Reply.Empty:
                response.ContentLength64 = 0;
                response.Close();
                break;
            // Promises 300,000 bytes, sends 1,000 and breaks the connection, so the length
            // announced is never reached.
            case Reply.CutOff:
                response.ContentLength64 = Payload.Length;
                await response.OutputStream.WriteAsync(Payload.AsMemory(0, 1000));
                await response.OutputStream.FlushAsync();
                response.Abort();
                break;
            default:
                response.ContentLength64 = Payload.Length;
                await response.OutputStream.WriteAsync(Payload);
                response.Close();
                break;
        }
    });

    private static void RunUntil(Stage.Stage stage, Func<bool> done)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            // The limit is in real time, so a download that hangs fails the test instead of
            // blocking the run.
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), "the download never ended");
            stage.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Runs stage time only, without waiting: 1.05 seconds are 63 steps, whatever time they really
    /// take.
    /// </summary>
    private static void Steps(Stage.Stage stage, float seconds)
    {
        for (var n = (int)MathF.Round(seconds * 60f); n > 0; n--)
        {
            stage.Step();
        }
    }

    private static int FreePort()
    {
        // Port 0 asks the system for a free port. The probe is disposed on return, which frees the
        // port for the HTTP server to bind.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
