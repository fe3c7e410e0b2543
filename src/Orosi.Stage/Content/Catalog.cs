using System.Collections.Concurrent;
using System.Reflection;

namespace Orosi.Stage;

/// <summary>A settable public property or field of a class, as scene data names it.</summary>
internal sealed class Member
{
    private readonly PropertyInfo? property;
    private readonly FieldInfo? field;

    private Member(MemberInfo info)
    {
        Info = info;
        property = info as PropertyInfo;
        field = info as FieldInfo;
        Type = property?.PropertyType ?? field!.FieldType;
    }

    public MemberInfo Info { get; }

    public string Name => Info.Name;

    public Type Type { get; }

    public void Set(object target, object? value)
    {
        if (property is not null)
        {
            property.SetValue(target, value);
        }
        else
        {
            field!.SetValue(target, value);
        }
    }

    private static readonly ConcurrentDictionary<Type, IReadOnlyDictionary<string, Member>> Cache = new();

    /// <summary>The members scene data may set on a type, by name ignoring case.</summary>
    public static IReadOnlyDictionary<string, Member> Of(Type type) => Cache.GetOrAdd(type, static t =>
    {
        var found = new Dictionary<string, Member>(StringComparer.OrdinalIgnoreCase);
        foreach (var p in t.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0)
            {
                found.TryAdd(p.Name, new Member(p));
            }
        }

        foreach (var f in t.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!f.IsInitOnly)
            {
                found.TryAdd(f.Name, new Member(f));
            }
        }

        return found;
    });
}

/// <summary>The behaviour classes content may name, found by reflection once per assembly.</summary>
internal sealed class BehaviourCatalog
{
    private static readonly ConcurrentDictionary<Assembly, Type[]> ByAssembly = new();
    private readonly Dictionary<string, Type> byName = new(StringComparer.Ordinal);

    public BehaviourCatalog(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies.Distinct())
        {
            foreach (var t in ByAssembly.GetOrAdd(assembly, Behaviours))
            {
                // The short name is what authors write; the full name settles a clash.
                byName.TryAdd(t.Name, t);
                byName[t.FullName!] = t;
            }
        }
    }

    public IEnumerable<string> Names => byName.Keys.Where(n => !n.Contains('.'));

    public Type? Find(string name) => byName.GetValueOrDefault(name);

    private static Type[] Behaviours(Assembly assembly) =>
        assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(Behaviour)) && !t.IsAbstract && !t.IsGenericTypeDefinition && t.GetConstructor(Type.EmptyTypes) is not null)
            .ToArray();
}
