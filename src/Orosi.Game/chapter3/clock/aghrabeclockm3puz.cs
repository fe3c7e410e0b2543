using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// A hand of the old hall's clock: a tap takes it and it points at the pointer until it is put down, when its
/// angle is kept under a key named for the hand. It is set while it rests inside the window round its target.
/// </summary>
public class aghrabeclockm3puz : GameBehaviour
{
    /// <summary>How far the window reaches clockwise of the target, and counter-clockwise, in degrees (both open).</summary>
    public const float WindowClockwise = 10f;

    public const float WindowCounterClockwise = 20f;

    /// <summary>The target angle, counter-clockwise from the hand's own up.</summary>
    public float SetAmount;

    /// <summary>The hand's highlight, shown while it is taken.</summary>
    public SceneObject? Fader;

    /// <summary>The clock whose taken hand and skip this hand shares.</summary>
    public puzzleManager8? puzlemaster;

    /// <summary>Taken: it follows the pointer.</summary>
    public bool CanRotateByMouse;

    /// <summary>Resting inside its window.</summary>
    public bool IsSet;

    /// <summary>The key that keeps a hand's angle: shared by every clock whose hands bear the same names.</summary>
    public static string AngleKey(string hand) => "aghrabepuzm3" + hand;

    /// <summary>The hand's angle, 0 to 360.</summary>
    public float Angle => Owner.LocalEuler.Z;

    /// <summary>Whether an angle lies inside the window round <see cref="SetAmount"/>; the window does not wrap round 0.</summary>
    public bool InWindow(float angle) => angle > SetAmount - WindowClockwise && angle < SetAmount + WindowCounterClockwise;

    /// <summary>The tap on the hand: put it down, or take it (putting down the one taken before).</summary>
    public void Clicked()
    {
        if (puzlemaster.Exists() && !puzlemaster.iSkiper)
        {
            var taken = puzlemaster.AnyAghrabeSelected;
            if (ReferenceEquals(taken, this))
            {
                PutDown();
            }
            else
            {
                if (taken.Exists())
                {
                    taken.PutDown();
                }

                Take();
            }
        }

        Get<Sound>()?.Play();
    }

    /// <summary>Puts the hand down where it points, keeping its angle.</summary>
    public void PutDown()
    {
        Progress.Set(AngleKey(Owner.Name), Angle);
        CanRotateByMouse = false;
        Fader?.Hide();
        if (puzlemaster.Exists() && ReferenceEquals(puzlemaster.AnyAghrabeSelected, this))
        {
            puzlemaster.AnyAghrabeSelected = null;
        }
    }

    /// <summary>Turns the hand clockwise by <paramref name="degrees"/>.</summary>
    public void TurnClockwise(float degrees) => SetAngle(Angle - degrees);

    protected override void OnCreated()
    {
        var key = AngleKey(Owner.Name);
        if (Progress.Exists(key))
        {
            SetAngle(Progress.Float(key));
        }
    }

    protected override void OnFrame()
    {
        IsSet = InWindow(Angle);
        if (CanRotateByMouse && puzlemaster.Exists() && !puzlemaster.iSkiper)
        {
            var d = Stage.Input.PointerWorld - new Vector2(Owner.Position.X, Owner.Position.Y);
            if (d != Vector2.Zero)
            {
                SetAngle(MathF.Atan2(-d.X, d.Y) * 180f / MathF.PI);
            }
        }
    }

    private void Take()
    {
        if (puzlemaster.Exists())
        {
            puzlemaster.AnyAghrabeSelected = this;
        }

        Fader?.Show();
        CanRotateByMouse = true;
    }

    private void SetAngle(float degrees)
    {
        var e = Owner.LocalEuler;
        Owner.LocalEuler = new Vector3(e.X, e.Y, Angles.Normalise(degrees));
    }
}
