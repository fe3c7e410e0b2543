using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A subtitle track read from a text file and shown in time.</summary>
public class Subtitle : GameBehaviour
{
    /// <summary>The template the captions are shown in; its child 1 holds the <see cref="ZirnevisManager"/>.</summary>
    public const string CanvasTemplate = "Canvas Sub";

    /// <summary>How far down, in world units, <see cref="showOnBelow"/> moves the caption: from above the bar to the screen's foot, where cut-scenes have it.</summary>
    public const float BelowShift = 1.25f;

    /// <summary>When the track starts.</summary>
    public SubtitleType subtitleType;

    /// <summary>Show the captions lower on the screen.</summary>
    public bool showOnBelow;

    /// <summary>The track's resource name after "Subtitles/".</summary>
    public string fileName = "";

    public List<Captions> captions = [];

    /// <summary>The index of the caption now due.</summary>
    public int counter;

    /// <summary>Seconds since the track started.</summary>
    public float timer;

    /// <summary>Set when the track has started.</summary>
    public bool subAudioStarted;

    /// <summary>The object's own sound, which starts an audio track.</summary>
    public Sound? audioSource;

    /// <summary>Profile keys that must all be 1 for the track to stay.</summary>
    public List<string> requiredPrefs = [];

    /// <summary>Skip the test of <see cref="requiredPrefs"/>.</summary>
    public bool passPrefs;

    /// <summary>Leave the caption canvas alone when this component goes.</summary>
    public bool dontDestroy;

    /// <summary>The text colour of tracks bound to story progress.</summary>
    public Color rayeheColor = Color.White;

    /// <summary>The caption canvas in use.</summary>
    public ZirnevisManager? zm;

    /// <summary>Kept for scene data; the track is always read from its file.</summary>
    public bool loadCaptionsFromFile;

    private readonly Dictionary<Captions, string> shapedAll = new(ReferenceEqualityComparer.Instance);

    /// <summary>Makes the caption canvas if needed and starts showing the captions.</summary>
    public void ShowCaptions()
    {
        if (!zm.Exists())
        {
            var canvas = Stage.Spawn(CanvasTemplate);
            zm = canvas is { ChildCount: > 1 } ? canvas.Child(1).Get<ZirnevisManager>() : null;
            if (zm.Exists())
            {
                if (requiredPrefs.Count > 0 && zm.text.Exists())
                {
                    zm.text.Color = rayeheColor;
                }

                if (showOnBelow)
                {
                    zm.Owner.Position -= new Vector3(0f, BelowShift, 0f);
                }
            }
        }

        StartRoutine(Show());
    }

    /// <summary>Reads the track again from "Subtitles/" + <see cref="fileName"/>.</summary>
    public void ReloadCaptions()
    {
        captions = Captions.Read(Stage.Content.Text("Subtitles/" + fileName) ?? "");

        // Each caption's letters are joined for display as the track is read, not as it comes up on screen.
        shapedAll.Clear();
        foreach (var caption in captions)
        {
            shapedAll[caption] = Fa.faConvert(caption.Persian);
        }
    }

    protected override void OnCreated()
    {
        ReloadCaptions();
        if (!passPrefs && requiredPrefs.Any(key => Progress.Int(key) != 1))
        {
            Stage.DestroyNow(this);
            return;
        }

        if (subtitleType == SubtitleType.Audio)
        {
            audioSource = Get<Sound>();
        }
    }

    protected override void OnFrame()
    {
        if (subAudioStarted)
        {
            return;
        }

        if (subtitleType == SubtitleType.Auto || (subtitleType == SubtitleType.Audio && audioSource.Exists() && audioSource.IsPlaying))
        {
            subAudioStarted = true;
            ShowCaptions();
        }
    }

    protected override void OnHidden() => TakeDown();

    protected override void OnDestroyed() => TakeDown();

    private IEnumerator Show()
    {
        while (true)
        {
            if (counter >= captions.Count)
            {
                yield return Wait.Seconds(1f);
                RemoveCanvas();
                yield break;
            }

            var caption = captions[counter];
            if (timer >= caption.range.X && timer < caption.range.Y)
            {
                if (zm.Exists())
                {
                    zm.Owner.Show();
                    zm.text?.Text = Shaped(caption);
                }
            }
            else if (timer >= caption.range.Y)
            {
                zm?.Owner.Hide();
                counter++;
            }

            timer += Time.Delta;
            yield return Wait.NextFrame;
        }
    }

    // The caption stays up for many frames: its letters are joined for display once, not on every one of them.
    private string Shaped(Captions caption)
    {
        if (!shapedAll.TryGetValue(caption, out var shaped))
        {
            shapedAll[caption] = shaped = Fa.faConvert(caption.Persian);
        }

        return shaped;
    }

    private void TakeDown()
    {
        if (dontDestroy || !zm.Exists())
        {
            return;
        }

        StopAllRoutines();
        RemoveCanvas();
    }

    private void RemoveCanvas()
    {
        if (zm.Exists())
        {
            Stage.Destroy(zm.Owner.Parent ?? zm.Owner);
        }

        zm = null;
        if (Stage.Find("Main Camera")?.Get<Camera>() is { } camera)
        {
            camera.Depth = -1;
        }
    }
}
