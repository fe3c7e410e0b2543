using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Orosi.Stage;

/// <summary>
/// Finds pictures by name under the content folder and bakes drawings into bitmaps once, keyed by a hash
/// of what they are made from, so that loading a scene only decodes. Safe to use from several threads.
/// </summary>
/// <remarks>
/// Names: <c>art/items/key.svg</c> from the content root; <c>hall.svg</c>, <c>./hall.svg</c> or
/// <c>../hall/hall.svg</c> from the scene folder; <c>file.svg#door</c> for the group with id <c>door</c>;
/// <c>file.svg#-door,chest</c> for the rest of the drawing without those groups (see <see cref="Layers"/>);
/// <c>file.png</c> or <c>file.webp</c> for a bitmap.
/// </remarks>
public sealed class ArtLibrary
{
    /// <summary>Raise when baking changes, so that old bakes are not used.</summary>
    const string PipelineVersion = "2";

    /// <summary>Creates a library over a content root that bakes into <paramref name="bakeFolder"/> at a device scale.</summary>
    public ArtLibrary(string contentRoot, string bakeFolder, float scale = 1f)
    {
        if (scale <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(scale), scale, "the device scale must be positive");
        }

        ContentRoot = Path.GetFullPath(contentRoot);
        BakeFolder = Path.GetFullPath(bakeFolder);
        Scale = scale;
    }

    /// <summary>The folder names are resolved against.</summary>
    public string ContentRoot { get; }

    /// <summary>Where baked bitmaps are kept.</summary>
    public string BakeFolder { get; }

    /// <summary>Device pixels per logical pixel: 1 for 1280×720, 1.5 for 1920×1080.</summary>
    public float Scale { get; }

    /// <summary>The name that bakes and loads the rest of <paramref name="drawing"/> without <paramref name="groups"/>.</summary>
    public static string RestName(string drawing, IEnumerable<string> groups) =>
        $"{drawing}#-{string.Join(',', groups.Order(StringComparer.Ordinal))}";

    /// <summary>The name that loads one part of that rest: the one drawn after <paramref name="after"/> of the groups.</summary>
    public static string RestPartName(string drawing, IEnumerable<string> groups, int after) =>
        $"{RestName(drawing, groups)}@{after.ToString(CultureInfo.InvariantCulture)}";

    /// <summary>
    /// One picture: a whole drawing framed by its viewBox, one group cut to its bounds, or a bitmap.
    /// Baked here if it is not baked yet; scenes should bake first with <see cref="BakeAll"/>.
    /// </summary>
    public Sprite Load(string name, string? sceneFolder = null)
    {
        var piece = Parse(name, sceneFolder);
        if (piece.Rest is not null)
        {
            return piece.Part is { } part
                ? Get(piece, part).FirstOrDefault(r => r.After == part)?.Sprite ?? throw new ArtException($"{name}: that part of the rest draws nothing")
                : throw new ArtException($"{name}: the rest of a drawing is several pictures; use Layers or name one part with @");
        }

        return piece.Kind == PieceKind.Bitmap ? LoadBitmap(piece) : Get(piece).Single().Sprite;
    }

    /// <summary>
    /// A room drawing cut into sprites in drawing order: each named group (its sprite named by its id)
    /// and, between them, the parts of the rest of the drawing (each named "-"). Drawn in this order they
    /// give back the whole drawing; hiding a group leaves nothing of it behind.
    /// </summary>
    public IReadOnlyList<Sprite> Layers(string drawing, IReadOnlyCollection<string> groups, string? sceneFolder = null)
    {
        var rest = Parse(RestName(drawing, groups), sceneFolder);
        SvgDrawing? read = null;
        var known = FactsOf(rest.File, ref read);
        var order = known.Orders.GetOrAdd(
            string.Join('\n', groups.Order(StringComparer.Ordinal)),
            _ => (read ?? SvgDrawing.Load(rest.File)).GroupOrder(groups));
        var sprites = new Sprite[order.Count];
        IReadOnlyList<Baked> runs = [];
        Parallel.For(-1, order.Count, i =>
        {
            if (i < 0)
            {
                runs = Get(rest);
            }
            else
            {
                sprites[i] = Load($"{drawing}#{order[i]}", sceneFolder);
            }
        });
        var layers = new List<Sprite>();
        for (var i = 0; i <= order.Count; i++)
        {
            layers.AddRange(runs.Where(r => r.After == i).Select(r => r.Sprite));
            if (i < order.Count)
            {
                layers.Add(sprites[i]);
            }
        }

        return layers;
    }

    /// <summary>
    /// Bakes every drawing named that is not baked yet, on all cores. Call it away from the frame's thread.
    /// <paramref name="progress"/> is told (done, total) after each piece, from worker threads, one at a time.
    /// </summary>
    public void BakeAll(IReadOnlyList<string> names, Action<int, int>? progress = null, string? sceneFolder = null)
    {
        var pieces = names.Select(n => Parse(n, sceneFolder)).Where(p => p.Kind != PieceKind.Bitmap)
            .DistinctBy(p => (p.File, p.Kind, p.Id, p.Rest)).ToList();
        var done = 0;
        var report = new Lock();
        var errors = new ConcurrentBag<string>();
        Parallel.ForEach(pieces, piece =>
        {
            try
            {
                SvgDrawing? drawing = null;
                var key = Key(piece, FactsOf(piece.File, ref drawing).Hash);
                if (!File.Exists(ManifestPath(key)))
                {
                    Bake(piece, drawing ?? SvgDrawing.Load(piece.File));
                }
            }
            catch (ArtException e)
            {
                errors.Add(e.Message);
            }

            lock (report)
            {
                progress?.Invoke(++done, pieces.Count);
            }
        });
        if (!errors.IsEmpty)
        {
            throw new ArtException(string.Join('\n', errors.Order(StringComparer.Ordinal)));
        }
    }

    /// <summary>Whether a picture can be loaded without baking it first; false also for one that cannot be had at all.</summary>
    public bool IsBaked(string name, string? sceneFolder = null)
    {
        try
        {
            var piece = Parse(name, sceneFolder);
            SvgDrawing? read = null;
            return piece.Kind == PieceKind.Bitmap || File.Exists(ManifestPath(Key(piece, FactsOf(piece.File, ref read).Hash)));
        }
        catch (ArtException)
        {
            return false;
        }
    }

    enum PieceKind
    {
        Whole,
        Group,
        Rest,
        Bitmap,
    }

    /// <summary>What a name asks for: a file, and for a drawing which part of it (for a rest, maybe one of its parts).</summary>
    sealed record Piece(string Name, string File, PieceKind Kind, string? Id, string? Rest, int? Part = null);

    /// <summary>One baked sprite, drawn after this many of the named groups (-1 for a piece that is not cut).</summary>
    sealed record Baked(int After, Sprite Sprite);

    Piece Parse(string name, string? sceneFolder)
    {
        var hashAt = name.IndexOf('#');
        var path = hashAt < 0 ? name : name[..hashAt];
        var fragment = hashAt < 0 ? null : name[(hashAt + 1)..];
        var fromScene = sceneFolder is not null && (!path.Contains('/') || path.StartsWith("./") || path.StartsWith("../"));
        var file = Path.GetFullPath(Path.Combine(fromScene ? Path.Combine(ContentRoot, sceneFolder!) : ContentRoot, path));
        if (!file.StartsWith(ContentRoot + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            throw new ArtException($"{name}: outside the content folder");
        }

        if (!File.Exists(file))
        {
            throw new ArtException($"{name}: no file {Path.GetRelativePath(ContentRoot, file)}");
        }

        var extension = Path.GetExtension(file).ToLowerInvariant();
        if (extension is ".png" or ".webp")
        {
            return fragment is null ? new Piece(name, file, PieceKind.Bitmap, null, null)
                : throw new ArtException($"{name}: a bitmap has no groups");
        }

        if (extension != ".svg")
        {
            throw new ArtException($"{name}: a picture is .svg, .png or .webp");
        }

        return fragment switch
        {
            null => new Piece(name, file, PieceKind.Whole, null, null),
            "" => throw new ArtException($"{name}: nothing after #"),
            ['-', .. var ids] => RestPiece(name, file, ids),
            _ => new Piece(name, file, PieceKind.Group, fragment, null),
        };
    }

    /// <summary>A rest, "-door,chest", or one part of it, "-door,chest@1".</summary>
    static Piece RestPiece(string name, string file, string ids)
    {
        var at = ids.LastIndexOf('@');
        if (at < 0)
        {
            return new Piece(name, file, PieceKind.Rest, null, ids);
        }

        return int.TryParse(ids[(at + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var part)
            ? new Piece(name, file, PieceKind.Rest, null, ids[..at], part)
            : throw new ArtException($"{name}: after @ comes the number of groups drawn before the part");
    }

    static string[] RestIds(Piece piece) =>
        piece.Rest!.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    string Key(Piece piece, string contentHash)
    {
        var what = piece.Kind switch
        {
            PieceKind.Group => "group " + piece.Id,
            PieceKind.Rest => "rest " + string.Join(',', RestIds(piece).Order(StringComparer.Ordinal)),
            _ => "whole",
        };
        var text = $"{PipelineVersion}\n{contentHash}\n{what}\n{Scale.ToString("R", CultureInfo.InvariantCulture)}\n{SKImageInfo.PlatformColorType}";
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..32];
    }

    string ManifestPath(string key) => Path.Combine(BakeFolder, key + ".txt");

    string BitmapPath(string key, int index, bool hit) => Path.Combine(BakeFolder, $"{key}-{index}{(hit ? ".hit" : "")}.px");

    /// <summary>
    /// The baked layers of a drawing's piece, from the bake folder or baked now; from the folder, only the part
    /// drawn after <paramref name="part"/> groups when one is named, since a room loads each part on its own.
    /// </summary>
    IReadOnlyList<Baked> Get(Piece piece, int? part = null)
    {
        SvgDrawing? drawing = null;
        var key = Key(piece, FactsOf(piece.File, ref drawing).Hash);
        var manifest = ManifestPath(key);
        return File.Exists(manifest) ? Read(piece, key, manifest, part) : Bake(piece, drawing ?? SvgDrawing.Load(piece.File));
    }

    /// <summary>
    /// What loading needs to know of a drawing: its hash, from which the names of its bakes follow, and the order of
    /// its groups. Read once and kept while none of the files it is made from changes, so that a room's many pieces
    /// come from the bake without reading the drawing again for each; <paramref name="drawing"/> is set when it had
    /// to be read.
    /// </summary>
    Facts FactsOf(string file, ref SvgDrawing? drawing)
    {
        if (facts.TryGetValue(file, out var known) && known.Stamps.All(s => s == Stamp(s.Path)))
        {
            return known;
        }

        drawing = SvgDrawing.Load(file);
        known = new Facts(drawing.ContentHash, [.. drawing.Files.Select(Stamp)]);
        facts[file] = known;
        return known;
    }

    readonly ConcurrentDictionary<string, Facts> facts = new(StringComparer.Ordinal);

    static (string Path, DateTime Written, long Length) Stamp(string path)
    {
        var info = new FileInfo(path);
        return info.Exists ? (path, info.LastWriteTimeUtc, info.Length) : (path, default, -1);
    }

    sealed record Facts(string Hash, (string Path, DateTime Written, long Length)[] Stamps)
    {
        /// <summary>The named groups in drawing order, by the set of names asked for.</summary>
        public ConcurrentDictionary<string, IReadOnlyList<string>> Orders { get; } = new(StringComparer.Ordinal);
    }

    IReadOnlyList<Baked> Read(Piece piece, string key, string manifest, int? part)
    {
        var lines = File.ReadAllLines(manifest).Select((line, index) => (Fields: line.Split(' ').Select(int.Parse).ToArray(), Index: index))
            .Where(l => part is null || l.Fields[0] == part).ToArray();
        var layers = new Baked[lines.Length];
        Parallel.For(0, lines.Length, i =>
        {
            var (f, index) = lines[i];
            var rect = SKRectI.Create(f[1], f[2], f[3], f[4]);
            var picture = Raster.Unpack(File.ReadAllBytes(BitmapPath(key, index, false)), PictureInfo(rect), piece.Name);
            var hit = f[5] == 1 ? Raster.Unpack(File.ReadAllBytes(BitmapPath(key, index, true)), HitInfo(rect), piece.Name) : null;
            layers[i] = new Baked(f[0], MakeSprite(piece, rect, picture, hit));
        });
        return layers;
    }

    IReadOnlyList<Baked> Bake(Piece piece, SvgDrawing drawing)
    {
        var variants = piece.Kind switch
        {
            PieceKind.Whole => [(-1, drawing.Whole())],
            PieceKind.Group => [(-1, Named(piece, () => drawing.Group(piece.Id!)))],
            _ => Named(piece, () => drawing.Rest(RestIds(piece))).Select(r => (r.After, (r.Picture, Hit: r.Picture))).ToList(),
        };
        var key = Key(piece, drawing.ContentHash);
        Directory.CreateDirectory(BakeFolder);
        var layers = new List<Baked>();
        var manifest = new StringBuilder();
        foreach (var (after, (pictureSvg, hitSvg)) in variants)
        {
            using var full = Raster.Render(pictureSvg, drawing.Frame, Scale);
            using var fullHit = hitSvg == pictureSvg ? null : Raster.Render(hitSvg, drawing.Frame, Scale);
            var rect = piece.Kind == PieceKind.Whole ? new SKRectI(0, 0, full.Width, full.Height) : Raster.Bounds(full);
            if (fullHit is not null && piece.Kind != PieceKind.Whole)
            {
                var hitBounds = Raster.Bounds(fullHit);
                rect = rect.IsEmpty ? hitBounds : hitBounds.IsEmpty ? rect : SKRectI.Union(rect, hitBounds);
            }

            if (rect.IsEmpty)
            {
                if (piece.Kind == PieceKind.Rest)
                {
                    continue;
                }

                throw new ArtException($"{piece.Name}: draws nothing");
            }

            var picture = Raster.Crop(full, rect);
            var hit = fullHit is null ? null : HitOf(Raster.Crop(fullHit, rect));
            var index = layers.Count;
            WriteWhole(BitmapPath(key, index, false), Raster.Pack(picture));
            if (hit is not null)
            {
                WriteWhole(BitmapPath(key, index, true), Raster.Pack(hit));
            }

            manifest.Append(CultureInfo.InvariantCulture, $"{after} {rect.Left} {rect.Top} {rect.Width} {rect.Height} {(hit is null ? 0 : 1)}\n");
            layers.Add(new Baked(after, MakeSprite(piece, rect, picture, hit)));
        }

        // Written last, so that a bake cut short is never taken for a finished one.
        WriteWhole(ManifestPath(key), Encoding.UTF8.GetBytes(manifest.ToString()));
        return layers;
    }

    static SKImageInfo PictureInfo(SKRectI rect) => new(rect.Width, rect.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    // A hit shape is only its alpha: a quarter of the memory of the colours it was drawn in.
    static SKImageInfo HitInfo(SKRectI rect) => new(rect.Width, rect.Height, SKColorType.Alpha8, SKAlphaType.Premul);

    static SKBitmap HitOf(SKBitmap drawn)
    {
        using (drawn)
        using (var pixmap = drawn.PeekPixels())
        {
            return Raster.Alpha(pixmap);
        }
    }

    /// <summary>Writes a file beside its place and moves it in, so that readers and other bakers never see half of it.</summary>
    static void WriteWhole(string path, byte[] bytes)
    {
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Runs a step of cutting a drawing, giving its errors the name asked for.</summary>
    static T Named<T>(Piece piece, Func<T> cut)
    {
        try
        {
            return cut();
        }
        catch (ArtException e)
        {
            throw new ArtException($"{piece.Name}: {e.Message}");
        }
    }

    /// <summary>A sprite over a baked rectangle of the frame; the bitmaps are handed over.</summary>
    Sprite MakeSprite(Piece piece, SKRectI rect, SKBitmap picture, SKBitmap? hit)
    {
        var image = ToImage(picture);
        return new Sprite(SpriteName(piece), new Vector2(rect.Width, rect.Height) / Scale)
        {
            PlacedCentre = new Vector2(rect.Left + (rect.Width / 2f), rect.Top + (rect.Height / 2f)) / Scale,
            Image = image,
            ImageScale = Scale,
            Mask = new HitMask(hit is null ? image : ToImage(hit), Scale),
        };
    }

    /// <summary>An image that shares the bitmap's pixels; the bitmap is handed over.</summary>
    static SKImage ToImage(SKBitmap bitmap)
    {
        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap);
        bitmap.Dispose();
        return image;
    }

    static string SpriteName(Piece piece) => piece.Kind switch
    {
        PieceKind.Group => piece.Id!,
        PieceKind.Rest => "-",
        _ => Path.GetFileNameWithoutExtension(piece.File),
    };

    Sprite LoadBitmap(Piece piece)
    {
        var image = ToImage(Raster.Decode(File.ReadAllBytes(piece.File), piece.Name));
        return new Sprite(SpriteName(piece), new Vector2(image.Width, image.Height)) { Image = image, Mask = new HitMask(image, 1f) };
    }
}
