using System.Globalization;
using System.Numerics;
using System.Reflection;
using YamlDotNet.RepresentationModel;

namespace Orosi.Stage;

internal sealed partial class Compiler
{
    /// <summary>Converts a written value to a field's type, or reports why it cannot; null after a problem.</summary>
    private Value? Convert(Src src, Type type, AuthoredObject? owner, MemberInfo? member)
    {
        src = Deref(src);
        var nullable = !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (src.Node is YamlScalarNode nil && IsNull(nil) && nullable)
        {
            return new Value.Plain(type == typeof(string) ? "" : null);
        }

        if (type == typeof(string))
        {
            var text = Text(src);
            CheckNamed(src, text, member);
            return new Value.Plain(text);
        }

        if (type == typeof(bool))
        {
            var text = Text(src);
            return text switch
            {
                "true" or "yes" or "on" => new Value.Plain(true),
                "false" or "no" or "off" => new Value.Plain(false),
                _ => Wrong(src, text, "true or false"),
            };
        }

        if (IsNumber(type))
        {
            var text = Text(src);
            if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var d))
            {
                return Wrong(src, text, "a number");
            }

            if (type == typeof(int) || type == typeof(long))
            {
                if (d != Math.Floor(d))
                {
                    return Wrong(src, text, "a whole number");
                }
            }

            try
            {
                return new Value.Plain(System.Convert.ChangeType(d, type, CultureInfo.InvariantCulture));
            }
            catch (OverflowException)
            {
                return Wrong(src, text, $"a number that fits a {type.Name}");
            }
        }

        if (type.IsEnum)
        {
            var text = Text(src);
            return Enum.TryParse(type, text, ignoreCase: true, out var e) && !char.IsDigit(text.FirstOrDefault())
                ? new Value.Plain(e)
                : Wrong(src, text, $"one of {string.Join(", ", Enum.GetNames(type))}{Spelling.Suggest(text, Enum.GetNames(type))}");
        }

        if (type == typeof(Color))
        {
            var text = Text(src);
            try
            {
                return new Value.Plain(Color.Hex(text));
            }
            catch (FormatException)
            {
                return text.Length == 0
                    ? Wrong(src, text, "a colour: write it in quotes, \"#rrggbb\", since a bare # starts a comment")
                    : Wrong(src, text, "a colour like #rrggbb or #rrggbbaa");
            }
        }

        if (type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Vector4) || type == typeof(Rect))
        {
            return Vector(src, type);
        }

        if (type == typeof(Sprite) || type == typeof(SoundClip))
        {
            return Resource(src, type);
        }

        if (type == typeof(SceneObject) || type.IsSubclassOf(typeof(Behaviour)))
        {
            return Reference(src, type, owner);
        }

        if (type == typeof(Binding))
        {
            return Call(src, owner);
        }

        if (type.IsArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)))
        {
            return List(src, type, owner, member);
        }

        if (type == typeof(object))
        {
            return Guess(src, owner);
        }

        if (type.IsDefined(typeof(SerializableAttribute), false) && !type.IsPrimitive)
        {
            return Record(src, type, owner);
        }

        Problem(src, $"a field of type {type.Name} cannot be set from content");
        return null;
    }

    private static bool IsNumber(Type t) =>
        t == typeof(int) || t == typeof(float) || t == typeof(double) || t == typeof(long) || t == typeof(byte) || t == typeof(short);

    private Value? Wrong(Src src, string text, string expected)
    {
        Problem(src, $"'{text}' is not {expected}");
        return null;
    }

    private float[]? Numbers(Src src, int least, int most)
    {
        src = Deref(src);
        var items = src.Node switch
        {
            YamlSequenceNode seq => seq.Children.Select(n => new Src(n, src.Scope)).ToList(),
            YamlScalarNode => [src],
            _ => null,
        };
        if (items is null || items.Count < least || items.Count > most)
        {
            Problem(src, least == most ? $"expected {least} numbers like [1, 2]" : $"expected {least} to {most} numbers like [1, 2]");
            return null;
        }

        var numbers = new float[items.Count];
        for (var i = 0; i < items.Count; i++)
        {
            var text = Text(items[i]);
            if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]))
            {
                Problem(items[i], $"'{text}' is not a number");
                return null;
            }
        }

        return numbers;
    }

    private Value? Vector(Src src, Type type)
    {
        var (least, most) = type == typeof(Vector2) ? (2, 2) : type == typeof(Vector3) ? (2, 3) : (4, 4);
        if (Numbers(src, least, most) is not { } n)
        {
            return null;
        }

        object made = type == typeof(Vector2) ? new Vector2(n[0], n[1])
            : type == typeof(Vector3) ? new Vector3(n[0], n[1], n.Length > 2 ? n[2] : 0f)
            : type == typeof(Vector4) ? new Vector4(n[0], n[1], n[2], n[3])
            : new Rect(n[0], n[1], n[2], n[3]);
        return new Value.Plain(made);
    }

    private Value? List(Src src, Type type, AuthoredObject? owner, MemberInfo? member)
    {
        var element = type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];
        var items = src.Node is YamlSequenceNode seq ? seq.Children.Select(n => new Src(n, src.Scope)) : [src];
        var values = new List<Value>();
        foreach (var item in items)
        {
            if (Convert(item, element, owner, member) is { } v)
            {
                values.Add(v);
            }
        }

        return new Value.ListOf(type, element, values);
    }

    private Value? Record(Src src, Type type, AuthoredObject? owner)
    {
        if (src.Node is not YamlMappingNode map)
        {
            Problem(src, $"a {type.Name} is written as a mapping of its fields");
            return null;
        }

        // A class or record with a constructor of its own takes its fields by parameter name; a struct may have none.
        var constructor = type.GetConstructor(Type.EmptyTypes)
            ?? type.GetConstructors().OrderByDescending(c => c.GetParameters().Length).FirstOrDefault();
        var parameters = constructor?.GetParameters() ?? [];
        var arguments = new Value?[parameters.Length];
        var members = new List<(Member, Value)>();
        var settable = Member.Of(type);
        foreach (var (k, v) in map.Children)
        {
            var nameSrc = new Src(k, src.Scope);
            var name = Text(nameSrc);
            var index = Array.FindIndex(parameters, p => string.Equals(p.Name, name, StringComparison.OrdinalIgnoreCase));
            if (index >= 0)
            {
                arguments[index] = Convert(new Src(v, src.Scope), parameters[index].ParameterType, owner, parameters[index].Member);
            }
            else if (settable.Find(name) is { } m)
            {
                if (Convert(new Src(v, src.Scope), m.Type, owner, m.Info) is { } value)
                {
                    members.Add((m, value));
                }
            }
            else
            {
                var known = settable.Names.Concat(parameters.Select(p => p.Name!)).Distinct(StringComparer.OrdinalIgnoreCase).ToList();
                var hint = Spelling.Suggest(name, known);
                Problem(nameSrc, $"{type.Name} has no field '{name}'" + (hint.Length > 0 ? hint : $"; it has {string.Join(", ", known)}"));
            }
        }

        if (constructor is null && !type.IsValueType)
        {
            Problem(src, $"{type.Name} has no public constructor content can use");
            return null;
        }

        return new Value.Record(type, constructor, arguments, members);
    }

    /// <summary>An event argument or an untyped field: a reference, a switch, a whole number, a number, or text.</summary>
    private Value? Guess(Src src, AuthoredObject? owner)
    {
        var text = Text(src);
        if (text.StartsWith('@'))
        {
            return Reference(src, typeof(SceneObject), owner);
        }

        var quoted = src.Node is YamlScalarNode { Style: not YamlDotNet.Core.ScalarStyle.Plain };
        if (!quoted)
        {
            if (text is "true" or "false")
            {
                return new Value.Plain(text == "true");
            }

            if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i))
            {
                return new Value.Plain(i);
            }

            if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f))
            {
                return new Value.Plain(f);
            }
        }

        return new Value.Plain(text);
    }

    private static readonly string[] DrawingExtensions = [".svg", ".png", ".webp"];

    private Value? Resource(Src src, Type type)
    {
        var text = Text(src);
        if (text.Contains('#') || DrawingExtensions.Contains(Path.GetExtension(text), StringComparer.OrdinalIgnoreCase))
        {
            if (library.FindArt(text, [src.Scope.File.Folder, home], out var why) is { } file)
            {
                return new Value.Art(file);
            }

            Problem(src, why);
            return null;
        }

        if (library.ResourceFile(text) is null)
        {
            Problem(src, library.Resources.Missing(text));
        }

        return new Value.Resource(type, text);
    }

    /// <summary>Checks texts that game code marked as scene names or resource paths.</summary>
    private void CheckNamed(Src src, string text, MemberInfo? member)
    {
        if (member is null || text.Length == 0)
        {
            return;
        }

        if (member.IsDefined(typeof(SceneNameAttribute)) && library.ResolveScene(text) is null)
        {
            Problem(src, $"unknown scene '{text}'{Spelling.Suggest(text, library.SceneNames)}");
        }

        if (member.IsDefined(typeof(ResourcePathAttribute)) && library.ResourceFile(text) is null)
        {
            Problem(src, library.Resources.Missing(text));
        }
    }

    // ---- references and calls ------------------------------------------------------------

    private Value? Reference(Src src, Type wanted, AuthoredObject? owner)
    {
        var text = Text(src);
        if (!text.StartsWith('@') || text.Length == 1 || owner is null)
        {
            Problem(src, $"'{text}' should be a reference to an object, like @Door or @Door.{(wanted == typeof(SceneObject) ? "Picture" : wanted.Name)}");
            return null;
        }

        var r = new Reference(text[1..], owner, wanted, src.File, src.Line);
        references.Add(r);
        return new Value.Ref(r);
    }

    /// <summary>"Target.Method", "Method" (on this object) or {call: Target.Method, arg: value}.</summary>
    private Value? Call(Src src, AuthoredObject? owner)
    {
        src = Deref(src);
        if (owner is null)
        {
            Problem(src, "a call belongs to an object");
            return null;
        }

        Src callSrc;
        Src? argumentSrc = null;
        Value? argument = null;
        if (src.Node is YamlMappingNode map)
        {
            if (Child(map, "call") is not { } call)
            {
                Problem(src, "a call with an argument is written {call: Target.Method, arg: value}");
                return null;
            }

            foreach (var (k, _) in map.Children)
            {
                var key = Text(new Src(k, src.Scope));
                if (key is not ("call" or "arg"))
                {
                    Problem(new Src(k, src.Scope), $"unknown key '{key}' in a call{Spelling.Suggest(key, ["call", "arg"])}");
                }
            }

            callSrc = new Src(call, src.Scope);
            if (Child(map, "arg") is { } arg)
            {
                argumentSrc = new Src(arg, src.Scope);
                argument = Guess(argumentSrc.Value, owner);
            }
        }
        else
        {
            callSrc = src;
        }

        var text = Text(callSrc).TrimStart('@');
        var dot = text.LastIndexOf('.');
        var argumentType = argument switch
        {
            Value.Plain p => p.Item?.GetType(),
            Value.Ref => typeof(SceneObject),
            _ => null,
        };
        var r = new Reference(dot < 0 ? "" : text[..dot], owner, typeof(object), callSrc.File, callSrc.Line)
        {
            Method = text[(dot + 1)..],
            ArgumentType = argumentType,
            ArgumentSource = argumentSrc,
            Argument = argument,
        };
        references.Add(r);
        return new Value.Call(r);
    }

    /// <summary>Settles every reference once all objects of the unit are known.</summary>
    private void Link()
    {
        // Reading a call's argument again may add references; they are settled in the same pass.
        for (var i = 0; i < references.Count; i++)
        {
            var r = references[i];
            if (r.Text.Length == 0)
            {
                r.Object = r.From;
            }
            else if (!Target(r))
            {
                continue;
            }

            if (r.Method is not null)
            {
                LinkCall(r);
            }
            else if (r.Wanted != typeof(SceneObject) && r.Component is null)
            {
                r.Component = r.Object!.Component(r.Wanted);
                if (r.Component is null)
                {
                    unit.Problems.Add(new(r.File, r.Line, $"'{r.Text}' has no {r.Wanted.Name}; it has {Has(r.Object)}"));
                }
            }
        }
    }

    /// <summary>Finds a reference's object, and its behaviour when named as "Object.Class"; false when left unset.</summary>
    private bool Target(Reference r)
    {
        if (Find(r.Text, r.From) is { } o)
        {
            r.Object = o;
            return true;
        }

        var dot = r.Text.LastIndexOf('.');
        if (dot > 0 && library.Behaviours.Find(r.Text[(dot + 1)..]) is { } type && Find(r.Text[..dot], r.From) is { } owner)
        {
            r.Object = owner;
            r.Component = owner.Component(type);
            if (r.Component is null)
            {
                unit.Problems.Add(new(r.File, r.Line, $"'{r.Text[..dot]}' has no {type.Name}; it has {Has(owner)}"));
                return false;
            }

            if (r.Method is null && !r.Wanted.IsAssignableFrom(type) && r.Wanted != typeof(SceneObject))
            {
                unit.Problems.Add(new(r.File, r.Line, $"'{r.Text}' is a {type.Name}, not a {r.Wanted.Name}"));
                return false;
            }

            return true;
        }

        var head = r.Text.Split('/')[0];
        if (external.Contains(head) || (dot > 0 && external.Contains(r.Text[..dot].Split('/')[0])))
        {
            return false;
        }

        unit.Problems.Add(new(r.File, r.Line, $"unknown reference '@{r.Text}'{NearestPath(r.Text, r.From)}"));
        return false;
    }

    /// <summary>The suggestion for a name or path that finds nothing: among the children of the part of the path that does.</summary>
    private string NearestPath(string path, AuthoredObject from)
    {
        var slash = path.LastIndexOf('/');
        if (slash < 0)
        {
            return Spelling.Suggest(path, unit.All.Select(a => a.Name).Distinct());
        }

        var head = path[..slash];
        if (Find(head, from) is not { } parent)
        {
            return NearestPath(head, from) is { Length: > 0 } nearer ? $"{nearer}/…" : "";
        }

        var hint = Spelling.Suggest(path[(slash + 1)..], parent.ChildList.Select(c => c.Name));
        return hint.Length == 0 ? "" : hint.Replace("mean '", $"mean '{head}/", StringComparison.Ordinal);
    }

    private void LinkCall(Reference r)
    {
        var o = r.Object!;
        var candidates = r.Component is { } named ? [named] : o.ComponentList;
        foreach (var c in candidates)
        {
            if (Binding.Resolve(c.Type, r.Method!, r.ArgumentType) is { } member)
            {
                r.Component = c;
                CheckArgument(r, member);
                return;
            }
        }

        if (r.Component is null && Binding.Resolve(typeof(SceneObject), r.Method!, r.ArgumentType) is { } own)
        {
            CheckArgument(r, own);
            return;
        }

        var types = candidates.Select(c => c.Type).Append(typeof(SceneObject));
        var methods = types.SelectMany(t => t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Where(m => m.GetParameters().Length <= 1 && !m.IsSpecialName && !m.Name.Contains('<')).Select(m => m.Name)
            .Concat(t.GetProperties(BindingFlags.Instance | BindingFlags.Public).Where(p => p.CanWrite).Select(p => p.Name))).Distinct();
        var place = r.Text.Length == 0 ? "this object" : $"'{r.Text}'";
        unit.Problems.Add(new(r.File, r.Line, $"no method '{r.Method}' on {place} ({Has(o)}){Spelling.Suggest(r.Method!, methods)}"));
        r.Component = null;
        r.Object = null;
    }

    /// <summary>Checks a call's argument against the method it goes to, and converts it to the parameter's type.</summary>
    private void CheckArgument(Reference r, MemberInfo member)
    {
        r.Member = member;
        var parameter = member is MethodInfo method ? method.GetParameters().FirstOrDefault()?.ParameterType : ((PropertyInfo)member).PropertyType;
        if (parameter is not null && parameter != typeof(object) && r.ArgumentSource is { } written)
        {
            r.Argument = Convert(written, parameter, r.From, null);
        }

        var takes = parameter is null ? 0 : 1;
        if (takes == 0 && r.ArgumentType is not null)
        {
            unit.Problems.Add(new(r.File, r.Line, $"'{r.Method}' takes no argument"));
        }
        else if (takes == 1 && r.ArgumentType is null)
        {
            unit.Problems.Add(new(r.File, r.Line, $"'{r.Method}' needs an argument: {{call: {(r.Text.Length > 0 ? r.Text + "." : "")}{r.Method}, arg: value}}"));
        }
    }

    /// <summary>The behaviours an object was written with (event holders left out), for messages.</summary>
    private static string Has(AuthoredObject o)
    {
        var written = o.ComponentList.Where(c => c.Type != typeof(PointerBindings)).Select(c => c.Type.Name).ToList();
        return written.Count == 0 ? "no behaviours" : string.Join(", ", written);
    }

    /// <summary>An object by name or path "Parent/Child": within the same template use first, then the whole unit.</summary>
    private AuthoredObject? Find(string path, AuthoredObject from)
    {
        var parts = path.Split('/');
        var near = from.InstanceRoot?.SelfAndDescendants() ?? [];
        var head = near.Concat(unit.All).FirstOrDefault(o => o.Name == parts[0]);
        for (var i = 1; i < parts.Length && head is not null; i++)
        {
            head = head.ChildList.FirstOrDefault(c => c.Name == parts[i]);
        }

        return head;
    }
}
