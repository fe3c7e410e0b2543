using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A question button of a conversation: a tap asks its answer.</summary>
public class buttondialugesender : GameBehaviour, IEnterHandler, IExitHandler, IPressHandler
{
    /// <summary>The conversation frame.</summary>
    public movieKadrManager? movidekadr;

    /// <summary>The answer asked.</summary>
    public int videoNumber;

    /// <summary>Two clips: 0 opens the button, 1 closes it.</summary>
    public string[] anims = [];

    /// <summary>Bound to the button's tap.</summary>
    public void StartVideo() => movidekadr?.StartVideo(videoNumber);

    public void PlayAnim1() => PlayAnim(0);

    public void PlayAnim2() => PlayAnim(1);

    public void OnEnter(PointerEvent e) => Cursor?.pointer();

    public void OnExit(PointerEvent e) => Cursor?.BackToDefault();

    public void OnPress(PointerEvent e) => Cursor?.BackToDefault();

    private cursorManager? Cursor => orderingMenu.Instance(Stage)?.mouseManager;

    private void PlayAnim(int i)
    {
        if (Get<Clips>() is { } clips && i < anims.Length)
        {
            clips.Stop();
            clips.Play(anims[i]);
        }
    }
}
