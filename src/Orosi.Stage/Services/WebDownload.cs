using System.Net;

namespace Orosi.Stage;

/// <summary>
/// A download of one file that the game polls once a step: progress, done, an error text, the bytes.
/// A non-success status, an empty body or a body shorter than its declared length is an error, never a
/// finished download. Runs off the step's thread; the game only reads its state.
/// </summary>
public sealed class WebDownload : IDisposable
{
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromMinutes(30) };
    private readonly CancellationTokenSource cancel = new();
    private volatile float progress;
    private volatile bool done;
    private volatile string error = "";
    private byte[] bytes = [];

    private WebDownload()
    {
    }

    /// <summary>0 to 1; 0 while the length is unknown.</summary>
    public float Progress => progress;

    /// <summary>True once the download has ended, well or badly.</summary>
    public bool IsDone => done;

    /// <summary>Empty unless the download failed.</summary>
    public string Error => error;

    /// <summary>The body, once done without an error.</summary>
    public byte[] Bytes => done && error.Length == 0 ? bytes : [];

    /// <summary>Starts fetching an http or https address.</summary>
    public static WebDownload Start(string address)
    {
        var d = new WebDownload();
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            d.Fail($"'{address}' is not an http or https address");
            return d;
        }

        _ = Task.Run(() => d.Fetch(uri));
        return d;
    }

    private async Task Fetch(Uri uri)
    {
        try
        {
            using var response = await Client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                Fail($"the server answered {(int)response.StatusCode} {response.ReasonPhrase}");
                return;
            }

            var declared = response.Content.Headers.ContentLength;
            await using var body = await response.Content.ReadAsStreamAsync(cancel.Token).ConfigureAwait(false);
            using var buffer = new MemoryStream();
            var chunk = new byte[81920];
            int read;
            while ((read = await body.ReadAsync(chunk, cancel.Token).ConfigureAwait(false)) > 0)
            {
                buffer.Write(chunk, 0, read);
                if (declared is > 0)
                {
                    progress = Math.Min(1f, buffer.Length / (float)declared.Value);
                }
            }

            if (buffer.Length == 0)
            {
                Fail("the server sent an empty file");
                return;
            }

            if (declared is { } length && buffer.Length < length)
            {
                Fail($"the file was cut off after {buffer.Length} of {length} bytes");
                return;
            }

            bytes = buffer.ToArray();
            progress = 1f;
            done = true;
        }
        catch (Exception e) when (e is HttpRequestException or IOException or TaskCanceledException or WebException)
        {
            Fail(e.Message);
        }
    }

    private void Fail(string why)
    {
        error = why.Length == 0 ? "the download failed" : why;
        done = true;
    }

    public void Dispose()
    {
        cancel.Cancel();
        cancel.Dispose();
    }
}
