namespace Orosi.Stage;

/// <summary>
/// Rooms: an object drawn from one whole drawing whose children are its named groups. The parts of the
/// drawing that no child names become pictures of their own, laid between the children where the
/// drawing has them, so the room draws exactly as the drawing does and every named group can still be
/// hidden, moved or tapped on its own.
/// </summary>
internal sealed partial class Compiler
{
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
        picture.Set(new AuthoredField(fields.Find(nameof(Picture.TakesPointer))!, new Value.Plain(false), room.File, room.Line));
        part.ComponentList.Add(picture);
        return part;
    }
}
