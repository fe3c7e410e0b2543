/*
 * Builds a start menu on a stage so tests can drive it without a player. The constructor creates
 * the objects the manager works on and wires them to its fields; the other members press hotspots,
 * fill the form, read alphas and seed saved profiles. Menu time passes only as the stage is
 * stepped, so a test usually builds the rig, calls Opened, acts, waits with Seconds and then
 * asserts. Tests address objects, stations and hotspots by index, so creation order matters.
 */
using System.Numerics;
using Orosi.Game.Menus;
using Orosi.Stage;

namespace Orosi.Game.Tests.Menus;

/// <summary>A start menu built as its scene lays it out: cover, menu layer, form, stations and hotspots.</summary>
internal sealed class StartMenuRig
{
    public StartMenuRig(Action<IPreferences>? saved = null)
    {
        Stage = new Stage.Stage(new StageOptions { Content = new MenuContent("Loading Mission") });
        // Saved preferences go in before the scene loads and the manager exists, so the menu finds
        // them when it starts.
        saved?.Invoke(Stage.Prefs);
        Stage.LoadSceneNow("Menu");
        var root = Stage.Create("Start Menu");
        // The root stays hidden until the fields below are wired and is shown last, so the manager
        // does not start half-filled.
        root.Hide();
        Manager = root.Add<startMenuManager>();
        Manager.movementTime = 1.75f;
        Manager.camObj = Stage.Create("Camera", root);
        Manager.startCamPos = Stage.Create("Home", root);
        for (var i = 0; i < 24; i++)
        {
            var o = Stage.Create("objs " + i, root);
            Manager.objs.Add(o);
            if (i is 0 or 1 or 2 or 6 or 11 or 20)
            {
                o.Add<Group>();
            }

            if (i > 6)
            {
                o.Hide();
            }
        }

        Manager.objs[5].Add<TextInput>();
        Manager.objs[5].Add<LimitText>();
        Manager.objs[17].Add<Picture>();
        Manager.objs[21].Add<Picture>();
        Manager.objs[22].Add<Label>();
        Manager.deleteBUtt = Stage.Create("Delete", root).Add<Picture>();
        Manager.logoCanvas = Stage.Create("Logo", root).Add<Group>();
        for (var i = 0; i < 9; i++)
        {
            var marker = Stage.Create("station " + i, root);
            // Stations lie at distinct points, (1, 0, 0) for 0 and (3, 0, -2) for 2, so a landing
            // on the wrong one shows in the camera's position.
            marker.LocalPosition = new Vector3(i + 1, 0, -i);
            Manager.movePoses.Add(marker);
            var hotspot = Stage.Create("hotspot " + i, root).Add<startMenuClickDetect>();
            hotspot.mang = Manager;
            hotspot.Num = i;
            Manager.clickDetectors.Add(hotspot.Owner);
            var back = Stage.Create("back " + i, root);
            back.Hide();
            Manager.returners.Add(back);
        }

        Manager.tiks = [.. Enumerable.Range(0, 3).Select(i => Hidden("mode tick " + i, root))];
        for (var i = 0; i < 5; i++)
        {
            var label = Stage.Create("slot " + i, root);
            label.Hide();
            // The mark has to be the label's first child, because tests reach it with Child(0).
            Hidden("mark", label);
            Manager.profileUserText = [.. Manager.profileUserText, label.Add<Label>()];
        }

        Manager.achivementTiks = [.. Enumerable.Range(0, 7).Select(i => Hidden("achievement " + i, root))];
        Manager.lightFiled = Stage.Create("Light", root).Add<ScrollBar>();
        Manager.brightness = Manager.camObj.Add<Brightness>();
        root.Show();
    }

    public Stage.Stage Stage { get; }

    public startMenuManager Manager { get; }

    public IPreferences Prefs => Stage.Prefs;

    public SceneObject Obj(int i) => Manager.objs[i];

    public float Alpha(int i) => Obj(i).Get<Group>()!.Alpha;

    public void Seconds(float seconds)
    {
        // Sixty steps make a second, rounded to whole steps: 1.8 gives 108, just past the 105 of a
        // 1.75 flight.
        for (var n = (int)MathF.Round(seconds * 60f); n > 0; n--)
        {
            Stage.Step();
        }
    }

    /// <summary>Runs the opening until the menu takes input.</summary>
    public StartMenuRig Opened()
    {
        Seconds(4f);
        Assert.True(Manager.canMove);
        return this;
    }

    public void Press(int hotspot) => Manager.clickDetectors[hotspot].Get<startMenuClickDetect>()!.OnPress(null!);

    /// <summary>Flies to the form, fills it in as a player would, and lets the per-frame check act.</summary>
    public void FillForm(string typed, int mode)
    {
        Press(0);
        Seconds(2f);
        Obj(5).Get<TextInput>()!.Text = typed;
        Manager.selectedHardness(mode);
        Manager.fingerPut();
        Seconds(0.1f);
    }

    /// <summary>
    /// An empty name leaves its slot unwritten but keeps its index: "ali", "", "reza" fills slots 0
    /// and 2 with modes 0 and 2, counts 2 and makes "ali" current. At least one name must be
    /// non-empty, or First throws.
    /// </summary>
    public static void Profiles(IPreferences p, params string[] names)
    {
        for (var i = 0; i < names.Length; i++)
        {
            if (names[i].Length > 0)
            {
                p.WriteText(ProfileSlots.NameKey(i), names[i]);
                p.WriteInt(ProfileSlots.ModeKey(i), i % 3);
            }
        }

        p.WriteInt(ProfileSlots.CountKey, names.Count(n => n.Length > 0));
        p.WriteText("currentp", names.First(n => n.Length > 0));
    }

    private SceneObject Hidden(string name, SceneObject parent)
    {
        var o = Stage.Create(name, parent);
        o.Hide();
        return o;
    }
}
