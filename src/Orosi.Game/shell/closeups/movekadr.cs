using System.Collections;
using System.Numerics;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>
/// A close-up view ("kadr" is a frame): lifts its panel and blocker into the layer above the scene
/// ("TepmPlace"), blurs the background camera, ducks chosen sounds, grows and fades the panel in, and on
/// closing puts everything back. Its canvas group, on this object, is what fades; <see cref="Parenter"/> scales.
/// </summary>
public class movekadr : GameBehaviour
{
    /// <summary>Full-screen input blocker; hidden under <see cref="FirstParent"/> while closed.</summary>
    public SceneObject? blocker;

    /// <summary>The hotspot that opens this view; its check runs again whenever the view starts closing.</summary>
    public kadrChecker? kadrChecker;

    /// <summary>The background camera object, with the blur clips.</summary>
    public SceneObject? Camera;

    /// <summary>Home of the blocker; also the opener that a closing for good hides.</summary>
    public SceneObject? FirstParent;

    /// <summary>The view is at rest, fully closed or fully open.</summary>
    public bool canmove = true;

    /// <summary>The layer above the scene, "TepmPlace", looked up on the first opening.</summary>
    public SceneObject? TempTransform;

    /// <summary>Contents shown only while the view is fully open.</summary>
    public SceneObject[] ObjToDeactive = [];

    /// <summary>An effect paused while the view is open.</summary>
    public Particles? pasys;

    public Sound[] SoundsToChange = [];

    /// <summary>The panel that grows and shrinks.</summary>
    public SceneObject? Parenter;

    /// <summary>Per listed sound, its volume while ducked, in per cent of its volume at opening.</summary>
    public float[] SoundChangeAmountPercent = [];

    /// <summary>Home of the panel; hidden while the view is closed.</summary>
    public SceneObject? myrealyparent;

    /// <summary>The scene the view belongs to; a later scene's load removes the view.</summary>
    public string LoadedLevel = "";

    public bool closing;

    public float[] TempSoundAmounts = [];

    /// <summary>Once set, every later end of a closing also hides <see cref="FirstParent"/>.</summary>
    public bool closeforever;

    /// <summary>The name of the layer above the scene.</summary>
    public const string LayerAboveScene = "TepmPlace";

    private const float GrowSpeed = 5f;
    private const float FadeSpeed = 3f;

    private long recordedAtFrame = -1;
    private Routine? fadeIn;
    private Routine? fadeOut;

    private Group? Fade => Get<Group>();

    public void MoveKadr()
    {
        // A view first opened after its scene loaded must still know that scene, or a scene change while it is
        // open would leave its blocker over the next scene.
        if (LoadedLevel.Length == 0)
        {
            LoadedLevel = Stage.SceneName;
            recordedAtFrame = Time.Frame;
        }

        if (TempTransform == null)
        {
            TempTransform = Stage.Find(LayerAboveScene);
        }

        if (!canmove)
        {
            return;
        }

        if (SoundsToChange.Length > 0)
        {
            CallLater(nameof(IncreaseSounds), 0.5f);
        }

        if (pasys.Exists())
        {
            pasys.Pause();
        }

        if (blocker.Exists())
        {
            if (TempTransform.Exists())
            {
                blocker.SetParent(TempTransform, keepWorld: true);
            }

            blocker.Show();
        }

        canmove = false;
        ViewPanel.Opened();
        SetCardAside(true);
        Camera.PlayClip("camerablureDialuge");
        if (TempTransform.Exists())
        {
            Parenter?.SetParent(TempTransform, keepWorld: true);
        }

        StartRoutine(Opening());
    }

    public void ReturnKadr()
    {
        if (!canmove || closing)
        {
            return;
        }

        closing = true;
        ViewPanel.Closed();
        SetCardAside(false);
        if (SoundsToChange.Length > 0)
        {
            CallLater(nameof(DecreaseSounds), 0.5f);
        }

        Camera.PlayClip("CameraBlureDialugeRev");
        if (pasys.Exists())
        {
            pasys.Play();
        }

        if (Owner.Shown)
        {
            StartRoutine(Closing());
        }

        kadrChecker?.Start();
    }

    public void CloseForever()
    {
        if (Owner.Shown)
        {
            StartRoutine(ClosingForGood());
        }
    }

    public void FadinKadr()
    {
        StopRoutine(fadeOut);
        fadeIn = StartRoutine(FadeIn());
    }

    public void RevFading()
    {
        StopRoutine(fadeIn);
        fadeOut = StartRoutine(FadeOut());
    }

    public void IncreaseSounds()
    {
        TempSoundAmounts = new float[SoundsToChange.Length];
        for (var i = 0; i < SoundsToChange.Length; i++)
        {
            if (SoundsToChange[i].Exists())
            {
                TempSoundAmounts[i] = SoundsToChange[i].Volume;
            }
        }

        for (var i = 0; i < SoundsToChange.Length; i++)
        {
            if (SoundsToChange[i].Exists() && i < SoundChangeAmountPercent.Length)
            {
                SoundsToChange[i].Volume = SoundsToChange[i].Volume * SoundChangeAmountPercent[i] / 100f;
            }
        }
    }

    public void DecreaseSounds()
    {
        for (var i = 0; i < SoundsToChange.Length && i < TempSoundAmounts.Length; i++)
        {
            if (SoundsToChange[i].Exists())
            {
                SoundsToChange[i].Volume = TempSoundAmounts[i];
            }
        }
    }

    private void SetCardAside(bool open)
    {
        if (alwaysFollorMouse.Intance(Stage) is { } follower)
        {
            follower.CloseUpOpen = open;
        }
    }

    /// <summary>The same as the scene-loaded handler.</summary>
    public void start() => Loaded(Stage.SceneName);

    protected override void OnSceneLoaded(string sceneName) => Loaded(sceneName);

    /// <summary>The name the view's close button goes by, in the close-up template and the rooms' own frames.</summary>
    public const string CloseButtonName = "close";

    /// <summary>
    /// Every view is a panel: from its opening until it starts closing, Escape and the back button tap its close
    /// button. A view stays shown at no size while closed, so it says itself when it is open.
    /// </summary>
    private Panel ViewPanel
    {
        get
        {
            if (panel is null)
            {
                panel = Get<Panel>() ?? Owner.Add<Panel>();
                panel.OpensWhenShown = false;
                panel.Close ??= Owner.SelfAndDescendants().FirstOrDefault(ClosesThis);
            }

            return panel;
        }
    }

    private Panel? panel;

    /// <summary>The view's close button: the one named so, or one whose tap closes this view.</summary>
    private bool ClosesThis(SceneObject o) =>
        o.Name == CloseButtonName
        || o.Get<PointerBindings>() is { } bindings && bindings.Click.Any(Closes)
        || o.Get<Button>() is { } button && button.OnClicked.Any(Closes);

    private bool Closes(Binding b) => b.Method == nameof(ReturnKadr) && (ReferenceEquals(b.Target, this) || ReferenceEquals(b.Target, Owner));

    private void Loaded(string sceneName)
    {
        if (LoadedLevel.Length == 0)
        {
            LoadedLevel = sceneName;
            return;
        }

        // Opened while its own scene was being built: this notice is that scene's.
        if (recordedAtFrame == Time.Frame && LoadedLevel == sceneName)
        {
            return;
        }

        Stage.Destroy(blocker);
        Stage.Destroy(Owner);
    }

    private IEnumerator Opening()
    {
        FadinKadr();
        while (Parenter.Exists() && Parenter.LocalScale != Vector3.One)
        {
            Parenter.LocalScale = Motion.MoveToward(Parenter.LocalScale, Vector3.One, GrowSpeed * Time.Delta);
            yield return Wait.NextFrame;
        }

        canmove = true;
        foreach (var o in ObjToDeactive)
        {
            o?.Show();
        }
    }

    private IEnumerator Closing()
    {
        RevFading();
        foreach (var o in ObjToDeactive)
        {
            o?.Hide();
        }

        while (Parenter.Exists() && Parenter.LocalScale != Vector3.Zero)
        {
            Parenter.LocalScale = Motion.MoveToward(Parenter.LocalScale, Vector3.Zero, GrowSpeed * Time.Delta);
            yield return Wait.NextFrame;
        }

        canmove = true;
        if (blocker.Exists())
        {
            blocker.SetParent(FirstParent, keepWorld: true);
            blocker.Hide();
        }

        Parenter?.SetParent(myrealyparent, keepWorld: true);
        myrealyparent?.Hide();
        if (closeforever)
        {
            FirstParent?.Hide();
        }
    }

    private IEnumerator ClosingForGood()
    {
        ReturnKadr();
        closeforever = true;
        yield return Wait.Seconds(0.7f);
    }

    private IEnumerator FadeIn()
    {
        var group = Fade;
        var alpha = 0f;
        while (alpha < 1f)
        {
            SetAlpha(group, alpha);
            yield return Wait.NextFrame;
            alpha += FadeSpeed * Time.Delta;
        }

        SetAlpha(group, 1f);
    }

    private IEnumerator FadeOut()
    {
        var group = Fade;
        var alpha = 1f;
        while (alpha > 0f)
        {
            SetAlpha(group, alpha);
            yield return Wait.NextFrame;
            alpha -= FadeSpeed * Time.Delta;
        }

        closing = false;
        SetAlpha(group, 0f);
    }

    private static void SetAlpha(Group? group, float alpha)
    {
        if (group.Exists())
        {
            group.Alpha = alpha;
        }
    }
}
