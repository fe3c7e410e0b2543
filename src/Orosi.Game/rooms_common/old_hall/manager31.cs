using System.Collections;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// The old hall of the villa: in chapter 3 the cup on the floor cloth that takes the time elixir and is drunk
/// from, the jinn's arrangement while her talks are open and the line on coming back from her last game; in
/// chapter 5 the clock's pictures before and after its puzzle. Every chapter's keys are applied in story order.
/// </summary>
[SceneNotInGame(ClockPuzzleScene)] // chapter 5's clock puzzle, which comes with that chapter
public class manager31 : RoomManager
{
    /// <summary>The elixir is in the cup.</summary>
    public const string PouredKey = "majoonm3put";

    /// <summary>The elixir's recipe has been read at the perfumer's.</summary>
    public const string RecipeStep = "Hint153";

    /// <summary>The cup has been drunk from.</summary>
    public const string DrunkStep = "Hint154";

    /// <summary>The jinn's talks are open from this step ...</summary>
    public const string TalksOpenStep = "Hint145";

    /// <summary>... until this one.</summary>
    public const string TalksOverStep = "Hint155";

    /// <summary>The duel, the jinn's last game, is over.</summary>
    public const string LastGameKey = "golpochm3puz3";

    /// <summary>The line after the last game has been said.</summary>
    public const string ReturnLineKey = "firsttimeafterpuzm3returnhall";

    /// <summary>Chapter 5's clock is due.</summary>
    public const string ClockDueStep = "Hint244";

    /// <summary>Chapter 5's clock puzzle is solved.</summary>
    public const string ClockSolvedKey = "M5puzclockset";

    /// <summary>The cup's line while the recipe is not known.</summary>
    public const string EmptyCupLine = "فنجان خالی";

    /// <summary>The scene this room leaves for, and records, when the cup is drunk from.</summary>
    public const string SceneName = "1 - old  hall m3";

    /// <summary>Chapter 5's clock puzzle.</summary>
    public const string ClockPuzzleScene = "2-ClockSetPuz";

    /// <summary>The pour is heard only once the room has been up this long.</summary>
    public const float SilentPourSeconds = 2f;

    /// <summary>The elixir poured into the cup.</summary>
    public SoundClip? putmajoonaudio;

    /// <summary>The drink.</summary>
    public SoundClip? majoondrinkaudio;

    /// <summary>The clock's face once chapter 5's puzzle is solved.</summary>
    public Sprite? SP2;

    /// <summary>The clock's case once chapter 5's puzzle is solved.</summary>
    public Sprite? SP3;

    /// <summary>The room's scene change.</summary>
    public BringAllCanvas? canvaser;

    /// <summary>Only its length is used: the wait before the clock puzzle.</summary>
    public SoundClip? tikTakSound;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickable);

    /// <summary>The elixir goes into the cup: the cup takes nothing more and shows itself full.</summary>
    public void FenjanDrinked()
    {
        Progress.Mark(PouredKey);
        if (Time.SinceSceneLoad > SilentPourSeconds && putmajoonaudio is not null)
        {
            Get<Sound>()?.PlayOnce(putmajoonaudio);
        }

        if (Objs.At(2)?.Get<passwithObject>() is { } target)
        {
            Stage.Destroy(target);
        }

        Objs.ShowAt(3, 4);
    }

    /// <summary>Opens the drink dialog.</summary>
    public void OpenDialuge() => PlayDialog("toturialOpen");

    /// <summary>Closes the drink dialog.</summary>
    public void CloseDialuge() => PlayDialog("tutorialclose");

    /// <summary>The dialog's drink: the keys first, then the drinking.</summary>
    public void FenjanDrinkNow()
    {
        Progress.Mark(DrunkStep);
        Progress.Set("LastScene", SceneName);
        StartRoutine(FenjanDrinkedIE());
    }

    /// <summary>The right item on chapter 5's clock: the fade into its puzzle.</summary>
    public void FadeIntoPuzzle() => StartRoutine(FadeIntoPuzzleIE());

    /// <summary>Waits a step and does nothing more.</summary>
    public void giveitemagh() => StartRoutine(OneStep());

    protected override void OnFirstFrame() => StartRoutine(Restore());

    private void PlayDialog(string clip)
    {
        if (Objs.At(5) is not { } dialog)
        {
            return;
        }

        dialog.Show();
        dialog.Get<Clips>()?.Stop();
        NamedClips.Play(dialog, clip);
    }

    private IEnumerator Restore()
    {
        if (Progress.Int(ClockDueStep) == 1)
        {
            if (Progress.Int(ClockSolvedKey) == 0)
            {
                Objs.ShowAt(10);
            }

            Objs.HideAt(11);
        }

        if (Progress.Int(PouredKey) == 1)
        {
            FenjanDrinked();
        }

        if (Progress.Int(ClockSolvedKey) == 1)
        {
            SetSprite(12, SP2);
            SetSprite(20, SP3);
            Objs.HideAt(21, 22, 23);
            if (Progress.Int("note3m5") != 1 || Progress.Int("heartm5") != 1)
            {
                yield return Wait.Seconds(1f);
                Objs.ShowAt(13);
                Objs.HideAt(19);
            }

            Menu?.DissActiveBlocker2();
            Menu?.FullMenuUp();
        }

        if (Progress.Int(RecipeStep) == 0 && Objs.At(2)?.Get<TextHolder>() is { } line)
        {
            line.Text = EmptyCupLine;
        }

        if (Progress.Int(TalksOpenStep) == 1 && Progress.Int(TalksOverStep) == 0)
        {
            Objs.HideAt(0);
            Objs.ShowAt(1);
        }

        if (Progress.Int(LastGameKey) == 1 && Progress.Int(ReturnLineKey) == 0)
        {
            Progress.Mark(ReturnLineKey);
            Menu?.FastLock();
            yield return Wait.Seconds(2f);
            Menu?.ShowHitKadrNew(Fa.faConvert(Get<TextHolder>()?.Text ?? ""));
            yield return Wait.Seconds(2f);
            Menu?.FastReales();
        }
    }

    private IEnumerator FenjanDrinkedIE()
    {
        Menu?.FastLock();
        CloseDialuge();
        Menu?.GetAllDerakhshesh();
        yield return Wait.Seconds(0.5f);

        Objs.At(6)?.Get<movekadr>()?.CloseForever();
        if (majoondrinkaudio is not null)
        {
            Get<Sound>()?.PlayOnce(majoondrinkaudio);
        }

        yield return Wait.Seconds(4f);
        if (Objs.At(7) is { } overlay)
        {
            overlay.Show();
            yield return overlay.GroupOf().FadeIn(0.5f);
        }

        yield return Wait.Seconds(3f);
        MusicPlayer.Instance(Stage)?.SelectNewMusic(Utility.CreateNewMusicDetailes("999;", false, 0, true), false);
        yield return Wait.Seconds(1f);

        // What comes next carries the story on, and lets the lock go.
        Objs.ShowAt(18);
    }

    private IEnumerator FadeIntoPuzzleIE()
    {
        var menu = Menu;
        menu?.FastLock();
        menu?.ActiveBlocker2();
        menu?.GetAllDerakhshesh();
        yield return Wait.Seconds(1f);

        menu?.FastLock();
        var cover = Objs.At(16);
        cover?.Show();
        yield return Wait.Seconds(1f);
        yield return cover.GroupOf().FadeIn();
        yield return Wait.Seconds((tikTakSound?.Length ?? 0f) + 1f);

        menu?.DissActiveBlocker2();
        menu?.FastReales();
        if (canvaser.Exists())
        {
            canvaser.SceneToLoadName = ClockPuzzleScene;
            canvaser.ChangeScene();
        }
    }

    private static IEnumerator OneStep()
    {
        yield return null;
    }

    private void SetSprite(int index, Sprite? sprite)
    {
        if (Objs.At(index)?.Get<Picture>() is { } picture)
        {
            picture.Sprite = sprite;
        }
    }
}
