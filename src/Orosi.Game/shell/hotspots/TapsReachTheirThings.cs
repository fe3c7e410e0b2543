using System.Numerics;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>
/// The check that every thing a player taps in a room (an item, a way out, a close-up, any hotspot) takes a tap at
/// its centre, as the game shows the room: each scene is loaded with a profile and left to settle, the in-game menu
/// over it, and its centre is hit-tested as the pointer is. Something drawn over it that takes taps (the HUD's bar,
/// counters, buttons or objective card, or a later drawing of the room) is reported at the thing's line. Only what
/// a new profile sees on entering is tried: a thing that shows later is not.
/// </summary>
public sealed class TapsReachTheirThings : IContentRule
{
    /// <summary>How long the pointer is the player's before the room is tried: a fade, a first look, the menu coming in.</summary>
    private const int SettleSteps = 900;

    /// <summary>How long a room may keep the pointer for its opening (a caption, a first dialogue) before it is passed over.</summary>
    private const int PatienceSteps = 1800;

    private readonly HashSet<string>? only;

    public TapsReachTheirThings()
    {
    }

    /// <summary>A check of these scenes alone.</summary>
    public TapsReachTheirThings(params string[] scenes) => only = new HashSet<string>(scenes, StringComparer.Ordinal);

    public void Check(ContentReview review)
    {
        foreach (var (scene, roots) in review.Scenes.Where(s => only?.Contains(s.Scene) != false))
        {
            foreach (var (file, line, message) in Covered(review, scene, roots))
            {
                review.Report(file, line, message);
            }
        }
    }

    private static List<(string File, int Line, string Message)> Covered(ContentReview review, string scene, IReadOnlyList<AuthoredObject> roots)
    {
        var problems = new List<(string, int, string)>();
        var authored = new Dictionary<string, AuthoredObject>(StringComparer.Ordinal);
        foreach (var root in roots)
        {
            Index(root, "", authored);
        }

        using var store = PreferenceStore.InMemory();
        store.WriteText(Progress.CurrentProfileKey, "Player");
        var stage = new Stage.Stage(new StageOptions { Content = review.Library, Preferences = store });
        if (!stage.LoadSceneNow(scene))
        {
            return problems;
        }

        // Until the room's opening moves are over and the pointer is the player's: while the menu holds the
        // input, its blocker covers everything, as the player sees it does.
        var free = 0;
        for (var i = 0; i < PatienceSteps && free < SettleSteps && stage.SceneName == scene; i++)
        {
            stage.Step();
            free = orderingMenu.Instance(stage) is { } menu && !menu.InputIsFree ? 0 : free + 1;
        }

        if (stage.SceneName != scene || free < SettleSteps)
        {
            // A scene that leads on by itself, or keeps the pointer, shows nothing to tap.
            return problems;
        }

        foreach (var o in stage.AllObjects().Where(o => o.Shown && TakesTaps(o)).ToList())
        {
            if (authored.TryGetValue(Stage.Stage.Path(o), out var thing) && Cover.Over(stage, o, out var centre) is { } by && !Answers(by) && !InPanel(stage, by))
            {
                var (file, line) = review.InScene(thing);
                problems.Add((file, line, $"'{o.Name}' is covered at its centre ({centre.X:0}, {centre.Y:0}) by '{Stage.Stage.Path(by)}': a tap there reaches that instead; move it, or let the cover pass taps through"));
            }
        }

        return problems;
    }

    private static void Index(AuthoredObject o, string parent, Dictionary<string, AuthoredObject> paths)
    {
        var path = parent.Length == 0 ? o.Name : parent + "/" + o.Name;
        paths.TryAdd(path, o);
        foreach (var c in o.Children)
        {
            Index(c, path, paths);
        }
    }

    /// <summary>
    /// Whether the cover is part of a panel laid over the whole screen (a story page on its shade, a dialogue): the
    /// player sees the room put away under it until the panel is dealt with.
    /// </summary>
    private static bool InPanel(Stage.Stage stage, SceneObject cover)
    {
        for (var p = cover; p?.Parent is not null; p = p.Parent)
        {
            if (p.Children.Prepend(p).Any(c => c.Shown && c.Get<Picture>() is { TakesTapsNow: true } shade && Share(stage, shade) >= 0.9f))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>How much of the screen a picture's bounds cover, 0 to 1.</summary>
    private static float Share(Stage.Stage stage, Picture picture)
    {
        var o = picture.Owner;
        var cam = Camera.Drawing(stage, o);
        var b = picture.LocalBounds;
        var corners = new[] { new Vector2(b.X, b.Y), new Vector2(b.X + b.Width, b.Y), new Vector2(b.X, b.Y + b.Height), new Vector2(b.X + b.Width, b.Y + b.Height) }
            .Select(c => cam.WorldToScreen(new Vector3(Vector2.Transform(c, o.LocalToWorld), o.Position.Z))).ToList();
        var width = Math.Clamp(corners.Max(c => c.X), 0, Screen.Width) - Math.Clamp(corners.Min(c => c.X), 0, Screen.Width);
        var height = Math.Clamp(corners.Max(c => c.Y), 0, Screen.Height) - Math.Clamp(corners.Min(c => c.Y), 0, Screen.Height);
        return width * height / (Screen.Width * Screen.Height);
    }

    /// <summary>Whether a tap on the object is answered, by it or by what it is part of.</summary>
    private static bool Answers(SceneObject o)
    {
        for (var p = o; p is not null; p = p.Parent)
        {
            if (TakesTaps(p) || p.Behaviours.Any(b => b is PointerBindings bindings ? bindings.Handles(typeof(IDropHandler)) : b is IDropHandler))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the object answers a tap itself: a press, a click or a release.</summary>
    private static bool TakesTaps(SceneObject o) => o.Behaviours.Any(b => b is PointerBindings bindings
        ? bindings.Handles(typeof(IPressHandler)) || bindings.Handles(typeof(IClickHandler)) || bindings.Handles(typeof(IReleaseHandler))
        : b is IPressHandler or IClickHandler or IReleaseHandler);
}
