using System.Numerics;

namespace Orosi.Stage;

/// <summary>An object as the content wrote it, with templates filled in: what content rules look at.</summary>
public sealed class AuthoredObject
{
    internal AuthoredObject(string file, int line, AuthoredObject? parent, AuthoredObject? instanceRoot)
    {
        File = file;
        Line = line;
        Parent = parent;
        InstanceRoot = instanceRoot;
    }

    public string Name { get; internal set; } = "";

    public string File { get; internal set; }

    public int Line { get; internal set; }

    public AuthoredObject? Parent { get; }

    public IReadOnlyList<AuthoredObject> Children => ChildList;

    public IReadOnlyList<AuthoredComponent> Components => ComponentList;

    /// <summary>The template this object came from, if any.</summary>
    public string? Template { get; internal set; }

    internal List<AuthoredObject> ChildList { get; } = [];

    internal List<AuthoredComponent> ComponentList { get; } = [];

    /// <summary>The root of the template use this object belongs to: references look there first.</summary>
    internal AuthoredObject? InstanceRoot { get; set; }

    internal bool Shown { get; set; } = true;

    internal string? Tag { get; set; }

    internal string? Layer { get; set; }

    internal Vector3? Position { get; set; }

    internal Vector3? Scale { get; set; }

    internal float? Rotation { get; set; }

    /// <summary>The drawing (file, or file#group) the object's picture and place come from.</summary>
    internal string? Art { get; set; }

    /// <summary>The drawing this object is the room of: its children name the drawing's groups.</summary>
    internal string? Room { get; set; }

    internal Dictionary<string, (List<Value> Calls, string File, int Line)> Events { get; } = new(StringComparer.Ordinal);

    /// <summary>Calls laid over the object by a key such as <c>says:</c>: they run before its own <c>on:</c> calls.</summary>
    internal Dictionary<string, (List<Value> Calls, string File, int Line)> LaidEvents { get; } = new(StringComparer.Ordinal);

    /// <summary>The first behaviour of this type (or a subclass) the object was written with.</summary>
    public AuthoredComponent? Component<T>()
        where T : Behaviour => Component(typeof(T));

    internal AuthoredComponent? Component(Type type) => ComponentList.FirstOrDefault(c => type.IsAssignableFrom(c.Type));

    public IEnumerable<AuthoredObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var c in ChildList)
        {
            foreach (var d in c.SelfAndDescendants())
            {
                yield return d;
            }
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}

/// <summary>A behaviour on an authored object, with the fields the content set.</summary>
public sealed class AuthoredComponent
{
    internal AuthoredComponent(Type type, string file, int line)
    {
        Type = type;
        File = file;
        Line = line;
    }

    public Type Type { get; }

    public string File { get; }

    public int Line { get; }

    public IReadOnlyList<AuthoredField> Fields => FieldList;

    internal List<AuthoredField> FieldList { get; } = [];

    public AuthoredField? Field(string name) => FieldList.FirstOrDefault(f => string.Equals(f.Name, name, StringComparison.OrdinalIgnoreCase));

    internal void Set(AuthoredField field)
    {
        FieldList.RemoveAll(f => f.Member == field.Member);
        FieldList.Add(field);
    }
}

/// <summary>One field value written in content.</summary>
public sealed class AuthoredField
{
    internal AuthoredField(Member member, Value value, string file, int line, string? valueFile = null, int valueLine = 0)
    {
        Member = member;
        Value = value;
        File = file;
        Line = line;
        ValueFile = valueFile ?? file;
        ValueLine = valueFile is null ? line : valueLine;
    }

    public string Name => Member.Name;

    /// <summary>Where the field's name is written.</summary>
    public string File { get; }

    public int Line { get; }

    /// <summary>Where its value is written: in a template's use when the template passes a parameter on.</summary>
    public string ValueFile { get; }

    public int ValueLine { get; }

    /// <summary>The field or property of the behaviour's class.</summary>
    public System.Reflection.MemberInfo Info => Member.Info;

    /// <summary>The calls bound in the field (an event's), each with the parameter its written argument goes to.</summary>
    public IEnumerable<AuthoredCall> Calls => Flatten(Value).OfType<Value.Call>().Select(c => c.Target)
        .Where(r => r.Argument is Value.Plain && r.Member is not null)
        .Select(r => new AuthoredCall(r.Member switch
        {
            System.Reflection.MethodInfo m => m.GetParameters().FirstOrDefault(),
            System.Reflection.PropertyInfo p => p.SetMethod?.GetParameters().FirstOrDefault(),
            _ => null,
        }, ((Value.Plain)r.Argument!).Item, r.File, r.Line));


    /// <summary>The value when it is a plain one (number, text, switch, colour, vector); otherwise null.</summary>
    public object? Constant => Value is Value.Plain p ? p.Item : null;

    /// <summary>The plain values of a list field, in order; empty for any other value.</summary>
    public IReadOnlyList<object?> Constants => Value is Value.ListOf l ? [.. l.Items.OfType<Value.Plain>().Select(p => p.Item)] : [];

    internal Member Member { get; }

    internal Value Value { get; }


    private static IEnumerable<Value> Flatten(Value v) => v.Parts.SelectMany(Flatten).Prepend(v);
}

/// <summary>A call written in content with an argument: the parameter it is given to, the argument, where it is written.</summary>
public sealed record AuthoredCall(System.Reflection.ParameterInfo? Parameter, object? Argument, string File, int Line);
