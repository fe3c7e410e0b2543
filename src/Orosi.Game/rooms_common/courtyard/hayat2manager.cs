using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// The second courtyard's manager: restores the first snow, the bowl and the reward of a radio tuned by ear,
/// and the later chapters' objects, when the scene starts; runs the snow change and the map journey.
/// </summary>
public class hayat2manager : GameBehaviour
{
    /// <summary>How far the map picture travels each second.</summary>
    private const float MapSpeed = 8f;

    /// <summary>The notebook is this child of the in-game menu's own object.</summary>
    private const int NotebookIndex = 5;

    /// <summary>The scene's hotspot facade; only its menu is used.</summary>
    public clickableObject? clicableObj;

    /// <summary>0, 1 the third chapter's objects; 2, 3 the notebook marks of the map journey; 4, 5 the fourth chapter's objects.</summary>
    public List<SceneObject> objs = [];

    /// <summary>The snow.</summary>
    public SceneObject? barf;

    /// <summary>The courtyard's two background pictures.</summary>
    public Picture? backGround;

    public Picture? backGround1;

    /// <summary>The backgrounds' pictures once the snow has been gathered.</summary>
    public Sprite? otherback;

    public Sprite? otherback1;

    /// <summary>Shown with the radio's reward once the bowl of snow is taken.</summary>
    public SceneObject? AtrFar;

    public SceneObject? AtrNear;

    /// <summary>The bowl left in the snow after the change.</summary>
    public SceneObject? Bowl;

    /// <summary>The two sparrows of the radio's reward.</summary>
    public SceneObject? gonjeshk1;

    public SceneObject? gonjeshk2;

    /// <summary>The courtyard's happiness pickup; may be unset.</summary>
    public SceneObject? happiness;

    /// <summary>The narrator's frame, shown once with the sparrows.</summary>
    public SceneObject? kadrText;

    /// <summary>The close-up shown with the snow, and with the reward until the doll is taken.</summary>
    public SceneObject? kadr;

    /// <summary>A close-up closed for good at the snow change when the radio was skipped.</summary>
    public movekadr? kadr2;

    /// <summary>The glow shown with <see cref="kadr"/>.</summary>
    public SceneObject? Derakhshesh;

    /// <summary>The falling-snow effect.</summary>
    public SceneObject? Effect;

    /// <summary>Where the map picture stops when it comes on screen.</summary>
    public SceneObject? MapFirstPos;

    /// <summary>Where the map picture flies when it is handed in.</summary>
    public SceneObject? MapFinalPos;

    /// <summary>Shown with the map; its clips hold "ItemGetKadrClose".</summary>
    public SceneObject? Rectt;

    /// <summary>The map picture; it carries a group for its fade.</summary>
    public Picture? MapImage;

    /// <summary>Moved into the notebook's map page during the journey.</summary>
    public SceneObject? PanelMapBlocker;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clicableObj);

    /// <summary>Brings the map picture on screen, once per profile.</summary>
    public void MoveMap()
    {
        if (Progress.Int("havemap") != 0)
        {
            return;
        }

        StartRoutine(MapOnScreen());
    }

    /// <summary>The map journey: the map into the notebook, whose travel map opens for the first time.</summary>
    public void StartItAll() => StartRoutine(StartTheJourney());

    /// <summary>The snow change.</summary>
    public void startChangeing() => StartRoutine(changing());

    public void ContinueMusic() => MusicPlayer.Instance(Stage)?.UnPauseAudio();

    /// <summary>The snow gathered: the changed backgrounds, the bowl, and the snow gone a second later.</summary>
    public IEnumerator changing()
    {
        ChangeBackgrounds();
        Effect?.Hide();
        if (Progress.Int("radiosolvedSkip") == 1)
        {
            AtrFar?.Show();
            AtrNear?.Show();
        }
        else if (kadr2.Exists() && kadr2.Owner.Shown)
        {
            kadr2.CloseForever();
        }

        yield return Wait.Seconds(1f);
        barf?.Hide();
    }

    protected override void OnFirstFrame() => StartRoutine(Restore());

    private IEnumerator Restore()
    {
        var snow = Progress.Int("Hint20") == 1;
        var snowTaken = Progress.Int("bowl of Snow") == 1;
        var unaided = Progress.Int("radiosolvedSkip") == 1;
        if (snow && !snowTaken)
        {
            Show(kadr, barf, Effect, Derakhshesh);
        }
        else if (snow && unaided && Progress.Int("snow Queen") != 1)
        {
            Show(AtrFar, AtrNear, kadr, Derakhshesh);
        }

        if (snowTaken)
        {
            ChangeBackgrounds();
            if (unaided)
            {
                Show(AtrFar, AtrNear);
            }
        }

        if (Progress.Int("bowl") == 1 && unaided)
        {
            Show(gonjeshk1, gonjeshk2, happiness);
            yield return Wait.Seconds(1f);
            if (Progress.Int("radiosolvedSkipRaviShown") == 0)
            {
                MusicPlayer.Instance(Stage)?.PauseAudio();
                Progress.Mark("radiosolvedSkipRaviShown");
                kadrText?.Show();
            }
        }

        if (Progress.Int("Hint155") == 1)
        {
            Obj(0)?.Show();
        }

        if (Progress.Int("miss3puzlelist6") == 1)
        {
            Obj(0)?.Hide();
            Obj(1)?.Show();
        }

        if (Progress.Int("Hint203") == 1)
        {
            Obj(Progress.Int("miss4puzlelist6") != 0 ? 5 : 4)?.Show();
        }
    }

    private IEnumerator MapOnScreen()
    {
        var menu = Menu;
        menu?.LockInput();
        menu?.ActiveMiddleBlocker();
        Rectt?.Show();
        if (!MapImage.Exists())
        {
            menu?.UnlockInput();
            yield break;
        }

        MapImage.Owner.Show();
        while (true)
        {
            var at = MapImage.Owner.Position;
            var to = MapFirstPos.Exists() ? MapFirstPos.Position : at;
            if (Flat(at) == Flat(to))
            {
                menu?.UnlockInput();
                yield break;
            }

            MapImage.Owner.Position = Toward(at, to, MapSpeed * Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator StartTheJourney()
    {
        Progress.Mark("havemap");
        Progress.Mark("havetutorial");
        var menu = Menu;
        menu?.LockInput();
        menu?.GetAllDerakhshesh();
        Rectt?.Get<Clips>()?.Play("ItemGetKadrClose");

        if (MapImage.Exists())
        {
            var fade = GroupOf(MapImage.Owner);
            while (MapFinalPos.Exists() && Flat(MapImage.Owner.Position) != Flat(MapFinalPos.Position))
            {
                fade.Alpha -= Time.Delta;
                MapImage.Owner.Position = Toward(MapImage.Owner.Position, MapFinalPos.Position, MapSpeed * Time.Delta);
                yield return Wait.NextFrame;
            }
        }

        yield return Wait.Seconds(1f);

        var notebook = menu is not null && menu.Owner.ChildCount > NotebookIndex ? menu.Owner.Child(NotebookIndex) : null;
        menu?.FadingStart();
        yield return Wait.Seconds(2f);

        notebook?.Show();
        menu?.FadingRev();
        var pages = notebook is { ChildCount: > 0 } ? notebook.Child(0) : null;
        var mapParent = ChildOf(pages, 2);
        var rightPage = ChildOf(pages, 3);
        var rightMap = ChildOf(rightPage, 2);
        var zabdar = ChildOf(rightPage, 0);
        Group? rightFade = null, mapFade = null, zabdarFade = null;
        if (rightMap is not null)
        {
            rightFade = GroupOf(rightMap);
            rightFade.Alpha = 0f;
            rightMap.Show();
        }

        if (mapParent is not null)
        {
            mapFade = GroupOf(mapParent);
            mapFade.Alpha = 0f;
            mapParent.Show();
        }

        zabdarFade = zabdar?.Get<Group>();
        if (PanelMapBlocker.Exists())
        {
            PanelMapBlocker.Show();
            if (ChildOf(pages, 1) is { } under)
            {
                PanelMapBlocker.SetParent(under, keepWorld: false);
            }
        }

        yield return Wait.Seconds(2f);
        menu?.RelaesAllDerakhshesh();
        yield return Wait.Seconds(1f);

        while (rightFade is not null && rightFade.Alpha < 1f)
        {
            var step = Time.Delta / 1.5f;
            rightFade.Alpha += step;
            if (mapFade is not null)
            {
                mapFade.Alpha += step;
            }

            if (zabdarFade is not null)
            {
                zabdarFade.Alpha -= step;
            }

            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(1f);
        if (Progress.Int("havetutorial") != 0)
        {
            Mark(Obj(2), rightPage);
            Mark(Obj(3), mapParent);
            yield return Wait.Seconds(1f);
        }

        menu?.UnlockInput();
        menu?.DissActiveMiddleBlocker();
    }

    private static void Mark(SceneObject? mark, SceneObject? page)
    {
        if (mark is null)
        {
            return;
        }

        if (page is not null)
        {
            mark.SetParent(page, keepWorld: false);
        }

        mark.Show();
    }

    private static SceneObject? ChildOf(SceneObject? parent, int index) =>
        parent is not null && parent.Exists() && parent.ChildCount > index ? parent.Child(index) : null;

    private static Group GroupOf(SceneObject o) => o.Get<Group>() ?? o.Add<Group>();

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static Vector3 Toward(Vector3 from, Vector3 to, float step) => new(Motion.MoveToward(Flat(from), Flat(to), step), from.Z);

    private SceneObject? Obj(int index) => index < objs.Count && objs[index].Exists() ? objs[index] : null;

    private void ChangeBackgrounds()
    {
        if (backGround.Exists())
        {
            backGround.Sprite = otherback;
        }

        if (backGround1.Exists())
        {
            backGround1.Sprite = otherback1;
        }

        Bowl?.Show();
    }

    private static void Show(params SceneObject?[] objects)
    {
        foreach (var o in objects)
        {
            if (o.Exists())
            {
                o.Show();
            }
        }
    }
}
