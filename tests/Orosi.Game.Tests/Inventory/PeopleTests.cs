/*
 * Drops bar items on a person who collects three gifts. Each wanted item leaves the bar, raises
 * the count in giftsGiven and plays a thank-you; the third also sets allGiven and locks the menu
 * while the ending runs, after which the conversation is gone. The count lives in progress, so a
 * person created with the count already full goes straight to the ending. The Person helper builds
 * the scene, and Drop takes a slot index that refers to the bar as it stands after earlier gifts.
 */
using System.Numerics;
using Orosi.Game.PlayerAids;
using Orosi.Stage;

namespace Orosi.Game.Tests.Inventory;

public sealed class PeopleTests
{
    [Fact]
    public void A_person_takes_the_asked_for_items_in_any_order_thanks_for_each_and_ends_after_the_last()
    {
        var room = new Storeroom("letter", "key", "lamp", "pomegranate");
        var (person, giver) = Person(room);

        room.Drop(2, "Person");
        Assert.Equal(1, room.Progress.Int("giftsGiven"));
        // The sound follows the count and not the item: the lamp is third in ItemNames, but as the
        // first gift it plays talksTnx[1], "close", and the second gift plays talksTnx[2],
        // "brass".
        Assert.Equal("close", room.Sounds.Played[^1]);
        room.Drop(0, "Person");
        Assert.Equal(2, room.Progress.Int("giftsGiven"));
        Assert.Equal("brass", room.Sounds.Played[^1]);
        Assert.Equal(Storeroom.Row("key", "pomegranate"), room.Keys);

        // Slot 0 held the letter a moment ago; the gap has closed, so this drop gives the key.
        room.Drop(0, "Person");
        Assert.Equal(3, room.Progress.Int("giftsGiven"));
        // The flag and the lock are there at once, while the conversation goes only when the
        // ending has run, within 2.2 seconds.
        Assert.True(room.Progress.Has("allGiven"));
        Assert.True(room.Menu.Lucked);
        room.Wait(2.2f);
        Assert.False(room.Menu.Lucked);
        // This is the whole conversation frame, not just the figure in it, because the helper
        // returns the frame as Person.
        Assert.False(person.Exists());
        Assert.Equal(Storeroom.Row("pomegranate"), room.Keys);
    }

    [Fact]
    public void An_item_the_person_does_not_want_goes_back_and_counts_for_nothing()
    {
        var room = new Storeroom("pomegranate");
        Person(room);
        room.Drop(0, "Person");
        room.Wait(2f);
        Assert.Equal(0, room.Progress.Int("giftsGiven"));
        Assert.Equal(Storeroom.Row("pomegranate"), room.Shown);
    }

    [Fact]
    public void A_revisit_after_the_last_gift_runs_the_ending_again()
    {
        var room = new Storeroom();
        // Three equals the number of wanted items, so the ending must start with no drop at all.
        room.Progress.Set("giftsGiven", 3);
        var (person, _) = Person(room);
        room.Wait(0.1f);
        Assert.True(room.Menu.Lucked);
        room.Wait(2.2f);
        Assert.False(person.Exists());
    }

    /// <summary>A person inside a conversation's frame, who wants the key, the letter and the lamp.</summary>
    private static (SceneObject Person, ItemforPeople Giver) Person(Storeroom room)
    {
        var stage = room.Stage;
        var frame = stage.Create("Conversation");
        // The person sits two levels below the frame, so the ending has to remove more than its
        // own object or its parent.
        var holder = stage.Create("Holder", frame);
        var person = stage.Create("Person", holder);
        person.Position = new Vector3(0f, 1f, 0f);
        var picture = person.Add<Picture>();
        picture.Sprite = stage.Content.Sprite("Items/pomegranate");
        picture.Size = new Vector2(3f, 3f);
        person.Add<Sound>();
        var giver = person.Add<ItemforPeople>();
        giver.NumberNeedsPref = "giftsGiven";
        giver.EndPref = "allGiven";
        giver.ItemNames = ["key", "letter", "lamp"];
        giver.talksTnx = [.. new[] { "Sounds/doors/open", "Sounds/doors/close", "Sounds/ui/brass" }.Select(p => stage.Content.Clip(p)!)];
        // A released item reaches the person through this binding, which names GetItem as the
        // method to call on a drop.
        person.Add<PointerBindings>().Drop.Add(new Binding { Target = giver, Method = nameof(ItemforPeople.GetItem) });
        return (frame, giver);
    }
}
