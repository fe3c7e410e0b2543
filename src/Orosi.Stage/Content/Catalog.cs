/*
 * Resolves the names used in scene data to settable members and behaviour classes, keeping the
 * reflection results for the life of the process. Member.Of turns a type into a MemberSet whose
 * entries hide whether a value goes to a property or a field, and BehaviourCatalog maps short and
 * full names to classes. Both Find methods return null for an unknown name, so callers must handle
 * a miss.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Orosi.Stage;

/// <summary>A settable public property or field of a class, as scene data names it.</summary>
internal sealed class Member
{
    private readonly PropertyInfo? property;
    private readonly FieldInfo? field;

    /// <summary>
    /// Of passes in just properties and fields, so exactly one of the two is set; the uses of
    /// field! rely on that.
    /// </summary>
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

    /// <summary>
    /// Reflection wraps an exception thrown inside a property setter in TargetInvocationException,
    /// which Builder catches and reports against the content line.
    /// </summary>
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

    private static readonly ConcurrentDictionary<Type, MemberSet> Cache = new();

    /// <summary>The members scene data may set on a type.</summary>
    public static MemberSet Of(Type type) => Cache.GetOrAdd(type, static t =>
    {
        var found = new List<Member>();
        foreach (var p in t.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            // A property redeclared with another type can be listed twice; the first is kept,
            // because a repeated name would make ToDictionary in MemberSet throw.
            if (p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0 && found.All(m => m.Name != p.Name))
            {
                found.Add(new Member(p));
            }
        }

        foreach (var f in t.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!f.IsInitOnly && found.All(m => m.Name != f.Name))
            {
                found.Add(new Member(f));
            }
        }

        return new MemberSet(found);
    });
}

/// <summary>A type's settable members, found by their exact name or else ignoring case.</summary>
internal sealed class MemberSet(List<Member> members)
{
    private readonly Dictionary<string, Member> exact = members.ToDictionary(m => m.Name, StringComparer.Ordinal);
    /// <summary>
    /// Speed and speed would clash as keys here, so the first one found stands for the group.
    /// </summary>
    private readonly Dictionary<string, Member> loose = members.GroupBy(m => m.Name, StringComparer.OrdinalIgnoreCase).ToDictionary(g => g.Key, g => g.First(), StringComparer.OrdinalIgnoreCase);

    public IEnumerable<string> Names => exact.Keys;

    public Member? Find(string name) => exact.GetValueOrDefault(name) ?? loose.GetValueOrDefault(name);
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
                // The indexer overwrites where TryAdd does not, so a class without a namespace,
                // whose full name is its short name, takes that name from one added earlier.
                byName[t.FullName!] = t;
            }
        }
    }

    public IEnumerable<string> Names => byName.Keys.Where(n => !n.Contains('.'));

    public Type? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>
    /// Builder creates these with Activator.CreateInstance, which needs a concrete class with a
    /// public parameterless constructor.
    /// </summary>
    private static Type[] Behaviours(Assembly assembly) =>
        assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(Behaviour)) && !t.IsAbstract && !t.IsGenericTypeDefinition && t.GetConstructor(Type.EmptyTypes) is not null)
            .ToArray();
}
