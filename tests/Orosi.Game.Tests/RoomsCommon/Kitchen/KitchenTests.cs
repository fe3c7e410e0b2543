/*
 * Checks kitchenManager from three sides: what it shows at the scene's start for given keys, how
 * the kettle's first appearance runs over time, and how the kettle goes once the potion exists.
 * The profile outlives a reload of the scene, which lets a test leave and return in the middle of
 * the appearance. Most tests use the plain fixture, but the last one loads the shipped kitchen to
 * check its data against the keys a wipe removes.
 */
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.RoomsCommon;

/// <summary>The kitchen put back together from the profile's keys, the kettle's first appearance and its going.</summary>
public sealed class KitchenTests
{
    /// <summary>
    /// Expected and actual names are both filtered from this list, so they come out in the same
    /// order and the rows below may name objects in any order.
    /// </summary>
    private static readonly string[] Watched =
    [
        "Recipe", "Far", "Steam", "Near", "Near Kettle", "Close-up", "First Look", "First List Done", "Second List Done",
        "Potion", "Cloth Mark", "Later List Done", "Later Step Open",
    ];

    /// <summary>
    /// Rows differ by few keys to isolate each rule. With miss1puzzlee the first list is done and
    /// the place's picture is off; Hint21 turns it on for the next list, and miss1puzzlee3kitchen
    /// turns it off again. A potion already made leaves Potion alone on view, whatever the earlier
    /// keys say.
    /// </summary>
    public static TheoryData<string, string, bool> Restores() => new()
    {
        // keys; the objects shown; whether the list place's picture is on
        { "", "Near First Look", true },
        { "fenjanSeen=1", "Near", true },
        { "fenjanSeen=2 dastourmajoon=1 kitchenback=0", "Far Steam Near Near Kettle Close-up Cloth Mark", true },
        { "fenjanSeen=2 dastourmajoon=1 kitchenback=1 miss1puzzlee=1", "Far Steam Near Near Kettle Close-up First List Done", false },
        { "fenjanSeen=2 dastourmajoon=1 kitchenback=1 miss1puzzlee=1 Hint21=1", "Far Steam Near Near Kettle Close-up First List Done", true },
        { "fenjanSeen=2 dastourmajoon=1 kitchenback=1 miss1puzzlee=1 Hint21=1 miss1puzzlee3kitchen=1", "Far Steam Near Near Kettle Close-up First List Done Second List Done", false },
        { "fenjanSeen=2 dastourmajoon=2 kitchenback=0", "Far Steam Near Close-up", true },
        { "fenjanSeen=2 dastourmajoon=1 kitchenback=1 majoonCreated=1", "Potion", true },
        { "fenjanSeen=2 dastourmajoon=1 kitchenback=1 Hint148=1 miss3puzlelist5=1", "Far Steam Near Near Kettle Close-up Later List Done", true },
        { "fenjanSeen=2 dastourmajoon=1 kitchenback=1 Hint148=1", "Far Steam Near Near Kettle Close-up Later Step Open", true },
        { "fenjanSeen=2 dastourmajoon=1 kitchenback=1 Hint148=1 Hint150=1", "Far Steam Near Near Kettle Close-up", true },
    };

    [Theory]
    [MemberData(nameof(Restores))]
    public void The_scene_start_shows_what_the_keys_say(string keys, string shown, bool listPlace)
    {
        // The added key marks the kettle as already seen; without it the first appearance would
        // run and hold back the rest of the restored objects.
        using var kitchen = new KitchenFixture(keys + " thiswasnthereghori=1");

        // The added spaces let the first and last names match like those in the middle.
        var expected = Watched.Where(n => (" " + shown + " ").Contains(" " + n + " ", StringComparison.Ordinal));
        Assert.Equal(expected, Watched.Where(kitchen.Shown));
        Assert.Equal(listPlace, kitchen.Get<Picture>("List Place").Enabled);
        // Hint9 is written by the scene's start itself, in just the rows where fenjanSeen is 2.
        Assert.Equal(keys.Contains("fenjanSeen=2", StringComparison.Ordinal), kitchen.Progress.Has("Hint9"));
    }

    [Fact]
    public void The_first_appearance_holds_the_room_then_speaks_and_the_rest_follows_it()
    {
        // The key for the first appearance is left out here, so it runs. The finished first list
        // is what must wait for it.
        using var kitchen = new KitchenFixture("fenjanSeen=2 miss1puzzlee=1");
        Assert.True(kitchen.Shown("Recipe"));
        Assert.True(kitchen.Menu.Lucked);
        Assert.False(kitchen.Shown("First List Done"));

        // The flag is still missing at 0.45 s and present at 0.55 s, so it is written about half a
        // second after the load.
        kitchen.Seconds(0.45f);
        Assert.False(kitchen.Progress.Has(kitchenManager.FirstAppearanceKey));
        kitchen.Seconds(0.1f);
        Assert.True(kitchen.Progress.Has(kitchenManager.FirstAppearanceKey));

        var rest = kitchen.Until(() => kitchen.Shown("First List Done"));
        // Counted from 0.55 s, this puts the rest about 4.5 s after the load.
        Assert.InRange(rest, 3.85f, 4.05f);
        Assert.Equal(Fa.faConvert("کتری از کجا آمده؟"), kitchen.Get<Label>("Hint Text").Text);
        Assert.True(kitchen.Shown("Hint Frame"));
        kitchen.Seconds(2.5f);
        Assert.False(kitchen.Menu.Lucked);
    }

    [Fact]
    public void Leaving_before_the_flag_is_written_brings_the_first_appearance_back()
    {
        using var kitchen = new KitchenFixture("fenjanSeen=2 miss1puzzlee=1");
        // Leaving at 0.3 s falls before the flag is written, so the reload must start the
        // appearance afresh.
        kitchen.Seconds(0.3f);
        kitchen.Stage.LoadSceneNow("Kitchen Fixture");
        kitchen.Seconds(0.1f);
        Assert.False(kitchen.Progress.Has(kitchenManager.FirstAppearanceKey));
        Assert.False(kitchen.Shown("First List Done"));
        // Now 0.6 s after the reload, past the point where the flag is written.
        kitchen.Seconds(0.5f);
        Assert.True(kitchen.Progress.Has(kitchenManager.FirstAppearanceKey));

        // With the flag stored, the list shows almost at once and no hint follows, even after 5 s.
        kitchen.Stage.LoadSceneNow("Kitchen Fixture");
        kitchen.Seconds(0.1f);
        Assert.True(kitchen.Shown("First List Done"));
        kitchen.Seconds(5f);
        Assert.False(kitchen.Shown("Hint Frame"));
    }

    [Fact]
    public void A_potion_made_now_shows_at_once_and_takes_the_kettle_a_second_later()
    {
        using var kitchen = new KitchenFixture("fenjanSeen=2 dastourmajoon=1 thiswasnthereghori=1");
        // Called directly, without filling the pot, so only the manager's part is timed.
        kitchen.Get<kitchenManager>("Manager").endKetry();
        Assert.True(kitchen.Shown("Potion"));
        kitchen.Seconds(0.9f);
        Assert.True(kitchen.Shown("Far") && kitchen.Shown("Close-up") && kitchen.Shown("Near"));
        // This makes 1.05 s in all: the kettle was still there at 0.9 s and must now be gone from
        // every view.
        kitchen.Seconds(0.15f);
        Assert.DoesNotContain(new[] { "Far", "Steam", "Near", "Near Steam", "Near Kettle", "Close-up" }, kitchen.Shown);
    }

    [Fact]
    public void The_shipped_kettle_keeps_its_ingredients_under_keys_a_wipe_removes()
    {
        using var rig = new ToolkitRig().Load("Kitchen");
        var kettle = rig.Get<insideKetry>("Kettle Mouth");
        var wiped = Game.Menus.ProfileKeys.Of(rig.Stage.Content, Game.Menus.ProfileKeys.Registry);

        // The three lists are matched by position, so an entry missing from one would leave an
        // ingredient without its key or its object.
        Assert.Equal(kettle.NeedsName.Count, kettle.insideContent.Count);
        Assert.Equal(kettle.NeedsName.Count, kettle.insideObjs.Count);
        // A key missing from the wiped set would outlast a wipe, and a cleared profile would begin
        // with an ingredient in the pot, the potion made or the first appearance skipped.
        Assert.All(kettle.insideContent.Append(kitchenManager.PotionKey).Append(kitchenManager.FirstAppearanceKey), key => Assert.Contains(key, wiped));
    }
}
