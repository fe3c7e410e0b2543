using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>
/// Drives a title drawn letter by letter: keeps it unseen at first, replays the letters every 2 s, and fades the
/// whole text out or in when scene data asks.
/// </summary>
public class TextFXmanager : GameBehaviour
{
    /// <summary>Seconds a letter takes to appear when the letters replay.</summary>
    public const float LetterSeconds = 0.05f;

    /// <summary>The fade-in's step, made once.</summary>
    public Wait shortWait = Wait.Seconds(0.08f);

    /// <summary>The fade-out's step, made once.</summary>
    public Wait shortWait2 = Wait.Seconds(0.03f);

    private static readonly Wait Replay = Wait.Seconds(2f);

    /// <summary>Stops the replays and fades the text out in 0.3 s.</summary>
    public void Fading()
    {
        StopReplays();
        StartRoutine(Fade(-0.1f, shortWait2, 0f));
    }

    /// <summary>Stops the replays and fades the text in over 0.8 s.</summary>
    public void FadingRev()
    {
        StopReplays();
        StartRoutine(Fade(0.1f, shortWait, 1f));
    }

    protected override void OnFirstFrame() => StartRoutine(Replaying());

    // A replay cut short would leave letters unseen; the fades act on the whole text.
    private void StopReplays()
    {
        StopAllRoutines();
        Text?.Revealed = -1;
    }

    private Label? Text => Get<Label>();

    private IEnumerator Replaying()
    {
        SetAlpha(0f);
        while (true)
        {
            yield return Replay;
            StartRoutine(Letters());
        }
    }

    // The letters appear one by one from the first.
    private IEnumerator Letters()
    {
        if (Text is not { } label)
        {
            yield break;
        }

        var step = Wait.Seconds(LetterSeconds);
        for (var shown = 0; shown < label.Text.Length; shown++)
        {
            label.Revealed = shown;
            yield return step;
        }

        label.Revealed = -1;
    }

    private IEnumerator Fade(float by, Wait step, float end)
    {
        for (var i = 0; i < 10; i++)
        {
            SetAlpha((Text?.Color.A ?? 0f) + by);
            yield return step;
        }

        SetAlpha(end);
    }

    private void SetAlpha(float a)
    {
        if (Text is { } label)
        {
            label.Color = label.Color with { A = a };
        }
    }
}
