using System.Collections;
using System.Numerics;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The jigsaw engine, here the carved door of the child's room: loose pieces are carried with the pointer, turned
/// with two hold-to-turn buttons, and snap into their gaps when near enough at nearly the right angle. Each piece
/// placed is saved at once, so a door left half done comes back half done. The last piece ends it.
/// </summary>
public class PuzzleManager : ChapterPuzzle
{
    /// <summary>How near a piece must come to its gap, in world units, and how straight, in degrees (both strict).</summary>
    public const float SnapDistance = 0.3f;

    public const float SnapAngle = 5f;

    /// <summary>Degrees a second a held turn button turns the piece.</summary>
    public const float TurnSpeed = 100f;

    /// <summary>How far beside the held piece the turn buttons float.</summary>
    public const float RotatorOffset = 1.5f;

    /// <summary>Item ids of the collected pieces, taken out of the bar.</summary>
    public List<string> ItemNamsPieces = [];

    /// <summary>The loose pieces, each carrying a <see cref="puzzlePiceM2"/>.</summary>
    public List<Picture> PlayerParts = [];

    /// <summary>The same pieces as their behaviours, same order.</summary>
    public List<puzzlePiceM2> allPics = [];

    /// <summary>Each piece as it lies in its gap, hidden until placed; same order.</summary>
    public List<Picture> RealPartsInScen = [];

    /// <summary>The scene's hotspot facade; only its menu is used.</summary>
    public clickableObject? clickableobj;

    /// <summary>The parent the held piece is drawn under while carried.</summary>
    public SceneObject? TempPiecTransform;

    /// <summary>The way back; hidden while a piece is held.</summary>
    public SceneObject? BackPort;

    /// <summary>The two turn buttons: 0 floats left of the held piece, 1 right.</summary>
    public List<SceneObject> rotators = [];

    /// <summary>Set to 1 on the first visit, whose pieces fade in one by one.</summary>
    public string StartedKey = "puzzledorm2started";

    /// <summary>The hint step of entering with the pieces, and of the solve.</summary>
    public string EnteredStep = "Hint41";

    public string SolvedStep = "Hint42";

    /// <summary>Pieces still to place.</summary>
    public int NeededFind = 5;

    /// <summary>The held piece.</summary>
    public puzzlePiceM2? CurrentM2;

    /// <summary>A turn button is held down.</summary>
    public bool doRot0;

    public bool doRot1;

    /// <summary>Paces the placement test.</summary>
    public float timer;

    public Wait w1 = Wait.Seconds(1f);

    private bool ending;

    protected override clickableObject? Facade => clickableobj;

    /// <summary>True once the end has begun.</summary>
    public bool Ending => ending;

    public override void SkipFromMeter() => CheshmPoshiDone();

    public void Rot0() => doRot0 = true;

    public void Rot0End() => doRot0 = false;

    public void Rot1() => doRot1 = true;

    public void Rot1End() => doRot1 = false;

    /// <summary>Sends the held piece home.</summary>
    public void ReturnIt() => CurrentM2?.ReturnToBase();

    /// <summary>
    /// A piece has been placed: its image in the gap shows and the loose piece goes. A piece already counted is
    /// not counted again, and the held piece is let go only when it is the one placed.
    /// </summary>
    public void FindedThis(Picture? Finded)
    {
        var piece = PieceOf(Finded);
        var i = piece is null ? -1 : GapIndex(piece);
        if (i < 0 || IsPlaced(i))
        {
            return;
        }

        NeededFind--;
        if (At(RealPartsInScen, i) is { } shown && shown.Exists())
        {
            shown.Owner.Show();
        }

        Placed(piece!);
        if (Finded.Exists())
        {
            Stage.Destroy(Finded.Owner);
        }

        if (piece is not null && ReferenceEquals(piece, CurrentM2))
        {
            Menu?.backfromnullInvo2();
            CurrentM2 = null;
            ShowRotators(false);
            doRot0 = false;
            doRot1 = false;
        }

        if (NeededFind <= 0)
        {
            StartEnd();
        }
    }

    /// <summary>The skip: every piece still loose flies to its gap, and the end follows.</summary>
    public void CheshmPoshiDone()
    {
        doRot0 = false;
        doRot1 = false;
        ShowRotators(false);
        if (CurrentM2.Exists())
        {
            CurrentM2.canMove = false;
            CurrentM2.isSet = false;
        }

        CurrentM2 = null;
        Menu?.LockInput();
        foreach (var part in PlayerParts)
        {
            if (PieceOf(part) is { } piece && piece.FinalDist.Exists() && !IsPlaced(GapIndex(piece)))
            {
                piece.MoveTOTarget();
            }
        }

        Menu?.LockInput();
        CallLater(nameof(endskiped), 3f);
    }

    /// <summary>Starts the end, once.</summary>
    public void endskiped() => StartEnd();

    /// <summary>Makes the piece the held one, sending another held piece home first.</summary>
    public void Hold(puzzlePiceM2 piece)
    {
        if (CurrentM2.Exists() && !ReferenceEquals(CurrentM2, piece))
        {
            CurrentM2.ReturnToBase();
        }

        CurrentM2 = piece;
        ShowRotators(true);
        BackPort?.Hide();
    }

    /// <summary>The held piece went home or into place.</summary>
    public void LetGo(puzzlePiceM2 piece)
    {
        ShowRotators(false);
        BackPort?.Show();
        Menu?.backfromnullInvo2();
        if (ReferenceEquals(CurrentM2, piece))
        {
            CurrentM2 = null;
        }
    }

    /// <summary>Plays a clip on the manager's own sound source.</summary>
    public void PlayOwn(SoundClip? clip)
    {
        if (clip is not null && Get<Sound>() is { } source)
        {
            source.PlayOnce(clip);
        }
    }

    protected override void OnCreated() => NeededFind = PlayerParts.Count;

    protected override void OnFirstFrame() => StartRoutine(Begin());

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer > 0.1f)
        {
            timer = 0f;
            foreach (var piece in allPics)
            {
                if (piece.Exists() && At(RealPartsInScen, GapIndex(piece)) is { } placed && placed.Exists() && !placed.Owner.Shown)
                {
                    piece.FilanDistCopmare();
                }
            }
        }

        TickLaterSweeps(ItemNamsPieces);
        if (!CurrentM2.Exists())
        {
            return;
        }

        if (Stage.Input.WentUp())
        {
            CurrentM2.canMove = false;
            Menu?.backfromnullInvo2();
        }

        var p = CurrentM2.Owner.Position;
        if (rotators.Count > 1)
        {
            Place(rotators[1], p + new Vector3(RotatorOffset, 0f, 0f));
            Place(rotators[0], p - new Vector3(RotatorOffset, 0f, 0f));
        }

        var turn = ((doRot1 ? 1f : 0f) - (doRot0 ? 1f : 0f)) * TurnSpeed * Time.Delta;
        if (turn != 0f)
        {
            CurrentM2.Owner.Rotation += turn;
        }
    }

    /// <summary>Which of <see cref="RealPartsInScen"/> is the piece's picture in its gap: here the piece's place in <see cref="PlayerParts"/>.</summary>
    protected virtual int GapIndex(puzzlePiceM2 piece) => piece.Get<Picture>() is { } image ? PlayerParts.IndexOf(image) : -1;

    /// <summary>A piece has just been counted as placed, by hand, by the skip or by an earlier visit.</summary>
    protected virtual void Placed(puzzlePiceM2 piece)
    {
    }

    /// <summary>The gap's picture already shows: its piece has been counted.</summary>
    protected bool IsPlaced(int gap) => At(RealPartsInScen, gap) is { } placed && placed.Exists() && placed.Owner.Shown;

    /// <summary>Starts the end, once.</summary>
    protected void StartEnd()
    {
        if (ending)
        {
            return;
        }

        ending = true;
        StartRoutine(EndSequence());
    }

    /// <summary>The first moments of a visit: the meter, the first visit's pieces fading in, the sweep, the bars away.</summary>
    protected virtual IEnumerator Begin()
    {
        StartSkipMeter();
        if (EnteredStep.Length > 0)
        {
            Progress.Mark(EnteredStep);
        }

        if (Progress.Int(StartedKey) == 0)
        {
            Progress.Mark(StartedKey);
            Menu?.LockInput();
            StartRoutine(FadeIn());
        }

        yield return Wait.Seconds(1f);
        StartRoutine(SweepItems(ItemNamsPieces));
        yield return Wait.Seconds(1.5f);
        EnterPuzzleMode();
    }

    private IEnumerator FadeIn()
    {
        var loose = PlayerParts.Where(p => p.Exists()).ToList();
        foreach (var p in loose)
        {
            p.Alpha = 0f;
        }

        yield return w1;
        foreach (var p in loose)
        {
            if (p.Exists())
            {
                p.FadeAlpha(1f, 1f);
            }

            Get<Sound>()?.Play();
            yield return w1;
        }

        Menu?.UnlockInput();
    }

    /// <summary>The last piece is in: the solve is written, the line said, and the room comes back.</summary>
    protected virtual IEnumerator EndSequence()
    {
        WriteSolved(SolvedStep);
        Menu?.LockInput();
        yield return w1;
        yield return Wait.Seconds(3f);
        var line = Get<TextHolder>()?.Text ?? "";
        if (line.Length > 0)
        {
            Menu?.ShowHitKadrNew(Fa.faConvert(line));
        }

        yield return Wait.Seconds(3f);
        BringMenu();
        var menu = Menu;
        menu?.CloseHint();
        menu?.UnlockInput();
        if (!canvasBringer.Exists())
        {
            canvasBringer = Stage.FindFirst<BringAllCanvas>();
        }

        ReturnToRoom();
    }

    private void ShowRotators(bool on)
    {
        foreach (var r in rotators.Where(r => r.Exists()))
        {
            r.SetShown(on);
        }
    }

    private static void Place(SceneObject? o, Vector3 at)
    {
        if (o.Exists())
        {
            o.Position = new Vector3(at.X, at.Y, o.Position.Z);
        }
    }

    private static puzzlePiceM2? PieceOf(Picture? image) => image.Exists() ? image.Owner.Get<puzzlePiceM2>() : null;

    private static T? At<T>(List<T> list, int i)
        where T : class => i >= 0 && i < list.Count ? list[i] : null;
}

/// <summary>One loose piece of a jigsaw: carried with the pointer, sent home, tested against its gap, flown by the skip.</summary>
public class puzzlePiceM2 : GameBehaviour
{
    /// <summary>The puzzle it belongs to.</summary>
    public PuzzleManager? MyMaster;

    /// <summary>The piece's home: a returned piece goes back to its place and takes its angle.</summary>
    public Picture? MyFristHomie;

    /// <summary>The piece's gap on the picture: its place and angle are what the piece must match.</summary>
    public Picture? FinalDist;

    /// <summary>The piece's placed key, 1 once the player has set it in.</summary>
    public string puzzlePrefme = "";

    /// <summary>Played as the piece is picked up.</summary>
    public SoundClip? selectedthis;

    /// <summary>Played as the piece goes into place.</summary>
    public SoundClip? FindedAudio;

    /// <summary>The selected piece: picked and not yet sent home or placed.</summary>
    public bool isSet;

    /// <summary>The piece follows the pointer.</summary>
    public bool canMove;

    /// <summary>The parent the piece had when it was picked up.</summary>
    public SceneObject? FirstTransform;

    public Wait shortWait2 = Wait.Seconds(0.005f);

    /// <summary>Where the carried piece sits against the pointer, in screen pixels (y up).</summary>
    public static readonly Vector2 PointerOffset = new(8f, -10f);

    private Routine? flight;

    private Picture? Image => Get<Picture>();

    /// <summary>Pressed: picks the piece up, or lets a dropped, still selected piece be dragged again.</summary>
    public virtual void OnClickk()
    {
        if (!MyMaster.Exists() || MyMaster.Ending)
        {
            return;
        }

        if (isSet)
        {
            canMove = true;
            return;
        }

        StopRoutine(flight);
        flight = null;
        isSet = true;
        FirstTransform = Owner.Parent;
        MyMaster.Hold(this);
        canMove = true;
        MyMaster.PlayOwn(selectedthis);
        if (MyMaster.TempPiecTransform.Exists())
        {
            Owner.SetParent(MyMaster.TempPiecTransform, keepWorld: false);
        }

        orderingMenu.Instance(Stage)?.mouseManager?.nullMouseInvo();
    }

    /// <summary>Sends the piece home, where it flies at 10 units a second.</summary>
    public void ReturnToBase()
    {
        canMove = false;
        isSet = false;
        MyMaster?.LetGo(this);
        StopRoutine(flight);
        flight = StartRoutine(FlyHome());
    }

    /// <summary>The placement test: near enough to its gap and straight enough, the piece goes in.</summary>
    public void FilanDistCopmare()
    {
        if (!FinalDist.Exists() || !MyMaster.Exists())
        {
            return;
        }

        var angle = MathF.Abs(Angles.Delta(Owner.Rotation, FinalDist.Owner.Rotation));
        var d = FinalDist.Owner.Position - Owner.Position;
        var distance = new Vector2(d.X, d.Y).Length();
        if (distance >= PuzzleManager.SnapDistance || angle >= PuzzleManager.SnapAngle)
        {
            return;
        }

        Progress.Mark(puzzlePrefme);
        MyMaster.PlayOwn(FindedAudio);
        var held = ReferenceEquals(MyMaster.CurrentM2, this);
        canMove = false;
        isSet = false;
        PlacedByHand();
        MyMaster.FindedThis(Image);
        if (held)
        {
            MyMaster.BackPort?.Show();
        }
    }

    /// <summary>The player has set the piece in its gap, just before it is counted.</summary>
    protected virtual void PlacedByHand()
    {
    }

    /// <summary>A flight home has ended at home.</summary>
    protected virtual void CameHome()
    {
    }

    /// <summary>The skip's flight into the gap at 5 units a second; the piece then counts as placed.</summary>
    public virtual void MoveTOTarget()
    {
        StopRoutine(flight);
        flight = StartRoutine(FlyToGap());
    }

    protected override void OnFirstFrame() => RestorePlaced();

    /// <summary>A piece placed on an earlier visit goes straight into its gap and counts.</summary>
    protected void RestorePlaced()
    {
        if (puzzlePrefme.Length == 0 || Progress.Int(puzzlePrefme) != 1 || !MyMaster.Exists())
        {
            return;
        }

        if (FinalDist.Exists())
        {
            Owner.Position = FinalDist.Owner.Position with { Z = Owner.Position.Z };
            Owner.Rotation = FinalDist.Owner.Rotation;
        }

        MyMaster.FindedThis(Image);
    }

    protected override void OnFrame()
    {
        if (Image is { } image)
        {
            // A carried piece lets the pointer through, so that what it is carried over can be seen and dropped on.
            image.TakesTaps = !canMove;
        }

        if (!canMove || !MyMaster.Exists() || !ReferenceEquals(MyMaster.CurrentM2, this))
        {
            return;
        }

        var w = Camera.Main(Stage).ScreenToWorld(Stage.Input.PointerPosition + PointerOffset);
        Owner.Position = new Vector3(w.X, w.Y, Owner.Position.Z);
    }

    private IEnumerator FlyHome()
    {
        if (FirstTransform.Exists())
        {
            Owner.SetParent(FirstTransform, keepWorld: false);
        }

        if (!MyFristHomie.Exists())
        {
            yield break;
        }

        while (Flat(MyFristHomie.Owner.Position - Owner.Position).Length() > 0.05f)
        {
            Step(MyFristHomie.Owner, 10f * Time.Delta);
            yield return Wait.NextFrame;
        }

        flight = null;
        CameHome();
    }

    private IEnumerator FlyToGap()
    {
        while (FinalDist.Exists() && Flat(FinalDist.Owner.Position - Owner.Position).Length() > 0.05f)
        {
            Step(FinalDist.Owner, 5f * Time.Delta);
            yield return shortWait2;
        }

        MyMaster?.PlayOwn(FindedAudio);
        MyMaster?.FindedThis(Image);
        if (Owner.Exists())
        {
            Stage.Destroy(Owner);
        }
    }

    /// <summary>One step toward a place: at most 5 degrees of turn and the given distance, in the flat.</summary>
    private void Step(SceneObject to, float distance)
    {
        Owner.Rotation = Angles.MoveToward(Owner.Rotation, to.Rotation, 5f);
        var d = Flat(to.Position - Owner.Position);
        var move = d.Length() <= distance ? d : Vector2.Normalize(d) * distance;
        Owner.Position = new Vector3(Owner.Position.X + move.X, Owner.Position.Y + move.Y, 0f);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}

/// <summary>The door jigsaw's skip object: a spent full meter switches it on and every loose piece flies home to its gap.</summary>
public class cheshmM2PuzzleDoor : PuzzleSkipObject
{
    /// <summary>The jigsaw to skip.</summary>
    public PuzzleManager? mypuzzz;

    protected override ChapterPuzzle? Puzzle => mypuzzz;
}
