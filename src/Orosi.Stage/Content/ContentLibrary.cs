using System.Reflection;
using System.Text.RegularExpressions;
using YamlDotNet.RepresentationModel;

namespace Orosi.Stage;

/// <summary>How a content library finds classes and turns files into pictures and sounds.</summary>
public sealed record ContentOptions
{
    /// <summary>Assemblies whose behaviour classes scenes may name; the stage's own are always included.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>
    /// Assemblies whose compiled code the check reads: the scene names and profile keys its literals write, and
    /// which fields of behaviours pass a scene name on (see <see cref="CodeFlow"/>). None by default.
    /// </summary>
    public IReadOnlyList<Assembly> CheckedCode { get; init; } = [];

    /// <summary>Loads a picture from a resolved file path, "content/art/items/brass key.svg" or "…/hall.svg#door".</summary>
    public Func<string, Sprite?> LoadSprite { get; init; } = SvgSprites.Load;

    /// <summary>Loads a sound or piece of music from a resolved file path.</summary>
    public Func<string, SoundClip?> LoadClip { get; init; } = _ => null;

    /// <summary>Whether <see cref="LoadSprite"/> may run on several threads at once, to load a scene's pictures side by side.</summary>
    public bool LoadsSpritesInParallel { get; init; }

    /// <summary>
    /// Whether every picture loaded is kept until the library goes, instead of letting rooms long left give theirs
    /// back. For a run that plays the game through without a window: all the pictures of every scene take about
    /// 100 MB at 1280×720, and no room's are read twice.
    /// </summary>
    public bool KeepsPictures { get; init; }
}

/// <summary>
/// The game's content folder: scenes and templates written in YAML, and pictures, sounds and texts found
/// through the resource table. Files are parsed once and scenes compiled once; building a scene again only
/// makes objects. A missing resource gives null. Stages on several threads may share one.
/// </summary>
public sealed partial class ContentLibrary : IContent
{
    // Stages that run side by side (the tests do) share one library: what it compiles, loads and lets go is kept
    // under this lock, and once read its scene and template names never change.
    private readonly Lock gate = new();
    private readonly ContentOptions options;
    private readonly List<ContentProblem> loadProblems = [];
    private readonly Dictionary<string, SceneSource> scenes = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, TemplateSource> templates = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Unit> compiledScenes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Unit> compiledTemplates = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Held<Sprite>> sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Held<SoundClip>> clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string?> texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, HashSet<string>> drawingGroups = new(StringComparer.Ordinal);
    private readonly List<string> sceneNames = [];
    private readonly ContentLibrary? under;
    private readonly SourceFile? table;

    /// <summary>Reads every scene and template under a content folder.</summary>
    public ContentLibrary(string root, ContentOptions? options = null)
    {
        this.options = options ?? new ContentOptions();
        Root = Path.GetFullPath(root);
        Behaviours = new BehaviourCatalog(this.options.Assemblies.Prepend(typeof(Stage).Assembly));
        table = System.IO.File.Exists(TablePath) ? SourceFile.Read(TablePath, Display(TablePath), loadProblems) : null;
        Resources = new ResourceTable(Root, table, loadProblems);
        if (Directory.Exists(Root))
        {
            foreach (var path in Directory.EnumerateFiles(Root, "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                if (path != TablePath)
                {
                    Read(SourceFile.Read(path, Display(path), loadProblems));
                }
            }
        }
    }

    /// <summary>
    /// Reads the scenes, templates and resources under <paramref name="root"/> and lays them over another library,
    /// whose own it shares without reading or compiling them again: a few scenes of a test's own beside the shipped
    /// content. A scene of its own stands in for one of the same name beneath; its resources are found under its own
    /// folder through the same table, then beneath. Its own files are loaded as <paramref name="options"/> say, by
    /// default as the library beneath loads its; every other picture and sound is the one the library beneath keeps.
    /// </summary>
    public ContentLibrary(ContentLibrary under, string root, ContentOptions? options = null)
    {
        this.under = under;
        this.options = options ?? under.options;
        Root = Path.GetFullPath(root);
        Behaviours = under.Behaviours;
        table = under.table;
        Resources = new ResourceTable(Root, table, loadProblems);
        if (Directory.Exists(Root))
        {
            foreach (var path in Directory.EnumerateFiles(Root, "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                Read(SourceFile.Read(path, Display(path), loadProblems));
            }
        }

        sceneNames.InsertRange(0, under.SceneNames.Where(n => !scenes.ContainsKey(n)));
    }

    /// <summary>The content folder, in full.</summary>
    public string Root { get; }

    public IReadOnlyList<string> SceneNames => sceneNames;

    public IReadOnlyList<string> TemplateNames => under is null ? templates.Values.Select(t => t.Name).ToList() : [.. under.TemplateNames, .. templates.Values.Select(t => t.Name)];

    // The content's shared art folder: the lowest library's.
    private string ArtFolder => under?.ArtFolder ?? Path.Combine(Root, "art");

    internal BehaviourCatalog Behaviours { get; }

    /// <summary>The game's assemblies the content was opened with, whose code names scenes and keys too.</summary>
    internal IReadOnlyList<Assembly> CodeAssemblies => options.CheckedCode;

    /// <summary>Whether a file, as problems name it, is one of the scenes'.</summary>
    public bool IsSceneFile(string display) => scenes.Values.Any(s => s.File.Display == display);

    internal ResourceTable Resources { get; }

    private string TablePath => Path.Combine(Root, "resources.yaml");

    private string Display(string path) => Path.GetRelativePath(Path.GetDirectoryName(Root) ?? Root, path);

    private void Read(SourceFile file)
    {
        if (file.Root is null)
        {
            return;
        }

        var line = SourceFile.Line(file.Root);
        if (file["scene"] is YamlScalarNode { Value: { Length: > 0 } written })
        {
            var name = SourceFile.Restore(written);
            if (scenes.TryGetValue(name, out var other))
            {
                loadProblems.Add(new(file.Display, line, $"scene '{name}' is already in {other.File.Display}"));
                return;
            }

            scenes[name] = new SceneSource(name, file, file["objects"], External(file), file["room"]);
            sceneNames.Add(name);
            Unknown(file, ["scene", "find", "room", "objects"]);
        }
        else if (file["template"] is YamlScalarNode { Value: { Length: > 0 } writtenTemplate })
        {
            var tname = SourceFile.Restore(writtenTemplate);
            if ((templates.TryGetValue(tname, out var other) || under?.templates.TryGetValue(tname, out other) == true) && other is not null)
            {
                loadProblems.Add(new(file.Display, line, $"template '{tname}' is already in {other.File.Display}"));
                return;
            }

            var parameters = new Dictionary<string, YamlNode?>(StringComparer.Ordinal);
            var parametersNode = file["params"];
            if (parametersNode is YamlMappingNode ps)
            {
                foreach (var (k, v) in ps.Children)
                {
                    parameters[SourceFile.Restore((k as YamlScalarNode)?.Value)] = v is YamlScalarNode { Style: YamlDotNet.Core.ScalarStyle.Plain, Value: null or "~" } ? null : v;
                }
            }
            else if (parametersNode is not null)
            {
                loadProblems.Add(new(file.Display, SourceFile.Line(parametersNode), "'params:' is a mapping of name: default (~ for one that must be given)"));
            }

            var adds = file["adds"] as YamlMappingNode;
            if (adds is not null && file["object"] is not null)
            {
                loadProblems.Add(new(file.Display, SourceFile.Line(adds), "a template has either 'object:' (used with use:) or 'adds:' (laid over the object that names it), not both"));
            }

            templates[tname] = new TemplateSource(tname, file, parameters, parametersNode is null ? line : SourceFile.Line(parametersNode), External(file), adds ?? file["object"] as YamlMappingNode, adds is not null);
            Unknown(file, ["template", "params", "find", "object", "adds"]);
        }
        else if (file.Root.Children.Keys.FirstOrDefault() is YamlScalarNode { Value: { } first } key
            && Spelling.Suggest(first, ["scene", "template"]) is { Length: > 0 } hint)
        {
            // Other kinds of content file (clips, recipes) start with keys of their own; only a near miss is ours.
            loadProblems.Add(new(file.Display, SourceFile.Line(key), $"unknown key '{first}'{hint}"));
        }
    }

    /// <summary>The names a file lists under find:, which live elsewhere and are looked up at run time.</summary>
    private static HashSet<string> External(SourceFile file) =>
        file["find"] is YamlSequenceNode found
            ? found.Children.OfType<YamlScalarNode>().Select(s => SourceFile.Restore(s.Value)).ToHashSet(StringComparer.Ordinal)
            : [];

    private void Unknown(SourceFile file, string[] known)
    {
        foreach (var (k, _) in file.Root!.Children)
        {
            var key = SourceFile.Restore((k as YamlScalarNode)?.Value);
            if (!known.Contains(key))
            {
                loadProblems.Add(new(file.Display, SourceFile.Line(k), $"unknown key '{key}'{Spelling.Suggest(key, known)}"));
            }
        }
    }

    // ---- scenes and templates -----------------------------------------------------------

    public string? ResolveScene(string name) => scenes.TryGetValue(name, out var s) ? s.Name : under?.ResolveScene(name);

    public IReadOnlyList<SceneObject> BuildScene(Stage stage, string authoredName)
    {
        if (under is not null && !scenes.ContainsKey(authoredName))
        {
            return under.BuildScene(stage, authoredName);
        }

        lock (gate)
        {
            var unit = SceneUnit(authoredName) ?? throw new KeyNotFoundException($"no scene is called '{authoredName}'");
            LetGoOfOldPictures();
            LoadPicturesOf(authoredName);
            return Builder.Build(stage, this, unit, null);
        }
    }

    public bool HasTemplate(string template) => templates.ContainsKey(template) || under?.HasTemplate(template) == true;

    public SceneObject? BuildTemplate(Stage stage, string template, SceneObject? parent)
    {
        if (under is not null && !templates.ContainsKey(template))
        {
            return under.BuildTemplate(stage, template, parent);
        }

        lock (gate)
        {
            var unit = TemplateUnit(template);
            return unit is null ? null : Builder.Build(stage, this, unit, parent).FirstOrDefault();
        }
    }

    /// <summary>The objects a scene's file describes, templates filled in; null if there is no such scene.</summary>
    public IReadOnlyList<AuthoredObject>? Authored(string scene) => SceneUnit(scene, throwOnProblems: false)?.Roots;

    /// <summary>
    /// Every drawing and picture file a scene shows (resolved paths, "…/hall.svg#door" for a group), for baking
    /// before the scene loads; the templates it uses are included, those it spawns at run time are not.
    /// </summary>
    public IReadOnlyList<string> PicturesOf(string scene)
    {
        lock (gate)
        {
            return PicturesOfUnit(scene);
        }
    }

    private IReadOnlyList<string> PicturesOfUnit(string scene)
    {
        var unit = SceneUnit(scene, throwOnProblems: false);
        if (unit is null)
        {
            return [];
        }

        var values = unit.All.SelectMany(o => o.ComponentList).SelectMany(c => c.FieldList).Select(f => f.Value);
        return Flatten(values)
            .Select(v => v switch
            {
                Value.Art a => a.File,
                Value.Resource { Type: var t } r when t == typeof(Sprite) => ResourceFile(r.Path),
                _ => null,
            })
            .OfType<string>()
            .Distinct(StringComparer.Ordinal)
            .ToList();

        static IEnumerable<Value> Flatten(IEnumerable<Value> values) => values.SelectMany(v => Flatten(v.Parts).Prepend(v));
    }

    internal TemplateSource? FindTemplate(string name) => templates.GetValueOrDefault(name) ?? under?.FindTemplate(name);

    private Unit? SceneUnit(string name, bool throwOnProblems = true)
    {
        if (!scenes.TryGetValue(name, out var source))
        {
            return under?.SceneUnit(name, throwOnProblems);
        }

        Unit? unit;
        lock (gate)
        {
            if (!compiledScenes.TryGetValue(source.Name, out unit))
            {
                unit = Compiler.Scene(this, source);
                compiledScenes[source.Name] = unit;
            }
        }

        return !throwOnProblems || unit.Problems.Count == 0 ? unit : throw new ContentException(unit.Problems);
    }

    private Unit? TemplateUnit(string name, bool throwOnProblems = true)
    {
        if (!templates.TryGetValue(name, out var source))
        {
            return under?.TemplateUnit(name, throwOnProblems);
        }

        Unit? unit;
        lock (gate)
        {
            if (!compiledTemplates.TryGetValue(name, out unit))
            {
                unit = Compiler.Template(this, source);
                compiledTemplates[name] = unit;
            }
        }

        return !throwOnProblems || unit.Problems.Count == 0 ? unit : throw new ContentException(unit.Problems);
    }

    // ---- resources ----------------------------------------------------------------------

    /// <summary>The file a resource path names, or null.</summary>
    public string? ResourceFile(string path) => Resources.File(path) ?? under?.ResourceFile(path);

    /// <summary>Every resource path under a prefix of the table ("HintTexts/Hint" gives "HintTexts/Hint1", ...).</summary>
    public IEnumerable<string> ResourcesUnder(string prefix) =>
        under is null ? Resources.Under(prefix) : Resources.Under(prefix).Union(under.ResourcesUnder(prefix));

    /// <summary>
    /// A picture by resource path, "Items/brass key"; a group of a drawing is named after it, as a movie's
    /// layers name theirs: "art/people/passer-by.svg#body".
    /// </summary>
    public Sprite? Sprite(string path)
    {
        lock (gate)
        {
            return SpriteAt(path);
        }
    }

    private Sprite? SpriteAt(string path)
    {
        var hash = path.IndexOf('#');
        if (hash < 0)
        {
            return ResourceFile(path) is { } file ? Art(file) : null;
        }

        var drawing = path[..hash];
        var stem = drawing.EndsWith(".svg", StringComparison.OrdinalIgnoreCase) ? drawing[..^4] : drawing;
        return ResourceFile(stem) is { } svg && Groups(svg).Contains(path[(hash + 1)..]) ? Art(svg + path[hash..]) : null;
    }

    public SoundClip? Clip(string path)
    {
        if (under is not null && Resources.File(path) is null)
        {
            return under.Clip(path);
        }

        lock (gate)
        {
            if (clips.TryGetValue(path, out var held) && held.Take(scenesBuilt, out var clip))
            {
                return clip;
            }

            clip = ResourceFile(path) is { } file ? options.LoadClip(file) : null;
            clips[path] = new Held<SoundClip>(clip, scenesBuilt);
            return clip;
        }
    }

    public string? Text(string path)
    {
        if (under is not null && Resources.File(path) is null)
        {
            return under.Text(path);
        }

        lock (gate)
        {
            if (!texts.TryGetValue(path, out var text))
            {
                text = ResourceFile(path) is { } file ? SourceFile.ReadText(file) : null;
                texts[path] = text;
            }

            return text;
        }
    }

    /// <summary>
    /// A picture from a resolved drawing path, whole or one group ("…/hall.svg#door"). It is loaded once and
    /// then shared while anything shows it; see <see cref="Held{T}"/>.
    /// </summary>
    internal Sprite? Art(string file)
    {
        if (IsBeneath(file))
        {
            return under.Art(file);
        }

        lock (gate)
        {
            if (sprites.TryGetValue(file, out var held) && held.Take(scenesBuilt, out var sprite))
            {
                return sprite;
            }

            sprite = options.LoadSprite(file);
            sprites[file] = new Held<Sprite>(sprite, scenesBuilt);
            return sprite;
        }
    }

    /// <summary>
    /// Before a scene is built: the pictures and sounds that neither it nor the scene before asked for are held only
    /// as long as something still shows or plays them (the menu, an item in the bar, the music), so rooms long left
    /// give their memory back.
    /// </summary>
    private void LetGoOfOldPictures()
    {
        if (under is not null)
        {
            lock (under.gate)
            {
                under.LetGoOfOldPictures();
            }

            return;
        }

        scenesBuilt++;
        if (!options.KeepsPictures)
        {
            foreach (var held in sprites.Values)
            {
                held.LetGoIfOlderThan(scenesBuilt - 1);
            }
        }

        foreach (var held in clips.Values)
        {
            held.LetGoIfOlderThan(scenesBuilt - 1);
        }
    }


    // A few threads decode most of the gain; every further thread keeps its own pool of native memory.
    private const int LoaderThreads = 4;

    private int scenesBuilt;
    private readonly Dictionary<string, IReadOnlyList<string>> scenePictures = new(StringComparer.Ordinal);

    /// <summary>Loads the pictures a scene shows that are not loaded yet, side by side when the loader allows it.</summary>
    private void LoadPicturesOf(string scene)
    {
        // A library over another loads its few pictures one by one, into the one beneath.
        if (!options.LoadsSpritesInParallel || under is not null)
        {
            return;
        }

        if (!scenePictures.TryGetValue(scene, out var files))
        {
            files = PicturesOf(scene);
            scenePictures[scene] = files;
        }

        var missing = files.Where(f => !sprites.TryGetValue(f, out var held) || !held.Take(scenesBuilt, out _)).ToArray();
        if (missing.Length < 2)
        {
            return;
        }

        var loaded = new Sprite?[missing.Length];
        Parallel.For(0, missing.Length, new ParallelOptions { MaxDegreeOfParallelism = LoaderThreads }, i => loaded[i] = options.LoadSprite(missing[i]));
        for (var i = 0; i < missing.Length; i++)
        {
            sprites[missing[i]] = new Held<Sprite>(loaded[i], scenesBuilt);
        }
    }

    /// <summary>
    /// Loads every baked picture still in use again, through <see cref="ContentOptions.LoadSprite"/> (which now gives
    /// another scale of it), and hands each its new pixels in place, so that what shows them needs no rebuilding;
    /// those <paramref name="ready"/> refuses keep their pixels for now. Pictures no longer in use are forgotten, to
    /// be loaded at the new scale when next asked for. On the frame's thread, between steps.
    /// </summary>
    public void RepaintPictures(Func<string, bool> ready)
    {
        if (under is not null)
        {
            under.RepaintPictures(ready);
            return;
        }

        lock (gate)
        {
            Repaint(ready);
        }
    }

    private void Repaint(Func<string, bool> ready)
    {
        var alive = new List<(string File, Sprite Sprite)>();
        foreach (var (file, held) in sprites.ToList())
        {
            if (held.Peek() is { IsBaked: true } sprite)
            {
                alive.Add((file, sprite));
            }
            else if (held.Peek() is null && !held.IsMissing)
            {
                sprites.Remove(file);
            }
        }

        var wanted = alive.Where(a => ready(a.File)).ToArray();
        var loaded = new Sprite?[wanted.Length];
        Parallel.For(0, wanted.Length, new ParallelOptions { MaxDegreeOfParallelism = options.LoadsSpritesInParallel ? LoaderThreads : 1 },
            i => loaded[i] = options.LoadSprite(wanted[i].File));
        for (var i = 0; i < wanted.Length; i++)
        {
            if (loaded[i] is { IsBaked: true } fresh)
            {
                wanted[i].Sprite.TakePixelsOf(fresh);
            }
        }
    }

    /// <summary>A loaded picture or sound: held firmly while recent, then only weakly; a missing one is remembered as missing.</summary>
    private sealed class Held<T>(T? loaded, int scene)
        where T : class
    {
        private T? firm = loaded;
        private WeakReference<T>? weak;
        private int lastScene = scene;

        /// <summary>The picture, if it is missing for good or still alive somewhere; false when it must be loaded again.</summary>
        public bool Take(int scene, out T? value)
        {
            if (firm is null && weak is not null && weak.TryGetTarget(out var alive))
            {
                firm = alive;
            }

            value = firm;
            if (firm is null && weak is not null)
            {
                return false;
            }

            lastScene = scene;
            return true;
        }

        /// <summary>The picture if it is still alive, without counting it as asked for.</summary>
        public T? Peek() => firm ?? (weak is not null && weak.TryGetTarget(out var alive) ? alive : null);

        /// <summary>Whether the thing was looked for and is not there.</summary>
        public bool IsMissing => firm is null && weak is null;

        public void LetGoIfOlderThan(int scene)
        {
            if (firm is not null && lastScene < scene)
            {
                weak = new WeakReference<T>(firm);
                firm = null;
            }
        }
    }

    /// <summary>
    /// Resolves "hall.svg#door" against the given folders, then the content's art/ folder;
    /// null with the reason when the file or its group is not there.
    /// </summary>
    internal string? FindArt(string text, IReadOnlyList<string> folders, out string why)
    {
        var hash = text.IndexOf('#');
        var fileName = hash < 0 ? text : text[..hash];
        var group = hash < 0 ? null : text[(hash + 1)..];
        var file = AndBeneath(folders).Append(ArtFolder).Select(f => Path.Combine(f, fileName)).FirstOrDefault(System.IO.File.Exists);
        if (file is null)
        {
            var near = folders.Where(Directory.Exists).SelectMany(Directory.EnumerateFiles).Select(Path.GetFileName).OfType<string>();
            why = $"unknown drawing '{fileName}' (looked beside the scene and in art/){Spelling.Suggest(fileName, near)}";
            return null;
        }

        file = Path.GetFullPath(file);
        if (group is not null)
        {
            var groups = Groups(file);
            if (!groups.Contains(group))
            {
                why = $"{fileName} has no group '{group}'{Spelling.Suggest(group, groups)}";
                return null;
            }

            file += "#" + group;
        }

        why = "";
        return file;
    }

    // Whether a file is the library beneath's to load and keep: any not in this one's own folder.
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(under))]
    private bool IsBeneath(string file) => under is not null && !file.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    // A folder of a library laid over another stands over the same folder beneath.
    private IEnumerable<string> AndBeneath(IReadOnlyList<string> folders) =>
        under is null ? folders : folders.Concat(under.AndBeneath([.. folders.Select(f => Path.Combine(under.Root, Path.GetRelativePath(Root, f)))]));

    [GeneratedRegex("""\bid\s*=\s*["']([^"']+)["']""")]
    private static partial Regex IdAttribute();

    /// <summary>The ids in a drawing, read from its text without drawing it.</summary>
    private HashSet<string> Groups(string file)
    {
        if (IsBeneath(file))
        {
            return under.Groups(file);
        }

        lock (gate)
        {
            if (!drawingGroups.TryGetValue(file, out var ids))
            {
                ids = IdAttribute().Matches(System.IO.File.ReadAllText(file)).Select(m => m.Groups[1].Value).ToHashSet(StringComparer.Ordinal);
                drawingGroups[file] = ids;
            }

            return ids;
        }
    }
}
