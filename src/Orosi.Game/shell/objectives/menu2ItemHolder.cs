using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>
/// One objective card: its goal text, typed letter by letter with typing sounds (the card object's own label
/// is the unshaped working copy; <see cref="Texts"/> shows it shaped), one goal a line and each line one row of
/// the card, with its bullet, and a tick in the bullet's place once the goal is done; and the icons of the items
/// the goal needs, each ticked once the player has it.
/// </summary>
public class menu2ItemHolder : GameBehaviour
{
    /// <summary>The card's own number.</summary>
    public int Menu2Number;

    /// <summary>Shows the shaped card text.</summary>
    public Label? Texts;

    /// <summary>Icons of the needed items; each sprite's name is an item id.</summary>
    public Picture[] itemNeeds = [];

    /// <summary>For each icon, the profile key that is 1 once the player has the item.</summary>
    public string[] ItemPrefs = [];

    /// <summary>For each icon, its tick mark.</summary>
    public SceneObject[] TikeObjs = [];

    /// <summary>The bullet of each row: shown for a row that holds a goal, hidden for an empty one.</summary>
    public SceneObject[] Bullets = [];

    /// <summary>
    /// For each goal, the profile key that is set once it is done, or several with blanks between, all to be set;
    /// "" for a goal the next card ends.
    /// </summary>
    public string[] DoneKeys = [];

    /// <summary>For each row, its tick, shown in place of the bullet once the goal's key is set.</summary>
    public SceneObject[] DoneMarks = [];

    /// <summary>Seconds per typing step.</summary>
    public float TypeSpeed = 0.2f;

    public Sound? TypeAudioSource;

    /// <summary>Typing sounds; the first is never played.</summary>
    public SoundClip[] TypeAudioClips = [];

    public Wait? t1;
    public Wait? t3;

    /// <summary>The holder that made this card.</summary>
    public missionMenuCreater? MyFather;

    /// <summary>The raised mark; nothing in the shell reads it.</summary>
    public bool isUp;

    private const float FadeSeconds = 0.5f;
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>The unshaped working copy of the card's text.</summary>
    public string WorkingText => Get<Label>()?.Text ?? "";

    /// <summary>The goals as written, one a line.</summary>
    public static string[] GoalsOf(string text) => text.Split('\n');

    private string[][] doneWhen = [];

    public void CheckItem(string ItemName)
    {
        for (var i = 0; i < itemNeeds.Length; i++)
        {
            if (itemNeeds[i].Exists() && itemNeeds[i].Sprite?.Name == ItemName)
            {
                Tick(i);
                return;
            }
        }
    }

    public void RemoveText() => StartRoutine(RemoveTextIe());

    public void FastType()
    {
        if (Texts.Exists())
        {
            Texts.Enabled = true;
        }
    }

    /// <summary>The goals as far as they are on the card now: all of them once shown, a part while typed or erased.</summary>
    public string ShownText { get; private set; } = "";

    /// <summary>Whether row <paramref name="row"/> of a card showing <paramref name="shown"/> holds any of its goal yet.</summary>
    public static bool RowHasText(string shown, int row)
    {
        // Asked every step for every row, so it reads the text in place rather than splitting it.
        var rest = shown.AsSpan();
        for (var i = 0; i < row; i++)
        {
            var end = rest.IndexOf('\n');
            if (end < 0)
            {
                return false;
            }

            rest = rest[(end + 1)..];
        }

        var line = rest.IndexOf('\n') is var cut and >= 0 ? rest[..cut] : rest;
        foreach (var c in line)
        {
            if (c != '*' && !char.IsWhiteSpace(c))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnFirstFrame()
    {
        var written = GoalsOf(WorkingText);
        doneWhen = [.. DoneKeys.Take(written.Length).Select(k => k.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        MarkDone();
        StartRoutine(CardStart());
    }

    protected override void OnFrame() => MarkDone();

    private bool AllSet(string[] keys)
    {
        foreach (var key in keys)
        {
            if (!Progress.Has(key))
            {
                return false;
            }
        }

        return keys.Length > 0;
    }

    /// <summary>
    /// A row shows its bullet, or its tick once the goal's keys are set, only while some of its goal is on the card,
    /// so that neither stands on an empty row before the goal is typed in or after it is erased.
    /// </summary>
    private void MarkDone()
    {
        for (var i = 0; i < Math.Max(Bullets.Length, DoneMarks.Length); i++)
        {
            var written = RowHasText(ShownText, i);
            var done = i < doneWhen.Length && AllSet(doneWhen[i]);
            SetShown(i < Bullets.Length ? Bullets[i] : null, written && !done);
            SetShown(i < DoneMarks.Length ? DoneMarks[i] : null, written && done);
        }
    }

    private static void SetShown(SceneObject? mark, bool shown)
    {
        if (mark.Exists() && mark.ShownSelf != shown)
        {
            mark.SetShown(shown);
        }
    }

    /// <summary>Whether the card is being typed in now.</summary>
    public bool Typing { get; private set; }

    private IEnumerator CardStart()
    {
        if (MyFather.Exists() && MyFather.CanSkip)
        {
            Typing = true;
            Get<Sound>()?.Play();
            t1 = Wait.Seconds(TypeSpeed);
            t3 = Wait.Seconds(TypeSpeed / 3f);
            StartRoutine(Typewriter());
        }
        else
        {
            if (MyFather.Exists())
            {
                MyFather.CanSkip = true;
            }

            FastType();
            ShownText = WorkingText;
            MarkDone();
        }

        if (itemNeeds.Length == 0)
        {
            yield break;
        }

        foreach (var icon in itemNeeds)
        {
            if (icon.Exists())
            {
                icon.Alpha = 0f;
                icon.Enabled = true;
            }
        }

        foreach (var icon in itemNeeds)
        {
            icon?.FadeAlpha(1f, FadeSeconds);
            yield return Wait.Seconds(FadeSeconds);
        }

        foreach (var tick in TikeObjs)
        {
            if (tick.Exists())
            {
                tick.Show();
                var picture = tick.Get<Picture>();
                if (picture.Exists())
                {
                    picture.Alpha = 0f;
                }
            }
        }

        for (var i = 0; i < itemNeeds.Length; i++)
        {
            if (i < ItemPrefs.Length && Progress.Int(ItemPrefs[i]) == 1)
            {
                Tick(i);
                yield return Wait.Seconds(FadeSeconds);
            }
        }
    }

    private void Tick(int i)
    {
        if (itemNeeds[i].Exists())
        {
            itemNeeds[i].Color = Grey;
        }

        if (i < TikeObjs.Length)
        {
            TikeObjs[i]?.Get<Picture>()?.FadeAlpha(1f, FadeSeconds);
        }
    }

    private IEnumerator Typewriter()
    {
        yield return Wait.Seconds(1f);
        var working = Get<Label>();
        if (!working.Exists())
        {
            Typing = false;
            yield break;
        }

        var text = working.Text;
        working.Text = "";
        var steps = TypingSteps(text);
        FastType();
        foreach (var step in steps)
        {
            Show(working.Text);
            if (TypeAudioSource.Exists() && TypeAudioClips.Length > 1)
            {
                TypeAudioSource.PlayOnce(TypeAudioClips[Stage.Random.Range(1, TypeAudioClips.Length)]);
            }

            working.Text = (working.Text + step).Replace('*', ' ');
            yield return t1;
        }

        Show(working.Text);
        Typing = false;
        var menu = orderingMenu.Instance(Stage);
        menu?.UnlockInput();
        menu?.DissActiveMiddleBlocker();
        Stage.Find("Update Inventory Black").PlayClip("faderHalfRev");
        Stage.Find("Menu").PlayClip("colorfademenuRev");
        if (alwaysFollorMouse.Intance(Stage) is { } follower)
        {
            follower.holdDown = false;
        }
    }

    /// <summary>
    /// The typewriter's steps: an empty one first, then one for each letter, and for each blank an empty step
    /// followed by a "*" step (a blank to be).
    /// </summary>
    public static string[] TypingSteps(string text)
    {
        var joined = new System.Text.StringBuilder();
        foreach (var c in text)
        {
            joined.Append(' ').Append(c == ' ' ? " *" : c.ToString());
        }

        return joined.ToString().Split(' ');
    }

    private IEnumerator RemoveTextIe()
    {
        var working = Get<Label>();
        while (working.Exists() && working.Text.Length > 0)
        {
            Show(working.Text);
            working.Text = working.Text[..^1].Replace('*', ' ');
            yield return t3;
        }
    }

    private void Show(string text)
    {
        ShownText = text;
        MarkDone();
        if (Texts.Exists())
        {
            Texts.Text = Fa.faConvert(text);
        }
    }
}
