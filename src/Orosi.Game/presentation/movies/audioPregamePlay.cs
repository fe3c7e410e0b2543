using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Pre-game: a tap answers the phone, plays the call and then goes on to the next scene.</summary>
public class audioPregamePlay : GameBehaviour
{
    private bool answered;

    /// <summary>Bound to the tap on the handset, and on the telephone's body: the phone is answered once.</summary>
    public void FindSound()
    {
        if (answered)
        {
            return;
        }

        answered = true;
        Get<Picture>()?.SetTakesTaps(false);
        var source = Get<Sound>();
        source?.Play();
        Stage.Find("phone")?.Get<phoneRing>()?.Stopitt();
        CallLater(nameof(GoOn), (source?.Clip?.Length ?? 0f) + 2f);
    }

    /// <summary>Loads the next pre-game scene.</summary>
    public void GoOn() => Stage.LoadScene("PreGameScene11");
}
