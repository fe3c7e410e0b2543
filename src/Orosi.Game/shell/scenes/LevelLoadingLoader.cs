using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>
/// The chapter loader of "Loading Mission": clears what the last game left alive, shows the title card of the
/// profile's chapter with its narration, and loads the scene where the profile stopped, or "Starter"; a scene
/// of a chapter not built yet leads back to the start menu.
/// </summary>
public class LevelLoadingLoader : GameBehaviour
{
    /// <summary>Full-screen black cover, authored opaque.</summary>
    public Group? blacker;

    /// <summary>Title cards by "CurrentMissNum"; each card's sound source holds its narration and plays when shown.</summary>
    public SceneObject[] parts = [];

    protected override void OnCreated()
    {
        if (orderingMenu.Instance(Stage) is { } menu)
        {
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

        var chapter = Progress.Int("CurrentMissNum");
        var card = chapter >= 0 && chapter < parts.Length && parts[chapter].Exists() ? parts[chapter] : null;
        if (card is not null)
        {
            card.Show();
            yield return Wait.Seconds(1f);
            while (blacker.Exists() && blacker.Alpha > 0f)
            {
                blacker.Alpha -= Time.Delta;
                yield return null;
            }

            var narration = card.Get<SoundSource>()?.Clip;
            yield return Wait.Seconds((narration?.Length ?? 0f) + 2f);
            while (blacker.Exists() && blacker.Alpha < 1f)
            {
                blacker.Alpha += Time.Delta;
                yield return null;
            }
        }

        // A profile saved at the start of a chapter that this copy of the game does not have yet goes back to the
        // start menu with its save kept, to go on when the chapter comes.
        var where = Progress.Exists(clickableObject.LastSceneKey) ? Progress.Text(clickableObject.LastSceneKey) : "Starter";
        Stage.LoadScene(Stage.Content.ResolveScene(where) is null ? "Start Menu" : where);
    }
}
