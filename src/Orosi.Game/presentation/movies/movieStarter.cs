using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Shows its movie on the menu's full-screen surface and, 3 s after the movie ends, runs its numbered action.</summary>
public class movieStarter : MovieEndHook
{
    /// <summary>The action; number 1 would load a scene it does not name, so it does nothing.</summary>
    [OrderNumber(OrderKind.MovieStarter)]
    public int number;

    public override void OnFinished()
    {
        if (Orders.All.IsRow(OrderKind.MovieStarter, number))
        {
            CallLater(nameof(RunRow), 3f);
        }
    }

    /// <summary>The delayed action.</summary>
    public void RunRow() => Orders.Run(OrderKind.MovieStarter, number, this);

    protected override void OnFirstFrame()
    {
        Listen();
        if (m_movieTexture.Exists())
        {
            m_movieTexture.Material ??= new Material { Shader = "movie" };
            Stage.FindFirst<orderingMenu>()?.StartVideo(m_movieTexture.Material, 2f);
        }
    }
}
