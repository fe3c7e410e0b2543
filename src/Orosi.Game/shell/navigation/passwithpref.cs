using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>
/// A navigation hotspot ("pass with pref"): leads to another scene once its condition keys are set, and
/// speaks the refusal line of the first unset key otherwise. Its halo is shown only when the way is open.
/// </summary>
public class passwithpref : GameBehaviour, IEnterHandler, IExitHandler, IPressHandler
{
    public DirectionType Direction;

    /// <summary>Condition profile keys; each non-empty entry must be set for the way to be open.</summary>
    public string[] Prefs = [];

    /// <summary>Refusal lines, one per entry of <see cref="Prefs"/>; an empty line refuses silently.</summary>
    public string[] Texts = [];

    /// <summary>The target scene; empty for a hotspot that never leaves.</summary>
    public string AppToLoad = "";

    public sendToTextSpeechs? TextSender;

    public BringAllCanvas? AppLoader;

    /// <summary>Result of the last condition check.</summary>
    public bool CanLoadLevel = true;

    public clickableObject? ClickableObject;

    public string TipText = "";

    public int TipTextSize = 35;

    public hallehChangeLevel? Halleh;

    /// <summary>The leave sound handed to the scene change.</summary>
    public SoundClip? ChangeScenAudio;

    /// <summary>Pointer down acts on the tap itself.</summary>
    public bool LoadFromThisScript = true;

    public void SendTip()
    {
        if (ClickableObject.Exists())
        {
            ClickableObject.TipText = TipText;
            ClickableObject.TipTextSize = TipTextSize;
            ClickableObject.SentTipToCursoe();
        }
    }

    public void MouseEnterShowHalleh()
    {
        if (Halleh.Exists() && Halleh.Owner.ShownSelf)
        {
            Halleh.HallehEnter();
        }
    }

    public void MouseExitdontShowHalleh()
    {
        if (Halleh.Exists() && Halleh.Owner.ShownSelf)
        {
            Halleh.HallehExit();
        }
    }

    /// <summary>The tap: refuse with the first unset key's line, or hand the target scene to the scene change.</summary>
    public void OnClickk()
    {
        CanLoadLevel = true;
        for (var i = 0; i < Prefs.Length; i++)
        {
            if (Prefs[i].Length == 0 || Progress.Int(Prefs[i]) != 0)
            {
                continue;
            }

            var line = i < Texts.Length ? Texts[i] : "";
            if (line.Length > 0 && TextSender.Exists())
            {
                TextSender.text = line;
                TextSender.SendText();
            }

            CanLoadLevel = false;
            return;
        }

        if (AppToLoad.Length == 0)
        {
            return;
        }

        SetTakesTaps(false);
        CallLater(nameof(DoAgain), 1f);
        if (AppLoader.Exists())
        {
            AppLoader.SceneToLoadName = AppToLoad;
            AppLoader.ChangeAudio = ChangeScenAudio;
            AppLoader.ChangeScene();
        }
    }

    public void DoAgain() => SetTakesTaps(true);

    public void OnEnter(PointerEvent e)
    {
        var cursor = cursorManager.OfMenu(Stage);
        switch (Direction)
        {
            case DirectionType.top:
                cursor?.MouseGoup();
                break;
            case DirectionType.down:
                cursor?.MouseGodown();
                break;
            case DirectionType.right:
                cursor?.MouseGoRight();
                break;
            case DirectionType.left:
                cursor?.MouseGoLeft();
                break;
            case DirectionType.zarreBin:
                cursor?.zoom();
                break;
        }

        SendTip();
        MouseEnterShowHalleh();
    }

    public void OnExit(PointerEvent e)
    {
        cursorManager.OfMenu(Stage)?.BackToDefault();
        cursorManager.OfMenu(Stage)?.StopTip();
        MouseExitdontShowHalleh();
    }

    public void OnPress(PointerEvent e)
    {
        MouseExitdontShowHalleh();
        if (LoadFromThisScript)
        {
            cursorManager.OfMenu(Stage)?.BackToDefault();
            cursorManager.OfMenu(Stage)?.StopTip();
            OnClickk();
        }
    }

    /// <summary>The halo check; others call it again by this name.</summary>
    public void CheckHalleh()
    {
        CanLoadLevel = true;
        foreach (var key in Prefs)
        {
            if (key.Length > 0 && Progress.Int(key) == 0)
            {
                CanLoadLevel = false;
                return;
            }
        }

        Halleh?.Owner.Show();
    }

    protected override void OnFirstFrame()
    {
        // Every playable scene has one of each; a hotspot that names none uses the scene's own.
        AppLoader ??= Stage.FindFirst<BringAllCanvas>();
        TextSender ??= Stage.FindFirst<sendToTextSpeechs>();
        ClickableObject ??= Stage.FindFirst<clickableObject>();
        CheckHalleh();
    }

    private void SetTakesTaps(bool on)
    {
        var picture = Get<Picture>();
        if (picture.Exists())
        {
            picture.TakesTaps = on;
        }
    }
}
