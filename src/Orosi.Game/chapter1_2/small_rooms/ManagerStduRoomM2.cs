using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The study of that winter: the shelves that open the book game, and the yard door with its horse-head lock.</summary>
public class ManagerStduRoomM2 : GameBehaviour
{
    /// <summary>The shelves' way into the book game.</summary>
    public SceneObject? objpuzzlebook;

    /// <summary>The yard door, shut.</summary>
    public SceneObject? OutDoor;

    /// <summary>The open door's halo.</summary>
    public SceneObject? Hallehoutdor;

    /// <summary>The way out into the yard.</summary>
    public SceneObject? PasstoOutDoor;

    /// <summary>The picture of the door's lock.</summary>
    public Picture? fakingImageondoor;

    /// <summary>The lock's picture once the medallion has turned it.</summary>
    public Sprite? fakingImageondor2;

    /// <summary>The lock turning under the medallion.</summary>
    public SoundClip? medlaionclip;

    /// <summary>The medallion has just turned the lock: it sounds, and the door stands open.</summary>
    public void changeBack()
    {
        if (Get<Sound>() is { } source && medlaionclip is not null)
        {
            source.PlayOnce(medlaionclip);
        }

        OpenDoor();
    }

    protected override void OnFirstFrame()
    {
        if (Progress.Int("Miss2BookPuzzlee") == 1 && Progress.Int("door-handle") == 1)
        {
            objpuzzlebook?.Hide();
        }

        if (Progress.Int("Hint37") == 1)
        {
            OpenDoor();
        }
    }

    private void OpenDoor()
    {
        if (fakingImageondoor is not null)
        {
            fakingImageondoor.Sprite = fakingImageondor2;
        }

        OutDoor?.Hide();
        Hallehoutdor?.Show();
        PasstoOutDoor?.Show();
    }
}
