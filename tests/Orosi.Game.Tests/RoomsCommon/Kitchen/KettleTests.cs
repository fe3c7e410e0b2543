/*
 * Plays the pot and the lid of the kitchen fixture by pointer and checks keys, bar slots, sounds
 * and shown objects. The pot tests drag items from the bar: a wanted one is used up and stored
 * under its own key, the last one missing makes the potion, and another item returns to its slot.
 * The lid tests follow the fade between the outside and inside views, including calls made while
 * it runs and closing in the middle of it.
 */
using Orosi.Game.Presentation;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.RoomsCommon;

/// <summary>The kettle that takes its ingredients one by one, and its close-up's two views.</summary>
public sealed class KettleTests
{
    /// <summary>
    /// With these keys the recipe is read and the kettle has already appeared, so its first
    /// appearance does not lock the menu during the test.
    /// </summary>
    private const string Ready = "fenjanSeen=2 dastourmajoon=1 thiswasnthereghori=1";

    [Fact]
    public void Each_ingredient_goes_in_once_and_the_last_makes_the_potion()
    {
        using var kitchen = new KitchenFixture(Ready, "letter", "key");
        kitchen.Seconds(1f);

        // The letter goes first though it is second in the pot's NeedsName, so the order of
        // dropping is free. Once it is used, the key moves down from slot 1 to slot 0, which is
        // why the second drag also starts at Slot 0.
        kitchen.Play("drag Slot 0 onto Pot\nwait 0.3");
        Assert.True(kitchen.Progress.Has("letterInPot"));
        Assert.True(kitchen.Shown("Letter In"));
        Assert.Equal("key", kitchen.Progress.Text("SubMenu0ItemName"));
        Assert.False(kitchen.Progress.Has(kitchenManager.PotionKey));
        Assert.Single(kitchen.Heard.Played, "used");

        kitchen.Play("drag Slot 0 onto Pot\nwait 0.3");
        Assert.True(kitchen.Progress.Has("keyInPot"));
        Assert.Equal("", kitchen.Progress.Text("SubMenu0ItemName"));
        Assert.True(kitchen.Progress.Has(kitchenManager.PotionKey));
        // One sound for the letter, then two more on the last drop, which both uses the key and
        // finishes the potion.
        Assert.Equal(3, kitchen.Heard.Played.Count(s => s == "used"));
        Assert.True(kitchen.Shown("Potion"));
        // The view starts closing at once, while the kitchen's close-up goes about a second later,
        // hence the wait before the next check.
        Assert.True(kitchen.Get<movekadr>("View").closing);
        kitchen.Seconds(1f);
        Assert.False(kitchen.Shown("Close-up"));
    }

    [Fact]
    public void A_kettle_with_one_of_two_stored_is_made_by_one_more()
    {
        // The stored key must show its object straight from the load, and it counts towards the
        // two, so the letter alone completes the potion.
        using var kitchen = new KitchenFixture(Ready + " keyInPot=1", "letter");
        Assert.True(kitchen.Shown("Key In"));
        kitchen.Seconds(1f);
        kitchen.Play("drag Slot 0 onto Pot\nwait 0.3");
        Assert.True(kitchen.Progress.Has(kitchenManager.PotionKey));
    }

    [Fact]
    public void Something_else_is_refused_and_flies_back()
    {
        using var kitchen = new KitchenFixture(Ready, "lamp");
        kitchen.Seconds(1f);
        // The 2 s leave time for the refused item to fly back before the slot and the hand are
        // read.
        kitchen.Play("drag Slot 0 onto Pot\nwait 2");
        Assert.Equal("lamp", kitchen.Progress.Text("SubMenu0ItemName"));
        Assert.Equal("", kitchen.Menu.ItemNameCurr);
        Assert.False(kitchen.Shown("Key In") || kitchen.Shown("Letter In"));
        Assert.DoesNotContain("used", kitchen.Heard.Played);
    }

    [Fact]
    public void A_held_ingredient_over_the_kettle_makes_its_slot_glow_and_anything_else_does_not()
    {
        using var kitchen = new KitchenFixture(Ready, "key", "lamp");
        kitchen.Seconds(1f);
        var bar = kitchen.Menu.SubMenuMang!;
        var over = kitchen.Stage.PointOf("Pot");
        var away = new System.Numerics.Vector2(640, 200);
        // Slot 0 holds the key, which the pot wants, and slot 1 the lamp, which it does not.
        foreach (var (slot, glows) in new[] { (0, true), (1, false) })
        {
            var from = kitchen.Stage.PointOf($"Slot {slot}");
            kitchen.Stage.Step([InputEvent.Move(from), InputEvent.Down(from)]);
            kitchen.Stage.Step([InputEvent.Move(over)]);
            Assert.Equal(glows, bar.CurrentFreeSlot!.tBack.Exists());
            kitchen.Stage.Step([InputEvent.Move(away)]);
            Assert.False(bar.CurrentFreeSlot!.tBack.Exists());
            // The item is released away from the pot on purpose. Dropped on it, the key would be
            // used and the lamp would move to slot 0, so the second round would find slot 1 empty.
            kitchen.Stage.Step([InputEvent.Up(away)]);
            // The item needs time to return to its slot before the next one is picked up.
            kitchen.Seconds(2f);
        }
    }

    /// <summary>
    /// Recipe 0 gives the fixture's Text2 and recipe 1 its Text1, so the two texts run opposite to
    /// the numbers.
    /// </summary>
    [Theory]
    [InlineData(0, "کتری می‌جوشد.")]
    [InlineData(1, "دستور را دارم.")]
    public void An_empty_hand_hears_the_line_of_the_recipe_not_read_or_read(int recipe, string line)
    {
        using var kitchen = new KitchenFixture($"fenjanSeen=2 thiswasnthereghori=1 dastourmajoon={recipe}");
        kitchen.Seconds(1f);
        var bar = kitchen.Stage.FindFirst<TextBringer>()!;
        kitchen.Tap("Pot");
        Assert.Equal(line, bar.MyText);
        kitchen.Seconds(1f);
        kitchen.Tap("Pot");
        Assert.True(bar.canNullText);
    }

    [Fact]
    public void The_lid_fades_into_the_kettle_and_back_in_eleven_steps_ignoring_taps_on_the_way()
    {
        using var kitchen = new KitchenFixture(Ready);
        var outside = kitchen.Get<Group>("Outside");
        var inside = kitchen.Get<Group>("Inside");
        var lid = kitchen.Get<ketrygonear>("Lid");

        kitchen.Tap("Lid");
        Assert.Contains("open", kitchen.Heard.Played);
        Assert.False(kitchen.Get<Picture>("Lid").TakesTaps);
        Assert.False(outside.Answers);
        Assert.True(kitchen.Shown("In The Kettle"));
        Assert.False(kitchen.Shown("Glint") || kitchen.Shown("Lid Steam"));
        // The picture refuses taps during the fade, so the handler is called directly to show that
        // it ignores a second start as well.
        lid.onclick();
        var took = kitchen.Until(() => inside.Answers);
        // Eleven steps in this range come to roughly 0.05 s each.
        Assert.InRange(took, 0.45f, 0.6f);
        Assert.Equal((0f, 1f), (outside.Alpha, inside.Alpha));

        lid.ReturntoFirst();
        Assert.Contains("close", kitchen.Heard.Played);
        // On the way back the lid takes taps and its glint and steam return at once, before the
        // fade has finished.
        Assert.True(kitchen.Get<Picture>("Lid").TakesTaps);
        Assert.True(kitchen.Shown("Glint") && kitchen.Shown("Lid Steam"));
        Assert.False(kitchen.Shown("In The Kettle"));
        // A second call during the fade back must change nothing; the single "close" sound at the
        // end proves it.
        lid.ReturntoFirst();
        kitchen.Until(() => outside.Answers);
        Assert.Equal((1f, 0f), (outside.Alpha, inside.Alpha));
        Assert.Single(kitchen.Heard.Played, "close");
    }

    /// <summary>
    /// A fade lasts at most 0.6 s, so 1 s catches the lid fully open and 0.2 s catches it halfway.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.2f)]
    public void Closed_while_looking_in_or_mid_fade_it_opens_again_on_the_outside(float after)
    {
        using var kitchen = new KitchenFixture(Ready);
        kitchen.Tap("Lid");
        kitchen.Seconds(after);

        // No time passes between hiding, showing and the checks, so the views must be reset by the
        // closing or opening itself and not by a fade still running.
        kitchen.Stage.Find("Looking")!.Hide();
        kitchen.Stage.AllObjects().First(o => o.Name == "Looking").Show();

        Assert.Equal((1f, 0f), (kitchen.Get<Group>("Outside").Alpha, kitchen.Get<Group>("Inside").Alpha));
        Assert.True(kitchen.Get<Group>("Outside").Answers);
        Assert.False(kitchen.Get<Group>("Inside").Answers);
        Assert.False(kitchen.Shown("In The Kettle"));
        Assert.True(kitchen.Tappable("Lid"));
        // A fade cut off midway must not leave the lid marked as busy, or this tap would be
        // ignored.
        kitchen.Tap("Lid");
        Assert.True(kitchen.Shown("In The Kettle"));
    }
}
