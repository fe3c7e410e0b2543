using System.Reflection;

namespace Orosi.Stage;

/// <summary>A field value as compiled from content, made anew for each object built from it.</summary>
internal abstract class Value
{
    public abstract object? Make(Build build);

    /// <summary>The values inside a list or record.</summary>
    public virtual IEnumerable<Value> Parts => [];

    /// <summary>A number, text, switch, colour, vector or enum: shared, since none of them can change.</summary>
    public sealed class Plain(object? item) : Value
    {
        public object? Item { get; } = item;

        public override object? Make(Build build) => Item;
    }

    /// <summary>A list or array, filled anew each time.</summary>
    public sealed class ListOf(Type type, Type element, List<Value> items) : Value
    {
        public List<Value> Items { get; } = items;

        public override IEnumerable<Value> Parts => Items;

        public override object? Make(Build build)
        {
            if (type.IsArray)
            {
                var array = Array.CreateInstance(element, Items.Count);
                for (var i = 0; i < Items.Count; i++)
                {
                    array.SetValue(Items[i].Make(build), i);
                }

                return array;
            }

            var list = (System.Collections.IList)Activator.CreateInstance(type)!;
            foreach (var item in Items)
            {
                list.Add(item.Make(build));
            }

            return list;
        }
    }

    /// <summary>A nested serialisable record or struct: constructor arguments by name, then members.</summary>
    public sealed class Record(Type type, ConstructorInfo? constructor, Value?[] arguments, List<(Member Member, Value Value)> members) : Value
    {
        public override IEnumerable<Value> Parts => arguments.OfType<Value>().Concat(members.Select(m => m.Value));

        public override object? Make(Build build)
        {
            var ps = constructor?.GetParameters() ?? [];
            var args = new object?[ps.Length];
            for (var i = 0; i < ps.Length; i++)
            {
                args[i] = arguments[i] is { } a ? a.Make(build)
                    : ps[i].HasDefaultValue ? ps[i].DefaultValue
                    : ps[i].ParameterType.IsValueType ? Activator.CreateInstance(ps[i].ParameterType) : null;
            }

            var made = constructor is null ? Activator.CreateInstance(type)! : constructor.Invoke(args);
            foreach (var (member, value) in members)
            {
                member.Set(made, value.Make(build));
            }

            return made;
        }
    }

    /// <summary>An object or a behaviour of the same scene or template.</summary>
    public sealed class Ref(Reference reference) : Value
    {
        public Reference Reference { get; } = reference;

        public override object? Make(Build build) => build.Resolve(Reference);
    }

    /// <summary>A call made on an event.</summary>
    public sealed class Call(Reference target) : Value
    {
        public Reference Target { get; } = target;

        public override object? Make(Build build) =>
            new Binding { Target = build.Resolve(Target), Method = Target.Method!, Argument = Target.Argument?.Make(build) };
    }

    /// <summary>A picture from a drawing file, whole or one named group ("hall.svg#door"), by its resolved path.</summary>
    public sealed class Art(string file) : Value
    {
        public string File { get; } = file;

        public override object? Make(Build build) => build.Dry ? null : build.Library.Art(File);
    }

    /// <summary>A picture or clip by resource path ("Items/brass key").</summary>
    public sealed class Resource(Type type, string path) : Value
    {
        public Type Type { get; } = type;

        public string Path { get; } = path;

        public override object? Make(Build build) =>
            build.Dry ? null : Type == typeof(SoundClip) ? build.Library.Clip(Path) : build.Library.Sprite(Path);
    }
}

/// <summary>A name written in content that points at an object, a behaviour or a call's target; settled once all objects are known.</summary>
internal sealed class Reference(string text, AuthoredObject from, Type wanted, string file, int line)
{
    public string Text { get; } = text;

    public AuthoredObject From { get; } = from;

    /// <summary>SceneObject, a behaviour type, or object for a call's target.</summary>
    public Type Wanted { get; } = wanted;

    public string File { get; } = file;

    public int Line { get; } = line;

    /// <summary>The method or property a call names; null for a plain reference.</summary>
    public string? Method { get; init; }

    /// <summary>The type of a call's argument as first read, which picks among methods of one name.</summary>
    public Type? ArgumentType { get; init; }

    /// <summary>A call's argument as written, read again once the method it goes to is known.</summary>
    public Src? ArgumentSource { get; init; }

    public Value? Argument { get; set; }

    public AuthoredObject? Object { get; set; }

    public AuthoredComponent? Component { get; set; }

    /// <summary>The method or property a call goes to, once settled.</summary>
    public MemberInfo? Member { get; set; }
}

/// <summary>One building of a scene or template: the objects made so far, by what authored them.</summary>
internal sealed class Build(ContentLibrary library, bool dry)
{
    public ContentLibrary Library { get; } = library;

    /// <summary>A trial build for the check: no pictures or sounds are loaded.</summary>
    public bool Dry { get; } = dry;

    public Dictionary<AuthoredObject, SceneObject> Objects { get; } = new(ReferenceEqualityComparer.Instance);

    public Dictionary<AuthoredComponent, Behaviour> Behaviours { get; } = new(ReferenceEqualityComparer.Instance);

    public object? Resolve(Reference r) =>
        r.Component is { } c ? Behaviours.GetValueOrDefault(c)
        : r.Object is { } o ? Objects.GetValueOrDefault(o)
        : null;
}
