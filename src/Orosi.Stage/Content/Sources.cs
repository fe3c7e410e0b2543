using System.Text;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Orosi.Stage;

/// <summary>A content file read and parsed once: a scene, a template, or something for others (clips).</summary>
internal sealed partial class SourceFile
{
    /// <summary>
    /// YAML keeps '@' for itself and will not start a plain value with it, but references are written
    /// "@Door"; and "${param}" would open a mapping inside brackets. Each of these is swapped for a
    /// private-use letter before parsing and back when text is read (<see cref="Restore"/>), which keeps
    /// lines as written and changes no value.
    /// </summary>
    private const char At = '\uE000';
    private const char ParameterOpen = '\uE001';
    private const char ParameterClose = '\uE002';

    private SourceFile(string path, string display)
    {
        Path = path;
        Display = display;
    }

    public string Path { get; }

    /// <summary>The path as problems name it.</summary>
    public string Display { get; }

    public string Folder => System.IO.Path.GetDirectoryName(Path)!;

    public YamlMappingNode? Root { get; private set; }

    public static SourceFile Read(string path, string display, List<ContentProblem> problems)
    {
        var file = new SourceFile(path, display);
        var text = Protect(ReadText(path));
        try
        {
            var stream = new YamlStream();
            stream.Load(new StringReader(text));
            if (stream.Documents.Count > 0)
            {
                if (stream.Documents[0].RootNode is YamlMappingNode map)
                {
                    file.Root = map;
                }
                else
                {
                    problems.Add(new(display, Line(stream.Documents[0].RootNode), "a content file is a mapping of keys (scene:, template:, ...)"));
                }
            }
        }
        catch (YamlException e)
        {
            var why = Restore(e.InnerException?.Message ?? e.Message);
            problems.Add(new(display, (int)Math.Max(1, e.Start.Line), $"YAML syntax: {why}"));
        }
        catch (InvalidOperationException)
        {
            // The parser sometimes gives up on an unclosed bracket without saying where; the last token it read tells.
            problems.Add(new(display, LastGoodLine(text), "YAML syntax: a bracket or quote is not closed"));
        }

        return file;
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"\$\{([^}\n]*)\}")]
    private static partial System.Text.RegularExpressions.Regex Parameter();

    private static string Protect(string text) =>
        Parameter().Replace(text.Replace('@', At), m => ParameterOpen + m.Groups[1].Value + ParameterClose);

    /// <summary>A scalar's text as it was written.</summary>
    public static string Restore(string? text) =>
        text is null ? "" : text.Replace(At, '@').Replace(ParameterOpen.ToString(), "${", StringComparison.Ordinal).Replace(ParameterClose, '}');

    private static int LastGoodLine(string text)
    {
        var scanner = new Scanner(new StringReader(text));
        var line = 1;
        try
        {
            while (scanner.MoveNext())
            {
                line = (int)scanner.Current!.Start.Line;
            }
        }
        catch (Exception)
        {
            // Where it stopped is all we wanted.
        }

        return line;
    }

    /// <summary>A text file as UTF-8 without a byte order mark and with line feeds only.</summary>
    public static string ReadText(string path) => Normalise(File.ReadAllText(path, Encoding.UTF8));

    public static string Normalise(string text) => text.TrimStart('\uFEFF').Replace("\r\n", "\n").Replace('\r', '\n');

    public static int Line(YamlNode node) => (int)Math.Max(1, node.Start.Line);

    public YamlNode? this[string key] => Root is not null && Root.Children.TryGetValue(new YamlScalarNode(key), out var v) ? v : null;
}

/// <summary>A scene file: its authored name, the names it looks up at run time, its objects, and, for a room, what is laid over its facade.</summary>
internal sealed record SceneSource(string Name, SourceFile File, YamlNode? Objects, IReadOnlySet<string> External, YamlNode? Room = null);

/// <summary>
/// A template file: its name, its parameters with their defaults (null: must be given), the names it looks up at
/// run time, and its one object; or, for one that <see cref="Adds"/>, the keys it lays over the object that names it.
/// </summary>
internal sealed record TemplateSource(string Name, SourceFile File, IReadOnlyDictionary<string, YamlNode?> Parameters, int ParametersLine, IReadOnlySet<string> External, YamlMappingNode? Object, bool Adds = false);
