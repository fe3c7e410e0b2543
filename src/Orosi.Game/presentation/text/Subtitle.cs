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

    /// <summary>How far, in screen pixels, the band keeps from the speaker and the menu's pieces.</summary>
    public const float BandMargin = 6f;

    /// <summary>How often, in seconds, a caption that stays up looks again for its place.</summary>
    public const float PlaceEvery = 0.25f;

    private readonly Dictionary<Captions, string> shapedAll = new(ReferenceEqualityComparer.Instance);
    private readonly List<SceneObject> shownNow = [];
    private readonly List<Rect> speaker = [];
    private readonly List<Rect> menu = [];
    private float homeY;
    private float placeIn;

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

                homeY = zm.Owner.Position.Y;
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
                    // Placed as each caption comes up and again now and then while it stays, for a card or a
                    // caption of the menu may come in while it is up.
                    placeIn -= Time.Delta;
                    if (!zm.Owner.ShownSelf || placeIn <= 0f)
                    {
                        zm.Owner.Show();
                        zm.text?.Text = Shaped(caption);
                        PlaceBand();
                        placeIn = PlaceEvery;
                    }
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

    /// <summary>
    /// Puts the band where it hides neither the one speaking nor the menu. It stands at its own place unless that
    /// covers a shown picture of the speaker (its parent's own and those of the things beside it); then it rises to the
    /// lowest place, above the speaker's head or up to the top of the screen, that covers neither the speaker nor a
    /// piece of the menu (the counter, the objective card, the top caption). Where none is free it stays at home.
    /// Chosen as the scene stands when a caption comes up, and again every <see cref="PlaceEvery"/> while it stays.
    /// </summary>
    private void PlaceBand()
    {
        var band = zm!.Owner.Get<Picture>();
        var parent = Owner.Parent;
        zm.Owner.Position = zm.Owner.Position with { Y = homeY };
        if (band is null || parent is null)
        {
            return;
        }

        var bandCamera = Camera.Drawing(Stage, zm.Owner);
        speaker.Clear();
        menu.Clear();
        Stage.CollectShown(shownNow);
        foreach (var o in shownNow)
        {
            if (o.Get<Picture>() is not { Enabled: true, Sprite: not null } picture || o == zm.Owner ||
                picture.Alpha * picture.Color.A * Group.AlphaAt(o) < 0.05f)
            {
                continue;
            }

            var camera = Camera.Drawing(Stage, o);
            if (camera == bandCamera)
            {
                continue;
            }

            var rect = OnScreen(o, picture.LocalRect, camera);
            if (Under(o, parent))
            {
                speaker.Add(rect);
            }
            else if (camera.Depth > Camera.Main(Stage).Depth && rect.Width * rect.Height < Screen.Width * Screen.Height / 2f)
            {
                // The menu's own pieces; a panel over the whole screen is not one to keep clear of.
                menu.Add(rect);
            }
        }

        var home = BandRect(band, bandCamera);
        if (!Meets(home, speaker))
        {
            return;
        }

        var unit = bandCamera.ScaleAt(zm.Owner.Position.Z);
        for (var rise = 4f; home.Y + home.Height + rise <= Screen.Height; rise += 4f)
        {
            var at = home with { Y = home.Y + rise };
            if (!Meets(at, speaker) && !Meets(at, menu))
            {
                zm.Owner.Position += new Vector3(0f, rise / unit, 0f);
                return;
            }
        }
    }

    // The band's dark middle, or the text where that is wider: its faded ends may lie over anything.
    private Rect BandRect(Picture band, Camera camera)
    {
        var r = OnScreen(band.Owner, band.LocalRect, camera);
        var middle = r.Width * 0.64f;
        var text = zm!.text is { } label ? label.LocalBounds.Width * label.Owner.WorldScale.X * camera.ScaleAt(label.Owner.Position.Z) : 0f;
        var width = MathF.Min(r.Width, MathF.Max(middle, text));
        return new Rect(r.X + ((r.Width - width) / 2f), r.Y, width, r.Height);
    }

    private static bool Under(SceneObject o, SceneObject parent)
    {
        for (var p = o; p is not null; p = p.Parent)
        {
            if (p == parent)
            {
                return true;
            }
        }

        return false;
    }

    private static bool Meets(Rect band, List<Rect> rects)
    {
        foreach (var r in rects)
        {
            if (band.X < r.X + r.Width + BandMargin && r.X < band.X + band.Width + BandMargin &&
                band.Y < r.Y + r.Height + BandMargin && r.Y < band.Y + band.Height + BandMargin)
            {
                return true;
            }
        }

        return false;
    }

    private static Rect OnScreen(SceneObject o, Rect local, Camera camera)
    {
        var toWorld = o.LocalToWorld;
        var z = o.Position.Z;
        var a = camera.WorldToScreen(new Vector3(Vector2.Transform(new Vector2(local.X, local.Y), toWorld), z));
        var b = camera.WorldToScreen(new Vector3(Vector2.Transform(new Vector2(local.X + local.Width, local.Y + local.Height), toWorld), z));
        return new Rect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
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
