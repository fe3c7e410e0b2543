using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The ringing phone of the pre-game: two pictures in turn, a second each, until it is answered.</summary>
public class phoneRing : GameBehaviour
{
    /// <summary>The two pictures; entry 1 stays after the ring stops.</summary>
    public Sprite[] phonePics = [];

    /// <summary>A second, made once.</summary>
    public Wait tt = Wait.Seconds(1f);

    /// <summary>The ring routine, once started.</summary>
    public Routine? co;

    /// <summary>Stops the ring and its sound.</summary>
    public void Stopitt()
    {
        Get<Sound>()?.Stop();
        StopAllRoutines();
        Show(1);
    }

    public void stopPhone()
    {
        if (co is not null)
        {
            StopRoutine(co);
            Show(1);
        }
    }

    protected override void OnFirstFrame() => co = StartRoutine(Ring());

    private IEnumerator Ring()
    {
        for (var i = 0; ; i = 1 - i)
        {
            Show(i);
            yield return tt;
        }
    }

    private void Show(int i)
    {
        if (i < phonePics.Length)
        {
            Get<Picture>()?.Sprite = phonePics[i];
        }
    }
}
