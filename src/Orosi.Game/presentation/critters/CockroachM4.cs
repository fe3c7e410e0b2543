using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A cockroach that shows itself once, 5 to 9 s in, and again only after each tap sends it back.</summary>
public class CockroachM4 : GameBehaviour
{
    /// <summary>The tap: it turns back into hiding.</summary>
    public void GetBack()
    {
        Get<Picture>()?.SetTakesPointer(false);
        var clips = Get<Clips>();
        clips?.Stop();
        clips?.CrossFade("cockroachm4rev", 0.25f);
        Invoke(nameof(Resett), 2f);
    }

    /// <summary>Plays its default clip once.</summary>
    public void RandomChance() => Get<Clips>()?.Play();

    public void Resett()
    {
        Get<Picture>()?.SetTakesPointer(true);
        Invoke(nameof(RandomChance), Stage.Random.Range(5, 10));
    }

    protected override void OnFirstFrame() => Invoke(nameof(RandomChance), Stage.Random.Range(5, 10));
}
