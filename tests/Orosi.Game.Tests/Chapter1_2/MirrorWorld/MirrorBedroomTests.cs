/*
 * Walks through the shipped mirror bedroom, each test starting from stored keys that place it at
 * one point of the story. Enter writes the keys before loading, as the room decides at load which
 * scenes still run; firsttimemirrorworldsee, for example, leaves the input free from the start.
 * Sound is checked two ways: by the Volume of named objects and by the clip names gathered in
 * rig.Heard.Played.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.MirrorWorld;

/// <summary>The bedroom behind the mirror as shipped: the arrival, the call and the torch under the bed.</summary>
public sealed class MirrorBedroomTests
{
    private const string Scene = "Mirror Bedroom M2";

    private static ToolkitRig Enter(params (string Key, int Value)[] keys)
    {
        var rig = new ToolkitRig();
        foreach (var (key, value) in keys)
        {
            rig.Progress.Set(key, value);
        }

        return rig.Load(Scene);
    }

    private static float Volume(ToolkitRig rig, string name) => rig.Get<Sound>(name).Volume;

    [Fact]
    public void The_first_breath_hushes_the_room_then_gives_each_sound_its_own_level_back_and_frees_the_hand()
    {
        using var rig = Enter(("havetutorial", 1));
        var menu = orderingMenu.Instance(rig.Stage)!;
        Assert.True(menu.Lucked);
        Assert.Equal(0.02f, Volume(rig, "Wind"), 3);
        Assert.Equal(0.05f, Volume(rig, "Clock"), 3);
        Assert.True(rig.Progress.Has("Hint45"));

        rig.Seconds(5.2f);
        Assert.False(menu.Lucked);
        // The three levels differ, 0.5, 0.6 and 1, so giving the sounds one common volume back
        // would fail here.
        Assert.Equal(0.5f, Volume(rig, "Wind"), 3);
        Assert.Equal(0.6f, Volume(rig, "Frost Ticks"), 3);
        Assert.Equal(1f, Volume(rig, "Clock"), 3);
        Assert.True(rig.Object("Cold Note").ShownSelf);
        Assert.Contains("breath", rig.Heard.Played);
    }

    [Fact]
    public void The_call_holds_the_room_for_its_length_and_a_later_visit_finds_the_receiver_off()
    {
        using var rig = Enter(("firsttimemirrorworldsee", 1));
        var menu = orderingMenu.Instance(rig.Stage)!;
        Assert.False(menu.Lucked);

        rig.Tap("ring-glow");
        Assert.True(rig.Progress.Has("Hint46"));
        Assert.True(menu.Lucked);
        Assert.False(rig.Object("Ring").ShownSelf);
        Assert.Equal(0.1f, Volume(rig, "Clock"), 3);

        var call = rig.Get<bedroomMirrorWorldm2manager>("Bedroom Manager").callAudio!.Length;
        var held = rig.Until(() => !menu.Lucked, call + 10f);
        // The wait is measured from the tap and tied to the clip's own length, so a clip of
        // another length moves the bounds with it; the lock outlasts the call by about 6 s.
        Assert.InRange(held, call + 5.9f, call + 6.2f);
        rig.Seconds(1.1f);
        Assert.DoesNotContain(rig.Stage.AllObjects(), o => o.Name == "Caller");
        Assert.Equal(1f, Volume(rig, "Clock"), 3);

        rig.Load(Scene);
        Assert.False(menu.Lucked);
        Assert.False(rig.Object("phone").ShownSelf);
        Assert.False(rig.Object("ring-glow").ShownSelf);
        Assert.True(rig.Object("phone-lifted").ShownSelf);
    }

    [Fact]
    public void The_torch_lights_under_the_bed_and_every_later_visit_lights_it_again_with_its_sound()
    {
        using var rig = Enter(("firsttimemirrorworldsee", 1), ("phonecalledmirrorm2", 1));
        var darkness = rig.Get<passwithObject>("darkness");
        Assert.False(rig.Object("snow queenm2").ShownSelf);

        // Runs the item-use order straight on darkness, without a tap or a drag from the menu.
        Game.PlayerAids.Orders.Run(OrderKind.ItemUse, darkness.MissionGO, darkness);
        Assert.True(rig.Progress.Has("Hint83"));
        Assert.True(rig.Object("snow queenm2").ShownSelf);
        Assert.False(rig.Object("darkness").ShownSelf);
        var lit = rig.Get<Picture>("under-bed").Sprite;

        // Emptied so that "torch" can only come from the second visit.
        rig.Heard.Played.Clear();
        rig.Load(Scene);
        Assert.Equal(lit, rig.Get<Picture>("under-bed").Sprite);
        Assert.False(rig.Object("darkness").ShownSelf);
        Assert.True(rig.Object("Torch Light").ShownSelf);
        Assert.Contains("torch", rig.Heard.Played);
    }

    [Fact]
    public void Taking_the_winter_queen_is_step_84()
    {
        using var rig = Enter(("firsttimemirrorworldsee", 1), ("usedcheraghunderbedm2", 1));
        Assert.False(rig.Progress.Has("Hint84"));

        // The key is marked before the object is destroyed, and Hint84 is looked for one step
        // later; its absence above shows that the visit alone does not write it.
        rig.Progress.Mark("snow queenm2");
        rig.Stage.Destroy(rig.Object("snow queenm2"));
        rig.Stage.Step();
        Assert.True(rig.Progress.Has("Hint84"));
    }
}
