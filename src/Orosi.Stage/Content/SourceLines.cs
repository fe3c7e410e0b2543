using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Orosi.Stage;

/// <summary>The source file and line of a place in compiled code, read from the symbols file built beside the assembly.</summary>
internal static class SourceLines
{
    private static readonly ConcurrentDictionary<Assembly, MetadataReader?> Symbols = new();

    /// <summary>The file and line of the statement at <paramref name="offset"/>; without symbols, the method's type and name, line 0.</summary>
    public static (string File, int Line) Of(MethodBase method, int offset)
    {
        var reader = Symbols.GetOrAdd(method.Module.Assembly, Open);
        if (reader is not null)
        {
            try
            {
                var handle = MetadataTokens.MethodDebugInformationHandle(method.MetadataToken & 0xffffff);
                SequencePoint? best = null;
                foreach (var point in reader.GetMethodDebugInformation(handle).GetSequencePoints())
                {
                    if (point.IsHidden)
                    {
                        continue;
                    }

                    if (point.Offset > offset && best is not null)
                    {
                        break;
                    }

                    best = point;
                }

                if (best is { } found)
                {
                    return (Display(reader.GetString(reader.GetDocument(found.Document).Name)), found.StartLine);
                }
            }
            catch (BadImageFormatException)
            {
            }
        }

        return ($"{method.DeclaringType?.FullName}.{method.Name}", 0);
    }

    private static MetadataReader? Open(Assembly assembly)
    {
        var pdb = Path.ChangeExtension(assembly.Location, ".pdb");
        if (assembly.Location.Length == 0 || !File.Exists(pdb))
        {
            return null;
        }

        try
        {
            // Kept open for the process: the reader reads from the provider's memory.
            return MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(pdb)).GetMetadataReader();
        }
        catch (BadImageFormatException)
        {
            return null;
        }
    }

    /// <summary>A source path as the repository writes it, from the folder that holds src/ and tests/, when it lies under one.</summary>
    private static string Display(string path)
    {
        var full = path.Replace('\\', '/');
        var at = Math.Max(full.LastIndexOf("/src/", StringComparison.Ordinal), full.LastIndexOf("/tests/", StringComparison.Ordinal));
        return at >= 0 ? full[(at + 1)..] : full;
    }
}
