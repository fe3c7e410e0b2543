using System.Collections;
using System.Globalization;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>
/// The objective card holder of the in-game menu ("mission menu creator"): makes the card "Missions/mission" + N
/// for the profile's "currentMission" and, on each advance, erases it and types the next one under the input lock.
/// </summary>
public class missionMenuCreater : GameBehaviour
{
    /// <summary>The profile key holding the number of the card to show.</summary>
    public const string CurrentKey = "currentMission";

    /// <summary>The card in view.</summary>
    public SceneObject? currentMenu;

    /// <summary>An object with the clip "fadeHalf", played when the card changes.</summary>
    public SceneObject? Fader;

    /// <summary>An object with the clip "colorefademenu", played when the card changes.</summary>
    public SceneObject? MenuAnimColr;

    /// <summary>False until the first card has shown: that one shows its text at once, later ones are typed.</summary>
    public bool CanSkip;

    /// <summary>Marks the card made at start as raised.</summary>
    public bool BringUpTest;

    /// <summary>Program-clock seconds at the last accepted advance.</summary>
    public float lastTimeUpdated;

    public Wait w1 = Wait.Seconds(1f);
    public Wait w2 = Wait.Seconds(0.1f);

    private const float MinSecondsBetweenAdvances = 5f;

    private bool putAway;

    /// <summary>Seconds the card stays in view after it is typed in, even where it would hide something.</summary>
    public const float SeenAfterChange = 4f;

    private const float LookEvery = 0.25f;
    private const float FadeSeconds = 0.3f;
    private double nextLook;
    private readonly List<SceneObject> lookScratch = [];
    private readonly List<Camera> lookCameras = [];
    private double inViewUntil;
    private bool changing;

    /// <summary>
    /// The tappable thing the card would hide, if any: the card then stands aside (fades out) for the rest of the
    /// scene, except while a new card is typed in and for a few seconds after; it comes back in the next scene.
    /// </summary>
    public SceneObject? StandsAsideFor { get; private set; }

    /// <summary>The template of card <paramref name="number"/>.</summary>
    public static string TemplateOf(int number) => "Missions/mission" + number.ToString(CultureInfo.InvariantCulture);

    public void LoadNextMission()
    {
        if (Time.Now - lastTimeUpdated < MinSecondsBetweenAdvances)
        {
            return;
        }

        var card = currentMenu?.Get<menu2ItemHolder>();
        if (!card.Exists())
        {
            return;
        }

        // A number without a card would destroy the card in view and hold the lock for good.
        var next = card.Menu2Number + 1;
        if (!Stage.Content.HasTemplate(TemplateOf(next)))
        {
            return;
        }

        lastTimeUpdated = (float)Time.Now;
        Progress.Set(CurrentKey, next);
        StartRoutine(Change(card));
    }

    /// <summary>
    /// Keeps the card in view (or the one about to be made) out of sight until the next advance types its
    /// successor in, typed: a scene that opens a new stretch of the story does not show the last stretch's card first.
    /// </summary>
    public void PutAway()
    {
        putAway = true;
        CanSkip = true;
        currentMenu?.Hide();
    }

    public void Startmenu2()
    {
        var card = currentMenu?.Get<menu2ItemHolder>();
        if (card.Exists() && !card.isUp)
        {
            card.isUp = true;
        }
    }

    protected override void OnFirstFrame()
    {
        MakeCard();
        if (BringUpTest)
        {
            Startmenu2();
        }
    }

    /// <summary>The holder lives on with the menu from scene to scene: a card that stood aside comes back in the next room.</summary>
    protected override void OnSceneLoaded(string sceneName)
    {
        StandsAsideFor = null;
        nextLook = 0;
    }

    protected override void OnFrame()
    {
        var card = currentMenu;
        if (!card.Exists())
        {
            return;
        }

        var typing = changing || (card.Get<menu2ItemHolder>()?.Typing ?? false);
        if (typing)
        {
            inViewUntil = Time.Now + SeenAfterChange;
        }

        // Once aside, the card stays aside in this scene: a puzzle solved takes the pointer from its pieces, but
        // the player still looks at them.
        if (typing)
        {
            StandsAsideFor = null;
        }
        else if (StandsAsideFor is null && Time.Now >= nextLook && Time.Now >= inViewUntil)
        {
            nextLook = Time.Now + LookEvery;
            StandsAsideFor = CardCover.Covered(Stage, card, lookScratch, lookCameras);
        }

        var group = card.Get<Group>();
        if (group.Exists())
        {
            var target = StandsAsideFor is null ? 1f : 0f;
            var step = Time.Delta / FadeSeconds;
            group.Alpha = Math.Abs(target - group.Alpha) <= step ? target : group.Alpha + (MathF.Sign(target - group.Alpha) * step);
        }
    }

    private void MakeCard()
    {
        currentMenu = Stage.Spawn(TemplateOf(Progress.Int(CurrentKey)), Owner);
        if (putAway)
        {
            currentMenu?.Hide();
        }

        var card = currentMenu?.Get<menu2ItemHolder>();
        if (card.Exists())
        {
            card.MyFather = this;
        }
    }

    private IEnumerator Change(menu2ItemHolder card)
    {
        changing = true;
        var menu = orderingMenu.Instance(Stage);
        menu?.LockInput();
        menu?.ActiveMiddleBlocker();
        if (alwaysFollorMouse.Intance(Stage) is { } follower)
        {
            follower.holdDown = true;
        }

        Fader.PlayClip("fadeHalf");
        menu?.DissActiveMouse();
        MenuAnimColr.PlayClip("colorefademenu");
        Get<Sound>()?.Play();

        // A card put away goes at once: there is nothing in view to erase.
        if (!putAway)
        {
            card.RemoveText();
        }

        while (!putAway && card.Exists() && card.WorkingText.Length > 0)
        {
            yield return w2;
        }

        putAway = false;
        Stage.Destroy(currentMenu);
        MakeCard();
        changing = false;
        yield return w1;
    }
}
