/*
 * Checks when preference changes reach the disk, how many saves that takes, and what happens when
 * saving is impossible. A write changes what the store reads back at once, `EndStep` closes a step
 * so that its changes get saved in the background, and `Flush` brings them to disk before the test
 * goes on. Results are read from the files through `StoreFolder.Read`, not only from the store
 * that wrote them. xUnit builds a new instance for each test, so `_folder` is never shared.
 * Several tests run on real time, so their limits leave room for a slow machine.
 */
using System.Diagnostics;
using Xunit;

namespace Orosi.Stage.Tests;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which keeps timing and
/// allocation measurements from disturbing one another.
/// </summary>
[Collection(Measured.Name)]
public sealed class PreferenceSavingTests : IDisposable
{
    private readonly StoreFolder _folder = new();

    /// <summary>
    /// Runs after the test method has returned, so stores held in `using` locals are closed before
    /// their folder is deleted.
    /// </summary>
    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_step_that_changed_nothing_allocates_nothing_and_saves_nothing()
    {
        using var store = _folder.Open();
        store.WriteInt("a", 1);
        store.Flush();
        // Writing the value already held must not count as a change, so the flush above stays the
        // only save.
        store.WriteInt("a", 1);
        store.EndStep();

        // The counter covers this thread alone, so allocations made by other threads do not enter
        // the difference.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10_000; i++)
        {
            store.EndStep();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Flushing first brings out any save still pending, which would raise the count to 2.
        store.Flush();
        Assert.Equal(1, store.Saves);
    }

    [Fact]
    public void Changes_reach_the_disk_by_themselves_within_about_a_second()
    {
        using var store = _folder.Open();
        // The first value covers a folder without a save file; the next two cover a store that has
        // saved already.
        foreach (int value in new[] { 1, 2, 3 })
        {
            store.WriteInt("a", value);
            store.EndStep();
            var clock = Stopwatch.StartNew();

            // The machine may be busy with other work (another test process, a bake) and keep the saver waiting as
            // it keeps this thread waiting: the time this thread's short sleeps overran is allowed for on top.
            var overran = TimeSpan.Zero;
            // The existence check comes first because `Read` throws on a missing file. `Read` also
            // fails the test on a partial save, so each poll checks that no half-written file is
            // ever visible under this name.
            while (!File.Exists(_folder.SaveFile) || _folder.Read(_folder.SaveFile).GetValueOrDefault("a").Int != value)
            {
                // The limit is the one-second interval `Open` uses by default plus 0.3 s of
                // margin.
                Assert.True(clock.Elapsed < TimeSpan.FromSeconds(1.3) + overran, $"a = {value} was not on disk after {clock.Elapsed} (the machine kept this thread waiting {overran} more than asked)");
                var slept = Stopwatch.StartNew();
                Thread.Sleep(5);
                // A sleep of 5 ms may take 6 ms for free; one that took 20 ms adds 14 ms. `Max`
                // keeps a short sleep from reducing the allowance.
                overran += TimeSpan.FromTicks(Math.Max(0, slept.Elapsed.Ticks - TimeSpan.FromMilliseconds(6).Ticks));
            }
        }
    }

    [Fact]
    public void A_steady_trickle_of_writes_is_saved_about_once_an_interval()
    {
        const double Interval = 0.1;
        using var store = _folder.Open(intervalSeconds: Interval);
        var clock = Stopwatch.StartNew();
        // Changes arrive every few milliseconds, far more often than the interval. A saver that
        // waited for a quiet moment would not reach three saves here.
        for (int step = 0; clock.Elapsed < TimeSpan.FromSeconds(0.8); step++)
        {
            store.WriteInt("step", step);
            store.EndStep();
            Thread.Sleep(2);
        }

        // Taken after the loop so that an overrun raises the upper bound too: 0.8 s gives 8
        // intervals and allows up to 10 saves.
        double intervals = clock.Elapsed.TotalSeconds / Interval;
        Assert.InRange(store.Saves, 3, intervals + 2);
    }

    [Fact]
    public void A_slow_write_does_not_push_the_next_save_out()
    {
        // Each write takes most of an interval, as on a busy disk; the next save must still start one
        // interval after the last one started, not one interval after it ended.
        const double Interval = 0.3;
        var starts = new List<TimeSpan>();
        var clock = Stopwatch.StartNew();
        void SlowSave(ReadOnlySpan<byte> json)
        {
            lock (starts)
            {
                // Noted before the sleep, because the test compares when saves start, not when
                // they end.
                starts.Add(clock.Elapsed);
            }

            // Counting the interval from the end of a save would space the starts 0.25 + 0.3 =
            // 0.55 s apart, beyond the 0.45 s allowed below.
            Thread.Sleep(250);
        }

        using (var writer = new PreferenceWriter(SlowSave, "slow.json", [], TextWriter.Null, TimeSpan.FromSeconds(Interval), saveAtOnce: false))
        {
            for (int step = 0; clock.Elapsed < TimeSpan.FromSeconds(2); step++)
            {
                var changes = new PreferenceChanges();
                changes.Record("step", Preference.Of(step));
                writer.Post(changes);
                Thread.Sleep(16);
            }
        }

        lock (starts)
        {
            // Pairs each start with the next, so four gaps need at least five saves. Starts at
            // 0.3, 0.6 and 0.9 would give two gaps of 0.3.
            var gaps = starts.Zip(starts.Skip(1), (a, b) => (b - a).TotalSeconds).ToArray();
            Assert.True(gaps.Length >= 4 && gaps.All(gap => gap < Interval + 0.15), $"saves started {string.Join(", ", gaps.Select(g => $"{g:F2}"))} s apart");
        }
    }

    [Fact]
    public void Each_save_keeps_the_one_before_as_the_last_good_copy()
    {
        using var store = _folder.Open();
        store.WriteInt("a", 1);
        store.Flush();
        Assert.False(File.Exists(_folder.LastGoodFile));
        store.WriteInt("a", 2);
        store.Flush();

        Assert.Equal(2, _folder.Read(_folder.SaveFile)["a"].Int);
        Assert.Equal(1, _folder.Read(_folder.LastGoodFile)["a"].Int);
        // Comparing the whole listing also shows that saving leaves no temporary file behind. Both
        // sides are sorted because `GetFiles` promises no order.
        Assert.Equal(
            new[] { PreferenceFolder.LastGoodName, PreferenceFolder.SaveName, PreferenceFolder.LockName }.Order(StringComparer.Ordinal),
            Directory.GetFiles(_folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_second_copy_of_the_game_reads_the_saves_but_never_writes()
    {
        using var first = _folder.Open();
        first.WriteInt("a", 1);
        first.Flush();

        var log = new StringWriter();
        using (var second = _folder.Open(log))
        {
            Assert.Equal(PreferenceStatus.ReadOnly, second.Status);
            Assert.Equal(1, second.ReadInt("a"));
            second.WriteInt("a", 99);
            second.Flush();
            // The second store sees its own write in memory, while the file checked below still
            // holds 1.
            Assert.Equal(99, second.ReadInt("a"));
        }

        Assert.Single(Lines(log), line => line.Contains("another copy") && line.Contains(_folder.Path));
        Assert.Equal(1, _folder.Read(_folder.SaveFile)["a"].Int);
        // Closing the second store must not have cost the first its right to save.
        first.WriteInt("a", 2);
        first.Flush();
        Assert.Equal(2, _folder.Read(_folder.SaveFile)["a"].Int);

        // Closed early so that the third store can take over the folder. The `using` disposes it
        // again at the end, so a second `Dispose` must be harmless.
        first.Dispose();
        using var third = _folder.Open();
        Assert.Equal(PreferenceStatus.Saving, third.Status);
    }

    [Fact]
    public void An_unwritable_folder_is_reported_once_and_retried_without_losing_anything()
    {
        // A folder under a plain file cannot be made, even by root.
        string blocker = _folder.Path + "blocker";
        File.WriteAllText(blocker, "");
        string data = blocker + Path.DirectorySeparatorChar + "data";
        var log = new StringWriter();
        using var store = PreferenceStore.Open(data, log, TimeSpan.FromSeconds(0.02));
        store.WriteInt("a", 1);
        store.EndStep();
        // Leaves time for many 0.02 s intervals, yet the log must hold a single line.
        Thread.Sleep(200);

        Assert.Equal(PreferenceStatus.Failing, store.Status);
        Assert.Equal(1, store.ReadInt("a"));
        Assert.True(Lines(log) is [var line] && line.Contains("could not save") && line.Contains(data), log.ToString());

        // With the plain file gone the folder can be made. "a" is not written again, so finding it
        // in the file shows that the failed change was kept.
        File.Delete(blocker);
        store.WriteInt("b", 2);
        store.Flush();
        Assert.Equal(PreferenceStatus.Saving, store.Status);
        var saved = _folder.Read(Path.Combine(data, PreferenceFolder.SaveName));
        Assert.Equal((1, 2), (saved["a"].Int, saved["b"].Int));
        Assert.Equal(2, Lines(log).Length);
        Assert.Contains("again", Lines(log)[1]);
    }

    [Fact]
    public void A_file_named_as_the_data_folder_is_told_as_a_file_and_the_store_keeps_everything_in_memory()
    {
        string file = _folder.Path + "notes.txt";
        File.WriteAllText(file, "mine");
        var log = new StringWriter();
        using (var store = PreferenceStore.Open(file, log, TimeSpan.FromSeconds(0.02)))
        {
            store.WriteInt("a", 1);
            store.Flush();
            Assert.Equal(PreferenceStatus.Failing, store.Status);
            // A plain file in the folder's place is a failure to save, not a damaged save.
            Assert.Equal(PreferenceDamage.None, store.Damage);
            Assert.Equal(1, store.ReadInt("a"));
        }

        // Read after the store has closed, so closing must not log the problem a second time.
        Assert.True(Lines(log) is [var line] && line.Contains($"{file} is a file, not a folder"), log.ToString());
        Assert.Equal("mine", File.ReadAllText(file));
    }

    [Fact]
    public void The_data_folder_ends_with_a_separator_and_a_store_in_memory_has_none()
    {
        using var store = PreferenceStore.Open(_folder.Path + "saves", TextWriter.Null);
        Assert.Equal(_folder.Path + "saves" + Path.DirectorySeparatorChar, store.DataFolder);

        using var memory = PreferenceStore.InMemory();
        memory.WriteInt("a", 1);
        memory.Flush();
        Assert.Null(memory.DataFolder);
        Assert.Equal(PreferenceStatus.MemoryOnly, memory.Status);
    }

    /// <summary>
    /// Dropping empty entries removes the tail after the last line break, so one logged line counts
    /// as one. A '\r' may stay at the end of a line, which the `Contains` checks here tolerate.
    /// </summary>
    internal static string[] Lines(StringWriter log) => log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
