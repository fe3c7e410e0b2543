/*
 * Loads the shipped waking scene and checks when spent items leave the bar, when the voice lines
 * appear and when the hall takes over. The tests seed progress keys before the scene loads, then
 * let the rig run until a condition holds and compare the elapsed time with a range. The quit test
 * first plays from the bedroom to the hall, collecting a snapshot of the profile whenever it
 * changes, then starts a new rig from each snapshot. The helpers at the end make these snapshots
 * and compare them.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.House2;

/// <summary>The waking under the korsi as it ships: the spent things leave the bar, and the hall follows by itself.</summary>
public sealed class WakingTests
{
    private const string Scene = "2-Waking M2";

    /// <summary>
    /// Bowl sits in slot 7 and honey in slot 3, so working from the highest slot down must remove
    /// bowl first.
    /// </summary>
    private static readonly string[] Bar = ["key", "lamp", "letter", "honey", "pomegranate", "snow Queen", "YaghoutM2", "bowl", "asbmedalion"];

    [Fact]
    public void The_spent_things_go_from_the_highest_slot_down_half_a_second_apart_and_the_rest_close_up()
    {
        using var rig = new ToolkitRig();
        for (var i = 0; i < Bar.Length; i++)
        {
            rig.Progress.Set(SubMenuManager.SlotKey(i), Bar[i]);
        }

        rig.Load(Scene);
        // A delegate, not a stored array, so each poll reads the slots afresh.
        var slots = () => Enumerable.Range(0, Bar.Length).Select(i => rig.Progress.Text(SubMenuManager.SlotKey(i))).ToArray();

        var bowlGone = rig.Until(() => !slots().Contains("bowl"));
        Assert.Contains("honey", slots());
        // This wait starts when the bowl has gone, so it measures the gap between the two
        // removals, not the time since loading.
        var honeyGone = rig.Until(() => !slots().Contains("honey"));
        Assert.InRange(bowlGone, 1.6f, 1.8f);
        Assert.InRange(honeyGone, 0.45f, 0.55f);
        // Seven ids move up without changing their order and the two freed slots end up as empty
        // text at the tail.
        Assert.Equal(["key", "lamp", "letter", "pomegranate", "snow Queen", "YaghoutM2", "asbmedalion", "", ""], slots());
        Assert.Equal(1, rig.Progress.Int("mission2WakeFrombed"));
    }

    /// <summary>
    /// A game quit at any point from the bed's tap to the hall goes on where the waking's work is done or still
    /// to come: continued from each save of that stretch (the scene the profile names, with its keys), it reaches
    /// the hall woken, with the first night's spent things gone from the bar and the rest there once each.
    /// </summary>
    [Fact]
    public void A_game_quit_between_the_bed_and_the_hall_goes_on_with_the_waking_done_or_still_to_come()
    {
        string[] bar = ["key", "honey", "lamp", "herbull-full", "bowl"];
        string[] kept = ["key", "lamp"];
        // Pairs are joined by spaces, so the ids in this bar must not contain any.
        var keys = $"Hint24=1 CurrentMissNum=1 " + string.Join(' ', bar.Select((id, i) => $"{SubMenuManager.SlotKey(i)}={id}"));
        var saves = new List<Dictionary<string, object>>();
        using (var first = HouseRig.Enter("Bedroom", keys))
        {
            // Taken before the tap as the baseline, so the untouched starting state is not counted
            // as a save.
            var last = Saved(first.Stage.Prefs);
            first.Tap("bed");
            first.Until(
                () =>
                {
                    // The condition also records: each poll stores a snapshot if the profile
                    // differs from the last one stored, and only the scene name decides when to
                    // stop.
                    if (Saved(first.Stage.Prefs) is var now && !Same(now, last))
                    {
                        saves.Add(last = now);
                    }

                    return first.Stage.SceneName == Hall;
                },
                90f);
        }

        // At least one save must still hold honey, otherwise the loop would cover only quits after
        // the work was done, or nothing at all if the list were empty.
        Assert.Contains(saves, s => s.ContainsValue("honey"));
        foreach (var save in saves)
        {
            using var rig = new ToolkitRig();
            foreach (var (key, value) in save)
            {
                rig.Progress.Give((key, value));
            }

            var from = (string)save[clickableObject.LastSceneKey];
            rig.Load(from);
            rig.Until(() => rig.Stage.SceneName == Hall, 90f);
            // Empty slots are dropped before comparing, so order and duplicates count but gaps do
            // not: key, lamp and three blanks pass, while key, lamp, lamp fails.
            var slots = Enumerable.Range(0, bar.Length).Select(i => rig.Progress.Text(SubMenuManager.SlotKey(i))).Where(id => id.Length > 0);
            Assert.True(kept.SequenceEqual(slots) && rig.Progress.Int(prehalm2Mang.WokenKey) == 1, $"continued into '{from}' from a save with {string.Join(", ", bar.Where(save.ContainsValue))}: the bar holds {string.Join(", ", slots)}");
        }
    }

    private const string Hall = "2-InsideHall M2";

    /// <summary>The profile's keys as a save holds them, each with its value as written.</summary>
    private static Dictionary<string, object> Saved(IPreferences prefs)
    {
        var profile = prefs.ReadText(Progress.CurrentProfileKey);
        var keys = new Dictionary<string, object>(StringComparer.Ordinal);
        // Only this profile's keys are taken, and the profile prefix is cut off so that they can
        // be given to another rig's progress.
        foreach (var key in prefs.Keys.Where(k => k.StartsWith(profile, StringComparison.Ordinal) && k != Progress.CurrentProfileKey))
        {
            // The stored type is found by trial: a float read that gives back NaN means no float,
            // a text read that gives back the marker means no text, and what remains is read as an
            // integer.
            keys[key[profile.Length..]] = !float.IsNaN(prefs.ReadFloat(key, float.NaN)) ? prefs.ReadFloat(key)
                : prefs.Contains(key) && prefs.ReadText(key, "\0") is var text && text != "\0" ? text : prefs.ReadInt(key);
        }

        return keys;
    }

    /// <summary>
    /// Equal counts plus every pair of one found in the other make the two equal. Values are boxed,
    /// so the integer 1 and the float 1 count as different.
    /// </summary>
    private static bool Same(Dictionary<string, object> a, Dictionary<string, object> b) =>
        a.Count == b.Count && a.All(p => b.TryGetValue(p.Key, out var v) && Equals(v, p.Value));

    /// <summary>
    /// With the key at 0 the lines are due at 0.7 + 3 = 3.7 seconds, with it at 1 at 3 seconds,
    /// each within 0.05.
    /// </summary>
    [Theory]
    [InlineData(0, 0.7f)]
    [InlineData(1, 0f)]
    public void Every_waking_ends_in_the_hall_and_only_the_first_has_the_short_pause(int seenBefore, float pause)
    {
        using var rig = HouseRig.Enter(Scene, $"shownextmismm3incar={seenBefore}");
        var lines = rig.Object("Waking Lines");
        var shown = rig.Until(() => lines.ShownSelf);
        Assert.InRange(shown, pause + 3f - 0.05f, pause + 3f + 0.05f);
        Assert.True(orderingMenu.Instance(rig.Stage)!.Lucked);

        var voice = rig.Get<Sound>("Waking").Clip!.Length;
        // Counted from the moment the lines show. A voice of 5 seconds would put the change at 8 +
        // 5 + 1 = 14, accepted from 13.9 to 15.5.
        var left = rig.Until(() => rig.Stage.SceneName != Scene, 40f);
        Assert.InRange(left, 8f + voice + 1f - 0.1f, 8f + voice + 1f + 1.5f);
        Assert.Equal("2-InsideHall M2", rig.Stage.SceneName);
        Assert.Equal(1, rig.Progress.Int("shownextmismm3incar"));
    }
}
