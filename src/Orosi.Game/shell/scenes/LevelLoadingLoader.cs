using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>
/// The chapter loader of "Loading Mission": clears what the last game left alive, shows the title card of the
/// profile's chapter with its narration when that chapter begins, and loads the scene where the profile stopped,
/// or "Starter"; a scene of a chapter not built yet leads back to the start menu.
/// </summary>
public class LevelLoadingLoader : GameBehaviour
{
    /// <summary>Seconds the card takes to come out of black and to go back into it.</summary>
    public const float CardFadeSeconds = 0.5f;

    /// <summary>Full-screen black cover, authored opaque.</summary>
    public Group? blacker;

    /// <summary>Title cards by "CurrentMissNum"; each card's sound source holds its narration and plays when shown.</summary>
    public SceneObject[] parts = [];

    // The in-game menu is still up when a room hands the profile on to its next chapter; the start menu takes
    // its own down before it leaves.
    private bool fromARoom;

    protected override void OnCreated()
    {
        if (orderingMenu.Instance(Stage) is { } menu)
        {
            fromARoom = true;
            Stage.Destroy(menu.Owner);
        }
    }

    protected override void OnFirstFrame() => StartRoutine(ShowCardThenLoad());

    private IEnumerator ShowCardThenLoad()
    {
        foreach (var lasting in Stage.FindAll<dontDestroyMeny>())
        {
            Stage.Destroy(lasting.Owner);
        }

        // A profile saved at the start of a chapter that this copy of the game does not have yet goes back to the
        // start menu with its save kept, to go on when the chapter comes.
        var saved = Progress.Exists(clickableObject.LastSceneKey);
        var where = saved ? Progress.Text(clickableObject.LastSceneKey) : "Starter";
        var built = Stage.Content.ResolveScene(where) is not null;

        // The card belongs to a chapter's beginning: a new game, a room's hand-over, or a chapter still to come.
        // A profile continued part-way through its chapter goes straight back to its room.
        var chapter = Progress.Int("CurrentMissNum");
        var card = chapter >= 0 && chapter < parts.Length && parts[chapter].Exists() ? parts[chapter] : null;
        if (card is not null && (!saved || fromARoom || !built))
        {
            card.Show();
            yield return Fade(-1f);
            var narration = card.Get<Sound>()?.Clip;
            yield return Wait.Seconds((narration?.Length ?? 0f) + 2f);
            yield return Fade(1f);
        }

        Stage.LoadScene(built ? where : "Start Menu");
    }

    private IEnumerator Fade(float direction)
    {
        while (blacker.Exists() && (direction < 0f ? blacker.Alpha > 0f : blacker.Alpha < 1f))
        {
            blacker.Alpha += direction * Time.Delta / CardFadeSeconds;
            yield return Wait.NextFrame;
        }
    }
}
