using System.Collections;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The star hunt of the fight: a few stars lit at random places of the ward ceiling; all found, the fight goes on.</summary>
public class managerbosm2_7star : GameBehaviour, IStarHunt
{
    /// <summary>The places a star may be lit, all hidden at the start.</summary>
    public List<SceneObject?> AllStars = [];

    /// <summary>The glow of each place, index for index; a shown glow marks its place as taken.</summary>
    public List<SceneObject?> AllStarsFades = [];

    /// <summary>The counters on the screen, one a star to find; each plays its default clip when its star is found.</summary>
    public List<SceneObject?> ShowStars = [];

    /// <summary>The task line.</summary>
    public Label? Info;

    /// <summary>The stars of this visit.</summary>
    public int NeedStar;

    /// <summary>The stars found so far.</summary>
    public int FindedStar;

    private static readonly Wait Retry = Wait.Seconds(0.01f);

    /// <summary>One star found: one more counter lights, and the last sends the player back to the fight.</summary>
    public void Finded()
    {
        if (FindedStar < ShowStars.Count && ShowStars[FindedStar] is { } counter && counter.Exists())
        {
            counter.Show();
            counter.Get<Clips>()?.Play();
        }

        FindedStar++;
        if (FindedStar == NeedStar)
        {
            Menu?.MenuesTop();
            InScenManager.Living(Stage)?.ReturnToRahro();
        }
    }

    /// <summary>The visit's start: the bar goes down, the count is drawn and the stars are lit.</summary>
    public IEnumerator Begin()
    {
        Menu?.MenuesBot();
        var fight = InScenManager.Living(Stage);
        var n = fight is not null && fight.PhaseNumber >= 0 && fight.PhaseNumber < fight.NeedStar.Count ? fight.NeedStar[fight.PhaseNumber] : 0;
        // From two fewer to one more than the night's number, but always one star at least and never more
        // than the ceiling has places and the count has lamps for.
        var most = Math.Max(1, Math.Min(ShowStars.Count, AllStars.Count));
        NeedStar = Math.Clamp(Stage.Random.Range(n - 2, n + 2), 1, most);
        if (Info.Exists())
        {
            Info.Text = Fa.faConvert("شما باید " + Fa.Digits(NeedStar) + " ستاره را روی سقف پیدا کنید.");
        }

        for (var i = 0; i < NeedStar && i < ShowStars.Count; i++)
        {
            ShowStars[i]?.Show();
        }

        if (NeedStar <= 0 || AllStars.Count == 0)
        {
            yield break;
        }

        var placed = 0;
        var x = Stage.Random.Range(0, AllStars.Count);
        while (true)
        {
            if (Taken(x))
            {
                x = Stage.Random.Range(0, AllStars.Count);
                yield return Retry;
                continue;
            }

            AllStars[x]?.Show();
            At(AllStarsFades, x)?.Show();
            placed++;
            if (placed >= NeedStar)
            {
                yield break;
            }

            // Every place taken: no further star can be lit.
            if (Enumerable.Range(0, AllStars.Count).All(Taken))
            {
                yield break;
            }

            x = Stage.Random.Range(0, AllStars.Count);
        }
    }

    protected override void OnFirstFrame() => StartRoutine(Begin());

    private orderingMenu? Menu => Stage.FindFirst<clickableObject>()?.MenuOrder ?? orderingMenu.Instance(Stage);

    private static SceneObject? At(List<SceneObject?> list, int i) => i < list.Count && list[i].Exists() ? list[i] : null;

    private bool Taken(int i) => At(AllStarsFades, i) is { ShownSelf: true };
}
