using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A tutorial popup: opens the first time its scene shows, for a profile that wants the tutorial, and is remembered as seen once closed.</summary>
public class TutorialChecker : GameBehaviour
{
    /// <summary>Shown while the popup is open; may be unset.</summary>
    public SceneObject? Blocker;

    /// <summary>The popup's profile key, set to 1 once it has been closed.</summary>
    public string PrefsNeed = "";

    /// <summary>The popup itself, with the clip "tutorialclose".</summary>
    public SceneObject? TutoObj;

    /// <summary>The popup may open.</summary>
    public bool canopen = true;

    /// <summary>Blurs the scene behind the popup (clips "camerablureDialuge", "CameraBlureDialugeRev"); may be unset.</summary>
    public SceneObject? blureCam;

    /// <summary>Opens even for a profile without the tutorial, and again after it was seen.</summary>
    public bool dontneedtut;

    /// <summary>The scene the popup was made in.</summary>
    public string t = "";

    /// <summary>The short pauses of the opening.</summary>
    public Wait w1 = Wait.Seconds(0.1f);

    /// <summary>The popup has been closed and is going.</summary>
    private bool closed;

    /// <summary>True while the popup is up and not yet closed.</summary>
    public bool IsUp => !closed && TutoObj.Exists() && TutoObj.Shown;

    /// <summary>The popup's close button: remembered as seen, the blur undone, the popup closed and gone 4 s later.</summary>
    public void ResetCamBlure()
    {
        if (closed)
        {
            return;
        }

        closed = true;
        Progress.Mark(PrefsNeed);
        if (blureCam.Exists())
        {
            blureCam.Get<Clips>()?.Play("CameraBlureDialugeRev");
        }

        if (TutoObj.Exists())
        {
            TutoObj.Get<Clips>()?.Play("tutorialclose");
            TutoObj.Get<Panel>()?.Closed();
        }

        if (Blocker.Exists())
        {
            Blocker.Hide();
        }

        Stage.Destroy(Owner, 4f);
    }

    /// <summary>The close control of a small popup: remembered as seen and hidden.</summary>
    public void preftutmini()
    {
        Progress.Mark(PrefsNeed);
        if (TutoObj.Exists())
        {
            TutoObj.Hide();
        }
    }

    protected override void OnCreated() => t = Stage.SceneName;

    protected override void OnFirstFrame() => StartRoutine(Open());

    protected override void OnSceneLoaded(string sceneName)
    {
        if (sceneName != t)
        {
            Stage.Destroy(Owner);
        }
    }

    private IEnumerator Open()
    {
        yield return w1;
        cursorManager.OfMenu(Stage)?.Default();
        if (!dontneedtut && (Progress.Int(Tutorial.WantedKey) == 0 || Progress.Int(PrefsNeed) == 1))
        {
            Stage.Destroy(Owner);
            yield break;
        }

        if (Blocker.Exists())
        {
            Blocker.Show();
        }

        if (Stage.Find("TepmPlace Item") is { } place)
        {
            Owner.SetParent(place);
        }

        if (blureCam.Exists() && blureCam.Get<Clips>() is { } blur)
        {
            while (blur.IsPlaying())
            {
                yield return w1;
            }

            blur.Stop();
            blur.Play("camerablureDialuge");
        }

        yield return w1;
        if (TutoObj.Exists())
        {
            // A tip that is still up has been done by now: it goes as this one comes, so only one stands at a time.
            foreach (var other in Stage.FindAll<TutorialChecker>())
            {
                if (other != this && other.IsUp)
                {
                    other.ResetCamBlure();
                }
            }

            TutoObj.Show();
        }
    }
}
