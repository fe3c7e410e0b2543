/*
 * Exercises the portal jigsaw by stepping the stage and dragging shards with the pointer. A loose
 * shard drifts around its DriftCentre until it is taken; after that it lies where it was dropped,
 * or is placed if let go over its gap. Placed shards are kept in progress keys, and the manager's
 * NeededFind counts those still missing. Open supplies the keys the scene is entered with and runs
 * a short moment before any check.
 */
using System.Numerics;
using Orosi.Game.Chapter3;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter3.Portal;

/// <summary>The portal's jigsaw on its shipped scene: shards that drift until taken, their placing and resume, and the skip.</summary>
public sealed class PortalJigsawTests
{
    private static readonly string[] Shards = ["Hammer", "Bottle", "Lamp", "Scarecrow", "Eye"];

    /// <summary>
    /// The test's own keys follow the common ones, so a test can start with shards already placed.
    /// </summary>
    private static ToolkitRig Open(params (string Key, object Value)[] keys)
    {
        var rig = new ToolkitRig();
        rig.Given([("CurrentMissNum", 3), ("Hint146", 1), .. keys]).Load("Portal Puzzle M3");
        rig.Seconds(0.1f);
        return rig;
    }

    private static puzzlemanager11 Jigsaw(ToolkitRig rig) => rig.Get<puzzlemanager11>("Portal Jigsaw");

    [Fact]
    public void A_loose_shard_never_rests_and_stays_within_a_unit_of_its_start_below_the_ceiling()
    {
        using var rig = Open();
        var shards = Shards.Select(s => rig.Get<puzzlepicPortal>(s + " Shard")).ToList();
        var starts = shards.Select(s => s.DriftCentre).ToList();
        var last = shards.Select(s => s.Owner.Position).ToList();
        // The sets are made on first use in the loop, one for each shard.
        var angles = new HashSet<float>[shards.Count];

        for (var frame = 0; frame < 600; frame++)
        {
            rig.Stage.Step();
            for (var i = 0; i < shards.Count; i++)
            {
                var p = shards[i].Owner.Position;
                // The distance is taken from the drift centre, not from the last frame, so slow
                // straying over the 600 frames would show; the 0.001 only allows for rounding.
                Assert.True(Vector3.Distance(p, starts[i]) <= puzzlepicPortal.DriftRadius + 0.001f, $"{Shards[i]} strayed to {p}");
                Assert.True(p.Y <= puzzlepicPortal.Ceiling + 0.001f, $"{Shards[i]} rose to {p.Y}");
                // Compared on every frame, so even a single frame of standing still fails.
                Assert.NotEqual(last[i], p);
                (angles[i] ??= []).Add(MathF.Round(shards[i].Owner.Rotation));
                last[i] = p;
            }
        }

        // Angles are rounded to whole degrees, so a shard must pass through more than 30 different
        // ones; a tiny wobble would not be enough.
        Assert.All(angles, a => Assert.True(a.Count > 30, "each shard turns"));
    }

    [Fact]
    public void A_shard_taken_is_straightened_and_let_go_it_lies_still_until_sent_home()
    {
        using var rig = Open();
        rig.Seconds(2f);
        var shard = rig.Get<puzzlepicPortal>("Lamp Shard");

        rig.Drag(rig.Stage.PointOf("Lamp Shard"), new Vector2(640, 600));
        Assert.Equal(0f, shard.Owner.Rotation);
        var dropped = shard.Owner.Position;
        rig.Seconds(2f);
        // Two seconds is ample time for drift to show, so an unchanged position means that taking
        // the shard has stopped it.
        Assert.Equal(dropped, shard.Owner.Position);

        Jigsaw(rig).ReturnIt();
        // An exact match is not awaited, since the shard starts to drift again once home; within
        // 0.06 of the centre counts as arrived.
        rig.Until(() => Vector3.Distance(shard.Owner.Position, shard.DriftCentre) < 0.06f, 3f);
        var home = shard.Owner.Position;
        rig.Seconds(0.5f);
        Assert.NotEqual(home, shard.Owner.Position);
    }

    [Fact]
    public void A_shard_set_by_hand_sounds_twice_is_kept_and_comes_back_placed()
    {
        using var rig = Open();
        rig.Seconds(1.5f);

        rig.Drag("Hammer Shard", "Hammer Gap");
        rig.Seconds(0.3f);

        Assert.True(rig.Object("Hammer Placed").ShownSelf);
        Assert.Equal(1, rig.Progress.Int("portalpiecem3part1"));
        Assert.Contains("piece-in", rig.Heard.Played);
        Assert.Contains("shard-in", rig.Heard.Played);
        // Five shards less the one just placed.
        Assert.Equal(4, Jigsaw(rig).NeededFind);

        // The second load in the same rig keeps the progress, so the placed shard must be rebuilt
        // from its key and its loose copy must be gone.
        rig.Load("Portal Puzzle M3");
        rig.Seconds(0.2f);
        Assert.True(rig.Object("Hammer Placed").ShownSelf);
        Assert.False(rig.Stage.Find("Hammer Shard").Exists());
        Assert.Equal(4, Jigsaw(rig).NeededFind);
    }

    [Fact]
    public void The_skip_sets_each_shard_once_writes_the_solve_and_goes_back_to_the_field()
    {
        // One shard is already in, so the skip has four left to set; counting the placed one again
        // would carry NeededFind past zero.
        using var rig = Open(("portalpiecem3part2", 1));
        rig.Seconds(1.5f);

        Jigsaw(rig).CheshmPoshiDone();
        rig.Seconds(2.8f);

        Assert.Equal(0, Jigsaw(rig).NeededFind);
        Assert.All(Shards, s => Assert.True(rig.Object(s + " Placed").ShownSelf));
        Assert.Equal(1, rig.Progress.Int("portalpuzzlem3"));
        Assert.Equal(1, rig.Progress.Int("Hint147"));
        rig.Until(() => rig.Stage.SceneName == "5-cellar2m3", 3f);
        Assert.Equal("5-cellar2m3", rig.Stage.SceneName);
    }
}
