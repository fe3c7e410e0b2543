using System.Collections;
using System.Globalization;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>One terminal of the post's box: the wire it now holds, and that wire's picture at this terminal.</summary>
[Serializable]
public class SimObjects
{
    /// <summary>The terminal's own number, as the box's marks count them.</summary>
    public int MyNumber;

    /// <summary>The wire (0 to 3) now at this terminal.</summary>
    public int SimNumber;

    /// <summary>By wire number: that wire drawn at this terminal; only the one held is shown.</summary>
    public List<SceneObject?> SimObject = [];

    /// <summary>By wire number: its look at rest.</summary>
    public List<Sprite?> FirstSprite = [];

    /// <summary>By wire number: its look while chosen.</summary>
    public List<Sprite?> SecSprite = [];
}

/// <summary>
/// The wire puzzle inside the post's box: tap one wire, then another, and the two change terminals. With the
/// terminals holding the wires 1, 3, 2, 0 the village has power and the game goes back to the post.
/// </summary>
public class puzzlemanager7 : ChapterPuzzle
{
    /// <summary>The hint step the solve completes.</summary>
    public const string Step = "Hint119";

    /// <summary>The wire each terminal must hold.</summary>
    public static readonly int[] Solution = [1, 3, 2, 0];

    /// <summary>The scene's hotspot facade; only its menu is used.</summary>
    public clickableObject? Clickable;

    /// <summary>Shown at the end, so no swap follows it.</summary>
    public SceneObject? Blocker;

    /// <summary>The four terminals, by place.</summary>
    public List<SimObjects> Allsims = [];

    /// <summary>By wire number: shown while another wire is chosen.</summary>
    public List<SceneObject?> faders = [];

    /// <summary>By wire number: its tap target, which stops taking taps while its wire is chosen.</summary>
    public List<Picture?> clickers = [];

    public SoundClip? finalsound;

    public SoundClip? clieckdSound;

    /// <summary>A wire is chosen.</summary>
    public bool first;

    /// <summary>The terminal of the chosen wire.</summary>
    public int FirstSelected;

    /// <summary>The terminal of the wire it swaps with.</summary>
    public int SecondSelected;

    /// <summary>The wire object of the first tap.</summary>
    public SceneObject? t1;

    private bool ending;

    protected override clickableObject? Facade => Clickable;

    protected override void OnFirstFrame() => StartRoutine(Begin());

    public override void SkipFromMeter() => Skipper();

    /// <summary>A tap on a wire: the first chooses it, a second on another wire swaps the two.</summary>
    public void Cliecked(SceneObject? t)
    {
        if (!t.Exists() || !int.TryParse(t.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var k))
        {
            return;
        }

        Menu?.Audioplaying(clieckdSound);
        if (!first)
        {
            var at = PlaceOf(k);
            if (at >= 0)
            {
                FirstSelected = at;
                SetSprite(Allsims[at], k, Allsims[at].SecSprite);
                first = true;
                t1 = t;
            }

            for (var j = 0; j < faders.Count || j < clickers.Count; j++)
            {
                faders.ElementAtOrDefault(j)?.SetShown(j != k);
                if (clickers.ElementAtOrDefault(j) is { } clicker && clicker.Exists())
                {
                    clicker.TakesTaps = j != k;
                }
            }

            return;
        }

        if (t == t1)
        {
            return;
        }

        SecondSelected = PlaceOf(k);
        foreach (var fader in faders)
        {
            fader?.Hide();
        }

        foreach (var clicker in clickers.Where(c => c.Exists()))
        {
            clicker!.TakesTaps = true;
        }

        if (SecondSelected >= 0 && FirstSelected >= 0 && FirstSelected < Allsims.Count)
        {
            var a = Allsims[FirstSelected];
            var b = Allsims[SecondSelected];
            int wa = a.SimNumber, wb = b.SimNumber;
            SetSprite(a, wa, a.FirstSprite);
            a.SimObject.ElementAtOrDefault(wa)?.Hide();
            a.SimObject.ElementAtOrDefault(wb)?.Show();
            b.SimObject.ElementAtOrDefault(wb)?.Hide();
            b.SimObject.ElementAtOrDefault(wa)?.Show();
            (a.SimNumber, b.SimNumber) = (wb, wa);
        }

        CheckEnd();
        t1 = null;
        first = false;
    }

    /// <summary>Ends the puzzle when the terminals hold 1, 3, 2, 0.</summary>
    public void CheckEnd()
    {
        if (Allsims.Count >= Solution.Length && Solution.Select((w, i) => Allsims[i].SimNumber == w).All(ok => ok))
        {
            EndAction();
        }
    }

    /// <summary>The end: the blocker goes up, the keys are written and the game goes back to the post.</summary>
    public void EndAction()
    {
        if (ending)
        {
            return;
        }

        ending = true;
        Blocker?.Show();
        StartRoutine(End());
        if (finalsound is not null)
        {
            Get<Sound>()?.PlayOnce(finalsound);
        }
    }

    /// <summary>The skip: the terminals show the solution, and the end follows two seconds later.</summary>
    public void Skipper()
    {
        foreach (var place in Allsims)
        {
            foreach (var wire in place.SimObject)
            {
                wire?.Hide();
            }
        }

        for (var i = 0; i < Allsims.Count && i < Solution.Length; i++)
        {
            Allsims[i].SimObject.ElementAtOrDefault(Solution[i])?.Show();
        }

        CallLater(nameof(EndAction), 2f);
    }

    private IEnumerator Begin()
    {
        if (IsSolved)
        {
            LeaveSolved(menuFirst: true);
            yield break;
        }

        StartSkipMeter();
        yield return Wait.Seconds(1f);
        EnterPuzzleMode();
    }

    private IEnumerator End()
    {
        Progress.Mark(Step);
        Progress.Mark(manager18.PowerKey);
        yield return Wait.Seconds(0.5f);
        BringMenu();
        ReturnToRoom();
    }

    private int PlaceOf(int wire)
    {
        for (var i = 0; i < Allsims.Count; i++)
        {
            if (Allsims[i].SimNumber == wire)
            {
                return i;
            }
        }

        return -1;
    }

    private static void SetSprite(SimObjects place, int wire, List<Sprite?> looks)
    {
        if (place.SimObject.ElementAtOrDefault(wire)?.Get<Picture>() is { } picture && looks.ElementAtOrDefault(wire) is { } look)
        {
            picture.Sprite = look;
        }
    }
}
