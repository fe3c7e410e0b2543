using System.Collections;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// The kitchen's scene manager: puts the kitchen back together from the profile's keys when the scene starts,
/// brings the kettle and Bibi's recipe out the first time after the cup has been read, and takes the kettle
/// away once the potion is made. Its own object holds, in a switched-off label, the line of that first time.
/// </summary>
public class kitchenManager : GameBehaviour
{
    /// <summary>Bibi's recipe, shown while it has not been taken.</summary>
    public SceneObject? DastourMajoon;

    /// <summary>The kettle on the stove, seen from the room.</summary>
    public SceneObject? KetryFar;

    /// <summary>Steam over the kettle in the room.</summary>
    public SceneObject? KetrySteam;

    /// <summary>A near picture of the kettle; this manager only hides it.</summary>
    public SceneObject? KetryNear;

    /// <summary>Steam over the near kettle.</summary>
    public SceneObject? SteamKetryNear;

    /// <summary>The near kettle.</summary>
    public SceneObject? KetryNear2;

    /// <summary>The kettle's close-up, shown with the kettle and hidden once the potion is made.</summary>
    public SceneObject? Kadr;

    /// <summary>Shown while the cup in the hall has not been read.</summary>
    public SceneObject? firstKitchenSeen;

    /// <summary>Where the hidden-object list opens; only its picture is switched on and off.</summary>
    public SceneObject? ListAshyaPlace;

    /// <summary>Shown once the first kitchen list is done.</summary>
    public SceneObject? ListObjectPart1;

    /// <summary>Shown once the second kitchen list is done.</summary>
    public SceneObject? ZarFObject;

    /// <summary>The potion, shown once it is made.</summary>
    public SceneObject? Majoon;

    /// <summary>The scene's hotspot facade; its menu is the in-game menu.</summary>
    public clickableObject? clickableObj;

    /// <summary>Shown while the recipe is taken and the room has not yet been turned.</summary>
    public SceneObject? Kadrrr;

    /// <summary>The later visits' objects: 0 once that visit's list is done, 1 while its step is still open.</summary>
    public List<SceneObject?> Objs = [];

    /// <summary>Set once the kettle's first appearance has been seen.</summary>
    public const string FirstAppearanceKey = "thiswasnthereghori";

    /// <summary>Set once the potion is made.</summary>
    public const string PotionKey = "majoonCreated";

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickableObj);

    /// <summary>The potion is made: it is shown, and a second later the kettle goes.</summary>
    public void endKetry()
    {
        Majoon?.Show();
        StartRoutine(destroykadandOthers());
    }

    protected override void OnFirstFrame() => StartRoutine(Restore());

    private IEnumerator Restore()
    {
        if (Progress.Int("Hint148") == 1)
        {
            if (Progress.Int("miss3puzlelist5") == 1)
            {
                Entry(0)?.Show();
            }
            else if (Progress.Int("Hint150") == 0)
            {
                Entry(1)?.Show();
            }
        }

        switch (Progress.Int("fenjanSeen"))
        {
            case 0:
                firstKitchenSeen?.Show();
                break;
            case 2:
                Progress.Mark("Hint9");
                if (Progress.Int("dastourmajoon") == 0)
                {
                    ShowAll(DastourMajoon, KetryNear2, SteamKetryNear, KetryFar, Kadr, KetrySteam);
                    if (Progress.Int(FirstAppearanceKey) == 0)
                    {
                        yield return FirstAppearance();
                    }
                }
                else
                {
                    if (Progress.Int("dastourmajoon") == 1)
                    {
                        KetryNear2?.Show();
                        switch (Progress.Int("kitchenback"))
                        {
                            case 1:
                                SetListPicture(true);
                                break;
                            case 0:
                                Kadrrr?.Show();
                                break;
                        }
                    }
                }

                ShowAll(KetryFar, KetrySteam, Kadr);
                break;
        }

        if (Progress.Int("miss1puzzlee") == 1)
        {
            ListObjectPart1?.Show();
            SetListPicture(false);
        }

        if (Progress.Int("miss1puzzlee3kitchen") == 1)
        {
            ZarFObject?.Show();
        }

        if (Progress.Int("Hint21") == 1 && Progress.Int("miss1puzzlee3kitchen") == 0)
        {
            SetListPicture(true);
        }

        if (Progress.Int(PotionKey) == 1)
        {
            HideKettle();
            Majoon?.Show();
        }
    }

    // The kettle and the recipe come out of nowhere: the room holds still a moment, then the line.
    private IEnumerator FirstAppearance()
    {
        var menu = Menu;
        menu?.LockInput();
        yield return Wait.Seconds(0.2f);
        menu?.LockInput();
        yield return Wait.Seconds(0.3f);
        menu?.LockInput();
        Progress.Mark(FirstAppearanceKey);
        yield return Wait.Seconds(0.5f);
        menu?.LockInput();
        yield return Wait.Seconds(3f);
        if (FindHint() is { } hint)
        {
            if (hint.HintText.Exists())
            {
                hint.HintText.Text = Fa.faConvert(Get<Label>()?.Text ?? "");
            }

            hint.ShowHintKadrForSpeach();
        }

        menu?.DissActiveBlocker();
        yield return Wait.Seconds(0.5f);
        menu?.ActiveMouse();
    }

    private IEnumerator destroykadandOthers()
    {
        yield return Wait.Seconds(1f);
        HideKettle();
    }

    private void HideKettle()
    {
        foreach (var o in new[] { Kadr, KetryFar, KetrySteam, KetryNear, SteamKetryNear, KetryNear2 })
        {
            o?.Hide();
        }
    }

    private hintmanager? FindHint() => Stage.Find("hint")?.Get<hintmanager>() ?? Stage.FindFirst<hintmanager>();

    private SceneObject? Entry(int index) => index < Objs.Count ? Objs[index] : null;

    private void SetListPicture(bool on)
    {
        if (ListAshyaPlace.Exists() && ListAshyaPlace.Get<Picture>() is { } picture)
        {
            picture.Enabled = on;
        }
    }

    private static void ShowAll(params SceneObject?[] objects)
    {
        foreach (var o in objects)
        {
            o?.Show();
        }
    }
}
