using System.Numerics;
using SkiaSharp;

namespace Orosi.Stage;

/// <summary>
/// Plays a <see cref="MovieData"/> by the stage's clock into a material's surface, so any picture showing that
/// material shows the movie. <see cref="Finished"/> is raised once at each natural end: never on stop, close or loop.
/// A player with no data still plays for its <see cref="Length"/> and finishes. It runs while shown; a play asked
/// while hidden starts when it is shown. Captions go to <see cref="CaptionLabel"/>, sounds to the stage's output.
/// </summary>
public sealed class Movie : Behaviour
{
    private readonly List<int> voices = [];
    private Material? material;
    private float length;
    private float seconds;
    private int nextSound;
    private bool playing;
    private bool opened;
    private Sprite?[] sprites = [];
    private MovieData? spritesOf;
    private SKPaint? fadePaint;

    /// <summary>What plays; none plays a blank for <see cref="Length"/>.</summary>
    public MovieData? Data { get; set; }

    /// <summary>A text resource to read <see cref="Data"/> from when the player is created, e.g. "movies/intro".</summary>
    public string Source { get; set; } = "";

    /// <summary>Seconds: the data's length, or the length set here when there is no data.</summary>
    public float Length
    {
        get => Data is { Length: > 0f } d ? d.Length : length;
        set => length = Math.Max(value, 0f);
    }

    public bool Loop { get; set; }

    /// <summary>Whether the movie starts from the beginning each time the player is shown.</summary>
    public bool PlayOnShown { get; set; }

    /// <summary>The material the movie draws into; setting it makes this player its surface.</summary>
    public Material? Material
    {
        get => material;
        set
        {
            if (material is not null && ReferenceEquals(material.Surface, this))
            {
                material.Surface = null;
            }

            material = value;
            if (value is not null)
            {
                value.Surface = this;
            }
        }
    }

    /// <summary>Where the current caption is written, if anywhere.</summary>
    public Label? CaptionLabel { get; set; }

    /// <summary>The caption showing now, or "".</summary>
    public string Caption { get; private set; } = "";

    public bool IsPlaying => playing;

    /// <summary>Seconds into the movie.</summary>
    public float Seconds => seconds;

    /// <summary>Raised once at each natural end, with the player.</summary>
    public event Action<Movie>? Finished;

    /// <summary>Plays from the beginning, whether playing, stopped, closed or hidden.</summary>
    public void Play()
    {
        StopSounds();
        seconds = 0f;
        nextSound = 0;
        playing = true;
        opened = true;
        ShowCaption();
    }

    /// <summary>Stops and goes back to the beginning, without <see cref="Finished"/>.</summary>
    public void Stop()
    {
        playing = false;
        seconds = 0f;
        StopSounds();
        ShowCaption();
    }

    /// <summary>Stops and lets go of the drawings; the surface shows nothing until the next play.</summary>
    public void Close()
    {
        Stop();
        opened = false;
        sprites = [];
        spritesOf = null;
    }

    /// <summary>Ends a playing movie now, as at its natural end, raising <see cref="Finished"/>.</summary>
    public void MarkFinished()
    {
        if (playing)
        {
            seconds = Length;
            End();
        }
    }

    protected internal override void OnCreated()
    {
        if (Source.Length == 0 || Data is not null)
        {
            return;
        }

        try
        {
            Data = MovieData.Parse(Stage.Content.Text(Source) ?? throw new FileNotFoundException($"no movie text at '{Source}'"));
        }
        catch (Exception e) when (e is FormatException or FileNotFoundException)
        {
            Stage.Report(this, $"reading movie '{Source}'", e);
        }
    }

    protected internal override void OnShown()
    {
        if (PlayOnShown)
        {
            Play();
        }
    }

    protected internal override void OnHidden() => StopSounds();

    protected internal override void OnFrame()
    {
        if (!playing)
        {
            return;
        }

        seconds += Time.Delta;
        if (seconds >= Length - 1e-4f && Loop && Length > 0f)
        {
            StartSounds(Length);
            seconds -= Length;
            nextSound = 0;
        }

        StartSounds(seconds);
        ShowCaption();
        if (seconds >= Length - 1e-4f && !Loop)
        {
            seconds = Length;
            End();
        }
    }

    protected internal override void OnDestroyed()
    {
        Material = null;
        fadePaint?.Dispose();
    }

    private void End()
    {
        playing = false;
        try
        {
            Finished?.Invoke(this);
        }
        catch (Exception e)
        {
            Stage.Report(this, "movie finished", e);
        }
    }

    private void StartSounds(float upTo)
    {
        if (Data is not { } d)
        {
            return;
        }

        while (nextSound < d.Sounds.Count && d.Sounds[nextSound].Time <= upTo)
        {
            var cue = d.Sounds[nextSound++];
            if (Stage.Audio is { } audio && Stage.Content.Clip(cue.Clip) is { } clip)
            {
                voices.Add(audio.Play(clip, Math.Clamp(cue.Volume, 0f, 1f), 0f, false, 0f));
            }
        }
    }

    private void StopSounds()
    {
        foreach (var v in voices)
        {
            Stage.Audio?.Stop(v);
        }

        voices.Clear();
    }

    private void ShowCaption()
    {
        var text = "";
        if (playing && Data is { } d)
        {
            foreach (var c in d.Captions)
            {
                if (c.Start <= seconds && seconds < c.End)
                {
                    text = c.Text;
                    break;
                }
            }
        }

        if (!ReferenceEquals(text, Caption))
        {
            Caption = text;
            if (CaptionLabel.Exists())
            {
                CaptionLabel.Text = text;
            }
        }
    }

    /// <summary>Draws the current frame, fitted inside <paramref name="rect"/>; one never played, closed or without data draws only its background.</summary>
    internal void DrawFrame(SKCanvas canvas, SKRect rect)
    {
        var d = Data;
        canvas.Save();
        canvas.ClipRect(rect);
        canvas.DrawColor(Paints.Sk(d?.Background ?? Color.Black));
        if (d is null || !opened)
        {
            canvas.Restore();
            return;
        }

        if (!ReferenceEquals(spritesOf, d))
        {
            sprites = d.Layers.Select(l => Stage.Content.Sprite(l.Sprite)).ToArray();
            spritesOf = d;
        }

        var pan = d.Pan.At(seconds, Vector2.Zero);
        var zoom = d.Zoom.At(seconds, 1f);
        var fit = MathF.Min(rect.Width / d.FrameSize.X, rect.Height / d.FrameSize.Y) * zoom;
        canvas.Translate(rect.MidX, rect.MidY);
        canvas.Scale(fit);
        canvas.Translate(-pan.X, pan.Y);
        fadePaint ??= new SKPaint();
        for (var i = 0; i < d.Layers.Count; i++)
        {
            if (sprites[i] is not { } sprite)
            {
                continue;
            }

            var layer = d.Layers[i];
            var at = sprite.PlacedCentre is { } placed
                ? new Vector2(placed.X - (Screen.Width / 2f), (Screen.Height / 2f) - placed.Y)
                : Vector2.Zero;
            at = layer.Position.At(seconds, at);
            var scale = layer.Scale.At(seconds, 1f);
            var alpha = Math.Clamp(layer.Alpha.At(seconds, 1f), 0f, 1f);
            if (alpha <= 0f)
            {
                continue;
            }

            canvas.Save();
            canvas.Translate(at.X, -at.Y);
            canvas.Scale(scale);
            canvas.Translate(-sprite.Size.X / 2f, -sprite.Size.Y / 2f);
            fadePaint.Color = new SKColor(255, 255, 255, (byte)(alpha * 255f));
            sprite.DrawInto(canvas, new SKRect(0f, 0f, sprite.Size.X, sprite.Size.Y), alpha < 1f ? fadePaint : null);
            canvas.Restore();
        }

        canvas.Restore();
    }
}
