// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A question button that starts its answer.</summary>
public class buttondialugesender : GameBehaviour, IEnterHandler, IExitHandler, IPressHandler
{
    public movieKadrManager? movidekadr;

    public int videoNumber;

    /// <summary>[0] opens the button, [1] closes it.</summary>
    public string[] anims = [];

    public void StartVideo() => throw new NotImplementedException();

    public void PlayAnim1() => throw new NotImplementedException();

    public void PlayAnim2() => throw new NotImplementedException();

    public void OnEnter(PointerEvent e) => throw new NotImplementedException();

    public void OnExit(PointerEvent e) => throw new NotImplementedException();

    public void OnPress(PointerEvent e) => throw new NotImplementedException();
}
