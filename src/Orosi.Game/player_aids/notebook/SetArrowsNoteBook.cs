using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The page of found directions: each arrow shows the direction the chapter stored for it.</summary>
public class SetArrowsNoteBook : GameBehaviour
{
    public Picture[] AllArrows = [];

    /// <summary>Direction pictures, indexed by the stored value.</summary>
    public Sprite[] Spes = [];

    protected override void OnShown()
    {
        for (var i = 0; i < AllArrows.Length; i++)
        {
            var found = Progress.Int("DirectionFound" + i);
            if (AllArrows[i].Exists() && found >= 0 && found < Spes.Length)
            {
                AllArrows[i].Sprite = Spes[found];
                AllArrows[i].SizeToSprite();
            }
        }
    }
}
