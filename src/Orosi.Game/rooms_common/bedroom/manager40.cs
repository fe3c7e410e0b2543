using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>The bedroom's manager on the nights after the second: a sign left for a while, then the next objective.</summary>
public class manager40 : GameBehaviour
{
    /// <summary>The scene's hotspot facade; its menu advances the card.</summary>
    public clickableObject? clickable;

    /// <summary>0 and 1 go once the third night's step is done; 2 is shown on the first visit after the second night.</summary>
    public SceneObject?[] objs = [];

    protected override void OnFirstFrame() => StartRoutine(Visit());

    private SceneObject? Piece(int index) => objs.At(index);

    private IEnumerator Visit()
    {
        if (Progress.Int("Hint94") == 1 && Progress.Int("Hint147") == 0 && Progress.Int("shownextmism1bedrom") == 0)
        {
            // The lock is let go at once: the player keeps the room while the sign is up.
            orderingMenu.Instance(Stage)?.LockInput();
            orderingMenu.Instance(Stage)?.UnlockInput();
            Piece(2)?.Show();
            yield return Wait.Seconds(10f);
            Progress.Mark("shownextmism1bedrom");
            var menu = orderingMenu.Instance(Stage, clickable);
            menu?.GoNextMision();
            yield return Wait.Seconds(5f);
            orderingMenu.Instance(Stage)?.UnlockInput();
            orderingMenu.Instance(Stage)?.DissActiveBlocker2();
        }

        if (Progress.Int("Hint147") == 1)
        {
            Piece(0)?.Hide();
            Piece(1)?.Hide();
        }
    }
}
