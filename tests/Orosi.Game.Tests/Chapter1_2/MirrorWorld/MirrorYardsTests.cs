/*
 * Checks the two shipped yards behind the mirror, entering each directly with stored keys for the
 * wanted point in the story. Enter builds a new rig, so no crying object is carried in from an
 * earlier room, and Cryings counts what the yard itself made. Scenes are followed through the
 * menu's Lucked flag, which holds the input until they end.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.MirrorWorld;

/// <summary>The snowman's yard and the far yard behind the mirror as shipped.</summary>
public sealed class MirrorYardsTests
{
    private static ToolkitRig Enter(string scene, params (string Key, int Value)[] keys)
    {
        var rig = new ToolkitRig();
        foreach (var (key, value) in keys)
        {
            rig.Progress.Set(key, value);
        }

        return rig.Load(scene);
    }

    private static int Cryings(ToolkitRig rig) => rig.Stage.FindAll<SoundCryM2>().Count;

    [Fact]
    public void The_first_step_into_the_snowmans_yard_makes_one_crying_and_looks_close_at_the_note_under_the_lock()
    {
        using var rig = Enter("Mirror Snowman M2");
        var menu = orderingMenu.Instance(rig.Stage)!;
        rig.Seconds(0.1f);
        Assert.True(rig.Progress.Has("Hint50"));
        Assert.True(menu.Lucked);
        Assert.Equal(1, Cryings(rig));

        rig.Seconds(6f);
        Assert.False(menu.Lucked);
        // Counted again after the scene, so a second crying made on the way would be caught.
        Assert.Equal(1, Cryings(rig));
    }

    [Fact]
    public void A_later_visit_to_the_snowmans_yard_neither_zooms_nor_makes_the_crying_again_and_shows_the_note_gone()
    {
        using var rig = Enter("Mirror Snowman M2", ("Hint50", 1), ("snowmanzoomnotem2", 1), ("noteyardm2mirror", 1), ("Hint64", 1));
        rig.Seconds(0.5f);
        Assert.False(orderingMenu.Instance(rig.Stage)!.Lucked);
        Assert.Equal(0, Cryings(rig));
        Assert.True(rig.Object("pin").ShownSelf);
        // Passes whether the note is hidden or missing altogether.
        Assert.DoesNotContain(rig.Stage.AllObjects(), o => o.Name == "note" && o.ShownSelf);
    }

    [Fact]
    public void The_charm_drives_the_devil_off_under_one_lock_fades_the_crying_and_the_yard_stays_clear()
    {
        using var rig = Enter("Mirror Yard M2", ("Hint52", 1));
        var menu = orderingMenu.Instance(rig.Stage)!;
        // The Sound is kept in a variable because the same one must be heard now and silent after
        // the devil has gone.
        var crying = rig.Stage.FindFirst<SoundCryM2>()!.Get<Sound>()!;
        rig.Seconds(1f);
        Assert.True(crying.Volume > 0f);
        Assert.False(rig.Object("After Devil").ShownSelf);

        // Hint64 is marked by hand, since the test calls RunDevil directly; the reload below then
        // finds it stored.
        rig.Progress.Mark("Hint64");
        rig.Get<yardmirrormanagerm2>("Yard Manager").RunDevil();
        Assert.True(menu.Lucked);
        Assert.True(rig.Object("After Devil").ShownSelf);
        var clip = rig.Get<Sound>("Yard Manager").Clip!.Length;
        var held = rig.Until(() => !menu.Lucked, clip + 5f);
        // The lock lasts the clip's length and a little over 2 s, whatever the clip; waiting is
        // capped at 5 s past it.
        Assert.InRange(held, clip + 2f, clip + 2.3f);
        Assert.DoesNotContain(rig.Stage.AllObjects(), o => o.Name == "Devil");
        Assert.Equal(0f, crying.Volume);

        rig.Load("Mirror Yard M2");
        // After a reload the Devil exists but is hidden, unlike right after the scene, when no
        // such object is left.
        Assert.False(rig.Object("Devil").ShownSelf);
        Assert.True(rig.Object("After Devil").ShownSelf);
        Assert.False(menu.Lucked);
    }

    [Fact]
    public void The_dug_snow_stays_dug_and_its_finds_go_once_taken()
    {
        using var rig = Enter("Mirror Yard M2", ("Hint64", 1), ("Hint77", 1));
        Assert.Equal("mound-dug", rig.Get<Picture>("mound").Sprite?.Name);
        Assert.True(rig.Object("spring-queenm2").ShownSelf);
        Assert.True(rig.Object("Elham Note Sheet").ShownSelf);

        // Both finds are marked as taken by hand; after the reload they must be absent, not just
        // hidden, and the mound still dug.
        rig.Progress.Mark("spring-queenm2");
        rig.Progress.Mark("noteshovelm2");
        rig.Load("Mirror Yard M2");
        rig.Seconds(0.2f);
        Assert.True(rig.Progress.Has("Hint78"));
        Assert.Equal("mound-dug", rig.Get<Picture>("mound").Sprite?.Name);
        Assert.DoesNotContain(rig.Stage.AllObjects(), o => o.Name is "spring-queenm2" or "Elham Note Sheet");
    }

    /// <summary>
    /// A stored Hint68 of 0 counts as not done, so the first row writes no Hint69 and leaves the
    /// window dark.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void The_far_yard_after_the_fireplace_room_is_step_69_with_the_kitchen_window_lit(int fireplace, int lit)
    {
        using var rig = Enter("Mirror Yard M2", ("Hint64", 1), ("Hint68", fireplace));
        rig.Seconds(0.2f);
        Assert.Equal(lit, rig.Progress.Int("Hint69"));
        Assert.Equal(lit == 1, rig.Object("kitchen-window-lit").ShownSelf);
    }
}
