using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The cockroach of chapter four: it runs its clip once 5 to 9 s after the scene starts, and again only after each tap.</summary>
public class CockroachM4 : GameBehaviour
{
    /// <summary>The retreat when tapped.</summary>
    public const string RetreatClip = "cockroachm4rev";

    private const float RetreatBlendSeconds = 0.3f;
    private const float ResetSeconds = 2f;

    /// <summary>The tap: the cockroach stops taking taps and retreats.</summary>
    public void GetBack()
    {
        SetTakesTaps(false);
        if (Owner.Get<Clips>() is { } clips)
        {
            clips.Stop();
            clips.BlendTo(RetreatClip, RetreatBlendSeconds);
        }

        CallLater(nameof(Resett), ResetSeconds);
    }

    /// <summary>Runs the default clip once.</summary>
    public void RandomChance() => Owner.Get<Clips>()?.Play();

    /// <summary>Takes taps again and comes out again 5 to 9 s later.</summary>
    public void Resett()
    {
        SetTakesTaps(true);
        ComeOutLater();
    }

    protected override void OnFirstFrame() => ComeOutLater();

    private void ComeOutLater() => CallLater(nameof(RandomChance), Stage.Random.Range(5, 10));

    private void SetTakesTaps(bool on)
    {
        if (Owner.Get<Picture>() is { } picture)
        {
            picture.TakesTaps = on;
        }
    }
}
