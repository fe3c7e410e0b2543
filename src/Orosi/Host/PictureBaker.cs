using Orosi.Commands;
using Orosi.Stage;

namespace Orosi.Host;

/// <summary>
/// Bakes the game's pictures away from the frame's thread, on all cores, while the game plays: first any scene the
/// game is waiting to load, then every scene in turn and the pictures the game names by resource path, at the scale
/// the window draws and then at the other, for the window it may become. It reads
/// the content with a library of its own, so it never touches the one the game plays from; bakes are written
/// whole, so two bakers of one piece do no harm. On a game already baked it only looks, and is soon done.
/// </summary>
internal sealed class PictureBaker : IDisposable
{
    private readonly ProgramOptions options;
    private readonly IReadOnlyList<float> scales;
    private readonly HashSet<(float Scale, string Scene)> ready = [];
    private readonly Lock gate = new();
    private readonly CancellationTokenSource stop = new();
    private readonly Thread thread;
    private (float Scale, string Scene)? wanted;
    private (float Scale, string Scene)? baking;
    private volatile bool finished;
    private int done;
    private int total;

    private PictureBaker(ProgramOptions options, IReadOnlyList<float> scales)
    {
        this.options = options;
        this.scales = scales;
        thread = new Thread(Run) { IsBackground = true, Name = "picture baker" };
    }

    /// <summary>How far the scene being waited for is: pieces done and pieces in all; (0, 0) before it is counted.</summary>
    public (int Done, int Total) Progress => (Volatile.Read(ref done), Volatile.Read(ref total));

    /// <summary>Starts baking on a thread of its own.</summary>
    public static PictureBaker Start(ProgramOptions options, WindowPictures pictures)
    {
        var baker = new PictureBaker(options, pictures.Scales);
        baker.thread.Start();
        return baker;
    }

    /// <summary>
    /// Whether a scene's pictures are baked at the scale of <paramref name="art"/>, by the game's own content and
    /// pictures (on the frame's thread); when they are not, the scene goes to the front of the baker's queue.
    /// </summary>
    public bool IsReady(string scene, ContentLibrary content, ArtLibrary art)
    {
        if (finished)
        {
            return true;
        }

        var name = (art.Scale, content.ResolveScene(scene) ?? scene);
        lock (gate)
        {
            if (ready.Contains(name))
            {
                return true;
            }
        }

        if (content.PicturesOf(name.Item2).All(p => art.IsBaked(p)))
        {
            lock (gate)
            {
                ready.Add(name);
            }

            return true;
        }

        lock (gate)
        {
            if (wanted != name && baking != name)
            {
                wanted = name;
                Volatile.Write(ref done, 0);
                Volatile.Write(ref total, 0);
            }
        }

        return false;
    }

    // Quitting does not wait for the piece in hand: a bake cut short is never taken for a finished one.
    public void Dispose() => stop.Cancel();

    private void Run()
    {
        try
        {
            BakeEverything();
        }
        catch (Exception e)
        {
            // The game must not wait on a baker that has stopped: from here on pictures bake where they are loaded.
            Console.Error.WriteLine($"orosi: baking the pictures stopped: {e.Message}");
        }
        finally
        {
            finished = true;
        }
    }

    private void BakeEverything()
    {
        var arts = scales.ToDictionary(s => s, s => GameContent.Art(options, s));
        var content = GameContent.Open(options, arts[scales[0]]);
        foreach (var scale in scales)
        {
            if (scale != scales[0] && !stop.IsCancellationRequested)
            {
                BakeSounds(content);
            }

            var queue = new Queue<string>(content.SceneNames);
            while (!stop.IsCancellationRequested)
            {
                var piece = TakeWanted();
                var counted = piece is not null;
                piece ??= queue.TryDequeue(out var next) ? (scale, next) : null;
                if (piece is not { } bake)
                {
                    break;
                }

                if (!IsKnownReady(bake))
                {
                    Bake(arts[bake.Scale], content.PicturesOf(bake.Scene), counted);
                }

                lock (gate)
                {
                    ready.Add(bake);
                    baking = null;
                }
            }

            if (!stop.IsCancellationRequested)
            {
                // Pictures the game asks for by resource path: items, notes, and whatever a room spawns as it plays.
                var named = content.ResourcesUnder("").Select(content.ResourceFile).OfType<string>()
                    .Where(f => f.EndsWith(".svg", StringComparison.OrdinalIgnoreCase)).Distinct(StringComparer.Ordinal).ToList();
                Bake(arts[scale], named, counted: false);
            }
        }
    }

    /// <summary>
    /// Renders every sound and piece of music not baked yet, so that none is rendered on the frame's thread the first
    /// time it plays; the game then only reads it. A clip is let go as soon as it is written.
    /// </summary>
    private void BakeSounds(ContentLibrary content)
    {
        var folder = Path.Combine(GameContent.BakeFolder(options), "sound");
        var sounds = new SoundBaker(folder);
        var files = content.ResourcesUnder("").Select(content.ResourceFile).OfType<string>()
            .Where(SoundPiece.IsSoundFile).Distinct(StringComparer.Ordinal).ToList();
        try
        {
            Parallel.ForEach(files, new ParallelOptions { CancellationToken = stop.Token }, file => BakeSound(sounds, folder, file));
        }
        catch (OperationCanceledException)
        {
            // Quitting: the sounds left are rendered on a later start.
        }
    }

    private static void BakeSound(SoundBaker sounds, string folder, string file)
    {
        try
        {
            var piece = SoundPiece.FromFile(file);
            if (!File.Exists(Path.Combine(folder, SoundBaker.Key(piece) + ".pcm")))
            {
                _ = sounds.Bake(piece);
            }
        }
        catch (SoundFormatException)
        {
            // A sound that cannot be made is silent in the game as any missing resource is; `check` names it.
        }
    }

    // The scene the game waits for, taken off the front of the queue: it stays the one being baked until it is done.
    private (float Scale, string Scene)? TakeWanted()
    {
        lock (gate)
        {
            baking = wanted;
            wanted = null;
            return baking;
        }
    }

    private bool IsKnownReady((float Scale, string Scene) scene)
    {
        lock (gate)
        {
            return ready.Contains(scene);
        }
    }

    // A piece that cannot be baked is missing from the game as any missing resource is; `check` names it.
    private void Bake(ArtLibrary art, IReadOnlyList<string> pictures, bool counted)
    {
        try
        {
            art.BakeAll(pictures, counted ? Count : null);
        }
        catch (ArtException)
        {
        }
    }

    private void Count(int piecesDone, int piecesInAll)
    {
        Volatile.Write(ref total, piecesInAll);
        Volatile.Write(ref done, piecesDone);
    }
}
