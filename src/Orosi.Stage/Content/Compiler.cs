/*
 * Compiles the YAML of one scene or one template into a Unit of AuthoredObject trees. Scene and
 * Template each make a fresh Compiler, whose unit, external names and template depth are shared by
 * the whole run. Compile handles one object: a used template's body is applied first through
 * Instance, then the object's own keys through Apply, and Finish turns what was gathered into
 * component fields. Each value travels as a Src, a node with its Scope, so Deref and Text can fill
 * in "${param}" from the arguments of the right template. Mistakes go to the unit's Problems and
 * compiling carries on, so one run can report many.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using YamlDotNet.RepresentationModel;

namespace Orosi.Stage;

/// <summary>Where a piece of YAML was written and what the template parameters around it are.</summary>
internal sealed class Scope(SourceFile file, TemplateSource? template, Dictionary<string, Src>? arguments)
{
    public SourceFile File { get; } = file;

    public TemplateSource? Template { get; } = template;

    /// <summary>
    /// Each argument is a Src with a scope of its own, so it is read where it was written and not
    /// where the template uses it. Null means no template surrounds the YAML, and "${...}" is then
    /// left as plain text.
    /// </summary>
    public Dictionary<string, Src>? Arguments { get; } = arguments;
}

/// <summary>A YAML node with the scope it is read in.</summary>
internal readonly record struct Src(YamlNode Node, Scope Scope)
{
    public int Line => SourceFile.Line(Node);

    public string File => Scope.File.Display;
}

/// <summary>A scene or template compiled to authored objects, ready to build any number of times.</summary>
internal sealed class Unit
{
    public List<AuthoredObject> Roots { get; } = [];

    /// <summary>
    /// ContentLibrary.Try builds a unit only when this list is empty, so anything added here also
    /// keeps the unit from being tried in the builder.
    /// </summary>
    public List<ContentProblem> Problems { get; } = [];

    /// <summary>
    /// Walks the trees again on each enumeration, so it reflects roots and children added since the
    /// last one.
    /// </summary>
    public IEnumerable<AuthoredObject> All => Roots.SelectMany(r => r.SelfAndDescendants());
}

/// <summary>Turns YAML into authored objects: names bound to classes and members, values checked and converted, references settled.</summary>
internal sealed partial class Compiler
{
    /// <summary>
    /// Keep in step with the switch in Apply. Component takes its spelling suggestions from this
    /// list and also uses it to choose between "unknown key" and "unknown class", so a key added
    /// only to the switch would not be suggested.
    /// </summary>
    private static readonly string[] ObjectKeys = ["name", "shown", "tag", "layer", "position", "scale", "rotation", "art", "room", "children", "on", "use", "with"];
    /// <summary>
    /// Maps the word written under "on:" to the PointerBindings member that holds its calls. Finish
    /// looks that member up by name and relies on finding it.
    /// </summary>
    private static readonly Dictionary<string, string> Events = new(StringComparer.Ordinal)
    {
        ["press"] = nameof(PointerBindings.Press),
        ["release"] = nameof(PointerBindings.Release),
        ["enter"] = nameof(PointerBindings.Enter),
        ["exit"] = nameof(PointerBindings.Exit),
        ["click"] = nameof(PointerBindings.Click),
        ["drop"] = nameof(PointerBindings.Drop),
    };

    /// <summary>
    /// Counts templates nested inside one another, not uses in total: sixteen open levels pass and
    /// the seventeenth is reported as a template using itself. Deref borrows the same number to
    /// bound how many parameters it follows in a row.
    /// </summary>
    private const int DeepestTemplateUse = 16;

    private readonly ContentLibrary library;
    private readonly Unit unit = new();
    private readonly List<Reference> references = [];
    private readonly HashSet<string> external;
    private readonly string home;
    private readonly SourceFile? sceneFile;
    private int templateDepth;

    /// <summary>The object a key such as <c>says:</c> is being laid over: its <c>on:</c> calls go first.</summary>
    private AuthoredObject? layingOver;

    /// <param name="home">The folder of the scene or template being compiled: drawings are looked for there too.</param>
    private Compiler(ContentLibrary library, IEnumerable<string> external, string home, SourceFile? sceneFile = null)
    {
        this.library = library;
        // A copy, because Instance and LayOver add the external names of each template they open,
        // and the caller's collection must not grow with them.
        this.external = new HashSet<string>(external, StringComparer.Ordinal);
        this.home = home;
        this.sceneFile = sceneFile;
    }

    public static Unit Scene(ContentLibrary library, SceneSource scene)
    {
        var c = new Compiler(library, scene.External, scene.File.Folder, scene.File);
        // A scene has no parameters, so its scope carries no arguments.
        var scope = new Scope(scene.File, null, null);
        if (scene.Room is { } room)
        {
            c.RoomForm(new Src(room, scope));
        }

        switch (scene.Objects)
        {
            case YamlSequenceNode list:
                foreach (var item in list)
                {
                    c.Add(c.Compile(new Src(item, scope), null, null));
                }

                break;
            case null:
                break;
            default:
                c.Problem(new Src(scene.Objects, scope), "'objects:' is a list of objects, each starting with '- '");
                break;
        }

        c.Quiet();
        c.Link();
        return c.unit;
    }

    /// <summary>A template made on its own, as the game spawns it: every parameter takes its default.</summary>
    public static Unit Template(ContentLibrary library, TemplateSource template)
    {
        var c = new Compiler(library, [], template.File.Folder);
        // There is no real use here, so the template file's root mapping serves as one. A
        // parameter without a default is therefore reported at the root of the template's own
        // file.
        var use = new Src(template.File.Root!, new Scope(template.File, null, null));
        c.Add(c.Instance(template, c.Arguments(template, use), use, null));
        c.Quiet();
        c.Link();
        return c.unit;
    }

    private void Add(AuthoredObject? root)
    {
        if (root is not null)
        {
            unit.Roots.Add(root);
        }
    }

    private void Problem(Src at, string message) => unit.Problems.Add(new ContentProblem(at.File, at.Line, message));

    private void Problem(AuthoredObject at, string message) => unit.Problems.Add(new ContentProblem(at.File, at.Line, message));

    // ---- objects -------------------------------------------------------------------------

    private AuthoredObject? Compile(Src src, AuthoredObject? parent, AuthoredObject? instanceRoot)
    {
        // The object may itself be a "${param}". After this line src carries the scope of the
        // argument, so the keys below are read with the parameters that were in force where it was
        // written.
        src = Deref(src);
        if (src.Node is not YamlMappingNode map)
        {
            Problem(src, "an object is a mapping of keys such as name:, art:, children:");
            return null;
        }

        AuthoredObject? obj;
        if (Child(map, "use") is { } use)
        {
            var name = Text(new Src(use, src.Scope));
            var template = library.FindTemplate(name);
            if (template is null)
            {
                Problem(new Src(use, src.Scope), $"unknown template '{name}'{Spelling.Suggest(name, library.TemplateNames)}");
                return null;
            }

            // The cast inside Arguments relies on the mapping check above.
            obj = Instance(template, Arguments(template, src), src, parent);
            if (obj is null)
            {
                return null;
            }

            // Rules speak of a used template where it is used.
            (obj.File, obj.Line) = (src.File, src.Line);
        }
        else
        {
            obj = new AuthoredObject(src.File, src.Line, parent, instanceRoot);
        }

        // For a used template this is the second Apply on the same object. The keys at the place
        // of use come after the template's body, so a name or position given here replaces the
        // template's, while children are added after the template's children.
        Apply(obj, src);
        Finish(obj);
        return obj;
    }

    private AuthoredObject? Instance(TemplateSource template, Dictionary<string, Src> arguments, Src use, AuthoredObject? parent)
    {
        if (template.Object is null)
        {
            Problem(new Src(template.File.Root!, new Scope(template.File, null, null)), $"template '{template.Name}' has no 'object:'");
            return null;
        }

        if (template.Adds)
        {
            Problem(use, $"template '{template.Name}' adds to an object rather than making one: write it as a key of the object, {template.Name}: …");
            return null;
        }

        if (templateDepth >= DeepestTemplateUse)
        {
            Problem(use, $"template '{template.Name}' uses itself, directly or through others");
            return null;
        }

        // Raised only after the early returns above, and lowered again once the body is done, so
        // two templates used side by side do not add up towards the limit.
        templateDepth++;
        external.UnionWith(template.External);
        var body = new Src(template.Object, new Scope(template.File, template, arguments));
        AuthoredObject? obj;
        if (Child(template.Object, "use") is not null)
        {
            // A template built on another: the inner one first, then this body laid over it.
            obj = Compile(body, parent, null);
        }
        else
        {
            obj = new AuthoredObject(body.File, body.Line, parent, null) { Name = template.Name, Template = template.Name };
            // Must be set before Apply, because Children hands obj.InstanceRoot on to every child
            // it compiles.
            obj.InstanceRoot = obj;
            Apply(obj, body);
        }

        templateDepth--;
        if (obj is not null)
        {
            // When one template is built on another, the inner call has already put its own name
            // here; the outer template's name replaces it.
            obj.Template = template.Name;
            obj.InstanceRoot = obj;
        }

        return obj;
    }

    private Dictionary<string, Src> Arguments(TemplateSource template, Src use) =>
        Arguments(template, Child((YamlMappingNode)use.Node, "with"), use, "'with:' is a mapping of parameter: value");

    private Dictionary<string, Src> Arguments(TemplateSource template, YamlNode? with, Src use, string notAMapping)
    {
        var given = new Dictionary<string, Src>(StringComparer.Ordinal);
        if (with is not null)
        {
            if (with is YamlMappingNode pairs)
            {
                foreach (var (k, v) in pairs.Children)
                {
                    var key = Text(new Src(k, use.Scope));
                    if (!template.Parameters.ContainsKey(key))
                    {
                        Problem(new Src(k, use.Scope), $"template '{template.Name}' has no parameter '{key}'{Spelling.Suggest(key, template.Parameters.Keys)}");
                        continue;
                    }

                    // Keeps the scope of the use. If template A passes "text: ${line}" to template
                    // B, then "${line}" is looked up in A's arguments, not in B's.
                    given[key] = new Src(v, use.Scope);
                }
            }
            else
            {
                Problem(new Src(with, use.Scope), notAMapping);
            }
        }

        foreach (var (name, fallback) in template.Parameters)
        {
            if (given.ContainsKey(name))
            {
                continue;
            }

            if (fallback is null)
            {
                Problem(use, $"template '{template.Name}' needs parameter '{name}'");
                // The missing parameter has been reported once. An empty value in its place lets
                // the body compile without a further "has no parameter" problem at each spot that
                // uses it.
                given[name] = new Src(new YamlScalarNode(""), use.Scope);
            }
            else
            {
                // A default is read in the template's file with no arguments, so it cannot refer
                // to other parameters: "${other}" inside a default stays as written.
                given[name] = new Src(fallback, new Scope(template.File, null, null));
            }
        }

        return given;
    }

    private void Apply(AuthoredObject obj, Src src)
    {
        var map = (YamlMappingNode)src.Node;
        if (Child(map, "room") is { } room)
        {
            // Read before the children, whatever the key order: they name the room's groups.
            Room(obj, new Src(room, src.Scope));
        }

        // Keys take effect in the order they are written, which matters for templates laid over
        // the object by Component.
        foreach (var (k, v) in map.Children)
        {
            var keySrc = new Src(k, src.Scope);
            var key = Text(keySrc);
            var value = new Src(v, src.Scope);
            switch (key)
            {
                // Without this case both keys would fall through to Component and be looked up as
                // a template or class name.
                case "use" or "room":
                    break;
                case "with":
                    if (Child(map, "use") is null)
                    {
                        Problem(keySrc, "'with:' gives a template its parameters, but this object has no 'use:'");
                    }

                    break;
                case "name":
                    obj.Name = Text(value);
                    break;
                case "shown":
                    // A value that does not convert to true or false leaves the object shown.
                    obj.Shown = Plain<bool>(value) ?? true;
                    break;
                case "tag":
                    obj.Tag = Text(value);
                    break;
                case "layer":
                    obj.Layer = Text(value);
                    break;
                case "position":
                    obj.Position = Plain<Vector3>(value);
                    break;
                case "scale":
                    obj.Scale = Scale(value);
                    break;
                case "rotation":
                    obj.Rotation = Plain<float>(value);
                    break;
                case "art":
                    Art(obj, value);
                    break;
                case "children":
                    Children(obj, value);
                    break;
                case "on":
                    // The comparison is with the object itself, so a child compiled while a
                    // template is being laid over its parent still writes to its own Events.
                    On(obj, value, layingOver == obj ? obj.LaidEvents : obj.Events);
                    break;
                default:
                    Component(obj, keySrc, key, value);
                    break;
            }
        }
    }

    private void Children(AuthoredObject obj, Src value)
    {
        value = Deref(value);
        if (value.Node is not YamlSequenceNode list)
        {
            Problem(value, "'children:' is a list of objects, each starting with '- '");
            return;
        }

        foreach (var item in list)
        {
            if (Compile(new Src(item, value.Scope), obj, obj.InstanceRoot) is { } child)
            {
                obj.ChildList.Add(child);
            }
        }
    }

    private void Art(AuthoredObject obj, Src value)
    {
        value = Deref(value);
        var text = Text(value);
        // The folder of the file where the text was written comes first, then the folder of the
        // scene or template being compiled. For a drawing passed as an argument, the first is the
        // folder of the file that passed it.
        IReadOnlyList<string> folders = [value.Scope.File.Folder, home];
        if (text.StartsWith('#'))
        {
            // A bare "#door" under a parent whose room is hall.svg becomes "hall.svg#door", looked
            // up only in that room's folder. This works because Apply reads the parent's "room:"
            // before its children.
            if (obj.Parent?.Room is not { } room)
            {
                Problem(value, $"'{text}' names a group of a room's drawing, but this object is not a child of a 'room:'; write the file too, e.g. hall.svg{text}");
                return;
            }

            (text, folders) = (Path.GetFileName(room) + text, [Path.GetDirectoryName(room)!]);
        }

        if (library.FindArt(text, folders, out var why) is { } file)
        {
            obj.Art = file;
            var hash = text.IndexOf('#');
            // Only a name nobody chose is replaced: an empty one, or the one Instance took from
            // the template. "hall.svg#door" gives "door" and "lamp.png" gives "lamp". A "name:"
            // written after "art:" overwrites this in turn.
            if (obj.Name.Length == 0 || obj.Name == obj.Template)
            {
                obj.Name = hash >= 0 ? text[(hash + 1)..] : Path.GetFileNameWithoutExtension(text);
            }
        }
        else
        {
            Problem(value, why);
        }
    }

    private void On(AuthoredObject obj, Src value, Dictionary<string, (List<Value> Calls, string File, int Line)> events)
    {
        value = Deref(value);
        if (value.Node is not YamlMappingNode map)
        {
            Problem(value, "'on:' is a mapping of event: calls, e.g. on: {click: [Door.Open]}");
            return;
        }

        foreach (var (k, v) in map.Children)
        {
            var keySrc = new Src(k, value.Scope);
            var name = Text(keySrc);
            if (!Events.ContainsKey(name))
            {
                Problem(keySrc, $"unknown event '{name}'{Spelling.Suggest(name, Events.Keys)}");
                continue;
            }

            var calls = new List<Value>();
            var items = Deref(new Src(v, value.Scope));
            // A single call may stand without a list. Each item keeps the scope of the
            // dereferenced value, since the list may have come in as an argument.
            foreach (var item in items.Node is YamlSequenceNode seq ? seq.Children.Select(n => new Src(n, items.Scope)) : [items])
            {
                if (Call(item, obj) is { } call)
                {
                    calls.Add(call);
                }
            }

            // Replaces the calls already held for this event in the same dictionary, rather than
            // adding to them. A use that says "on: {click: []}" therefore drops the click calls
            // from its template's body and leaves the other events alone.
            events[name] = (calls, keySrc.File, keySrc.Line);
        }
    }

    private void Component(AuthoredObject obj, Src keySrc, string key, Src value)
    {
        // Looked up before the behaviour classes, so a template with "adds:" wins over a class of
        // the same name.
        if (library.FindTemplate(key) is { Adds: true } adds)
        {
            LayOver(obj, adds, keySrc, value);
            return;
        }

        var type = library.Behaviours.Find(key);
        if (type is null)
        {
            // Any key that is not one of the object's own names a behaviour class (the game's may start in lower case).
            var hint = Spelling.Suggest(key, ObjectKeys.Concat(library.Behaviours.Names));
            Problem(keySrc, ObjectKeys.Any(k => hint.Contains($"'{k}'", StringComparison.Ordinal))
                ? $"unknown key '{key}' on an object{hint}"
                : $"unknown class '{key}'{hint}");
            return;
        }

        // One component per class: a use that names a class its template already has adds fields
        // to that component instead of making a second one.
        var component = obj.ComponentList.FirstOrDefault(c => c.Type == type);
        if (component is null)
        {
            component = new AuthoredComponent(type, keySrc.File, keySrc.Line);
            obj.ComponentList.Add(component);
            // Notes Clips written directly in the scene file. This has to come before the Deref
            // below: an argument passed from a scene into a template has the scene's scope, and
            // would make the template's Clips look like the scene's own.
            if (type == typeof(Clips) && value.Scope.Template is null && value.Scope.File == sceneFile)
            {
                ownClips.Add(component);
            }
        }

        value = Deref(value);
        // A bare "Button:" is complete as it is: the component is added with no fields set.
        if (value.Node is YamlScalarNode s && s.Value is null or "" or "~")
        {
            return;
        }

        if (value.Node is not YamlMappingNode fields)
        {
            Problem(value, $"'{key}:' takes a mapping of its fields, e.g. {key}: {{Field: value}}");
            return;
        }

        var members = Member.Of(type);
        foreach (var (k, v) in fields.Children)
        {
            var nameSrc = new Src(k, value.Scope);
            var name = Text(nameSrc);
            if (members.Find(name) is not { } member)
            {
                var hint = Spelling.Suggest(name, members.Names);
                Problem(nameSrc, $"{type.Name} has no field '{name}'" + (hint.Length > 0 ? hint : $"; it has {string.Join(", ", members.Names.Order(StringComparer.Ordinal))}"));
                continue;
            }

            var fieldSrc = new Src(v, value.Scope);
            if (Convert(fieldSrc, member.Type, obj, member.Info) is { } converted)
            {
                var written = Deref(fieldSrc);
                // Two places are kept, the field's name and its value. For "Text: ${line}" in a
                // template, the name is in the template's file and the value where the argument
                // was written, which lets ContentReview.InScene point at the scene that passed it.
                component.Set(new AuthoredField(member, converted, nameSrc.File, nameSrc.Line, written.File, written.Line));
            }
        }
    }

    /// <summary>
    /// A key that names a template with <c>adds:</c> (<c>says: a line</c>) lays that template's keys over this object.
    /// A template of one parameter takes the key's value as it; one of several takes a mapping of them.
    /// </summary>
    private void LayOver(AuthoredObject obj, TemplateSource template, Src keySrc, Src value)
    {
        if (templateDepth >= DeepestTemplateUse)
        {
            Problem(keySrc, $"template '{template.Name}' uses itself, directly or through others");
            return;
        }

        Dictionary<string, Src> arguments;
        if (template.Parameters.Count == 1)
        {
            // The value is handed over unread with its own scope, so a list or mapping becomes the
            // argument itself instead of being taken for a set of parameters.
            arguments = new Dictionary<string, Src>(StringComparer.Ordinal) { [template.Parameters.Keys.First()] = value };
        }
        else
        {
            arguments = Arguments(template, Deref(value).Node, keySrc, $"'{template.Name}:' takes a mapping of its parameters: {string.Join(", ", template.Parameters.Keys)}");
        }

        templateDepth++;
        external.UnionWith(template.External);
        // The outer object is kept and put back afterwards, because the template's keys may lay
        // another template over this object or over one of its children.
        var (outer, laid) = (layingOver, obj);
        layingOver = laid;
        // The keys land at the point where this key stands in the object. A "layer:" from the
        // template replaces one written above it and is replaced by one written below it.
        Apply(obj, new Src(template.Object!, new Scope(template.File, template, arguments)));
        layingOver = outer;
        templateDepth--;
    }

    /// <summary>Turns event bindings into fields and a drawing into a picture, once all keys are read.</summary>
    private void Finish(AuthoredObject obj)
    {
        if (obj.Room is not null)
        {
            LayOut(obj);
        }

        if (obj.Art is { } art)
        {
            var picture = obj.Component(typeof(Picture));
            if (picture is null)
            {
                picture = new AuthoredComponent(typeof(Picture), obj.File, obj.Line);
                obj.ComponentList.Insert(0, picture);
            }

            // A Sprite written out under "Picture:" wins over "art:".
            if (picture.Field(nameof(Picture.Sprite)) is null)
            {
                picture.Set(new AuthoredField(Member.Of(picture.Type).Find(nameof(Picture.Sprite))!, new Value.Art(art), obj.File, obj.Line));
            }
        }

        foreach (var (name, (laid, file, line)) in obj.LaidEvents)
        {
            // Laid calls [A] and own calls [B] become [A, B], reported at the object's own "on:"
            // entry. This must run before the loop below, which reads only Events.
            obj.Events[name] = obj.Events.TryGetValue(name, out var own) ? ([.. laid, .. own.Calls], own.File, own.Line) : (laid, file, line);
        }

        OwnClipsFile(obj);
        foreach (var (name, (calls, file, line)) in obj.Events)
        {
            // A click on an object with a Button goes to the button's OnClicked. Other events, and
            // clicks without a Button, go to PointerBindings, which is added if absent.
            var button = name == "click" ? obj.Component(typeof(Button)) : null;
            var holder = button ?? obj.Component(typeof(PointerBindings));
            if (holder is null)
            {
                holder = new AuthoredComponent(typeof(PointerBindings), file, line);
                obj.ComponentList.Add(holder);
            }

            var member = Member.Of(holder.Type).Find(button is null ? Events[name] : nameof(Button.OnClicked))!;
            holder.Set(new AuthoredField(member, new Value.ListOf(typeof(List<Binding>), typeof(Binding), calls), file, line));
        }

        // Left until last so that components added above count too: an unnamed object takes the
        // class name of its first component, or "Object" if it has none.
        if (obj.Name.Length == 0)
        {
            obj.Name = obj.ComponentList.Count > 0 ? obj.ComponentList[0].Type.Name : "Object";
        }
    }

    // ---- YAML reading --------------------------------------------------------------------

    private static YamlNode? Child(YamlMappingNode map, string key) =>
        map.Children.TryGetValue(new YamlScalarNode(key), out var v) ? v : null;

    /// <summary>
    /// Matches only when the parameter is the whole text, so its argument can be passed on as a
    /// node. With other text around it, as in "Hi ${who}", the argument can only be filled in as
    /// text.
    /// </summary>
    [GeneratedRegex(@"^\$\{([^}]+)\}$")]
    private static partial Regex WholeParameter();

    [GeneratedRegex(@"\$\{([^}]+)\}")]
    private static partial Regex AnyParameter();

    /// <summary>Follows a value that is exactly "${param}" to the argument given for it, which may be a list or mapping.</summary>
    private static Src Deref(Src src)
    {
        // Loops because an argument may itself be "${outer}", to be looked up one scope further
        // out. A double-quoted scalar is not followed: Text fills it in instead, so it yields text
        // and a list given for it is reported.
        for (var i = 0; i < DeepestTemplateUse && src.Node is YamlScalarNode { Style: not YamlDotNet.Core.ScalarStyle.DoubleQuoted } s; i++)
        {
            var m = WholeParameter().Match(SourceFile.Restore(s.Value));
            if (!m.Success || src.Scope.Arguments is null || !src.Scope.Arguments.TryGetValue(m.Groups[1].Value, out var arg))
            {
                break;
            }

            src = arg;
        }

        return src;
    }

    /// <summary>The text of a scalar with "${param}" filled in and '@' given back.</summary>
    private string Text(Src src)
    {
        src = Deref(src);
        if (src.Node is not YamlScalarNode s)
        {
            Problem(src, "expected a single value here, not a list or mapping");
            // The empty string lets callers carry on after the problem has been reported.
            return "";
        }

        var text = SourceFile.Restore(s.Value);
        if (src.Scope.Arguments is { } args && text.Contains("${", StringComparison.Ordinal))
        {
            text = AnyParameter().Replace(text, m =>
            {
                var name = m.Groups[1].Value;
                if (!args.TryGetValue(name, out var arg))
                {
                    Problem(src, $"template '{src.Scope.Template?.Name}' has no parameter '{name}'{Spelling.Suggest(name, args.Keys)}");
                    return m.Value;
                }

                // The argument is read in its own scope, so parameters inside it are filled in
                // first. With who given as "${animal}" and animal as "fox", "Hi ${who}" becomes
                // "Hi fox". The result is not scanned again.
                return Text(arg);
            });
        }

        return text;
    }

    /// <summary>
    /// Only unquoted scalars count as null, so a quoted "" or "null" remains text.
    /// </summary>
    private static bool IsNull(YamlScalarNode s) => s.Style == YamlDotNet.Core.ScalarStyle.Plain && s.Value is null or "" or "~" or "null";

    private T? Plain<T>(Src src)
        where T : struct => Convert(src, typeof(T), null, null) is Value.Plain { Item: T t } ? t : null;

    /// <summary>A scale: one number for all axes, or [x, y] or [x, y, z]; z stays 1 unless given.</summary>
    private Vector3? Scale(Src src)
    {
        // 2 gives (2, 2, 1) and [2, 3] gives (2, 3, 1), so a single number leaves z at 1. Anything
        // that does not yield one to three numbers gives null.
        var numbers = Numbers(src, 1, 3);
        return numbers switch
        {
            [var s] => new Vector3(s, s, 1f),
            [var x, var y] => new Vector3(x, y, 1f),
            [var x, var y, var z] => new Vector3(x, y, z),
            _ => null,
        };
    }
}
