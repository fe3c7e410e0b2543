using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The resume control: the panel goes out, the backdrop clears, the pause lets go of the lock flag and both hide after 0.5 s.</summary>
public class returnfrompause : GameBehaviour
{
    /// <summary>The panel.</summary>
    public SceneObject? animparent;

    /// <summary>The backdrop.</summary>
    public pauseMenuAlpha? pau;

    /// <summary>How long the panel takes to go before it is hidden.</summary>
    public Wait shortWait = Wait.Seconds(0.5f);

    public void returnn() => StartRoutine(Resume());

    private IEnumerator Resume()
    {
        NamedClips.Stop(animparent, "pausemenuanim2");
        NamedClips.Play(animparent, "pausemenuanim");
        pau?.DecraseAlpha();
        if (orderingMenu.Instance(Stage) is { } menu)
        {
            menu.Paused = false;
        }

        yield return shortWait;
        if (animparent.Exists())
        {
            animparent.Hide();
        }

        if (pau.Exists())
        {
            pau.Owner.Hide();
        }
    }
}
