using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests;

/// <summary>
/// References inside the game point down: the chapters to the rooms' common parts, those to the shell, the player's
/// aids, the presentation and the menus, which may use one another. Read from the built assembly: every type its
/// types derive from or implement, the types of their fields, properties and method signatures, their attributes,
/// and every type, method and field their instructions name, compiler-made nested types counted with the type
/// they were written in.
/// </summary>
public sealed class DirectionTests
{
    private static readonly Assembly Game = typeof(GameBehaviour).Assembly;

    /// <summary>The upward references the game has today, each with its reason. A new one fails; so does one that has gone.</summary>
    private static readonly Dictionary<string, string> Known = new(StringComparer.Ordinal)
    {
    };

    [Fact]
    public void Nothing_lower_references_anything_higher_but_the_known_few()
    {
        Assert.Equal(Known.Keys.Order(StringComparer.Ordinal), Upward(Game, "Orosi.Game"));
    }

    [Fact]
    public void An_upward_reference_is_found_in_a_signature_a_call_a_closure_and_a_routine()
    {
        Assert.Equal(
            [
                "RoomsCommon.Dispatcher -> Chapter9.Attic",
                "Shell.Lamp -> Chapter9.Attic",
                "Shell.Lamp -> RoomsCommon.Dispatcher",
                "Shell.Menu -> Chapter9.Attic",
            ],
            Upward(typeof(DirectionTests).Assembly, "Orosi.Game.Tests.DirectionFixture"));
    }

    [Fact]
    public void Each_type_lives_in_the_folder_its_namespace_names()
    {
        // The tiers are read from namespaces; this keeps a namespace from hiding a class in another folder.
        var pdb = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(Path.ChangeExtension(Game.Location, ".pdb"))).GetMetadataReader();
        var wrong = new List<string>();
        foreach (var type in Game.GetTypes().Where(t => !t.IsNested && t.Namespace is not null))
        {
            var folder = Folders.FirstOrDefault(f => f.Value == t(type)).Key;
            foreach (var method in type.GetMethods(BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic).Where(m => m.GetMethodBody() is not null))
            {
                var points = pdb.GetMethodDebugInformation(MetadataTokens.MethodDebugInformationHandle(method.MetadataToken & 0xffffff)).GetSequencePoints();
                foreach (var point in points.Where(p => !p.IsHidden).Take(1))
                {
                    var document = pdb.GetString(pdb.GetDocument(point.Document).Name).Replace('\\', '/');
                    var written = document.Contains("/src/Orosi.Game/", StringComparison.Ordinal) && !document.Contains("/obj/", StringComparison.Ordinal);
                    if (written && (folder is null || !document.Contains($"/src/Orosi.Game/{folder}/", StringComparison.Ordinal)))
                    {
                        wrong.Add($"{type.FullName} in {document}");
                    }
                }
            }
        }

        Assert.Empty(wrong.Distinct());

        static string t(Type type) => type.Namespace!;
    }

    /// <summary>The game's folders and their namespaces.</summary>
    private static readonly Dictionary<string, string> Folders = new(StringComparer.Ordinal)
    {
        ["shell"] = "Orosi.Game.Shell",
        ["player_aids"] = "Orosi.Game.PlayerAids",
        ["presentation"] = "Orosi.Game.Presentation",
        ["menus"] = "Orosi.Game.Menus",
        ["rooms_common"] = "Orosi.Game.RoomsCommon",
        ["chapter1_2"] = "Orosi.Game.Chapter1_2",
        ["chapter3"] = "Orosi.Game.Chapter3",
    };

    /// <summary>Each reference from a type of one part to a type of a higher part, as "Part.Type -> Part.Type".</summary>
    private static List<string> Upward(Assembly assembly, string root) =>
        References(assembly, root).Where(r => Tier(r.To) > Tier(r.From)).Select(r => $"{Name(r.From)} -> {Name(r.To)}").Distinct().Order(StringComparer.Ordinal).ToList();

    /// <summary>0 for the shell, the aids, the presentation and the menus; 1 for the rooms' common parts; 2 for a chapter.</summary>
    private static int Tier(Type type) => Part(type) switch
    {
        "RoomsCommon" => 1,
        { } part when part.StartsWith("Chapter", StringComparison.Ordinal) => 2,
        _ => 0,
    };

    private static string Part(Type type) => type.Namespace![(type.Namespace!.LastIndexOf('.') + 1)..];

    private static string Name(Type type) => $"{Part(type)}.{type.Name}";

    /// <summary>The type a compiler-made nested type (a routine, a lambda's closure) was written in, or any nested type's outermost.</summary>
    private static Type Outer(Type type)
    {
        while (type.DeclaringType is { } d)
        {
            type = d;
        }

        return type;
    }

    /// <summary>Every reference between two types of the parts directly under <paramref name="root"/>.</summary>
    private static IEnumerable<(Type From, Type To)> References(Assembly assembly, string root)
    {
        bool InPart(Type t) => t.Assembly == assembly && t.Namespace is { } ns && ns.StartsWith(root + ".", StringComparison.Ordinal) && ns.IndexOf('.', root.Length + 1) < 0;
        foreach (var type in assembly.GetTypes())
        {
            var from = Outer(type);
            if (!InPart(from))
            {
                continue;
            }

            foreach (var to in Named(type).SelectMany(Parts).Select(Outer).Where(t => t != from && InPart(t)))
            {
                yield return (from, to);
            }
        }
    }

    /// <summary>Every type one type names, in its shape and in its code.</summary>
    private static IEnumerable<Type> Named(Type type)
    {
        const BindingFlags all = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        if (type.BaseType is { } b)
        {
            yield return b;
        }

        foreach (var i in type.GetInterfaces())
        {
            yield return i;
        }

        foreach (var a in type.GetCustomAttributesData())
        {
            yield return a.AttributeType;
        }

        foreach (var f in type.GetFields(all))
        {
            yield return f.FieldType;
        }

        foreach (var p in type.GetProperties(all))
        {
            yield return p.PropertyType;
        }

        foreach (var method in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
        {
            if (method is MethodInfo m)
            {
                yield return m.ReturnType;
            }

            foreach (var p in method.GetParameters())
            {
                yield return p.ParameterType;
            }

            foreach (var local in method.GetMethodBody()?.LocalVariables ?? [])
            {
                yield return local.LocalType;
            }

            var typeArgs = type.IsGenericType ? type.GetGenericArguments() : null;
            var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
            foreach (var token in CodeFlow.TokensOf(method))
            {
                var member = type.Module.ResolveMember(token, typeArgs, methodArgs);
                switch (member)
                {
                    case Type t:
                        yield return t;
                        break;
                    case { DeclaringType: { } declaring }:
                        yield return declaring;
                        if (member is FieldInfo field)
                        {
                            yield return field.FieldType;
                        }
                        else if (member is MethodInfo called)
                        {
                            yield return called.ReturnType;
                            foreach (var g in called.IsGenericMethod ? called.GetGenericArguments() : [])
                            {
                                yield return g;
                            }
                        }

                        break;
                }
            }
        }
    }

    /// <summary>A type and the types it is made of: an array's element, a generic's arguments.</summary>
    private static IEnumerable<Type> Parts(Type type)
    {
        if (type.HasElementType)
        {
            foreach (var t in Parts(type.GetElementType()!))
            {
                yield return t;
            }

            yield break;
        }

        if (type.IsGenericParameter)
        {
            yield break;
        }

        yield return type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        foreach (var a in type.IsGenericType ? type.GetGenericArguments() : [])
        {
            foreach (var t in Parts(a))
            {
                yield return t;
            }
        }
    }
}
