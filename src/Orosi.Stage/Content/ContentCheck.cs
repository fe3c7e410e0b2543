using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using YamlDotNet.RepresentationModel;

namespace Orosi.Stage;

/// <summary>A rule the content check applies after everything has loaded; game code adds its own (items, hints, glyphs, order numbers).</summary>
public interface IContentRule
{
    void Check(ContentReview review);
}

/// <summary>What a content rule sees: the library, every scene's authored objects, and where to report.</summary>
public sealed class ContentReview
{
    private readonly List<ContentProblem> problems;

    internal ContentReview(ContentLibrary library, List<ContentProblem> problems)
    {
        Library = library;
        this.problems = problems;
    }

    public ContentLibrary Library { get; }

    /// <summary>Each scene's name with its root objects, templates filled in.</summary>
    public IEnumerable<(string Scene, IReadOnlyList<AuthoredObject> Roots)> Scenes =>
        Library.SceneNames.Select(n => (n, Library.Authored(n) ?? []));

    /// <summary>Every authored object of every scene, in tree order.</summary>
    public IEnumerable<AuthoredObject> AllObjects => Scenes.SelectMany(s => s.Roots).SelectMany(r => r.SelfAndDescendants());

    public void Report(string file, int line, string message) => problems.Add(new ContentProblem(file, line, message));

    /// <summary>What the game's compiled code says about names: which fields hold them, and the literals it writes.</summary>
    public CodeFlow Code => CodeFlow.Of(Library.CodeAssemblies);

    /// <summary>
    /// Where in a scene file a field's value comes from: where the value is written when a scene writes it (a
    /// template's argument included), else the use of the template that writes it, so that a slip in one room's
    /// use is told at that room.
    /// </summary>
    public (string File, int Line) InScene(AuthoredObject owner, AuthoredField field)
    {
        if (Library.IsSceneFile(field.ValueFile))
        {
            return (field.ValueFile, field.ValueLine);
        }

        return InScene(owner) is var (file, line) && Library.IsSceneFile(file) ? (file, line) : (field.ValueFile, field.ValueLine);
    }

    /// <summary>Where in a scene file an object is written: the object itself, or the use of the template it is part of.</summary>
    public (string File, int Line) InScene(AuthoredObject o)
    {
        for (var a = o; a is not null; a = a.Parent)
        {
            if (Library.IsSceneFile(a.File))
            {
                return (a.File, a.Line);
            }
        }

        return (o.File, o.Line);
    }
}

public sealed partial class ContentLibrary
{
    /// <summary>The rules every check applies, before the game's own.</summary>
    public static IReadOnlyList<IContentRule> StandardRules { get; } = [new SiblingNamesDiffer(), new TextsAreUtf8(), new ScenesNamedAreScenes()];

    /// <summary>Loads every scene, template and resource table entry and applies the rules; the problems in file and line order.</summary>
    public IReadOnlyList<ContentProblem> Check(IEnumerable<IContentRule>? rules = null)
    {
        lock (gate)
        {
            return CheckAll(rules);
        }
    }

    private List<ContentProblem> CheckAll(IEnumerable<IContentRule>? rules)
    {
        var problems = new List<ContentProblem>(loadProblems);
        foreach (var name in sceneNames)
        {
            Try(SceneUnit(name, throwOnProblems: false)!, problems);
        }

        foreach (var template in templates.Values)
        {
            if (!template.Adds && template.Parameters.Values.All(v => v is not null))
            {
                Try(TemplateUnit(template.Name, throwOnProblems: false)!, problems);
            }

            CheckParameters(template, problems);
        }

        var table = Display(TablePath);
        foreach (var (_, folder, line) in Resources.Entries)
        {
            if (System.IO.File.Exists(Path.Combine(Root, folder)))
            {
                problems.Add(new(table, line, $"'{folder}' is a file, not a folder"));
            }
        }

        var review = new ContentReview(this, problems);
        foreach (var rule in StandardRules.Concat(rules ?? []))
        {
            rule.Check(review);
        }

        return problems.Distinct().OrderBy(p => p.File, StringComparer.Ordinal).ThenBy(p => p.Line).ToList();
    }

    /// <summary>A unit's problems, or, when it has none, what building it shows.</summary>
    private void Try(Unit unit, List<ContentProblem> problems)
    {
        problems.AddRange(unit.Problems);
        if (unit.Problems.Count == 0)
        {
            Builder.Try(this, unit, problems);
        }
    }

    [GeneratedRegex(@"\$\{([^}]+)\}")]
    private static partial Regex ParameterUse();

    /// <summary>A parameter the template body never uses is a slip on one side or the other.</summary>
    private static void CheckParameters(TemplateSource template, List<ContentProblem> problems)
    {
        if (template.Object is null)
        {
            return;
        }

        var used = Scalars(template.Object).SelectMany(s => ParameterUse().Matches(SourceFile.Restore(s.Value)).Select(m => m.Groups[1].Value)).ToHashSet(StringComparer.Ordinal);
        foreach (var name in template.Parameters.Keys.Where(p => !used.Contains(p)))
        {
            problems.Add(new(template.File.Display, template.ParametersLine, $"template '{template.Name}' never uses parameter '{name}'"));
        }

        foreach (var s in Scalars(template.Object))
        {
            foreach (Match m in ParameterUse().Matches(SourceFile.Restore(s.Value)))
            {
                var name = m.Groups[1].Value;
                if (!template.Parameters.ContainsKey(name))
                {
                    problems.Add(new(template.File.Display, SourceFile.Line(s), $"template '{template.Name}' has no parameter '{name}'{Spelling.Suggest(name, template.Parameters.Keys)}"));
                }
            }
        }
    }

    private static IEnumerable<YamlScalarNode> Scalars(YamlNode node) => node.AllNodes.OfType<YamlScalarNode>();
}

/// <summary>Two children of one parent with the same name make paths and walkthrough names ambiguous.</summary>
internal sealed class SiblingNamesDiffer : IContentRule
{
    public void Check(ContentReview review)
    {
        foreach (var (_, roots) in review.Scenes)
        {
            Siblings(review, roots);
            foreach (var o in roots.SelectMany(r => r.SelfAndDescendants()))
            {
                Siblings(review, o.Children);
            }
        }
    }

    private static void Siblings(ContentReview review, IReadOnlyList<AuthoredObject> siblings)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var o in siblings)
        {
            if (!seen.Add(o.Name))
            {
                review.Report(o.File, o.Line, $"another object beside this one is already called '{o.Name}'; give each its own name");
            }
        }
    }
}

/// <summary>Texts are read as UTF-8; a file saved in another encoding would show as broken letters.</summary>
internal sealed class TextsAreUtf8 : IContentRule
{
    private static readonly UTF8Encoding Strict = new(false, throwOnInvalidBytes: true);

    public void Check(ContentReview review)
    {
        var library = review.Library;
        var table = Path.Combine(library.Root, "resources.yaml");
        foreach (var (prefix, _, line) in library.Resources.Entries)
        {
            foreach (var path in library.ResourcesUnder(prefix))
            {
                var file = library.ResourceFile(path);
                if (file is null || !file.EndsWith(".txt", StringComparison.OrdinalIgnoreCase))
                {
                    continue;
                }

                try
                {
                    Strict.GetString(File.ReadAllBytes(file));
                }
                catch (DecoderFallbackException)
                {
                    review.Report(Path.GetRelativePath(Path.GetDirectoryName(library.Root)!, file), 1, $"'{path}' is not UTF-8 text (listed by {Path.GetFileName(table)}:{line}); save it as UTF-8");
                }
            }
        }
    }
}

/// <summary>
/// Every scene name written anywhere is a scene of the game: a literal in the game's code that reaches a scene
/// load, a field of scene names or a comparison with the scene's name, and content's value for a field the code
/// passes on to a scene load (such fields need no mark; marked ones are checked as content is read).
/// </summary>
internal sealed class ScenesNamedAreScenes : IContentRule
{
    public void Check(ContentReview review)
    {
        var library = review.Library;
        var names = review.Code.Of(typeof(SceneNameAttribute));
        foreach (var literal in names.Literals)
        {
            if (!literal.Prefix && library.ResolveScene(literal.Text) is null && !Excused(literal.Method, literal.Text))
            {
                var (file, line) = literal.Where();
                review.Report(file, line, $"unknown scene '{literal.Text}'{Spelling.Suggest(literal.Text, library.SceneNames)}");
            }
        }

        foreach (var (type, at) in review.Code.Assemblies.SelectMany(Types).SelectMany(t => Marks(t).Select(m => (t, m))))
        {
            foreach (var mark in at.GetCustomAttributes<SceneNotInGameAttribute>(false).Where(m => library.ResolveScene(m.Scene) is not null))
            {
                var (file, line) = at is MethodBase m ? SourceLines.Of(m, 0)
                    : type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly).Where(m => m.GetMethodBody() is not null).Select(m => SourceLines.Of(m, 0)).FirstOrDefault((type.FullName ?? type.Name, 0));
                review.Report(file, line, $"{at.Name} says the game has no scene '{mark.Scene}', but it has one now: take the mark away");
            }
        }

        foreach (var o in review.AllObjects)
        {
            foreach (var field in o.Components.SelectMany(c => c.Fields))
            {
                foreach (var call in field.Calls.Where(c => c is { Parameter: { } p, Argument: string { Length: > 0 } } && names.Holds(c.Parameter!)))
                {
                    var text = (string)call.Argument!;
                    if (library.ResolveScene(text) is null)
                    {
                        var (file, line) = review.Library.IsSceneFile(call.File) ? (call.File, call.Line) : review.InScene(o);
                        review.Report(file, line, $"unknown scene '{text}'{Spelling.Suggest(text, library.SceneNames)}");
                    }
                }

                if (field.Info.IsDefined(typeof(SceneNameAttribute)) || !names.Holds(field.Info))
                {
                    continue;
                }

                foreach (var text in (field.Constant is string one ? [one] : field.Constants.OfType<string>()).Where(t => t.Length > 0))
                {
                    if (library.ResolveScene(text) is null)
                    {
                        var (file, line) = review.InScene(o, field);
                        review.Report(file, line, $"unknown scene '{text}'{Spelling.Suggest(text, library.SceneNames)}");
                    }
                }
            }
        }
    }

    /// <summary>Whether the method, or the one it was written in (for a lambda or a routine), or its class says it names this scene knowingly.</summary>
    private static bool Excused(MethodBase method, string scene)
    {
        var written = Written(method.Name) ?? Written(method.DeclaringType?.Name ?? "");
        for (var t = method.DeclaringType; t is not null; t = t.DeclaringType)
        {
            var members = t.GetMembers(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly)
                .Where(m => m == method || (written is not null && m.Name == written));
            if (members.Prepend<MemberInfo>(t).Any(m => m.GetCustomAttributes(typeof(SceneNotInGameAttribute), false).Cast<SceneNotInGameAttribute>().Any(a => a.Scene == scene)))
            {
                return true;
            }
        }

        return false;
    }

    private static IEnumerable<Type> Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }

    private static IEnumerable<MemberInfo> Marks(Type type) =>
        type.GetMembers(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .Prepend(type).Where(m => m.IsDefined(typeof(SceneNotInGameAttribute), false));

    /// <summary>"Load" for the compiler's "&lt;Load&gt;b__3_0" or "&lt;Load&gt;d__4".</summary>
    private static string? Written(string generated) =>
        generated.StartsWith('<') && generated.IndexOf('>') is > 1 and var close ? generated[1..close] : null;
}
