using System.Globalization;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The dark jungle past the stone: every path is named by its number, the right one (0) leads a place deeper,
/// a wrong one (1 to 5) starts a loop through places already seen that ends back at the stone, and the way in
/// (90) starts the maze afresh. The loop's state lives in five keys, so it outlasts the loop's scene changes.
/// </summary>
public class junglevahmM3 : GameBehaviour
{
    public const string Stone = "3-jungle stone 2way";
    public const string Jungle1 = "4-obscure jungle 01";
    public const string Jungle2 = "5-obscure jungle 02";
    public const string Jungle3 = "6-obscure jungle 03";
    public const string Jungle35 = "6.5-obscure jungle";
    public const string Jungle4 = "7 -obscure jungle 04";

    /// <summary>The way into the maze from the stone.</summary>
    public const int WayIn = 90;

    /// <summary>The wrong-turn keys, for wrong paths 1 to 5. The first also holds 2, its loop half done.</summary>
    public static readonly string[] WrongKeys = ["FirstWrongM3", "SecondWrongM3", "thirdWrongM3", "fourthWrongM3", "fifthWrongM3"];

    /// <summary>The scene change; every move names its scene and asks it to change.</summary>
    public BringAllCanvas? canvaser;

    /// <summary>Set only in the scene the loops end in, where the lost line is said.</summary>
    public SceneObject? T;

    /// <summary>Seconds the pointer is held at the stone before the lost line.</summary>
    public const float LostDelay = 2f;

    /// <summary>One path tapped: the object's name is its number.</summary>
    public void LoadNextJungleM3(SceneObject LoadedPath)
    {
        if (!LoadedPath.Exists() || !int.TryParse(LoadedPath.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var n))
        {
            return;
        }

        if (Next(n) is { } scene && canvaser.Exists())
        {
            canvaser.SceneToLoadName = scene;
            canvaser.ChangeScene();
        }
    }

    /// <summary>The end of a lost loop: the keys go, the lost line is said, the pointer comes back.</summary>
    public void Stopit()
    {
        foreach (var key in WrongKeys)
        {
            Progress.Delete(key);
        }

        Get<TextSender>()?.OnClickk();
        Stage.FindFirst<orderingMenu>()?.FastReales();
    }

    protected override void OnFirstFrame()
    {
        if (!T.Exists())
        {
            return;
        }

        var first = Progress.Int(WrongKeys[0]);
        var lost = first is 1 or 2;
        for (var k = 1; k < WrongKeys.Length; k++)
        {
            lost |= Progress.Int(WrongKeys[k]) == 1;
        }

        if (lost)
        {
            Stage.FindFirst<orderingMenu>()?.FastLock();
            CallLater(nameof(Stopit), LostDelay);
        }
    }

    /// <summary>The scene path <paramref name="n"/> leads to from here, writing what the loop must remember; none when it leads nowhere.</summary>
    private string? Next(int n)
    {
        var here = Stage.SceneName;
        if (n == WayIn)
        {
            foreach (var key in WrongKeys)
            {
                Progress.Set(key, 0);
            }

            return Jungle1;
        }

        if (n == 0 && AllClear())
        {
            return here switch
            {
                Jungle1 => Jungle2,
                Jungle2 => Jungle3,
                Jungle3 => Jungle35,
                Jungle35 => Jungle4,
                _ => null,
            };
        }

        StartLoop(n);
        return Loop(here);
    }

    /// <summary>A wrong path begins its loop only while no other loop is running.</summary>
    private void StartLoop(int n)
    {
        if (n is < 1 or > 5)
        {
            return;
        }

        var k = n - 1;
        for (var other = 0; other < WrongKeys.Length; other++)
        {
            if (other == k)
            {
                continue;
            }

            // The first loop may start again while it is only begun; the others need the first clear too.
            if (Progress.Int(WrongKeys[other]) != 0)
            {
                return;
            }
        }

        if (k == 0 && Progress.Int(WrongKeys[0]) == 2)
        {
            return;
        }

        Progress.Set(WrongKeys[k], 1);
    }

    /// <summary>Where a running loop goes from here: every path of a place follows it, the right one too.</summary>
    private string? Loop(string here)
    {
        var f = new int[WrongKeys.Length];
        var set = 0;
        for (var k = 0; k < f.Length; k++)
        {
            f[k] = Progress.Int(WrongKeys[k]);
            set += f[k] != 0 ? 1 : 0;
        }

        if (set != 1)
        {
            return null;
        }

        switch (f)
        {
            case [1, ..] when here == Jungle1:
                return Jungle3;
            case [1, ..] when here == Jungle3:
                Progress.Set(WrongKeys[0], 2);
                return Jungle1;

            // Half done and still in the third place (a move refused while an item was held, or a quit): on to the first.
            case [2, ..] when here == Jungle3:
                return Jungle1;
            case [2, ..] when here == Jungle1:
                return Stone;
            case [_, 1, ..] when here == Jungle2:
                return Jungle3;
            case [_, 1, ..] when here == Jungle3:
                return Jungle1;
            case [_, 1, ..] when here == Jungle1:
                return Stone;
            case [_, _, 1, ..] when here == Jungle3:
                return Jungle1;
            case [_, _, 1, ..] when here == Jungle1:
                return Stone;
            case [_, _, _, 1, _]:
            case [_, _, _, _, 1]:
                return Stone;
            default:
                return null;
        }
    }

    private bool AllClear()
    {
        foreach (var key in WrongKeys)
        {
            if (Progress.Int(key) != 0)
            {
                return false;
            }
        }

        return true;
    }
}
