/*
 * Tests the camera shake and the thunderstorm, both in "Fx Room", with "Fx Yard" as the room the
 * storm moves to. Shake tests start from Shaker, which hands over a switched-off shake so that
 * values can be set before it runs. Storm tests follow the live ThunderM5 through time, room
 * changes and rival copies, and check that ThisThunder agrees with what is left on the stage.
 */
using System.Numerics;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Tests.Presentation;

public class WeatherAndCameraTests
{
    /// <summary>
    /// Duration is used up at decreaseFactor per second: 2 s at factor 1, 1 s at factor 2. The
    /// third row has radius 0, so the time still runs but the camera may not move.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.7f, 2f)]
    [InlineData(2f, 0.7f, 1f)]
    [InlineData(1f, 0f, 2f)]
    public void A_shake_moves_the_camera_within_its_radius_for_its_duration_then_holds_it_at_rest(float factor, float amount, float lasts)
    {
        var (stage, shake) = Shaker();
        var rest = shake.Owner.LocalPosition;
        (shake.decreaseFactor, shake.shakeAmount) = (factor, amount);

        shake.Enabled = true;
        var furthest = 0f;
        var shook = 0f;
        while (shake.shakeDuration > 0f)
        {
            stage.Step();
            shook += Screen.StepSeconds;
            furthest = Math.Max(furthest, Vector3.Distance(rest, shake.Owner.LocalPosition));
        }

        // The loop stops as soon as the duration is used up; this further step lets the shake put
        // the camera back at rest.
        stage.Step();
        Assert.InRange(shook, lasts - 0.05f, lasts + 0.05f);
        // Offsets vary from step to step, so only the largest is checked: it must come to at least
        // half the radius, which proves real movement, and must not pass the radius.
        Assert.InRange(furthest, amount * 0.5f, amount + 1e-4f);
        Assert.Equal(rest, shake.Owner.LocalPosition);
    }

    [Fact]
    public void A_shake_switched_off_midway_leaves_the_camera_where_it_was_and_the_next_takes_that_as_rest()
    {
        var (stage, shake) = Shaker();
        shake.Enabled = true;
        stage.Run(0.5f);

        shake.Enabled = false;
        var left = shake.Owner.LocalPosition;
        stage.Run(0.5f);
        Assert.Equal(left, shake.Owner.LocalPosition);

        shake.Enabled = true;
        // Enabling records the current position as rest, so the displaced spot becomes the new
        // base. Zeroing the duration then makes the next step settle there and not at the earlier
        // position.
        Assert.Equal(left, shake.originalPos);
        shake.shakeDuration = 0f;
        stage.Step();
        Assert.Equal(left, shake.Owner.LocalPosition);
    }

    [Fact]
    public void Thunder_comes_at_one_interval_drawn_once_and_flashes_the_room_camera()
    {
        var stage = PresentationRooms.Built("Fx Room");
        var storm = stage.Named("Storm").Get<ThunderM5>()!;
        var times = new List<float>();
        var peak = 0f;
        // The interval is at most 20 s, so 45 s holds at least two strikes, which the gap check
        // below needs.
        for (var t = 0f; t < 45f; t += Screen.StepSeconds)
        {
            stage.Step();
            // The storm's timer reads 0 only in the step where a strike resets it, so this marks
            // the strikes.
            if (storm.TimeTemp == 0f)
            {
                times.Add(t);
            }

            peak = Math.Max(peak, storm.effectTarget!.Amount);
        }

        // Read once after the run and held against the first delay and all the gaps; an interval
        // drawn again after each strike would not fit them.
        var interval = storm.SelectedThunderTime;
        Assert.InRange(interval, 10f, 20f);
        Assert.InRange(times[0], interval - 0.05f, interval + 0.05f);
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, interval - 0.05f, interval + 0.05f));
        Assert.True(storm.effectTarget!.Enabled);
        Assert.InRange(peak, 5f, 6f);
        Assert.Equal(1f, storm.AudioVolum);
    }

    [Fact]
    public void The_storm_follows_into_a_listed_room_without_flash_and_is_heard_at_half_volume_there()
    {
        var stage = PresentationRooms.Built("Fx Room");
        stage.Step();
        var storm = stage.Named("Storm").Get<ThunderM5>()!;

        stage.LoadScene("Fx Yard");
        stage.Step();

        Assert.True(storm.Exists());
        // The storm lives on across the load but must take the new room's camera as its target, as
        // the old one belonged to the room just left.
        Assert.Same(stage.Named("Main Camera BG").Get<Brightness>(), storm.effectTarget);
        Assert.False(storm.effectTarget!.Enabled);
        Assert.Equal(0.5f, storm.AudioVolum);
    }

    [Theory]
    [InlineData("Second Storm", "Storm")]
    [InlineData("Gramophone Storm", "Gramophone Storm")]
    public void A_second_storm_goes_unless_it_is_the_gramophone_copy_which_replaces_the_live_one(string newcomer, string stays)
    {
        var stage = PresentationRooms.Built("Fx Room");
        stage.Step();
        stage.LoadScene("Fx Yard");
        stage.Step();

        // Both rival storms wait in the yard and are shown only once the first storm has arrived,
        // so there is a live one to contend with.
        stage.Named(newcomer).Show();
        stage.Step();

        var live = stage.FindAll<ThunderM5>();
        Assert.Equal([stays], live.Select(t => t.Owner.Name));
        Assert.Same(live[0], ThunderM5.ThisThunder(stage));
    }

    [Fact]
    public void The_storm_ends_in_a_room_it_does_not_list_and_once_the_boss_fight_is_won()
    {
        var stage = PresentationRooms.Built("Fx Room");
        stage.Step();
        // Narrowing the list before the load makes the yard an unlisted room, whereas the storm
        // otherwise survives going there.
        stage.Named("Storm").Get<ThunderM5>()!.LevelNames = ["Fx Room"];
        stage.LoadScene("Fx Yard");
        stage.Run(0.1f);
        Assert.Empty(stage.FindAll<ThunderM5>());
        Assert.Null(ThunderM5.ThisThunder(stage));

        var won = PresentationRooms.Built("Fx Room", keys => keys.WriteInt("puzzlebosfightm5puz", 1));
        won.Step();
        Assert.Empty(won.FindAll<ThunderM5>());
    }

    private static (Stage.Stage Stage, CameraShake Shake) Shaker()
    {
        var stage = PresentationRooms.Built("Fx Room");
        var shake = stage.Named("Main Camera BG").Get<CameraShake>()!;
        // Switched off before the first step, so none of the shake's duration is spent and the
        // camera is still at its starting place when the test takes over.
        shake.Enabled = false;
        stage.Step();
        return (stage, shake);
    }
}
