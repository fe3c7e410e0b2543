/*
 * Checks downloads against a tiny server on this machine, and file access against a temporary
 * folder. Serve listens and returns an address, WebDownload.Start fetches from it, and Finish
 * polls until the download ends. The test then awaits the server task, so that a failure inside
 * the server surfaces as well.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orosi.Stage.Tests.Services;

public class WebDownloadTests
{
    /// <summary>A one-shot server on loopback that answers with raw bytes, so a body can be cut short.</summary>
    private static (string Address, Task Served) Serve(string rawResponse)
    {
        // Port 0 lets the system pick a free one. Listening starts before the address is returned,
        // so a client can connect even if the accepting task has not run yet.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        var served = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            var request = new byte[4096];
            _ = await stream.ReadAsync(request);
            var bytes = Encoding.ASCII.GetBytes(rawResponse);
            await stream.WriteAsync(bytes);
            await stream.FlushAsync();
            // Closing the connection is what cuts a body short: one case promises 100 bytes and
            // sends 15.
            client.Close();
            listener.Stop();
        });
        return ($"http://127.0.0.1:{port}/data.bin", served);
    }

    /// <summary>
    /// Blocks the calling thread, checking every 10 ms, and hands back the same download so that
    /// the caller can wrap the call in a using.
    /// </summary>
    private static WebDownload Finish(WebDownload d)
    {
        // Generous: on a loaded machine the thread pool can take seconds to run the little server.
        var until = DateTime.UtcNow.AddSeconds(30);
        while (!d.IsDone && DateTime.UtcNow < until)
        {
            Thread.Sleep(10);
        }

        Assert.True(d.IsDone, "the download never ended");
        return d;
    }

    /// <summary>
    /// A 200 status alone is not success: an empty body and a truncated one must both end with an
    /// error and expose no bytes, not even those that did arrive.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 5\r\nConnection: close\r\n\r\nhello", "")]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 9\r\nConnection: close\r\n\r\nnot found", "404")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 0\r\nConnection: close\r\n\r\n", "empty")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 100\r\nConnection: close\r\n\r\nonly part of it", "")]
    public async Task Only_a_whole_successful_body_counts_as_done(string response, string errorPart)
    {
        var (address, served) = Serve(response);
        using var d = Finish(WebDownload.Start(address));
        await served.WaitAsync(TimeSpan.FromSeconds(5), TestContext.Current.CancellationToken);

        // The trailing \r ends the number, so only the "hello" response matches and the lengths 9,
        // 0 and 100 take the other branch.
        if (response.Contains("Content-Length: 5\r", StringComparison.Ordinal))
        {
            Assert.Equal("", d.Error);
            Assert.Equal("hello", Encoding.ASCII.GetString(d.Bytes));
            Assert.Equal(1f, d.Progress);
        }
        else
        {
            Assert.NotEqual("", d.Error);
            Assert.Contains(errorPart, d.Error, StringComparison.Ordinal);
            Assert.Empty(d.Bytes);
        }
    }

    [Fact]
    public void An_address_that_is_not_web_fails_at_once()
    {
        using var d = WebDownload.Start("file:///etc/passwd");
        // Read straight after Start without polling, so the refusal must already be complete when
        // Start returns.
        Assert.True(d.IsDone);
        Assert.Contains("not an http", d.Error, StringComparison.Ordinal);
    }
}

public class DataFilesTests
{
    /// <summary>
    /// Failures differ by call: reading a missing file gives null, writing through ".." gives
    /// false, and asking about an absolute path elsewhere throws.
    /// </summary>
    [Fact]
    public void Files_stay_inside_the_data_folder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "orosi-datafiles-" + Guid.NewGuid().ToString("N"));
        var files = new DataFiles(folder);

        Assert.EndsWith(Path.DirectorySeparatorChar.ToString(), files.Folder, StringComparison.Ordinal);
        // The test never creates the "expansion" folder, so the write has to do it.
        Assert.True(files.WriteAllBytes("expansion/main.obb", [1, 2, 3]));
        Assert.Equal([1, 2, 3], files.ReadAllBytes("expansion/main.obb"));
        Assert.Null(files.ReadAllBytes("missing.png"));
        Assert.False(files.WriteAllBytes("../outside.txt", [1]));
        Assert.False(File.Exists(Path.Combine(folder, "..", "outside.txt")));
        Assert.Throws<UnauthorizedAccessException>(() => files.Exists("/etc/passwd"));
        Directory.Delete(folder, recursive: true);
    }
}
