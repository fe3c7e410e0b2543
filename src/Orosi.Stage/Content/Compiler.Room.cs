using YamlDotNet.RepresentationModel;

namespace Orosi.Stage;

/// <summary>
/// Rooms: an object drawn from one whole drawing whose children are its named groups. The parts of the
/// drawing that no child names become pictures of their own, laid between the children where the
/// drawing has them, so the room draws exactly as the drawing does and every named group can still be
/// hidden, moved or tapped on its own.
/// </summary>
internal sealed partial class Compiler
{
    /// <summary>The pointer hooks: a behaviour with any of them takes taps.</summary>
    private static readonly Type[] PointerHooks =
        [typeof(IPressHandler), typeof(IReleaseHandler), typeof(IEnterHandler), typeof(IExitHandler), typeof(IClickHandler), typeof(IDropHandler), typeof(IDragHandler)];

    /// <summary>The groups of the rooms compiled so far, in order; those that answer no tap are made quiet at the end.</summary>
    private readonly List<AuthoredObject> roomGroups = [];

    /// <summary>Clips written in the scene file itself: without a source they play the clips file beside the scene.</summary>
    private readonly List<AuthoredComponent> ownClips = [];

    /// <summary>
    /// A scene's <c>room:</c>: a room the player walks in, which starts with the camera it is drawn through and its
    /// Facade (templates "main camera" and "facade"). What the key holds is laid over the Facade, as the keys
    /// beside a <c>use:</c> are: its behaviours' fields, or more behaviours.
    /// </summary>
    private void RoomForm(Src room)
    {
        var over = room.Node switch
        {
            YamlMappingNode map => map,
            YamlScalarNode s when IsNull(s) => new YamlMappingNode(),
            _ => null,
        };
        if (over is null)
        {
            Problem(room, "'room:' is a mapping laid over the room's Facade, e.g. room: {clickableObject: {MapNumber: 1}}, or {} for none");
            return;
        }

        foreach (var key in new[] { "use", "with", "children", "room", "art" })
        {
            if (Child(over, key) is not null)
            {
                Problem(room, $"'{key}:' has no place in a scene's 'room:', which is laid over the room's Facade; give the room's objects under 'objects:'");
                return;
            }
        }

        foreach (var template in new[] { "main camera", "facade" })
        {
            var use = new YamlMappingNode { { "use", template } };
            if (template == "facade")
            {
                foreach (var (k, v) in over.Children)
                {
                    use.Add(k, v);
                }
            }

            if (Compile(new Src(use, room.Scope), null, null) is { } made)
            {
                (made.File, made.Line) = (room.File, room.Line);
                Add(made);
            }
        }
    }

    /// <summary>
    /// A room's group takes no taps unless something answers them: an <c>on:</c>, a behaviour with a pointer hook
    /// (an item target, a radio's knob), the same on an object above it, to which a tap would pass, or a
    /// <c>TakesTaps</c> written on its picture. Writing <c>TakesTaps: false</c> on a group that is quiet already is
    /// reported, so that the room says only what is its own.
    /// </summary>
    private void Quiet()
    {
        foreach (var group in roomGroups)
        {
            if (group.Component(typeof(Picture)) is not { } picture)
            {
                continue;
            }

            var answered = false;
            for (var o = group; o is not null && !answered; o = o.Parent)
            {
                answered = o.ComponentList.Any(c => PointerHooks.Any(h => h.IsAssignableFrom(c.Type)));
            }

            var written = picture.Field(nameof(Picture.TakesTaps));
            if (written is null && !answered)
            {
                picture.Set(new AuthoredField(Member.Of(typeof(Picture)).Find(nameof(Picture.TakesTaps))!, new Value.Plain(false), group.File, group.Line));
            }
            else if (written is { Constant: false } && !answered && written.File == group.File)
            {
                unit.Problems.Add(new ContentProblem(written.File, written.Line,
                    $"'{group.Name}' takes no taps without it: a room's group takes taps only with an on:, a behaviour that answers the pointer, or TakesTaps: true; drop 'TakesTaps: false'"));
            }
        }
    }

    /// <summary>
    /// A Clips written in the scene without a source plays the room's own clips file, clips.txt beside the scene.
    /// Without that file it stays empty for the game to fill, unless it names a clip to play, which could only be
    /// a file forgotten.
    /// </summary>
    private void OwnClipsFile(AuthoredObject obj)
    {
        foreach (var clips in obj.ComponentList)
        {
            if (!ownClips.Contains(clips) || clips.Field(nameof(Clips.Source)) is not null)
            {
                continue;
            }

            var folder = Path.GetRelativePath(library.Root, sceneFile!.Folder).Replace('\\', '/');
            var source = folder + "/clips";
            if (library.Text(source) is not null)
            {
                clips.Set(new AuthoredField(Member.Of(typeof(Clips)).Find(nameof(Clips.Source))!, new Value.Plain(source), clips.File, clips.Line));
            }
            else if (clips.Field(nameof(Clips.DefaultClip)) is { } named)
            {
                unit.Problems.Add(new ContentProblem(named.File, named.Line,
                    $"Clips without a Source: play the clips file beside the scene, {source}, but there is none; write Source: or add the file"));
            }
        }
    }

    private void Room(AuthoredObject obj, Src value)
    {
        value = Deref(value);
        var text = Text(value);
        if (text.Contains('#'))
        {
            Problem(value, $"'room:' takes a whole drawing, e.g. room: {text[..text.IndexOf('#')]}; its children name the groups");
            return;
        }

        if (library.FindArt(text, [value.Scope.File.Folder, home], out var why) is not { } file)
        {
            Problem(value, why);
            return;
        }

        obj.Room = file;
        if (obj.Name.Length == 0 || obj.Name == obj.Template)
        {
            obj.Name = Path.GetFileNameWithoutExtension(file);
        }
    }

    /// <summary>Checks the room's groups against its drawing and lays the rest of the drawing between them.</summary>
    private void LayOut(AuthoredObject room)
    {
        var drawingFile = room.Room!;
        var fileName = Path.GetFileName(drawingFile);
        if (room.Art is not null)
        {
            Problem(room, $"a room is drawn by its children and the rest of {fileName}; drop 'art:' or it is drawn twice");
        }

        var prefix = drawingFile + "#";
        var groups = new List<AuthoredObject>();
        var ids = new List<string>();
        var fine = true;
        foreach (var child in room.ChildList)
        {
            if (child.Art is not { } art || !art.StartsWith(prefix, StringComparison.Ordinal))
            {
                continue;
            }

            var id = art[prefix.Length..];
            if (ids.IndexOf(id) is var first and >= 0)
            {
                Problem(child, $"group '{id}' is already shown by '{groups[first].Name}' (line {groups[first].Line}); a room shows each group once");
                fine = false;
                continue;
            }

            groups.Add(child);
            ids.Add(id);
        }

        SvgDrawing drawing;
        try
        {
            drawing = SvgDrawing.Load(drawingFile);
        }
        catch (ArtException e)
        {
            Problem(room, $"{fileName}: {e.Message}");
            return;
        }

        for (var i = 0; i < ids.Count; i++)
        {
            if (drawing.Enclosing(ids[i], ids) is { } outer)
            {
                Problem(groups[i], $"'{ids[i]}' is inside '{outer}' in {fileName}, which draws it already; name one of them, not both");
                fine = false;
            }
        }

        var order = drawing.GroupOrder(ids);
        foreach (var id in ids.Except(order))
        {
            Problem(groups[ids.IndexOf(id)], $"'{id}' in {fileName} is a definition, not something drawn; name a group the drawing shows");
        }

        if (fine && order.Count == ids.Count && FirstDifference(ids, order) is var at and >= 0)
        {
            Problem(groups[at], $"'{ids[at]}' is listed before '{order[at]}', but {fileName} draws it after; list the room's groups in drawing order: {string.Join(", ", order)}");
            fine = false;
        }

        roomGroups.AddRange(groups);
        if (!fine || order.Count != ids.Count)
        {
            return;
        }

        var parts = drawing.RestParts(ids);
        for (var p = parts.Count - 1; p >= 0; p--)
        {
            var after = parts[p];
            var index = after == 0 ? 0 : room.ChildList.IndexOf(groups[after - 1]) + 1;
            room.ChildList.Insert(index, RestPart(room, ids, after));
        }
    }

    private static int FirstDifference(List<string> listed, IReadOnlyList<string> drawn)
    {
        for (var i = 0; i < listed.Count; i++)
        {
            if (listed[i] != drawn[i])
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>A part of the rest of the room's drawing: seen, never tapped, named by the group it lies under ("- under door") or, for the last, over.</summary>
    private static AuthoredObject RestPart(AuthoredObject room, List<string> ids, int after)
    {
        var art = ArtLibrary.RestPartName(room.Room!, ids, after);
        var name = ids.Count == 0 ? "-" : after < ids.Count ? $"- under {ids[after]}" : $"- over {ids[^1]}";
        var part = new AuthoredObject(room.File, room.Line, room, room.InstanceRoot) { Name = name, Art = art };
        var picture = new AuthoredComponent(typeof(Picture), room.File, room.Line);
        var fields = Member.Of(typeof(Picture));
        picture.Set(new AuthoredField(fields.Find(nameof(Picture.Sprite))!, new Value.Art(art), room.File, room.Line));
        picture.Set(new AuthoredField(fields.Find(nameof(Picture.TakesTaps))!, new Value.Plain(false), room.File, room.Line));
        part.ComponentList.Add(picture);
        return part;
    }
}
