/*
 * Follows the ThunderM5 lightning through scene changes, checking which copy survives, when it
 * thunders and how it drives the camera's Brightness filter. All four scenes carry a lightning
 * object, and the rig is made for each test and released by Dispose. A test first loads Room,
 * setting any progress key before that, and then moves on with Enter. Live and Filter look their
 * objects up on every read, so they follow the scene that is current.
 */
using Orosi.Game.Presentation;
using Orosi.Game.Tests.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.PresentationEffects;

public sealed class LightningTests : IDisposable
{
    /// <summary>
    /// LevelNames and HasFlashThisLevel pair by position: Room flashes, Yard does not, Gramophone
    /// does, and Street is not listed. The scene name is part of the object name, so a test can
    /// tell which copy survived. With two dollar signs only double braces are holes, which leaves
    /// the YAML braces literal.
    /// </summary>
    private static string Scene(string name, bool gramophone = false) => $$"""
        scene: {{name}}
        objects:
          - name: Main Camera BG
            Camera: {}
          - name: Lightning {{name}}
            Sound: {}
            ThunderM5: {ThunderDelayRange: [10, 20], ThunderSpeed: [8, 12], Audioes: [Musics/1], LevelNames: [Room, Yard, Gramophone], HasFlashThisLevel: [true, false, true], isPuzGeramaphone: {{(gramophone ? "true" : "false")}}}
        """;

    private readonly ShellRig rig = new(
        ("scenes/room.yaml", Scene("Room")),
        ("scenes/yard.yaml", Scene("Yard")),
        ("scenes/gramophone.yaml", Scene("Gramophone", gramophone: true)),
        ("scenes/street.yaml", Scene("Street")),
        ("music/1.txt", "a sound"));

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Each read also asserts that exactly one lightning exists, so a leftover duplicate fails at
    /// once.
    /// </summary>
    private ThunderM5 Live => Assert.Single(rig.Stage.FindAll<ThunderM5>());

    /// <summary>
    /// No scene lists Brightness; the lightning adds it to the camera. Reading it before a scene
    /// with a live lightning has loaded would fail.
    /// </summary>
    private Brightness Filter => rig.Object("Main Camera BG").Get<Brightness>()!;

    private void Enter(string scene)
    {
        rig.Stage.LoadScene(scene);
        rig.Steps(2);
    }

    [Fact]
    public void Thunder_comes_again_and_again_at_the_one_interval_drawn_and_each_flash_rises_to_glare_and_falls_back()
    {
        rig.Load("Room");
        var starts = new List<double>();
        var peak = 0f;
        var wasFlashing = false;
        // At the longest interval, 20 s, thunder comes at 20, 40 and 60 s, so 70 s always covers
        // three.
        for (var k = 0; k < 60 * 70; k++)
        {
            rig.Steps(1);
            var flashing = Filter.Amount > 1f;
            // One thunder can flash several times, so a rise within 5 s of the last recorded start
            // is not a new thunder.
            if (flashing && !wasFlashing && (starts.Count == 0 || rig.Stage.Time.Now - starts[^1] > 5))
            {
                starts.Add(rig.Stage.Time.Now);
            }

            peak = Math.Max(peak, Filter.Amount);
            wasFlashing = flashing;
        }

        var interval = Live.SelectedThunderTime;
        Assert.InRange(interval, 10f, 20f);
        Assert.True(starts.Count >= 3);
        Assert.InRange(starts[0], interval - 0.1, interval + 0.1);
        Assert.All(starts.Zip(starts.Skip(1)), p => Assert.InRange(p.Second - p.First, interval - 0.1, interval + 0.1));
        // A flash may overshoot 5 by up to one step: at the fastest, 12 × 3 / 60 = 0.6.
        Assert.InRange(peak, 5f, 5.7f);
        Assert.True(Filter.Enabled);
        Assert.Equal(1f, Live.AudioVolum);
        // Repeated thunder must reuse the one filter instead of adding another each time.
        Assert.Single(rig.Object("Main Camera BG").GetAll<Brightness>());
    }

    [Fact]
    public void The_lightning_follows_the_player_thunders_without_flash_where_listed_so_and_ends_outside_the_storm()
    {
        rig.Load("Room");
        var first = Live;
        Enter("Yard");
        Assert.Same(first, Live);
        Assert.False(Filter.Enabled);
        Assert.Equal(0.5f, Live.AudioVolum);

        var sound = first.Owner.Get<Sound>()!;
        var heard = false;
        // 25 s is longer than the longest interval, so at least one thunder has to sound while the
        // filter stays off.
        for (var k = 0; k < 60 * 25; k++)
        {
            rig.Steps(1);
            heard |= sound.IsPlaying;
            Assert.False(Filter.Enabled);
        }

        Assert.True(heard);
        Assert.Equal(0.5f, sound.Volume);

        // Street is absent from LevelNames, so both the travelling lightning and the copy in
        // Street itself must go.
        Enter("Street");
        Assert.Empty(rig.Stage.FindAll<ThunderM5>());
        Assert.Null(ThunderM5.ThisThunder(rig.Stage));
    }

    [Fact]
    public void The_gramophone_copy_replaces_the_live_lightning_and_others_give_way_to_it()
    {
        rig.Load("Room");
        // Kept in a variable because Live will return the other copy after the change.
        var first = Live;
        Enter("Gramophone");
        Assert.True(first.IsDestroyed);
        Assert.Equal("Lightning Gramophone", Live.Owner.Name);
        // Room brings its own ordinary copy again, and this time the newcomer must yield.
        Enter("Room");
        Assert.Equal("Lightning Gramophone", Live.Owner.Name);
    }

    [Fact]
    public void The_storm_is_over_once_the_boss_fight_is_won()
    {
        // Set before loading, so the lightning finds the fight already won and never adds its
        // filter.
        rig.Progress.Set(ThunderM5.BossFightKey, 1);
        rig.Load("Room");
        Assert.Empty(rig.Stage.FindAll<ThunderM5>());
        Assert.Null(rig.Object("Main Camera BG").Get<Brightness>());
    }

    [Fact]
    public void More_flashes_in_one_thunder_make_each_flash_rise_faster()
    {
        rig.Load("Room");
        var thunders = new List<List<float>>();
        double? riseStart = null;
        var lastHigh = double.MinValue;
        var last = 1f;
        for (var k = 0; k < 60 * 150; k++)
        {
            rig.Steps(1);
            var now = Filter.Amount;
            var time = rig.Stage.Time.Now;
            // A rise begins when the amount leaves 1. The change happened during the step just
            // taken, so the start is placed one step back.
            if (riseStart is null && last <= 1f && now > 1f)
            {
                riseStart = time - Screen.StepSeconds;
                // lastHigh is updated further down, after this test; updating it first would make
                // the gap zero and no new thunder would be opened. Its initial minimum value makes
                // the first flash open one.
                if (time - lastHigh > 5)
                {
                    thunders.Add([]);
                }
            }

            if (riseStart is { } start && now >= 5f)
            {
                thunders[^1].Add((float)(time - start));
                riseStart = null;
            }

            if (now > 1f)
            {
                lastHigh = time;
            }

            last = now;
        }

        // A flash climbs from 1 to 5 at speed s × n, s drawn from 8 to 12: 4 / (s × n) seconds, give or take a step.
        Assert.True(thunders.Select(t => t.Count).Distinct().Count() > 1, "every thunder had as many flashes");
        // Multiplying by the flash count cancels n. With s = 10 and two flashes, a rise takes 4 /
        // 20 = 0.2 s, and 0.2 × 2 = 0.4 lies between 0.28 and 0.55.
        Assert.All(thunders, t =>
        {
            Assert.InRange(t.Count, 1, 3);
            Assert.All(t, rise => Assert.InRange(rise * t.Count, (4f / 12f) - 0.05f, (4f / 8f) + 0.05f));
        });
    }
}
