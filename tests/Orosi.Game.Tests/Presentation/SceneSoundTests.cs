/*
 * Exercises sounds tied to rooms: a door, a cry, a radio and a phone, whose behaviour hangs on
 * preference keys and on which room is loaded. Hall builds the starting room with its keys already
 * passed in, Made picks out the one live copy of a sound, Go changes room, and Of reads volume and
 * pan as a pair. Timings are taken from what RunUntil returns, or bracketed by two Run calls on
 * either side of the expected moment.
 */
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Tests.Presentation;

[Collection(PresentationRoomsCollection.Name)]
public class SceneSoundTests
{
    [Fact]
    public void A_lasting_sound_follows_the_player_set_by_its_first_entry_and_plays_on_silent_where_unlisted()
    {
        var stage = Hall(keys => keys.SetInt("doorKey", 3));
        var door = Made<SoundDoorM2>(stage);
        Assert.Equal((0.8f, 0.5f), Of(door));

        // Silence here is volume 0 with the source still playing, so the sound is not stopped and
        // started again between rooms.
        Go(stage, "Sound Cellar");
        Assert.Equal((0f, 0f), Of(door));
        Assert.True(door.Get<SoundSource>()!.IsPlaying);

        Go(stage, "Sound Yard");
        Assert.Equal((0.3f, -0.5f), Of(door));
        // 70 is the lower bound that key 3 gives in the hall, so the move altered volume and pan
        // but not the replay range.
        Assert.Equal(70, door.MinPlayRange);
    }

    [Fact]
    public void Crying_swells_and_fades_one_unit_a_second_between_rooms()
    {
        var stage = Hall();
        var cry = Made<SoundCryM2>(stage);
        var took = stage.RunUntil(() => Of(cry) == (1f, 0f));
        Assert.InRange(took, 0.95f, 1.05f);

        // Volume has to fall from 1 to 0.2, a distance of 0.8, so at one unit a second it takes
        // about 0.8 s. The pair is compared whole and exactly, so pan must also have landed on 0.6
        // by then.
        Go(stage, "Sound Yard");
        took = stage.RunUntil(() => Of(cry) == (0.2f, 0.6f));
        Assert.InRange(took, 0.75f, 0.85f);
    }

    [Theory]
    [InlineData(0, 5, 10)]
    [InlineData(1, 20, 30)]
    [InlineData(3, 70, 120)]
    public void The_door_creator_sets_the_replay_range_its_key_chooses(int key, int min, int max)
    {
        var stage = Hall(keys => keys.SetInt("doorKey", key));

        var door = Made<SoundDoorM2>(stage);

        Assert.Equal((min, max), (door.MinPlayRange, door.MaxPlayRange));
    }

    [Fact]
    public void The_door_creator_at_key_2_makes_none_and_leaves_one_already_about()
    {
        var none = Hall(keys => keys.SetInt("doorKey", 2));
        Assert.Null(none.FindFirst<SoundDoorM2>());

        var stage = Hall(keys => keys.SetInt("doorKey", 0));
        var door = Made<SoundDoorM2>(stage);
        // Changing the key on the running stage and loading the hall again brings the creator's
        // key 2 case up against a door that is already there. The one-element list rules out both
        // a removal and a second door.
        stage.Prefs.SetInt("doorKey", 2);
        Go(stage, "Sound Hall");

        Assert.Equal([door], stage.FindAll<SoundDoorM2>());
    }

    [Fact]
    public void The_radio_plays_the_newest_started_talk_first_ignores_checks_meanwhile_and_plays_the_other_after()
    {
        var stage = Hall(keys =>
        {
            keys.SetInt("radioOn", 1);
            keys.SetInt("talk1", 1);
            keys.SetInt("talk2", 1);
        });
        var radio = Made<SoundRadioM2>(stage);
        var source = radio.Get<SoundSource>()!;
        var noise = stage.Named("Noise Sound");

        Assert.Equal((1, true), (radio.j, radio.isplaying));
        Assert.False(noise.ActiveSelf);
        radio.Checker();
        Assert.Equal(1, radio.j);

        // Both talks are pending, and talk2end is the key written when the first one finishes, so
        // talk2 went first. The noise object returns in the gap, and the remaining talk starts on
        // the Checker call below.
        stage.RunUntil(() => !radio.isplaying);
        Assert.Equal(1, stage.Prefs.GetInt("talk2end"));
        Assert.True(noise.ActiveSelf);

        radio.Checker();
        Assert.Equal((0, true), (radio.j, radio.isplaying));
        Assert.Equal(0.9f, source.Volume);
    }

    [Fact]
    public void The_phone_stops_ringing_where_it_is_answered_and_goes_six_seconds_later()
    {
        var stage = Hall(keys => keys.SetInt("mission1phone", 1));
        var phone = Made<soundmission1>(stage);

        Go(stage, "Sound Yard");
        Assert.Equal(0, stage.Prefs.GetInt("mission1phone"));
        // Together with the 0.2 s run below, this brackets the six seconds: still there just
        // before, gone just after.
        stage.Run(5.9f);
        Assert.True(phone.Exists());
        stage.Run(0.2f);

        Assert.False(phone.Exists());
    }

    private static Stage.Stage Hall(Action<IPreferences>? keys = null)
    {
        var stage = PresentationRooms.Built("Sound Hall", keys);
        stage.Step();
        stage.Step();
        return stage;
    }

    /// <summary>
    /// Matches only owners whose name ends in "(Clone)", so a same-typed object under a plain name
    /// is passed over. Single throws when there is no clone or more than one, which makes each call
    /// a check against duplicates too.
    /// </summary>
    private static T Made<T>(Stage.Stage stage)
        where T : Behaviour =>
        stage.FindAll<T>().Single(b => b.Owner.Name.EndsWith("(Clone)", StringComparison.Ordinal));

    private static (float Volume, float Pan) Of(Behaviour b) => (b.Get<SoundSource>()!.Volume, b.Get<SoundSource>()!.Pan);

    private static void Go(Stage.Stage stage, string room)
    {
        stage.LoadScene(room);
        stage.Step();
        stage.Step();
    }
}
