using Orosi.Commands;
using Orosi.Stage;

namespace Orosi.Host;

/// <summary>
/// Bakes the game's pictures away from the frame's thread, on all cores, while the game plays: first any scene the
/// game is waiting to load, then every scene in turn and the pictures the game names by resource path. It reads
/// the content with a library of its own, so it never touches the one the game plays from; bakes are written
/// whole, so two bakers of one piece do no harm. On a game already baked it only looks, and is soon done.
/// </summary>
internal sealed class PictureBaker : IDisposable
{
    private readonly ProgramOptions options;
    private readonly float artScale;
    private readonly HashSet<string> ready = new(StringComparer.OrdinalIgnoreCase);
    private readonly Lock gate = new();
    private readonly CancellationTokenSource stop = new();
    private readonly Thread thread;
    private string? wanted;
    private string? baking;
    private volatile bool finished;
    private int done;
    private int total;

    private PictureBaker(ProgramOptions options, float artScale)
    {
        this.options = options;
        this.artScale = artScale;
        thread = new Thread(Run) { IsBackground = true, Name = "picture baker" };
    }

    /// <summary>How far the scene being waited for is: pieces done and pieces in all; (0, 0) before it is counted.</summary>
    public (int Done, int Total) Progress => (Volatile.Read(ref done), Volatile.Read(ref total));

    /// <summary>Starts baking on a thread of its own.</summary>
    public static PictureBaker Start(ProgramOptions options, float artScale)
    {
        var baker = new PictureBaker(options, artScale);
        baker.thread.Start();
        return baker;
    }

    /// <summary>
    /// Whether a scene's pictures are baked, by the game's own content and pictures (on the frame's thread); when
    /// they are not, the scene goes to the front of the baker's queue.
    /// </summary>
    public bool IsReady(string scene, ContentLibrary content, ArtLibrary art)
    {
        if (finished)
        {
            return true;
        }

        var name = content.ResolveScene(scene) ?? scene;
        lock (gate)
        {
            if (ready.Contains(name))
            {
                return true;
            }
        }

        if (content.PicturesOf(name).All(p => art.IsBaked(p)))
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
        var art = GameContent.Art(options, artScale);
        var content = GameContent.Open(options, art);
        var queue = new Queue<string>(content.SceneNames);
        while (!stop.IsCancellationRequested)
        {
            var scene = TakeWanted();
            var counted = scene is not null;
            scene ??= queue.TryDequeue(out var next) ? next : null;
            if (scene is null)
            {
                break;
            }

            if (!IsKnownReady(scene))
            {
                Bake(art, content.PicturesOf(scene), counted);
            }

            lock (gate)
            {
                ready.Add(scene);
                baking = null;
            }
        }

        if (!stop.IsCancellationRequested)
        {
            // Pictures the game asks for by resource path: items, notes, and whatever a room spawns as it plays.
            var named = content.ResourcesUnder("").Select(content.ResourceFile).OfType<string>()
                .Where(f => f.EndsWith(".svg", StringComparison.OrdinalIgnoreCase)).Distinct(StringComparer.Ordinal).ToList();
            Bake(art, named, counted: false);
        }
    }

    // The scene the game waits for, taken off the front of the queue: it stays the one being baked until it is done.
    private string? TakeWanted()
    {
        lock (gate)
        {
            baking = wanted;
            wanted = null;
            return baking;
        }
    }

    private bool IsKnownReady(string scene)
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
