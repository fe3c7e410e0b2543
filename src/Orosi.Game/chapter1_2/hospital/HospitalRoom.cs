using Orosi.Game.RoomsCommon;
using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// What the four rooms of the town hospital share: the room's own recorded sound after a pause of 3 or 4 s,
/// the pieces of the room by place, the input lock of their sequences and the closing of the usual way out.
/// </summary>
public abstract class HospitalRoom : GameBehaviour
{
    /// <summary>The scene's hotspot facade; its menu takes the locks.</summary>
    public clickableObject? clickable;

    /// <summary>The room's pieces by place; each room says what stands at each index.</summary>
    public SceneObject?[] objs = [];

    protected orderingMenu? Menu => orderingMenu.Instance(Stage, clickable);

    protected SceneObject? Piece(int index) => objs.At(index);

    protected void ShowPieces(params int[] indices) => objs.ShowAt(indices);

    protected void HidePieces(params int[] indices) => objs.HideAt(indices);

    /// <summary>The room's recorded sound: a pause of 3 or 4 whole seconds, the sound, then its length and <paramref name="after"/> seconds more.</summary>
    protected IEnumerator PlayOwnSound(float after)
    {
        yield return Wait.Seconds(Stage.Random.Range(3, 5));
        var source = Get<Sound>();
        source?.Play();
        yield return Wait.Seconds((source?.Clip?.Length ?? 0f) + after);
    }

    /// <summary>Asks the music service for a list, random, from index 0.</summary>
    protected void Music(string list, bool silenceAllowed) =>
        MusicPlayer.Instance(Stage)?.SelectNewMusic(Utility.CreateNewMusicDetailes(list, true, 0, silenceAllowed), false);

    /// <summary>The usual way out is closed: the scene change goes nowhere and the back button is off.</summary>
    protected void CloseExit()
    {
        if (Stage.FindFirst<BringAllCanvas>() is { } change)
        {
            change.SceneToLoadName = "";
        }

        Menu?.BackButton?.SetButtonActive(false);
    }
}
