/*
 * Plays the telephone call in a small fixture room and checks, moment by moment, what the
 * calingali and phoneLightMaster components do to lights, blockers, pictures and progress keys.
 * Room builds the scene and may set keys before loading it. The first test starts the call by
 * showing its hidden object and then advances one continuous clock, so each wait counts from the
 * assertions before it. The second loads the room with Hint7 already stored and lets no further
 * time pass.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.Phone;

/// <summary>The call and the telephone's light on a small room: the call waits hidden until the scene shows it.</summary>
public sealed class PhoneCallTests
{
    /// <summary>
    /// The last part of each path, phone and man, is what the test looks for among the played
    /// sounds, so a new clip here needs the matching assertion changed.
    /// </summary>
    private const string Ring = "Sounds/scene/phone";
    private const string Voice = "Sounds/voice/man";
    private const string Message = "پیغام فریدون";
    private const string After = "باید کاغذها را پیدا کنم";

    [Fact]
    public void The_call_runs_its_steps_under_the_blocker_and_hands_the_room_back()
    {
        using var rig = Room();
        // Clip lengths come from the content, so the waits below follow a replaced recording. All
        // waits together make 18.6 seconds plus ring and voice.
        var ring = rig.Stage.Content.Clip(Ring)!.Length;
        var voice = rig.Stage.Content.Clip(Voice)!.Length;
        rig.Object("Call").Show();
        rig.Seconds(0.1f);

        Assert.True(rig.Object("Blocker").Shown);
        Assert.True(rig.Object("Tut Blocker").Shown);
        Assert.Null(rig.Stage.Find("Light 1"));
        Assert.Null(rig.Stage.Find("Light 2"));
        Assert.NotNull(rig.Stage.Find("Light 3"));
        Assert.Contains("phone", rig.Heard.Played);

        // The message, with the close-up shut.
        rig.Seconds(0.5f + ring + 2f);
        // The label holds the converted text, so the expected string goes through Fa.faConvert as
        // well.
        Assert.Equal(Fa.faConvert(Message), rig.Get<Label>("Hint Text").Text);
        Assert.True(rig.Get<movekadr>("Desk View").closing);

        // The fade to the telephone for the second voice.
        rig.Seconds(7f + 1f);
        Assert.False(rig.Object("Sparkle").Shown);
        Assert.True(rig.Object("Phone Picture").Shown);
        Assert.True(rig.Object("Beside").Shown);
        Assert.Contains("man", rig.Heard.Played);
        // The second voice has started but not ended here; Hint7 may be written only once it has
        // run out, which the next wait of its length plus two seconds covers.
        Assert.False(rig.Progress.Exists("Hint7"));

        rig.Seconds(voice + 2f);
        Assert.True(rig.Progress.Has("Hint7"));
        Assert.True(rig.Progress.Has("phonemassage"));

        rig.Seconds(1f);
        Assert.Equal("close", rig.Get<Picture>("Phone Picture").Sprite?.Name);

        // Back in the room: the sparkles again, the telephone's spot gone, the line, the room handed back.
        rig.Seconds(2f);
        Assert.False(rig.Object("Phone Picture").Shown);
        Assert.True(rig.Object("Sparkle").Shown);
        Assert.True(rig.Object("Blocker").Shown);
        rig.Seconds(1f);
        Assert.False(rig.Object("Phone Spot").Shown);
        Assert.False(rig.Object("Phone Spot Sparkle").Shown);
        rig.Seconds(1f);
        Assert.Equal(Fa.faConvert(After), rig.Get<Label>("Hint Text").Text);
        // The two blockers lift separately: Tut Blocker is down when the line appears, while
        // Blocker stays up for part of the following second.
        Assert.False(rig.Object("Tut Blocker").Shown);
        Assert.True(rig.Object("Blocker").Shown);

        rig.Seconds(1f);
        Assert.False(rig.Object("Blocker").Shown);
        Assert.Null(rig.Stage.Find("Light 3"));
        Assert.Null(rig.Stage.Find("Light 4"));
        Assert.Null(rig.Stage.Find("Light"));
        Assert.True(rig.Object("Quiet Phone").Shown);
    }

    /// <summary>
    /// The second row stores Hint7 with the value 0, which must count as not done: the light stays
    /// and Quiet Phone remains hidden.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_visit_after_the_call_puts_the_ringing_light_out_at_once(int done, bool quiet)
    {
        using var rig = Room(p => p.Set("Hint7", done));

        Assert.Equal(quiet, rig.Stage.Find("Light 4") is null);
        Assert.Equal(quiet, rig.Stage.Find("Light") is null);
        Assert.Equal(quiet, rig.Object("Quiet Phone").Shown);
        Assert.False(rig.Object("Blocker").Shown);
    }

    /// <summary>
    /// The callback runs before the load, so the scene's components start with those keys in place;
    /// without one the room opens on the rig's own progress.
    /// </summary>
    private static ToolkitRig Room(Action<Progress>? given = null)
    {
        // With two dollar signs only double braces interpolate, so single braces reach the scene
        // text as YAML mappings. The "@" references repeat object names, which the tests also look
        // up, so a rename must touch all of them.
        var rig = new ToolkitRig(("phone.yaml", $$"""
            scene: Fixture Phone Room
            objects:
              - use: main camera
            {{ToolkitRig.Menu}}
              - name: Light
                phoneLightMaster:
                  PhoneLightPref: Hint7
                  Obj1: "@Light 1"
                  Obj2: "@Light 2"
                  Obj3: "@Light 3"
                  Obj4: "@Light 4"
                  Obj5: "@Quiet Phone"
              - name: Light 1
              - name: Light 2
              - name: Light 3
              - name: Light 4
              - name: Quiet Phone
                shown: false
              - name: Desk View
                movekadr: {}
              - name: Sparkle
              - name: Phone Spot
              - name: Phone Spot Sparkle
              - name: Tut Blocker
                shown: false
              - name: Beside
                shown: false
              - name: Phone Picture
                shown: false
                Picture: {}
                Label: {Text: {{Message}}, Enabled: false}
              - name: Call
                shown: false
                Sound: {Clip: {{Ring}}}
                Label: {Text: {{After}}, Enabled: false}
                calingali:
                  po: "@Light"
                  reutnrkadr: "@Desk View"
                  PhoneImage: "@Phone Picture"
                  phonesprite: ui/closeup.svg#close
                  obj: "@Beside"
                  DerakhsheshObj: ["@Sparkle"]
                  mashoksound: Sounds/body/sting
                  secondvoice: {{Voice}}
                  FinalKadr: "@Phone Spot"
                  FinalDerakhshesh: "@Phone Spot Sparkle"
                  TutBlocker: "@Tut Blocker"
            """));
        given?.Invoke(rig.Progress);
        return rig.Load("Fixture Phone Room");
    }
}
