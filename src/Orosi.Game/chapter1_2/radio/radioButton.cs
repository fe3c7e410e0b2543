using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>A push button of the radio: pressing one releases the other pressed button of its group.</summary>
public class radioButton : GameBehaviour
{
    /// <summary>One pixel of the 720-line frame in world units: the button travels 20 of them.</summary>
    private const float Pixel = 1f / 72f;

    /// <summary>The button's number, 1 to 8.</summary>
    public int Number;

    /// <summary>The other buttons of its group.</summary>
    public List<radioButton> otherParts = [];

    /// <summary>The puzzle master.</summary>
    public ButtonManager? Butmanager;

    /// <summary>Pressed.</summary>
    public bool isDown;

    /// <summary>False while the button moves.</summary>
    public bool cando = true;

    public Wait tt = Wait.Seconds(0.01f);

    /// <summary>The player's press: ignored while any button moves.</summary>
    public void ClickRadioButton()
    {
        if (!cando || (Butmanager.Exists() && !Butmanager.CanTouchMaster))
        {
            return;
        }

        Toggle(releaseGroup: true);
    }

    /// <summary>Toggles the button for its group or the master; only a moving button refuses.</summary>
    public void ClickRadioButtonFromMaster()
    {
        if (!cando)
        {
            return;
        }

        Toggle(releaseGroup: false);
    }

    /// <summary>Presses the button at once, silently, without telling the master: the saved pair coming back.</summary>
    public void FastStart()
    {
        isDown = true;
        Owner.LocalPosition -= new Vector3(0f, 20f * Pixel, 0f);
    }

    private void Toggle(bool releaseGroup)
    {
        if (Butmanager.Exists())
        {
            Butmanager.CanTouchMaster = false;
        }

        cando = false;
        if (isDown)
        {
            isDown = false;
            StartRoutine(Move(up: true));
        }
        else
        {
            isDown = true;
            StartRoutine(Move(up: false));
            if (releaseGroup)
            {
                foreach (var other in otherParts.Where(o => o.Exists() && o.isDown))
                {
                    other.ClickRadioButtonFromMaster();
                }
            }
        }

        if (Butmanager.Exists())
        {
            Butmanager.ButClickedAgain(Get<Picture>());
        }

        Get<Sound>()?.Play();
    }

    private IEnumerator Move(bool up)
    {
        var step = new Vector3(0f, up ? Pixel : -Pixel, 0f);
        for (var i = 0; i < 20; i++)
        {
            Owner.LocalPosition += step;
            yield return tt;
        }

        cando = true;
        yield return tt;
        yield return tt;
        if (Butmanager.Exists())
        {
            Butmanager.CanTouchMaster = true;
        }
    }
}
