using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Pulses its group's alpha up and down, a second each way.</summary>
public class AutoFader : GameBehaviour
{
    /// <summary>The alpha is rising.</summary>
    public bool part1 = true;

    protected override void OnFrame()
    {
        var group = Get<Group>();
        if (!group.Exists())
        {
            return;
        }

        if (part1)
        {
            group.Alpha += Time.Delta;
            if (group.Alpha >= 1f)
            {
                part1 = false;
            }
        }
        else
        {
            group.Alpha -= Time.Delta;
            if (group.Alpha <= 0f)
            {
                part1 = true;
            }
        }
    }
}
