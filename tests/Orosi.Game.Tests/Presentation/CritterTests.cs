/*
 * Checks small moving things and the random chooser, each alone in the Fx Room. Subject puts one
 * behaviour on a hidden object, sets it up and then shows it, so that it starts with its values in
 * place. The tests step the clock and read positions, clips, sprites or whether the object still
 * exists, with ranges where the result varies.
 */
using System.Numerics;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Tests.Presentation;

/// <summary>
/// xUnit runs the classes of one collection one after another, not in parallel.
/// </summary>
[Collection(PresentationRoomsCollection.Name)]
public class CritterTests
{
    [Fact]
    public void A_crow_flies_left_at_its_speed_varied_by_seven_tenths_to_one_and_a_half_and_is_gone_after_55_s()
    {
        var (stage, crow) = Subject<CrowMoverM6>(m => m.movespeed = 2f);
        stage.Step();
        var from = crow.Position;

        stage.Run(1f);

        // At speed 2 one second covers 2 × 0.7 = 1.4 to 2 × 1.5 = 3 units.
        Assert.InRange(from.X - crow.Position.X, 1.4f, 3f);
        Assert.Equal(from.Y, crow.Position.Y);
        stage.Run(54.1f);
        Assert.False(crow.Exists());
    }

    [Fact]
    public void A_hovering_thing_never_rises_above_the_ceiling()
    {
        var (stage, moth) = Subject<MoveAround>(_ => { }, new Vector3(0f, 3.2f, 0f));
        var highest = 0f;
        for (var t = 0f; t < 30f; t += Screen.StepSeconds)
        {
            stage.Step();
            highest = Math.Max(highest, moth.Position.Y);
        }

        // The lower bound is the starting height; the 1e-4 allows for float rounding at the
        // ceiling.
        Assert.InRange(highest, 3.2f, MoveAround.Ceiling + 1e-4f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void One_at_a_time_shows_a_set_entry_every_five_seconds_and_nothing_when_none_is_set(int set)
    {
        var stage = PresentationRooms.Built("Fx Room");
        var only = stage.Create("Only");
        only.Hide();
        var chooser = stage.Create("Chooser");
        chooser.Hide();
        // Unset entries stand around the one object, so the chooser has to cope with null as well
        // as find it; 12 s leaves room for two turns of five seconds.
        chooser.Add<randomObject>().randomObjects = set == 1 ? [null!, only, null!] : [null!];
        chooser.Show();

        stage.Run(12f);

        Assert.Equal(set == 1, only.ActiveSelf);
        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void A_cockroach_never_tapped_shows_itself_once()
    {
        var (stage, roach) = Subject<CockroachM4>(_ => { });
        var clips = roach.Add<Clips>();
        clips.PlayOnShown = false;
        clips.Add("run", new ClipData { Length = 1f });
        clips.DefaultClip = "run";
        var runs = 0;
        var was = false;
        for (var t = 0f; t < 40f; t += Screen.StepSeconds)
        {
            stage.Step();
            // Counts changes from still to playing, so a clip that plays over many steps counts as
            // one run.
            runs += clips.IsPlaying() && !was ? 1 : 0;
            was = clips.IsPlaying();
        }

        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_weaver_cycles_its_frames_until_it_goes_at_ten_seconds()
    {
        Sprite[] frames = [.. Enumerable.Range(0, 4).Select(i => new Sprite(i.ToString(System.Globalization.CultureInfo.InvariantCulture), Vector2.One))];
        var (stage, weaver) = Subject<WeaverAnimator>(w => (w.Spes, w.Delay) = (frames, 0.1f));
        weaver.Get<WeaverAnimator>()!.MyIm = weaver.Get<Picture>();
        var seen = "";
        // Stepping by 6 up to 30 gives five readings, 0.1 s apart: one for each of the four frames
        // and one for the return to "0".
        for (var i = 0; i < 30; i += 6)
        {
            stage.Run(0.1f);
            seen += weaver.Get<Picture>()!.Sprite!.Name;
        }

        Assert.Equal("01230", seen);
        // The readings took 0.5 s, so this ends at 10.1 s, just past the weaver's time.
        stage.Run(9.6f);
        Assert.False(weaver.Exists());
    }

    /// <summary>
    /// The object stays hidden until the picture is added and the callback has run; shown earlier,
    /// the behaviour could start with unset fields. No step has run on return.
    /// </summary>
    private static (Stage.Stage Stage, SceneObject Object) Subject<T>(Action<T> set, Vector3 at = default)
        where T : Behaviour, new()
    {
        var stage = PresentationRooms.Built("Fx Room");
        var o = stage.Create("Critter");
        o.Hide();
        o.Position = at;
        o.Add<Picture>();
        set(o.Add<T>());
        o.Show();
        return (stage, o);
    }
}
