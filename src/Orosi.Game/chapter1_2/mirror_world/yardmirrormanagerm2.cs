using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The far yard behind the mirror, where the devil crouches on the woodpile (step 52). Bibi's charm drives it
/// off and the crying fades (step 64); the shovel digs up the spring queen and Elham's note where it sat (steps
/// 77 to 79); after the fireplace room the kitchen window across the yard is lit (step 69).
/// </summary>
public class yardmirrormanagerm2 : GameBehaviour
{
    /// <summary>The hotspot facade; its menu holds the locks.</summary>
    public clickableObject? clickable;

    /// <summary>The room's parts: 0 the devil, with its picture fade; 1 hidden with it; 2 the yard once it has gone; 3, 4 pictures the shovel changes; 5 to 8 shown by the shovel.</summary>
    public SceneObject?[] objs = [];

    /// <summary>The drawings the shovel gives objs 3 and 4.</summary>
    public Sprite?[] secondback = [];

    /// <summary>Played on the menu as the charm is opened.</summary>
    public SoundClip? finalSound;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickable);

    private Sound? Own => Get<Sound>();

    /// <summary>The queen and the note both taken from the snow: step 78.</summary>
    public void setpref()
    {
        if (Progress.Int("spring-queenm2") == 1 && Progress.Int("noteshovelm2") == 1)
        {
            Progress.Mark("Hint78");
        }
    }

    /// <summary>The snow dug where the devil sat.</summary>
    public void useShovel()
    {
        MirrorRooms.Swap(objs, 3, secondback.Length > 0 ? secondback[0] : null);
        MirrorRooms.Swap(objs, 4, secondback.Length > 1 ? secondback[1] : null);
        MirrorRooms.Show(objs, 5, 6, 7, 8);
    }

    /// <summary>The charm opened before the devil.</summary>
    public void RunDevil()
    {
        Menu?.LockInput();
        Menu?.ActiveBlocker2();
        StartRoutine(Devil());
        MirrorRooms.Show(objs, 2);
    }

    protected override void OnFirstFrame()
    {
        setpref();
        MirrorRooms.MarkOnce(Progress, "Hint52");
        if (Progress.Int("Hint69") == 0 && Progress.Int("Hint68") == 1)
        {
            Progress.Mark("Hint69");
        }

        if (Progress.Int("Hint64") == 1)
        {
            MirrorRooms.Hide(objs, 0, 1);
            MirrorRooms.Show(objs, 2);
        }
        else
        {
            MirrorRooms.Hide(objs, 2);
        }

        if (Progress.Int("Hint77") == 1)
        {
            useShovel();
        }
    }

    private IEnumerator Devil()
    {
        StartRoutine(CryFadeOut());
        if (finalSound is not null)
        {
            Menu?.Audioplaying(finalSound);
        }

        yield return Wait.Seconds(1f);
        Menu?.LockInput();
        Own?.Play();
        MirrorRooms.At(objs, 0)?.Get<changeShader>()?.SpecialChangeShader(Own?.Clip);
        yield return Wait.Seconds(0.1f);
        Menu?.LockInput();
        yield return Wait.Seconds((Own?.Clip?.Length ?? 0f) + 1f);
        MirrorRooms.Hide(objs, 0, 1);
        Menu?.UnlockInput();
        Menu?.DissActiveBlocker2();
    }

    // The crying that lived under the devil fades out over the length of the yard's own sound; with no crying
    // about there is nothing to fade.
    private IEnumerator CryFadeOut()
    {
        var source = Stage.FindFirst<SoundCryM2>()?.Get<Sound>();
        if (source is null)
        {
            yield break;
        }

        source.Stop();
        source.Play();
        var length = Math.Max(Own?.Clip?.Length ?? 1f, 0.01f);
        while (source.Exists() && source.Volume > 0f)
        {
            source.Volume = Math.Max(0f, source.Volume - (Time.Delta / length));
            yield return Wait.NextFrame;
        }

        if (source.Exists())
        {
            source.Stop();
        }
    }
}
