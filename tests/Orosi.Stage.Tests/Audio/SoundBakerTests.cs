/*
 * Tests the baker that renders sound texts and keeps the results as `.pcm` files named by a key.
 * Most tests bake once to fill a temporary folder, sometimes alter the file found there, then bake
 * again with a new `SoundBaker`, so that the folder is what links the two runs. The last two cover
 * baking in bulk, with its progress reports, order of results and collected errors.
 */
using Xunit;

namespace Orosi.Stage.Tests.Audio;

public sealed class SoundBakerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets its own folder and no cached
    /// clip leaks into another.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "orosi-bake-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The folder may be missing: the key test, for one, bakes nothing.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    /// <summary>
    /// The clip's name comes from this path without folder and extension, hence `tap`.
    /// </summary>
    private static SoundPiece Source(string text, double? length = null) => new("ui/tap.sound", text, false, length);

    [Fact]
    public void A_baked_clip_comes_back_from_the_cache_as_it_went_in()
    {
        var source = Source("layer pluck pitch=330");
        var baked = new SoundBaker(_folder).Bake(source);
        var file = Assert.Single(Directory.GetFiles(_folder));
        Assert.Equal(SoundBaker.Key(source) + ".pcm", Path.GetFileName(file));

        var loaded = new SoundBaker(_folder).Bake(source);
        Assert.Equal("tap", loaded.Name);
        Assert.Equal(baked.Samples, loaded.Samples);
        Assert.Equal(baked.Loops, loaded.Loops);
    }

    [Fact]
    public void The_cache_is_read_not_rendered_again()
    {
        var source = Source("layer pluck pitch=330");
        new SoundBaker(_folder).Bake(source);
        // Put another clip's samples under this key: what comes back shows where it came from.
        var otherFolder = Path.Combine(_folder, "other");
        // The second cache sits inside the first, so `Dispose` removes both, while `GetFiles` on
        // either folder looks at its top level alone.
        var other = new SoundBaker(otherFolder).Bake(Source("length 0.3\nloop\nlayer noise"));
        File.Copy(Directory.GetFiles(otherFolder).Single(), Path.Combine(_folder, SoundBaker.Key(source) + ".pcm"), overwrite: true);

        var loaded = new SoundBaker(_folder).Bake(source);
        Assert.Equal(other.Samples, loaded.Samples);
        // The source has no `loop`, so a looping clip shows that the flag was read from the file
        // too.
        Assert.True(loaded.Loops);
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("header only")]
    [InlineData("floats")]
    [InlineData("not ours")]
    public void A_damaged_cache_file_is_rendered_again_instead_of_read(string damage)
    {
        var source = Source("layer pluck pitch=330");
        var baked = new SoundBaker(_folder).Bake(source);
        var path = Assert.Single(Directory.GetFiles(_folder));
        var bytes = File.ReadAllBytes(path);
        // The first 16 bytes are the header and each sample after it takes two, so the `floats`
        // case doubles the body. The default case spoils just the first four bytes.
        File.WriteAllBytes(path, damage switch
        {
            "cut short" => bytes[..(bytes.Length / 2)],
            "header only" => bytes[..16],
            // As many samples as the header says, but four bytes each, as the cache once kept them.
            "floats" => [.. bytes[..16], .. new byte[(bytes.Length - 16) * 2]],
            _ => [.. "RIFF"u8, .. bytes[4..]],
        });

        var loaded = new SoundBaker(_folder).Bake(source);
        Assert.Equal(baked.Samples, loaded.Samples);
        // Rendering anew must also repair the cache, byte for byte.
        Assert.Equal(bytes, File.ReadAllBytes(path));
    }

    [Theory]
    [InlineData("layer pluck pitch=330", null, false)]
    [InlineData("layer pluck pitch=331", null, true)]
    [InlineData("layer pluck pitch=330", 2.0, true)]
    public void The_key_follows_the_text_and_the_length(string text, double? length, bool differs)
    {
        var key = SoundBaker.Key(Source("layer pluck pitch=330"));
        Assert.Equal(differs, key != SoundBaker.Key(Source(text, length)));
    }

    [Fact]
    public void Baking_many_keeps_their_order_and_counts_each_one_done()
    {
        var sources = Enumerable.Range(0, 12).Select(i => Source($"layer pluck pitch={200 + i * 30}")).ToArray();
        var heard = new System.Collections.Concurrent.ConcurrentBag<(int Done, int Total)>();
        var clips = new SoundBaker(_folder).BakeAll(sources, (done, total) => heard.Add((done, total)));
        // The bag keeps no order and accepts reports from several threads, so the counts are
        // sorted before they are compared with 1 to 12.
        Assert.Equal(Enumerable.Range(1, 12), heard.Select(h => h.Done).Order());
        Assert.All(heard, h => Assert.Equal(12, h.Total));
        for (var i = 0; i < sources.Length; i++)
        {
            Assert.Equal(SoundBaker.Render(sources[i]).Samples, clips[i].Samples);
        }
    }

    [Fact]
    public void Baking_many_reports_every_mistake_in_file_order()
    {
        SoundPiece Named(string name, string text) => new(name, text, false);
        var sources = new[] { Named("c.sound", "layer plick"), Named("a.sound", "layer pluck"), Named("b.sound", "lenght 1") };
        var e = Assert.Throws<AggregateException>(() => new SoundBaker(_folder).BakeAll(sources));
        // The errors come sorted by file name, not in the order given (c, a, b), and the valid
        // `a.sound` adds none.
        Assert.Equal(["b.sound", "c.sound"], e.InnerExceptions.Cast<SoundFormatException>().Select(m => m.File));
    }
}
