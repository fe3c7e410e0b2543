/*
 * Tests captions from track text to screen: reading lines into timed captions, showing them on
 * time, and placing the band clear of other pictures. Apart from the parsing test, each one builds
 * "Sub Room", where differently named objects carry tracks with different settings, and steps the
 * stage while watching the caption. WorldRect and Meet supply the overlap test used for placement.
 */
using System.Globalization;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Tests.Presentation;

public class SubtitleTests
{
    /// <summary>
    /// A line is text, start and end split by semicolons, and the expected side writes "text
    /// start-end" joined by bars. In the last row "no times" has no numbers and "bad;x;2" has a
    /// start that does not parse, so only "ok" survives.
    /// </summary>
    public static TheoryData<string, string> Tracks => new()
    {
        { "A;0;2\n\n \nB;2.5;4", "A 0-2|B 2.5-4" },
        { "A;0;2\r\n\r\n \r\nB;2.5;4\r\n", "A 0-2|B 2.5-4" },
        { "one;1.5;3.25\rtwo;4;5", "one 1.5-3.25|two 4-5" },
        { "no times\nbad;x;2\nok;1;2", "ok 1-2" },
    };

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_track_reads_one_caption_a_line_in_any_line_ending_and_skips_lines_without_two_times(string track, string expected)
    {
        // The invariant culture keeps 2.5 printed with a point on machines whose locale uses a
        // comma; the expected strings rely on it.
        var read = Captions.Read(track).Select(c => $"{c.Persian} {c.range.X.ToString(CultureInfo.InvariantCulture)}-{c.range.Y.ToString(CultureInfo.InvariantCulture)}");

        Assert.Equal(expected, string.Join("|", read));
    }

    [Fact]
    public void Captions_show_in_their_time_nothing_between_them_and_the_canvas_goes_a_second_after_the_last()
    {
        var stage = PresentationRooms.Built("Sub Room");
        var seen = new List<(float At, string Text)>();
        var gone = -1f;
        for (var t = 0f; t < 6f; t += Screen.StepSeconds)
        {
            stage.Step();
            // Looked up afresh each frame, since the track or its caption can come into being or
            // disappear between steps.
            var caption = stage.Named("Voice").Get<Subtitle>()?.zm;
            if (caption.Exists() && caption.Owner.ShownSelf && (seen.Count == 0 || seen[^1].Text != caption.text!.Text))
            {
                seen.Add((t, caption.text!.Text));
            }

            // Set once, and only after a caption has been seen; otherwise the frames before the
            // first caption would already count as gone.
            if (gone < 0f && seen.Count > 0 && !caption.Exists())
            {
                gone = t;
            }
        }

        Assert.Equal(["A", "B"], seen.Select(s => s.Text));
        Assert.InRange(seen[1].At, 2.5f, 2.55f);
        Assert.InRange(gone, 4.95f, 5.1f);
        Assert.Equal(-1f, stage.Named("Main Camera").Get<Camera>()!.Depth);
    }

    [Fact]
    public void A_caption_is_hidden_between_the_end_of_one_and_the_start_of_the_next()
    {
        var stage = PresentationRooms.Built("Sub Room");
        // 2.25 s lies shortly before the second caption, which starts at 2.5 s, so the caption
        // object exists but is hidden.
        stage.Run(2.25f);

        Assert.False(stage.Named("Voice").Get<Subtitle>()!.zm!.Owner.ShownSelf);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void A_track_bound_to_a_key_stays_only_when_the_key_is_set_or_the_test_is_passed(bool keySet, bool passed, bool stays)
    {
        var stage = PresentationRooms.Built("Sub Room", keys => keys.WriteInt("heardCry", keySet ? 1 : 0));
        stage.Step();

        // The third row leaves the key at 0 and looks at the "Passed" object instead, so that
        // track survives without help from the key.
        var track = stage.Named(passed ? "Passed" : "Bound").Get<Subtitle>();
        Assert.Equal(stays, track is not null);
        if (track is not null)
        {
            track.ShowCaptions();
            stage.Step();
            Assert.Equal(track.rayeheColor, track.zm!.text!.Color);
        }
    }

    [Fact]
    public void An_audio_track_waits_for_its_sound_however_long_and_counts_from_when_it_plays()
    {
        var stage = PresentationRooms.Built("Sub Room");
        var track = stage.Named("Radio").Get<Subtitle>()!;
        // Ten silent seconds must not count. After half a second of sound the timer reads about
        // 0.5, where a clock running from the room's start would read about 10.5.
        stage.Run(10f);
        Assert.False(track.subAudioStarted);

        stage.Named("Radio").Get<Sound>()!.Play();
        stage.Run(0.5f);

        Assert.True(track.subAudioStarted);
        Assert.Equal("A", track.zm!.text!.Text);
        Assert.InRange(track.timer, 0.45f, 0.51f);
    }

    [Fact]
    public void Below_moves_the_caption_down_and_hiding_the_track_takes_its_canvas_away()
    {
        var stage = PresentationRooms.Built("Sub Room");
        var track = stage.Named("Passed").Get<Subtitle>()!;
        track.showOnBelow = true;
        track.ShowCaptions();
        stage.Step();
        var caption = track.zm!;

        // The usual height is -2.5, and BelowShift is subtracted from it.
        Assert.Equal(-2.5f - Subtitle.BelowShift, caption.Owner.Position.Y, 3);
        stage.Named("Passed").Hide();
        stage.Step();
        Assert.False(caption.Exists());
    }

    /// <summary>
    /// At (0, -1.5) the figure stands where the band would be, so the band has to rise; at (-6.5,
    /// 2.5) it is out of the way and the band keeps its height of -2.5.
    /// </summary>
    [Theory]
    [InlineData(0f, -1.5f, true)]
    [InlineData(-6.5f, 2.5f, false)]
    public void The_band_rises_clear_of_the_speaker_and_of_a_card_come_in_after_it_and_stays_home_when_the_speaker_is_elsewhere(float x, float y, bool rises)
    {
        var stage = PresentationRooms.Built("Sub Room");
        stage.Named("Figure").Position = new System.Numerics.Vector3(x, y, 0f);
        var track = stage.Named("Speaker Voice").Get<Subtitle>()!;
        track.ShowCaptions();
        stage.Run(0.2f);
        // The card appears only after the band has had 0.2 s to settle, so this checks that
        // placement is worked out again later and not just when the caption opens.
        stage.Named("Card").Show();
        stage.Run(0.4f);

        var band = track.zm!.Owner;
        Assert.True(band.ShownSelf);
        var at = WorldRect(band);
        Assert.False(Meet(at, WorldRect(stage.Named("Figure"))));
        Assert.False(Meet(at, WorldRect(stage.Named("Card"))));
        Assert.True(at.Y + at.Height <= Screen.HalfHeight);
        Assert.Equal(rises, band.Position.Y > -2.5f + 0.01f);
    }

    /// <summary>
    /// Transforms two opposite corners and takes the rectangle between them, which is exact as long
    /// as the object is not rotated and its scale is positive.
    /// </summary>
    private static Rect WorldRect(SceneObject o)
    {
        var r = o.Get<Picture>()!.LocalRect;
        var a = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(r.X, r.Y), o.LocalToWorld);
        var b = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(r.X + r.Width, r.Y + r.Height), o.LocalToWorld);
        return new Rect(a.X, a.Y, b.X - a.X, b.Y - a.Y);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that merely touch do not meet: one spanning 0 to 2
    /// and another starting at 2 give 2 &lt; 2, which is false.
    /// </summary>
    private static bool Meet(Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
