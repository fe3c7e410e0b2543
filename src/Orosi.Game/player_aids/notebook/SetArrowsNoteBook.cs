// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The page of found directions.</summary>
public class SetArrowsNoteBook : GameBehaviour
{
    public Picture[] AllArrows = [];

    public Sprite[] Spes = [];

    protected override void OnShown() => throw new NotImplementedException();
}
