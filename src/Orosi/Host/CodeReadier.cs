using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orosi.Host;

/// <summary>
/// Compiles the game's own code on a thread of its own while the logo shows. Left to the runtime, the first room
/// entered compiles the loader, the behaviours and their hooks as it goes: some two thousand methods, half a
/// second's freeze in the middle of play. Compiling runs nothing of the game, so no room, picture or sound is
/// touched; what is ready when the player first opens a door is simply no longer compiled then.
/// </summary>
internal static class CodeReadier
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    // The libraries a room's load reads drawings, scene files and text with; like the game's own, they come as
    // code the runtime compiles when first called.
    private static readonly string[] Libraries = ["Svg.Custom", "Svg.Model", "Svg.Skia", "ShimSkiaSharp", "YamlDotNet", "ExCSS", "SkiaSharp", "HarfBuzzSharp"];

    /// <summary>The stage's and the game's behaviours' code and the libraries under them: what a room's load and its first steps run.</summary>
    public static IReadOnlyList<Assembly> GameCode => [typeof(Stage.Stage).Assembly, Assembly.Load("Orosi.Game"), .. Libraries.Select(Assembly.Load)];

    /// <summary>Starts compiling every method of the game's code below the window's priority; returns at once.</summary>
    public static Thread Start()
    {
        var thread = new Thread(() => Compile(GameCode))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "code readier",
        };
        thread.Start();
        return thread;
    }

    /// <summary>
    /// Compiles each method with a body; a generic one for class arguments where its parameters allow any class.
    /// Returns how many were compiled.
    /// </summary>
    public static int Compile(IEnumerable<Assembly> assemblies) => Compile(assemblies.SelectMany(Types));

    /// <inheritdoc cref="Compile(IEnumerable{Assembly})"/>
    public static int Compile(IEnumerable<Type> types)
    {
        var compiled = 0;
        foreach (var type in types)
        {
            {
                // A generic type's code for class arguments is shared by all of them: made once, for object.
                var typeArguments = type.IsGenericTypeDefinition ? Shared(type.GetGenericArguments()) : null;
                foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
                {
                    if (method.IsAbstract || method.GetMethodBody() is null)
                    {
                        continue;
                    }

                    var methodArguments = method.IsGenericMethodDefinition ? Shared(method.GetGenericArguments()) : null;
                    if ((type.IsGenericTypeDefinition && typeArguments is null) || (method.IsGenericMethodDefinition && methodArguments is null))
                    {
                        continue;
                    }

                    try
                    {
                        if (typeArguments is null && methodArguments is null)
                        {
                            RuntimeHelpers.PrepareMethod(method.MethodHandle);
                        }
                        else
                        {
                            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. typeArguments ?? [], .. methodArguments ?? []]);
                        }

                        compiled++;
                    }
                    catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or TypeLoadException
                        or BadImageFormatException or System.Security.VerificationException)
                    {
                        // Left to be compiled when first called, as without this.
                    }
                }
            }
        }

        return compiled;
    }

    // Object stands for any class argument; a parameter bound to something narrower is left to its first call.
    private static RuntimeTypeHandle[]? Shared(Type[] parameters) =>
        parameters.All(p => p.GenericParameterAttributes == GenericParameterAttributes.None && p.GetGenericParameterConstraints().Length == 0)
            ? [.. parameters.Select(_ => typeof(object).TypeHandle)]
            : null;

    private static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return [.. e.Types.OfType<Type>()];
        }
    }
}
