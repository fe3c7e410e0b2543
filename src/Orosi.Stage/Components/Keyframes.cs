using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Orosi.Stage;

/// <summary>A value (one to four numbers) at a time, and the ease of the stretch that leaves it.</summary>
[Serializable]
public sealed record Keyframe(float Time, float[] Value, Ease Ease = Ease.Linear);

/// <summary>Keys in time order; between two keys the value is blended with the first key's ease, and holds outside them.</summary>
[Serializable]
public sealed class KeyTrack
{
    public List<Keyframe> Keys { get; init; } = [];

    /// <summary>How many numbers each value has.</summary>
    public int Width => Keys.Count == 0 ? 0 : Keys[0].Value.Length;

    /// <summary>The time of the last key.</summary>
    public float End => Keys.Count == 0 ? 0f : Keys[^1].Time;

    /// <summary>Writes the value at a time into <paramref name="into"/> (at least <see cref="Width"/> long).</summary>
    public void Sample(float time, Span<float> into)
    {
        if (Keys.Count == 0)
        {
            return;
        }

        var next = 0;
        while (next < Keys.Count && Keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == Keys.Count)
        {
            Keys[next == 0 ? 0 : ^1].Value.CopyTo(into);
            return;
        }

        var a = Keys[next - 1];
        var b = Keys[next];
        var span = b.Time - a.Time;
        var t = Motion.Apply(a.Ease, span <= 0f ? 1f : (time - a.Time) / span);
        for (var i = 0; i < a.Value.Length && i < b.Value.Length; i++)
        {
            into[i] = a.Value[i] + ((b.Value[i] - a.Value[i]) * t);
        }
    }
}

/// <summary>Samples of tracks that may be missing.</summary>
internal static class KeyTrackSamples
{
    /// <summary>The first number of the value at a time, or <paramref name="otherwise"/> without a track.</summary>
    public static float At(this KeyTrack? track, float time, float otherwise)
    {
        if (track is null || track.Width == 0)
        {
            return otherwise;
        }

        Span<float> v = stackalloc float[4];
        track.Sample(time, v);
        return v[0];
    }

    /// <summary>The first two numbers of the value at a time, or <paramref name="otherwise"/> without a track.</summary>
    public static System.Numerics.Vector2 At(this KeyTrack? track, float time, System.Numerics.Vector2 otherwise)
    {
        if (track is null || track.Width == 0)
        {
            return otherwise;
        }

        Span<float> v = stackalloc float[4];
        track.Sample(time, v);
        return new System.Numerics.Vector2(v[0], track.Width > 1 ? v[1] : otherwise.Y);
    }
}

/// <summary>Reads the keyframe notation shared by clips and movies out of YAML nodes.</summary>
internal static class KeyYaml
{
    public static YamlMappingNode Root(string yaml)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(yaml));
        }
        catch (YamlDotNet.Core.YamlException e)
        {
            throw new FormatException($"line {e.Start.Line}: {e.Message}", e);
        }

        return stream.Documents.Count == 0 ? new YamlMappingNode() : stream.Documents[0].RootNode as YamlMappingNode
            ?? throw Fault(stream.Documents[0].RootNode, "expected a mapping");
    }

    /// <summary>Keys written <c>[[time, value], [time, value, ease], ...]</c>; a value is a number or a list of numbers.</summary>
    public static KeyTrack Track(YamlNode node)
    {
        var keys = new List<Keyframe>();
        foreach (var item in Sequence(node))
        {
            var parts = Sequence(item);
            if (parts.Children.Count is < 2 or > 3)
            {
                throw Fault(item, "a key is [time, value] or [time, value, ease]");
            }

            var ease = parts.Children.Count == 3 ? EaseOf(parts.Children[2]) : Ease.Linear;
            keys.Add(new Keyframe(Number(parts.Children[0]), Numbers(parts.Children[1]), ease));
        }

        if (keys.Count == 0)
        {
            throw Fault(node, "a track needs at least one key");
        }

        if (keys.Any(k => k.Value.Length != keys[0].Value.Length))
        {
            throw Fault(node, "every key of a track needs the same number of values");
        }

        keys.Sort((a, b) => a.Time.CompareTo(b.Time));
        return new KeyTrack { Keys = keys };
    }

    public static YamlSequenceNode Sequence(YamlNode node) =>
        node as YamlSequenceNode ?? throw Fault(node, "expected a list");

    public static YamlMappingNode Mapping(YamlNode node) =>
        node as YamlMappingNode ?? throw Fault(node, "expected a mapping");

    public static string Text(YamlNode node) =>
        node is YamlScalarNode { Value: { } v } ? v : throw Fault(node, "expected a word or number");

    public static float Number(YamlNode node) =>
        float.TryParse(Text(node), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : throw Fault(node, "expected a number");

    public static bool Switch(YamlNode node) => Text(node) switch
    {
        "true" or "yes" or "on" => true,
        "false" or "no" or "off" => false,
        _ => throw Fault(node, "expected true or false"),
    };

    public static float[] Numbers(YamlNode node)
    {
        if (node is YamlScalarNode)
        {
            return [Number(node)];
        }

        var list = Sequence(node).Children.Select(Number).ToArray();
        return list.Length is >= 1 and <= 4 ? list : throw Fault(node, "a value has one to four numbers");
    }

    public static Ease EaseOf(YamlNode node) => Text(node).ToLowerInvariant() switch
    {
        "linear" => Ease.Linear,
        "in" => Ease.In,
        "out" => Ease.Out,
        "inout" or "in-out" => Ease.InOut,
        "inoutquint" or "in-out-quint" => Ease.InOutQuint,
        "inoutsine" or "in-out-sine" => Ease.InOutSine,
        _ => throw Fault(node, "ease is linear, in, out, inout, inoutquint or inoutsine"),
    };

    public static FormatException Fault(YamlNode node, string what) =>
        new($"line {node.Start.Line}: {what}");
}
