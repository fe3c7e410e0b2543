using System.Net.Http;

namespace Orosi.Stage;

/// <summary>
/// A whole file fetched by address on a background thread and polled once a step. A status other than
/// success, an empty body or a body shorter than its declared length ends it with an error, never as done
/// with bytes a caller might save.
/// </summary>
public sealed class WebDownload
{
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly object gate = new();
    private float progress;
    private string error = "";
    private byte[] bytes = [];
    private bool done;

    private WebDownload()
    {
    }

    /// <summary>True once the download has ended, well or with an error.</summary>
    public bool IsDone
    {
        get
        {
            lock (gate)
            {
                return done;
            }
        }
    }

    /// <summary>The share received so far, 0 to 1; 0 while the length is not yet known.</summary>
    public float Progress
    {
        get
        {
            lock (gate)
            {
                return progress;
            }
        }
    }

    /// <summary>Why the download failed; empty while it runs and when it succeeded.</summary>
    public string Error
    {
        get
        {
            lock (gate)
            {
                return error;
            }
        }
    }

    /// <summary>The whole body, once done without an error; empty otherwise.</summary>
    public byte[] Bytes
    {
        get
        {
            lock (gate)
            {
                return bytes;
            }
        }
    }

    /// <summary>Starts fetching <paramref name="address"/> at once.</summary>
    public static WebDownload Start(string address)
    {
        var download = new WebDownload();
        _ = download.Run(address);
        return download;
    }

    private async Task Run(string address)
    {
        try
        {
            using var response = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                Finish([], $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
                return;
            }

            var declared = response.Content.Headers.ContentLength;
            using var body = new MemoryStream();
            await using var stream = await response.Content.ReadAsStreamAsync().ConfigureAwait(false);
            var buffer = new byte[81920];
            int read;
            while ((read = await stream.ReadAsync(buffer).ConfigureAwait(false)) > 0)
            {
                body.Write(buffer, 0, read);
                if (declared > 0)
                {
                    lock (gate)
                    {
                        progress = Math.Min(1f, body.Length / (float)declared.Value);
                    }
                }
            }

            if (body.Length == 0)
            {
                Finish([], "the body is empty");
            }
            else if (declared is { } length && body.Length < length)
            {
                Finish([], $"the body was cut off after {body.Length} of {length} bytes");
            }
            else
            {
                Finish(body.ToArray(), "");
            }
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException or TaskCanceledException or UriFormatException)
        {
            Finish([], e.Message);
        }
    }

    private void Finish(byte[] body, string why)
    {
        lock (gate)
        {
            bytes = body;
            error = why;
            if (why.Length == 0)
            {
                progress = 1f;
            }

            done = true;
        }
    }
}
