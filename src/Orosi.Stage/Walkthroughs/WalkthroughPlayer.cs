using System.Globalization;
using System.Numerics;

namespace Orosi.Stage.Walkthroughs;

/// <summary>How a walkthrough ended.</summary>
public sealed record WalkResult(bool Ok, int Actions, double GameSeconds, WalkAction? FailedAt = null, string Reason = "")
{
    public string Describe(string scene) =>
        Ok ? $"ok: {Actions} actions, {GameSeconds:0.#} game seconds" : $"{FailedAt?.Where}: {FailedAt}: {Reason} (scene '{scene}')";
}

/// <summary>
/// Plays walkthroughs on a stage as a player would: every tap and drag goes through the real hit test
/// at a point where the named thing can be seen and is not covered. It cannot write a key or call a behaviour.
/// </summary>
public sealed class WalkthroughPlayer(Stage stage)
{
    /// <summary>How long a tap waits for its target to become tappable, in game seconds.</summary>
    public float PatienceSeconds { get; init; } = 20f;

    /// <summary>Takes a picture of the stage as it is, under a name; null when pictures are not wanted.</summary>
    public Action<Stage, string>? TakePicture { get; init; }

    /// <summary>Runs after every step the player makes, as a window's drawing would (labels measure themselves there).</summary>
    public Action<Stage>? AfterStep { get; init; }

    /// <summary>Actions played so far, over every walkthrough given to this player.</summary>
    public int ActionsPlayed { get; private set; }

    /// <summary>
    /// Plays on past the actions that cannot be done, as when a game continued from a save has already done
    /// them: a tap, drag or check that fails is passed over, and a room that is not the one expected is left by
    /// its way to it ("To " and the scene's name) when it has one. A fault of the game still ends the play.
    /// </summary>
    public bool PlayOn { get; init; }

    /// <summary>Actions passed over in <see cref="PlayOn"/> play, with why.</summary>
    public List<(WalkAction Action, string Reason)> Passed { get; } = [];

    private readonly double startSeconds = stage.Time.Now;

    public WalkResult Play(IEnumerable<WalkAction> actions)
    {
        foreach (var a in actions)
        {
            string? failure;
            try
            {
                failure = a.Condition.Length > 0 && Expect(a.Condition) is not null ? null : Do(a);
            }
            catch (Exception e)
            {
                failure = $"{e.GetType().Name}: {e.Message}";
            }

            if (failure is null && stage.Faults.Count > 0)
            {
                failure = "the game reported a fault: " + stage.Faults[0];
            }

            if (failure is not null && PlayOn && stage.Faults.Count == 0 && a.Verb == WalkVerb.Expect && a.Subject.StartsWith("scene ", StringComparison.Ordinal))
            {
                failure = WalkOn(a.Subject[6..].Trim()) ? null : failure;
            }

            if (failure is not null && PlayOn && stage.Faults.Count == 0)
            {
                Passed.Add((a, failure));
                failure = null;
            }

            if (failure is not null)
            {
                return new WalkResult(false, ActionsPlayed, stage.Time.Now - startSeconds, a, failure);
            }

            ActionsPlayed++;
        }

        return new WalkResult(true, ActionsPlayed, stage.Time.Now - startSeconds);
    }

    private readonly List<SceneObject> shown = [];

    /// <summary>The first shown object whose picture is the sprite of that name, or none.</summary>
    private SceneObject? ShowingPicture(string name)
    {
        stage.CollectShown(shown);
        foreach (var o in shown)
        {
            if (o.Get<Picture>() is { Enabled: true, Sprite: { } sprite } && (sprite.Name == name || sprite.Name.EndsWith("/" + name, StringComparison.Ordinal)))
            {
                return o;
            }
        }

        return null;
    }

    // Played on from a save, the walkthrough may expect a room that the story reached another way: go by its way.
    private bool WalkOn(string scene)
    {
        if (FindPoint("To " + scene) is not { } way)
        {
            return false;
        }

        Tap(way);
        for (var i = 0; i < 6 * 60 && stage.SceneName != scene; i++)
        {
            Step();
        }

        return stage.SceneName == scene;
    }

    private string? Do(WalkAction a)
    {
        switch (a.Verb)
        {
            case WalkVerb.Tap:
                {
                    var (point, why) = WaitForPoint(a.Subject, PatienceSeconds);
                    if (point is not { } p)
                    {
                        return why;
                    }

                    Tap(p);
                    return null;
                }

            case WalkVerb.Drag:
                {
                    TurnBarTo(a.Subject);
                    var (from, why) = WaitForPoint(a.Subject, PatienceSeconds);
                    if (from is not { } f)
                    {
                        return why;
                    }

                    Step([InputEvent.Move(f), InputEvent.Down(f)]);
                    var (to, why2) = PointOf(a.Object);
                    if (to is not { } t)
                    {
                        Step([InputEvent.Up(f)]);
                        return $"cannot drag onto {why2}";
                    }

                    const int moves = 20;
                    for (var i = 1; i <= moves; i++)
                    {
                        Step([InputEvent.Move(Vector2.Lerp(f, t, i / (float)moves))]);
                    }

                    (to, why2) = PointOf(a.Object);
                    if (to is not { } t2)
                    {
                        Step([InputEvent.Up(t)]);
                        return $"cannot drop on {why2}";
                    }

                    Step([InputEvent.Move(t2), InputEvent.Up(t2)]);
                    Step();
                    return null;
                }

            case WalkVerb.Type:
                Step([InputEvent.Typed(a.Subject, a.Subject)]);
                Step();
                return null;
            case WalkVerb.Key:
                var key = Enum.Parse<Key>(a.Subject, true);
                Step([InputEvent.Press(key)]);
                Step([InputEvent.Release(key)]);
                return null;
            case WalkVerb.Wait when a.Subject.Length > 0:
                return WaitForPoint(a.Subject, a.Seconds).Point is null ? $"'{a.Subject}' never became tappable within {a.Seconds:0} s" : null;
            case WalkVerb.Wait:
                for (var i = 0; i < (int)MathF.Round(a.Seconds * 60f); i++)
                {
                    Step();
                }

                return null;
            case WalkVerb.Expect:
                return Expect(a.Subject);
            case WalkVerb.Shot:
                TakePicture?.Invoke(stage, a.Subject);
                return null;
            default:
                return "unknown action";
        }
    }

    /// <summary>The bar's page turners, which a player presses to find an item held on another page.</summary>
    private static readonly string[] PageTurners = ["Next Page", "Previous Page"];

    /// <summary>
    /// An item held on a page of the bar that is not showing is brought into view as a player would: by
    /// pressing the bar's page turners, one way and then the other, until the item can be taken.
    /// </summary>
    private void TurnBarTo(string item)
    {
        if (FindPoint(item) is not null || ShowingPicture(item) is null && stage.Find(item) is null)
        {
            return;
        }

        foreach (var turner in PageTurners)
        {
            for (var i = 0; i < 3 && FindPoint(item) is null; i++)
            {
                if (FindPoint(turner) is not { } p)
                {
                    break;
                }

                Tap(p);
                for (var s = 0; s < 30; s++)
                {
                    Step();
                }
            }
        }
    }

    /// <summary>Makes one step in place of the stage's own, as a window that paces the steps does; null steps the stage directly.</summary>
    public Action<IReadOnlyList<InputEvent>?>? Stepper { get; init; }

    private void Step(IReadOnlyList<InputEvent>? input = null)
    {
        if (Stepper is { } stepper)
        {
            stepper(input);
        }
        else
        {
            stage.Step(input);
        }

        AfterStep?.Invoke(stage);
    }

    private void Tap(Vector2 p)
    {
        Step([InputEvent.Move(p), InputEvent.Down(p)]);
        for (var i = 0; i < 4; i++)
        {
            Step();
        }

        Step([InputEvent.Up(p)]);
        Step();
    }

    private (Vector2? Point, string Why) WaitForPoint(string name, float seconds)
    {
        var steps = (int)(seconds * 60f);
        var p = FindPoint(name);
        for (var i = 0; i < steps && p is null; i++)
        {
            Step();
            if (stage.Faults.Count > 0)
            {
                break;
            }

            p = FindPoint(name);
        }

        // Why it was not found is said of the screen as the last try saw it.
        return p is null ? PointOf(name) : (p, "");
    }

    /// <summary>A screen point where the named object, or something under it, takes the pointer; or why there is none.</summary>
    public (Vector2? Point, string Why) PointOf(string name) => Search(name, why: true);

    /// <summary>A screen point where the named object, or something under it, takes the pointer; or none.</summary>
    private Vector2? FindPoint(string name) => Search(name, why: false).Point;

    // Without the why, the names of things not found are not looked for, and a sample point is hit-tested only
    // where the target itself could take it: the first point found is the same either way.
    private (Vector2? Point, string Why) Search(string name, bool why)
    {
        // A thing is named by its object, or else by the picture it shows (an item in the inventory's slot).
        var target = stage.Find(name) ?? ShowingPicture(name);
        if (target is null)
        {
            if (!why)
            {
                return (null, "");
            }

            var hidden = stage.AllObjects().Any(o => o.Name == name);
            return (null, hidden ? $"'{name}' is hidden" : $"there is no '{name}' in the scene{Suggest(name)}");
        }

        var input = stage.Input;
        input.GatherCameras();
        var anyOnScreen = false;
        SceneObject? coveredBy = null;
        foreach (var screen in TapPoints(stage, target))
        {
            anyOnScreen = true;
            if ((!why || coveredBy is not null) && !input.CouldHitWithin(screen, target))
            {
                continue;
            }

            var hit = input.HitTest(screen, sameCameras: true);
            if (hit is not null && IsWithin(hit, target))
            {
                return (screen, "");
            }

            coveredBy ??= hit;
        }

        if (!why)
        {
            return (null, "");
        }

        if (coveredBy is not null)
        {
            return (null, $"'{name}' is covered by '{Stage.Path(coveredBy)}'");
        }

        return (null, anyOnScreen ? $"'{name}' does not take the pointer" : $"'{name}' cannot be tapped: it is off screen or takes no pointer");
    }

    private string Suggest(string name)
    {
        var best = stage.AllObjects().Select(o => o.Name).Distinct().OrderBy(n => Spelling.Distance(n, name)).FirstOrDefault();
        return best is null ? "" : $"; did you mean '{best}'?";
    }

    /// <summary>
    /// The points on the screen where a tap on <paramref name="target"/> is tried, in order: for each shown shape of
    /// it that takes taps, its centre, then a grid over it; only points inside the screen's edge.
    /// </summary>
    internal static IEnumerable<Vector2> TapPoints(Stage stage, SceneObject target)
    {
        foreach (var o in target.SelfAndDescendants())
        {
            if (!o.Shown)
            {
                continue;
            }

            foreach (var b in o.Behaviours)
            {
                if (b is not IPointerTarget { TakesTapsNow: true } || b is not IHasBounds bounded)
                {
                    continue;
                }

                var cam = Camera.Drawing(stage, o);
                var toWorld = o.LocalToWorld;
                var z = o.Position.Z;
                var bounds = bounded.LocalBounds;
                for (var k = 0; k < SampleCount; k++)
                {
                    var world = Vector2.Transform(Sample(bounds, k), toWorld);
                    var screen = cam.WorldToScreen(new Vector3(world, z));
                    if (screen.X >= 1 && screen.Y >= 1 && screen.X <= Screen.Width - 1 && screen.Y <= Screen.Height - 1)
                    {
                        yield return screen;
                    }
                }
            }
        }
    }

    internal static bool IsWithin(SceneObject o, SceneObject ancestor)
    {
        for (var p = o; p is not null; p = p.Parent)
        {
            if (ReferenceEquals(p, ancestor))
            {
                return true;
            }
        }

        return false;
    }

    // The points tried on a rectangle: its centre, then a 7 by 7 grid from the lower left, column by column.
    private const int Grid = 7;
    internal const int SampleCount = 1 + (Grid * Grid);

    internal static Vector2 Sample(Rect r, int k)
    {
        if (k == 0)
        {
            return new Vector2(r.X + (r.Width / 2f), r.Y + (r.Height / 2f));
        }

        var (i, j) = Math.DivRem(k - 1, Grid);
        return new Vector2(r.X + (r.Width * (i + 0.5f) / Grid), r.Y + (r.Height * (j + 0.5f) / Grid));
    }

    private string? Expect(string what)
    {
        if (what.StartsWith("scene ", StringComparison.Ordinal))
        {
            var want = what[6..].Trim();
            return stage.SceneName == want ? null : $"the scene is '{stage.SceneName}', not '{want}'";
        }

        if (what.StartsWith("shown ", StringComparison.Ordinal))
        {
            var name = what[6..].Trim();
            return stage.Find(name) is not null ? null : $"'{name}' is not shown";
        }

        if (what.StartsWith("hidden ", StringComparison.Ordinal))
        {
            var name = what[7..].Trim();
            return stage.Find(name) is null ? null : $"'{name}' is shown";
        }

        if (what.StartsWith("over ", StringComparison.Ordinal) && WalkthroughReader.TwoNames(what[5..]) is var (above, under))
        {
            return Over(above, under);
        }

        if (what.StartsWith("turned ", StringComparison.Ordinal))
        {
            var name = what[7..].Trim();
            return stage.Find(name) is not { } o ? $"'{name}' is not shown"
                : Sight.Quarters(stage, o) != 0 ? null : $"'{name}' stands upright";
        }

        if (what.StartsWith("text ", StringComparison.Ordinal) && what.IndexOf(':', StringComparison.Ordinal) is var colon and > 5)
        {
            var name = what[5..colon].Trim();
            var want = what[(colon + 1)..].Trim();
            var o = stage.Find(name);
            var text = o?.Get<Label>()?.Text ?? o?.Get<TextHolder>()?.Text;
            return text is not null && text.Contains(want, StringComparison.Ordinal) ? null : $"'{name}' reads '{text}', not '{want}'";
        }

        if (what.StartsWith("key ", StringComparison.Ordinal) && what.IndexOf('=', StringComparison.Ordinal) is var eq and > 4)
        {
            var key = what[4..eq].Trim().Trim('"');
            var want = what[(eq + 1)..].Trim().Trim('"');
            var prefs = stage.Prefs;
            if (!prefs.Contains(key))
            {
                return $"the key '{key}' is not set";
            }

            var asInt = prefs.ReadInt(key, int.MinValue);
            var asFloat = prefs.ReadFloat(key, float.NaN);
            var have = asInt != int.MinValue ? asInt.ToString(CultureInfo.InvariantCulture)
                : !float.IsNaN(asFloat) ? asFloat.ToString(CultureInfo.InvariantCulture)
                : prefs.ReadText(key);
            return have == want ? null : $"the key '{key}' is '{have}', not '{want}'";
        }

        return $"cannot check '{what}': expect scene, shown, hidden, over, turned, text or key";
    }

    private string? Over(string above, string under)
    {
        if (stage.Find(above) is not { } a)
        {
            return $"'{above}' is not shown";
        }

        if (stage.Find(under) is not { } b)
        {
            return $"'{under}' is not shown";
        }

        var centre = Sight.Centre(stage, a);
        return Sight.Shapes(stage, b) is not { Count: > 0 } shapes ? $"'{under}' draws no shape to lie over"
            : shapes.Any(q => Sight.Inside(centre, q)) ? null
            : $"'{above}' is not over '{under}'";
    }
}

/// <summary>Something with a rectangle in its object's local units, for finding a point to tap.</summary>
public interface IHasBounds
{
    Rect LocalBounds { get; }
}
