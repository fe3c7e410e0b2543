using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Orosi.Stage;

/// <summary>
/// Turns recipes and scores into clips, keeping each rendered clip in a cache folder under a hash of its
/// text, so the next start reads it back instead of rendering it. Never call it on the frame's thread.
/// </summary>
public sealed class SoundBaker
{
    /// <summary>Raise when the synthesiser changes what a text renders to, or the files change their layout, so old cache files are not read.</summary>
    private const int SynthVersion = 2;

    private static ReadOnlySpan<byte> Magic => "OSND"u8;

    private readonly string? _cache;

    /// <param name="cacheFolder">Where baked clips are kept, made if missing; null to keep none.</param>
    public SoundBaker(string? cacheFolder)
    {
        _cache = cacheFolder;
        if (_cache is not null)
        {
            Directory.CreateDirectory(_cache);
        }
    }

    /// <summary>Renders <paramref name="source"/> without any cache. Throws <see cref="SoundFormatException"/> on a mistake.</summary>
    public static SoundClip Render(SoundPiece source)
    {
        var clip = Renderer.Render(Read(source));
        return new SoundClip(ClipName(source.Name), clip.Samples, clip.Loops);
    }

    /// <summary>Whether the source says it is meant to be silent.</summary>
    public static bool IsSilence(SoundPiece source) => Read(source).Silence;

    private static Piece Read(SoundPiece source) => source.IsScore
        ? ScoreReader.Read(source.Name, source.Text)
        : Recipe.Read(source.Name, source.Text, source.Length);

    /// <summary>The cache key: a hash of the text and everything else that decides its samples.</summary>
    public static string Key(SoundPiece source)
    {
        var length = source.Length?.ToString("R", System.Globalization.CultureInfo.InvariantCulture) ?? "";
        var bytes = Encoding.UTF8.GetBytes($"{SynthVersion}\n{source.IsScore}\n{length}\n{source.Text}");
        return Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 16);
    }

    /// <summary>The clip for <paramref name="source"/>, from the cache when it is there.</summary>
    public SoundClip Bake(SoundPiece source)
    {
        if (_cache is null)
        {
            return Render(source);
        }
        var path = Path.Combine(_cache, Key(source) + ".pcm");
        if (TryLoad(path, ClipName(source.Name)) is { } cached)
        {
            return cached;
        }
        var clip = Render(source);
        Store(path, clip);
        return clip;
    }

    /// <summary>
    /// Bakes every source on all cores, in the order given. <paramref name="progress"/> hears (done, total)
    /// from the workers' threads as each one finishes. Every mistake comes out at the end, together, as an
    /// <see cref="AggregateException"/> of <see cref="SoundFormatException"/>s in file order.
    /// </summary>
    public IReadOnlyList<SoundClip> BakeAll(IReadOnlyList<SoundPiece> sources, Action<int, int>? progress = null)
    {
        var clips = new SoundClip[sources.Count];
        var done = 0;
        // Long pieces first, so one big score does not start last and keep everyone waiting.
        var order = Enumerable.Range(0, sources.Count).OrderByDescending(i => sources[i].Text.Length).ToArray();
        var mistakes = new System.Collections.Concurrent.ConcurrentBag<SoundFormatException>();
        Parallel.ForEach(order, i =>
        {
            try
            {
                clips[i] = Bake(sources[i]);
            }
            catch (SoundFormatException e)
            {
                mistakes.Add(e);
            }
            progress?.Invoke(Interlocked.Increment(ref done), sources.Count);
        });
        if (!mistakes.IsEmpty)
        {
            throw new AggregateException(mistakes.OrderBy(e => e.File, StringComparer.Ordinal).ThenBy(e => e.Line));
        }
        return clips;
    }

    private static string ClipName(string name) => Path.GetFileNameWithoutExtension(name);

    private const int Header = 16;

    private static SoundClip? TryLoad(string path, string name)
    {
        if (!File.Exists(path))
        {
            return null;
        }
        // Read straight into the clip's samples: a whole file's bytes first would be as much again, thrown away.
        using var file = File.OpenRead(path);
        Span<byte> header = stackalloc byte[Header];
        if (file.ReadAtLeast(header, Header, throwOnEndOfStream: false) < Header || !header[..4].SequenceEqual(Magic))
        {
            return null;
        }
        var loops = header[4] != 0;
        var count = BitConverter.ToInt32(header[8..]);
        if (count < 0 || file.Length != Header + (long)count * sizeof(short))
        {
            return null;
        }
        var samples = new short[count];
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return new SoundClip(name, samples, loops);
    }

    private static void Store(string path, SoundClip clip)
    {
        var header = new byte[Header];
        Magic.CopyTo(header);
        header[4] = clip.Loops ? (byte)1 : (byte)0;
        BitConverter.TryWriteBytes(header.AsSpan(8), clip.Samples.Length);
        // Written aside and moved into place, so a reader never sees half a file.
        var temp = $"{path}.{Path.GetRandomFileName()}.tmp";
        using (var file = File.Create(temp))
        {
            file.Write(header);
            file.Write(MemoryMarshal.AsBytes(clip.Samples.AsSpan()));
        }
        File.Move(temp, path, overwrite: true);
    }
}
