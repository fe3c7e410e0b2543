using System.Collections;
using System.Numerics;
using Orosi.Game.PlayerAids;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>Where each corner of a ring leads, and which of the ring's four places stands at that corner now.</summary>
[Serializable]
public class AccessPoints
{
    /// <summary>For each corner: 9 the middle slot, 0, 1 or 2 that ring; anything else leads nowhere.</summary>
    public List<int> TargetCircleNumber = [];

    /// <summary>For each corner, the index (0 to 3) of the ring's place standing there; a quarter turn rewrites them.</summary>
    public List<int> SendPoint = [];
}

/// <summary>One ring of the drum: the object that turns, its four places, the tokens on them and the four it needs.</summary>
[Serializable]
public class CircleDetailes
{
    /// <summary>The ring itself, the object that turns.</summary>
    public SceneObject? CircleObject;

    /// <summary>The four place markers by index (read clockwise 0, 1, 3, 2), carried by the ring; each is also the button that sends its token on.</summary>
    public List<SceneObject?> CirclePlaces = [];

    /// <summary>The token standing on each place, by place index; none on the empty place.</summary>
    public List<Picture?> CirclePics = [];

    /// <summary>The parent of this ring's tokens, which do not turn with it.</summary>
    public SceneObject? ImapePicPlaceParent;

    /// <summary>The picture name of the token on each place, "" for the empty one.</summary>
    public List<string> CurrentPicsName = [];

    /// <summary>The picture names of the four tokens this ring needs, in any order.</summary>
    public List<string> NeedName = [];

    /// <summary>The ring holds all four tokens it needs.</summary>
    public bool Completed;

    /// <summary>The ring's lamp, and its two pictures.</summary>
    public Picture? LED;

    public Sprite? LedOn;

    public Sprite? LedOff;

    /// <summary>The ring's corners and where they lead.</summary>
    public AccessPoints AccessPoints = new();

    /// <summary>A label for whoever reads the scene; nothing reads it.</summary>
    public string CircleName = "";

    /// <summary>A label for whoever reads the scene; nothing reads it.</summary>
    public int CricleNumber;
}

/// <summary>
/// The ring puzzle of Fereydoon's cabinet: three rings of four places and a middle slot hold twelve tokens with
/// one hole. A ring turns a quarter at a time; a token goes from a ring's corner into the middle and back, or
/// through the two gates between the third ring and the other two. Each ring lit with its own four tokens, in
/// any order, opens the cabinet. Every visit starts from the scene's layout.
/// </summary>
public class puzzlemanager12 : ChapterPuzzle
{
    /// <summary>The corner value that leads into the middle slot.</summary>
    public const int ToMiddle = 9;

    /// <summary>The most frames one quarter turn may take.</summary>
    public const int TurnFrames = 201;

    /// <summary>The scene's hotspot facade, through which the puzzle reaches the in-game menu.</summary>
    public clickableObject? clickableobj;

    /// <summary>Degrees a second that a ring turns.</summary>
    public float RotateSpeed = 90f;

    /// <summary>The middle slot's marker and button.</summary>
    public SceneObject? MidImage;

    /// <summary>The parent of the token standing in the middle.</summary>
    public SceneObject? ParentMid;

    /// <summary>The rings 0, 1 and 2.</summary>
    public List<CircleDetailes> Circles = [];

    /// <summary>The solve, a turn and a token's move.</summary>
    public List<SoundClip?> sounds = [];

    /// <summary>Sounds for each middle corner the scan passes on a move.</summary>
    public SoundClip? moveSound;

    /// <summary>The token standing in the middle slot, if any.</summary>
    public SceneObject? MiddleCurrentPic;

    /// <summary>The running turn's target angle and step.</summary>
    public float toAngleRotate;

    public Vector3 ByAngle;

    private Routine? co;
    private bool ending;

    protected override clickableObject? Facade => clickableobj;

    /// <summary>A ring is turning.</summary>
    public bool Turning => co is not null;

    public override void SkipFromMeter() => Skip();

    /// <summary>Turns ring <paramref name="ring"/> a quarter clockwise, unless a ring is already turning.</summary>
    public void RotateCircle(int ring)
    {
        if (co is not null || Ring(ring) is null)
        {
            return;
        }

        co = StartRoutine(RotateCircleIE(ring));
    }

    /// <summary>A tap on a place marker or on the middle slot: the move it asks for.</summary>
    public void OrderToCheckPath(SceneObject? ObjToMove) => CheckPathAvaliable(1, ObjToMove);

    /// <summary>With <paramref name="move"/> 0, shows the buttons of the moves there are; with 1, makes the move the tap asks for.</summary>
    public void CheckPathAvaliable(int move, SceneObject? ObjToMove)
    {
        for (var j = 0; j < Circles.Count && j < 3; j++)
        {
            var ring = Circles[j];
            var links = ring.AccessPoints.TargetCircleNumber;
            for (var i = 0; i < links.Count && i < ring.AccessPoints.SendPoint.Count; i++)
            {
                switch (links[i])
                {
                    case ToMiddle:
                        if (MiddleCurrentPic.Exists())
                        {
                            Button(j, i)?.Hide();
                        }
                        else if (move == 0)
                        {
                            Button(j, i)?.Show();
                        }
                        else
                        {
                            Menu?.Audioplaying(moveSound);
                            if (Button(j, i) is { } marker && ReferenceEquals(marker, ObjToMove))
                            {
                                IntoMiddle(j, i);
                                return;
                            }
                        }

                        break;
                    case 2 when j == 2:
                        break;
                    case 2 or 1 or 0:
                        if (RingMove(j, i, links[i], move))
                        {
                            return;
                        }

                        break;
                }
            }
        }

        if (!MiddleCurrentPic.Exists())
        {
            MidImage?.Hide();
            return;
        }

        var wayBack = false;
        for (var j = 0; j < Circles.Count && j < 3; j++)
        {
            var ring = Circles[j];
            for (var k = 0; k < ring.AccessPoints.TargetCircleNumber.Count && k < ring.AccessPoints.SendPoint.Count; k++)
            {
                var place = ring.AccessPoints.SendPoint[k];
                if (ring.AccessPoints.TargetCircleNumber[k] != ToMiddle || Token(j, place) is not null)
                {
                    continue;
                }

                if (move == 1)
                {
                    OutOfMiddle(j, place);
                    return;
                }

                MidImage?.Show();
                wayBack = true;
            }
        }

        if (!wayBack)
        {
            MidImage?.Hide();
        }
    }

    /// <summary>Lights each ring that holds its four tokens and starts the end when all three do.</summary>
    public void CheckCircleMohre()
    {
        foreach (var ring in Circles)
        {
            ring.Completed = ring.NeedName.All(need => ring.CurrentPicsName.Contains(need));
            if (ring.LED.Exists())
            {
                ring.LED.Sprite = ring.Completed ? ring.LedOn : ring.LedOff;
            }
        }

        if (Circles.Count > 0 && Circles.All(r => r.Completed))
        {
            StartEnd();
        }
    }

    /// <summary>The skip: the end at once, from any layout.</summary>
    public void Skip() => StartEnd();

    /// <summary>The menu and the hint button back to their usual selves.</summary>
    public void BringMenuTop() => BringMenu();

    protected override void OnFirstFrame() => StartRoutine(Begin());

    private IEnumerator Begin()
    {
        if (IsSolved)
        {
            LeaveSolved(menuFirst: true);
            yield break;
        }

        StartSkipMeter();
        CheckPathAvaliable(0, null);
        yield return Wait.Seconds(1f);
        EnterPuzzleMode();
    }

    /// <summary>A ring link from corner <paramref name="i"/> of ring <paramref name="j"/>; true when the move was made.</summary>
    private bool RingMove(int j, int i, int link, int move)
    {
        // Where the token is taken from and where it goes, by the link's value.
        var (fromRing, fromAccess, toRing, toAccess, verticalFirst) = link switch
        {
            2 when j == 1 => (1, 1, 2, 0, true),
            2 => (0, 1, 2, 2, true),
            1 => (j, 0, 1, 1, false),
            _ => (j, 2, 0, 1, false),
        };
        if (Place(fromRing, fromAccess) is not { } fromPlace || Place(toRing, toAccess) is not { } toPlace)
        {
            return false;
        }

        var free = Token(toRing, toPlace) is null;
        if (move == 0)
        {
            Marker(fromRing, fromPlace)?.SetShown(free && Token(fromRing, fromPlace) is not null);
            return false;
        }

        if (!free || Token(fromRing, fromPlace) is not { } token)
        {
            return false;
        }

        Button(j, i)?.Hide();
        var from = Circles[fromRing];
        var to = Circles[toRing];
        token.Owner.SetParent(to.ImapePicPlaceParent, keepWorld: true);
        to.CirclePics[toPlace] = token;
        to.CurrentPicsName[toPlace] = token.Sprite?.Name ?? "";
        from.CurrentPicsName[fromPlace] = "";
        if (Place(j, i) is { } own)
        {
            Circles[j].CirclePics[own] = null;
        }

        from.CirclePics[fromPlace] = null;
        StartRoutine(Fly(token.Owner, Marker(toRing, toPlace)?.Position ?? token.Owner.Position, verticalFirst));
        return true;
    }

    private void IntoMiddle(int j, int i)
    {
        var ring = Circles[j];
        var place = ring.AccessPoints.SendPoint[i];
        if (Token(j, place) is not { } token)
        {
            return;
        }

        MiddleCurrentPic = token.Owner;
        Button(j, i)?.Hide();
        token.Owner.SetParent(ParentMid, keepWorld: true);
        StartRoutine(Fly(token.Owner, MidImage?.Position ?? token.Owner.Position, verticalFirst: false));
        ring.CirclePics[place] = null;
        ring.CurrentPicsName[place] = "";
    }

    private void OutOfMiddle(int j, int place)
    {
        if (MiddleCurrentPic?.Get<Picture>() is not { } token)
        {
            return;
        }

        var ring = Circles[j];
        ring.CirclePics[place] = token;
        ring.CurrentPicsName[place] = token.Sprite?.Name ?? "";
        MidImage?.Hide();
        token.Owner.SetParent(ring.ImapePicPlaceParent, keepWorld: true);
        StartRoutine(Fly(token.Owner, Marker(j, place)?.Position ?? token.Owner.Position, verticalFirst: false));
        MiddleCurrentPic = null;
    }

    /// <summary>A token's flight, one leg then the other, with the input held.</summary>
    private IEnumerator Fly(SceneObject token, Vector3 end, bool verticalFirst)
    {
        Play(2);
        Menu?.FastLock();
        if (verticalFirst)
        {
            yield return Leg(token, end, horizontal: false);
            yield return Leg(token, end, horizontal: true);
        }
        else
        {
            yield return Leg(token, end, horizontal: true);
            yield return Leg(token, end, horizontal: false);
        }

        CheckPathAvaliable(0, null);
        CheckCircleMohre();
        Menu?.FastReales();
    }

    private IEnumerator Leg(SceneObject token, Vector3 end, bool horizontal)
    {
        while (token.Exists())
        {
            var at = token.Position;
            var gap = horizontal ? MathF.Abs(at.X - end.X) : MathF.Abs(at.Y - end.Y);
            if (gap <= 0.01f)
            {
                yield break;
            }

            var goal = horizontal ? at with { X = end.X } : at with { Y = end.Y };
            var next = Motion.MoveToward(at, goal, 4f * Time.Delta);
            if (Vector3.Distance(next, goal) < 0.1f)
            {
                next = goal;
            }

            token.Position = next;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator RotateCircleIE(int r)
    {
        var ring = Circles[r];
        Play(1);
        Menu?.FastLock();
        ByAngle = new Vector3(0f, 0f, -90f);
        var turning = ring.CircleObject;
        toAngleRotate = Angles.Normalise((turning?.LocalRotation ?? 0f) + ByAngle.Z);
        foreach (var marker in ring.CirclePlaces)
        {
            marker?.Hide();
        }

        for (var frame = 0; frame < TurnFrames && turning.Exists() && Angles.Delta(turning.LocalRotation, toAngleRotate) != 0f; frame++)
        {
            turning.LocalRotation = Angles.MoveToward(turning.LocalRotation, toAngleRotate, RotateSpeed * Time.Delta);
            for (var p = 0; p < ring.CirclePics.Count && p < ring.CirclePlaces.Count; p++)
            {
                if (ring.CirclePics[p].Exists() && ring.CirclePlaces[p].Exists())
                {
                    ring.CirclePics[p]!.Owner.Position = ring.CirclePlaces[p]!.Position;
                }
            }

            yield return Wait.NextFrame;
        }

        var send = ring.AccessPoints.SendPoint;
        for (var k = 0; k < send.Count; k++)
        {
            send[k] = send[k] switch { 0 => 2, 1 => 0, 2 => 3, 3 => 1, var other => other };
        }

        CheckPathAvaliable(0, null);
        Menu?.FastReales();
        co = null;
    }

    private void StartEnd()
    {
        if (ending)
        {
            return;
        }

        ending = true;
        StartRoutine(PuzzleEndedIE());
    }

    private IEnumerator PuzzleEndedIE()
    {
        Menu?.FastLock();
        Play(0);
        yield return Wait.Seconds(1f);
        Menu?.FastReales();
        SolveAndReturn();
    }

    private CircleDetailes? Ring(int r) => r >= 0 && r < Circles.Count ? Circles[r] : null;

    /// <summary>The index of the place standing at corner <paramref name="access"/> of ring <paramref name="r"/>.</summary>
    private int? Place(int r, int access) =>
        Ring(r) is { } ring && access >= 0 && access < ring.AccessPoints.SendPoint.Count ? ring.AccessPoints.SendPoint[access] : null;

    private Picture? Token(int r, int place) =>
        Ring(r) is { } ring && place >= 0 && place < ring.CirclePics.Count && ring.CirclePics[place].Exists() ? ring.CirclePics[place] : null;

    private SceneObject? Marker(int r, int place) =>
        Ring(r) is { } ring && place >= 0 && place < ring.CirclePlaces.Count && ring.CirclePlaces[place].Exists() ? ring.CirclePlaces[place] : null;

    /// <summary>The button of corner <paramref name="access"/>: the marker of the place standing there.</summary>
    private SceneObject? Button(int r, int access) => Place(r, access) is { } place ? Marker(r, place) : null;

    private void Play(int clip)
    {
        if (clip < sounds.Count && sounds[clip] is { } c)
        {
            Menu?.Audioplaying(c);
        }
    }
}
