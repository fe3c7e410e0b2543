using System.Collections;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// Outside the car at the jungle's edge: the road's music at every start, the first visit's objective card and
/// line, and the room as the crowbar and the shed's search leave it.
/// </summary>
public class manager9 : GameBehaviour
{
    /// <summary>The scene's hotspot facade; only its menu is used.</summary>
    public clickableObject? ClickableObj;

    /// <summary>
    /// By place: 0 hidden by the crowbar, 1 shown by it, 2 the picture whose sprite becomes <see cref="sp"/>,
    /// 3 shown instead of 1 once the shed's list is done, 4 hidden by the crowbar.
    /// </summary>
    public SceneObject?[] Objs = [];

    /// <summary>The picture of <c>Objs</c>[2] once the crowbar has been used.</summary>
    public Sprite? sp;

    /// <summary>Seconds the first visit leaves the player alone before the line.</summary>
    public const float LineDelay = 8f;

    private RoadLock hold;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, ClickableObj);

    /// <summary>The crowbar has forced the shed's door: the room as it is after, and after the shed's list.</summary>
    public void ItemDone()
    {
        Objs.HideAt(0);
        Objs.ShowAt(1);
        if (Objs.At(2)?.Get<Picture>() is { } picture)
        {
            picture.Sprite = sp;
        }

        Objs.HideAt(4);
        if (Progress.Int("miss3puzlelist2") == 1)
        {
            Objs.HideAt(1);
            Objs.ShowAt(3);
        }
    }

    protected override void OnFirstFrame() => StartRoutine(Arrive());

    protected override void OnHidden() => hold.ReleaseIfHeld(Menu);

    private IEnumerator Arrive()
    {
        MusicPlayer.Instance(Stage)?.SelectNewMusic(Utility.CreateNewMusicDetailes("5;", false, 0, true), false);
        if (Progress.Int("Hint98") == 1)
        {
            ItemDone();
        }

        if (Progress.Int("sawoutcarm3") != 0)
        {
            yield break;
        }

        Menu?.GoNextMision();
        Progress.Mark("sawoutcarm3");
        yield return Wait.Seconds(LineDelay);
        hold.Take(Menu);
        Menu?.ShowHitKadrNew(Fa.faConvert(RoadLine.Of(Owner)));
        yield return Wait.Seconds(2f);
        hold.Release(Menu);
    }
}
