using System.Numerics;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Inventory;

public sealed class HandOverTests
{
    [Fact]
    public void A_stand_by_object_hands_its_item_to_the_frame_at_once()
    {
        var room = new Storeroom();
        var (standBy, _, _) = StandBy(room);
        standBy.Show();
        room.Wait(1f);
        Assert.Equal(Game.Shell.Fa.faConvert("کلید آهنی"), room.Find<Label>("Item Title").Text);
        room.Play("tap Take");
        room.Wait(2.5f);
        Assert.Equal(Storeroom.Row("key"), room.Shown);
    }

    [Fact]
    public void A_stand_by_object_whose_item_was_taken_before_goes_and_shows_what_follows()
    {
        var room = new Storeroom();
        room.Progress.Set("storeroomKeyTaken", 1);
        var (standBy, glint, follows) = StandBy(room);
        standBy.Show();
        room.Wait(1f);
        Assert.False(standBy.Exists());
        Assert.False(glint.Exists());
        Assert.True(follows.Shown);
        Assert.Equal("", room.Find<Label>("Item Title").Text);
        // An open frame takes the BackPort out of reach, so finding it, with an empty title, shows
        // that no frame was opened.
        Assert.True(room.Stage.FindTagged("BackPort").Exists());
    }

    /// <summary>A hidden stand-by object for the room's key, with a glint, and what the key's revealer shows.</summary>
    private static (SceneObject StandBy, SceneObject Glint, SceneObject Follows) StandBy(Storeroom room)
    {
        var stage = room.Stage;
        var key = room.Find<itemMainCode>("key");
        var follows = stage.Create("Key Hook");
        follows.Hide();
        key.Owner.Add<loadOtherItem>().other = follows;
        var glint = stage.Create("Key Glint");
        var standBy = stage.Create("Key Stand By");
        standBy.Hide();
        standBy.Position = new Vector3(2f, 0f, 0f);
        standBy.Add<FastItem>().OtherObj = key;
        var fake = standBy.Add<fakeitempref>();
        fake.itemFakePref = "storeroomKeyTaken";
        fake.derakhsheshobj = glint;
        return (standBy, glint, follows);
    }
}
