using YamlDotNet.RepresentationModel;

namespace Orosi.Stage;

/// <summary>
/// Maps resource paths as the game asks for them to files: the longest matching prefix names a folder
/// under the content root, and the rest of the path is the file's name without its extension.
/// "Items/brass key" with "Items/: art/items/" is art/items/brass key.svg (or .png, .txt, ...).
/// A path that no prefix starts is read from the content root itself.
/// </summary>
internal sealed class ResourceTable
{
    private readonly string root;
    private readonly List<(string Prefix, string Folder, int Line)> entries = [];
    private readonly Dictionary<string, Dictionary<string, string>> folders = new(StringComparer.Ordinal);

    public ResourceTable(string root, SourceFile? table, List<ContentProblem> problems)
    {
        this.root = root;
        if (table?.Root is not { } map)
        {
            return;
        }

        foreach (var (k, v) in map.Children)
        {
            if (k is YamlScalarNode { Value: { } prefix } && v is YamlScalarNode { Value: { } folder })
            {
                entries.Add((prefix, folder.Trim('/'), SourceFile.Line(k)));
            }
            else
            {
                problems.Add(new(table.Display, SourceFile.Line(k), "each line of the resource table is 'Prefix/: folder/'"));
            }
        }

        entries.Sort((a, b) => b.Prefix.Length.CompareTo(a.Prefix.Length));
    }

    public IReadOnlyList<(string Prefix, string Folder, int Line)> Entries => entries;

    /// <summary>The file a resource path names, or null. A path no line starts is taken from the content root: "scenes/hall/clips".</summary>
    public string? File(string path)
    {
        var (folder, rest) = Split(path);
        return Stems(Path.Combine(root, folder, Path.GetDirectoryName(rest) ?? "")).GetValueOrDefault(Path.GetFileName(rest));
    }

    private (string Folder, string Name) Split(string path)
    {
        foreach (var (prefix, folder, _) in entries)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal))
            {
                return (folder, path[prefix.Length..]);
            }
        }

        return ("", path);
    }

    /// <summary>Every resource path under a table prefix, for checks that go through all of them.</summary>
    public IEnumerable<string> Under(string prefix) =>
        entries.Where(e => e.Prefix == prefix).SelectMany(e => Stems(Path.Combine(root, e.Folder)).Keys.Select(stem => prefix + stem)).Distinct();

    /// <summary>Why a resource path finds nothing, with the nearest that exists.</summary>
    public string Missing(string path)
    {
        var (folder, rest) = Split(path);
        var name = Path.GetFileName(rest);
        var where = Path.Combine(folder, Path.GetDirectoryName(rest) ?? "").Replace('\\', '/').TrimEnd('/');
        var known = Stems(Path.Combine(root, where)).Keys;
        var hint = Spelling.Suggest(name, known);
        if (hint.Length == 0 && folder.Length == 0)
        {
            hint = Spelling.Suggest(path[..(path.IndexOf('/') + 1)], entries.Select(e => e.Prefix));
        }

        return $"unknown resource '{path}': nothing called '{name}' in {(where.Length == 0 ? "content" : where)}/{hint}";
    }

    /// <summary>The files of a folder by name without extension (text files preferred when two share a name).</summary>
    private Dictionary<string, string> Stems(string folder)
    {
        // Stages side by side share one library, and each reads folders as it first needs them.
        lock (folders)
        {
            if (folders.TryGetValue(folder, out var found))
            {
                return found;
            }

            found = new Dictionary<string, string>(StringComparer.Ordinal);
            if (Directory.Exists(folder))
            {
                foreach (var file in Directory.EnumerateFiles(folder).Order(StringComparer.Ordinal))
                {
                    found.TryAdd(Path.GetFileNameWithoutExtension(file), file);
                }
            }

            folders[folder] = found;
            return found;
        }
    }
}
