using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The open notebook: one page at a time made from its template, the page arrows, and the travel map.</summary>
public class NoteBookPageMaster : GameBehaviour
{
    /// <summary>The page shown, from 0.</summary>
    public int CurrentPageNumber;

    /// <summary>The page view; pages are made under it.</summary>
    public SceneObject? pageParent;

    /// <summary>The top text bar, handed to each page.</summary>
    public TextBringer? Textbring;

    /// <summary>The cursor, handed to each page.</summary>
    public cursorManager? CursManag;

    /// <summary>The page shown, or none.</summary>
    public pageNoteBookMAIN? CurrentPage;

    public orderingMenu? MenuOrder;

    /// <summary>The page object last made.</summary>
    public SceneObject? t;

    /// <summary>Turns to the previous page.</summary>
    public Picture? RightArrow;

    /// <summary>Turns to the next page.</summary>
    public Picture? LeftArrow;

    public Sprite? RightArrowAC;
    public Sprite? RightArrowDC;
    public Sprite? LeftArrowAC;
    public Sprite? LeftArrowDC;

    /// <summary>Shows the page number, counted from 1.</summary>
    public Label? PageNumber;

    public SoundClip? pageTurn;

    /// <summary>Glow beside the right arrow while it blinks.</summary>
    public SceneObject? EffectRight;

    /// <summary>Glow beside the left arrow while it blinks.</summary>
    public SceneObject? EffectLeft;

    /// <summary>The page controls: arrows and page number.</summary>
    public Group? BotMidStoff;

    /// <summary>The background; only drawn.</summary>
    public Picture? BgImage;

    /// <summary>The map page.</summary>
    public SceneObject? MapParent;

    /// <summary>Back to the pages, shown while the map is.</summary>
    public SceneObject? NoteBookShower;

    /// <summary>The map button of the page view.</summary>
    public SceneObject? MapShowersRight;

    /// <summary>Cover of the map's left side.</summary>
    public SceneObject? LeftSideCloseM5;

    /// <summary>Cover of the whole map.</summary>
    public SceneObject? CloseFullMapObject;

    /// <summary>Hidden while the whole map is covered.</summary>
    public SceneObject? BlockMapObject;

    /// <summary>The second map art, for the later part of the journey.</summary>
    public SceneObject? MapBack2;

    /// <summary>Place groups of the map's parts.</summary>
    public SceneObject? Parent_P0;
    public SceneObject? Parent_P1;
    public SceneObject? Parent_P2;

    /// <summary>The sign at the current place.</summary>
    public SceneObject? MapSign;

    /// <summary>Where each place is on the map, by place number.</summary>
    public SceneObject[] All_Poses = [];

    /// <summary>The scene of each place.</summary>
    [SceneName]
    public string[] AllMohitsToLoad = [];

    /// <summary>The tip text of each place.</summary>
    public string[] AllMohitsNames = [];

    /// <summary>The lock picture of each place.</summary>
    public SceneObject[] AllLocks = [];

    /// <summary>The travel control of each place.</summary>
    public SceneObject[] AllClickmaploaders = [];

    /// <summary>The screen fader, with the clips "fadingstart" and "fadingrev".</summary>
    public SceneObject? Fader;

    /// <summary>The notebook button.</summary>
    public notebookopener? NotOpener;

    public const string PageShownKey = "notebookpageNum";

    private const float SignSpeed = 5f;

    private bool holdsLock;

    private orderingMenu? Menu => MenuOrder.Exists() ? MenuOrder : orderingMenu.Instance(Stage);

    /// <summary>Once the notebook has begun to close its controls take no input.</summary>
    private bool Closing => NotOpener.Exists() && NotOpener.Closing;

    /// <summary>Turns to the next page, when one of the next four may be turned to.</summary>
    public void GoLeft() => Turn(+1);

    /// <summary>Turns to the previous page, when one of the previous four may be turned to.</summary>
    public void GoRight() => Turn(-1);

    /// <summary>Makes the page <see cref="CurrentPageNumber"/>.</summary>
    public void Createit() => CreatePage();

    /// <summary>Switches the open notebook to the map.</summary>
    public void OpenMapPage()
    {
        if (!Closing)
        {
            StartRoutine(OpenMap());
        }
    }

    /// <summary>Switches back from the map to the pages.</summary>
    public void CloseMapPage()
    {
        if (!Closing)
        {
            StartRoutine(CloseMap());
        }
    }

    /// <summary>Travels to a place: its region's music, the sign's flight, the place's scene, and the notebook closes.</summary>
    public void LoadLevelWithMap(int MohitNumber)
    {
        if (Closing || MohitNumber < 0 || MohitNumber >= AllMohitsToLoad.Length)
        {
            return;
        }

        if (RegionMusic(MohitNumber) is { } track && MusicPlayer.Instance(Stage) is { } music && CurrentTrack(music) != track)
        {
            music.SelectNewMusic(Utility.CreateNewMusicDetailes(track + ";", false, 0, true), false);
        }

        StartRoutine(Journey(MohitNumber));
    }

    /// <summary>The tip of a place under the pointer.</summary>
    public void ShowTip(int mohitNumber)
    {
        if (mohitNumber >= 0 && mohitNumber < AllMohitsNames.Length)
        {
            CursManag?.ShowTip(AllMohitsNames[mohitNumber], 35);
        }
    }

    /// <summary>A page has faded in: the lock taken for it is let go.</summary>
    internal void ReleaseLock()
    {
        holdsLock = false;
        Menu?.DissActiveBlocker();
    }

    protected override void OnShown()
    {
        SetGroup(BotMidStoff, 1f, true);
        Lock(fast: false);
        Menu?.GetAllDerakhshesh();
        MapParent?.Hide();
        pageParent?.Show();
        NoteBookShower?.Hide();
        if (Stage.FindTagged("Puzzle") is null)
        {
            Menu?.FullMenuDown();
        }

        CurrentPageNumber = Progress.Int(PageShownKey);
        CheckArrow();
        ShowPageNumber();
        if (CurrentPage.Exists())
        {
            CurrentPage.RaiseAlpha();
        }
        else
        {
            CreatePage();
        }

        if (Progress.Int("havemap") == 1 && Progress.Int("MapIsOff") == 0)
        {
            MapShowersRight?.Show();
        }

        LeftSideCloseM5?.SetShown(Progress.Int("closeleftsidemapm5") == 1);
        if (Progress.Int("MapFullClosed") == 1 && CloseFullMapObject.Exists())
        {
            CloseFullMapObject.Show();
            BlockMapObject?.Hide();
            SetGroup(CloseFullMapObject.Get<Group>(), 1f, true);
        }
    }

    protected override void OnHidden()
    {
        if (CurrentPage.Exists())
        {
            Stage.Destroy(CurrentPage.Owner);
        }

        CurrentPage = null;
        Menu?.RelaesAllDerakhshesh();

        // A page fade or a map switch cut short by the close ends with the notebook: its lock goes with it.
        if (holdsLock)
        {
            ReleaseLock();
            Menu?.UnlockInput();
        }
    }

    private void CreatePage()
    {
        var made = Stage.Spawn("NoteBookPages/NoteBookPage" + CurrentPageNumber, pageParent);
        if (made is null)
        {
            return;
        }

        t = made;
        if (CurrentPage.Exists())
        {
            Stage.Destroy(CurrentPage.Owner);
        }

        CurrentPage = made.Get<pageNoteBookMAIN>();
        if (CurrentPage is null)
        {
            return;
        }

        CurrentPage.Textbring = Textbring;
        CurrentPage.CursManag = CursManag;
        CurrentPage.menuorder = Menu;
        CurrentPage.notemaster = this;
        CurrentPage.RaiseAlpha();
    }

    private void Turn(int direction)
    {
        if (Closing || !Enumerable.Range(1, 4).Any(k => Permit(CurrentPageNumber + (direction * k))))
        {
            return;
        }

        Lock(fast: false);
        CurrentPageNumber += direction;
        ShowPageNumber();
        Progress.Set(PageShownKey, CurrentPageNumber);
        if (CurrentPage.Exists())
        {
            CurrentPage.FallAndRaise();
        }
        else
        {
            CreatePage();
        }

        CheckArrow();
        if (pageTurn is not null)
        {
            Owner.Get<Sound>()?.PlayOnce(pageTurn);
        }
    }

    private void CheckArrow()
    {
        var p = CurrentPageNumber;
        if (p < 0)
        {
            return;
        }

        if (p == 0)
        {
            SetSprite(RightArrow, RightArrowDC);
            var marked = Enumerable.Range(1, 4).FirstOrDefault(n => Mark(n) == 1);
            if (marked > 0)
            {
                Blink(LeftArrow, EffectLeft, true);
            }
        }
        else
        {
            Blink(LeftArrow, EffectLeft, Enumerable.Range(p + 1, 4).Any(n => Mark(n) >= 1));
            Blink(RightArrow, EffectRight, Enumerable.Range(1, 4).Any(k => Mark(p - k) >= 1));
            SetSprite(RightArrow, RightArrowAC);
        }

        var ahead = Enumerable.Range(p + 1, 4).Any(Permit);
        SetSprite(LeftArrow, ahead ? LeftArrowAC : LeftArrowDC);
    }

    private int Mark(int page) => page < 0 ? 0 : Progress.Int(noteCode.PageMarkKey(page));

    private bool Permit(int page) => page >= 0 && Progress.Int(noteCode.PagePermitKey(page)) == 1;

    private void ShowPageNumber()
    {
        if (PageNumber.Exists())
        {
            // Written in Persian digits, as every number the player reads.
            PageNumber.Text = Fa.faConvert(Fa.Digits(CurrentPageNumber + 1));
        }
    }

    // The map and the pages take each other's place at once, the one coming in fading up over a quarter second:
    // the notebook stays in view, as a page turned.
    private IEnumerator OpenMap()
    {
        Lock(fast: true);
        Menu?.Audioplaying(pageTurn);
        SetGroup(BotMidStoff, 0f, false);
        MapShowersRight?.Hide();
        NoteBookShower?.Show();
        pageParent?.Hide();
        MapParent?.Show();
        for (var i = 0; i < AllMohitsToLoad.Length; i++)
        {
            if (Progress.Int("havemap_P0" + i) == 1)
            {
                At(AllLocks, i)?.Hide();
                At(AllClickmaploaders, i)?.Show();
            }
        }

        if (Progress.Int("gotom5firsttime") == 1)
        {
            SetGroup(MapBack2?.Get<Group>(), 1f, true);
            Parent_P2?.Show();
            Parent_P1?.Hide();
        }
        else if (Progress.Int("SeeM4First") == 1)
        {
            SetGroup(MapBack2?.Get<Group>(), 1f, true);
            Parent_P2?.Hide();
            Parent_P1?.Show();
        }

        if (Stage.FindFirst<clickableObject>() is { } here && At(All_Poses, here.MapNumber) is { } place && MapSign.Exists())
        {
            MapSign.LocalPosition = place.LocalPosition;
        }

        yield return FadeUp(MapParent);
        Unlock();
    }

    private IEnumerator CloseMap()
    {
        Lock(fast: true);
        Menu?.Audioplaying(pageTurn);
        SetGroup(BotMidStoff, 1f, true);
        MapShowersRight?.Show();
        NoteBookShower?.Hide();
        pageParent?.Show();
        MapParent?.Hide();
        yield return FadeUp(pageParent);
        Unlock();
    }

    private const float SwitchSeconds = 0.25f;

    private IEnumerator FadeUp(SceneObject? shown)
    {
        var group = shown.Exists() ? shown.Get<Group>() : null;
        for (var t = 0f; t < 1f; t += Time.Delta / SwitchSeconds)
        {
            if (group.Exists())
            {
                group.Alpha = t;
            }

            yield return Wait.NextFrame;
        }

        if (group.Exists())
        {
            group.Alpha = 1f;
        }
    }

    private IEnumerator Journey(int place)
    {
        Lock(fast: true);
        var fader = MapSign?.Get<AutoFader>();
        if (fader.Exists())
        {
            fader.Enabled = false;
        }

        SetGroup(MapSign?.Get<Group>(), 1f, true);
        yield return Wait.Seconds(1f);
        if (MapSign.Exists() && At(All_Poses, place) is { } target)
        {
            while (MapSign.Position != target.Position)
            {
                MapSign.Position = Moves.Towards(MapSign.Position, target.Position, SignSpeed * Time.Delta);
                yield return Wait.NextFrame;
            }
        }

        if (fader.Exists())
        {
            fader.Enabled = true;
        }

        Stage.LoadScene(AllMohitsToLoad[place]);
        yield return Wait.Seconds(0.5f);
        NotOpener?.OnClick();
        yield return Wait.Seconds(0.5f);
        Unlock();
    }

    /// <summary>The track a place's region plays, or none where the music stays as it is.</summary>
    private string? RegionMusic(int place) => place switch
    {
        <= 5 or 7 => "6",
        >= 10 and <= 18 => "9",
        >= 19 and <= 27 when Progress.Int("puzzlebosfightm5puz") == 0 => Progress.Int("showfanoosoffm5") == 1 ? "12" : "11",
        _ => null,
    };

    private static string CurrentTrack(MusicPlayer music) => music.source?.Clip?.Name ?? "";

    private void Lock(bool fast)
    {
        holdsLock = true;
        if (fast)
        {
            Menu?.LockInput();
        }
        else
        {
            Menu?.ActiveBlocker();
        }
    }

    private void Unlock()
    {
        holdsLock = false;
        Menu?.UnlockInput();
    }

    private void Blink(Picture? arrow, SceneObject? glow, bool on)
    {
        if (arrow.Exists() && arrow.Owner.Get<Clips>() is { } clips)
        {
            if (on)
            {
                clips.Play();
            }
            else
            {
                clips.Stop();
            }
        }

        glow?.SetShown(on);
    }

    private static SceneObject? At(SceneObject[] list, int i) => i >= 0 && i < list.Length && list[i].Exists() ? list[i] : null;

    private static void SetSprite(Picture? arrow, Sprite? sprite)
    {
        if (arrow.Exists())
        {
            arrow.Sprite = sprite;
        }
    }

    private static void SetGroup(Group? group, float alpha, bool answers)
    {
        if (group.Exists())
        {
            group.Alpha = alpha;
            group.Answers = answers;
        }
    }
}
