using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Runs a numbered story action when the movie ends; number 0 is a real action.</summary>
public class OnEndMovie : MovieEndHook
{
    [OrderNumber(OrderKind.MovieEnd)]
    public int CommondOrder;

    public override void OnFinished() => Orders.Run(OrderKind.MovieEnd, CommondOrder, this);

    protected override void OnFirstFrame() => Listen();
}
