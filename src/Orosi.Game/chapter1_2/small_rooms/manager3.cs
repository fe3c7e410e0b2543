using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The fireplace room behind the frozen hall's fireplace: its first line, the way out marked, and the sun-locked chest.</summary>
public class manager3 : GameBehaviour
{
    public const string FirstLineKey = "firstshominem2";
    public const string CameThroughKey = "Hint68";

    /// <summary>The chest's lid, open.</summary>
    public Sprite? secondsback;

    /// <summary>The chest's inside, open.</summary>
    public Sprite? secondsback2;

    /// <summary>Played once, the first time the room is marked as reached.</summary>
    public SoundClip? firstAduio;

    /// <summary>
    /// [0]: the sun lock; [1], [2]: the chest's lid and inside; [3]: the summer queen; [4]: Grandfather's note;
    /// [5]: what stands in the way until the room has been marked as reached.
    /// </summary>
    public SceneObject?[] Objs = [];

    /// <summary>The summer queen and Grandfather's note have both been taken: the chest's step is done.</summary>
    public void SetPref2()
    {
        if (Progress.Int("summer-dollm2") == 1 && Progress.Int("notshoominem2") == 1)
        {
            Progress.Mark("Hint74");
        }
    }

    /// <summary>The sun key has turned the lock: the lock goes, the chest stands open with the queen and the note inside.</summary>
    public void OpenSandogh()
    {
        At(0)?.Hide();
        SetSprite(At(1), secondsback);
        SetSprite(At(2), secondsback2);
        At(3)?.Show();
        At(4)?.Show();
    }

    /// <summary>The room is reached: marks the step, and the first time plays its sound half a second later.</summary>
    public void Setpref()
    {
        if (Progress.Int(CameThroughKey) == 0)
        {
            CallLater(nameof(PlayAudio), 0.5f);
        }

        Progress.Mark(CameThroughKey);
        At(5)?.Hide();
    }

    public void PlayAudio()
    {
        if (firstAduio is not null)
        {
            Get<Sound>()?.PlayOnce(firstAduio);
        }
    }

    protected override void OnFirstFrame()
    {
        if (orderingMenu.Instance(Stage) is { } menu)
        {
            menu.StartRoutine(Restore(menu, Get<Label>()?.Text ?? ""));
        }
        else
        {
            SetPref2();
            RestoreRoom();
        }
    }

    private IEnumerator Restore(orderingMenu menu, string line)
    {
        SetPref2();
        if (Progress.Int(FirstLineKey) == 0)
        {
            menu.LockInput();
            Progress.Mark(FirstLineKey);
            yield return Wait.Seconds(1f);
            menu.ShowHitKadrNew(Fa.faConvert(line));
            yield return Wait.Seconds(1f);
            menu.UnlockInput();
        }

        // The room's own objects may have gone with a scene change during the line.
        if (Owner.Exists())
        {
            RestoreRoom();
        }
    }

    private void RestoreRoom()
    {
        if (Progress.Int("Hint73") == 1)
        {
            OpenSandogh();
        }

        if (Progress.Int(CameThroughKey) == 1)
        {
            At(5)?.Hide();
        }
    }

    private static void SetSprite(SceneObject? o, Sprite? sprite)
    {
        if (o.Exists() && o.Get<Picture>() is { } picture)
        {
            picture.Sprite = sprite;
        }
    }

    private SceneObject? At(int i) => i < Objs.Length && Objs[i].Exists() ? Objs[i] : null;
}
