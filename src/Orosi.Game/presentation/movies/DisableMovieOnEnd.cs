using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Hides its own object when the movie ends.</summary>
public class DisableMovieOnEnd : MovieEndHook
{
    public override void OnFinished() => Owner.Hide();

    protected override void OnFirstFrame() => Listen();
}
