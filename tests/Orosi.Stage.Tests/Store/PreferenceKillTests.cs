/*
 * Starts a separate probe process that keeps saving, kills it after a random delay and checks that
 * the save left behind is whole and recent. The rounds share one folder, so each probe continues
 * from what the killed one left. The last step seen and the worst staleness are carried from round
 * to round. StartProbe launches the process and gathers its error output, which must stay empty.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Xunit;

namespace Orosi.Stage.Tests;

public sealed class PreferenceKillTests : IDisposable
{
    // A dozen in every test run; OROSI_KILLS asks for a longer run (200 before a release).
    private static readonly int Kills = int.TryParse(Environment.GetEnvironmentVariable("OROSI_KILLS"), out int kills) && kills > 0 ? kills : 12;

    // A kill may lose the last second of play, and no more, however busy the machine.
    private static readonly TimeSpan MostStale = TimeSpan.FromSeconds(1);

    private readonly StoreFolder _folder = new();
    private readonly ITestOutputHelper _output;

    public PreferenceKillTests(ITestOutputHelper output) => _output = output;

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task A_kill_at_any_moment_leaves_a_whole_save_at_most_about_a_second_old()
    {
        var cancel = TestContext.Current.CancellationToken;
        // Not seeded, so failure messages carry the delay. The first delay is at least 300 ms
        // because the folder holds no save yet; later ones may be 0, as an earlier save is already
        // there to read.
        var random = new Random();
        int lastStep = 0;
        var worst = TimeSpan.Zero;
        for (int kill = 0; kill < Kills; kill++)
        {
            // Runs of up to twice the save interval, so some kills land after the first coalesced save.
            int delay = random.Next(kill == 0 ? 300 : 0, 2200);
            using var probe = StartProbe(out var errors);
            // Waiting for this line keeps the process's start-up time out of the delay and the
            // staleness.
            string? ready = await probe.StandardOutput.ReadLineAsync(cancel).AsTask().WaitAsync(TimeSpan.FromSeconds(20), cancel);
            Assert.True(ready == "ready", $"the probe did not start: {ready} {errors}");
            var readyAt = DateTime.UtcNow;
            // While the probe owns the folder, another store may only read. Checking this once is
            // enough.
            if (kill == 0)
            {
                using var second = _folder.Open();
                Assert.Equal(PreferenceStatus.ReadOnly, second.Status);
            }

            await Task.Delay(delay, cancel);
            // Taken before the kill, so the time the kill itself needs is not counted as
            // staleness.
            var killedAt = DateTime.UtcNow;
            probe.Kill();
            await probe.WaitForExitAsync(cancel);

            var save = _folder.Read(_folder.SaveFile);
            int step = save["step"].Int;
            // The 50 keys and "half" must all belong to the same step. For step 7, k0 to k49 hold
            // 7 and "half" holds 3.5; a mixture would mean a torn save.
            Assert.All(Enumerable.Range(0, 50), i => Assert.Equal(step, save[$"k{i}"].Int));
            Assert.Equal(step / 2f, save["half"].Float);
            // An equal step is allowed, since a probe killed early may not have saved anything
            // new.
            Assert.True(step >= lastStep, $"kill {kill} after {delay} ms: step {step} is older than the {lastStep} saved before");

            // A save from before this run started is only as stale as the run is long.
            var savedAt = new DateTime(long.Parse(save["clock"].Text!), DateTimeKind.Utc);
            // Counts from the later of the two moments. A save made 1500 ms after ready and a kill
            // at 2100 ms give 600 ms; a save from an earlier round and a kill at 200 ms give 200
            // ms.
            var stale = killedAt - (savedAt > readyAt ? savedAt : readyAt);
            Assert.True(stale <= MostStale, $"kill {kill} after {delay} ms: the save was {stale.TotalMilliseconds:F0} ms old");
            Assert.Equal("", errors.ToString());
            worst = stale > worst ? stale : worst;
            lastStep = step;
        }

        Assert.DoesNotContain(Directory.GetFiles(_folder.Path), file => file.Contains("damaged-"));
        _output.WriteLine($"{Kills} kills; the stalest save was {worst.TotalMilliseconds:F0} ms old; last step {lastStep}");
    }

    private Process StartProbe(out StringWriter errors)
    {
        string probe = Path.Combine(AppContext.BaseDirectory, "Orosi.StoreKillProbe.dll");
        var start = new ProcessStartInfo(DotnetHost(), [probe, _folder.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var process = Process.Start(start)!;
        var collected = new StringWriter();
        // Lines arrive on other threads, hence the lock. A null line only marks the end of the
        // stream.
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
            {
                lock (collected)
                {
                    collected.WriteLine(line.Data);
                }
            }
        };
        // Has to follow the handler's registration. Reading continuously also keeps the probe from
        // blocking on a full error pipe.
        process.BeginErrorReadLine();
        errors = collected;
        return process;
    }

    /// <summary>The dotnet host that runs these tests: three folders above the runtime's own.</summary>
    private static string DotnetHost()
    {
        string host = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", "..", OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet"));
        // If no host is found there, the bare name leaves the search to the system's path.
        return File.Exists(host) ? host : "dotnet";
    }
}
