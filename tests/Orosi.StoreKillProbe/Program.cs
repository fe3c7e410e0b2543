using Orosi.Stage;

namespace Orosi.StoreKillProbe;

/// <summary>
/// Plays a game that writes keys every step at about 60 steps a second, until it is killed.
/// Each step sets "step", the wall clock in "clock", "half" = step / 2 and every "k0".."k49" to the step,
/// so whoever reads the save after a kill can tell how old it is and whether it holds one step whole.
/// Every 97th step clears everything first, to show a save never catches a step half done.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var keys = Enumerable.Range(0, 50).Select(i => $"k{i}").ToArray();
        using var store = PreferenceStore.Open(args[0]);
        int step = store.ReadInt("step");
        Console.WriteLine("ready");
        while (true)
        {
            step++;
            if (step % 97 == 0)
            {
                store.ForgetAll();
            }

            store.WriteInt("step", step);
            store.WriteText("clock", DateTime.UtcNow.Ticks.ToString());
            store.WriteFloat("half", step / 2f);
            foreach (string key in keys)
            {
                store.WriteInt(key, step);
            }

            store.EndStep();
            Thread.Sleep(16);
        }
    }
}
