using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Orosi.Stage;

/// <summary>
/// One SVG file with the shared pieces it uses pulled in, able to write the variants that get baked:
/// the whole drawing, one group alone, and the parts of the rest between named groups.
/// </summary>
internal sealed partial class SvgDrawing
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly XNamespace XLink = "http://www.w3.org/1999/xlink";

    /// <summary>Elements that define rather than draw; they stay in every variant.</summary>
    static readonly HashSet<string> Definitions =
    [
        "defs", "linearGradient", "radialGradient", "pattern", "filter", "clipPath", "mask",
        "marker", "symbol", "style", "title", "desc", "metadata",
    ];

    /// <summary>Elements that only hold others; a variant keeps them and chooses among their children.</summary>
    static readonly HashSet<string> Containers = ["g", "a", "switch"];

    readonly string fileName;
    readonly XDocument document;

    SvgDrawing(string fileName, XDocument document, SKRect frame, string contentHash, IReadOnlyList<string> files)
    {
        this.fileName = fileName;
        this.document = document;
        Frame = frame;
        ContentHash = contentHash;
        Files = files;
    }

    /// <summary>The viewBox: the drawing's own frame in its user units, which are logical pixels.</summary>
    public SKRect Frame { get; }

    /// <summary>A hash of the file's bytes and of every shared file it pulls in.</summary>
    public string ContentHash { get; }

    /// <summary>The file and every shared file it pulls in, in full: what <see cref="ContentHash"/> was made from.</summary>
    public IReadOnlyList<string> Files { get; }

    /// <summary>Reads a drawing, pulling in the pieces of other files that its &lt;use&gt; elements name.</summary>
    public static SvgDrawing Load(string path)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var imported = 0;
        var files = new List<string>();
        var document = Read(Path.GetFullPath(path), hash, [], files, ref imported);
        var frame = ViewBox(document.Root!, path);
        return new SvgDrawing(Path.GetFileName(path), document, frame, Convert.ToHexStringLower(hash.GetHashAndReset()), files);
    }

    /// <summary>The error for a group the drawing lacks, naming the closest id it has.</summary>
    ArtException Missing(string id)
    {
        var ids = document.Root!.Descendants().Where(e => !IsInDefinitions(e)).Select(e => (string?)e.Attribute("id")).OfType<string>();
        var closest = ids.MinBy(other => Distance(id, other));
        return new ArtException($"{fileName} has no group \"{id}\"" + (closest is null ? "" : $", did you mean \"{closest}\"?"));
    }

    /// <summary>How many letters must change to turn one name into the other.</summary>
    static int Distance(string a, string b)
    {
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        for (var i = 1; i <= a.Length; i++)
        {
            var diagonal = row[0];
            row[0] = i;
            for (var j = 1; j <= b.Length; j++)
            {
                var above = row[j];
                row[j] = Math.Min(Math.Min(row[j] + 1, row[j - 1] + 1), diagonal + (a[i - 1] == b[j - 1] ? 0 : 1));
                diagonal = above;
            }
        }

        return row[b.Length];
    }

    /// <summary>The given groups in the order they are drawn.</summary>
    public IReadOnlyList<string> GroupOrder(IReadOnlyCollection<string> ids) =>
        document.Root!.Descendants().Where(e => IsNamed(e, ids)).Select(e => (string)e.Attribute("id")!).ToList();

    /// <summary>The parts of the rest that draw something, each counted by how many of the named groups come before it.</summary>
    public IReadOnlyList<int> RestParts(IReadOnlyCollection<string> ids) =>
        RunOrder(document.Root!, ids).Values.Distinct().Order().ToList();

    /// <summary>The named group that holds the given one, if any: naming both would draw the inner one twice.</summary>
    public string? Enclosing(string id, IReadOnlyCollection<string> ids) =>
        FindDrawn(document, id)?.Ancestors().FirstOrDefault(a => IsNamed(a, ids)) is { } outer ? (string)outer.Attribute("id")! : null;

    /// <summary>The whole drawing, and the shape that takes taps.</summary>
    public (string Picture, string Hit) Whole()
    {
        var picture = new XDocument(document);
        var hit = Write(HitVariant(picture, picture.Root!));
        return (Write(picture), hit);
    }

    /// <summary>One group drawn alone in its place, with every definition of the drawing, and its hit shape.</summary>
    public (string Picture, string Hit) Group(string id)
    {
        var picture = new XDocument(document);
        var target = FindDrawn(picture, id) ?? throw Missing(id);
        foreach (var element in Drawables(picture.Root!).Where(e => !IsWithin(e, target)).ToList())
        {
            Retire(picture, element);
        }

        var hit = Write(HitVariant(picture, target));
        return (Write(picture), hit);
    }

    /// <summary>
    /// The rest of the drawing with the given groups left out, cut into the runs drawn between them,
    /// in drawing order. Each run knows how many of the named groups are drawn before it.
    /// </summary>
    public IReadOnlyList<(int After, string Picture)> Rest(IReadOnlyCollection<string> ids)
    {
        foreach (var id in ids)
        {
            _ = FindDrawn(document, id) ?? throw Missing(id);
            if (Enclosing(id, ids) is { } outer)
            {
                throw new ArtException($"\"{id}\" is inside \"{outer}\"; name one of them, not both");
            }
        }

        var runs = new List<(int, string)>();
        var copy = new XDocument(document);
        var order = RunOrder(copy.Root!, ids);
        foreach (var run in order.Values.Distinct().Order())
        {
            var picture = new XDocument(document);
            var drawables = Drawables(picture.Root!).ToList();
            var originals = Drawables(copy.Root!).ToList();
            for (var i = 0; i < drawables.Count; i++)
            {
                if (!order.TryGetValue(originals[i], out var at) || at != run)
                {
                    Retire(picture, drawables[i]);
                }
            }

            foreach (var marked in HitElements(picture.Root!).ToList())
            {
                marked.Remove();
            }

            runs.Add((run, Write(picture)));
        }

        return runs;
    }

    /// <summary>For each drawable outside the named groups, how many named groups come before it.</summary>
    static Dictionary<XElement, int> RunOrder(XElement root, IReadOnlyCollection<string> ids)
    {
        var order = new Dictionary<XElement, int>();
        var passed = 0;
        void Walk(XElement parent)
        {
            foreach (var child in parent.Elements())
            {
                if (IsNamed(child, ids))
                {
                    passed++;
                }
                else if (Containers.Contains(child.Name.LocalName))
                {
                    Walk(child);
                }
                else if (!Definitions.Contains(child.Name.LocalName))
                {
                    order[child] = passed;
                }
            }
        }

        Walk(root);
        return order;
    }

    static bool IsNamed(XElement e, IReadOnlyCollection<string> ids) =>
        (string?)e.Attribute("id") is { } id && ids.Contains(id) && !IsInDefinitions(e);

    /// <summary>
    /// The hit variant of a drawing whose drawn part lies under <paramref name="scope"/>: if the scope holds
    /// elements marked <c>data-hit</c>, only those, filled solid; otherwise the drawing without its filtered
    /// elements (soft shadows and glows are seen but not touched). Hit elements are taken out of the picture.
    /// </summary>
    static XDocument HitVariant(XDocument picture, XElement scope)
    {
        var marked = HitElements(scope).ToList();
        var hit = new XDocument(picture);
        var hitElements = hit.Root!.DescendantsAndSelf().ToList();
        var pictureElements = picture.Root!.DescendantsAndSelf().ToList();
        if (marked.Count > 0)
        {
            var keep = marked.Select(m => hitElements[pictureElements.IndexOf(m)]).ToHashSet();
            foreach (var element in Drawables(hit.Root!).Where(e => !keep.Any(k => IsWithin(e, k))).ToList())
            {
                Retire(hit, element);
            }

            foreach (var element in keep.SelectMany(k => k.DescendantsAndSelf()))
            {
                element.SetAttributeValue("fill", "#000");
                element.SetAttributeValue("fill-opacity", "1");
                element.SetAttributeValue("opacity", "1");
                element.SetAttributeValue("stroke", "none");
                element.SetAttributeValue("filter", null);
            }

            foreach (var element in marked)
            {
                element.Remove();
            }

            return hit;
        }

        foreach (var element in hit.Root!.Descendants().Where(e => e.Attribute("filter") is not null && !IsInDefinitions(e)).ToList())
        {
            element.Remove();
        }

        return hit;
    }

    /// <summary>The elements marked as hit shapes, under and including a scope.</summary>
    static IEnumerable<XElement> HitElements(XElement scope) =>
        scope.DescendantsAndSelf().Where(e => e.Attribute("data-hit") is not null && !IsInDefinitions(e));

    /// <summary>Every drawing element that is neither a container nor a definition, in drawing order.</summary>
    static IEnumerable<XElement> Drawables(XElement parent)
    {
        foreach (var child in parent.Elements())
        {
            var name = child.Name.LocalName;
            if (Definitions.Contains(name))
            {
                continue;
            }

            if (Containers.Contains(name))
            {
                foreach (var inner in Drawables(child))
                {
                    yield return inner;
                }
            }
            else
            {
                yield return child;
            }
        }
    }

    /// <summary>Stops an element drawing; one with an id moves into the definitions so that a &lt;use&gt; still finds it.</summary>
    static void Retire(XDocument picture, XElement element)
    {
        element.Remove();
        if (element.Attribute("id") is not null)
        {
            DefsOf(picture).Add(element);
        }
    }

    static XElement DefsOf(XDocument picture)
    {
        var root = picture.Root!;
        var defs = root.Element(Svg + "defs");
        if (defs is null)
        {
            defs = new XElement(Svg + "defs");
            root.AddFirst(defs);
        }

        return defs;
    }

    static bool IsWithin(XElement element, XElement ancestor) =>
        element == ancestor || element.Ancestors().Contains(ancestor);

    static bool IsInDefinitions(XElement element) =>
        element.Ancestors().Any(a => Definitions.Contains(a.Name.LocalName));

    static XElement? FindDrawn(XDocument picture, string id) =>
        picture.Root!.Descendants().FirstOrDefault(e => (string?)e.Attribute("id") == id && !IsInDefinitions(e));

    static string Write(XDocument picture) => picture.ToString(SaveOptions.DisableFormatting);

    static SKRect ViewBox(XElement root, string path)
    {
        var text = (string?)root.Attribute("viewBox");
        if (text is null)
        {
            var width = (string?)root.Attribute("width");
            var height = (string?)root.Attribute("height");
            if (width is null || height is null)
            {
                throw new ArtException($"{path}: the drawing needs a viewBox");
            }

            text = $"0 0 {width} {height}";
        }

        var numbers = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(n => float.Parse(n, CultureInfo.InvariantCulture)).ToArray();
        if (numbers.Length != 4 || numbers[2] <= 0 || numbers[3] <= 0)
        {
            throw new ArtException($"{path}: viewBox \"{text}\" is not four numbers with a positive size");
        }

        root.SetAttributeValue("width", numbers[2].ToString(CultureInfo.InvariantCulture));
        root.SetAttributeValue("height", numbers[3].ToString(CultureInfo.InvariantCulture));
        return SKRect.Create(numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    /// <summary>
    /// Reads one file into the hash and replaces each &lt;use&gt; of another file's piece by a local copy,
    /// with that file's ids prefixed so that two files may use the same names.
    /// </summary>
    static XDocument Read(string path, IncrementalHash hash, List<string> reading, List<string> files, ref int imported)
    {
        if (reading.Contains(path))
        {
            throw new ArtException($"{path}: uses itself through {string.Join(" → ", reading.Select(Path.GetFileName))}");
        }

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (IOException e)
        {
            throw new ArtException($"{path}: {e.Message}");
        }

        hash.AppendData(Encoding.UTF8.GetBytes(path.Length + ":"));
        hash.AppendData(bytes);
        XDocument document;
        try
        {
            using var stream = new MemoryStream(bytes);
            document = XDocument.Load(stream);
        }
        catch (System.Xml.XmlException e)
        {
            throw new ArtException($"{path}:{e.LineNumber}: {e.Message}");
        }

        reading.Add(path);
        files.Add(path);
        var folder = Path.GetDirectoryName(path)!;
        foreach (var use in document.Descendants(Svg + "use").ToList())
        {
            var href = use.Attribute("href") ?? use.Attribute(XLink + "href");
            if (href is null || href.Value.StartsWith('#'))
            {
                continue;
            }

            var hashAt = href.Value.IndexOf('#');
            var file = Path.GetFullPath(Path.Combine(folder, hashAt < 0 ? href.Value : href.Value[..hashAt]));
            var id = hashAt < 0 ? null : href.Value[(hashAt + 1)..];
            var other = Read(file, hash, reading, files, ref imported);
            var prefix = $"shared{imported++}-";
            Prefix(other.Root!, prefix);
            var defs = DefsOf(document);
            var piece = id is null ? WholeAsGroup(other, prefix) : other.Root!.Descendants().FirstOrDefault(e => (string?)e.Attribute("id") == prefix + id)
                ?? throw new ArtException($"{path}: {Path.GetFileName(file)} has no element with id \"{id}\"");
            foreach (var definitions in other.Root!.Elements(Svg + "defs").ToList())
            {
                definitions.Remove();
                defs.Add(definitions.Elements());
            }

            piece.Remove();
            defs.Add(piece);
            href.Remove();
            use.SetAttributeValue("href", "#" + (string)piece.Attribute("id")!);
        }

        reading.RemoveAt(reading.Count - 1);
        return document;
    }

    static XElement WholeAsGroup(XDocument other, string prefix)
    {
        var group = new XElement(Svg + "g", new XAttribute("id", prefix + "whole"));
        foreach (var child in other.Root!.Elements().Where(e => e.Name != Svg + "defs").ToList())
        {
            child.Remove();
            group.Add(child);
        }

        other.Root!.Add(group);
        return group;
    }

    /// <summary>Prefixes every id under a root and every reference to one: href="#x" and url(#x).</summary>
    static void Prefix(XElement root, string prefix)
    {
        foreach (var element in root.DescendantsAndSelf())
        {
            foreach (var attribute in element.Attributes().ToList())
            {
                if (attribute.Name.LocalName == "id")
                {
                    attribute.Value = prefix + attribute.Value;
                }
                else if (attribute.Name.LocalName == "href" && attribute.Value.StartsWith('#'))
                {
                    attribute.Value = "#" + prefix + attribute.Value[1..];
                }
                else if (attribute.Value.Contains("url(#", StringComparison.Ordinal))
                {
                    attribute.Value = UrlReference().Replace(attribute.Value, m => $"url(#{prefix}{m.Groups[1].Value})");
                }
            }
        }
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
