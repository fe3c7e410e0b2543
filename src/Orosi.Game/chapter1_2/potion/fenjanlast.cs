using System.Collections;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The cup ("fenjan") in its close-up: the first look into its dregs, the drinking frame and the drink.</summary>
public class fenjanlast : GameBehaviour
{
    /// <summary>The drinking frame's opening clip.</summary>
    public const string FrameOpenClip = "toturialOpen";

    /// <summary>The drinking frame's closing clip.</summary>
    public const string FrameCloseClip = "tutorialclose";

    /// <summary>The scene's hotspot facade.</summary>
    public clickableObject? clickableObj;

    /// <summary>The narration source of the top bar.</summary>
    public sendToTextSpeechs? TextSender;

    /// <summary>Said in the top bar when the cup is tapped with an empty hand after the first look.</summary>
    public string Text = "";

    /// <summary>Said once the potion has been drunk.</summary>
    public string Text2 = "";

    /// <summary>Played when the first look ends.</summary>
    public SoundClip? mashkook;

    /// <summary>The drinking sound.</summary>
    public SoundClip? dringingSound;

    /// <summary>The kitchen's block, lifted by the first look.</summary>
    public SceneObject? kitchenblock;

    /// <summary>The cup waiting for the potion.</summary>
    public SceneObject? FenjanMajoonNeed;

    /// <summary>The full cup; its text holder holds the line said while drinking.</summary>
    public SceneObject? fenjanfullback;

    /// <summary>The drinking frame, with the clips "toturialOpen" and "tutorialclose".</summary>
    public SceneObject? Kadr;

    /// <summary>Shown when the drink takes effect.</summary>
    public SceneObject? camdrunk;

    /// <summary>Shown by the drink.</summary>
    public SceneObject? obj1;

    /// <summary>Hidden by the drink.</summary>
    public SceneObject? obj2;

    /// <summary>Whether the first look ends by showing the hint frame.</summary>
    public bool cando;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickableObj);

    private hintmanager? Hint => Menu is { } m && m.MyHint.Exists() ? m.MyHint : Stage.Find("hint")?.Get<hintmanager>();

    private SubMenuManager? Bar => Menu is { } m && m.SubMenuMang.Exists() ? m.SubMenuMang : Stage.FindFirst<SubMenuManager>();

    /// <summary>The tap on the cup.</summary>
    public void OnClickk() => fenjan();

    /// <summary>The look into the cup: the first time the dregs speak; afterwards a line, or the held item refused.</summary>
    public void fenjan() => StartRoutine(Look());

    public void OpenDinkingKadr()
    {
        if (!Kadr.Exists())
        {
            return;
        }

        Kadr.Show();
        NamedClips.Play(Kadr, FrameOpenClip);
    }

    public void CloseKadr() => NamedClips.Play(Kadr, FrameCloseClip);

    /// <summary>The drink control in the drinking frame: the step is written before anything is seen.</summary>
    public void DrinkingMajoon()
    {
        Progress.Mark("Hint24");
        obj1?.Show();
        obj2?.Hide();
        StartRoutine(drinkingg());
        if (Get<Sound>() is { } source)
        {
            source.Clip = dringingSound;
            source.Play();
        }
    }

    protected override void OnFirstFrame()
    {
        if (Progress.Int("Hint23") == 1)
        {
            var full = Progress.Int("majontofenjon") == 1;
            SetShown(fenjanfullback, full);
            SetShown(FenjanMajoonNeed, !full);
        }

        if (Progress.Int("Hint24") == 1)
        {
            if (Kadr.Exists())
            {
                Stage.Destroy(Kadr);
            }

            FenjanMajoonNeed?.Hide();
            fenjanfullback?.Hide();
            if (Get<Picture>() is { } picture)
            {
                picture.TakesTaps = true;
            }
        }

        if (Progress.Int("fenjanSeen") == 0)
        {
            fenjan();
        }
    }

    private static void SetShown(SceneObject? o, bool shown)
    {
        if (o.Exists())
        {
            o.SetShown(shown);
        }
    }

    private IEnumerator Look()
    {
        cando = true;
        if (Progress.Int("Hint24") == 0)
        {
            var seen = Progress.Int("fenjanSeen");
            if (seen == 0)
            {
                Progress.Set("fenjanSeen", 2);
                Menu?.LockInput();
                var own = Get<Sound>();
                own?.Play();
                kitchenblock?.Hide();
                yield return Wait.Seconds((own?.Clip?.Length ?? 0f) + 1f);
                SetHintText(OwnLine.Of(Owner));
                yield return Wait.Seconds(2f);
                if (mashkook is not null)
                {
                    (own ?? Owner.Add<Sound>()).PlayOnce(mashkook);
                }

                Menu?.UnlockInput();
            }
            else if (seen == 2 && Bar?.Held is null)
            {
                if (TextSender.Exists())
                {
                    TextSender.text = Text;
                    TextSender.SendText();
                }

                cando = false;
            }
            else if (seen == 2 && Bar is { Held: { } held } bar)
            {
                held.BadPlaceClick();
                bar.RefusinItemTexts();
            }
        }

        if (Progress.Int("Hint24") == 1)
        {
            SetHintText(Text2);
        }

        if (cando)
        {
            Hint?.ShowHintKadrForSpeach();
        }
    }

    private void SetHintText(string line)
    {
        if (Hint?.HintText is { } label && label.Exists())
        {
            label.Text = Fa.faConvert(line);
        }
    }

    private IEnumerator drinkingg()
    {
        var menu = Menu;
        FenjanMajoonNeed?.Hide();
        fenjanfullback?.Hide();
        CloseKadr();
        menu?.LockInput();
        menu?.FadingStart();
        var view = Owner.Parent?.Get<Group>();
        for (var i = 0; i < 10; i++)
        {
            if (view.Exists())
            {
                view.Alpha -= 0.1f;
            }

            yield return Wait.Seconds(0.1f);
        }

        yield return Wait.Seconds(2f);
        Kadr?.Hide();
        if (Hint is { } hint)
        {
            SetHintText(OwnLine.Of(fenjanfullback));
            hint.ShowHintKadrForSpeach();
        }

        yield return Wait.Seconds(2f);
        menu?.FadingRev();
        camdrunk?.Show();
        for (var i = 0; i < 10; i++)
        {
            if (view.Exists())
            {
                view.Alpha += 0.1f;
            }

            yield return Wait.Seconds(0.1f);
        }

        Owner.Parent?.Get<movekadr>()?.CloseForever();
        vilafirstEnter.Silence(Stage, random: false);
        menu?.UnlockInput();
    }
}
