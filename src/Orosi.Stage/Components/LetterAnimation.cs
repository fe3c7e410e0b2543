namespace Orosi.Stage;

/// <summary>
/// Makes its object's label appear letter by letter: each letter fades in and rises into place a little after
/// the one before it, in reading order. <see cref="Play"/> starts it again from the first letter.
/// </summary>
public sealed class LetterAnimation : Behaviour
{
    /// <summary>Seconds between one letter and the next.</summary>
    public float Stagger { get; set; } = 0.035f;

    /// <summary>Seconds each letter takes to arrive.</summary>
    public float Duration { get; set; } = 0.35f;

    /// <summary>How far below its place a letter starts, in the label's pixels.</summary>
    public float Rise { get; set; } = 10f;

    /// <summary>Whether it starts by itself each time it is shown.</summary>
    public bool PlayOnShown { get; set; } = true;

    /// <summary>Seconds since the last start; negative when not playing.</summary>
    public float Seconds { get; private set; } = -1f;

    /// <summary>True until the last letter has arrived.</summary>
    public bool IsPlaying(int letters) => Seconds >= 0f && Seconds < ((letters - 1) * Stagger) + Duration;

    public void Play() => Seconds = 0f;

    public void Stop() => Seconds = -1f;

    protected internal override void OnShown()
    {
        if (PlayOnShown)
        {
            Play();
        }
    }

    protected internal override void OnFrame()
    {
        if (Seconds >= 0f)
        {
            Seconds += Time.Delta;
        }
    }
}
