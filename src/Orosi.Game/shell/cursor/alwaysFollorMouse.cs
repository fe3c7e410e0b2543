using System.Collections;
using System.Numerics;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>
/// The HUD mover: keeps the cursor object (and a held item under it) under the pointer, raises the bottom bar
/// while the pointer is in the bottom band, and runs the timed HUD moves for puzzles and full-screen moments.
/// </summary>
public class alwaysFollorMouse : GameBehaviour
{
    /// <summary>The live follower of a stage, or none: the one made first.</summary>
    public static alwaysFollorMouse? Intance(Orosi.Stage.Stage stage) => stage.Singles.Get<alwaysFollorMouse>();

    public SceneObject? myt;

    public bool canfollow = true;

    /// <summary>Distance from the main camera at which the pointer is placed in the world.</summary>
    public float t;

    public cursorManager? CursMang;

    public float UpVectorY;

    public float DownVectorY;

    public float MoveSpeed;

    public float DelayTimeToGoDown;

    /// <summary>An object with the notebook's particle effect.</summary>
    public SceneObject? NoteBookEffect;

    public bool EffectIsActive;

    public float DelayTimeToGoDownTemp;

    /// <summary>Upper edge of the band in which the pointer raises the bar.</summary>
    public float targetY = -3.4f;

    public SceneObject? MasterMenu;

    public Vector3 FirstMasterMenu;

    /// <summary>The bottom bar that slides in and out.</summary>
    public SceneObject? HeaderMenu;

    public SceneObject? BelowHeader;

    public SceneObject? MissionMenu;

    public Vector3 FirstHeaderMenu;
    public Vector3 FirstMissionMenu;

    public bool mouseIsInside;

    /// <summary>Keeps the bar up whatever the pointer does.</summary>
    public bool holdTop;

    /// <summary>Keeps the bar down; wins over <see cref="holdTop"/> and the pointer.</summary>
    public bool holdDown;

    /// <summary>A timed move owns the HUD; the bar slide is suspended.</summary>
    public bool PuzzleMode;

    /// <summary>A close-up is open over the room: the objective card rises out of its frame until it closes.</summary>
    public bool CloseUpOpen;

    private const float OutOfViewY = -6.4f;
    private const float PuzzleMissionY = -2.2f;

    /// <summary>How far the objective card rises, out of view, in a puzzle when the menu has no header.</summary>
    private const float CardLift = 4.5f;

    // The menus' first places are known.
    private bool placed;
    private const float LeaveBandY = -2.2f;
    private const float BandHalfWidth = 5f;

    private bool Locked => orderingMenu.Instance(Stage) is { Lucked: true };

    public void StartPuzzleMode()
    {
        StopAllRoutines();
        if (Owner.Shown)
        {
            StartRoutine(PuzzleModeMove());
        }
    }

    public void EndPuzzleMode()
    {
        StopAllRoutines();
        StartRoutine(EndPuzzleMove());
    }

    public void StartFullMenuDown()
    {
        StopAllRoutines();
        StartRoutine(FullMenuDownMove());
    }

    public void StartFullMenuUp()
    {
        StopAllRoutines();
        StartRoutine(FullMenuUpMove());
    }

    public void Stopfollowing() => canfollow = false;

    public void Startfollowing() => canfollow = true;

    public void activeeffectWithDelay() => NoteBookEffect?.Get<Particles>()?.Play();

    protected override void OnCreated()
    {
        // A second, self-removing copy of the menu must not take the living menu's follower away.
        if (Intance(Stage) is null)
        {
            Stage.Singles.Set(this);
        }
    }

    protected override void OnDestroyed() => Stage.Singles.Release(this);

    protected override void OnFirstFrame()
    {
        myt = Owner;
        FirstHeaderMenu = HeaderMenu?.Position ?? default;
        FirstMissionMenu = MissionMenu?.Position ?? default;
        FirstMasterMenu = MasterMenu?.Position ?? default;
        targetY = -3.4f;
        placed = true;
    }

    /// <summary>A room entered, whichever way a puzzle was left, has its objective card back in its place.</summary>
    protected override void OnSceneLoaded(string sceneName)
    {
        CloseUpOpen = false;
        if (placed && !HeaderMenu.Exists() && MissionMenu.Exists() && MissionMenu.Position.Y != FirstMissionMenu.Y)
        {
            MissionMenu.Position = AtY(MissionMenu, FirstMissionMenu.Y);
        }
    }

    protected override void OnFrame()
    {
        if (canfollow)
        {
            Follow();
        }

        if (!PuzzleMode && HeaderMenu.Exists())
        {
            SlideBar(HeaderMenu);
        }

        if (!PuzzleMode && placed && !HeaderMenu.Exists() && MissionMenu.Exists())
        {
            FollowCloseUp(MissionMenu);
        }
    }

    // The card sits over the room's top corner, where a close-up's frame also reaches: it glides up while one
    // is open and back when it has closed. A puzzle's own moves of the card win.
    private void FollowCloseUp(SceneObject card)
    {
        var y = CloseUpOpen ? FirstMissionMenu.Y + CardLift : FirstMissionMenu.Y;
        if (card.Position.Y == y)
        {
            return;
        }

        card.Position = Math.Abs(card.Position.Y - y) <= 0.05f ? AtY(card, y) : Vector3.Lerp(card.Position, AtY(card, y), Fraction(CloseUpOpen ? 6f : 8f));
    }

    private void Follow()
    {
        var camera = Camera.Main(Stage);
        var screen = Stage.Input.PointerPosition + new Vector2(8f, -10f);
        var world = camera.ScreenToWorld(screen, camera.Owner.Position.Z + t);
        Owner.Position = world;

        if (world.X > -BandHalfWidth && world.X < BandHalfWidth && world.Y <= targetY)
        {
            if (!Locked)
            {
                mouseIsInside = true;
            }
        }
        else if (world.X > BandHalfWidth || world.X < -BandHalfWidth || world.Y > LeaveBandY)
        {
            mouseIsInside = false;
        }
    }

    private void SlideBar(SceneObject bar)
    {
        if ((mouseIsInside || holdTop) && !holdDown)
        {
            MoveUp(bar);
            DelayTimeToGoDownTemp = 0f;
            return;
        }

        var p = bar.Position;
        if (Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(p.X, UpVectorY)) < 0.1f)
        {
            DelayTimeToGoDownTemp += Time.Delta;
        }
        else
        {
            MoveDown(bar);
        }

        if (DelayTimeToGoDownTemp > DelayTimeToGoDown)
        {
            MoveDown(bar);
        }
    }

    private void MoveUp(SceneObject bar)
    {
        if (!Locked)
        {
            StepBar(bar, UpVectorY);
        }
    }

    private void MoveDown(SceneObject bar) => StepBar(bar, DownVectorY);

    private void StepBar(SceneObject bar, float y)
    {
        var p = bar.Position;
        var to = Vector2.Lerp(new Vector2(p.X, p.Y), new Vector2(p.X, y), Math.Clamp(MoveSpeed * Time.Delta, 0f, 1f));
        bar.Position = new Vector3(to, 0f);
    }

    private IEnumerator PuzzleModeMove()
    {
        PuzzleMode = true;
        yield return Wait.Seconds(0.5f);
        if (!HeaderMenu.Exists() && MissionMenu.Exists())
        {
            // A menu without a header keeps its objective card over the room's top corner: in a puzzle, which
            // fills the screen, the card rises out of view instead, and comes back with the room.
            yield return Slide(MissionMenu, FirstMissionMenu.Y + CardLift, 4f);
            yield break;
        }

        if (!HeaderMenu.Exists() || !MissionMenu.Exists())
        {
            yield break;
        }

        BelowHeader?.SetParent(MissionMenu, keepWorld: true);
        while (Vector3.Distance(HeaderMenu.Position, AtY(HeaderMenu, OutOfViewY)) > 0.1f)
        {
            HeaderMenu.Position = Vector3.Lerp(HeaderMenu.Position, AtY(HeaderMenu, OutOfViewY), Fraction(3f));
            MissionMenu.Position = Vector3.Lerp(MissionMenu.Position, AtY(MissionMenu, PuzzleMissionY), Fraction(4f));
            yield return Wait.NextFrame;
        }

        HeaderMenu.Position = AtY(HeaderMenu, OutOfViewY);
        MissionMenu.Position = AtY(MissionMenu, PuzzleMissionY);
    }

    private IEnumerator EndPuzzleMove()
    {
        orderingMenu.Instance(Stage)?.UnlockInput();
        if (!HeaderMenu.Exists() && MissionMenu.Exists())
        {
            yield return Slide(MissionMenu, FirstMissionMenu.Y, 8f);
        }
        else if (HeaderMenu.Exists() && MissionMenu.Exists())
        {
            while (Vector3.Distance(HeaderMenu.Position, AtY(HeaderMenu, FirstHeaderMenu.Y)) > 0.1f)
            {
                HeaderMenu.Position = Vector3.Lerp(HeaderMenu.Position, AtY(HeaderMenu, FirstHeaderMenu.Y), Fraction(8f));
                MissionMenu.Position = Vector3.Lerp(MissionMenu.Position, AtY(MissionMenu, FirstMissionMenu.Y), Fraction(8f));
                yield return Wait.NextFrame;
            }

            HeaderMenu.Position = AtY(HeaderMenu, FirstHeaderMenu.Y);
            MissionMenu.Position = AtY(MissionMenu, FirstMissionMenu.Y);
        }

        PuzzleMode = false;
        if (HeaderMenu.Exists())
        {
            BelowHeader?.SetParent(HeaderMenu.Parent, keepWorld: true);
        }
    }

    private IEnumerator FullMenuDownMove()
    {
        PuzzleMode = true;
        var effect = NoteBookEffect?.Get<Particles>();
        if (effect.Exists())
        {
            effect.Clear();
            effect.Stop();
        }

        EffectIsActive = false;
        yield return Wait.Seconds(0.5f);
        yield return MoveMaster(OutOfViewY);
    }

    private IEnumerator FullMenuUpMove()
    {
        CallLater(nameof(activeeffectWithDelay), 2f);
        yield return MoveMaster(FirstMasterMenu.Y);
        PuzzleMode = false;
    }

    private IEnumerator MoveMaster(float y)
    {
        if (!MasterMenu.Exists())
        {
            yield break;
        }

        while (Vector3.Distance(MasterMenu.Position, AtY(MasterMenu, y)) > 0.1f)
        {
            MasterMenu.Position = Motion.MoveToward(MasterMenu.Position, AtY(MasterMenu, y), 3f * Time.Delta);
            yield return Wait.NextFrame;
        }

        MasterMenu.Position = AtY(MasterMenu, y);
    }

    private IEnumerator Slide(SceneObject o, float y, float speed)
    {
        while (Math.Abs(o.Position.Y - y) > 0.05f)
        {
            o.Position = Vector3.Lerp(o.Position, AtY(o, y), Fraction(speed));
            yield return Wait.NextFrame;
        }

        o.Position = AtY(o, y);
    }

    private float Fraction(float speed) => Math.Clamp(speed * Time.Delta, 0f, 1f);

    private static Vector3 AtY(SceneObject o, float y) => o.Position with { Y = y };
}
